namespace Tovi.NotificationAndroid;

public sealed class Notification
{
    /// <summary>Given by the device when the notification is scheduled.</summary>
    public int NotificationId { get; set; }

    public string? Title { get; set; }

    public string Message { get; set; } = "";

    public string? Sound { get; set; }

    public string? IconSmall { get; set; }

    public string? IconLarge { get; set; }

    /// <summary>Local time.</summary>
    public DateTime Time { get; set; }
}
