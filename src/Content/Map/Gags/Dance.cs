/*
 * Runs a dance that goes round until it is released, with the hero and the gramophone in step. The
 * hero's trigger takes the prop's machine from rest through its start, loop and end, while the
 * base class makes the hero's matching states from Start, Story and End. The music belongs to
 * neither machine: Prop binds it to the start and stop of the show.
 */
using Content.Heroes;
using Content.Interface;
using Stage.Animation;
using Stage.Rendering;
using Tovi.Mossle;

namespace Content.Map.Gags;

/// <summary>The dance floor, where the gramophone plays each hero's own tune.</summary>
internal sealed class Dance : LoopingGag
{
    /// <summary>The walk to the middle of the floor and the count-in.</summary>
    private const float MusicDelaySeconds = 1.6f;

    public override Site Site => Sites.Dance;

    protected override Vector3 ZoneCenter => Vector3.Zero;

    protected override Vector3 Entry => Vector3.Zero;

    /// <summary>
    /// Both the hero's states and the prop's machine take this value, so a release ends neither
    /// loop before three quarters of a round. In the prop's loop of 4 seconds that is 3 seconds.
    /// </summary>
    protected override float FewestRounds => 0.75f;

    /// <summary>Coloured notes that drift up for as long as they play.</summary>
    public static ParticleEmitter Notes() => new()
    {
        Pictures = ["Gags/Stage/Note"],
        Colors = [Palette.Berry, Palette.Sun, Palette.Lilac, Palette.Cream, Palette.Apricot],
        Rate = 4,
        Loops = true,
        Life = new Spread(1.2f, 1.6f),
        Speed = new Spread(1.6f, 2.4f),
        Size = new Spread(0.7f, 1),
        ConeDegrees = 55,
        Sway = 0.2f,
        Bias = 2,
    };

    protected override Entity Prop(AnimationEvent show)
    {
        var music = new DanceEvent
        {
            _startBorriMusucDelay = MusicDelaySeconds,
            _startFumlaMusucDelay = MusicDelaySeconds,
            _startVudMusucDelay = MusicDelaySeconds,
        };
        show.OnStarAnimation.Add(music.StartDanceMusic);
        show.OnStopAnimation.Add(music.StopDanceMusic);

        // The start wobble lasts 1.5 seconds, like the hero's Start, so that both reach their
        // loops together. The loop is made of whole cycles, such as 8 stretches and one turn of
        // the floor in 4 seconds, so its end meets its beginning.
        StateMachine machine = Partner(
            resting: Clip.Of("Gramophone").Wave(Dial.Roll, 2, 2.6f),
            start: Clip.Of("Gramophone").Wobble(Dial.Roll, 8, 1.5f, cycles: 6),
            loop: Clip.Of("Gramophone").Arc(Dial.Stretch, 0.12f, 4, times: 8).Wave(Dial.Roll, 6, 4, cycles: 4)
                .And("Floor").Spin(Dial.Yaw, 360, 4).And("Notes").Show(),
            end: Clip.Wait(1));
        // The animator sits on the outermost entity because its clips reach the floor as well as
        // the gramophone. The notes stay inactive until the loop shows them.
        return Entity("Prop", music, new Animator(machine),
            Scenery.Lying("Gags/Dance/Floor").Named("Floor"),
            Piece("Dance/Lights").At(0, 0, 2),
            Entity("Player", Scenery.Solid(0.7f), Scenery.Shadow(1.1f),
                Piece("Dance/Gramophone"),
                Entity("Notes", Notes()).At(-0.7f, 2.8f).Inactive()).At(3.2f, 0, 0.6f));
    }

    protected override Clip Start(HeroTypes hero) =>
        Clip.Wait(1.5f).At(0.35f, Moves.Clap.Lasting(1)).Face(Mood.Excited);

    protected override Clip Story(HeroTypes hero) => hero.Character().Dance;

    /// <summary>
    /// In the last case the moves take 0.7, 0.45 and 0.8 seconds, 1.95 in all, so the pose at 2
    /// follows at once.
    /// </summary>
    protected override Clip End(HeroTypes hero) => hero switch
    {
        HeroTypes.Borri => Hero.Borri.Cheer,
        HeroTypes.Fumla => Moves.Twirl.Then(Moves.Bow),
        _ => Clip.InTurn(Moves.Stomp.Lasting(0.7f), Moves.Stomp.Lasting(0.45f), Moves.Twirl.Lasting(0.8f)).TaDa(2)
            .Hold(0.4f),
    };
}
