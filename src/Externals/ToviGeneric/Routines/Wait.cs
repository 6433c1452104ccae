namespace Tovi.Generic.Routines;

/// <summary>Yielded to pause a <see cref="Routine"/>. The first check is made in the step that yields it.</summary>
public sealed class Wait : IEnumerator
{
    /// <summary>Ends at once.</summary>
    public static readonly Wait Null = Until(() => true);

    private readonly Predicate _predicate;
    private readonly bool _value;

    private Wait(Predicate predicate, bool value)
    {
        _predicate = predicate;
        _value = value;
    }

    public object? Current => null;

    public static Wait Until(Predicate predicate) => new(predicate, true);

    public static Wait While(Predicate predicate) => new(predicate, false);

    /// <summary>Waits in real time.</summary>
    public static Wait Seconds(float t) => Seconds(t, () => Clock.RealTime);

    /// <summary>Waits in game time.</summary>
    public static Wait ScaledSeconds(float t) => Seconds(t, () => Clock.Time);

    /// <summary>Waits on the given clock, counting from now.</summary>
    public static Wait Seconds(float t, Func<float> timer)
    {
        var end = timer() + t;
        return While(() => timer() < end);
    }

    /// <summary>Holds for <paramref name="n"/> checks.</summary>
    public static Wait Counts(int n) => While(() => n-- > 0);

    /// <summary>Advances every enumerator at each check, ignoring what they yield, until all have ended.</summary>
    public static Wait All(params IEnumerator[] enumerators) => While(() => AdvanceAll(enumerators));

    /// <summary>The check: true means keep waiting.</summary>
    public bool MoveNext() => _predicate() != _value;

    public void Reset() => throw new NotSupportedException();

    private static bool AdvanceAll(IEnumerator[] enumerators)
    {
        var anyRunning = false;
        foreach (var enumerator in enumerators)
        {
            anyRunning |= enumerator.MoveNext();
        }

        return anyRunning;
    }
}
