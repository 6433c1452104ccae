namespace Tovi.Tinkerlo.Notifications;

/// <summary>The handle of one scheduled notification.</summary>
public interface IRemoveNotification
{
    void RemoveNotification();
}
