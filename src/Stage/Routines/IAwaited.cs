namespace Stage.Routines;

/// <summary>Something a routine can yield, to go on in the first later frame in which it is done.</summary>
public interface IAwaited
{
    bool IsDone { get; }
}
