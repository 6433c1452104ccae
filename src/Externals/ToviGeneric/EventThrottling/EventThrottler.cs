using Tovi.Generic.Extensions;

namespace Tovi.Generic.EventThrottling;

/// <summary>A throttled event. One that comes too early is dropped, not queued.</summary>
public class EventThrottler(float throttleDelay) : EventThrottlerBase(throttleDelay)
{
    public event Action? Dispatched;

    public void HandleEvent()
    {
        if (CanDispatch)
        {
            Dispatched.Dispatch();
            ElapsedTime = 0;
        }
    }
}

/// <inheritdoc cref="EventThrottler"/>
public class EventThrottler<T>(float throttleDelay) : EventThrottlerBase(throttleDelay)
{
    public event Action<T>? Dispatched;

    public void HandleEvent(T payload)
    {
        if (CanDispatch)
        {
            Dispatched.Dispatch(payload);
            ElapsedTime = 0;
        }
    }
}

/// <inheritdoc cref="EventThrottler"/>
public class EventThrottler<T1, T2>(float throttleDelay) : EventThrottlerBase(throttleDelay)
{
    public event Action<T1, T2>? Dispatched;

    public void HandleEvent(T1 first, T2 second)
    {
        if (CanDispatch)
        {
            Dispatched.Dispatch(first, second);
            ElapsedTime = 0;
        }
    }
}
