/*
 * Defines a hero through the members that Hero asks for: clips made along with the instance, and a
 * Figure method that builds a new tree of entities at each call. The clips find their bones by
 * name, and so do the shared Moves, so Figure supplies even the bones that this hero lacks,
 * through Bare. Hero puts an animator over the tree in OnShow.
 */
using Stage.Animation;
using static Content.Build;
using static Content.Heroes.Bones;
using static Content.Heroes.Rig;
using static Stage.Animation.Ease;

namespace Content.Heroes;

/// <summary>A round apricot burr with a sprout: bouncy and bold.</summary>
internal sealed class Borri : Hero
{
    private const string Art = "Heroes/Borri";
    private const float RunSeconds = 0.46f;
    private static readonly Vector3 Globe = new(0.96f, 0.93f, 0.95f);

    /// <summary>
    /// The waves are written over Breathe's 2.4 seconds so that whole cycles meet at the seam;
    /// Lasting(2) then speeds them all up together.
    /// </summary>
    public override Clip Idle { get; } = Moves.Breathe
        .And(Body).Wave(Dial.Stretch, 0.018f, 2.4f, cycles: 3).Wave(Dial.Roll, 1.5f, 2.4f)
        .Lasting(2).Looped();

    /// <summary>
    /// The two arcs match the two steps, 0.23 seconds each, and the head's -7 undoes the body's 7,
    /// so the face stays level.
    /// </summary>
    public override Clip Run { get; } = Moves.Steps(RunSeconds, stride: 0.42f, lift: 0.26f)
        .And(Bones.Figure).Arc(Dial.Y, 0.24f, RunSeconds, times: 2)
        .And(Body).Pitch((0, 7)).Wave(Dial.Stretch, 0.08f, RunSeconds, 2, phase: -0.3f).Wave(Dial.Roll, 4, RunSeconds)
        .And(Head).Pitch((0, -7))
        .And(Top).Pitch((0, -22)).Wave(Dial.Pitch, 14, RunSeconds, 2).Wave(Dial.Roll, -12, RunSeconds)
        .Arms((0, 14)).Face(Mood.Excited)
        .Looped();

    /// <summary>
    /// Face times count from the start of the joined clip: the hops take 0.4 and 0.5 seconds, so
    /// Excited comes with the second hop and Laughing just after the leap begins at 0.9.
    /// </summary>
    public override IReadOnlyList<Clip> Fidgets { get; } =
    [
        // Bounces like a ball, higher each time.
        Clip.Of(Bones.Figure).Hop(0.2f, 0.4f).Then(Clip.Of(Bones.Figure).Hop(0.4f, 0.5f)).Then(Moves.Leap(0.9f, 0.7f))
            .Face((0.4, Mood.Excited), (1, Mood.Laughing)).Settle(0.1f),

        // Peers up at his sprout, which tickles him into a sneeze.
        Clip.Of(Head).Pitch((0.4, -18), (1.5, -24), (1.62, 6, In))
            .And(Top).Wobble(Dial.Roll, 26, 1.1f, cycles: 4)
            .And(Body).Stretch((0.9, 1), (1.5, 1.16), (1.62, 0.76, In), (2.2, 1, Spring))
            .Arms((0.9, 0), (1.5, 50), (1.62, -20))
            .Face((0.1, Mood.Curious), (1, Mood.Singing), (1.55, Mood.Straining), (2, Mood.Laughing)).Jolt(1.6f, 2)
            .Settle(0.35f),
    ];

    /// <summary>
    /// The leap starts at 0.45 and jolts at 0.45 + 0.76 × 0.9 = 1.13 seconds, so the arms laid over
    /// it at 1.2 go up afterwards. The spin is on Body, which leaves the feet out of it.
    /// </summary>
    public override Clip Cheer { get; } = Clip.Of(Bones.Figure).Hop(0.35f, 0.45f).Arms((0.25, 100))
        .Then(Moves.Leap(1.1f, 0.9f).And(Body).Shape(Dial.Yaw, 0.9f, flight => 360 * InOut.At(flight * 1.6f - 0.25f)))
        .At(1.2f, Clip.Rest.Arms((0.2, 115, Overshoot), (0.6, 115)))
        .Face(Mood.Laughing)
        .Settle();

