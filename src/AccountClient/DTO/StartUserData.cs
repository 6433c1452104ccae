namespace AccountClient.DTO;

/// <summary>Sent once for each device. The date is in UTC.</summary>
public sealed record StartUserData(string device_name, DateTime start_date, string phone, string app_app_id);
