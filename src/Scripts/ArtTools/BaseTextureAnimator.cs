using Stage.Rendering;

/// <summary>Scrolls the texture of the entity's renderer.</summary>
public sealed class BaseTextureAnimator : Component
{
    /// <summary>In texture widths and heights a second.</summary>
    public Vector2 OffsetSpeed { get; set; }

    protected override void Tick() => Require<Renderer>().OwnMaterial.Offset += OffsetSpeed * Clock.Delta;
}
