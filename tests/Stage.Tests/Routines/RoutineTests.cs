/*
 * Checks when routines, delayed calls and tasks go on, by stepping a test world at 60 frames a
 * second and noting the frame number after each wait. NoteAfter is the routine that most tests
 * start; the expected lists are the frames in which it resumed.
 */
namespace Stage.Tests.Routines;

public sealed class RoutineTests : IDisposable
{
    private readonly TestWorld _world = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the world must stay above the host that is
    /// created in it.
    /// </summary>
    private readonly Host _host = Entity.Create("Host").Add<Host>();
    private readonly List<int> _frames = [];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_routine_runs_to_its_first_wait_inside_the_start_and_each_wait_has_its_frame()
    {
        // With no waits the routine ends inside StartRoutine, which then has no handle to give.
        Assert.Null(_host.StartRoutine(NoteAfter()));

        _host.StartRoutine(NoteAfter(
            () => Wait.Seconds(0), () => Wait.EndOfFrame, () => Wait.EndOfFrame, () => Wait.Seconds(3),
            NoteAfterNothing));
        _world.StepSeconds(4);

        // The second end of frame is in frame 2, and 3 seconds add 180 frames: 182. A nested
        // routine that never waits costs no frame, so 182 comes twice.
        Assert.Equal([1, 1, 2, 182, 182], _frames);

        object NoteAfterNothing() => NoteAfter();
    }

    [Fact]
    public void A_parent_resumes_as_soon_as_its_nested_routine_is_stopped()
    {
        RoutineHandle nested = _host.StartRoutine(NoteAfter(() => Wait.Seconds(9)))!;
        _host.StartRoutine(NoteAfter(() => nested));
        _world.Step(5);
        Assert.Empty(_frames);

        nested.Stop();

        // The parent resumes inside Stop, before another step. A single 5 shows that the stopped
        // routine did not go on as well.
        Assert.Equal([5], _frames);
    }

    [Fact]
    public void Deactivation_ends_routines_but_only_destruction_ends_delayed_calls()
    {
        _host.StartRoutine(NoteAfter(() => _host.StartRoutine(NoteAfter(() => null))));
        _host.CallLater(nameof(Host.Count), 1);
        _host.CallLater(_host.Count, 3);

        _host.Entity.IsActive = false;
        _host.Entity.Destroy(delaySeconds: 2);
        _world.StepSeconds(4);

        Assert.Empty(_frames);
        // The call due at 1 second still comes though the host is inactive; the one due at 3 falls
        // after the destruction at 2.
        Assert.Equal(1, _host.Calls);
    }

    [Fact]
    public void Stopped_game_time_holds_game_waits_but_not_real_ones()
    {
        Clock.Scale = 0;
        DateTime start = Clock.UtcNow;
        _host.StartRoutine(NoteAfter(() => Wait.Seconds(1)));
        _host.StartRoutine(NoteAfter(() => Wait.RealSeconds(2)));
        _world.StepSeconds(3);

        // Frames go on counting while game time stands still: 2 real seconds are 120 frames.
        Assert.Equal([120], _frames);
        Assert.Equal(3, (Clock.UtcNow - start).TotalSeconds, precision: 3);
    }

    [Fact]
    public void Tasks_go_on_in_the_frame_loop_and_an_unawaited_fault_is_logged()
    {
        var outside = new TaskCompletionSource();
        int thread = 0;
        Work().Forget();

        _world.StepSeconds(2);
        // Setting the result here could run the rest of Work on this thread. It must wait for the
        // frame loop instead, and so lands in frame 121.
        var other = new Thread(outside.SetResult);
        other.Start();
        other.Join();
        _world.Step(2);

        Assert.Equal([60, 121], _frames);
        Assert.Equal(Environment.CurrentManagedThreadId, thread);
        Assert.IsType<FormatException>(Assert.Single(_world.TakeExceptions()));

        async Task Work()
        {
            await Frames.Delay(1);
            _frames.Add(Clock.Frame);
            await outside.Task;
            _frames.Add(Clock.Frame);
            thread = Environment.CurrentManagedThreadId;
            throw new FormatException();
        }
    }

    private IEnumerator NoteAfter(params Func<object?>[] waits)
    {
        // Each wait is made only when the routine reaches it, so a wait may itself start a routine
        // or read the current state.
        foreach (Func<object?> wait in waits)
        {
            yield return wait();
            _frames.Add(Clock.Frame);
        }
    }

    private sealed class Host : Component
    {
        public int Calls { get; private set; }

        public void Count() => Calls++;
    }
}
