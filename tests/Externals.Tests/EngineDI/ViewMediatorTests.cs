/*
 * Checks how a view gets its mediator on creation and loses it on destruction. OnCreated makes the
 * registered Porter, sets its View property and hooks its Subscribe methods to the named event;
 * OnDestroyed undoes this. Porter's Calls list records the order in which it was reached.
 */
using EngineDI;
using EngineDI.ViewMediatorBinding;

namespace Externals.Tests;

public sealed class ViewMediatorTests
{
    [Fact]
    public void A_mediator_hears_its_view_until_the_view_goes_and_takes_all_handlers_with_it()
    {
        new ViewMediatorContainer().RegisterMediator<FrontDoor, Porter>();
        var door = new FrontDoor();

        door.OnCreated();
        var porter = door.Mediator!;
        // This handler is added from outside, after the mediator's own two. It must be gone after
        // OnDestroyed as well, so the second knock adds nothing to the list.
        door.Knocked += () => porter.Calls.Add("neighbour");
        door.Knock();
        door.OnDestroyed();
        door.Knock();

        Assert.Same(door, porter.Door);
        Assert.Equal(["bound", "look", "open", "neighbour", "gone"], porter.Calls);
        Assert.Null(door.Mediator);
    }

    [Fact]
    public void A_view_without_a_registration_or_without_the_event_gets_no_mediator()
    {
        // Wall has a registration but no Knocked event, while FrontDoor has the event but no
        // registration here.
        new ViewMediatorContainer().RegisterMediator<Wall, Porter>();
        var wall = new Wall();

        var unregistered = Assert.Throws<ContainerException>(new FrontDoor().OnCreated);
        var eventless = Assert.Throws<ContainerException>(wall.OnCreated);

        Assert.Equal("Can't find mediator for view type FrontDoor", unregistered.Message);
        Assert.Equal("Can't find event \"Knocked\" in type \"Wall\"", eventless.Message);
        Assert.Null(wall.Mediator);
    }

    private class Door : View<Porter>
    {
        /// <summary>
        /// Declared on the base class, so it has to be found and emptied on a view whose own class
        /// is FrontDoor.
        /// </summary>
        public event Action? Knocked;

        public void Knock() => Knocked?.Invoke();
    }

    private sealed class FrontDoor : Door;

    private sealed class Wall : View<Porter>;

    private sealed class Porter : IMediator
    {
        [View]
        public View? Door { get; set; }

        public List<string> Calls { get; } = [];

        [Subscribe("Knocked")]
        public void Look() => Calls.Add("look");

        [Subscribe("Knocked")]
        public void Open() => Calls.Add("open");

        public void AfterViewBinded<T>(T view) => Calls.Add("bound");

        public void BeforeViewDestroyed() => Calls.Add("gone");
    }
}
