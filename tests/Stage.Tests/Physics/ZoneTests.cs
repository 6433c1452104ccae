/*
 * Checks which enter, stay and exit calls a zone's listeners get as a character moves, is carried
 * or is switched off. Zone builds a trigger sphere of radius 2 with a Recorder beside it, and the
 * recorders write to the one _events list, so the order across zones can be compared too. Step
 * clears that list, runs the frames and returns what was added, so each expectation covers only
 * its own call.
 */
using Stage.Physics;

namespace Stage.Tests.Physics;

public sealed class ZoneTests : IDisposable
{
    private static readonly Vector3 Outside = new(50, 0, 0);

    private readonly TestWorld _world = new();
    private readonly List<string> _events = [];
    /// <summary>
    /// Field initialisers run from top to bottom, so this must stay below _world, which has to
    /// exist before an entity is created.
    /// </summary>
    private readonly CharacterController _hero = Entity.Create("Hero").Add<CharacterController>();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_teleport_from_zone_to_zone_is_an_exit_then_an_entry_and_stays_follow_each_step()
    {
        Zone("far", Outside);
        Zone("home", Vector3.Zero);
        Assert.Equal(["enter home", "stay home", "stay home"], Step(2));

        _hero.Transform.Position = Outside;
        // Both zones report within the same step, the exit first, and the step of an entry brings
        // a stay as well.
        Assert.Equal(["exit home", "enter far", "stay far"], Step(1));
    }

    [Fact]
    public void A_long_frame_has_a_stay_for_each_step_with_the_step_as_its_delta()
    {
        float stayedSeconds = 0;
        Zone("home", Vector3.Zero).Staying = () => stayedSeconds += Clock.Delta;

        _world.World.Step(Clock.PhysicsStep * 3.5f);

        // Three whole steps fit into 3.5, so there are three stays, the first in the step of the
        // entry. Clock.Delta has to read as the step inside a listener, or the sum would not be
        // three steps.
        Assert.Equal(Clock.PhysicsStep * 3, stayedSeconds, precision: 5);
    }

    [Fact]
    public void Zones_see_a_carried_character_whose_controller_is_off()
    {
        Transform balloon = Entity.Create("Balloon").Transform;
        Zone("home", Vector3.Zero);
        Zone("sky", Outside.WithY(8));
        Step(1);

        _hero.IsEnabled = false;
        _hero.Transform.Parent = balloon;
        // Switching the controller off gives neither an exit nor a new entry, and the same holds
        // when it is switched on again below.
        Assert.Equal(["stay home"], Step(1));

        balloon.Position = Outside.WithY(8);
        Assert.Equal(["exit home", "enter sky", "stay sky"], Step(1));

        _hero.IsEnabled = true;
        Assert.Equal(["stay sky"], Step(1));
    }

    [Theory]
    [InlineData("Hero")]
    [InlineData("home")]
    public void Switching_either_side_off_ends_a_visit_silently_and_on_again_is_an_entry(string name)
    {
        Zone("home", Vector3.Zero);
        Entity switched = Entity.Find(name)!;
        Step(1);

        switched.IsActive = false;
        // No exit is reported, so a listener can't count on entries and exits coming in pairs.
        Assert.Empty(Step(1));

        switched.IsActive = true;
        Assert.Equal(["enter home", "stay home"], Step(1));
    }

    [Fact]
    public void A_listener_that_destroys_a_zone_and_throws_does_not_upset_the_others()
    {
        Recorder first = Zone("first", Vector3.Zero);
        Recorder second = Zone("second", Vector3.Zero);
        Zone("third", Vector3.Zero).IsEnabled = false;
        first.Staying = () =>
        {
            second.Entity.DestroyNow();
            throw new InvalidOperationException();
        };

        // Entries are all delivered before the first stay. The destroyed zone gets no stay, the
        // throw does not keep the third from its own, and a Recorder that is disabled is still
        // called.
        Assert.Equal(["enter first", "enter second", "enter third", "stay first", "stay third"], Step(1));
        Assert.Single(_world.TakeExceptions());
    }

    private Recorder Zone(string name, Vector3 position)
    {
        Entity zone = Entity.Create(name);
        zone.Transform.Position = position;
        zone.Add(new SphereCollider { Radius = 2, IsTrigger = true });
        return zone.Add(new Recorder(_events));
    }

    private string[] Step(int frames)
    {
        _events.Clear();
        _world.Step(frames);
        return [.. _events];
    }

    private sealed class Recorder(List<string> events) : Component, IZoneListener
    {
        public Action? Staying { get; set; }

        public void OnZoneEnter(Collider visitor) => events.Add($"enter {Entity.Name}");

        public void OnZoneExit(Collider visitor) => events.Add($"exit {Entity.Name}");

        public void OnZoneStay(Collider visitor)
        {
            // Recorded before the callback runs, so that a stay whose callback throws still shows
            // up in the list.
            events.Add($"stay {Entity.Name}");
            Staying?.Invoke();
        }
    }
}
