using Stage.Rendering;

namespace Content.Map;

/// <summary>
/// The painted ground: grass, the regions on it and the paths over them. It is coloured triangles rather than a
/// picture, so it stays crisp however near the camera is, and its borders have a thin fading strip for a soft edge.
/// </summary>
internal static class Ground
{
    /// <summary>The width of the strip in which a border fades, about two pixels near the hero.</summary>
    public const float Feather = 0.07f;

    /// <summary>The painting order that is free for what lies on top of all this.</summary>
    public const int TopOrder = 10;

    private const int GrassCells = 25;
    private const float CellSize = Land.Size / GrassCells;
    private const int SunspotCells = 8;
    private const int SunspotDabs = 18;
    private const int Scallops = 44;
    private const int BorderDabs = Scallops * 5;
    private const float ScallopDepth = 0.55f;
    private const float LipWidth = 0.34f;
    private const float VergeWidth = 0.24f;

    /// <summary>Inside a region's border: how far out from its middle each ring runs, and its number of dabs.</summary>
    private static readonly (float Share, int Dabs)[] InnerRings =
        [(0.92f, Scallops), (0.7f, 22), (0.47f, 16), (0.24f, 8), (0, 1)];

    private static readonly Dictionary<Region, Soil> Soils = new()
    {
        [Region.Meadow] = new(0xb2e27a, 0x82c95e, Sunspot: 0xd0f090, Lip: 0x6dbb58, Path: 0xf9e8ba, Verge: 0xe9d9a0),
        [Region.Autumn] = new(0xf3dc84, 0xdcbc62, Sunspot: 0xf7b060, Lip: 0xc2b450, Path: 0xfcecc4, Verge: 0xf0d7a0),
        [Region.Snow] = new(0xffffff, 0xe2eefc, Sunspot: 0xcde2f8, Lip: 0xbdd8f0, Path: 0xd8e6fa, Verge: 0xc8daf5),
        [Region.Shore] = new(0xf8e2ac, 0xeccc90, Sunspot: 0xdcc0a0, Lip: 0xd9cf88, Path: 0xfff5d9, Verge: 0xf9e6b8),
        [Region.Pond] = new(0x9cde8c, 0x6cc478, Sunspot: 0xbaec9c, Lip: 0x66ba62, Path: 0xf9e8ba, Verge: 0xe4d9a4),
    };

    // The same on every visit, so it is painted once; painting it again cost each return to the map 7 MiB.
    private static readonly Lazy<Coat[]> Coats = new(PaintCoats);

    public static Entity Build()
    {
        Entity[] squares =
        [
            .. Coats.Value.SelectMany(coat =>
            {
                var material = new Material(coat.Look);
                return coat.Meshes.Select(mesh => Sheet(coat.Name, mesh, material, coat.Order));
            }),
        ];
        return Plots.Of("Ground", Paintwork.SquareSize, squares, square => square.Require<MeshView>().Bounds.Center);
    }

    public static Entity Sheet(string name, Mesh mesh, Material material, int order) =>
        Entity(name, new MeshView { Mesh = mesh, Material = material, Queue = DrawQueue.Ground, Order = order });

    /// <summary>Dabs evenly spaced round a circle, given their angle in radians.</summary>
    public static Dab[] Ring(int count, Func<float, Dab> dab) =>
        [.. Enumerable.Range(0, count).Select(index => dab(MathF.Tau * index / count))];

    private static Coat[] PaintCoats()
    {
        var (regions, borders) = (new Paintwork(), new Paintwork());
        foreach (var (region, patch) in Land.Patches)
        {
            PaintRegion(regions, borders, patch, Soils[region]);
        }

        var (fringes, verges, paths) = (new Paintwork(), new Paintwork(), new Paintwork());
        foreach (var trail in Land.Trails)
        {
            PaintTrail(fringes, verges, paths, trail);
        }

        return
        [
            new("Grass", Grass().ToMeshes(), Look.Solid, Order: 0),
            new("Regions", regions.ToMeshes(), Look.Solid, Order: 1),
            new("Borders", borders.ToMeshes(), Look.Soft, Order: 2),
            new("Sunspots", Sunspots().ToMeshes(), Look.Soft, Order: 3),
            new("Fringes", fringes.ToMeshes(), Look.Soft, Order: 4),
            new("Verges", verges.ToMeshes(), Look.Solid, Order: 5),
            new("Paths", paths.ToMeshes(), Look.Solid, Order: 6),
        ];
    }

    private static Paintwork Grass()
    {
        var paint = new Paintwork();
        var soil = Soils[Region.Meadow];
        for (int cell = 0; cell < GrassCells * GrassCells; cell++)
        {
            var corner = (new Vector2(cell % GrassCells, cell / GrassCells) * CellSize) - new Vector2(Land.Size / 2);
            var middle = corner + new Vector2(CellSize / 2);
            if (Land.Patches.All(each => each.Patch.Depth(middle) < (0.8f * CellSize) + ScallopDepth))
            {
                paint.Fill(
                    soil.At(corner),
                    soil.At(corner + new Vector2(CellSize, 0)),
                    soil.At(corner + new Vector2(CellSize)),
                    soil.At(corner + new Vector2(0, CellSize)));
            }
        }

        return paint;
    }

