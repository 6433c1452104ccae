namespace Tovi.Generic;

/// <summary>
/// Wraps a handler so that it unsubscribes itself and runs once, even when the event had already taken its list:
/// <c>door.Opened += Once.Action(wrapper => door.Opened -= wrapper, Greet);</c>
/// </summary>
public static class Once
{
    public static Action Action(Action<Action> remover, Action handler)
    {
        var ticket = new Ticket<Action>(remover, handler);
        return ticket.Wrapper = () => ticket.Redeem()?.Invoke();
    }

    public static Action<T> Action<T>(Action<Action<T>> remover, Action<T> handler)
    {
        var ticket = new Ticket<Action<T>>(remover, handler);
        return ticket.Wrapper = argument => ticket.Redeem()?.Invoke(argument);
    }

    public static Action<T1, T2> Action<T1, T2>(Action<Action<T1, T2>> remover, Action<T1, T2> handler)
    {
        var ticket = new Ticket<Action<T1, T2>>(remover, handler);
        return ticket.Wrapper = (first, second) => ticket.Redeem()?.Invoke(first, second);
    }

    public static Action<T1, T2, T3> Action<T1, T2, T3>(Action<Action<T1, T2, T3>> remover, Action<T1, T2, T3> handler)
    {
        var ticket = new Ticket<Action<T1, T2, T3>>(remover, handler);
        return ticket.Wrapper = (first, second, third) => ticket.Redeem()?.Invoke(first, second, third);
    }

    private sealed class Ticket<T>(Action<T> remover, T handler)
        where T : Delegate
    {
        private readonly Action<T> _remover = remover ?? throw new ArgumentNullException(nameof(remover));
        private readonly T _handler = handler ?? throw new ArgumentNullException(nameof(handler));

        public T? Wrapper { get; set; }

        /// <summary>Unsubscribes the wrapper and gives the handler the first time; null ever after.</summary>
        public T? Redeem()
        {
            if (Wrapper is not { } wrapper)
            {
                return null;
            }

            Wrapper = null;
            _remover(wrapper);
            return _handler;
        }
    }
}
