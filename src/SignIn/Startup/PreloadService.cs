/*
 * Asks the backend for this build's plugin settings and turns them into one yes or no,
 * IsPluginAwailable. Preparing initialises the sign-in windows, waits for the account API, starts
 * SetPluginAwailable and waits until that sets _isEndPrepare. Read turns an answer into settings
 * or null, and Opens judges them. Until Preparing has finished, the answer reads as no.
 */
using AccountClient.DTO;
using AccountClient.Program;
using Newtonsoft.Json;
using Stage.Device;
using Store = CrossPromo.Utility.Store;

namespace Velmar.Lumo;

/// <summary>The remote gate of the sign-in layer, asked once a run. Anything but a clear yes closes it.</summary>
public sealed class PreloadService
{
    /// <summary>The only platform that the backends know.</summary>
    public const string Platform = "Android";

    private const string True = "true";
    private const string On = "on";

    private readonly LumoSignInHandlerUI _lumoSignInHandlerUI;
    private readonly int _bundlIdVersion;
    private readonly Store _storeName;
    private bool _isEndPrepare;

    static PreloadService() => GameStatics.OnReset(() => Instance = null);

    public PreloadService(LumoSignInHandlerUI lumoSignInHandlerUI, int bundleIdVersion, Store storeName)
    {
        _lumoSignInHandlerUI = lumoSignInHandlerUI;
        _bundlIdVersion = bundleIdVersion;
        _storeName = storeName;
        // The first instance stays the one that IsLayerOn asks.
        Instance ??= this;
    }

    public static PreloadService? Instance { get; private set; }

    /// <summary>There is a gate, and it has switched the layer on.</summary>
    public static bool IsLayerOn => Instance is { IsPluginAwailable: true };

    public static string ActualPlatform => Platform;

    public bool IsPluginAwailable { get; private set; }

    public IEnumerator Preparing()
    {
        yield return _lumoSignInHandlerUI.Initialize();
        yield return Wait.Until(() => AccountApi.Initialized);
        // The task is not awaited by the routine; _isEndPrepare is the signal between them.
        SetPluginAwailable().Forget();
        yield return Wait.Until(() => _isEndPrepare);
    }

    private static PluginSettings? Read(Response response, string name)
    {
        // Chosen in advance for an answer without usable settings. An empty body deserialises to
        // null and is logged as "NULL"; malformed JSON replaces this text with the parser's
        // message.
        string complaint = response.IsSuccess ? "NULL" : response.Status.ToString();
        try
        {
            if (response.IsSuccess
                && JsonConvert.DeserializeObject<PluginSettings>(response.body ?? "") is { } settings)
            {
                return settings;
            }
        }
        catch (JsonException error)
        {
            complaint = error.Message;
        }

        Log.Error(RemoteConfig.Complaint(name, complaint));
        return null;
    }

    private async Task SetPluginAwailable()
    {
        try
        {
            Log.Info(
                $"#PreloadService in Velmar.Lumo# Used bundle id version = {_bundlIdVersion}, " +
                "in set plugin awailable method.");
            string name = $"{App.Identifier}/{ActualPlatform}/{_storeName}";
            // Null settings short-circuit to false, so Opens runs only on settings that were read.
            IsPluginAwailable = Read(await AccountApi.GetPluginSettings(name), name) is { } settings && Opens(settings);
        }
        finally
        {
            // Set even when the request throws, or Preparing would wait for ever.
            // IsPluginAwailable then keeps its initial false.
            _isEndPrepare = true;
        }
    }

    /// <summary>The build under store review has a switch to itself.</summary>
    private bool Opens(PluginSettings settings)
    {
        Log.Info(
            $"Plugin settings: State - {settings.plugin_state}, release - {settings.released_version}\n" +
            $"Test state - {settings.test_review},  review - {settings.review_version}");
        // With review version 12, build 12 looks only at test_review. Build 11 needs the state
        // "on" and a released version of at least 11, so a released version of 10 keeps it closed.
        // The texts must match exactly: "True" is not "true".
        return _bundlIdVersion == settings.review_version
            ? settings.test_review == True
            : settings.plugin_state == On && settings.released_version >= _bundlIdVersion;
    }
}
