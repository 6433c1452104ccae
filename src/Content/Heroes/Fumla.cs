/*
 * Gives a winged hero its clips and its puppet. The wings move in two layers: Fanning runs on a
 * player of its own on the inner Fan entity, while Flutter and the shared moves turn the wing bone
 * around it, so neither overwrites the other. Figure builds the tree, and the clips reach its
 * parts by bone name.
 */
using Stage.Animation;
using static Content.Build;
using static Content.Heroes.Bones;
using static Content.Heroes.Rig;
using static Stage.Animation.Ease;

namespace Content.Heroes;

/// <summary>A lilac moth: light and dreamy.</summary>
internal sealed class Fumla : Hero
{
    private const string Art = "Heroes/Fumla";
    private const float RunSeconds = 0.64f;
    /// <summary>
    /// Sorts the head over the collar tufts. What is drawn on the head has to add it too, or it
    /// would sort under the head: the curl gets 0.56 + 0.01.
    /// </summary>
    private const float HeadOverCollar = 0.56f;
    private const int FeelerJoints = 4;
    private const int CollarTufts = 11;
    private static readonly Vector3 Globe = new(0.83f, 0.69f, 0.83f);

    // Her wings are never still, whatever else she does.
    private static readonly Clip Fanning = Clip.Of().Wave(Dial.Yaw, 13, 1.3f).Wave(Dial.Roll, -3, 1.3f).Looped();

    public override Clip Idle { get; } = Moves.Breathe
        .And(Body).Wave(Dial.Roll, 2.5f, 2.4f)
        .And(Head).Wave(Dial.Roll, 3.5f, 2.4f, phase: -0.15f)
        .Lasting(3).Looped();

    /// <summary>
    /// Flutter gets the same length and a whole number of beats, four in 0.64 seconds, so the wings
    /// also meet at the loop's seam.
    /// </summary>
    public override Clip Run { get; } = Moves.Steps(RunSeconds, stride: 0.26f, lift: 0.14f)
        .And(Bones.Figure).Y((0, 0.06)).Arc(Dial.Y, 0.26f, RunSeconds, times: 2)
        .And(Body).Pitch((0, 13)).Wave(Dial.Roll, 4, RunSeconds).Wave(Dial.Stretch, 0.035f, RunSeconds, 2, phase: -0.3f)
        .And(Head).Pitch((0, -13)).Wave(Dial.Roll, -4, RunSeconds, phase: -0.1f)
        .And(Top).Pitch((0, -20)).Wave(Dial.Pitch, 12, RunSeconds, 2)
        .Arms((0, 28)).With(Flutter(RunSeconds, beats: 4))
        .Looped();

    /// <summary>
    /// In the daydream, the flutter and the descent both end at 2.6 seconds, where the jolt marks
    /// the landing; Surprised comes 0.1 seconds before it.
    /// </summary>
    public override IReadOnlyList<Clip> Fidgets { get; } =
    [
        // Drifts off the ground in a daydream.
        Clip.Of(Bones.Figure).Y((1, 0.55), (1.8, 0.62), (2.6, 0)).Wobble(Dial.Roll, 9, 2.6f, cycles: 2)
            .BothFeet(Clip.Of().Y((0.8, -0.06)))
            .With(Flutter(2.6f, beats: 11)).Arms((0.9, 45)).Face((0.2, Mood.Content), (2.5, Mood.Surprised)).Jolt(2.6f)
            .Settle(0.3f),
        Moves.Yawn.BothWings(Clip.Of().Roll((0.8, 18), (1.3, 18), (1.7, -14), (2.3, 0))),
    ];

    public override Clip Cheer { get; } = Clip.Of(Bones.Figure)
        .Stretch((0.15, 0.86), (0.35, 1.08), (0.8, 1), (1.65, 1), (1.75, 0.92))
        .Y((0.15, 0), (0.7, 0.95, Out), (1.1, 0.95), (1.7, 0))
        .Shape(Dial.Yaw, 1.2f, progress => 360 * InOut.At(progress))
        .With(Flutter(1.7f, beats: 9)).Arms((0.4, 85, Overshoot)).Face(Mood.Laughing).Jolt(1.1f)
        .Settle();

