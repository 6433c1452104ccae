/*
 * Checks the order of an entity's life: creation, begin, ticks, scene loads and destruction. Draft
 * makes an entity that is not yet live, with a Witness that writes each callback into the shared
 * diary. A test spawns it or returns it from a registered scene, steps the world and compares the
 * diary's text. Take also empties the diary, so a later comparison holds only newer notes.
 */
namespace Stage.Tests.Scenes;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Diary _diary = [];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_scene_is_findable_before_its_first_creation_step_and_the_root_goes_first_in_every_step()
    {
        Entity? found = null;
        // The root is listed second but goes first by its order of -1. In its creation step it
        // looks for b, whose own creation step has yet to run.
        SceneLoader.Register("Start", () =>
            [Draft("a"), Draft("root", order: -1, on: ("created", _ => found = Entity.Find("b"))), Draft("b")]);

        SceneLoader.Load("Start");
        _world.Step();

        Assert.NotNull(found);
        Assert.Equal(
            "root created, a created, b created, root begin, a begin, b begin, "
            + "root tick, a tick, b tick, root late, a late, b late",
            _diary.Take());
    }

    [Fact]
    public void Loads_run_in_order_and_reach_survivors_before_the_new_creation_steps()
    {
        Entity keeper = Draft("keeper").Spawn();
        keeper.KeepAcrossLoads();
        Entity.Create("passenger").Transform.Parent = keeper.Transform;
        Draft("old").Spawn();
        SceneLoader.Register("One", () => [Draft("one")]);
        SceneLoader.Register("Two", () => [Draft("two")]);
        _world.Step();
        _diary.Clear();

        SceneLoader.Load("One");
        SceneLoad second = SceneLoader.Add("Two");
        _world.Step();

        // Both loads finish in one step, the second only after the first scene has begun. Entities
        // see a load only if they were there before it: one sees Two but not One. Ticks follow,
        // hence StartsWith.
        Assert.StartsWith(
            "old destroyed, keeper saw One, one created, one begin, keeper saw Two, one saw Two, two created",
            _diary.Take());
        Assert.True(second.IsDone);
        // Add leaves the active scene as it was; only Load changes it.
        Assert.Equal("One", SceneLoader.ActiveScene);
        Assert.NotNull(Entity.Find("/keeper/passenger"));
    }

    [Fact]
    public void A_clone_made_during_a_frame_begins_in_it_before_the_end_of_frame_waiters()
    {
        Entity template = Draft("t");
        Frames.Run(CloneThenNoteTheEnd());
        _world.Step();

        // Creation runs inside Clone, before "cloned". The routine resumes after this frame's
        // ticks, so the clone gets begin and late but no tick.
        Assert.Equal("t(Clone) created, cloned, t(Clone) begin, t(Clone) late, end", _diary.Take());

        IEnumerator CloneThenNoteTheEnd()
        {
            yield return null;
            template.Clone();
            _diary.Add("cloned");
            yield return Wait.EndOfFrame;
            _diary.Add("end");
        }
    }

    [Fact]
    public void An_inactive_entity_waits_for_its_activation_and_one_destroyed_at_creation_never_begins()
    {
        Entity sleeper = Draft("sleeper");
        sleeper.IsActive = false;
        sleeper.Spawn();
        Draft("brief", on: ("created", self => self.Entity.Destroy())).Spawn();
        _world.Step();
        Assert.Equal("brief created, brief destroyed", _diary.Take());

        sleeper.IsActive = true;
        // Creation runs inside the setter, with no step in between.
        Assert.Equal("sleeper created", _diary.Take());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_spares_a_child_moved_out_by_a_callback()
    {
        Entity child = Draft("child");
        // The callback runs while the parent is being destroyed, and must still be in time to save
        // the child.
        Entity parent = Draft("parent", on: ("destroyed", _ => child.Transform.Parent = null));
        child.Transform.Parent = parent.Transform;
        parent.Transform.LocalPosition = Vector3.One;
        parent.Spawn();

        parent.Destroy();
        Assert.True(parent.IsAlive());
        _world.Step();

        Assert.False(parent.IsAlive());
        Assert.False(parent.Require<Witness>().IsAlive());
        Assert.Equal("parent", parent.Name);
        Assert.Equal([child], Entity.Roots);
        // Leaving the parent keeps the child's place in the world: its position was (1, 1, 1) only
        // through the parent.
        Assert.Equal(Vector3.One, child.Transform.Position);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_frame_goes_on()
    {
        // Spawned first, so that the good entity's steps come after the throw.
        Draft("bad", on: ("begin", _ => throw new InvalidOperationException("oops"))).Spawn();
        Draft("good").Spawn();
        _world.Step();

        Assert.Equal("oops", Assert.Single(_world.TakeExceptions()).Message);
        Assert.Contains("good late", _diary);
    }

    [Fact]
    public void A_disabled_component_loses_only_its_frame_steps()
    {
        Witness witness = Draft("w").Spawn().Require<Witness>();
        _world.Step();
        _diary.Clear();

        witness.StartRoutine(NoteNextFrame());
        witness.CallLater(() => _diary.Add("call"), 0);
        witness.IsEnabled = false;
        _world.Step();

        // No tick or late is noted, yet the routine and the delayed call both run.
        Assert.Equal("routine, call", _diary.Take());

        IEnumerator NoteNextFrame()
        {
            yield return null;
            _diary.Add("routine");
        }
    }

    [Fact]
    public void Searches_include_the_entity_itself_go_in_hierarchy_order_and_skip_the_inactive()
    {
        Entity root = Draft("root");
        Entity first = Under(root, "first");
        Entity hidden = Under(root, "hidden");
        Under(root, "last");
        Entity deep = Under(first, "deep");
        hidden.IsActive = false;
        root.Spawn();

        // Depth first: deep comes before last although it was added after it. The search skips
        // hidden, the fifth witness.
        Assert.Equal(["root", "first", "deep", "last"], root.AllInChildren<Witness>().Select(each => each.Entity.Name));
        Assert.Equal(5, root.AllInChildren<Witness>(includeInactive: true).Length);
        Assert.Same(deep, deep.GetInParents<Witness>()!.Entity);
        Assert.Same(hidden.Transform, root.Transform.Find("hidden"));
        Assert.Null(Entity.Find("hidden"));
        // Without a leading slash the path may start below a root; "/keeper/passenger" above
        // starts at one.
        Assert.Same(deep, Entity.Find("first/deep"));
    }

    private Entity Under(Entity parent, string name)
    {
        Entity child = Draft(name);
        child.Transform.Parent = parent.Transform;
        return child;
    }

    private Entity Draft(string name, int order = 0, (string Step, Action<Witness> Act)? on = null)
    {
        var entity = new Entity(name);
        Witness witness = entity.Add(new Witness(_diary, order));
        // The pattern does not match null, so without a callback the witness only takes notes. The
        // step must be spelled as Witness notes it, such as "begin", or the act never runs.
        if (on is var (step, act))
        {
            witness.On[step] = act;
        }

        return entity;
    }
}
