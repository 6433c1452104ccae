namespace Tovi.Generic.Routines;

/// <summary>
/// A stack of enumerators stepped by its owner rather than by the frame loop. A body yields null to end the step, an
/// enumerator, a scene load or a task (such as a download) to wait for it, a <see cref="Routines.Break"/> or a
/// <see cref="Parallel"/> order. Anything else is skipped.
/// </summary>
public class Routine : IRoutine
{
    private readonly Stack<IEnumerator> _stack = new();
    private bool _finished;
    private bool _started;
    private object? _exitValue;
    private RoutinesSet? _routines;

    public Routine()
    {
    }

    public Routine(IEnumerator body) => _stack.Push(body);

    public bool IsStarted => _started;

    public bool IsFinished => _finished;

    public object? ExitValue => _exitValue;

    public object? Current => null;

    /// <summary>Makes a routine and takes its first step.</summary>
    public static Routine Run(IEnumerator body)
    {
        var routine = new Routine(body);
        routine.MoveNext();
        return routine;
    }

    /// <summary>Drops the children and never advances the stack again, also when called from inside a step.</summary>
    public void Break()
    {
        _routines = null;
        _finished = true;
    }

    public bool MoveNext()
    {
        _started = true;
        if (!_finished && !Advance() && _routines is not { IsFinished: false })
        {
            _finished = true;
        }

        return !_finished;
    }

    public void Reset() => throw new NotSupportedException();

    public override string ToString() => GetType().FullName + (_stack.TryPeek(out var top) ? top.ToString() : "");

    /// <summary>Runs passes until a body yields null, and says whether one did. Each pass steps the children.</summary>
    private bool Advance()
    {
        do
        {
            _routines?.MoveNext();
            if (_finished || !_stack.TryPeek(out var top))
            {
                return false;
            }

            if (!top.MoveNext())
            {
                _stack.Pop();
            }
            else if (top.Current is { } yielded)
            {
                Obey(yielded);
            }
            else
            {
                return true;
            }
        }
        while (_stack.Count > 0 && !_finished);

        return false;
    }

    private void Obey(object yielded)
    {
        switch (yielded)
        {
            case IAwaited load:
                _stack.Push(UntilDone(load));
                break;
            case Task task:
                _stack.Push(UntilDone(task));
                break;
            case IEnumerator nested:
                _stack.Push(nested);
                break;
            case Break exit:
                _exitValue = exit.Value;
                _stack.Pop();
                break;
            case Parallel { IsStart: true } order:
                _routines ??= new RoutinesSet();
                _routines.Add(order.Routine);
                break;
            case Parallel order:
                _routines?.Remove(order.Routine);
                break;
        }
    }

    private static Wait UntilDone(IAwaited load) => Wait.Until(() => load.IsDone);

    private static Wait UntilDone(Task task) => Wait.Until(() => task.IsCompleted);
}
