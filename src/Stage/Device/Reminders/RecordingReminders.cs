/*
 * Keeps reminders sorted by number and calls OnScheduleChanged after each change made through its
 * methods, so a subclass can act on the updated schedule.
 */
namespace Stage.Device;

/// <summary>Keeps the schedule, grants every permission and shows nothing.</summary>
public class RecordingReminders : IReminders
{
    private int _lastId;

    public HashSet<string> Permissions { get; } = [];

    public Dictionary<string, ReminderChannel> Channels { get; } = [];

    public SortedDictionary<int, Reminder> Scheduled { get; } = [];

    /// <summary>
    /// False until the permission has been added, as AskPermission does at once.
    /// </summary>
    public bool HasPermission(string permission) => Permissions.Contains(permission);

    public void AskPermission(string permission) => Permissions.Add(permission);

    public void AddChannel(ReminderChannel channel) => Channels[channel.Id] = channel;

    public int Schedule(Reminder reminder)
    {
        // Numbers start at 1 and cancelling does not wind them back.
        Scheduled[++_lastId] = reminder;
        OnScheduleChanged();
        return _lastId;
    }

    public void Cancel(int id)
    {
        Scheduled.Remove(id);
        OnScheduleChanged();
    }

    public void CancelAll()
    {
        Scheduled.Clear();
        OnScheduleChanged();
    }

    protected virtual void OnScheduleChanged()
    {
    }
}
