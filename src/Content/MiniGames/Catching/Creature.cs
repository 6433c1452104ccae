using Stage.Animation;
using Stage.Physics;
using Stage.Widgets;
using Tovi.Mossle;

namespace Content.MiniGames.Catching;

/// <summary>Something to catch. Its origin is the rim of its hole, and nothing below the rim is shown.</summary>
internal static class Creature
{
    public const string Body = "Body";
    public const string GladSuffix = "Glad";

    /// <summary>How far the middle of the picture is above the rim when it is out.</summary>
    public const float OutHeight = 102;

    /// <summary>From its rest under the rim to <see cref="OutHeight"/>.</summary>
    public const float Rise = 245;

    private const float WaitSeconds = 2.4f;

    public static Clip ComeOut { get; } = Clip.Of(Body)
        .Y((0.45, Rise, Ease.Overshoot))
        .Stretch((0.15, 1.15), (0.45, 1));

    /// <summary>A little hop, and down.</summary>
    public static Clip GoIn { get; } = Clip.Of(Body).Y((0, Rise), (0.6, 0, Ease.WindUp));

    public static Entity Build(MoleObject mole, string picture, Clip caught)
    {
        (mole._cathchedSuffix, mole._missedSuffix) = (GladSuffix, "Sad");
        Clip waiting = Clip.Of(Body).Wave(Dial.Roll, 7, WaitSeconds, cycles: 3).Wave(Dial.Y, 6, WaitSeconds, cycles: 2);
        StateMachine machine = new StateMachine()
            .State("idle", Clip.Rest, behaviour: () => new StateAnimationEvent { AnimationName = "idle" })
            .State("out", ComeOut.Then(waiting))
            .State("miss", GoIn, behaviour: () => new LastChance { AnimationName = "miss" })
            .State("caught", caught)
            .Go("idle", "out", When.Trigger("Out"), blend: 0)
            .Go("out", "caught", When.Trigger("Hit"))
            .Go("out", "miss", When.Finished, blend: 0)
            .Go("miss", "caught", When.Trigger("Hit"))
            .Go("miss", "idle", When.Finished, blend: 0)
            .Go("caught", "idle", When.Finished, blend: 0);
        return Entity("Creature",
            mole,
            new Animator(machine),
            new BoxCollider { Center = new(0, 90, 0), Size = new(230, 230, 0), IsTrigger = true, IsEnabled = false },
            new Button { Pressed = { mole.Hit }, Squash = Vector2.One },
            Behind(picture));
    }

    /// <summary>The body, at rest under the rim.</summary>
    public static Entity Behind(string picture)
    {
        const float ViewHeight = 340;
        return Entity("View",
            new Panel { Clips = true, Size = new(300, ViewHeight) },
            Entity(Body, new SpriteWidget(picture)).At(0, OutHeight - Rise - ViewHeight / 2))
            .At(0, ViewHeight / 2);
    }

    /// <summary>A creature that is tapped on its way down is caught, so its dive must not also cost a heart.</summary>
    private sealed class LastChance : StateAnimationEvent
    {
        public override void OnStateExit(Animator animator, StateInfo state, int layer)
        {
            bool isUncaught = animator.Require<Collider>().IsEnabled;
            if (isUncaught)
            {
                base.OnStateExit(animator, state, layer);
            }
        }
    }
}
