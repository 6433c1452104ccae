namespace Stage.Rendering;

/// <summary>
/// Haze that thickens with the distance ahead of a perspective camera, for as long as this is enabled.
/// </summary>
public sealed class Fog : Component
{
    public static Fog? Current => Cast.Current.Fog;

    public Color Color { get; set; } = Color.White;

    /// <summary>Where the haze begins, measured along the ground.</summary>
    public float Start { get; set; } = 20;

    /// <summary>Where it reaches its full <see cref="Strength"/>.</summary>
    public float End { get; set; } = 50;

    /// <summary>How much of a far thing's colour is haze, from 0 to 1.</summary>
    public float Strength { get; set; } = 0.6f;

    protected override void OnEnabled() => Cast.Current.Fog = this;

    protected override void OnDisabled() => Cast.Current.Fog = Current == this ? null : Current;
}