    /// <summary>
    /// Each step has to fill one second to make up Hero's four. Bow runs longer with its settle, so
    /// Lasting squeezes it.
    /// </summary>
    public override Clip Dance { get; } =
        Clip.InTurn(Moves.Sway, Moves.Sway, Moves.Twirl.With(Flutter(1, beats: 5)), Moves.Bow.Lasting(1)).Looped();

    /// <summary>
    /// Head's origin is the centre of Globe, 1.57 above the hips, so turning the bone slides face,
    /// curl and heart round together. Bare adds Tail, which Breathe moves, and Cap.
    /// </summary>
    private protected override Entity Figure() => Rig.Figure(
        Art,
        hipHeight: 0.16f,
        Piece($"{Art}/Body").At(0, 0.52f),
        Enumerable.Range(0, CollarTufts).Select(index => Tuft(360f * index / CollarTufts)),
        Entity(
            Head,
            Piece($"{Art}/Head", bias: HeadOverCollar),
            Face(Globe, eyeHeight: 0.02f, cheekSpread: 0.51f, HeadOverCollar + OnSkin),
            Mark($"{Art}/Curl", Globe, HeadOverCollar + OnSkin).At(0, 0.46f),
            Behind(Mark($"{Art}/Heart", Globe, HeadOverCollar + OnSkin).At(0, 0.1f)),
            Entity(Top, Pair(Feeler(), Feeler())).At(0, 0.62f),
            Entity(Hat).At(0, 0.6f, 0.7f)).At(0, 1.57f),
        Arms(Art, shoulder: new Vector3(0.5f, 0.7f, 0.14f), shrug: new Vector3(0.14f, 0.12f, 0)),
        Pair(Wing(RightWing), Wing(LeftWing)),
        Entity(Neck).At(0, 0.85f, 0.7f),
        Entity(Lap).At(0, 0.5f, 0.8f),
        Entity(Back).At(0, 0.7f, -0.8f),
        Bare(Cap, Tail));

    private static Clip Flutter(float seconds, int beats) =>
        Clip.Rest.BothWings(Clip.Of().Wave(Dial.Yaw, 24, seconds, beats).Wave(Dial.Roll, -7, seconds, beats));

    /// <summary>
    /// The turn is about the body's upright axis, so it swings the offset tuft round a ring; 11
    /// tufts stand about 32.7 degrees apart.
    /// </summary>
    private static Entity Tuft(float degrees) =>
        Entity("Tuft", Piece($"{Art}/Fluff").At(0, 0.84f, 0.48f)).Turned(y: degrees);

    // Short straight joints, each bent a little further: a curve that keeps its width from every side.
    private static Entity Feeler()
    {
        var tip = Piece($"{Art}/Bobble", bias: 0.2f);
        for (var joint = 0; joint < FeelerJoints; joint++)
        {
            // Grows from the tip down: each round puts the chain so far on the end of a new joint.
            // Four turns of -12 add up to a lean of 48 degrees at the bobble, and the last joint
            // made is the root.
            tip = Entity("Joint", Piece($"{Art}/Feeler", Cut.Limb), tip.At(0, 0.18f)).Turned(z: -12);
        }

        return tip.At(0.2f, 0, 0.05f);
    }

    /// <summary>
    /// Built as the right wing whichever name it gets; Pair mirrors the left one.
    /// </summary>
    private static Entity Wing(string name) => Entity(
        name,
        Entity(
            "Fan",
            new ClipPlayer(Fanning),
            Piece($"{Art}/LowerWing", Cut.Flat).At(0.16f, -0.1f).Scaled(1.15f, 0.95f),
            Piece($"{Art}/UpperWing", Cut.Flat).Scaled(1.15f, 1.12f))).At(0.2f, 0.9f, -0.4f).Turned(y: 22);
}
