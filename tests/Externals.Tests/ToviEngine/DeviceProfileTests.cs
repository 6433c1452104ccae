/*
 * Checks how PlatformInitializer picks a quality level and frame rate from a device table by model
 * name. Start sets the machine's model and adds the initializer, which does its work during Add,
 * so results are read without stepping a frame. Level 0 is Full and level 1 is Simple.
 */
using Stage.Device;
using Tovi.Engine.Platform;

namespace Externals.Tests;

public sealed class DeviceProfileTests : IDisposable
{
    /// <summary>
    /// Names match as a whole and without regard to case, as patterns or literally: "Broken (" is
    /// no valid pattern but still finds its row. SM-T5.* stands before sm-t580 and therefore wins
    /// with 30. Odd has no usable cells and keeps level 0 at 60; Short lacks the third cell and
    /// keeps 60.
    /// </summary>
    private const string Table = """
        ModelName; QualityProfile; TargetFPS
        ;;

        Broken (; Simple; 20
        Tab (2020); Simple; 25
        SM-T5.*; Simple; 30
        sm-t580; Full; 10
        Odd; Fantastic; many
        Short; Simple
        """;

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("sm-t580", 1, 30)]
    [InlineData("XSM-T580", 0, 60)]
    [InlineData("tab (2020)", 1, 25)]
    [InlineData("broken (", 1, 20)]
    [InlineData("Odd", 0, 60)]
    [InlineData("Short", 1, 60)]
    [InlineData("", 0, 60)]
    public void The_first_matching_row_sets_the_quality_and_the_frame_rate(string model, int level, int frameRate)
    {
        Resources.Register(Device.DefaultDeviceDatabasePath, () => Table);

        Start(model);

        Assert.Equal((level, frameRate), (Quality.Level, Quality.FrameRate));
    }

    [Theory]
    [InlineData("Any desktop", "Full")]
    [InlineData("Raspberry Pi 3 Model B Rev 1.2", "Simple")]
    public void The_shipped_table_spares_only_weak_machines_and_the_log_tells_the_outcome(string model, string quality)
    {
        Start(model);

        string log = string.Join("\n", _world.Messages(LogLevel.Info));
        Assert.Equal(quality, Quality.Current.Name);
        // The option (?s) lets the dots run across the joined log lines, so this checks the order
        // of the parts as well. A missing QualityLevelData is told as information, not as a
        // warning.
        Assert.Matches(
            $"(?s)^Build information:.*Can't load 'QualityLevelData'.*QualityProfile = {quality}.*deviceModel = {model}"
            + $".*Device settings: .*Quality level: {Quality.Level}$",
            log);
        Assert.Empty(_world.Messages(LogLevel.Warning));
    }

    [Fact]
    public void Describing_the_levels_leaves_the_one_in_use()
    {
        QualityLevelData data = QualityLevelData.CreateFromQualitySettings();

        Assert.Equal(["Full", "Simple"], data.Levels.Select(level => level.Name));
        Assert.Equal(0, Quality.Level);
    }

    private static void Start(string model)
    {
        // The model must be set before the initializer is added, since that is when it is read.
        DeviceServices.Current.Machine = new MachineFacts { Model = model };
        Entity.Create("Platform").Add<PlatformInitializer>();
    }
}
