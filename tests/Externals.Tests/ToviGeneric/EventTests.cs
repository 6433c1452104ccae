/*
 * Exercises the event helpers: throttled dispatch, delegates invoked by priority, a lock held by
 * several owners, a handler that unsubscribes itself, and a switch on types. Handlers append a
 * word to _calls and the assertions compare the whole list, so a missing, extra or misplaced call
 * fails. The test framework builds a new instance for each test case, which is why the list needs
 * no clearing.
 */
using System.Runtime.CompilerServices;
using Tovi.Generic;
using Tovi.Generic.EventThrottling;

namespace Externals.Tests;

public sealed class EventTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_throttler_drops_events_until_its_delay_has_been_fed_in()
    {
        var throttler = new EventThrottler<string>(0.5f);
        throttler.Dispatched += _calls.Add;

        // With 0.25 fed in per pass, "a" arrives at 0.25 and is dropped, while "b" arrives at 0.5
        // and passes. "c" is dropped again, so a dispatch restarts the count.
        foreach (var payload in new[] { "a", "b", "c", "d" })
        {
            throttler.Update(0.25f);
            throttler.HandleEvent(payload);
        }

        Assert.Equal(["b", "d"], _calls);
    }

    [Fact]
    public void Lower_priorities_run_first_and_equals_keep_their_order()
    {
        Action handlers = [DispatchPriority(5)] () => _calls.Add("late");
        handlers += () => _calls.Add("unmarked");
        handlers += [DispatchPriority(-1)] () => _calls.Add("early");
        handlers += [DispatchPriority(0)] () => _calls.Add("zero");

        handlers.PriorityDispatch();

        Assert.Equal(["early", "unmarked", "zero", "late"], _calls);
    }

    [Fact]
    public void A_chain_stops_at_the_first_handler_that_takes_the_event()
    {
        Func<bool>? chain = null;
        Assert.False(chain.PriorityDispatch());
        chain += [DispatchPriority(2)] () => Answer("never", true);
        chain += [DispatchPriority(1)] () => Answer("takes", true);
        chain += () => Answer("passes", false);

        Assert.True(chain.PriorityDispatch());
        Assert.Equal(["passes", "takes"], _calls);
    }

    [Fact]
    public void A_lock_changes_only_with_its_first_and_last_owner()
    {
        var (gate, a, b) = (new MultiLock(), new object(), new object());
        gate.Changed += isLocked => _calls.Add(isLocked ? "locked" : "open");

        // Locking twice with a still counts as one owner, so a single unlock removes it. That
        // unlock reports no change because b holds on until the last call.
        bool[] changes = [gate.Lock(a), gate.Lock(b), gate.Lock(a), gate.Unlock(a), gate.Toggle(unlock: true, b)];

        Assert.Equal([true, false, false, false, true], changes);
        Assert.Equal(["locked", "open"], _calls);
        Assert.Throws<ArgumentNullException>("key", () => gate.Lock(null!));
    }

    [Fact]
    public void A_collected_owner_holds_the_lock_until_the_next_unlock()
    {
        var gate = new MultiLock();
        LockByStranger(gate);
        GC.Collect();

        Assert.True(gate.IsLocked);
        // The caller never locked the gate. The call returns true because it is also the moment at
        // which the collected owner is discarded.
        Assert.True(gate.Unlock(this));
        Assert.False(gate.IsLocked);
    }

    [Fact]
    public void A_once_wrapper_runs_once_even_when_the_event_had_already_taken_its_list()
    {
        Action<string>? rung = null;
        rung += Once.Action<string>(wrapper => rung -= wrapper, _calls.Add);
        // Delegates are immutable, so this copy still holds the wrapper after rung has dropped it,
        // and the wrapper itself must ignore the second call.
        var taken = rung;

        taken("first");
        taken("second");

        Assert.Equal(["first"], _calls);
        Assert.Null(rung);
    }

    [Theory]
    [InlineData(typeof(MemoryStream), "stream")]
    [InlineData(typeof(StringReader), "disposable")]
    [InlineData(typeof(int), "other")]
    public void A_type_switch_runs_only_the_first_case_that_fits(Type type, string chosen)
    {
        TypeSwitch.Do(
            type,
            TypeSwitch.Case<Stream>(() => _calls.Add("stream")),
            TypeSwitch.Case<IDisposable>(() => _calls.Add("disposable")),
            TypeSwitch.Default(() => _calls.Add("other")));

        Assert.Equal([chosen], _calls);
    }

    /// <summary>
    /// Inlining could leave the key reachable from the test's own frame, and the collection would
    /// then not free it.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void LockByStranger(MultiLock gate) => gate.Lock(new object());

    private bool Answer(string name, bool isTaken)
    {
        _calls.Add(name);
        return isTaken;
    }
}
