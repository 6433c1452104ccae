/*
 * Pins down the order and timing in which an Animator runs its state machine: entering and leaving
 * states, blending, triggers, restarts, resets and layers. Most tests spawn an entity with the
 * two-state machine of IdleAndUp, set parameters and step the world by a counted number of frames.
 * Listener behaviours write each enter and exit into _heard, so the order of events can be
 * compared as a list. The poses are read from the entity's local Y, which is 0 in Idle and 1 in
 * Up.
 */
using Stage.Animation;

namespace Stage.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// A round of half a second, which is 30 frames; the frame counts in the tests rest on it.
    /// </summary>
    private static readonly Clip Idle = Clip.Wait(0.5f).Looped();
    /// <summary>
    /// Holds Y at 1 for one second and does not loop.
    /// </summary>
    private static readonly Clip Raised = Clip.Of().Y((0, 1), (1, 1));

    private readonly TestWorld _world = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_default_state_enters_after_the_first_frame_step_and_exits_before_the_next_state_enters()
    {
        var animator = Spawn(IdleAndUp().Go("Idle", "Up", When.Trigger("Go")));
        // Added after the animator, yet its Begin is heard first: the default state does not enter
        // on spawning but in the first step, after the components have begun.
        animator.Entity.Add(new Beginner(_heard));
        animator.SetTrigger("Go");

        _world.Step();

        Assert.Equal(["begin", "enter Idle", "exit Idle", "enter Up"], _heard);
    }

    [Fact]
    public void In_a_transition_the_old_state_stays_current_and_the_poses_blend()
    {
        var animator = Spawn(IdleAndUp().Go("Idle", "Up", When.True("Go"), blend: 0.5f));
        animator.SetBool("Go", true);

        _world.Step(16);
        Assert.True(animator.IsInTransition());
        Assert.Equal(Animator.Hash("Base Layer.Idle"), animator.CurrentState().FullPathHash);
        Assert.Equal(Animator.Hash("Busy"), animator.NextState().TagHash);
        // About half of the 0.5 second blend has passed after 16 frames, so Y is halfway between
        // Idle's 0 and Up's 1.
        Assert.Equal(0.5f, animator.Transform.LocalPosition.Y, 0.01f);

        _world.Step(16);
        Assert.False(animator.IsInTransition());
        Assert.True(animator.CurrentState().IsName("Up"));
    }

    [Fact]
    public void Turning_straight_back_leaves_a_frame_in_which_the_first_state_is_gone()
    {
        // Taking the first transition uses up the trigger, which makes Go false, and that is the
        // condition for the way back.
        var animator = Spawn(IdleAndUp().Go("Idle", "Up", When.Trigger("Go")).Go("Up", "Idle", When.False("Go")));
        animator.SetTrigger("Go");

        _world.StepUntil(() => animator.CurrentState().IsName("Up"));

        Assert.False(animator.IsInTransition());
    }

    [Fact]
    public void A_parameter_set_as_a_trigger_keeps_a_loop_going_until_it_is_cleared_as_a_bool()
    {
        var animator = Spawn(IdleAndUp()
            .Go(StateMachine.Any, "Up", When.True("Ride"))
            .Go("Up", "Idle", When.False("Ride")));
        // When.True reads the trigger without using it up, so Ride stays set. Up is entered once
        // all the same, so the transition from any state does not restart the state it leads to.
        animator.SetTrigger("Ride");
        // No transition knows this name; setting it must do no harm.
        animator.SetTrigger("Unknown");

        _world.StepSeconds(3);
        Assert.Equal(["enter Idle", "exit Idle", "enter Up"], _heard);

        animator.SetBool("Ride", false);
        _world.StepSeconds(0.5f);
        Assert.True(animator.CurrentState().IsName("Idle"));
        Assert.Equal(0, animator.Transform.LocalPosition.Y);
    }

    [Fact]
    public void A_trigger_waits_for_the_end_of_a_round_is_used_up_once_and_can_be_reset()
    {
        var animator = Spawn(IdleAndUp()
            .Go("Idle", "Up", When.Trigger("Go") & When.Finished, blend: 0)
            .Go("Up", "Idle", When.Finished));
        animator.SetTrigger("Go");
        animator.ResetTrigger("Go");
        // Long enough for a round to end, so a trigger that had survived the reset would have been
        // taken. It also leaves Idle 10 frames into its second round.
        _world.Step(40);

        animator.SetTrigger("Go");
        // The round has 20 of its 30 frames left, and the trigger has to wait for them.
        Assert.InRange(_world.StepUntil(() => _heard.Contains("enter Up")), 20, 21);

        // Covers Up's one second and several rounds of Idle after it, in which a trigger that was
        // not used up would lead to Up again.
        _world.StepSeconds(4);
        Assert.Single(_heard, "enter Up");
    }

    [Theory]
    [InlineData("Idle", 4, true)]
    [InlineData("Base Layer.Up", 2, false)]
    public void Normalised_time_grows_past_one_and_a_restart_shows_at_once(string state, float timeLater, bool loops)
    {
        var animator = Spawn(IdleAndUp());
        animator.Play(state);
        // No frame has been stepped yet, so Play itself must have applied the pose.
        Assert.Equal(loops ? 0 : 1, animator.Transform.LocalPosition.Y);

        _world.StepSeconds(2);
        // Two seconds are 4 rounds of Idle's half second and 2 lengths of Up's one second; the
        // count goes on even though Up does not loop.
        Assert.Equal(timeLater, animator.CurrentState().NormalizedTime, 0.01f);
        Assert.Equal(loops, animator.CurrentState().Loops);

        animator.Play(animator.CurrentState().FullPathHash);
        Assert.Equal(0, animator.CurrentState().NormalizedTime);
    }

    [Fact]
    public void Behaviours_belong_to_one_animator_and_outlast_the_reset_of_a_deactivation()
    {
        var animator = Spawn(IdleAndUp().Go("Idle", "Up", When.True("Go")));
        var behaviours = animator.Behaviours<Listener>();
        // The copied entity gets behaviours of its own, so the two sets have nothing in common.
        Assert.Empty(behaviours.Intersect(animator.Entity.Copy().Require<Animator>().Behaviours<Listener>()));
        animator.SetBool("Go", true);
        _world.Step(30);
        _heard.Clear();

        // Switching off the component alone keeps the current state, unlike deactivating the
        // entity below.
        animator.IsEnabled = false;
        animator.IsEnabled = true;
        Assert.True(animator.CurrentState().IsName("Up"));

        animator.Entity.IsActive = false;
        animator.Entity.IsActive = true;
        _world.Step(30);
        // The reset goes back to the default state without an exit from Up. It clears Go as well,
        // or Idle would have led to Up again within these frames.
        Assert.Equal(["enter Idle"], _heard);
        Assert.Equal(behaviours, animator.Behaviours<Listener>());
    }

    [Fact]
    public void A_behaviour_that_hides_its_entity_on_exit_keeps_the_next_state_from_entering()
    {
        var animator = Spawn(new StateMachine()
            .State("Vanish", Raised, then: "Idle", behaviour: () => new Hider())
            .State("Idle", Idle, behaviour: () => new Listener("Idle", _heard)));

        _world.StepSeconds(2);

        Assert.False(animator.Entity.IsActive);
        // Vanish ends after one second and its exit deactivates the entity, so Idle's listener
        // must hear nothing in the second that follows.
        Assert.Empty(_heard);
    }

    [Fact]
    public void A_later_layer_plays_over_the_first_and_playing_allocates_nothing()
    {
        // The first layer switches between two states, so the allocation check covers transitions
        // as well as plain playing. There are no listeners, whose list would grow.
        var animator = Spawn(new StateMachine()
            .State("Up", Raised, then: "Again").State("Again", Raised, then: "Up")
            .Layer("Top").State("Bob", Clip.Of().Arc(Dial.Y, 2, 1).Looped()));
        _world.StepSeconds(2.5f);
        // At 2.5 seconds the arc is in the middle of its third round, at its height of 2, and adds
        // to the 1 of the layer below.
        Assert.Equal(3, animator.Transform.LocalPosition.Y, 0.01f);

        // Taken after 2.5 seconds of play, so that one-time allocations are already behind. The
        // counter covers this thread alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _world.StepSeconds(3);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static Animator Spawn(StateMachine machine) => Entity.Create("Thing").Add(new Animator(machine));

    /// <summary>
    /// Idle is added first and is therefore the default state. The behaviours are given as
    /// factories, which lets every animator have its own.
    /// </summary>
    private StateMachine IdleAndUp() => new StateMachine()
        .State("Idle", Idle, behaviour: () => new Listener("Idle", _heard))
        .State("Up", Raised, behaviour: () => new Listener("Up", _heard), tag: "Busy");

    private sealed class Listener(string name, List<string> heard) : StateBehaviour
    {
        public override void OnStateEnter(Animator animator, StateInfo state, int layer) => heard.Add($"enter {name}");

        public override void OnStateExit(Animator animator, StateInfo state, int layer) => heard.Add($"exit {name}");
    }

    private sealed class Hider : StateBehaviour
    {
        public override void OnStateExit(Animator animator, StateInfo state, int layer) =>
            animator.Entity.IsActive = false;
    }

    private sealed class Beginner(List<string> heard) : Component
    {
        protected override void Begin() => heard.Add("begin");
    }
}
