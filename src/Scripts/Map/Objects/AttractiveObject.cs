namespace Tovi.Mossle;

/// <summary>A place worth a visit. Its copies on all tiles share a name and count as equal.</summary>
public class AttractiveObject : Component, IEquatable<AttractiveObject>
{
    private InteractiveZone? _interactiveZone;

    public event Action<AttractiveObject>? AttractiveObjectVisited;

    public string Name { get; set; } = "";

    public InteractiveZone? InteractiveZone =>
        _interactiveZone ??= GetInParents<InteractiveZone>(includeInactive: true);

    public virtual bool IsAvailable => true;

    public void OnAttractiveObjectVisited() => AttractiveObjectVisited?.Invoke(this);

    // Equality with any object stays by reference, because Stage's lists of components rely on that.
    public virtual bool Equals(AttractiveObject? other) => Name == other?.Name;

    public override int GetHashCode() => Name.GetHashCode();
}
