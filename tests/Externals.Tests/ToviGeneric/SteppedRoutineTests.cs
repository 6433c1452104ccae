/*
 * Checks the stepped routines: nesting, waits, breaks, parallel children, queues, sets and the
 * executor that drives them by frame. Body turns a script into an iterator that writes to _trace,
 * and Play steps a routine to its end, adding a bar after each step that leaves it unfinished. An
 * expected string such as "ab|c" therefore shows what ran in which step. The last two tests use a
 * TestWorld, because they depend on frames and time.
 */
using Tovi.Generic.Routines;
using Parallel = Tovi.Generic.Routines.Parallel;
using Wait = Tovi.Generic.Routines.Wait;

namespace Externals.Tests;

public sealed class SteppedRoutineTests
{
    private static readonly object? Pause = null;

    private string _trace = "";

    [Fact]
    public void Nested_bodies_and_waits_start_and_hand_back_within_a_step()
    {
        // The 42 and Wait.Null cost no step, so "c" and "d" share one. Wait.Counts(2) costs two,
        // hence the empty step before "e".
        var body = Body("a", Body("b", Pause, "c"), 42, Wait.Null, "d", Wait.Counts(2), "e");

        Assert.Equal("ab|cd||e", Play(new Routine(body)));
    }

    [Fact]
    public void Waiting_for_all_advances_every_body_until_the_longest_ends()
    {
        var all = Wait.All(Body("a", Pause, "b"), Body("x", Pause, "y", Pause, "z"));

        Assert.Equal("ax|by|z.", Play(new Routine(Body(all, "."))));
    }

    [Fact]
    public void A_yielded_break_leaves_one_level_and_sets_the_exit_value()
    {
        // Run takes the first step at once. The break ends the inner body alone, so the outer one
        // goes on to "b" and pauses there.
        var routine = Routine.Run(Body(Body("a", Break.With(7), "never"), "b", Pause));

        Assert.Equal("ab", _trace);
        Assert.Equal("Routine is not finished", Assert.Throws<Exception>(() => routine.GetExitValue<int>()).Message);

        // Execute clears the reference when the routine ends, so a second variable keeps the
        // routine for reading its exit value.
        IRoutine? held = routine;
        Assert.False(RoutineExecute.Execute(ref held));

        Assert.Null(held);
        Assert.Equal(7, routine.GetExitValue<int>());
    }

    [Fact]
    public void Children_are_stepped_in_every_pass_and_keep_their_parent_running()
    {
        var child = Body("1", Pause, "2", Pause, "3", Pause, "4");
        var parent = Body(Parallel.Start(child), "a", Wait.Null, "b");

        // The child advances with the passes inside a step, which is why 2 and 3 come before the
        // first bar. The parent's body ends at "b", but the routine needs another step for the
        // child's "4".
        Assert.Equal("1a23b|4", Play(new Routine(parent)));
    }

    [Fact]
    public void A_stopped_child_is_not_stepped_again()
    {
        var child = new Routine(Body("1", Pause, "2", Pause, "never"));

        // In the second step the child runs before the parent's body resumes, so "2" still appears
        // ahead of the stop.
        Assert.Equal("1|2a", Play(new Routine(Body(Parallel.Start(child), Pause, Parallel.Stop(child), "a"))));
    }

    [Fact]
    public void A_routine_that_breaks_itself_drops_its_children_and_never_goes_on()
    {
        // The lambda captures the variable, not its value. Body runs nothing until stepped, so the
        // routine is assigned by the time the action uses it.
        Routine routine = null!;
        routine = new Routine(Body(Parallel.Start(Body("1", Pause, "never")), () => routine.Break(), Pause, "never"));

        Assert.Equal("1", Play(routine));
        Assert.False(routine.MoveNext());
        Assert.Equal("1", _trace);
    }

    [Fact]
    public void A_queue_starts_the_next_routine_in_the_same_step_and_may_be_broken_from_inside()
    {
        var queue = new RoutinesQueue(Body("a"), Body("b", Pause, "c"));
        queue.Enqueue(new RoutinesSet(Body("x", Pause), Body("y")));
        queue.Enqueue(Body(() => queue.Break())).Enqueue(Body("never"));

        Assert.Equal("ab|cxy|", Play(queue));
    }

    [Fact]
    public void Changes_to_a_set_during_a_step_count_from_the_next()
    {
        var set = new RoutinesSet();
        var removed = new Routine(Body("r", Pause, "never"));
        // The removed routine still traces "r" in the running step, and the added one waits for
        // the next step.
        set.Add(Body("a", () => set.Remove(removed), () => { set.Add(Body("b")); }));
        set.Add(removed);

        Assert.Equal("ar|b", Play(set));
    }

    [Fact]
    public void The_executor_steps_once_a_frame_across_a_scene_load_and_a_download()
    {
        using var world = new TestWorld();
        var download = new TaskCompletionSource();
        var missing = Assert.Throws<InvalidOperationException>(() => RoutineExecutor.Instance);
        Assert.Equal("Routine Executor is missing in scene!", missing.Message);
        SceneLoader.Register("Next", () => []);
        var executor = Entity.Create("Executor").Add<RoutineExecutor>();

        RoutineExecutor.StartNewRoutine(Body("a", SceneLoader.Load("Next"), "b", download.Task, "c"));
        // Unlike StartNewRoutine, this start does not step the routine at once, so stopping it
        // right away leaves no trace.
        executor.StopRoutine(executor.StartRoutine(new Routine(Body("never"))));
        Assert.Equal("a", _trace);

        // The frames carry the routine through the scene load, but the pending download holds it
        // at "b" however many pass.
        world.Step(5);
        Assert.Equal("ab", _trace);

        download.SetResult();
        world.Step();
        Assert.Equal("abc", _trace);
    }

    [Fact]
    public void Only_the_scaled_wait_stands_still_with_game_time()
    {
        using var world = new TestWorld();
        var (real, scaled) = (Wait.Seconds(1), Wait.ScaledSeconds(1));
        Clock.Scale = 0;

        world.StepSeconds(0.9f);
        Assert.True(real.MoveNext());

        world.StepSeconds(0.2f);
        Assert.Equal((false, true), (real.MoveNext(), scaled.MoveNext()));
    }

    /// <summary>Steps to the end, and gives the trace with a bar between steps.</summary>
    private string Play(IRoutine routine)
    {
        // The limit turns a routine that does not end into a failed assertion instead of a hang.
        for (var step = 0; step < 10 && routine.MoveNext(); step++)
        {
            _trace += "|";
        }

        Assert.True(routine.IsFinished);
        return _trace;
    }

    /// <summary>A body that traces the texts, calls the actions and yields everything else.</summary>
    private IEnumerator Body(params object?[] script)
    {
        foreach (var line in script)
        {
            // Texts and actions do not yield, so neighbours run in the same step. A null matches
            // neither type pattern and is yielded as a pause.
            switch (line)
            {
                case string text:
                    _trace += text;
                    break;
                case Action action:
                    action();
                    break;
                default:
                    yield return line;
                    break;
            }
        }
    }
}
