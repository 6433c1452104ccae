/*
 * Turns the dials that a pose gathers each frame into writes on one aspect of a part. The pose
 * passes all four lanes to Show, which calls Write only when they differ from the last ones shown.
 * Position, turn and scale are offsets from a rest that is read anew when movement starts, while
 * colour and number are set outright. The active flag and the picture rest at NaN, which stands
 * for no clip having set them.
 */
namespace Stage.Animation;

/// <summary>
/// A hold on one aspect of one part. It remembers the rest value and writes only what has changed, so a script may
/// set a property that the playing clip leaves alone.
/// </summary>
internal abstract class Grip(Vector4 rest)
{
    /// <summary>What stepped aspects rest at.</summary>
    protected static readonly Vector4 Untouched = new(float.NaN);

    /// <summary>
    /// Starts at the rest, so a grip whose dials never leave it writes nothing.
    /// </summary>
    private Vector4 _shown = rest;

    public Vector4 Rest { get; } = rest;

    public void Show(Vector4 dials)
    {
        // Equals, unlike ==, takes NaN to be equal to itself.
        if (!dials.Equals(_shown))
        {
            Write(dials, _shown);
            _shown = dials;
        }
    }

    protected abstract void Write(Vector4 dials, Vector4 before);
}

/// <summary>Holds a value that clips offset. When a script has set it meanwhile, that is the new rest.</summary>
internal abstract class OffsetGrip<T>(Vector4 neutral) : Grip(neutral)
    where T : struct, IEquatable<T>
{
    private T _rest;
    private T _written;

    protected abstract T Value { get; set; }

    protected abstract T Offset(T rest, Vector4 dials);

    protected override void Write(Vector4 dials, Vector4 before)
    {
        // With x at 2, a dial of 0.5 shows 2.5. If a script then sets 4, that differs from what
        // was written and becomes the rest: a dial of 0.7 gives 4.7, and 0 gives 4.
        if (before == Rest || !Value.Equals(_written))
        {
            _rest = Value;
        }

        Value = Offset(_rest, dials);
        // Read back, because a setter may store a slightly different value, which would then pass
        // for a script's change.
        _written = Value;
    }
}

internal sealed class PositionGrip(Transform part) : OffsetGrip<Vector3>(Vector4.Zero)
{
    protected override Vector3 Value
    {
        get => part.LocalPosition;
        set => part.LocalPosition = value;
    }

    protected override Vector3 Offset(Vector3 rest, Vector4 dials) => rest + dials.AsVector3();
}

internal sealed class TurnGrip(Transform part) : OffsetGrip<Quaternion>(Vector4.Zero)
{
    protected override Quaternion Value
    {
        get => part.LocalRotation;
        set => part.LocalRotation = value;
    }

    protected override Quaternion Offset(Quaternion rest, Vector4 dials) =>
        rest * Quaternion.Euler(dials.X, dials.Y, dials.Z);
}

internal sealed class ScaleGrip(Transform part) : OffsetGrip<Vector3>(Vector4.One)
{
    private const float FlattestStretch = 0.05f;

    protected override Vector3 Value
    {
        get => part.LocalScale;
        set => part.LocalScale = value;
    }

    protected override Vector3 Offset(Vector3 rest, Vector4 dials)
    {
        var (size, width, height, stretch) = (dials.X, dials.Y, dials.Z, MathF.Max(dials.W, FlattestStretch));
        // Height times girth squared stays 1: a stretch of 4 gives a girth of 0.5. The floor above
        // keeps this finite when stretch falls to 0 or below.
        var girth = 1 / MathF.Sqrt(stretch);
        return rest * size * new Vector3(width * girth, height * stretch, girth);
    }
}

internal sealed class TintGrip(ITinted look) : Grip(new Vector4(look.Color.R, look.Color.G, look.Color.B, look.Color.A))
{
    /// <summary>
    /// Overshooting eases can carry the opacity outside 0 to 1.
    /// </summary>
    protected override void Write(Vector4 dials, Vector4 before) =>
        look.Color = new Color(dials.X, dials.Y, dials.Z, Math.Clamp(dials.W, 0, 1));
}

internal sealed class NumberGrip<T>(T owner, float rest, Action<T, float> write) : Grip(new Vector4(rest))
{
    protected override void Write(Vector4 dials, Vector4 before) => write(owner, dials.X);
}

internal sealed class ActiveGrip(Entity part) : Grip(Untouched)
{
    private bool _wasActive;

    protected override void Write(Vector4 dials, Vector4 before)
    {
        // NaN before means a clip is taking over, so the flag is saved; NaN in the new dials
        // restores it.
        if (float.IsNaN(before.X))
        {
            _wasActive = part.IsActive;
        }

        part.IsActive = float.IsNaN(dials.X) ? _wasActive : dials.X > 0;
    }
}

internal sealed class PictureGrip(IPictured look) : Grip(Untouched)
{
    private string _restPicture = "";

    protected override void Write(Vector4 dials, Vector4 before)
    {
        // The first write always comes from NaN, so the name is saved before it can be restored.
        if (float.IsNaN(before.X))
        {
            _restPicture = look.PictureName;
        }

        look.PictureName = float.IsNaN(dials.X) ? _restPicture : PictureNumbers.NameOf(dials.X);
    }
}
