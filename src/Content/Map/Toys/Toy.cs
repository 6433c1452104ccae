/*
 * Holds the table of tappable toys and turns each into entities. Build asks Pieces for fresh
 * cards, hands them to Tappable with the sound and clip, and places the result with a solid foot
 * in the site's clearing. Clips find their cards by entity name, so a name in Clip.Of or And has
 * to match one given in Pieces.
 */
using Content.Interface;
using Stage.Animation;
using Stage.Physics;
using Stage.Rendering;
using Tovi.Animation;
using static Stage.Animation.Ease;

namespace Content.Map.Toys;

/// <summary>
/// A thing that does something when it is tapped while the hero is near. Its clip keeps time with its sound.
/// </summary>
public sealed record Toy(Site Site, Sound Sound, Clip Play, Func<object[]> Pieces)
{
    /// <summary>How near the hero has to be.</summary>
    public const float Reach = 8;

    /// <summary>Where in its clearing it stands.</summary>
    public Vector3 Spot { get; init; }

    /// <summary>A little wiggle now and then says that it can be touched.</summary>
    private static readonly Clip Beckoning = Clip.Of().Wobble(Dial.Stretch, 0.07f, 0.7f, cycles: 2).Hold(3.1f).Looped();

    /// <summary>
    /// Clip times are in seconds. Tracks of visible pieces end at rest, 0 for offsets and 1 for
    /// sizes, so the return to Idle does not jump; spins are whole turns for that reason, 1440
    /// degrees for the carousel and 720 for the ball. Pieces that begin Inactive, such as Jack,
    /// need Show first and shrink away at the end. The umbrella changes picture while it is narrow,
    /// which hides the cut. Tumble lowers stones by 0.54 per index, close to their heights of 0.6,
    /// 1.12 and 1.57, so they land near the ground.
    /// </summary>
    public static IReadOnlyList<Toy> All { get; } =
    [
        new(Sites.WateringCan, Sound.InteractiveWateringCan,
            Clip.Of("Can").Y((0.3, 1.2), (1.6, 1.2), (2, 0)).Roll((0.3, 48), (1.6, 55), (2, 0))
                .And("Flower").Size((0.6, 1), (1.6, 2.6, Overshoot), (3, 2.6), (3.6, 1))
                .And("Drops").Call<ParticleEmitter>(0.3f, drops => drops.Play()),
            () => [Piece("Flower").At(-1.2f, 0.2f).Scaled(0.4f), Piece("Mound", 1).At(-1.2f, 0).Scaled(0.6f),
                Piece("Can", 2).At(0.7f, 0), Entity("Drops", Drops()).At(-1.05f, 1.1f)]),
        new(Sites.Box, Sound.InteractiveBox,
            Clip.Of().Wobble(Dial.Roll, 6, 0.7f, cycles: 5)
                .And("Lid").Roll((0.65, 0), (0.8, 125, Overshoot), (2.2, 125), (2.45, 0, In))
                .At(0.7f, Clip.Of("Jack").Show().Height((0, 0.1), (0.6, 1, Spring), (1.3, 1), (1.55, 0, WindUp))
                    .Wobble(Dial.Roll, 20, 1.3f)),
            () => [Piece("Jack").At(0, 1.15f).Inactive(), Piece("Box", 1), Piece("Lid", 2).At(-0.71f, 1.2f)]),
        new(Sites.Carrot, Sound.InteractiveCarrot,
            Clip.Of("Carrot").Y((0.6, 0.15), (0.9, 2.2, Out), (1.15, 1.9), (1.4, 0, In))
                .Wobble(Dial.Roll, 14, 0.7f, cycles: 5).At(1.4f, Clip.Of().Wobble(Dial.Stretch, -0.15f, 0.4f))
                .And("Carrot").Picture((0.7, "Toys/Things/Carrot"), (1.33, "Toys/Things/CarrotTop")),
            () => [Piece("CarrotTop").Named("Carrot").At(0, 0.5f), Piece("Mound", 1)]) { Spot = new(0, 0, -1.2f) },
        new(Sites.Stones, Sound.InteractiveStones,
            Clip.Together(new[] { "BigStone", "MiddleStone", "SmallStone", "TopStone" }.Select(Tumble)),
            () => [Piece("BigStone"), Piece("MiddleStone", 1).At(0, 0.6f), Piece("SmallStone", 2).At(0, 1.12f),
                Piece("TopStone", 3).At(0, 1.57f)]),
        new(Sites.Ball, Sound.InteractiveBall,
            Clip.InTurn(
                Bounce(2.6f, 0.5f), Bounce(1.5f, 0.38f), Bounce(0.7f, 0.27f), Bounce(0.3f, 0.18f), Bounce(0.1f, 0.12f))
                .And("Ball").Shape(Dial.Roll, 1.6f, progress => -720 * Out.At(progress)),
            () => [Piece("Ball").At(0, 0.7f)]),
        new(Sites.ToyCarousel, Sound.InteractiveCarousel,
            Clip.Of("Ride").Shape(Dial.Yaw, 2.4f, progress => 1440 * Out.At(progress)).And("Canopy")
                .Wobble(Dial.Roll, 9, 2.4f, cycles: 6),
            () => [Entity("Model", Part("Base", -1), Part("Pole", 0), Part("Canopy", 1).At(0, 3.6f),
                Entity("Ride", Enumerable.Range(0, 3).Select(index =>
                    Part("Pony", 0).At(1.5f * Scalar.Sin(120 * index + 60), 0, 1.5f * Scalar.Cos(120 * index + 60)))))
                        .Scaled(0.42f)]),
        new(Sites.Umbrella, Sound.InteractiveUmbrella,
            Clip.Of("Furled").Picture((0.25, "Toys/Things/Spread"), (2.4, "Toys/Things/Furled"))
                .Width((0.24, 1.3), (0.25, 0.3), (0.55, 1, Overshoot), (2.2, 1), (2.39, 0.25), (2.4, 1))
                .At(0.5f, Clip.Of("Furled").Arc(Dial.Y, 0.8f, 1.4f).Wave(Dial.Roll, 16, 1.4f, cycles: 2)),
            () => [Piece("Furled").Turned(z: -8)]),
        new(Sites.Reeds, Sound.InteractiveReed,
            Clip.Together(Enumerable.Range(0, 3).Select(index =>
                    Clip.Wait(0.2f + 0.3f * index)
                        .Then(Clip.Of($"Reed{index}").Wobble(Dial.Roll, 16, 1).Arc(Dial.Height, 0.2f, 0.3f))))
                .At(1.2f, Clip.Of("Frog").Show().PopIn(0.2f).Hop(1.3f, 0.7f).Hold(0.7f).Then(Clip.Of("Frog").PopOut())),
            () => [Piece("Puddle"), Piece("Reed", 1).Named("Reed0").At(-0.6f, 0).Scaled(0.8f),
                Piece("Reed", 1).Named("Reed1"),
                Piece("Reed", 1).Named("Reed2").At(0.6f, 0).Scaled(0.9f), Piece("Frog", 2).At(0, -0.1f).Inactive()]),
        new(Sites.Camera, Sound.InteractivePhoto,
            Clip.Of("Camera").Arc(Dial.Size, 0.1f, 0.5f, times: 2)
                .At(0.55f, Clip.Of("Flash").Show().Size((0, 0.3), (0.1, 3.2, Out), (0.4, 0)).And("Camera")
                    .Wobble(Dial.Stretch, -0.2f, 0.5f))
                .At(0.8f,
                    Clip.Of("Print").Show().Height((0, 0), (0.4, 1)).Y((0.7, 0), (1.4, -0.3)).X((0.7, 0), (1.4, 1.1))
                    .Roll((0.7, 0), (1.4, 18)).Size((0.7, 1), (1.4, 1.3), (2, 1.3), (2.3, 0))),
            () => [Piece("Tripod"), Piece("Print", 1).At(0, 1.15f).Inactive(), Piece("Camera", 2).At(0, 1.1f),
                Entity("Flash", new Card(Kit.Parts + "Glow") { Bias = 0.3f }).At(0.45f, 2.2f).Inactive()]),
        // It squashes, jumps, turns into a heart in the air, and wobbles back into a lump.
        new(Sites.Clay, Sound.InteractivePlastic,
            Clip.Of("Lump")
                .Stretch((0.12, 0.6, Out), (0.25, 1.3, Out), (0.5, 1.1), (0.62, 0.7, In), (0.9, 1, Spring), (1.3, 1),
                    (1.4, 0.75), (1.65, 1, Spring))
                .Picture((0.37, "Toys/Things/LumpHeart"), (1.4, "Toys/Things/Lump"))
                .At(0.12f, Clip.Of("Lump").Arc(Dial.Y, 1.6f, 0.5f))
                .At(0.85f, Clip.Of("Lump").Wobble(Dial.Roll, 10, 0.5f, cycles: 2)),
            () => [Piece("Lump")]) { Spot = new(0.9f, 0, 0) },
    ];

