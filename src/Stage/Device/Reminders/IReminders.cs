namespace Stage.Device;

public sealed record ReminderChannel(string Id, string Name, string Description);

/// <summary>A message for the device to show at a local time, when the game is not running.</summary>
public sealed record Reminder(
    string Channel, string? Title, string Text, DateTime Time, string SmallIcon, string LargeIcon);

/// <summary>
/// The device's local notifications. Channels are quiet: default importance, no badge, light or vibration.
/// </summary>
public interface IReminders
{
    bool HasPermission(string permission);

    void AskPermission(string permission);

    void AddChannel(ReminderChannel channel);

    /// <summary>Gives the number by which the reminder can be cancelled.</summary>
    int Schedule(Reminder reminder);

    void Cancel(int id);

    void CancelAll();
}
