using Stage.Animation;
using Stage.Physics;
using Stage.Rendering;
using Tovi.Mossle;

namespace Content.Map;

/// <summary>Everything on the tile that is only to be looked at and walked round.</summary>
public static class Scenery
{
    private const string RustlingTag = "Tree";
    private const float ShadowDepthShare = 0.6f;
    private const float PlotSize = 5;
    private const float StepLength = 1.25f;
    private const float FadeCubeSize = 0.5f;

    private static readonly Clip Swaying = Clip.Of().Wave(Dial.Roll, 1.3f, seconds: 4.6f)
        .Wave(Dial.Height, 0.008f, seconds: 4.6f, cycles: 2).Looped();

    private static readonly Clip Nodding = Clip.Of().Wave(Dial.Roll, 5, seconds: 2.8f).Looped();

    /// <summary>A soft oval shadow on the ground.</summary>
    public static Entity Shadow(float halfWidth) =>
        Entity("Shadow", new Card("Map/Effects/Shadow") { Facing = Facing.Ground, Order = 1 })
            .Scaled(halfWidth, 1, halfWidth * ShadowDepthShare);

    /// <summary>An upright round obstacle that the hero slides round. Leave two units between any two.</summary>
    public static Collider Solid(float radius) =>
        new CapsuleCollider { Center = Vector3.Up, Radius = radius, Height = 2 + (2 * radius) };

    /// <summary>
    /// Makes an entity's own renderer fade right out while it stands between the camera and the hero. Its shadow stays,
    /// and shows where the hero would bump into it.
    /// </summary>
    public static Entity Fading(this Entity entity, float halfWidth)
    {
        // The fade starts when this box reaches the camera, so it is twice as long as the way from there to the hero.
        var scale = entity.Transform.LocalScale;
        float length = (2 * (CameraRig.Behind - 0.6f)) - FadeCubeSize;
        var reach = new BoxCollider { Size = new Vector3(2 * halfWidth, 1, length) / scale, IsEnabled = false };
        var fading = new FadableObject
        {
            _boundingCollider = reach,
            _fadeoutDistance = FadeCubeSize,
            _transparentMaterial = new Material(),
        };
        return entity.With(reach, fading);
    }

    internal static Entity Lying(string picture) => Entity("Detail", new Card(picture) { Facing = Facing.Ground });

    internal static Entity Build()
    {
        var pieces = Planting.All.Select(Grow).Concat(SteppingStones()).Concat(Grit()).Concat(Wildlife.All());
        return Plots.Of("Scenery", PlotSize, pieces, piece => piece.Transform.LocalPosition);
    }

    private static Entity Grow(Growth growth)
    {
        string name = growth.Picture[(growth.Picture.LastIndexOf('/') + 1)..];
        var place = growth.Place.OnGround;
        if (growth.Habit == Habit.Flat)
        {
            return Lying(growth.Picture).Turned(y: growth.Place.X * 100).Scaled(growth.Scale).At(place);
        }

        var picture = Entity(name, new Card(growth.Picture), Motion(growth.Habit)).Scaled(growth.Scale);
        if (!growth.IsSolid)
        {
            return picture.At(place);
        }

        float halfWidth = Art.Get(growth.Picture).Size.X / 200 * growth.Scale;
        var solid = Entity(name,
            Solid(growth.Radius),
            Shadow(halfWidth * (growth.IsTall ? 1 : 1.2f)).At(0.12f, 0, 0.15f),
            growth.IsTall ? picture.Fading(halfWidth) : picture);
        return (growth.Habit is Habit.Tree or Habit.Bush ? solid.Tagged(RustlingTag) : solid).At(place);
    }

    private static ClipPlayer? Motion(Habit habit) => habit switch
    {
        Habit.Tree => new ClipPlayer(Swaying) { StartsAnywhere = true },
        Habit.Flower => new ClipPlayer(Nodding) { StartsAnywhere = true },
        _ => null,
    };

    /// <summary>Flagstones lead from the nearest path to each large site that lies away from it.</summary>
    private static IEnumerable<Entity> SteppingStones()
    {
        foreach (var site in Sites.All.Where(site => site.Radius > 3))
        {
            var way = Land.Trails.Select(trail => trail.WayFrom(site.Place)).MinBy(each => each.Length());
            for (float gone = 2.6f; gone < way.Length() - Trail.HalfWidth - 0.6f; gone += StepLength)
            {
                var place = site.Place + (way.Normalized * gone) + new Vector2(0.3f * MathF.Sin(gone * 2), 0);
                string stone = Land.RegionAt(place) == Region.Snow ? "IceStone" : "Flagstone";
                yield return Lying($"Map/Ground/{stone}").Scaled(0.85f).At(place.OnGround);
            }
        }
    }

    private static IEnumerable<Entity> Grit() =>
        from trail in Land.Trails
        from index in Enumerable.Range(0, trail.Length)
        where index % 4 == 0
        let place = trail[index] + (trail.Left(index) * 0.6f * MathF.Sin(index))
        let picture = Land.RegionAt(place) == Region.Snow ? "Map/Ground/Tracks" : "Map/Ground/Grit"
        select Lying(picture).Turned(y: 90 + (25 * MathF.Sin(index * 3))).At(place.OnGround);
}
