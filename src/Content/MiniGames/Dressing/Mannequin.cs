using Content.Heroes;
using Stage.Animation;
using Stage.Widgets;
using Tovi.Mossle;

namespace Content.MiniGames.Dressing;

/// <summary>
/// The hero being dressed. Its clothes are flat pictures, so the puppet keeps its limbs still and acts with its face,
/// while hero and clothes bounce as one.
/// </summary>
internal sealed class Mannequin(Animator puppet, float pixelsToMiddle) : Component
{
    /// <summary>The child that plays <see cref="Moves"/>.</summary>
    public const string Bouncing = "Bouncing";

    /// <summary>The child of that, which holds the puppet and the slots.</summary>
    public const string Dressed = "Dressed";

    private const string Idle = "Idle", Pleased = "Pleased", Proud = "Proud";
    private const float LiftSeconds = 0.35f;
    private const float WalkSeconds = 1.5f;

    private WearingMinigame _level = null!;

    public static StateMachine Moves { get; } = new StateMachine()
        .State(Idle, Clip.Of().Wave(Dial.Stretch, 0.012f, 2.4f).Looped())
        .Reaction(Pleased, Clip.Wait(0.2f).Then(Clip.Of().Hop(26, 0.5f, squash: 0.07f)), then: Idle)
        .State(Proud, Clip.Of().Hop(40, 0.5f, squash: 0.09f).Repeat(2).Wave(Dial.Roll, 4, 1).Looped())
        .Go(StateMachine.Any, Proud, When.Trigger(Proud));

    private Animator Body => Transform.Find(Bouncing)!.Require<Animator>();

    /// <summary>The puppet's own states, with its arms held at that angle throughout.</summary>
    public static StateMachine Faces(float armDegrees)
    {
        Clip pose = Clip.Rest.Arms((0, armDegrees));
        Clip peeking = pose.And(Bones.Head).Yaw((2, 0), (2.4, -12), (3.8, -12), (4.2, 0))
            .Face((0, Mood.Glad), (2.2, Mood.Curious), (4, Mood.Glad)).Jolt(2.2f, strength: 0.5f);
        return new StateMachine()
            .State(Idle, peeking.Hold(1).Looped())
            .Reaction(Pleased, pose.Face(Mood.Laughing).Jolt(0.4f).Hold(0.5f), then: Idle)
            .State(Proud, pose.Face((0, Mood.Laughing), (1, Mood.Excited)).Jolt(0.4f).Jolt(1.4f).Looped())
            .Go(StateMachine.Any, Proud, When.Trigger(Proud));
    }

    /// <summary>Smooths out what was put on in the middle of a bounce, and hops for joy.</summary>
    public void Admire()
    {
        foreach (PlacableObject garment in AllInChildren<PlacableObject>())
        {
            garment.Transform.LocalScale = Vector3.One;
        }

        Act(Pleased);
    }

    public void Cover(string bone) => puppet.Entity.Bone(bone).IsActive = false;

    public void Lift(float pixels) =>
        PositionTweener.Start(Body.Transform.Find(Dressed)!.Entity, LiftSeconds, new Vector3(0, pixels, 0));

    protected override void Begin() => _level = GetInParents<WearingMinigame>()!;

    protected override void Tick()
    {
        if (_level.IsDone)
        {
            Act(Proud);
            PositionTweener.Start(Entity, WalkSeconds, Transform.LocalPosition + new Vector3(pixelsToMiddle, 0, 0));
            IsEnabled = false;
        }
    }

    private void Act(string state)
    {
        foreach (Animator animator in (Animator[])[puppet, Body])
        {
            animator.ResetTrigger(Pleased);
            animator.SetTrigger(state);
        }
    }
}
