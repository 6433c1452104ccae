using System.Diagnostics.CodeAnalysis;

namespace Tovi.Generic.Routines;

/// <summary>For owners that keep a routine in a field and step it themselves.</summary>
public static class RoutineExecute
{
    /// <summary>Steps the routine, if there is one. True while it has more to do.</summary>
    public static bool Execute(this IRoutine? routine) => routine is not null && routine.MoveNext();

    /// <summary>Steps the routine, and clears the variable once there is no more to do.</summary>
    public static bool Execute(ref IRoutine? routine)
    {
        var isRunning = routine.Execute();
        if (!isRunning)
        {
            routine = null;
        }

        return isRunning;
    }

    public static bool IsNullOrFinished([NotNullWhen(false)] this IRoutine? routine) =>
        routine is null || routine.IsFinished;

    /// <summary>The exit value of a finished routine, or the default value when it left none.</summary>
    public static T? GetExitValue<T>(this Routine routine)
    {
        if (!routine.IsFinished)
        {
            throw new Exception("Routine is not finished");
        }

        return routine.ExitValue is { } value ? (T)value : default;
    }
}
