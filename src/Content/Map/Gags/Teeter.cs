/*
 * Runs a see-saw ride in stages: Start seats the hero and tips the plank, Story is a two-second
 * round that can repeat, and End throws the hero off. Prop gives the beam and the teddy clips for
 * the same stages, and one for rest. Hero and plank are keyed separately, so they must agree at
 * each moment: High goes with a beam roll of 0 and Low with 2 * TiltDegrees.
 */
using Content.Heroes;
using Stage.Animation;
using Tovi.Mossle;
using static Stage.Animation.Ease;

namespace Content.Map.Gags;

/// <summary>The see-saw, with a teddy who is heavier than he looks.</summary>
internal sealed class Teeter : LoopingGag
{
    private const float TiltDegrees = 17;

    // Where the hero sits, from the entry: across, and at the bottom and the top of the swing.
    private const float Seat = 0.9f;
    /// <summary>
    /// The seat is at x = -2.9 + 0.9 = -2, where a swing from -17 to 17 degrees moves the plank by
    /// 2 * 2 * sin 17° = 1.17; High - Low is 1.15 to match.
    /// </summary>
    private const float Low = 0.6f;
    private const float High = 1.75f;

    public override Site Site => Sites.Teeter;

    protected override Vector3 Entry => new(-2.9f, 0, Footlights);

    protected override float ExitX => -3.7f;

    protected override float FewestRounds => 1;

    /// <summary>
    /// Takes up the pose in which Start leaves the hero, so that the round does not open with a
    /// jump.
    /// </summary>
    private static Clip Seated => Moves.SitDown.LastPose().Across((0, Seat)).Towards((0, 30));

    /// <summary>
    /// Rolls add to the beam's own turn of -TiltDegrees: 0 leaves it at -17 and 34 brings it to 17.
    /// The loop starts and ends at 34, so its rounds join.
    /// </summary>
    protected override Entity Prop(AnimationEvent show) => Standing(2.5f,
        Partner(
            resting: Clip.Of("Teddy").Wave(Dial.Roll, 3, 3).Wave(Dial.Stretch, 0.02f, 3, cycles: 2),
            start: Clip.Of("Beam").Roll((0.9, 0), (1.5, 2 * TiltDegrees)),
            loop: Clip.Of("Beam").Roll((0, 2 * TiltDegrees), (1, 0), (2, 2 * TiltDegrees)).And("Teddy")
                .Arc(Dial.Y, 0.3f, 0.4f),
            end: Clip.Of("Teddy").Wobble(Dial.Stretch, -0.2f, 0.8f).Hold(1.2f)),
        Entity("Beam", Piece("SeeSaw/Plank", 1), Piece("SeeSaw/Teddy", 2).At(1.95f, 0.1f)).At(0, 0.95f)
            .Turned(z: -TiltDegrees),
        Piece("SeeSaw/Base", 3))
        .With(Post(1.7f, 0.7f), Post(-1.4f, 0.6f));

    protected override Clip Start(HeroTypes hero) => Clip.Wait(1.5f)
        .Across((0.4, 0), (0.9, Seat)).Up((0.4, 0), (0.9, High), (1.5, Low)).Towards((0.3, 30))
        .At(0.7f, Moves.SitDown).Face(Mood.Excited)
        .With(hero switch
        {
            HeroTypes.Borri => Clip.Rest.Bounce(0.4f, 1.2f, 0.5f),
            HeroTypes.Fumla => Clip.Rest.Fluttering(0.2f, 0.8f).Bounce(0.4f, 0.5f, 0.5f),
            _ => Clip.Rest.Stepping(0.3f, 2, 0.5f),
        });

    protected override Clip Story(HeroTypes hero) => Seated
        .Up((0, Low), (1, High), (2, Low)).Leaning((0, -12), (1, 12), (2, -12)).Bump(0, 0.6f)
        .Face((0, Mood.Happy), (0.4, Mood.Excited), (1.3, Mood.Laughing))
        .With(hero switch
        {
            HeroTypes.Borri => Clip.Rest.Bounce(0.85f, 0.7f, 0.45f).Arms((0.9, 110), (2, 0)),
            HeroTypes.Fumla => Clip.Rest.Fluttering(0, 2).Arms((1, 70), (2, 0)),
            _ => Clip.Rest.Reach((0, 60)).At(0.9f, Clip.Of(Bones.Cap).Arc(Dial.Y, 0.6f, 0.5f)),
        });

    /// <summary>
    /// Up is keyed per hero because the peaks and landings differ, and other moves hang on its last
    /// key: Borri is down at 1 s, when his bounce begins, and Fumla at 0.2 + 1.2 = 1.4 s, when the
    /// fluttering stops.
    /// </summary>
    protected override Clip End(HeroTypes hero) => Clip.Wait(2)
        .Across((0, Seat), (1, -0.4)).Arms((0.2, 110), (1, 0))
        .Face((0, Mood.Amazed), (1.3, Mood.Laughing))
        .With(hero switch
        {
            HeroTypes.Borri => Clip.Rest.Up((0, High), (0.5, 3.6, Out), (1, 0, In)).Somersault(0.15f, 0.75f, turns: -2)
                .Bounce(1, 0.4f, 0.25f).At(1.3f, Moves.Laugh.Lasting(0.7f)),
            HeroTypes.Fumla => Clip.Rest.Up((0, High), (0.4, 3.8, Out), (1.4, 0)).Fluttering(0.2f, 1.2f)
                .At(0.4f, Clip.Of(Bones.Figure).Wave(Dial.X, 0.5f, 1)),
            _ => Clip.Rest.Up((0, High), (0.5, 3.2, Out), (1, 0, In)).Bump(1)
                .At(0.2f, Clip.Of(Bones.Cap).Y((0.7, 1.3), (1.05, 0, In))).TaDa(1.4f),
        });
}
