namespace Content.Map;

/// <summary>Keeps a shadow on the ground under its entity, and shrinks it as the entity rises.</summary>
internal sealed class GroundShadow : Component
{
    private const float Radius = 1.25f;
    private const float ShrinkPerUnit = 0.22f;

    public static Entity Template() => Entity("HeroShadow", new GroundShadow(), Entity("Foot", Scenery.Shadow(Radius)));

    protected override void LateTick()
    {
        var shadow = Transform.Children[0];
        var above = Transform.Position;
        shadow.Position = above.WithY(0);
        shadow.LocalScale = new Vector3(1 / (1 + (ShrinkPerUnit * MathF.Max(above.Y, 0))));
    }
}
