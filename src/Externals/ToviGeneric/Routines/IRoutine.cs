namespace Tovi.Generic.Routines;

/// <summary>A task that its owner steps with <c>MoveNext</c>, which is true while there is more to do.</summary>
public interface IRoutine : IEnumerator
{
    bool IsStarted { get; }

    bool IsFinished { get; }

    /// <summary>The value of the last <see cref="Routines.Break"/> that was yielded, if any.</summary>
    object? ExitValue { get; }

    /// <summary>Stops the task for good.</summary>
    void Break();
}
