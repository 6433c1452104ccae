namespace Stage.Audio;

/// <summary>
/// The place from which sounds that follow an object are heard. Without enabled ears they all play centred and at
/// full volume.
/// </summary>
public sealed class Ears : Component
{
    private const float WidestPan = 0.7f;
    private const float WidestPanDistance = 8;

    /// <summary>Within this many world units a sound has its full volume.</summary>
    public float NearDistance { get; set; } = 6;

    /// <summary>Beyond this many world units a sound is silent.</summary>
    public float FarDistance { get; set; } = 20;

    internal (float Volume, float Pan) Hear(Vector3 source)
    {
        var offset = source - Transform.Position;
        var nearness = Math.Clamp((FarDistance - offset.Length()) / (FarDistance - NearDistance), 0, 1);
        var toTheRight = Vector3.Dot(offset, Vector3.Transform(Vector3.UnitX, Transform.Rotation));
        return (nearness * nearness, WidestPan * Math.Clamp(toTheRight / WidestPanDistance, -1, 1));
    }

    protected override void OnEnabled() => AudioManager.Current.Ears = this;

    protected override void OnDisabled()
    {
        if (AudioManager.Current.Ears == this)
        {
            AudioManager.Current.Ears = null;
        }
    }
}
