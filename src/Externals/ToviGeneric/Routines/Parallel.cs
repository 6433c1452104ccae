namespace Tovi.Generic.Routines;

/// <summary>Yielded to start or stop a child that runs beside the routine. A routine outlives its children.</summary>
public sealed class Parallel
{
    private readonly IRoutine _routine;
    private readonly bool _start;

    private Parallel(IRoutine routine, bool start)
    {
        _routine = routine;
        _start = start;
    }

    public IRoutine Routine => _routine;

    public bool IsStart => _start;

    public static Parallel Start(IEnumerator body) => Start(new Routine(body));

    public static Parallel Start(IRoutine routine) => new(routine, start: true);

    public static Parallel Stop(IRoutine routine) => new(routine, start: false);
}
