/*
 * Checks how AnimatorStateHandler and AnimatorState turn an animator's progress into callbacks,
 * and how ClipPlayer samples a clip. xunit builds a new instance per test, so world, event list
 * and hero start afresh; _world stands first because field initialisers run in order. Step drives
 * the world and then the handler, while the callbacks made by Note record what ran and in which
 * order.
 */
using Stage.Animation;
using Tovi.Engine.AnimationUtils;
using Tovi.Engine.Extensions;

namespace Externals.Tests;

public sealed class AnimatorEventTests : IDisposable
{
    private const string Idle = "Base Layer.Idle";
    private const string Jump = "Base Layer.Jump";

    private readonly TestWorld _world = new();
    private readonly List<string> _events = [];
    /// <summary>
    /// Both clips last one second and Jump leads back to Idle by itself, so one trigger gives a
    /// full round trip.
    /// </summary>
    private readonly Animator _animator = Entity.Create("Hero").Add(new Animator(new StateMachine()
        .State("Idle", Clip.Wait(1).Looped(), tag: "Calm")
        .State("Jump", Clip.Wait(1), then: "Idle", tag: "Busy")
        .Go("Idle", "Jump", When.Trigger("Jump"), blend: 0.2f)));

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The start of the span counts and its end does not: 0.4 to 0.5 misses a callback at 0.5,
    /// while 1 to 1.1 runs one at 0. A span of 2.1 loops still gives two runs, not three.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.45f, 1.55f, 2)]
    [InlineData(0.5f, 0.45f, 2.55f, 2)]
    [InlineData(0.5f, 1.45f, 1.55f, 1)]
    [InlineData(0.5f, 0.4f, 0.5f, 0)]
    [InlineData(0f, 0.9f, 1f, 0)]
    [InlineData(0f, 1f, 1.1f, 1)]
    [InlineData(1f, 0.9f, 1.1f, 0)]
    [InlineData(-1f, 0.9f, 1.1f, 2)]
    public void A_looping_state_runs_a_callback_when_its_time_is_passed(float time, float from, float to, int runs)
    {
        var state = new AnimatorState(Idle, curve: null);
        state.AddHandler(time, Note("timed"));

        state.FireStateEvents(from, to);

        Assert.Equal(runs, _events.Count);
        Assert.Empty(_world.Logs);
    }

    [Fact]
    public void In_a_blend_the_new_state_is_entered_before_the_old_is_left_and_each_stay_starts_afresh()
    {
        var handler = new AnimatorStateHandler(_animator);
        handler.AddEnterHandler(Jump, Note("enter jump"));
        handler.AddTaggedEnterHandler("Busy", Note("enter busy"));
        handler.AddLeaveHandler(Idle, Note("leave idle"));
        handler.AddTaggedLeaveHandler("Calm", Note("leave calm"));
        handler.AddHandler(Jump, Note("peak"), 0.5f);
        Step(handler, 5);
        // Attached after five frames in Idle, so a transition event raised while the animator
        // settles cannot reach the list.
        handler.OnTransitionBegin += (_, layer) => _events.Add($"begin {layer}");

        for (int round = 0; round < 2; round++)
        {
            _events.Clear();
            _animator.SetTrigger("Jump");
            // Three frames are about 0.05 s, well inside the 0.2 s blend, and there the hero no
            // longer counts as being in Idle.
            Step(handler, 3);
            Assert.False(_animator.IsInState("Idle"));
            Step(handler, 90);
            // Tagged callbacks run before those for the named state. The second "begin 0" belongs
            // to the way back to Idle, and the same list in round two shows that "peak" is armed
            // again.
            Assert.Equal(
                ["enter busy", "enter jump", "begin 0", "leave calm", "leave idle", "peak", "begin 0"], _events);
            Assert.True(_animator.IsInState("Idle"));
        }
    }

    [Fact]
    public void A_failing_callback_is_tried_again_until_it_is_removed()
    {
        var handler = new AnimatorStateHandler(_animator);
        Action failing = () => throw new AnimationException();
        handler.AddEnterHandler(Idle, failing);
        Assert.Throws<AnimationException>(handler.Update);
        // No frame passes between the two updates: a callback that throws leaves the entry
        // pending, so the next Update runs it again.
        Assert.Throws<AnimationException>(handler.Update);
        Assert.False(handler.HasHandler(Idle, failing));

        handler.RemoveEnterHandler(Idle, failing);
        handler.Update();

        Assert.Throws<KeyNotFoundException>(() => handler.RemoveHandler(Jump, failing));
    }

    [Fact]
    public void Speed_follows_the_curve_of_the_coming_state_and_flags_reach_the_animator()
    {
        // The curve is flat at 3, so the expected speed does not depend on how far the blend has
        // come.
        var handler = new AnimatorStateHandler(_animator, [new(Jump, Curve.Linear(0, 3, 1, 3))]);
        Step(handler, 2);
        Assert.Equal(1, _animator.Speed);

        handler["Jump"] = true;
        Step(handler, 2);

        Assert.Equal((true, 3f), (_animator.IsInTransition(), _animator.Speed));
    }

    [Fact]
    public void A_clip_is_sampled_without_playing_and_an_unknown_one_is_named_with_its_owner()
    {
        Entity door = Entity.Create("Door");
        door.Transform.Parent = _animator.Transform;
        ClipPlayer player = door.Add(
            new ClipPlayer { PlaysWhenEnabled = false }.Add("Open", Clip.Of().X((2, 4, Ease.Linear))));

        player.SampleNormalized("Open", 0.25f);
        _world.Step(5);

        // A quarter of the linear move from 0 to 4 is 1, and five more frames do not change it.
        Assert.Equal(1, door.Transform.LocalPosition.X, precision: 3);
        Assert.Equal(
            "Animation 'Shut' not found in 'Hero/Door'",
            Assert.Throws<AnimationException>(() => player.Play("Shut", speed: 1, startTime: 0)).Message);
    }

    private Action Note(string text) => () => _events.Add(text);

    private void Step(AnimatorStateHandler handler, int frames)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            // The world moves first, so that Update sees the animator's state of this same frame.
            _world.Step();
            handler.Update();
        }
    }
}
