using Content.Heroes;
using Stage.Animation;
using Stage.Physics;
using Tovi.Animation;
using Tovi.Mossle;

namespace Content.Map;

/// <summary>A hero as the child steers it over the map, and as it waits at home.</summary>
public static class MapHero
{
    /// <summary>The default state, in which every act ends.</summary>
    public const string Idle = "Idle";

    /// <summary>In world units a second.</summary>
    public const float TopSpeed = 5;

    public const float Radius = 0.55f;

    private const string Run = "Run";
    private const string AtHome = "AtHome";
    private const string LeavingHome = "changeChar_fromHome";
    private const float SecondsToTopSpeed = 0.22f;
    private const float SlowestRun = 0.1f;

    // The dust starts afresh whenever the state loops, so the state lasts three rounds of the footstep sound.
    private const float RunSeconds = 4.8f;

    private static readonly Dictionary<HeroTypes, StateMachine> Machines =
        Enum.GetValues<HeroTypes>().ToDictionary(type => type, Machine);

    /// <summary>The puppet and moves of a hero type.</summary>
    public static Hero Character(this HeroTypes type) => Hero.Named(type.ToString());

    /// <summary>
    /// Adds a state that the trigger of its name plays once, and that a scripted event of that name can follow.
    /// The event's frame comes at <paramref name="frameAt"/>, a share of the clip.
    /// </summary>
    public static StateMachine Act(this StateMachine machine, string name, Clip clip, float frameAt = 0) => machine
        .State(name, clip, behaviour: () => Reporter(name, frameAt))
        .Go(StateMachine.Any, name, When.Trigger(name))
        .Go(name, Idle, When.Finished, blend: 0);

    /// <summary>
    /// Adds an act of three states, "NameStart", "Name" and "NameEnd". The middle one loops until a touch, but for
    /// at least so many rounds, and leaves at the end of a round; with no rounds given it leaves at once, mid-round.
    /// </summary>
    public static StateMachine LoopingAct(
        this StateMachine machine,
        string name,
        Clip start,
        Clip loop,
        Clip end,
        float? fewestRounds,
        float endBlend = StateMachine.DefaultBlendSeconds) => machine
        .State(name + "Start", start)
        .State(name, loop.Looped(),
            behaviour: () => new InterruptableStateAnimationEvent { AnimationName = name, ExitAnimationName = name + "End" })
        .State(name + "End", end,
            behaviour: () => new ExitInterruptableStateAnimationEvent { AnimationName = name + "End" })
        .Go(Idle, name + "Start", When.True(name))
        .Go(Run, name + "Start", When.True(name))
        .Go(name + "Start", name, When.Finished, blend: 0)
        .Go(name, name + "End", fewestRounds is { } rounds ? When.False(name) & When.Past(rounds) : When.False(name),
            endBlend)
        .Go(name + "End", Idle, When.Finished, blend: 0);

    internal static PlayerControl Build(HeroTypes type)
    {
        var puppet = type.Character().Puppet().With(
            new Animator(Machines[type]).As(out var animator),
            new FXContainer { _containerEntries = [.. HeroEffects.All()] },
            new BaseAnimationController());
        var mesh = Entity("Mesh", puppet).Turned(y: 180);
        var control = new PlayerControl
        {
            HeroType = type,
            Animator = animator,
            _mesh = mesh,
            _handSlot = puppet.Bone(Bones.Hand),
            _shadowTarget = puppet.Bone(Bones.Figure),
            _shadowProjectorTemplate = GroundShadow.Template(),
            accelerationCurve = Curve.Linear(0, 0, SecondsToTopSpeed, TopSpeed),
            _rotationTime = 0.12f,
            _movementThreshold = 12,
        };
        Entity(type.ToString(), new CharacterController { Radius = Radius }, control, mesh);
        return control;
    }

    private static StateAnimationEvent Reporter(string name, float frameAt) =>
        new() { AnimationName = name, _frameToRaiseEvent = frameAt };

    private static StateMachine Machine(HeroTypes type)
    {
        var hero = type.Character();
        var moving = When.Above("Speed", SlowestRun);
        var machine = new StateMachine()
            .State(Idle, hero.Idle.Repeat(2).Looped())
            .State(Run, hero.Run.Repeat(Strides(type)).Lasting(RunSeconds).Looped())
            .State(AtHome, HomeLife.Pastime(type))
            .State(LeavingHome, HomeLife.Leaving(type), then: Idle, () => Reporter(LeavingHome, HomeLife.PutsDownAt))
            .Go(Idle, AtHome, When.True("IsAtHome"), blend: 0)
            .Go(Run, AtHome, When.True("IsAtHome"), blend: 0)
            .Go(AtHome, LeavingHome, When.False("IsAtHome"))
            .Go(Idle, Run, moving, blend: 0.08f)
            .Go(Run, Idle, When.Below("Speed", SlowestRun));

        Clip[] fidgets = [Moves.Yawn, Moves.LookAround, Moves.Wave, .. hero.Fidgets];
        foreach (var (index, fidget) in fidgets.Index())
        {
            string name = $"Fidget{index + 1}";
            machine.Go(name, Run, moving, blend: 0.08f)
                .Go(name, AtHome, When.True("IsAtHome"), blend: 0)
                .State(name, fidget, then: Idle)
                .Go(Idle, name, When.Past(1) & When.Below("Random", (index + 1f) / fidgets.Length));
        }

        foreach (var addStates in HeroActs.All)
        {
            addStates(type, machine);
        }

        return machine;
    }

    /// <summary>How many pairs of steps the run has, to keep time with the hero's footstep sound.</summary>
    private static int Strides(HeroTypes type) => type == HeroTypes.Borri ? 12 : 9;
}
