namespace Tovi.Generic.EventThrottling;

/// <summary>Lets an event through at most once per delay, in seconds that the owner feeds in.</summary>
public abstract class EventThrottlerBase(float throttleDelay)
{
    protected float ElapsedTime;

    public float ThrottleDelay { get; } = throttleDelay;

    protected bool CanDispatch => ElapsedTime >= ThrottleDelay;

    public void Update(float time) => ElapsedTime += time;
}
