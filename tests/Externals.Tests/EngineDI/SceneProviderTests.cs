/*
 * Checks how the container finds entities and components in the scene or in resources, and how
 * long it holds on to them. The constructor builds a small tree before each test: Room, its child
 * Shelf with an inactive Hidden and an active Shown, and an inactive root Cellar. The path tests
 * call the finders directly; the others register a lookup and resolve it, often before and after
 * the scene changes. Lamp needs the string "oil" from the container and counts its build-ups,
 * which shows when an object was filled.
 */
using EngineDI;
using EngineDI.Finders;

namespace Externals.Tests;

public sealed class SceneProviderTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Container _container = new Container().RegisterInstance("oil");

    public SceneProviderTests()
    {
        var shelf = Child(Entity.Create("Room"), "Shelf");
        Child(shelf, "Hidden").IsActive = false;
        Child(shelf, "Shown");
        Entity.Create("Cellar").IsActive = false;
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("Shelf", "/Room/Shelf")]
    [InlineData("Hidden", "/Room/Shelf/Hidden")]
    [InlineData("/Room/Shelf/Hidden", "/Room/Shelf/Hidden")]
    [InlineData("Room/*/*", "/Room/Shelf/Shown")]
    public void A_path_leads_to_its_entity(string path, string fullPath) =>
        Assert.Equal(fullPath, MaskFinder.GetFullPath(new MaskFinder().Find(path).Transform));

    /// <summary>
    /// A leading slash asks for a root, so "/Shelf" fails although "Shelf" is found. An inactive
    /// root such as Cellar is not found either, unlike an inactive child. Once the start of a path
    /// is found, the message gives its full path.
    /// </summary>
    [Theory]
    [InlineData("", "Invalid path: ")]
    [InlineData("/", "Invalid path: /")]
    [InlineData("/Room//Shelf", "Invalid path: /Room//Shelf")]
    [InlineData("*/Shelf", "Path can't start with symbol \"*\"!")]
    [InlineData("/Shelf", "Can't find game object \"/Shelf\"")]
    [InlineData("Cellar", "Can't find game object \"Cellar\"")]
    [InlineData("Shown/*", "Can't find game object \"/Room/Shelf/Shown/*\"")]
    public void A_bad_path_says_what_is_wrong(string path, string message) =>
        Assert.Equal(message, Assert.Throws<ContainerException>(() => new MaskFinder().Find(path)).Message);

    [Fact]
    public void A_relative_path_starts_below_the_given_transform()
    {
        var room = new DefaultFinder().Find("Room").Transform;

        Assert.Equal("Shown", new MaskFinder().Find("Shelf/*", room).Name);
        // A leading slash is refused below a given transform, even with the name of a direct
        // child.
        Assert.Throws<ContainerException>(() => new MaskFinder().Find("/Shelf", room));
    }

    [Fact]
    public void A_path_gives_the_entity_its_transform_or_a_component_once_it_is_there()
    {
        var shelf = Entity.Find("Shelf")!;
        _container.RegisterSceneObject<Entity>("Shelf").RegisterSceneObject<Transform>("Shelf")
            .RegisterSceneObject<IDependent>("Shelf");

        Assert.Same(shelf, _container.Resolve<Entity>());
        Assert.Same(shelf.Transform, _container.Resolve<Transform>());
        // Even TryResolve throws here, because the registration exists and only the component is
        // missing. Nothing is remembered of the failure, so the lamp added next is found.
        var error = Assert.Throws<ContainerException>(() => _container.TryResolve<IDependent>());
        Assert.Equal("Can't find component \"EngineDI.IDependent\" of game object \"Shelf\"", error.Message);
        Assert.Same(shelf.Add<Lamp>(), _container.Resolve<IDependent>());
    }

    [Fact]
    public void Cached_registrations_find_a_destroyed_component_again_and_a_plain_path_keeps_it()
    {
        // Registered before any lamp exists, since the search waits for the first request.
        _container.RegisterSceneObject<Lamp>("Lamp", "plain")
            .RegisterCachedSceneObject<Lamp>("Lamp", "by path").RegisterCachedEntity<Lamp>("by class");
        var old = Entity.Create("Lamp").Add<Lamp>();
        string[] names = ["plain", "by path", "by class"];
        Assert.All([.. names, .. names], name => Assert.Same(old, _container.Resolve<Lamp>(name)));

        old.Entity.DestroyNow();
        var fresh = Entity.Create("Lamp").Add<Lamp>();

        // The plain path still answers with the destroyed lamp, while both cached registrations
        // notice that it is gone and search again.
        Assert.Equal([old, fresh, fresh], names.Select(name => _container.Resolve<Lamp>(name)));
        // Each cached registration builds up a lamp once when it finds it, which makes 1 + 1 for
        // the old one and the same for the fresh one. The plain path adds nothing, though it was
        // resolved three times.
        Assert.Equal((2, 2), (old.BuildUps, fresh.BuildUps));

        // Clearing the cache makes the plain path search anew.
        SceneDependentCache.Clear();

        Assert.Same(fresh, _container.Resolve<Lamp>("plain"));
    }

    [Fact]
    public void A_search_by_class_passes_over_derived_classes_and_sees_inactive_children()
    {
        _container.RegisterSceneObject<IDependent, Lamp>();
        // A Lantern is a Lamp, but the search wants the exact class, so it fails until a real Lamp
        // is on Hidden, which is inactive.
        Entity.Find("Room")!.Add<Lantern>();

        var error = Assert.Throws<ContainerException>(() => _container.Resolve<IDependent>());

        Assert.Equal($"Can't find component \"{typeof(Lamp).FullName}\"!", error.Message);
        Assert.Same(new MaskFinder().Find("Hidden").Add<Lamp>(), _container.Resolve<IDependent>());
    }

    [Fact]
    public void A_resource_is_cloned_and_built_up_once_and_goes_with_the_container()
    {
        Resources.Register("Lamp", () => new Entity("Lamp").Add<Lamp>().Entity);
        var template = Resources.Load<Lamp>("Lamp")!;
        _container.RegisterResource<Lamp>("Lamp").RegisterResource<Lamp>("Nothing", "missing");

        var clone = _container.Resolve<Lamp>();

        Assert.Same(clone, _container.Resolve<Lamp>());
        // The template stays untouched; only its clone is built up, and once for both requests.
        Assert.Equal((0, 1), (template.BuildUps, clone.BuildUps));
        Assert.Null(_container.Resolve<Lamp>("missing"));
        // A resource that can't be loaded gives null instead of throwing, and the second request
        // doesn't log the error again.
        Assert.Null(_container.Resolve<Lamp>("missing"));
        Assert.Equal(["Can't load resource 'Nothing'"], _world.Messages(LogLevel.Error));

        _container.Dispose();

        Assert.False(clone.IsAlive());
        // Disposing destroys the clone and also lets go of the loaded template, so the next load
        // makes a new one.
        Assert.NotSame(template, Resources.Load<Lamp>("Lamp"));
    }

    [Theory]
    [InlineData("cached")]
    [InlineData("resource")]
    public void A_component_whose_build_up_failed_is_not_handed_out_half_built(string name)
    {
        Resources.Register("Lamp", () => new Entity("Lamp").Add<Lamp>().Entity);
        Entity.Create("Lamp").Add<Lamp>();
        // This container lacks "oil" at first, so each build-up fails on Fuel.
        var container = new Container().RegisterCachedEntity<Lamp>("cached").RegisterResource<Lamp>("Lamp", "resource");
        Assert.Throws<ContainerException>(() => container.Resolve<Lamp>(name));
        Assert.Throws<ContainerException>(() => container.Resolve<Lamp>(name));
        // Only the lamp placed in the scene is left, so the clones from failed resource requests
        // must not stay behind.
        Assert.Single(Entity.FindComponents<Lamp>());

        container.RegisterInstance("oil");

        Assert.Equal("oil", container.Resolve<Lamp>(name).Fuel);
    }

    private static Entity Child(Entity parent, string name)
    {
        var child = Entity.Create(name);
        child.Transform.SetParent(parent.Transform, keepWorld: false);
        return child;
    }

    private class Lamp : Component, IDependent
    {
        [Dependency]
        public string? Fuel { get; set; }

        public int BuildUps { get; private set; }

        public void OnInjected() => BuildUps++;

        public void OnDispose()
        {
        }
    }

    private sealed class Lantern : Lamp;
}
