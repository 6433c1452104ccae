namespace Stage.Physics;

/// <summary>
/// For a component beside a trigger collider; it is told even while disabled. In a physics step a character's exits
/// come first, then its entries, then its stays. When the zone is switched off, or the character's entity is, the
/// visit ends without an exit, and switching on again is a new entry.
/// </summary>
public interface IZoneListener
{
    void OnZoneEnter(Collider visitor)
    {
    }

    /// <summary>In every physics step of a visit, the first included.</summary>
    void OnZoneStay(Collider visitor)
    {
    }

    void OnZoneExit(Collider visitor)
    {
    }
}
