namespace Stage.Routines;

/// <summary>Waiting, for tasks: on the frame loop and by its clock.</summary>
public static class Frames
{
    public static Task Next() => After(null);

    public static Task Delay(float realSeconds) => After(Wait.RealSeconds(realSeconds));

    /// <summary>A task that ends when a routine that yielded <paramref name="wait"/> would go on.</summary>
    public static Task After(object? wait)
    {
        var done = new TaskCompletionSource();
        Run(WaitThen(wait, done.SetResult));
        return done.Task;
    }

    /// <summary>Lets a task run on unawaited. Its fault, if it has one, is logged.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Whoever cancelled it knows.
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Starts a routine that belongs to no entity, and so ends only by itself or with the game.</summary>
    public static RoutineHandle Run(IEnumerator body)
    {
        RoutineHandle routine = World.Current.Routines.Add(body);
        routine.Resume();
        return routine;
    }

    internal static IEnumerator WaitThen(object? wait, Action action)
    {
        yield return wait;
        action();
    }
}
