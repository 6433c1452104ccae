namespace Tovi.Generic.Routines;

/// <summary>Steps routines once a frame.</summary>
public interface IRoutineExecutor
{
    /// <summary>Makes a routine of the body and takes its first step at once.</summary>
    IRoutine StartRoutine(IEnumerator body);

    /// <summary>Takes the routine's first step with the next frame.</summary>
    IRoutine StartRoutine(IRoutine routine);

    /// <summary>Stops stepping the routine, without breaking it.</summary>
    void StopRoutine(IRoutine routine);
}
