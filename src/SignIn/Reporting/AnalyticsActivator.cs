using Stage.Device;

namespace Velmar.Lumo;

public static class AnalyticsActivator
{
    private const string ActivatedKey = "AnalyticsActivated";

    /// <summary>Call this once, before the first scene.</summary>
    /// <param name="testKey">Used by a build that has no <see cref="AnalyticsInfo"/>.</param>
    public static void Activate(string testKey)
    {
        string key = Resources.Load<AnalyticsInfo>(AnalyticsInfo.ResourceName)?.Key ?? testKey;
        Analytics.Activate(new AnalyticsOptions(key, CountsAsUpdate: !IsFirstLaunch(), TracksLocation: false));
    }

    /// <summary>True once for each install.</summary>
    public static bool IsFirstLaunch()
    {
        bool isFirst = !Preferences.Has(ActivatedKey);
        Preferences.SetString(ActivatedKey, "true");
        return isFirst;
    }
}
