using Tovi.NotificationAndroid;

namespace Tovi.Tinkerlo.Notifications;

/// <summary>For a platform without notifications: it only logs.</summary>
public sealed class NotificationDefault : IRemoveNotification
{
    public NotificationDefault(Notification notification) => Log.Info("Add Notification: " + notification.Message);

    public void RemoveNotification()
    {
    }
}
