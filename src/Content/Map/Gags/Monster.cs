/*
 * Stages a hide-and-seek between a hero and a shaggy creature behind a hedge. The prop's machine
 * loops Peeping until a hero's trigger starts the clip from Mirrek, which runs for Seconds beside
 * that hero's Story. It then goes through Jump and Run, shared by all heroes, and back to Idle.
 * The clips hand a pose to one another: ComingOut must end where Outside stands, and RunningHome
 * must end at rest, where Peeping begins. A separate, wider zone switches his voice on and off.
 */
using Content.Heroes;
using Stage.Animation;
using Tovi.Animation;
using Tovi.Mossle;
using static Content.Heroes.Bones;
using static Stage.Animation.Ease;

namespace Content.Map.Gags;

/// <summary>Shy Mirrek hides behind his hedge, until a hero gets him to come out.</summary>
internal sealed class Monster : Gag
{
    private const float Seconds = 6;
    /// <summary>
    /// The prop starts ComingOut at this moment, and the heroes' faces or steps react to it, so
    /// both sides use the constant.
    /// </summary>
    private const float Emerges = 2;

    /// <summary>He is heard only while the hero is this near.</summary>
    private const float Earshot = 9;

    /// <summary>
    /// Picture keys need the whole path, whereas Piece adds the leading "Gags/" itself.
    /// </summary>
    private const string Faces = "Gags/Mirrek/";

    /// <summary>
    /// He looks over the hedge until 2.2 and is down by 2.8. The key at 6 changes nothing but the
    /// length: it keeps him hidden for the rest of each round.
    /// </summary>
    private static readonly Clip Peeping = Clip.Of("Shaggy")
        .Y((0.6, 0.45), (2.2, 0.45), (2.8, 0), (6, 0)).Roll((0.6, 0), (1.1, 8), (1.7, -8), (2.2, 0));

    private static readonly Clip Rustle = Clip.Of("Hedge").Wobble(Dial.Stretch, 0.09f, 0.5f, cycles: 4);

    private static readonly Clip Chuckling = Clip.Of("Shaggy").Wobble(Dial.Stretch, 0.09f, 1.1f, cycles: 6)
        .And("Face").Picture((0, Faces + "Glad"));

    /// <summary>Out of hiding he stands in front of the hedge, at his full height.</summary>
    private static readonly Clip Outside = Clip.Of("Shaggy").X((0, -0.9)).Y((0, 0.2)).Z((0, -0.4)).Size((0, 1.3));

    public override Site Site => Sites.Monster;

    protected override Vector3 Entry => new(-2.3f, 0, Footlights);

    protected override Entity Prop(AnimationEvent show)
    {
        // Jump and Run both open with Outside, because each is a state of its own and has to set
        // the pose in which the reaction left him.
        var machine = new StateMachine().State("Idle", Peeping.Looped())
            .State("Jump", Outside.Then(Clip.Of("Shaggy").Hop(1.2f, 0.9f).And("Face").Picture((0, Faces + "Glad"))),
                then: "Run")
            .State("Run", RunningHome(), then: "Idle");
        // Partner would lead each reaction straight back to Idle. Here it has to go on to Jump, so
        // the machine is put together by hand.
        foreach (HeroTypes hero in Cast)
        {
            machine.Reaction(hero.ToString(), Clip.Wait(Seconds).With(Mirrek(hero)), then: "Jump");
        }

        // The clips find their parts by name. Piece names a card after its picture, so the two
        // arms would both be called Arm, and the face would be called Shy, without these new
        // names.
        Entity prop = Standing(2.1f, machine,
            Entity("Shaggy",
                Piece("Mirrek/Arm").Named("Left").At(-1.05f, 1.6f).Turned(z: -15),
                Piece("Mirrek/Arm").Named("Right").At(1.05f, 1.6f).Turned(z: 15),
                Piece("Mirrek/Body", 1),
                Piece("Mirrek/Shy", 2).Named("Face")).At(1, 0, 0.1f).Scaled(0.75f),
            Piece("Mirrek/Hedge", 3).At(1, -0.05f));

        // The voice starts disabled. Entering the zone enables it and leaving disables it,
        // independently of the story's own, much smaller zone.
        var voice = new BaseAnimationController { IsEnabled = false, _randomize = false };
        Entity near = Zones.Round(Earshot, voice.Enable);
        near.Require<InteractiveZone>().OnExit.Add(voice.Disable);
        return prop.Named("Mirrek").With(voice, near);
    }

