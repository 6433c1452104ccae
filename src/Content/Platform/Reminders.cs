/*
 * Gives the notification manager a single notification info with four text keys, one for each hero
 * and one for the balloon.
 */
using Tovi;
using Tovi.Tinkerlo.Notifications;

namespace Content.Platform;

/// <summary>The invitations to come back and play.</summary>
public static class Reminders
{
    private static readonly string[] Texts = ["REMINDER_BORRI", "REMINDER_FUMLA", "REMINDER_VUD", "REMINDER_BALLOON"];

    public static Entity Manager() =>
        Entity("NotificationManager", new NotificationManager { _notificationInfos = [new NotificationInfo(Texts)] });
}
