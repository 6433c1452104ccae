namespace Stage.Scenes;

public abstract partial class Component
{
    private List<RoutineHandle>? _routines;
    private List<RoutineHandle>? _calls;

    /// <summary>
    /// Runs a routine up to its first wait; it goes on until it ends or the entity is deactivated or destroyed.
    /// Gives no handle if it ended at once, or could not start because the entity is not active.
    /// </summary>
    public RoutineHandle? StartRoutine(IEnumerator body)
    {
        if (_isRetired || !Entity.IsActiveInWorld)
        {
            Log.Warning($"A routine was not started because {this} is not active.");
            return null;
        }

        return Start(body, _routines ??= []);
    }

    public void StopAllRoutines() => StopAll(ref _routines);

    /// <summary>Calls after some game seconds, even if the entity is inactive by then, but not if it is gone.</summary>
    public void CallLater(Action action, float seconds)
    {
        if (!_isRetired)
        {
            Start(Frames.WaitThen(Wait.Seconds(seconds), action), _calls ??= []);
        }
    }

    public void CallLater(string methodName, float seconds) => CallLater(() => Call(methodName), seconds);

    public void CancelCalls() => StopAll(ref _calls);

    private static RoutineHandle? Start(IEnumerator body, List<RoutineHandle> owned)
    {
        RoutineHandle routine = World.Current.Routines.Add(body);
        owned.RemoveAll(static other => !other.IsRunning);
        owned.Add(routine);
        routine.Resume();
        return routine.IsRunning ? routine : null;
    }

    private static void StopAll(ref List<RoutineHandle>? owned)
    {
        List<RoutineHandle>? stopping = owned;
        owned = null;

        // Oldest first, or stopping a nested routine would resume the one that waits for it.
        stopping?.ForEach(static routine => routine.Stop());
    }

    private void Call(string methodName)
    {
        if (!Messages.TryDeliver(this, methodName, argument: null))
        {
            Log.Error($"{this} has no method {methodName} to call.");
        }
    }
}
