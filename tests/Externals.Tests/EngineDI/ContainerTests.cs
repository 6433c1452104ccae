/*
 * Pins down how the dependency container resolves, builds up, replaces and disposes what is
 * registered in it, also through child containers and for scene objects. Each test starts with a
 * fresh TestWorld and an empty Container, registers what it needs and then resolves it. The nested
 * Tower, Belfry and Ringer carry the Dependency properties to be filled, and Tower's Calls list
 * records OnInjected and OnDispose in order. The world is disposed after each test, the container
 * only where a test does so itself.
 */
using EngineDI;
using EngineDI.SceneObjectBinding;

namespace Externals.Tests;

public sealed class ContainerTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Container _container = new();

    private interface IBell;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Each_lifetime_decides_which_object_a_request_gets_and_whether_it_is_built_up()
    {
        var given = new Tower();
        _container.RegisterSingleton<IBell, Bell>()
            .RegisterType<Tower>("fresh").RegisterSingleton<Tower>("one").RegisterInstance(given, "given");

        Assert.NotSame(_container.Resolve<Tower>("fresh"), _container.Resolve<Tower>("fresh"));
        Assert.Same(_container.Resolve<IBell>(), _container.Resolve<Tower>("fresh").Bell);
        Assert.Same(_container.Resolve<Tower>("one"), _container.Resolve<Tower>("one"));
        // By now "one" has been resolved three times, yet it was built up once.
        Assert.Equal(["injected"], _container.Resolve<Tower>("one").Calls);
        Assert.Same(given, _container.Resolve<Tower>("given"));
        // An instance that was handed in is not built up, although IBell is registered.
        Assert.Null(given.Bell);

        _container.Dispose();

        // Disposing reaches the singleton and the given instance alike. The singleton still
        // resolves afterwards and is not built anew, or its list would lack "disposed".
        Assert.Equal(["injected", "disposed"], _container.Resolve<Tower>("one").Calls);
        Assert.Equal(["disposed"], given.Calls);
    }

    /// <summary>
    /// No name and an empty name are different keys, and case counts. The message mentions a name
    /// whenever one was asked for, even an empty one, and drops that ending only for null.
    /// </summary>
    [Theory]
    [InlineData(null, "", " registered with name \"\"")]
    [InlineData("big", "Big", " registered with name \"Big\"")]
    [InlineData("big", null, "")]
    public void A_service_is_found_only_under_its_exact_name(string? registered, string? asked, string ending)
    {
        _container.RegisterType<Bell>(registered);

        Assert.True(_container.IsRegistered<Bell>(registered));
        Assert.False(_container.IsRegistered<Bell>(asked));
        Assert.Null(_container.TryResolve<Bell>(asked));
        var error = Assert.Throws<ContainerException>(() => _container.Resolve<Bell>(asked));
        Assert.Equal($"Can't resolve type {typeof(Bell).FullName}{ending}", error.Message);
    }

    [Fact]
    public void Build_up_fills_inherited_named_and_circular_dependencies()
    {
        var spare = new Bell();
        _container.RegisterType<IBell, Bell>().RegisterInstance<IBell>(spare, "spare").RegisterSingleton<Belfry>();

        // Self asks for the very singleton that is being built up, so the container must hand out
        // the object it is still filling instead of starting another.
        var belfry = _container.Resolve<Belfry>();

        Assert.IsType<Bell>(belfry.Bell);
        Assert.Same(spare, belfry.Spare);
        Assert.Same(belfry, belfry.Self);
    }

    [Fact]
    public void A_failed_build_up_names_the_property_and_keeps_what_was_set()
    {
        var belfry = new Belfry();
        _container.RegisterType<IBell, Bell>("spare");

        // Neither Self nor the unnamed Bell can be resolved here. The error names Self, so
        // Belfry's own properties are taken before the one inherited from Tower, and Spare is
        // already set by then.
        var missing = Assert.Throws<ContainerException>(() => _container.BuildUp(belfry));

        var name = typeof(Belfry).FullName;
        Assert.Equal($"Can't resolve type {name} for {name}.Self", missing.Message);
        Assert.Null(missing.InnerException);
        Assert.NotNull(belfry.Spare);
        // OnInjected is held back until the build-up is complete, so a failure leaves the list
        // empty.
        Assert.Empty(belfry.Calls);

        // Registering the same key again replaces the working bell. The exception from the new
        // one's constructor becomes the inner exception and lends its message to the outer one.
        _container.RegisterType<IBell, CrackedBell>("spare");
        var broken = Assert.Throws<ContainerException>(() => _container.BuildUp(belfry));

        Assert.Equal($"cracked while resolving {name}.Spare", broken.Message);
        Assert.IsType<IOException>(broken.InnerException);
    }

    [Fact]
    public void A_singleton_whose_build_up_failed_is_not_handed_out_half_built()
    {
        _container.RegisterSingleton<Tower>();
        Assert.Throws<ContainerException>(() => _container.Resolve<Tower>());
        // The second request must fail like the first; a tower kept from the failed attempt would
        // come back without its Bell.
        Assert.Throws<ContainerException>(() => _container.Resolve<Tower>());

        _container.RegisterType<IBell, Bell>();

        Assert.NotNull(_container.Resolve<Tower>().Bell);
    }

    [Fact]
    public void Get_matches_the_exact_class_and_a_replaced_key_keeps_its_place()
    {
        var replacement = new Tower();
        // The Belfry comes first but is passed over, because its class only derives from Tower.
        // Replacing "first" leaves that key ahead of "second", so Get finds the replacement.
        _container.RegisterInstance<Tower>(new Belfry(), "derived")
            .RegisterInstance(new Tower(), "first").RegisterInstance(new Tower(), "second")
            .RegisterInstance(replacement, "first");

        Assert.Same(replacement, _container.Get<Tower>());

        // Unlike Dispose, this empties the container without calling OnDispose on what it held.
        _container.Dis();

        Assert.Null(_container.Get<Tower>());
        Assert.Empty(replacement.Calls);
    }

    [Fact]
    public void Active_children_hide_their_parent_until_they_are_deactivated()
    {
        var (outer, inner) = (new Tower(), new Tower());
        var level = new Container().RegisterInstance(inner).RegisterType<Tower>("built");
        var game = new Container().RegisterChildContainer("level", level);
        _container.RegisterInstance(outer).RegisterType<IBell, Bell>().RegisterChildContainer("game", game);

        _container.ActivateChildContainer("game");
        // The root is asked for "level", which only "game" knows, so activation reaches down
        // through children that are already active.
        Assert.Same(level, _container.ActivateChildContainer("level"));

        Assert.Same(inner, _container.Resolve<Tower>());
        Assert.Same(inner, game.Resolve<Tower>());
        // "built" is registered in the innermost container and IBell only in the root, so building
        // up a child's object can draw on its parents.
        Assert.NotNull(_container.Resolve<Tower>("built").Bell);

        _container.DeactivateChildContainer("level");
        // The second call finds the child inactive and only logs a warning, while activating an
        // unknown name throws.
        _container.DeactivateChildContainer("level");

        Assert.Same(outer, _container.Resolve<Tower>());
        Assert.Equal(["disposed"], inner.Calls);
        Assert.Equal(["Container 'level' is not active!"], _world.Messages(LogLevel.Warning));
        Assert.Throws<ContainerException>(() => _container.ActivateChildContainer("nowhere"));
    }

    [Fact]
    public void A_scene_object_gets_its_services_at_creation_and_a_clone_never_copies_them()
    {
        var (first, second) = (new Bell(), new Bell());
        var builder = new SceneObjectBuilder().RegisterInstance<IBell>(first);
        var ringer = Entity.Create("Ringer").Add<Ringer>();
        builder.RegisterInstance<IBell>(second);

        Assert.Same(first, ringer.Bell);
        // Copying the entity leaves the property empty, whereas cloning the component builds it up
        // again with what is registered now, the second bell.
        Assert.Null(ringer.Entity.Copy().Require<Ringer>().Bell);
        Assert.Same(second, ringer.Clone().Bell);
    }

    [Fact]
    public void A_new_game_has_no_builder_and_says_which_service_it_lacks()
    {
        new SceneObjectBuilder().RegisterType<IBell, Bell>();
        _world.Relaunch();

        Entity.Create("Plain").Add<SceneObject>();
        Entity.Create("Ringer").Add<Ringer>();

        // The failure is collected by the world, not thrown out of Add. It is the only one, so the
        // plain scene object, which has no dependencies, needs no builder.
        Assert.EndsWith("Ringer.Bell", Assert.Single(_world.TakeExceptions()).Message);
    }

    private sealed class Bell : IBell;

    private sealed class CrackedBell : IBell
    {
        public CrackedBell() => throw new IOException("cracked");
    }

    private class Tower : IDependent
    {
        /// <summary>
        /// Build-up sets this in spite of the private setter.
        /// </summary>
        [Dependency]
        public IBell? Bell { get; private set; }

        public List<string> Calls { get; } = [];

        public void OnInjected() => Calls.Add("injected");

        public void OnDispose() => Calls.Add("disposed");
    }

    private sealed class Belfry : Tower
    {
        [Dependency("spare")]
        public IBell? Spare { get; set; }

        [Dependency]
        public Belfry? Self { get; set; }
    }

    private sealed class Ringer : SceneObject
    {
        [Dependency]
        public IBell? Bell { get; set; }
    }
}
