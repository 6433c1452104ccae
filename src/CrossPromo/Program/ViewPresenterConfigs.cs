using System.Globalization;
using CrossPromo.Utility;

namespace CrossPromo.Program;

/// <summary>Which popup view to build and how it is paced. A value that does not come keeps its default.</summary>
public sealed class ViewPresenterConfigs : RemoteValuesLoader
{
    private const float DefaultClosingDelay = 2f;
    private const float DefaultEnablingTime = 2f;
    private const string ConfigViewPresenterType = "view-presenter-type";
    private const string ConfigClosingDelay = "closing-delay";
    private const string ConfigEnablingTime = "enabling-time";

    static ViewPresenterConfigs()
    {
        GameStatics.OnReset(() =>
        {
            ViewPresenterType = null;
            ClosingDelay = DefaultClosingDelay;
            EnablingTime = DefaultEnablingTime;
        });
    }

    public static string? ViewPresenterType { get; private set; }

    /// <summary>Seconds for which the image view holds its close button back.</summary>
    public static float ClosingDelay { get; private set; } = DefaultClosingDelay;

    /// <summary>Seconds that each part of a view takes to fade in.</summary>
    public static float EnablingTime { get; private set; } = DefaultEnablingTime;

    /// <summary>Ends once all three values have been asked for and answered, well or badly.</summary>
    public IEnumerator Initialize(AdsAppAPI api)
    {
        yield return Prepare(api);
        yield return SetConfigs();
    }

    /// <summary>
    /// Takes a point or a comma, whatever the device's culture. An endless time would trap the player.
    /// </summary>
    private static float? ParseSeconds(string? text)
    {
        var isNumber = float.TryParse(
            text?.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds);
        return isNumber && float.IsFinite(seconds) ? seconds : null;
    }

    private async Task SetConfigs()
    {
        await SetViewPresenterTypeConfig();
        await SetClosingDelayConfig();
        await SetEnablingTimeConfig();
    }

    private async Task SetViewPresenterTypeConfig()
    {
        var type = await Ask(ConfigViewPresenterType, "view presenter type");
        ViewPresenterType = string.IsNullOrEmpty(type) ? ViewPresenterType : type;
    }

    private async Task SetClosingDelayConfig()
    {
        ClosingDelay = ParseSeconds(await Ask(ConfigClosingDelay, "Closing Delay Config")) ?? ClosingDelay;
    }

    private async Task SetEnablingTimeConfig()
    {
        EnablingTime = ParseSeconds(await Ask(ConfigEnablingTime, "Enabling Time Config")) ?? EnablingTime;
    }

    private async Task<string?> Ask(string key, string description)
    {
        var response = await Api.GetRemoteConfigOrFailure(key);
        if (!response.IsSuccess)
        {
            Log.Error($"#ViewPresenterConfigs# Fail to Set {description} with error: {response.reasonPhrase}");
            return null;
        }

        return response.body;
    }
}
