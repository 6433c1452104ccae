namespace CrossPromo.DTO;

/// <summary>This layer's identity with the analytics service.</summary>
public sealed record AnalyticsInfo(string Key, string Id);
