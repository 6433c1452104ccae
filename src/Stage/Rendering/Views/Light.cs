namespace Stage.Rendering;

/// <summary>Colours everything that perspective cameras see. The art carries its own shading.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;

    protected override void OnEnabled() => Cast.Current.Lights.Add(this);

    protected override void OnDisabled() => Cast.Current.Lights.Remove(this);
}