    /// <summary>Makes a group of cards answer a tap with a clip and a sound.</summary>
    internal static Entity Tappable(Sound sound, Clip resting, Clip play, params object[] pieces)
    {
        // The resting clip has to loop by itself, as Beckoning does every 0.7 + 3.1 = 3.8 seconds.
        // The animator is made first because the click handler and the Pieces entity must share
        // this one instance.
        var animator = new Animator(new StateMachine().State("Idle", resting).Reaction("Clicked", play, then: "Idle"));
        // The trigger spans heights from -0.4 to 2.6 and sits on the outer entity, so the tap
        // target keeps still while the clip moves Pieces. It does not block the hero; Build leaves
        // that to Foot.
        return Entity("Toy",
            new SphereCollider { Center = new Vector3(0, 1.1f, 0), Radius = 1.5f, IsTrigger = true },
            new AnimationOnClick { _animator = animator, _sound = sound, _radiusActivedZone = Reach },
            Entity("Pieces", new SortGroup(), animator, pieces));
    }

    /// <summary>
    /// Foot stays outside the animator, so shadow and obstacle keep still while the toy jumps. Both
    /// parts take Spot; if only one did, the hero would bump into empty ground.
    /// </summary>
    internal Entity Build() => Site.Holding(Entity(Site.Name,
        Tappable(Sound, Beckoning, Play, Pieces()).At(Spot),
        Entity("Foot", Scenery.Shadow(1), Scenery.Solid(0.5f)).At(Spot)));

