using System.Runtime.CompilerServices;
using Tovi.Generic.Monads;

namespace Tovi.Generic.Routines;

/// <summary>Runs routines side by side. Changes made during a step take effect with the next one.</summary>
public class RoutinesSet : IRoutine, IEnumerable<IRoutine>
{
    private readonly List<IRoutine> _routines = [];
    private bool _isStarted;
    private bool _isFinished;

    public RoutinesSet()
    {
    }

    public RoutinesSet(params IEnumerable<IEnumerator> bodies) => Add(bodies);

    public RoutinesSet(params IEnumerable<IRoutine> routines) => Add(routines);

    public bool IsEmpty => _routines.Count == 0;

    public bool IsStarted => _isStarted;

    /// <summary>True when the last step left the set empty.</summary>
    public bool IsFinished => _isFinished;

    public object? ExitValue => null;

    public object? Current => null;

    /// <summary>Adds one routine. Another set counts as one, not as a sequence.</summary>
    [OverloadResolutionPriority(1)]
    public IRoutine Add(IRoutine routine)
    {
        _routines.Add(routine);
        return routine;
    }

    public IRoutine Add(IEnumerator body) => Add(new Routine(body));

    public void Add(IEnumerable<IRoutine> routines) => _routines.AddRange(routines);

    public void Add(IEnumerable<IEnumerator> bodies) => bodies.ForEach(body => Add(body));

    public void Remove(IRoutine routine) => _routines.Remove(routine);

    /// <summary>A set cannot be broken; remove its routines instead.</summary>
    public void Break() => throw new NotImplementedException();

    public bool MoveNext()
    {
        _isStarted = true;
        foreach (var routine in _routines.ToArray())
        {
            routine.MoveNext();
        }

        _routines.RemoveAll(routine => routine.IsFinished);
        _isFinished = IsEmpty;
        return !_isFinished;
    }

    public void Reset() => throw new NotSupportedException();

    public IEnumerator<IRoutine> GetEnumerator() => _routines.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
