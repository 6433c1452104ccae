using AccountClient.Program;
using Stage.Widgets;
using Velmar.Lumo;

/// <summary>Fills the label on its entity from a remote value, once.</summary>
public sealed class RemoteConfigText : Component
{
    internal string _remoteConfigName = "";
    internal string _fallbackText = "";

    private Label _text = null!;

    /// <summary>The label shows its final text. The boot waits for this, so it is set whatever goes wrong.</summary>
    public bool Initialized { get; private set; }

    protected override void OnCreated() => _text = Require<Label>();

    protected override void Begin() => StartRoutine(Fill());

    private IEnumerator Fill()
    {
        while (!AccountApi.Initialized)
        {
            yield return null;
        }

        Task<string> fetch = RemoteConfig.StringRemoteConfig(_remoteConfigName, "");
        yield return fetch;
        _text.Text = fetch is { IsCompletedSuccessfully: true, Result.Length: > 0 } ? fetch.Result : _fallbackText;
        Initialized = true;
    }
}
