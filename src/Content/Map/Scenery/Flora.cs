/*
 * Holds the tables for planting the tile: growths set by hand, mixes to sow by region, and
 * pictures for the edges of waters and paths. Landmarks come first, then Seeds from large to
 * small, then Finishing, so a change to Landmarks or to an early seed can shift what is sown after
 * it, while one to Finishing leaves the sowing alone. Put and Sow add "Map/" to their pictures,
 * but Waterside and Wayside must spell out the whole path. Wayside has an entry for each Region,
 * and a new region needs one too if it is to be looked up there.
 */
namespace Content.Map;

/// <summary>What each region is planted with. A picture that is named twice comes up twice as often.</summary>
internal static class Flora
{
    /// <summary>Things put in place by hand, before anything is sown.</summary>
    public static readonly Growth[] Landmarks =
    [
        Put("Meadow/Signpost", Habit.Block, 9.6f, 3),
        Put("Meadow/CherryTree", Habit.Tree, -8.6f, 8.6f, 1.05f),
        Put("Meadow/Fence", Habit.Block, 3.2f, 6.4f),
        Put("Meadow/Sunflowers", Habit.Flower, 2.4f, 7.6f, 1.15f),
        Put("Meadow/Sunflowers", Habit.Flower, 3.2f, 8),
        Put("Meadow/Fence", Habit.Block, -9.2f, 4.4f),
        Put("Meadow/Beehive", Habit.Block, 11, 12.5f),
        Put("Meadow/Haystack", Habit.Block, 24.5f, 14, 1.2f),
        Put("Meadow/Lantern", Habit.Block, 3.4f, -20),
        Put("Meadow/Signpost", Habit.Block, -0.6f, 29),
        Put("Ground/Blanket", Habit.Flat, 23.5f, -2.8f),
        Put("Autumn/OwlTree", Habit.Tree, -28, 34, 1.15f),
        Put("Autumn/Pumpkins", Habit.Block, -26.5f, 29),
        Put("Autumn/Fence", Habit.Block, -13.6f, 28),
        Put("Autumn/Hedgehog", Habit.Low, -30, 28.2f),
        Put("Autumn/GiantToadstool", Habit.Block, -43, 31, 1.1f),
        Put("Snow/Snowman", Habit.Block, 28.4f, 29.6f),
        Put("Snow/StarFir", Habit.Tree, 30.5f, 34.5f, 1.15f),
        Put("Snow/Igloo", Habit.Tower, 27, 42.5f, 1.25f),
        Put("Snow/SnowBunny", Habit.Block, 15.5f, 35.5f),
        Put("Snow/Fence", Habit.Block, 32, 29),
        Put("Shore/Lighthouse", Habit.Tower, 46, -19, 1.15f),
        Put("Shore/Sandcastle", Habit.Block, 26.5f, -31),
        Put("Shore/GullPost", Habit.Block, 34, -31.4f),
        Put("Shore/Palm", Habit.Tree, 20.5f, -19.5f),
        Put("Shore/ShortPalm", Habit.Tree, 47, -27),
        Put("Pond/Willow", Habit.Tree, -39.5f, -12.6f, 1.15f),
        Put("Pond/Willow", Habit.Tree, -21, -14),
        Put("Pond/Bench", Habit.Block, -30, -10.6f),
        Put("Pond/FrogRock", Habit.Block, -22.4f, -24.4f),
        Put("Meadow/Lantern", Habit.Block, -9, -28.5f),
    ];

    /// <summary>
    /// Things put in place by hand once all is sown, so that they leave the sowing as it was. One that has no room
    /// there is left out.
    /// </summary>
    public static readonly Growth[] Finishing =
    [
        // Fumla's front garden: a bush and flowers at the near edge, and more on her side of the path.
        Put("Pond/Hydrangea", Habit.Bush, -11.4f, -35.9f, 1.2f),
        Put("Meadow/Lupins", Habit.Flower, -13.6f, -35.4f, 1.15f),
        Put("Pond/Iris", Habit.Low, -14.8f, -35.9f, 1.1f),
        Put("Pond/Hydrangea", Habit.Bush, -21.6f, -37.2f, 1.3f),
        Put("Meadow/Lupins", Habit.Flower, -19.8f, -36.4f, 1.2f),
        Put("Meadow/Forgetmenots", Habit.Flower, -18.4f, -36.9f, 1.1f),
        Put("Meadow/Lupins", Habit.Flower, -10.6f, -30.8f),
    ];

