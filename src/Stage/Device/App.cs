/*
 * Reads through DeviceServices.Current on each access and stores nothing, so facts replaced there
 * show at once.
 */
namespace Stage.Device;

/// <summary>The running game's <see cref="AppFacts"/>.</summary>
public static class App
{
    public static string Identifier => DeviceServices.Current.App.Identifier;

    public static string Version => DeviceServices.Current.App.Version;

    /// <inheritdoc cref="AppFacts.SystemLanguage"/>
    public static string SystemLanguage => DeviceServices.Current.App.SystemLanguage;
}
