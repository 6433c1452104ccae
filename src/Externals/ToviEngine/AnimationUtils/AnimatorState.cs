using Stage.Animation;

namespace Tovi.Engine.AnimationUtils;

/// <summary>One state that an <see cref="AnimatorStateHandler"/> tracks, with its callbacks.</summary>
public class AnimatorState : IEquatable<AnimatorState>
{
    private const string UnknownPath = "[UNKNOWN]";
    private const int UnknownTag = -1;

    private readonly List<Entry> _entries = [];
    private readonly List<Action> _enterHandlers = [];
    private readonly List<Action> _leaveHandlers = [];

    public AnimatorState(string fullPath, Curve? curve)
    {
        FullPath = fullPath;
        FullPathHash = Animator.Hash(fullPath);
        TagHash = UnknownTag;
        SpeedCurve = curve;
    }

    /// <summary>For a state that nobody asked about by name. Only the hashes are taken from the report.</summary>
    public AnimatorState(StateInfo stateInfo)
    {
        FullPath = UnknownPath;
        FullPathHash = stateInfo.FullPathHash;
        TagHash = stateInfo.TagHash;
    }

    public string FullPath { get; }

    public int FullPathHash { get; }

    /// <summary>-1 until the animator has reported the state.</summary>
    public int TagHash { get; set; }

    /// <summary>The normalised time up to which the timed callbacks have run.</summary>
    public float LastUpdateTime { get; private set; }

    /// <summary>The animator's latest report.</summary>
    public StateInfo AnimatorStateInfo { get; set; }

    public Curve? SpeedCurve { get; }

    /// <summary>The curve's value at the reported time. A state without a curve plays at normal speed.</summary>
    public float Speed => SpeedCurve?.Evaluate(AnimatorStateInfo.NormalizedTime) ?? 1;

    public static bool operator ==(AnimatorState? left, AnimatorState? right) => Equals(left, right);

    public static bool operator !=(AnimatorState? left, AnimatorState? right) => !Equals(left, right);

    public void AddEnterHandler(Action handler) => _enterHandlers.Add(handler);

    public void AddLeaveHandler(Action handler) => _leaveHandlers.Add(handler);

    public void AddHandler(float time, Action handler) => _entries.Add(new Entry(handler, time));

    public void AddHandlerEveryTick(Action handler) => _entries.Add(new Entry(handler));

    /// <summary>Looks among the timed and every-tick callbacks only.</summary>
    public bool HasHandler(Action handler) => _entries.Exists(entry => entry.Handler == handler);

    public void RemoveHandler(Action handler) => _entries.RemoveAll(entry => entry.Handler == handler);

    public void RemoveEnterHandler(Action handler) => _enterHandlers.RemoveAll(handler.Equals);

    public void RemoveLeaveHandler(Action handler) => _leaveHandlers.RemoveAll(handler.Equals);

    public void Enter() => _enterHandlers.ForEach(static handler => handler());

    /// <summary>Runs the timed callbacks that the state has passed since the last call.</summary>
    public void Update()
    {
        if (AnimatorStateInfo.Loops)
        {
            FireStateEvents(LastUpdateTime, AnimatorStateInfo.NormalizedTime);
        }
        else
        {
            FireStateEventsNoLoop(LastUpdateTime, AnimatorStateInfo.NormalizedTime);
        }

        LastUpdateTime = AnimatorStateInfo.NormalizedTime;
    }

    public void Leave()
    {
        _leaveHandlers.ForEach(static handler => handler());
        LastUpdateTime = 0;
    }

    /// <summary>For a looping state: the rest of one loop and the start of the next, never the loops between.</summary>
    public void FireStateEvents(float startTime, float endTime)
    {
        if (endTime < 0 || startTime < 0 || startTime > endTime)
        {
            Log.Error($"State: {FullPath}, fullPathHash: {FullPathHash}. Start time: {startTime}, end time: {endTime}");
        }

        if (endTime <= 1)
        {
            FireStateEventsNoLoop(startTime, endTime);
        }
        else if (startTime > 1)
        {
            float loops = MathF.Truncate(startTime);
            FireStateEvents(startTime - loops, endTime - loops);
        }
        else
        {
            FireStateEventsNoLoop(startTime, 1);
            FireStateEventsNoLoop(0, endTime - MathF.Truncate(endTime));
        }
    }

    /// <summary>Runs the every-tick callbacks, and those from the start time up to but not at the end time.</summary>
    public void FireStateEventsNoLoop(float startTime, float endTime)
    {
        // What a callback adds waits for the next pass.
        int count = _entries.Count;
        for (int index = 0; index < count; index++)
        {
            (Action handler, float time) = _entries[index];
            if (time < 0 || (startTime <= time && time < endTime))
            {
                handler();
            }
        }
    }

    public bool Equals(AnimatorState? other) => other?.FullPathHash == FullPathHash;

    public override bool Equals(object? obj) => obj?.GetType() == GetType() && Equals((AnimatorState)obj);

    public override int GetHashCode() => FullPathHash;

    /// <summary>A timed callback. A negative time means every tick.</summary>
    public sealed record Entry(Action Handler, float NormalizedTime = -1);
}
