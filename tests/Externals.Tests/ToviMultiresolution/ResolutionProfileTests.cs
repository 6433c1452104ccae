/*
 * Checks how MultiresolutionManager picks a profile and a widget height from the screen size, then
 * swaps fonts and textures to match. Init hands over the data and SetupCurrentResolution applies
 * it, returning false when no profile can be chosen. The fixture shares one data object within a
 * test, and the last test adds replacements to it before calling Init.
 */
using Stage.Rendering;
using Stage.Widgets;
using Tovi.Multiresolution;

namespace Externals.Tests;

public sealed class ResolutionProfileTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly MultiresolutionManager _manager = new();
    private readonly MultiresolutionData _data = new()
    {
        Resolutions = [new() { Name = "Small", MaximumHeight = 800 }, new() { Name = "Large", MaximumHeight = 1600 }],
        ManualHeightOverrides =
        [
            new() { ScreenHeight = 640, ManualHeight = 700 },
            new() { ScreenHeight = 1080, ManualHeight = 900 },
            new() { ScreenHeight = 1080, ScreenWidth = 1920, ManualHeight = 1000 },
        ],
    };

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// A profile's maximum is inclusive, so 800 is still Small, and 2000 exceeds both maxima but
    /// gets Large. At 1080 the entry that also names the width wins for 1920, while 2400 falls back
    /// to the one without a width. Heights 800 and 2000 have no entry and get the 700 given for
    /// 640.
    /// </summary>
    [Theory]
    [InlineData(1280, 800, "Small", 700)]
    [InlineData(1920, 1080, "Large", 1000)]
    [InlineData(2400, 1080, "Large", 900)]
    [InlineData(3000, 2000, "Large", 700)]
    public void The_screen_chooses_the_profile_and_the_roots_height(int width, int height, string profile, int units)
    {
        WidgetRoot root = Entity.Create("Root").Add(new WidgetRoot { Scaling = RootScaling.Pixels });
        Screen.Resize(width, height);
        _manager.Init(_data);

        Assert.True(_manager.SetupCurrentResolution());

        Assert.Equal(
            (profile, units, RootScaling.FixedHeight), (_manager.CurrentResolution, root.Height, root.Scaling));
    }

    [Fact]
    public void Missing_profiles_fail_the_set_up_but_missing_overrides_give_the_screens_height()
    {
        _manager.Init(MultiresolutionData.Load());
        Assert.False(_manager.SetupCurrentResolution());
        _manager.Init(new MultiresolutionData { Resolutions = [] });
        Assert.False(_manager.SetupCurrentResolution());
        _manager.UpdateObject(Entity.Create("Root"));
        // The levels are compared in order, so the calls above cannot be rearranged freely.
        Assert.Equal([LogLevel.Info, LogLevel.Warning, LogLevel.Error], _world.Logs.Select(entry => entry.Level));

        // Untouched data brings its own "HD" profile, unlike the explicitly empty list above, and
        // has no override to replace the screen's height.
        _manager.Init(new MultiresolutionData());
        Assert.True(_manager.SetupCurrentResolution());
        Assert.Equal(("HD", Screen.Height), (_manager.CurrentResolution, _manager.FixedHeight));
    }

    [Fact]
    public void Fonts_and_textures_switch_with_the_profile_or_by_force_and_a_failure_spares_the_rest()
    {
        WidgetFont lost = WidgetFont.Of("Lost", Font.Regular);
        WidgetFont body = WidgetFont.Of("Body", Font.Regular);
        // The "(Instance)" suffix is ignored when the name is matched with the reference "Paper".
        var paper = new Material { Name = "Paper (Instance)" };
        Resources.Register("Fonts/BodySmall", () => WidgetFont.Of("BodySmall", Font.Bold).Entity);
        Resources.Register("Paper/Small", () => new Texture(1, 1) { Name = "Small" });
        (_data.ReferenceFonts, _data.ReferenceMaterials) = (["Unused", "Lost", "Body"], ["Paper"]);
        // The replacements belong to the first profile alone, so the test depends on the default
        // screen selecting Small.
        _data.Resolutions[0].FontReplacements = [new("Body", "Fonts/BodySmall")];
        _data.Resolutions[0].MaterialTextureReplacements = [new("Paper", "Paper/Small")];
        _manager.Init(_data);

        _manager.SetupCurrentResolution();
        // The profile has not changed, so this call does no work. That is why three calls log the
        // missing font twice: once for the first and once for the forced one.
        _manager.SetupCurrentResolution();
        _manager.SetupCurrentResolution(force: true);

        // "Lost" comes before "Body" in the references, so the second replacement shows that the
        // failure did not stop the loop.
        Assert.Equal((null, "BodySmall", "Small"), (lost.Replacement, body.Replacement?.Name, paper.Texture?.Name));
        Assert.Equal(
            Enumerable.Repeat("Can't load replacement font for \"Lost\": ", 2), _world.Messages(LogLevel.Error));
    }
}
