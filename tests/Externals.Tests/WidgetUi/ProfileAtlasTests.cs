/*
 * Checks how a MultiresolutionAtlas finds its replacement for the current resolution, along with
 * the scaling and loading that surround it. The constructor registers three resolutions and a menu
 * atlas, and Store adds the atlases that a test wants to be found under "GUI/".
 * UIMultiresolutionInitializer settles the current resolution, so the tests of replacements add it
 * before they read one.
 */
using Stage.Widgets;
using Tovi.Multiresolution;
using WidgetUi.AtlasGenerator;
using WidgetUi.Multiresolution;
using static Support.WidgetDesk;

namespace Externals.Tests.Widgets;

public sealed class ProfileAtlasTests : IDisposable
{
    private readonly WidgetDesk _desk = new();
    private readonly MultiresolutionAtlas _menu;

    /// <summary>
    /// The desk is a field with an initialiser and so exists before this body runs, which registers
    /// resources and creates entities.
    /// </summary>
    public ProfileAtlasTests()
    {
        Resources.Register(MultiresolutionData.FileName, () => new MultiresolutionData
        {
            Resolutions =
            [
                new() { Name = "a", PixelSize = 2, MaximumHeight = 400 },
                new() { Name = "b", PixelSize = 1, MaximumHeight = 800 },
                new() { Name = "c", PixelSize = 0.5f, MaximumHeight = 1600 },
            ],
            ManualHeightOverrides = [new() { ManualHeight = 900 }],
        });
        _menu = new MultiresolutionAtlas { multiresolution = true };
        Thing("Menu", _menu, new AtlasProperties { AtlasResourceLocation = "GUI" });
    }

    public void Dispose() => _desk.Dispose();

    [Fact]
    public void A_missing_atlas_falls_back_to_the_finest_and_a_scene_load_resolves_and_scales_again()
    {
        Store("Menu_A", "Map/Meadow");
        // Menu_B, the one for the current resolution, is missing on purpose. Both neighbours
        // exist, and the choice must fall on c with the smallest pixel size, not on a.
        Store("Menu_C", Sheet);
        var sprite = new SpriteWidget("Track") { Atlas = _menu };
        // Until the initializer has run there is no resolution to choose an atlas by, so the
        // sprite has no picture.
        Assert.Null(sprite.Picture);

        Entity.Create("Start").Add<UIMultiresolutionInitializer>();
        Assert.Equal(200, sprite.Width);
        Assert.Equal(
            [
                "UIMultiresolutionInitializer: Current resolution is b and manual height is 900",
                "Using c replacement atlas for \"Menu\": GUI/Menu_C",
            ],
            _desk.World.Logs.Select(entry => entry.Message));

        // The better match appears only now. The fallback was already chosen, so only a new search
        // at the scene load can find Menu_B.
        Store("Menu_B", Sheet);
        var root = new WidgetRoot();
        SceneLoader.Register("Next", () => [Thing("Root", root)]);
        SceneLoader.Load("Next");
        _desk.World.Step();
        Assert.Equal(("Menu_B", 900), (_menu.Replacement?.Name, root.Height));
    }

    [Fact]
    public void A_family_without_atlases_is_an_error_unless_the_stored_reference_is_the_right_one()
    {
        Entity.Create("Start").Add<UIMultiresolutionInitializer>();
        // The initializer logs a line of its own, which would spoil the count of one message at
        // the end.
        _desk.World.Logs.Clear();
        Atlas stored = Thing("Menu_B", new Atlas(Sheet)).Require<Atlas>();
        // While multiresolution is on, a reference set from outside does not count and the search
        // finds nothing, which logs the one error.
        _menu.Replacement = stored;
        Assert.Null(_menu.Replacement);

        // Switching off lets the reference be stored. Once on again, its name Menu_B fits
        // resolution b, so it is kept without a search or a second error.
        _menu.multiresolution = false;
        _menu.Replacement = stored;
        _menu.multiresolution = true;

        Assert.Same(stored, _menu.Replacement);
        Assert.Equal("Can't find replacement atlas for \"Menu\"", Assert.Single(_desk.World.Logs).Message);
    }

    [Fact]
    public void The_atlas_list_is_tried_again_until_it_loads()
    {
        // A failed load must not be remembered: the second read tries again and succeeds, so there
        // is just one error.
        Assert.Null(AtlasList.Instance);
        Resources.Register(AtlasList.FileName, () => new AtlasList());

        Assert.NotNull(AtlasList.Instance);
        Assert.Single(_desk.World.Messages(LogLevel.Error));
    }

    [Fact]
    public void Halves_of_a_pixel_size_round_to_the_even_neighbour()
    {
        // Both 100.5 and 99.5 become 100; rounding halves upwards would make the first 101.
        var resize = new UIResize { pixelSize = new(100.5f, 99.5f), ChangeWidth = true, ChangeHeight = true };

        Entity entity = _desk.Put(Box(), resize, new UIPixelValuesScale());

        Assert.Equal(new Vector2(100, 100), entity.Require<Widget>().Size);
        // The scaling component removes itself when done, so the sizes cannot be scaled twice.
        Assert.Null(entity.Get<UIPixelValuesScale>());
    }

    private static void Store(string name, string folder) =>
        Resources.Register($"GUI/{name}", () => Thing(name, new Atlas(folder)));
}
