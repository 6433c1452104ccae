namespace Stage.Widgets;

/// <summary>Turns the entity in the plane of the screen, in degrees anticlockwise.</summary>
public sealed class RotationTweener() : ValueTweener<float>(0, 0)
{
    public override float Value
    {
        get => Transform.LocalEulerAngles.Z;
        set => Transform.LocalRotation = Quaternion.Euler(0, 0, value);
    }

    protected override float Blend(float factor) => float.Lerp(From, To, factor);
}
