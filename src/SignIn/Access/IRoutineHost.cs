namespace Velmar.Lumo;

/// <summary>A component that runs routines for a plain object.</summary>
public interface IRoutineHost
{
    RoutineHandle? StartRoutine(IEnumerator routine);

    void StopRoutine(RoutineHandle? handle) => handle?.Stop();
}
