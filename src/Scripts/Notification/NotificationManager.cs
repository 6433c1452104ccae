/*
 * Keeps the device's schedule ready for the player's absence. OnCreated makes the entity outlive
 * scene loads, asks for the permission if it is missing and registers the channel. From then on a
 * pause, a quit and the destruction of the entity each lead to InitReminder, which clears the
 * schedule and fills it anew, so repeated calls do not pile up.
 */
using EngineDI.SceneObjectBinding;
using Stage.Device;
using Stage.Widgets;
using Tovi.NotificationAndroid;

namespace Tovi.Tinkerlo.Notifications;

/// <summary>Each time the player leaves, replaces the schedule with five invitations to come back.</summary>
public sealed class NotificationManager : SceneObject
{
    /// <summary>Only the first is used.</summary>
    internal NotificationInfo[] _notificationInfos = [];

    private const string Permission = "android.permission.POST_NOTIFICATIONS";
    private const int MorningHour = 9;
    private const int NightHour = 21;

    private static readonly int[] DaysLater = [1, 2, 3, 7, 30];

    public void Init()
    {
        IReminders device = DeviceServices.Current.Reminders;
        if (!device.HasPermission(Permission))
        {
            device.AskPermission(Permission);
        }

        NotificationAndroidService.Init();
        Log.Info("NotificationManager Inited");
    }

    public void InitReminder()
    {
        RemoveAllNotifications();
        // The first info must have at least one key. Without one the old notifications are already
        // gone and none takes their place.
        if (_notificationInfos is not [{ Descriptions: [_, ..] keys }, ..])
        {
            return;
        }

        // Shifted once, before the days are added: AddDays keeps the time of day, so every
        // invitation stays out of the night.
        DateTime start = OutOfTheNight(Clock.Now);
        foreach (int days in DaysLater)
        {
            AddNotification(Localisation.Get(keys[Dice.Range(0, keys.Length)]), start.AddDays(days));
        }
    }

    public IRemoveNotification AddNotification(string message, DateTime time) =>
        CreateNotification(new Notification { Message = message, Time = time });

    public IRemoveNotification CreateNotification(Notification notification) => new NotificationAndroid(notification);

    public void RemoveAllNotifications() => NotificationAndroidService.CancelAllScheduledNotifications();

    protected override void OnCreated()
    {
        base.OnCreated();
        Entity.KeepAcrossLoads();
        Init();
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
        {
            InitReminder();
        }
    }

    protected override void OnQuit() => InitReminder();

    protected override void OnDestroyed() => InitReminder();

    /// <summary>
    /// Minutes are kept. 22:30 gives (9 - 22 + 24) % 24 = 11 hours, so 09:30 the next day; 03:10
    /// gives 30 % 24 = 6 hours, so 09:10 the same day.
    /// </summary>
    private static DateTime OutOfTheNight(DateTime time) =>
        time.Hour is >= NightHour or < MorningHour ? time.AddHours((MorningHour - time.Hour + 24) % 24) : time;
}
