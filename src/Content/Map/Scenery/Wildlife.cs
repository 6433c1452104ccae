/*
 * Makes the moving extras that Scenery.Build adds to the planted scenery. Pond and lagoon
 * creatures stand at fixed offsets from the water's centre, while butterflies and weather are
 * derived from Planting.All and so follow the flowers and trees wherever those are sown. Clips are
 * shared static loops, and each creature gets its own ClipPlayer; Moving, Fish and Ripple set
 * StartsAnywhere so that copies of one clip are out of step.
 */
using Stage.Animation;
using Stage.Rendering;

namespace Content.Map;

/// <summary>The small lives and the weather that keep the scenery moving.</summary>
internal static class Wildlife
{
    private const int FlowersPerButterfly = 12;
    private const int TreesPerShower = 2;

    private static readonly string[] Butterflies = ["PinkButterfly", "BlueButterfly", "SunButterfly"];

    /// <summary>
    /// Every wave fits a whole number of cycles into the same 12 seconds, so the loop closes
    /// without a jump; 48 width cycles make four wingbeats a second. The quarter phase on the roll
    /// makes it lean most in the middle of its sideways swing.
    /// </summary>
    private static readonly Clip Fluttering = Clip.Of()
        .Wave(Dial.X, 2, seconds: 12).Wave(Dial.Z, 1.2f, seconds: 12, cycles: 2)
        .Wave(Dial.Y, 0.3f, seconds: 12, cycles: 7).Wave(Dial.Roll, -25, seconds: 12, phase: 0.25f)
        .Wave(Dial.Width, 0.4f, seconds: 12, cycles: 48).Looped();

    private static readonly Clip Darting = Clip.Of()
        .X((1, 0), (1.5, 2), (3, 2), (3.5, -1), (5, -1), (5.5, 0))
        .Wave(Dial.Y, 0.15f, seconds: 5.5f, cycles: 6).Wave(Dial.Width, 0.12f, seconds: 5.5f, cycles: 55).Looped();

    private static readonly Clip Bobbing = Clip.Of()
        .Wave(Dial.Roll, 4, seconds: 3.6f).Wave(Dial.Y, 0.05f, seconds: 3.6f, cycles: 2).Looped();

    /// <summary>
    /// Swims 5 units in 8 seconds, rests for one and swims back. Width passes from 1 to -1 during
    /// the rest, which mirrors the picture so that it faces the way it goes.
    /// </summary>
    private static readonly Clip Paddling = Clip.Of()
        .X((8, 5), (9, 5), (17, 0), (18, 0)).Width((8.3, 1), (8.7, -1), (17.3, -1), (17.7, 1))
        .Wave(Dial.Roll, 4, seconds: 18, cycles: 12).Looped();

    /// <summary>
    /// Rolls only from 0 to 1.2 and from 3 to 4.2 seconds, the two spells in which X changes, so
    /// the crab is still while it waits.
    /// </summary>
    private static readonly Clip Scuttling = Clip.Of()
        .X((1.2, 1.6), (3, 1.6), (4.2, 0), (6, 0)).Wave(Dial.Roll, 7, seconds: 1.2f, cycles: 6)
        .At(3, Clip.Of().Wave(Dial.Roll, 7, seconds: 1.2f, cycles: 6)).Looped();

    private static readonly Clip Circling = Clip.Of().Spin(Dial.Yaw, -360, seconds: 13).Looped();

    private static readonly Clip Spreading = Clip.Of()
        .Size((0, 0.2), (2.6, 1.4, Ease.Out)).Alpha((0, 0), (0.3, 1), (2.6, 0)).Hold(1.2f).Looped();

    public static IEnumerable<Entity> All() => [.. OnThePond(), .. ByTheLagoon(), .. OverFlowers(), .. Weather()];

