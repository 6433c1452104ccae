/*
 * Checks the analytics log on a real file, including the move to an ".old" file once it is full.
 */
using Stage.Device;

namespace Services.Tests.Device;

public sealed class FileAnalyticsTests
{
    [Fact]
    public void Events_are_appended_a_line_each_and_a_full_file_is_set_aside()
    {
        using var world = new TestWorld();
        string path = Path.Combine(Folders.Data, "analytics.log");
        DeviceServices.Current.Analytics = new FileAnalytics(path);

        // The payload alone reaches the limit, so the next report must start a new file.
        Analytics.Report("Large", new string('x', FileAnalytics.MaxBytes));
        Analytics.Report("App run");
        Analytics.Report("Popup view", "{\n}");

        // The text before the first tab is dropped, and the payload's line break has become a
        // space.
        Assert.Equal(["App run\t", "Popup view\t{ }"], File.ReadLines(path).Select(line => line.Split('\t', 2)[1]));
        Assert.Contains("Large", File.ReadAllText(path + ".old"));
    }
}
