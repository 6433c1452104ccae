/*
 * Checks that leaving the game schedules reminders, by pausing or relaunching a test world and
 * reading what its device service was given. The manager has to be spawned before the world is
 * paused, and the clock, language or service a test needs is set up before that.
 */
using System.Globalization;
using Content.Platform;
using Stage.Device;
using Stage.Widgets;
using Tovi;
using Tovi.Tinkerlo.Notifications;

namespace Scripts.Tests.Services;

public sealed class ReminderTests
{
    /// <summary>
    /// The first reminder comes a day after leaving unless that falls in the night; then the hour
    /// becomes 9 and minutes and seconds stay. So 22:10:00 moves to 09:10:00 the next morning and
    /// 08:59:59 to 09:59:59.
    /// </summary>
    [Theory]
    [InlineData("14:30:15", "2026-03-02 14:30:15")]
    [InlineData("22:10:00", "2026-03-03 09:10:00")]
    [InlineData("08:59:59", "2026-03-02 09:59:59")]
    [InlineData("09:00:00", "2026-03-02 09:00:00")]
    public void Leaving_replaces_the_schedule_with_five_reminders_out_of_the_night(string leaving, string first)
    {
        using var world = new TestWorld(options => options with
        {
            StartUtc = DateTime.Parse("2026-03-01 " + leaving, CultureInfo.InvariantCulture),
        });
        var device = (RecordingReminders)DeviceServices.Current.Reminders;
        Reminders.Manager().Spawn();

        // Leaving twice must still give five reminders, not ten, and ask for permission once.
        world.World.Pause(true);
        world.World.Pause(false);
        world.World.Pause(true);

        var firstTime = DateTime.Parse(first, CultureInfo.InvariantCulture);
        // Days are counted from the first reminder, so 0 to 29 here means 1 to 30 days after
        // leaving.
        Assert.Equal([0, 1, 2, 6, 29], device.Scheduled.Values.Select(each => (each.Time - firstTime).TotalDays));
        Assert.All(device.Scheduled.Values, each => Assert.Contains(each.Channel, device.Channels.Keys));
        Assert.Single(device.Permissions);
    }

    [Fact]
    public void Quitting_writes_the_schedule_down_in_the_players_language()
    {
        using var world = new TestWorld();
        string path = Path.Combine(Folders.Data, "reminders.txt");
        DeviceServices.Current.Reminders = new FileReminders(path);
        Localisation.Language = "Russian";
        Reminders.Manager().Spawn();

        world.Relaunch();

        Assert.Equal(5, File.ReadLines(path).Count(line => line.Any(letter => letter is >= 'а' and <= 'я')));
    }

    [Fact]
    public void Without_texts_nothing_is_scheduled()
    {
        using var world = new TestWorld();
        // Two ways of having no texts: no reminder infos set at all, and one info whose list is
        // empty.
        Entity.Create("None").Add(new NotificationManager());
        Entity.Create("Empty").Add(new NotificationManager { _notificationInfos = [new NotificationInfo([])] });

        world.World.Pause(true);

        Assert.Empty(((RecordingReminders)DeviceServices.Current.Reminders).Scheduled);
    }
}
