namespace Content.Map;

/// <summary>
/// The plan of the one tile that the endless map repeats. A place is (east, north) from the tile's middle, which
/// is the world's (x, z). Whatever reaches over one edge comes in again at the opposite one.
/// </summary>
public static class Land
{
    /// <summary>The tile's width and depth, in world units.</summary>
    public const float Size = 100;

    public static Patch Wood { get; } = new(new(-29, 30), new(21, 20), Shape: 1);

    public static Patch Snowfield { get; } = new(new(28, 34.5f), new(19.5f, 18), Shape: 2);

    public static Patch Beach { get; } = new(new(30, -28), new(21, 16), Shape: 3);

    public static Patch Banks { get; } = new(new(-29, -24), new(20, 15), Shape: 4);

    public static Patch Lagoon { get; } = new(new(33, -22.5f), new(10, 5.6f), Shape: 5, Waviness: 0.04f);

    public static Patch Pond { get; } = new(new(-31, -19), new(8.5f, 5.2f), Shape: 6, Waviness: 0.04f);

    public static IReadOnlyList<Patch> Waters { get; } = [Lagoon, Pond];

    public static IReadOnlyList<Trail> Trails { get; } =
    [
        Trail.Eastward((-50, 2), (-39, -2), (-27, 2), (-15, -2), (-3, -3.5f), (10, 0), (21, 1), (30, 4.5f), (41, 2)),
        Trail.Eastward((-50, 27), (-39, 23), (-29, 25), (-18, 22), (-6, 26), (9, 23), (21, 26.5f), (30, 24), (40, 25)),
        Trail.Eastward((-48, -35), (-39, -32), (-28, -35.5f), (-15, -32), (-3, -36), (13, -34), (25, -36), (39, -35)),
        Trail.Northward((3, -50), (1, -39), (5, -27), (7, -15), (6, -3), (7, 9), (3, 22), (2, 36)),
    ];

    /// <summary>Every region but the meadow, which is all that these leave over.</summary>
    public static IReadOnlyList<(Region Region, Patch Patch)> Patches { get; } =
        [(Region.Autumn, Wood), (Region.Snow, Snowfield), (Region.Shore, Beach), (Region.Pond, Banks)];

    public static Region RegionAt(Vector2 place) =>
        Patches.FirstOrDefault(each => each.Patch.Depth(place) > 0).Region;

    /// <summary>The shortest way from one place to any tile's copy of another.</summary>
    public static Vector2 Between(Vector2 from, Vector2 to) => Wrap(to - from);

    /// <summary>The same place on the tile round the origin.</summary>
    public static Vector2 Wrap(Vector2 place) => place - (Size * Vector2.Round(place / Size));

    /// <summary>How far a place is from the side of the nearest path; negative on a path.</summary>
    public static float ToTrail(Vector2 place) => Trails.Min(trail => trail.DistanceTo(place)) - Trail.HalfWidth;

    /// <summary>How far a place is from the nearest water; negative in it.</summary>
    public static float ToWater(Vector2 place) => -Waters.Max(water => water.Depth(place));
}
