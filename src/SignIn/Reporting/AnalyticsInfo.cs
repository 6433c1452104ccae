namespace Velmar.Lumo;

/// <summary>The application's keys with the analytics and experiment services.</summary>
public sealed record AnalyticsInfo(string Key, string ExperimentsId = "") : IShared
{
    public const string ResourceName = "AnalyticsInfo";
}