    /// <summary>In the order of sowing, which is from large to small.</summary>
    public static readonly Seed[] Seeds =
    [
        Sow(Region.Meadow, Habit.Tree, 1, "Meadow", "Oak", "Oak", "AppleTree", "CherryTree", "Poplar", "Birch"),
        Sow(Region.Autumn, Habit.Tree, 2.6f, "Autumn", "Maple", "Chestnut", "GoldenBirch", "Aspen", "Maple", "OwlTree"),
        Sow(Region.Snow, Habit.Tree, 2.4f, "Snow", "Fir", "Fir", "YoungFir", "FrostTree"),
        Sow(Region.Shore, Habit.Tree, 0.7f, "Shore", "Palm", "ShortPalm", "Pine"),
        Sow(Region.Pond, Habit.Tree, 0.8f, "Pond", "Willow", "Alder", "Alder"),

        Sow(Region.Meadow, Habit.Bush, 0.8f, "Meadow", "BerryBush", "RoseBush", "Bush"),
        Sow(Region.Autumn, Habit.Bush, 0.7f, "Autumn", "Rowan", "Bush"),
        Sow(Region.Snow, Habit.Bush, 0.5f, "Snow", "Bush"),
        Sow(Region.Pond, Habit.Bush, 1, "Pond", "Hydrangea"),

        Sow(Region.Meadow, Habit.Block, 0.3f, "Meadow", "Rock", "Rock", "Rock", "Haystack", "Beehive"),
        Sow(Region.Autumn, Habit.Block, 0.8f, "Autumn", "Stump", "Log", "Pumpkins", "GiantToadstool"),
        Sow(Region.Snow, Habit.Block, 0.9f, "Snow", "Rock", "Rock", "Crystals", "Crystals", "SnowBunny"),
        Sow(Region.Shore, Habit.Block, 1.8f, "Shore", "Boulders", "Boulders", "Rock", "StarRock", "Cairn"),

        Sow(Region.Meadow, Habit.Flower, 3.2f, "Meadow", "Daisies", "Pinks", "Forgetmenots", "Tulips", "Lupins"),
        Sow(Region.Meadow, Habit.Low, 3, "Meadow", "Grass", "Grass", "Grass", "Buttercups"),
        Sow(Region.Autumn, Habit.Low, 4, "Autumn", "Toadstools", "Ceps", "Fern", "Fern", "Grass", "LeafPile"),
        Sow(Region.Snow, Habit.Low, 4, "Snow", "Snowdrops", "Snowdrops", "Drift"),
        Sow(Region.Shore, Habit.Low, 4, "Shore", "Scallop", "Conch", "Marram", "Marram", "Thrift"),
        Sow(Region.Pond, Habit.Flower, 4, "Meadow", "Forgetmenots", "Buttercups", "Lupins", "Grass", "Grass"),

        Sow(Region.Meadow, Habit.Flat, 2, "Ground", "Speckles", "Speckles", "Clover"),
        Sow(Region.Autumn, Habit.Flat, 3.6f, "Ground", "Leaves"),
        Sow(Region.Snow, Habit.Flat, 2.5f, "Ground", "Sparkles", "Sparkles", "Tracks"),
        Sow(Region.Shore, Habit.Flat, 4, "Ground", "Pebbles", "Pebbles", "Pebbles", "SandRipples", "Starfish"),
        Sow(Region.Pond, Habit.Flat, 2.5f, "Ground", "Clover", "Clover", "Speckles", "Petals"),
    ];

    /// <summary>What grows at the very edge of each water.</summary>
    public static readonly (Patch Water, string[] Pictures)[] Waterside =
    [
        (Land.Pond, ["Map/Pond/Cattails", "Map/Pond/Iris", "Map/Pond/Cattails", "Map/Meadow/Grass"]),
        (Land.Lagoon, ["Map/Shore/Marram", "Map/Shore/Rock", "Map/Shore/Scallop", "Map/Shore/Rock"]),
    ];

    /// <summary>What lines the paths.</summary>
    public static readonly Dictionary<Region, string[]> Wayside = new()
    {
        [Region.Meadow] = ["Map/Meadow/Grass", "Map/Meadow/Grass", "Map/Meadow/Daisies", "Map/Meadow/Pinks"],
        [Region.Autumn] = ["Map/Autumn/Grass", "Map/Autumn/Grass", "Map/Autumn/Toadstools", "Map/Autumn/Fern"],
        [Region.Snow] = ["Map/Snow/Drift", "Map/Snow/Drift", "Map/Snow/Crystals"],
        [Region.Shore] = ["Map/Shore/Rock", "Map/Shore/Marram", "Map/Shore/Thrift"],
        [Region.Pond] = ["Map/Meadow/Grass", "Map/Meadow/Grass", "Map/Meadow/Forgetmenots"],
    };

    /// <summary>
    /// Places are counted from the middle of the tile, not of a region: Put("Autumn/OwlTree",
    /// Habit.Tree, -28, 34, 1.15f) gives "Map/Autumn/OwlTree" 28 units west and 34 north, at 1.15
    /// times its size. The folder in the picture's name does not tie the growth to a region, so the
    /// hydrangea at (-11.4, -35.9) stands outside the border of the pond's banks. Nothing is
    /// checked here against sites, paths or water, so look at Sites and Land before choosing a
    /// place.
    /// </summary>
    private static Growth Put(string picture, Habit habit, float east, float north, float scale = 1) =>
        new($"Map/{picture}", habit, new Vector2(east, north), scale);

    /// <summary>
    /// Joins each picture to the one sheet and keeps repeats, which is what weights the mix: "Oak"
    /// fills two of the six places among the meadow's trees, so it makes up about a third of them.
    /// The sheet need not match the region; the pond's flowers come from "Meadow". Density counts
    /// per hundred square units: the snowfield covers roughly 1,100, so 2.4 means about 26 trees if
    /// there were room everywhere. Name at least one picture, since the compiler also accepts none
    /// and the mix would then be empty.
    /// </summary>
    private static Seed Sow(Region region, Habit habit, float density, string sheet, params string[] pictures) =>
        new(region, habit, density, [.. pictures.Select(picture => $"Map/{sheet}/{picture}")]);

    /// <summary>A mix of pictures, and how many of them stand on a hundred square units where there is room.</summary>
    internal sealed record Seed(Region Region, Habit Habit, float Density, string[] Pictures);
}
