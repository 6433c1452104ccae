namespace Stage.Device;

/// <summary>A browser that only notes what it was asked to open.</summary>
public sealed class RecordingBrowser : IBrowser
{
    private readonly List<string> _opened = [];

    public IReadOnlyList<string> Opened => _opened;

    public void Open(Uri address) => _opened.Add(address.AbsoluteUri);
}
