using Stage.Animation;
using Stage.Rendering;
using static Content.Build;

namespace Content.Heroes;

/// <summary>One of the three heroes: its puppet, and the moves that it makes in its own way.</summary>
public abstract class Hero
{
    public static readonly Hero Borri = new Borri(), Fumla = new Fumla(), Vud = new Vud();
    public static readonly IReadOnlyList<Hero> All = [Borri, Fumla, Vud];

    private const float StrideUnits = 1.5f;

    private StateMachine? _onShow;

    public string Name => GetType().Name;

    /// <summary>A loop.</summary>
    public abstract Clip Idle { get; }

    /// <summary>A loop of two steps on the spot. The feet land at its start and its middle.</summary>
    public abstract Clip Run { get; }

    /// <summary>Little things to do when left waiting, each from rest to rest.</summary>
    public abstract IReadOnlyList<Clip> Fidgets { get; }

    public abstract Clip Cheer { get; }

    /// <summary>A loop of four seconds.</summary>
    public abstract Clip Dance { get; }

    /// <summary>The moves that a hero on show plays once for the trigger of that name.</summary>
    public IEnumerable<(string Name, Clip Clip)> Reactions =>
    [
        (nameof(Cheer), Cheer),
        (nameof(Moves.Wave), Moves.Wave),
        (nameof(Moves.Jump), Moves.Jump),
        (nameof(Moves.Clap), Moves.Clap),
        (nameof(Moves.Laugh), Moves.Laugh),
        (nameof(Moves.Sad), Moves.Sad),
        (nameof(Moves.Startle), Moves.Startle),
        (nameof(Moves.Dizzy), Moves.Dizzy),
        (nameof(Moves.Nod), Moves.Nod),
        (nameof(Moves.ShakeHead), Moves.ShakeHead),
        (nameof(Moves.LookAround), Moves.LookAround),
        (nameof(Moves.Bow), Moves.Bow),
        (nameof(Moves.Yawn), Moves.Yawn),
        (nameof(Moves.Throw), Moves.Throw),
        (nameof(Moves.Twirl), Moves.Twirl),
    ];

    /// <summary>The loops that a hero on show keeps up while the bool of that name is set.</summary>
    public IEnumerable<(string Name, Clip Clip)> Loops =>
    [
        (nameof(Run), Run),
        (nameof(Dance), Dance),
        (nameof(Moves.Sweep), Moves.Sweep),
        (nameof(Moves.Sit), Moves.Sit),
        (nameof(Moves.Sleep), Moves.Sleep),
    ];

    /// <summary>The hero of that name, which is also the name of its hero type.</summary>
    public static Hero Named(string name) => All.Single(hero => hero.Name == name);

    /// <summary>The bare puppet, to put an animator on. It stands on its origin and faces +z.</summary>
    public Entity Puppet() => Entity(Name, Figure());

    /// <summary>
    /// The hero for a window or a minigame: it faces the viewer, stands on a shadow, and has an animator that idles
    /// and plays <see cref="Reactions"/> and <see cref="Loops"/>. It is about 3 units high.
    /// </summary>
    public Entity OnShow(bool hasShadow = true) => OnShow(_onShow ??= ShowMachine(), hasShadow);

    /// <summary>The same, playing one clip.</summary>
    public Entity OnShow(Clip clip, bool hasShadow = true) => OnShow(new StateMachine().State("Idle", clip), hasShadow);

    /// <summary>The same, with a machine of the caller's own.</summary>
    public Entity OnShow(StateMachine machine, bool hasShadow = true) => Entity(
        Name,
        new SortGroup { IsFlat = true },
        new Animator(machine),
        hasShadow ? Entity("Shadow", new Card("Heroes/Shadow") { Bias = -10 }) : null,
        Entity("Facing", Figure()).Turned(y: 180));

    /// <summary>Turns and runs by x and z, and stays there facing that way.</summary>
    public Clip RunBy(float x, float z = 0, float? seconds = null)
    {
        var rounds = Math.Max((int)MathF.Round(float.Hypot(x, z) / StrideUnits), 1);
        var time = seconds ?? rounds * Run.Seconds;
        var running = Run.Repeat(Math.Max((int)MathF.Round(time / Run.Seconds), 1)).Settle(0.08f).Lasting(time);
        return running.With(Moves.TurnTo(float.RadiansToDegrees(MathF.Atan2(x, z)), MathF.Min(0.15f, time)))
            .And(Bones.Figure).Spin(Dial.X, x, time).Spin(Dial.Z, z, time);
    }

    private protected abstract Entity Figure();

    private StateMachine ShowMachine()
    {
        var waiting = Clip.InTurn(Fidgets.Select(fidget => Idle.Repeat(3).Then(fidget))).Looped();
        var machine = new StateMachine().State(nameof(Idle), waiting);
        foreach (var (name, clip) in Reactions)
        {
            machine.Reaction(name, clip, then: nameof(Idle));
        }

        foreach (var (name, clip) in Loops)
        {
            machine.State(name, clip)
                .Go(nameof(Idle), name, When.True(name), blend: 0.2f)
                .Go(name, nameof(Idle), When.False(name), blend: 0.2f);
        }

        return machine;
    }
}