    public override Clip Dance { get; } =
        Clip.InTurn(Moves.Twist, Moves.Stomp, Moves.Jump.Stronger(0.7f).Lasting(1), Moves.Twirl).Looped();

    /// <summary>
    /// The ball's origin is the centre of Globe. Head, Tummy and the flanks stay there and only
    /// turn; an offset would shift their markings off the skin.
    /// </summary>
    private protected override Entity Figure() => Rig.Figure(
        Art,
        hipHeight: 0.18f,
        Entity(
            "Ball",
            Piece($"{Art}/Body"),
            Entity("Tummy", Mark($"{Art}/Belly", Globe)).Turned(x: 43),
            Pair(Coat(), Coat()),
            Burrs(count: 9, degreesBack: 8, spreadDegrees: 200, "Burr"),
            Burrs(count: 8, degreesBack: 40, spreadDegrees: 232, "BackBurr"),
            Burrs(count: 6, degreesBack: 66, spreadDegrees: 280, "BackBurr"),
            Burrs(count: 1, degreesBack: 96, spreadDegrees: 0, "BackBurr"),
            Entity(
                Head,
                Face(Globe, eyeHeight: 0.18f, cheekSpread: 0.58f),
                Mark($"{Art}/Freckles", Globe, 2 * OnSkin).At(-0.6f, -0.06f),
                Mark($"{Art}/Freckles", Globe, 2 * OnSkin).At(0.6f, -0.06f),
                Sprout().At(0, 0.92f),
                Entity(Hat).At(0, 0.85f, 0.1f))).At(0, 0.96f),
        Arms(Art, shoulder: new Vector3(0.86f, 0.72f, 0.3f), shrug: new Vector3(0.14f, 0.32f, 0)),
        Entity(Neck).At(0, 0.62f, 0.95f),
        Entity(Lap).At(0, 0.45f, 1.05f),
        Entity(Back).At(0, 0.9f, -1.2f),
        Bare(Cap, Tail, LeftWing, RightWing));

    private static Entity Coat() => Entity("Flank", Mark($"{Art}/Coat", Globe)).Turned(x: -8, y: 146);

    private static Entity Sprout() => Entity(
        Top,
        Piece($"{Art}/Stalk", Cut.Limb, bias: -0.2f),
        Piece($"{Art}/Leaf", Cut.Flat, bias: -0.2f).At(-0.03f, 0.58f).Turned(y: 200),
        Piece($"{Art}/Leaf", Cut.Flat, bias: -0.2f).At(-0.01f, 0.52f).Turned(y: 35).Scaled(0.62f));

    // An arch of burrs over the top, from one flank to the other.
    private static IEnumerable<Entity> Burrs(int count, float degreesBack, float spreadDegrees, string picture) =>
        Enumerable.Range(0, count).Select(index =>
        {
            // Nine burrs over 200 degrees stand 25 apart, from -100 to 100. A lone burr would
            // divide 0 by 0 and get NaN, hence the plain 0.
            var around = count > 1 ? spreadDegrees * ((float)index / (count - 1) - 0.5f) : 0;
            var burr = Entity("Root", Piece($"{Art}/{picture}", Cut.Limb).At(0, 0.93f).Turned(x: degreesBack * 0.25f));
            // The tilt back is applied inside the roll, which keeps a row at one depth: at 40
            // degrees each root is 0.93 × sin 40 = 0.60 behind the centre.
            return Entity("Burr", burr.Turned(x: -degreesBack)).Turned(z: around);
        });
}
