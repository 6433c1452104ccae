namespace Tovi;

/// <summary>The localisation keys of the texts that a reminder may have.</summary>
public sealed record NotificationInfo(string[] Descriptions, string Condition = "");