    /// <summary>
    /// A higher layer is drawn in front: Box at 1 covers Jack at 0, and Lid at 2 gets a bias of
    /// 0.1. The entity takes the picture's name, so Named is needed where the clip expects another,
    /// as with CarrotTop and the three reeds.
    /// </summary>
    private static Entity Piece(string name, int layer = 0) =>
        Entity(name, new Card("Toys/Things/" + name) { Bias = layer * 0.05f });

    /// <summary>
    /// Takes the bias as it is, where Piece multiplies by 0.05, so Base at -1 and Canopy at 1 each
    /// lie twenty Piece layers from Pole. Ponies and Pole share 0, which leaves their order to
    /// where the ride has carried them.
    /// </summary>
    private static Entity Part(string name, float bias) =>
        Entity(name, new Card("Gags/Carousel/" + name) { Bias = bias });

    /// <summary>
    /// The squash grows with the height: 0.06 * 2.6 = 0.156 on the first bounce, 0.006 on the last.
    /// The five bounces in All take 1.45 seconds together, so the ball's roll of 1.6 outlasts them
    /// a little.
    /// </summary>
    private static Clip Bounce(float height, float seconds) =>
        Clip.Of("Ball").Arc(Dial.Y, height, seconds).And("").Wobble(Dial.Stretch, 0.06f * height, seconds, cycles: 1);

    /// <summary>Each stone hops in its turn; then they all fall off, and climb back.</summary>
    private static Clip Tumble(string stone, int index) => Clip.Rest
        .At(0.25f * index, Clip.Of(stone).Arc(Dial.Y, 0.15f + 0.1f * index, 0.25f))
        .At(1, Clip.Of(stone)
            .X((0.4, (index % 2 == 0 ? -0.5 : 0.9) * index * 0.8, Out),
                (1.2 + 0.2 * index, (index % 2 == 0 ? -0.5 : 0.9) * index * 0.8), (1.5 + 0.2 * index, 0))
            .Y((0.5, -0.54 * index, Ease.Bounce), (1.2 + 0.2 * index, -0.54 * index),
                (1.5 + 0.2 * index, 0, Overshoot)));

    /// <summary>
    /// Stays quiet until the watering clip calls Play at 0.3 seconds. Its 1.3 seconds then end at
    /// 1.6, just as the can starts to come down, and the last drops live 0.4 longer, until it is
    /// back at 2. A change to either timing needs the other.
    /// </summary>
    private static ParticleEmitter Drops() => new()
    {
        Pictures = [Kit.Parts + "Dot"],
        Colors = [Palette.Water, Palette.Sky],
        PlaysOnEnable = false,
        Rate = 30,
        Duration = 1.3f,
        Life = 0.4f,
        Speed = new Spread(0.8f, 1.6f),
        Size = new Spread(0.4f, 0.7f),
        Direction = new Vector3(-0.5f, -1, 0),
        Gravity = 6,
        Bias = 0.3f,
    };
}
