/*
 * Turns the game's Notification objects into reminders of the device, all on a single channel.
 * Init registers that channel, whose id Create puts into each reminder.
 */
using Stage.Device;

namespace Tovi.NotificationAndroid;

/// <summary>The game's one channel of notifications on the device.</summary>
public static class NotificationAndroidService
{
    private static readonly ReminderChannel _channel = new("main", "Mossle", "Generic notifications");

    private static IReminders Device => DeviceServices.Current.Reminders;

    public static void Init() => Device.AddChannel(_channel);

    /// <summary>
    /// The device's id is stored in the notification as well as returned, because a later cancel
    /// needs it.
    /// </summary>
    public static int Create(Notification notification) => notification.NotificationId = Device.Schedule(
        new Reminder(
            _channel.Id, notification.Title, notification.Message, notification.Time, "icon_small", "icon_large"));

    public static void CancelAllScheduledNotifications() => Device.CancelAll();

    public static void CancelScheduledNotification(int id) => Device.Cancel(id);
}
