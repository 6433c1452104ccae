namespace Content.Interface;

/// <summary>
/// Builds its entity's content when that first becomes active, so that what is never shown costs nothing.
/// </summary>
public sealed class BuiltWhenShown(Func<Entity> build) : Component
{
    protected override void OnCreated() =>
        build().OnLayer(Entity.Layer).Transform.SetParent(Transform, keepWorld: false);
}
