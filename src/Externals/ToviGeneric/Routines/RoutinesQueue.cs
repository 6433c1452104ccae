using System.Runtime.CompilerServices;
using Tovi.Generic.Monads;

namespace Tovi.Generic.Routines;

/// <summary>Runs routines one after another; the next starts in the step in which the last one ends.</summary>
public class RoutinesQueue : IRoutine
{
    private readonly Queue<IRoutine> _queue = new();
    private bool _finished;
    private bool _started;

    public RoutinesQueue()
    {
    }

    public RoutinesQueue(params IEnumerable<IEnumerator> bodies) => Enqueue(bodies);

    public RoutinesQueue(params IEnumerable<IRoutine> routines) => Enqueue(routines);

    public bool IsStarted => _started;

    public bool IsFinished => _finished;

    public object? ExitValue => null;

    public object? Current => null;

    /// <summary>Adds one routine. A <see cref="RoutinesSet"/> counts as one, not as a sequence.</summary>
    [OverloadResolutionPriority(1)]
    public RoutinesQueue Enqueue(IRoutine routine)
    {
        _queue.Enqueue(routine);
        return this;
    }

    public RoutinesQueue Enqueue(IEnumerator body) => Enqueue(new Routine(body));

    public void Enqueue(IEnumerable<IRoutine> routines) => routines.ForEach(routine => Enqueue(routine));

    public void Enqueue(IEnumerable<IEnumerator> bodies) => bodies.ForEach(body => Enqueue(body));

    public void Clear() => _queue.Clear();

    public void Break() => Clear();

    public bool MoveNext()
    {
        _started = true;
        while (_queue.TryPeek(out var head))
        {
            _finished = false;
            if (head.MoveNext())
            {
                break;
            }

            // The step may have cleared the queue, or cleared and refilled it.
            if (_queue.TryPeek(out var first) && first == head)
            {
                _queue.Dequeue();
            }
        }

        _finished = _queue.Count == 0;
        return !_finished;
    }

    public void Reset() => throw new NotSupportedException();
}