    /// <summary>Pale blotches, one in every cell of a grid, that break up the wide spaces.</summary>
    private static Paintwork Sunspots()
    {
        var paint = new Paintwork();
        var random = new Random(Seed: 3);
        for (int cell = 0; cell < SunspotCells * SunspotCells; cell++)
        {
            var within = new Vector2(random.NextSingle(), random.NextSingle()) * 0.6f;
            var corner = new Vector2(cell % SunspotCells, cell / SunspotCells);
            var middle = Land.Wrap((corner + within) * Land.Size / SunspotCells);
            var spot = new Patch(middle, new Vector2(2.1f, 1.5f) * (0.55f + (0.6f * random.NextSingle())), cell, 0.06f);
            var region = Land.RegionAt(middle);
            var color = Color.Hex(Soils[region].Sunspot, alpha: 0.33f);
            if (Enumerable.Range(0, 6).All(angle => Land.RegionAt(spot.Border(angle, inset: -1)) == region))
            {
                paint.Fill(Ring(SunspotDabs, angle => new Dab(spot.Border(angle), color)));
            }
        }

        return paint;
    }

    private static void PaintRegion(Paintwork inside, Paintwork border, Patch patch, Soil soil)
    {
        Vector2 Scalloped(float angle, float inset) =>
            patch.Border(angle, inset + (ScallopDepth * (1 - MathF.Abs(MathF.Sin(angle * Scallops / 2)))));
        Dab[] Lip(float inset, float alpha) =>
            Ring(BorderDabs, angle => new Dab(Scalloped(angle, inset), Color.Hex(soil.Lip, alpha)));

        var rim = Ring(BorderDabs, angle => soil.At(Scalloped(angle, 0)));
        border.Rings(Lip(-LipWidth - Feather, alpha: 0), Lip(-LipWidth, alpha: 1), rim);

        var inner = InnerRings.Select(ring => Ring(
            ring.Dabs, angle => soil.At(patch.Center.LerpTo(patch.Border(angle), ring.Share))));
        inside.Rings([rim, .. inner]);
    }

    private static void PaintTrail(Paintwork fringe, Paintwork verge, Paintwork path, Trail trail)
    {
        Dab[] Side(int side, float beyond, Func<Soil, int> colour, float alpha = 1) =>
        [
            .. Enumerable.Range(0, trail.Length + 1).Select(index =>
            {
                float turn = MathF.Tau * index / trail.Length;
                float swell = (0.16f * MathF.Sin((11 * turn) + side)) + (0.05f * MathF.Sin((17 * turn) - (2 * side)));
                var place = trail[index] + (trail.Left(index) * side * (Trail.HalfWidth + swell + beyond));
                return new Dab(place, Blended(trail[index], colour).WithAlpha(alpha));
            }),
        ];

        // The verges run along either side of the path rather than under it, which would be painted twice.
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            var outer = Side(side, VergeWidth, soil => soil.Verge);
            fringe.Band(Side(side, VergeWidth + Feather, soil => soil.Verge, alpha: 0), outer);
            verge.Band(outer, Side(side, 0, soil => soil.Verge));
        }

        path.Band(Side(1, 0, soil => soil.Path), Side(-1, 0, soil => soil.Path));
    }

    /// <summary>One of the soils' colours, changing gradually where two regions meet.</summary>
    private static Color Blended(Vector2 place, Func<Soil, int> colour) => Land.Patches.Aggregate(
        Color.Hex(colour(Soils[Region.Meadow])),
        (mixed, each) => mixed.LerpTo(Color.Hex(colour(Soils[each.Region])), (each.Patch.Depth(place) + 1) / 4));

    /// <summary>One coat of the ground, a mesh for each square of the tile that it reaches.</summary>
    private sealed record Coat(string Name, Mesh[] Meshes, Look Look, int Order);

    private sealed record Soil(int Light, int Dark, int Sunspot, int Lip, int Path, int Verge)
    {
        /// <summary>Dappled by waves that fit the tile a whole number of times, so that its edges match.</summary>
        public Dab At(Vector2 place)
        {
            var turn = place * (MathF.Tau / Land.Size);
            float dapple = MathF.Sin((5 * turn.X) + (1.6f * MathF.Sin(4 * turn.Y)))
                + MathF.Sin((8 * turn.Y) + (1.4f * MathF.Sin(3 * turn.X)));
            return new Dab(place, Color.Hex(Light).LerpTo(Color.Hex(Dark), 0.5f + (dapple / 4)));
        }
    }
}
