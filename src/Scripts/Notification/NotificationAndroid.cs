/*
 * Schedules through NotificationAndroidService in the constructor; that call writes the device's
 * id into the same Notification object, which the handle keeps so that RemoveNotification can
 * cancel by it.
 */
using Tovi.NotificationAndroid;

namespace Tovi.Tinkerlo.Notifications;

/// <summary>Schedules a notification on the device as it is constructed.</summary>
public sealed class NotificationAndroid : IRemoveNotification
{
    private readonly Notification _notification;

    public NotificationAndroid(Notification notification)
    {
        _notification = notification;
        NotificationAndroidService.Create(notification);
    }

    public void RemoveNotification() =>
        NotificationAndroidService.CancelScheduledNotification(_notification.NotificationId);
}
