using System.Globalization;

namespace Stage.Device;

/// <summary>A desktop shows no reminders, so this writes down what a phone would show, one to a line.</summary>
public sealed class FileReminders(string path) : RecordingReminders
{
    protected override void OnScheduleChanged()
    {
        try
        {
            OwnerOnly.WriteAllLines(path, Scheduled.Values.Select(reminder =>
                $"{reminder.Time.ToString("s", CultureInfo.InvariantCulture)} {reminder.Text}"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The reminders could not be written down: {error.Message}");
        }
    }
}
