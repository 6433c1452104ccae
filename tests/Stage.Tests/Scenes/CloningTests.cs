/*
 * Checks what a clone copies, retargets, shares or leaves out, and how a binding list runs.
 * Template builds a small tree with a Wiring on the root and a Bell on the child; the tests fill
 * in the wiring, clone it and compare the two sides.
 */
namespace Stage.Tests.Scenes;

public sealed class CloningTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void References_inside_the_original_are_retargeted_and_those_outside_are_kept()
    {
        Bell outside = Entity.Create("Outside").Add<Bell>();
        (Entity template, Bell bell, Wiring wiring) = Template();
        wiring.Bells = [bell, outside];
        wiring.Slots = [new Slot { Place = bell.Transform }];
        wiring.ByName["inner"] = (bell, 3);
        wiring.OnPush.Add(bell.Ring);
        wiring.OnPush.Add(bell.RingTimes, 10);
        wiring.OnPush.Add(outside.Ring);

        Entity clone = template.Clone();
        Wiring copy = clone.Require<Wiring>();
        Bell copiedBell = clone.GetInChildren<Bell>()!;
        copy.OnPush.Run();

        Assert.Equal("Template(Clone)", clone.Name);
        Assert.Equal([copiedBell, outside], copy.Bells!);
        Assert.Same(copiedBell.Transform, copy.Slots![0].Place);
        // Looking up "INNER" for "inner" shows that the dictionary's comparer came along with its
        // entries.
        Assert.Equal((copiedBell, 3), copy.ByName["INNER"]);
        // The copied bell gets 1 + 10 = 11 rings from the retargeted bindings, bound argument
        // included; the outside bell keeps its single binding.
        Assert.Equal((0, 11, 1), (bell.Rings, copiedBell.Rings, outside.Rings));
        // If both sides held the same Slot, retargeting the copy would have changed the original
        // too.
        Assert.Same(bell.Transform, wiring.Slots[0].Place);
    }

    [Fact]
    public void Unset_stays_apart_from_empty_assets_are_shared_and_subscribers_are_dropped()
    {
        (Entity template, Bell bell, Wiring wiring) = Template();
        wiring.Slots = [];
        wiring.Curve = Curve.Linear(0, 0, 1, 1);
        wiring.Cache.Add(1);
        wiring.Pushed += bell.Ring;

        Wiring copy = wiring.Clone();

        Assert.Null(copy.Bells);
        Assert.Empty(copy.Slots!);
        Assert.Same(wiring.Curve, copy.Curve);
        Assert.Empty(copy.Cache);
        Assert.False(copy.HasListeners);
        Assert.False(template.IsLive);
    }

    [Fact]
    public void A_binding_list_may_be_emptied_while_it_runs_and_skips_dead_targets()
    {
        Bell dead = Entity.Create("Dead").Add<Bell>();
        Bell first = Entity.Create("First").Add<Bell>();
        Bell last = Entity.Create("Last").Add<Bell>();
        BindingList list = [];
        list.Add(dead.Ring);
        list.Add(first.Ring);
        list.Add(list.Clear);
        list.Add(last.Ring);
        // DestroyNow takes effect at once, so the target is dead before the run without stepping a
        // frame.
        dead.Entity.DestroyNow();

        list.Run();

        // The third binding empties the list, so the run ends there and the last bell stays
        // silent.
        Assert.Equal((0, 1, 0, 0), (dead.Rings, first.Rings, last.Rings, list.Count));
    }

    private static (Entity, Bell, Wiring) Template()
    {
        // Made with new and never spawned, the tree is not live. Bells stays null here, which the
        // test of unset values relies on.
        var template = new Entity("Template");
        var child = new Entity("Child");
        child.Transform.Parent = template.Transform;
        return (template, child.Add<Bell>(), template.Add<Wiring>());
    }

    private sealed class Bell : Component
    {
        public int Rings { get; private set; }

        public void Ring() => Rings++;

        public void RingTimes(int times) => Rings += times;
    }

    private sealed class Slot
    {
        public Transform? Place { get; init; }
    }

    private sealed class Wiring : Component
    {
        public event Action? Pushed;

        public Bell[]? Bells { get; set; }

        public List<Slot>? Slots { get; set; }

        public Dictionary<string, (Bell, int)> ByName { get; } = new(StringComparer.OrdinalIgnoreCase);

        public BindingList OnPush { get; } = [];

        public Curve? Curve { get; set; }

        [NotCloned]
        public List<int> Cache { get; } = [];

        /// <summary>
        /// An event can be read only inside the class that declares it, so the tests need this to
        /// see whether subscribers were copied.
        /// </summary>
        public bool HasListeners => Pushed is not null;
    }
}
