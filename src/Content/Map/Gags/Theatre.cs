/*
 * Stages a six-second turn between a pair of curtains. Prop plays the same curtain clip whoever
 * performs, while Story wraps a shared frame, the hop onto the boards and the bow at 4.5 s, round
 * an act chosen by hero. Frame and act run on the same clock, so an act that is made longer runs
 * into the bow.
 */
using Content.Heroes;
using Stage.Animation;
using Tovi.Mossle;
using static Content.Heroes.Bones;
using static Stage.Animation.Ease;

namespace Content.Map.Gags;

/// <summary>The little stage: Borri tumbles, Fumla sings, and Vud does battle with a trumpet.</summary>
internal sealed class Theatre : Gag
{
    private const float Seconds = 6;
    private const float Boards = 0.95f;

    /// <summary>
    /// The curtains are open by 0.5 s, just as the hero lands on the boards, and close in the half
    /// second after the story's six. The 6.5 is not derived from Seconds, so the two have to be
    /// changed together.
    /// </summary>
    private static readonly Clip Curtains = Clip.Of("Left").Width((0.5, 0.22), (Seconds, 0.22), (6.5, 1))
        .And("Right").Width((0.5, 0.22), (Seconds, 0.22), (6.5, 1));

    public override Site Site => Sites.Stage;

    protected override Vector3 Entry => new(0, 0, Footlights);

    protected override float ExitX => -3.9f;

    /// <summary>
    /// The clips find the curtains by the names Left and Right. The right one is the same piece
    /// mirrored by a scale of -1.
    /// </summary>
    protected override Entity Prop(AnimationEvent show) => Standing(2.8f,
        Partner(
            Clip.Of("Left").Wave(Dial.Width, 0.03f, 2.4f).And("Right").Wave(Dial.Width, -0.03f, 2.4f), _ => Curtains),
        Piece("Stage/Back"),
        Piece("Stage/Curtain", 1).Named("Left").At(-2.24f, 4.6f),
        Piece("Stage/Curtain", 1).Named("Right").At(2.24f, 4.6f).Scaled(-1, 1),
        Piece("Stage/Front", 2))
        .With(Post(-1.7f, 1), Post(1.7f, 1));

    /// <summary>
    /// Times inside At count from its own start: Fumla's stretch peaks at 3 + 0.8 = 3.8 s, at the
    /// top of the rise. That rise goes from 0 to 0.7 and back, so it is measured from the boards
    /// and not from the ground.
    /// </summary>
    protected override Clip Story(HeroTypes hero) => Clip.Wait(Seconds)
        .Up((0.3, Boards + 0.5f, Out), (0.5, Boards, In)).Bump(0.5f, 0.6f)
        .At(4.5f, Moves.Bow)
        .With(hero switch
        {
            HeroTypes.Borri => Clip.Rest
                .Bounce(1, 0.4f, 0.4f).Bounce(1.5f, 0.7f, 0.42f).Bounce(2, 1, 0.48f).Bounce(2.6f, 2, 1.2f)
                .Somersault(2.8f, 0.85f, turns: 3).At(3.9f, Clip.Rest.Arms((0.2, 105, Overshoot), (0.6, 0)))
                .Face((0.2, Mood.Glad), (1, Mood.Excited), (2.5, Mood.Straining), (3.8, Mood.Laughing),
                    (4.8, Mood.Content)),
            HeroTypes.Fumla => Clip.Rest
                .At(1, Moves.Sway.Stronger(0.7f).Repeat(2)).Up((3, 0), (3.8, 0.7), (4.3, 0)).Fluttering(3, 1.3f)
                .At(3, Clip.Of(Body).Stretch((0.8, 1.15), (1.1, 1, Overshoot)).Arms((0.8, 115), (1.4, 0)))
                .Face((0.2, Mood.Calm), (1, Mood.Singing), (1.7, Mood.Content), (2, Mood.Singing), (4, Mood.Laughing),
                    (4.9, Mood.Giggling)),
            _ => Clip.Rest
                .Towards((0.7, 0), (0.95, 35), (4.4, 35), (4.6, 0))
                .With(Clip.Of(LeftArm).Roll((0.7, 0), (0.95, 70), (4.4, 70), (4.6, 0)))
                .At(1, Clip.Of(Figure).Arc(Dial.Y, 0.15f, 1.5f, times: 6))
                .With(Clip.Of(Body).Width((3.1, 1), (3.65, 1.25), (3.75, 1, Overshoot)))
                .Leaning((3.7, 0), (3.9, -14), (4.6, 0))
                .Bump(2.5f, 0.7f).At(3.7f, Clip.Of(Cap).Arc(Dial.Y, 0.9f, 0.45f))
                .Face((0.9, Mood.Content), (2.5, Mood.Amazed), (2.95, Mood.Curious), (3.3, Mood.Straining),
                    (3.7, Mood.Content), (4.6, Mood.Happy)),
        });
}