    /// <summary>
    /// Each part fills the 6 seconds exactly with its closing laugh, such as 4.6 and 1.4 for Borri.
    /// Times in the middle answer those in Mirrek, which has the same cases.
    /// </summary>
    protected override Clip Story(HeroTypes hero) => Clip.Wait(Seconds).With(hero switch
    {
        HeroTypes.Borri => Clip.Rest
            .Across((1.1, 0.7, Linear), (Emerges, 0.7), (2.4, -0.2, Out)).Towards((0.2, 50), (2.6, 50), (2.9, 25))
            .Leaning((0.2, 12), (1.2, 12), (1.4, -8), (Emerges, 0)).Stepping(0.1f, 2, 1)
            .Arms((1.2, -20), (1.45, 115, Overshoot), (Emerges, 100), (2.5, 0))
            .Bounce(1.35f, 0.4f, 0.25f).Bounce(3, 1, 0.45f).Bounce(4, 1.4f, 0.55f).At(4.6f, Moves.Laugh.Lasting(1.4f))
            .Face((0, Mood.Winking), (1.4, Mood.Singing), (Emerges, Mood.Amazed), (3, Mood.Excited),
                (4.6, Mood.Giggling)),
        HeroTypes.Fumla => Clip.Rest
            .Across((2.4, 0), (2.8, 0.9), (4.2, 0.9), (4.9, -1.2, Out))
            .Up((2.4, 0), (2.8, 0.9), (4.2, 0.9), (4.55, 1.8, Out), (5, 0, In))
            .Towards((1.3, 0), (1.5, 45), (2.6, 45), (2.8, 0))
            .At(0, Moves.Sway.Stronger(0.5f)).Fluttering(2.4f, 2.6f).Somersault(4.25f, 0.7f, turns: -1).Bump(5)
            .At(5, Moves.Laugh.Lasting(1))
            .Face((0, Mood.Singing), (1.2, Mood.Curious), (2.4, Mood.Happy), (4.2, Mood.Amazed), (5, Mood.Giggling)),
        _ => Clip.Rest
            .Across((0.7, 0.6), (2.6, 0.6), (3, 0.1, Out), (3.3, 0.1), (3.55, 1, Out), (4.8, 1), (5, 0))
            .Up((3.3, 0), (3.55, 0.5), (4.8, 0.5), (5, 0, In)).Towards((0.2, 45), (3.3, 45), (3.55, 0))
            .Stepping(0.1f, 1, 0.6f).Bump(3.5f, 1.3f).Bump(5, 0.6f)
            .At(0.8f, Clip.Of(LeftArm).Roll((0.15, 75), (0.8, 75), (1, 0)).Wave(Dial.Roll, 25, 0.8f, cycles: 4))
            .At(3.6f, Clip.Of(Figure).Wave(Dial.Roll, 7, 1.2f, cycles: 2))
            .At(3, Clip.Of(Cap).Arc(Dial.Y, 0.6f, 0.35f)).At(4.9f, Moves.Laugh.Lasting(1.1f))
            .Face(
                (0, Mood.Calm), (Emerges, Mood.Curious), (2.9, Mood.Amazed), (3.9, Mood.Content), (4.9, Mood.Giggling)),
    });

    /// <summary>
    /// Times inside a nested clip count from where it is placed. Fumla's yawn starts at 3.6 and
    /// bursts 0.62 later, at 4.22, just as she is blown away at 4.2. In the last case the left arm
    /// is up from 3.5 to 4.8 and down at 5, and the hero's height follows it, so he seems to be
    /// lifted.
    /// </summary>
    private static Clip Mirrek(HeroTypes hero) => hero switch
    {
        HeroTypes.Borri => Clip.Rest.At(1.4f, Rustle)
            .At(Emerges, ComingOut(0.6f, leap: 2.2f).With(Arms(130, 0.6f)).With(Face("Amazed")))
            .At(3.35f, Clip.Of("Shaggy").Hop(1, 0.6f).Then(Clip.Of("Shaggy").Hop(1.3f, 0.7f)).With(Face("Glad")))
            .At(4.7f, Chuckling),
        HeroTypes.Fumla => Clip.Rest.At(1, Rustle)
            .At(Emerges, ComingOut(0.7f, leap: 0.9f))
            .At(2.9f, Clip.Of("Face").Wobble(Dial.X, 0.08f, 0.7f, cycles: 6))
            .At(3.6f, Clip.Of("Shaggy").Stretch((0.5, 1.2), (0.62, 0.8, In), (1, 1, Overshoot))
                .Roll((0.5, -12), (0.62, 16), (1, 0))
                .And("Face").Picture((0, Faces + "Yawning"), (0.65, Faces + "Amazed")))
            .At(4.9f, Chuckling),
        _ => Clip.Rest.At(1, Rustle)
            .At(Emerges, ComingOut(0.9f, leap: 0.9f).With(Arms(150, 1.1f)).With(Face("Yawning")))
            .At(3.1f, Face("Glad").And("Left").Roll((0.4, -80), (1.7, -80), (1.9, 0))
                .And("Shaggy").Roll((0.4, 10), (1.7, 10), (1.9, 0)).Wave(Dial.Roll, 5, 1.9f, cycles: 3))
            .At(4.9f, Chuckling),
    };

    /// <summary>
    /// Depth changes in one step halfway through, near the top of the leap, so that he passes from
    /// behind the hedge to the front while above it. With 0.6 seconds that is at 0.3. The last
    /// values of X, Y, Z and Size must equal those in Outside, or he would jump when the next state
    /// begins.
    /// </summary>
    private static Clip ComingOut(float seconds, float leap) => Clip.Of("Shaggy")
        .X((seconds, -0.9)).Y((seconds, 0.2)).Z((seconds / 2, -0.4, Step)).Size((seconds / 2, 1.3))
        .Arc(Dial.Y, leap, seconds).With(Rustle);

    /// <summary>
    /// He runs to the right past the hedge, drops behind it in depth at 0.7 while out at its side,
    /// and then slips back to his place, shrinking to his hiding size on the way.
    /// </summary>
    private static Clip RunningHome() => Outside.Then(Clip.Of("Shaggy")
        .X((0.7, 2.6, Linear), (1.2, 0)).Z((0.7, 0, Step)).Y((0.7, 0.2), (1.2, 0)).Size((0.7, 1.3), (1.2, 1))
        .Arc(Dial.Y, 0.25f, 1.2f, times: 4).Wave(Dial.Roll, 8, 1.2f, cycles: 2)
        .With(Arms(70, 1.2f)));

    /// <summary>
    /// The arms get opposite signs because they mirror each other. Each swings out and is back
    /// after the given seconds, so no later clip has to lower them.
    /// </summary>
    private static Clip Arms(float degrees, float seconds) =>
        Clip.Of("Left").Arc(Dial.Roll, -degrees, seconds).And("Right").Arc(Dial.Roll, degrees, seconds);

    private static Clip Face(string mood) => Clip.Of("Face").Picture((0, Faces + mood));
}
