namespace Stage.Routines;

/// <summary>Resumes routines in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<RoutineHandle> _routines = [];

    /// <summary>Counts the ends of frames, so that a wait made during one is left for the next.</summary>
    public int EndOfFramePass { get; private set; }

    /// <summary>The routine does nothing until its first <see cref="RoutineHandle.Resume"/>.</summary>
    public RoutineHandle Add(IEnumerator body)
    {
        var routine = new RoutineHandle(this, body);
        _routines.Add(routine);
        return routine;
    }

    public void ResumeDue()
    {
        for (int index = 0; index < _routines.Count; index++)
        {
            _routines[index].ResumeIfDue();
        }
    }

    public void ResumeAtEndOfFrame()
    {
        EndOfFramePass++;
        for (int index = 0; index < _routines.Count; index++)
        {
            _routines[index].ResumeIfAwaitingEndOfFrame();
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
