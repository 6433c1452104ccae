/*
 * Builds one hero as a tree of named entities and supplies the clips that move it. Figure and its
 * helpers Stem and Knot name the moving parts with constants, and the clips pick their targets by
 * the same constants, so the two must change together. TipCap serves both Fidgets and Dance.
 */
using Stage.Animation;
using static Content.Build;
using static Content.Heroes.Bones;
using static Content.Heroes.Rig;
using static Stage.Animation.Ease;

namespace Content.Heroes;

/// <summary>A teal acorn with a scarf: steady and proud.</summary>
internal sealed class Vud : Hero
{
    private const string Art = "Heroes/Vud";
    private const float RunSeconds = 0.5f;
    /// <summary>
    /// The body's piece is given no bias. A sleeve driven by Shoulder passes this value once its
    /// lift exceeds 0.6, since 0.5 * 0.6 = 0.3.
    /// </summary>
    private const float CapOverBody = 0.3f;
    private static readonly Vector3 Globe = new(0.78f, 1.6f, 0.78f);

    /// <summary>
    /// Arm and cap share key times: both rise from 0.3 to 0.55 s, hold until 1 s and are down at
    /// 1.2 s, when the jolt comes. Retime them together, or the cap parts from the hand.
    /// </summary>
    private static readonly Clip TipCap = Clip.Of(RightArm).Roll((0.3, 125))
        .Y((0.3, 0.2), (0.55, 0.4), (1, 0.4), (1.2, 0.2))
        .And(Cap).Y((0.3, 0), (0.55, 0.26, Overshoot), (1, 0.26), (1.2, 0, In))
        .Roll((0.3, 0), (0.55, 14), (1, 14), (1.2, 0))
        .And(Body).Pitch((0.3, 0), (0.6, 5), (1, 5), (1.2, 0)).Stretch((1.18, 1), (1.26, 0.93), (1.5, 1, Overshoot))
        .Face((0.35, Mood.Winking)).Jolt(1.2f)
        .Settle();

    public override Clip Idle { get; } = Moves.Breathe.And(Head).Pitch((0, -2)).Lasting(2.8f).Looped();

    /// <summary>
    /// Each arc and wave takes RunSeconds, so they reach the loop's end together with the steps.
    /// Tail holds the scarf's loose ends.
    /// </summary>
    public override Clip Run { get; } = Moves.Steps(RunSeconds, stride: 0.44f, lift: 0.3f)
        .And(Body).Pitch((0, 3)).Arc(Dial.Y, 0.12f, RunSeconds, times: 2).Wave(Dial.Roll, -5, RunSeconds)
        .Wave(Dial.Yaw, 7, RunSeconds, phase: -0.25f)
        .And(Head).Pitch((0, -5))
        .And(Cap).Wave(Dial.Y, 0.03f, RunSeconds, 2, phase: -0.5f).Wave(Dial.Roll, 3, RunSeconds, phase: -0.15f)
        .And(Tail).Roll((0, -45)).Wave(Dial.Roll, 20, RunSeconds, cycles: 2)
        .Looped();

    public override IReadOnlyList<Clip> Fidgets { get; } =
    [
        TipCap,

        // Puffs out his chest and taps a foot.
        Clip.Of(Body).Stretch((0.4, 1.06)).Pitch((0.4, -6)).Yaw((0.4, 16))
            .Arms((0.4, -30)).Reach((0.4, -30)).Face((0.2, Mood.Content))
            .Then(Clip.Of(RightFoot).Arc(Dial.Roll, 26, 1.4f, times: 4).Arc(Dial.Y, 0.08f, 1.4f, times: 4))
            .Settle(0.35f),
    ];

    /// <summary>
    /// The cap leaves at 0.25 s and flies for 0.85, so it lands at 1.1 s, just as the body squashes
    /// and the face turns to Laughing.
    /// </summary>
    public override Clip Cheer { get; } = Moves.Leap(0.6f, 0.75f)
        .At(0.25f, Clip.Of(Cap).Arc(Dial.Y, 0.9f, 0.85f).Wobble(Dial.Roll, 24, 0.85f, cycles: 1.5f))
        .At(0.65f, Clip.Rest.Arms((0.25, 110, Overshoot), (0.9, 110)))
        .At(1.08f, Clip.Of(Body).Stretch((0.08, 0.86, Out), (0.55, 1, Spring)))
        .Face((0, Mood.Excited), (1.1, Mood.Laughing))
        .Settle();

    public override Clip Dance { get; } = Clip.InTurn(Moves.Stomp, Moves.Stomp, Moves.Sway, TipCap.Lasting(1)).Looped();

    /// <summary>
    /// Turning the scarf, not the knot, swings the knot round the body's axis at a radius of 0.76.
    /// </summary>
    private protected override Entity Figure() => Rig.Figure(
        Art,
        hipHeight: 0.18f,
        Entity("Shell", Piece($"{Art}/Body"), Behind(Mark($"{Art}/LeafMark", Globe).At(0, 0.02f))).At(0, 1.12f),
        Entity(
            Head,
            Face(Globe, eyeHeight: 0.08f, cheekSpread: 0.49f),
            Entity(Hat).At(0, 1, 0.5f)).At(0, 1.24f),
        Entity(Cap, Piece($"{Art}/Cap", bias: CapOverBody), Stem().At(0, 0.64f)).At(0, 1.8f),
        Entity("Scarf", Knot().At(0, 0.74f, 0.76f)).Turned(y: -38),
        Arms(Art, shoulder: new Vector3(0.78f, 0.96f, 0.12f), shrug: new Vector3(0.04f, 0.06f, 0)),
        Entity(Neck).At(0, 0.72f, 0.85f),
        Entity(Lap).At(0, 0.6f, 0.95f),
        Entity(Back).At(0, 1, -0.9f),
        Bare(LeftWing, RightWing));

    private static Entity Stem() => Entity(
        Top,
        Piece($"{Art}/Stem", Cut.Limb),
        Piece($"{Art}/Leaf", Cut.Flat, bias: -0.2f).At(0.04f, 0.08f).Turned(y: 20).Scaled(0.9f));

    /// <summary>
    /// Both ends hang from Tail, so a clip swings them while the knot stays still.
    /// </summary>
    private static Entity Knot() => Entity(
        "Knot",
        Entity(
            Tail,
            Piece($"{Art}/ScarfEnd", Cut.Limb).Turned(x: -12, z: 14).Scaled(0.85f),
            Piece($"{Art}/ScarfEnd", Cut.Limb).Turned(x: -16, z: -24)),
        Piece($"{Art}/Knot", bias: 0.25f));
}
