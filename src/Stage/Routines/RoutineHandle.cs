/*
 * Runs a routine as a stack of iterators, the innermost on top, stepping it until it yields
 * something to wait for. RoutineScheduler polls it through ResumeIfDue and
 * ResumeIfAwaitingEndOfFrame, whereas a wait for another routine ends when that one's Stop resumes
 * its waiters. An exception from a body is logged and ends the whole routine, outer bodies
 * included.
 */
namespace Stage.Routines;

/// <summary>A routine that is under way. Yield it to wait for its end.</summary>
public sealed class RoutineHandle
{
    private readonly Stack<IEnumerator> _bodies = new();
    private readonly RoutineScheduler _scheduler;
    private List<RoutineHandle>? _waiters;
    private object? _awaited;
    private int _yieldFrame;
    private int _yieldPass;

    internal RoutineHandle(RoutineScheduler scheduler, IEnumerator body)
    {
        _scheduler = scheduler;
        _bodies.Push(body);
    }

    public bool IsRunning { get; private set; } = true;

    public void Stop()
    {
        if (!IsRunning)
        {
            return;
        }

        // Cleared before the waiters run, so that one that yields this handle again goes straight
        // on instead of joining the list being walked.
        IsRunning = false;
        _waiters?.ForEach(waiter => waiter.Resume());
    }

    internal void ResumeIfDue()
    {
        // The condition of a Wait runs in here too, and if it throws, the routine ends.
        try
        {
            if (IsRunning && Clock.Frame > _yieldFrame && IsWaitOver())
            {
                Resume();
            }
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void ResumeIfAwaitingEndOfFrame()
    {
        // A wait made during pass 5 stores 5 and is passed over until pass 6.
        if (_awaited == Wait.EndOfFrame && _yieldPass != _scheduler.EndOfFramePass)
        {
            Resume();
        }
    }

    /// <summary>Runs up to the next wait.</summary>
    internal void Resume()
    {
        try
        {
            while (IsRunning && !Advance())
            {
            }
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    private bool IsWaitOver() => _awaited switch
    {
        IAwaited awaited => awaited.IsDone,
        Task task => task.IsCompleted,
        RoutineHandle => false,
        _ => true,
    };

    /// <summary>Takes one step of the innermost body and tells whether the routine now has to wait.</summary>
    private bool Advance()
    {
        // The routine goes on after a faulted task. A cancelled one has no Exception and passes
        // silently.
        if (_awaited is Task { Exception: { } fault })
        {
            Log.Exception(fault.GetBaseException());
        }

        _awaited = null;
        // No frame number exceeds this, so ResumeIfDue cannot re-enter the body while it runs.
        _yieldFrame = int.MaxValue;
        IEnumerator body = _bodies.Peek();
        if (!body.MoveNext())
        {
            _bodies.Pop();
            if (_bodies.Count == 0)
            {
                Stop();
            }

            // An outer body goes on at once, in the same frame.
            return false;
        }

        switch (body.Current)
        {
            case IEnumerator nested:
                _bodies.Push(nested);
                return false;
            case RoutineHandle { IsRunning: false }:
                return false;
            case RoutineHandle other:
                (other._waiters ??= []).Add(this);
                break;
        }

        // Null or an unknown value yielded in frame 7 is due in frame 8.
        _awaited = body.Current;
        _yieldFrame = Clock.Frame;
        _yieldPass = _scheduler.EndOfFramePass;
        return true;
    }

    private void Fail(Exception exception)
    {
        Log.Exception(exception);
        Stop();
    }
}
