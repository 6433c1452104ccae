/*
 * Builds each water from flat rings of colour stacked in painting order, and fills it with sphere
 * colliders. Body takes the outline of a Patch at several insets, a negative one lying outside the
 * border, and paints the coats through Paintwork with orders above the ground's own. Barrier gives
 * its posts in map places, which Body turns into places relative to the water's centre.
 */
using Stage.Animation;
using Stage.Physics;
using Stage.Rendering;

namespace Content.Map;

/// <summary>The pond and the lagoon: a bank, lapping foam, water that deepens and drifting glints.</summary>
internal static class Water
{
    private const int ShoreDabs = 48;
    private const int InnerDabs = 16;
    private const float WaveRepeatUnits = 6;
    private const int BarrierPosts = 11;
    private const float Shallows = 0.2f;

    private static readonly Vector2 WaveDriftPerSecond = new(0.025f, -0.012f);

    private static readonly Clip Lapping = Clip.Of().Wave(Dial.Size, 0.022f, seconds: 3.4f).Looped();

    public static Entity Build() => Entity("Water",
        Body("Pond", Land.Pond, bank: 0xe9dca6, shallow: 0x9ce6ec, deep: 0x46aade),
        Body("Lagoon", Land.Lagoon, bank: 0xe2c592, shallow: 0xa8f0e4, deep: 0x35b0d8));

    /// <summary>Round posts, as (place, radius), which together fill a water and keep the hero out of it.</summary>
    public static IEnumerable<(Vector2 Place, float Radius)> Barrier(Patch water)
    {
        var shore = Ground.Ring(ShoreDabs, angle => new Dab(water.Border(angle), Color.White));
        float reach = water.Radii.X - (water.Radii.Y * 0.6f);
        for (int post = 0; post < BarrierPosts; post++)
        {
            // Radii of 5 and 3 would give a reach of 5 - 1.8 = 3.2 and posts 0.64 apart. The 1f
            // keeps the division from being cut to a whole number.
            var place = water.Center + new Vector2(Scalar.Lerp(-reach, reach, post / (BarrierPosts - 1f)), 0);
            // The radius reaches the nearest of the sampled shore dabs and then Shallows beyond
            // it.
            yield return (place, shore.Min(dab => Vector2.Distance(dab.Place, place)) + Shallows);
        }
    }

    private static Entity Body(string name, Patch water, int bank, int shallow, int deep)
    {
        // Places are relative to the centre because the whole entity is put there; this also makes
        // the foam's Size wave swell about the middle of the water.
        Dab[] Ring(float inset, Color color, int dabs = ShoreDabs) =>
            Ground.Ring(dabs, angle => new Dab(water.Border(angle, inset) - water.Center, color));
        Entity Coat(string coat, int order, params Dab[][] rings)
        {
            var paint = new Paintwork();
            paint.Rings(rings);
            return Ground.Sheet(coat, paint.ToMesh(), new Material(), Ground.TopOrder + order);
        }

        var (sand, foam) = (Color.Hex(bank), Color.Hex(0xf4fdff));
        var (pale, dark) = (Color.Hex(shallow), Color.Hex(deep));
        // The innermost ring is a single dab, on which Rings closes as a fan: with one inner dab,
        // from and to are both 0, so each outer edge gets one triangle.
        return Entity(name,
            Coat("Bank", 0, Ring(-1 - Ground.Feather, sand.WithAlpha(0)), Ring(-1, sand), Ring(0.3f, sand)),
            Coat("Foam", 1, Ring(-0.2f - Ground.Feather, foam.WithAlpha(0)), Ring(-0.2f, foam), Ring(0.6f, foam))
                .With(new ClipPlayer(Lapping)),
            Coat("Depths", 2,
                Ring(0.1f, pale.WithAlpha(0)),
                Ring(0.1f + Ground.Feather, pale),
                Ring(1.4f, pale.LerpTo(dark, 0.55f), InnerDabs),
                Ring(3.2f, dark, InnerDabs),
                Ring(water.Radii.X, dark, 1)),
            Waves(Ring(0.5f, foam.WithAlpha(0), InnerDabs), Ring(2, foam, InnerDabs), Ring(water.Radii.X, foam, 1)),
            Barrier(water).Select(post => Post(post.Place - water.Center, post.Radius)))
            .At(water.Center.OnGround);
    }

    private static Entity Waves(params Dab[][] rings)
    {
        var paint = new Paintwork();
        paint.Rings(rings);
        var mesh = paint.ToMesh();
        // Worked out from the finished mesh, because ToMesh merges equal dabs and the Uvs must
        // match the vertices that remain.
        mesh.Uvs = [.. mesh.Vertices.Select(vertex => vertex.XZ / WaveRepeatUnits)];
        return Ground.Sheet("Waves", mesh, new Material { Texture = Texture.FromArt("Map/Waves") }, Ground.TopOrder + 3)
            .With(new BaseTextureAnimator { OffsetSpeed = WaveDriftPerSecond });
    }

    /// <summary>
    /// The sphere's centre is one unit above the ground, so it is widest there: a radius of 2
    /// measures about 1.73 at ground level.
    /// </summary>
    private static Entity Post(Vector2 place, float radius) =>
        Entity("Barrier", new SphereCollider { Center = Vector3.Up, Radius = radius }).At(place.OnGround);
}