    private static IEnumerable<Entity> OnThePond()
    {
        var middle = Land.Pond.Center.OnGround;
        Vector3[] pads = [new(-5.6f, 0, 0.8f), new(-4.4f, 0, -1.9f), new(4.6f, 0, -2), new(5.8f, 0, 0.6f)];
        foreach (var pad in pads)
        {
            yield return Scenery.Lying("Map/Ground/LilyPad").Turned(y: pad.X * 50).Scaled(1.25f).At(middle + pad);
        }

        yield return Moving("Map/Pond/Lily", Bobbing).At(middle + pads[1]);
        yield return Moving("Map/Pond/Lily", Bobbing).At(middle + pads[3]);
        yield return Moving("Map/Pond/Dragonfly", Darting).At(middle + new Vector3(-4, 1.3f, -3));
        // These players leave StartsAnywhere unset, so all three keep time and the family stays
        // together.
        yield return Entity("Ducks",
            Entity("Duck", new Card("Map/Pond/Duck"), new ClipPlayer(Paddling)),
            Entity("Duckling", new Card("Map/Pond/Duckling"), new ClipPlayer(Paddling)).At(-1.1f, 0, -0.5f),
            Entity("Duckling", new Card("Map/Pond/Duckling"), new ClipPlayer(Paddling)).At(1.2f, 0, -0.8f))
            .At(middle + new Vector3(-2.6f, 0, 1.6f));
        yield return Fish(middle + new Vector3(0, 0, -1));
        yield return Ripple(middle + new Vector3(1.8f, 0, -2.4f));
    }

    private static IEnumerable<Entity> ByTheLagoon()
    {
        var middle = Land.Lagoon.Center.OnGround;
        yield return Moving("Map/Shore/Boat", Bobbing).At(middle + new Vector3(2.5f, 0, 0.5f));
        yield return Moving("Map/Shore/Crab", Scuttling).At(middle + new Vector3(-3.5f, 0, -7.4f));
        yield return Moving("Map/Shore/Crab", Scuttling).At(middle + new Vector3(-2, 0, 8));
        yield return Fish(middle + new Vector3(-4, 0, -0.5f));
        yield return Ripple(middle + new Vector3(6, 0, -1.6f));
        yield return Ripple(middle + new Vector3(-0.6f, 0, -3));
    }

    /// <summary>
    /// With 30 flowers the chunks are 12, 12 and 6, so three butterflies hover above flowers 0, 12
    /// and 24; a short last chunk still gets one.
    /// </summary>
    private static IEnumerable<Entity> OverFlowers() => Planting.All
        .Where(growth => growth.Habit == Habit.Flower)
        .Chunk(FlowersPerButterfly)
        .Select((flowers, index) => Moving($"Map/Meadow/{Butterflies[index % Butterflies.Length]}", Fluttering)
            .Scaled(0.7f).At(flowers[0].Place.OnGround.WithY(1.5f)));

    /// <summary>
    /// The first tree of each pair alone decides region and place. Where it stands in neither
    /// Autumn nor Snow the shower is null and the pair is filtered out.
    /// </summary>
    private static IEnumerable<Entity> Weather() =>
        from trees in Planting.All.Where(growth => growth.Habit == Habit.Tree).Chunk(TreesPerShower)
        let place = trees[0].Place
        let shower = Land.RegionAt(place) switch
        {
            Region.Autumn => Shower("Map/Autumn/FallingLeaf", perSecond: 0.7f),
            Region.Snow => Shower("Map/Snow/Flake", perSecond: 3),
            _ => null,
        }
        where shower is not null
        select Entity("Shower", shower).At(place.X, 4.5f, place.Y - 2);

    /// <summary>
    /// At 0.8 to 1 unit a second for 4 to 4.5 seconds a piece travels 3.2 to 4.5 units, so from the
    /// height of 4.5 that Weather gives the shower it is gone before it could sink into the ground.
    /// A higher shower needs a longer life.
    /// </summary>
    private static ParticleEmitter Shower(string picture, float perSecond) => new()
    {
        Pictures = [picture],
        Rate = perSecond,
        Loops = true,
        Life = new Spread(4, 4.5f),
        Speed = new Spread(0.8f, 1),
        Size = new Spread(0.6f, 1),
        Spin = new Spread(-90, 90),
        Direction = -Vector3.Up,
        ConeDegrees = 15,
        Area = new Vector3(8, 0, 5),
        Sway = 0.4f,
    };

    private static Entity Moving(string picture, Clip clip) =>
        Entity("Creature", new Card(picture), new ClipPlayer(clip) { StartsAnywhere = true });

    /// <summary>
    /// Only the pivot turns; the body hangs 2.2 units off it, so Circling carries the fish round a
    /// circle of that radius every 13 seconds.
    /// </summary>
    private static Entity Fish(Vector3 middle) => Entity("Fish",
        new ClipPlayer(Circling) { StartsAnywhere = true },
        Entity("Body", new Card("Map/Ground/Fish") { Facing = Facing.Ground, Tint = Color.White.WithAlpha(0.75f) })
            .At(0, 0, -2.2f))
        .At(middle);

    private static Entity Ripple(Vector3 place) =>
        Scenery.Lying("Map/Ground/Ripple").With(new ClipPlayer(Spreading) { StartsAnywhere = true }).At(place);
}
