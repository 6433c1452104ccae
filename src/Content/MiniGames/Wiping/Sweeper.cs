using Content.Heroes;
using Stage.Animation;
using Stage.Rendering;
using Stage.Widgets;
using Tovi.Animation;
using Tovi.Mossle;

namespace Content.MiniGames.Wiping;

/// <summary>A hero who sweeps under the finger. It starts beside the cover and leaves when that is gone.</summary>
internal sealed class Sweeper : Component
{
    private const float HeroScale = 0.62f;
    private const float StrokeSeconds = 0.42f;
    private const float LeaveSeconds = 0.3f;

    private static readonly Vector3 Home = new(-285, -265, 0);

    private LevelLoader _loader = null!;

    private Transform Figure => Transform.Children[0];

    /// <summary>The tool's head is at the origin, and the hero to its left, where no hand hides it.</summary>
    public static Entity Build(Hero hero, WipingGame game)
    {
        Clip sweep = Moves.Sweep.Lasting(StrokeSeconds).With(Moves.Steps(StrokeSeconds, 0.2f, 0.15f)).Looped();
        Entity puppet = hero.OnShow(new StateMachine()
            .State("Idle", hero.Idle.Reach((0, 55)).Arms((0, -65)).Looped())
            .State("Sweep", sweep)
            .Go("Idle", "Sweep", When.False(Eraser.IdleFlag), blend: 0.06f)
            .Go("Sweep", "Idle", When.True(Eraser.IdleFlag)));
        puppet.Bone(Bones.Lap).With(
            Entity("Tool", new Card(game.Tool) { Bias = 0.3f }).At(-0.15f, -0.2f).Turned(z: -70).Scaled(1.15f));

        // The sounds of the strokes are listed under this name.
        puppet.Named(game.Name + "Sweeper").With(new BaseAnimationController());
        return Entity(hero.Name + "Eraser", new PropWidget(), new Sweeper(), puppet.At(-1.05f, 0.1f))
            .Scaled(Picture.UnitsPerWorldUnit)
            .Inactive();
    }

    protected override void OnEnabled()
    {
        _loader = GetInParents<LevelLoader>()!;
        Transform.LocalPosition = Home;
        Figure.LocalScale = new Vector3(HeroScale);
        Figure.Require<Animator>().SetBool(Eraser.IdleFlag, true);

        // Hiding rewound the animator, which its controller would take for time running backwards.
        Figure.Require<BaseAnimationController>().Reinitialize();
    }

    protected override void LateTick()
    {
        if (_loader.InstantiatedMinigame is { IsDone: true })
        {
            float scale = Figure.LocalScale.X - (HeroScale * Clock.Delta / LeaveSeconds);
            Figure.LocalScale = new Vector3(MathF.Max(scale, Vectors.Epsilon));
        }
    }
}
