/*
 * Keeps enabled colliders in two sets, obstacles for walking and zones for triggers, and tracks
 * which zones each character is in. Colliders report their own arrival, departure and changes. In
 * each physics step Run finds the zones a character touches, then TellZones compares them with the
 * character's own Zones list, which carries the visits from step to step.
 */
namespace Stage.Physics;

/// <summary>One game's colliders. Its physics step tells the zones about the characters in them.</summary>
internal sealed class PhysicsWorld : IFrameSystem
{
    private readonly Slide _slide = new();
    /// <summary>
    /// Filled by FindTouchedZones and read by TellZones for one character at a time, so the two
    /// must run in that order.
    /// </summary>
    private readonly List<Collider> _touched = [];
    private readonly List<Collider> _visited = [];

    public static PhysicsWorld Current => World.Current.Service<PhysicsWorld>();

    public ColliderSet Obstacles { get; } = new();

    public ColliderSet Zones { get; } = new();

    /// <summary>All that have been created, enabled or not.</summary>
    public List<CharacterController> Characters { get; } = [];

    public void Add(Collider collider) => SetOf(collider).Add(collider);

    public void Remove(Collider collider)
    {
        SetOf(collider).Remove(collider);
        foreach (CharacterController character in Characters)
        {
            // Dropping the visit here is why a zone that is switched off gives no exit.
            character.Zones.Remove(collider);
        }
    }

    public void NoteChange(Collider collider) => SetOf(collider).NoteChange(collider);

    /// <summary>How much of a level move the character can make, and what it meets on the way.</summary>
    public Vector2 Walk(CharacterController character, Vector2 motion, List<Collider> bumped) =>
        _slide.Run(character, motion, Obstacles, bumped);

    public void Run(FramePhase phase)
    {
        if (phase != FramePhase.Physics)
        {
            return;
        }

        // Characters add themselves when created and do not take themselves out, so dead ones are
        // swept here.
        Characters.RemoveAll(static character => !character.IsAlive());
        // Counting by index lets a listener create a character, which would break a foreach.
        for (int index = 0; index < Characters.Count; index++)
        {
            CharacterController character = Characters[index];
            if (character.Entity.IsActiveInWorld)
            {
                FindTouchedZones(character);
                TellZones(character);
            }
            else
            {
                character.Zones.Clear();
            }
        }
    }

    /// <summary>
    /// The flag must not change while a collider is in a set, or Remove would look in the wrong
    /// one; the IsTrigger setter therefore removes, changes and adds again.
    /// </summary>
    private ColliderSet SetOf(Collider collider) => collider.IsTrigger ? Zones : Obstacles;

    private void FindTouchedZones(CharacterController character)
    {
        // Measured directly, since a disabled character is in neither set.
        Solid body = character.Measure();
        Zones.FindNear(body.Bounds, _touched);
        for (int index = _touched.Count - 1; index >= 0; index--)
        {
            // FindNear compares only boxes, so the true shapes decide here. SolidOf relies on that
            // query having just refreshed them.
            if (_touched[index].Entity == character.Entity || !Zones.SolidOf(_touched[index]).Touches(body))
            {
                _touched.RemoveAt(index);
            }
        }
    }

    // Any listener may switch zones or the character off, so each report first checks that it is still owed.
    private void TellZones(CharacterController character)
    {
        // A copy, because the loop and its listeners take zones out of the character's list.
        _visited.Clear();
        _visited.AddRange(character.Zones);
        foreach (Collider zone in _visited)
        {
            // Remove answers false when an earlier listener has already ended this visit, and then
            // no exit is owed.
            if (!_touched.Contains(zone) && character.Zones.Remove(zone))
            {
                Listeners.Tell<IZoneListener>(zone.Entity, character, static (each, who) => each.OnZoneExit(who));
            }
        }

        foreach (Collider zone in _touched)
        {
            if (zone.IsActiveAndEnabled && character.Entity.IsActiveInWorld && !character.Zones.Contains(zone))
            {
                // Entered before the telling, so that a listener that switches the zone off also
                // cancels the stay below.
                character.Zones.Add(zone);
                Listeners.Tell<IZoneListener>(zone.Entity, character, static (each, who) => each.OnZoneEnter(who));
            }
        }

        foreach (Collider zone in _touched)
        {
            if (character.Zones.Contains(zone))
            {
                Listeners.Tell<IZoneListener>(zone.Entity, character, static (each, who) => each.OnZoneStay(who));
            }
        }
    }
}
