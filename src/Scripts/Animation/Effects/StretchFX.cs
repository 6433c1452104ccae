/*
 * Lays an effect between two objects by setting its rotation, position and scale in each LateTick.
 * Begin measures the segment between the marked points once, at the original scale, and Stretch
 * always starts from those stored values, so the stretching does not add up from frame to frame.
 * With ViewDirByCamera, Face takes the view direction from a camera as it draws, for the next
 * Stretch to use.
 */
using Stage.Rendering;

namespace Tovi.Animation;

/// <summary>Stretches an effect so that its two marked points lie on its two mount objects.</summary>
public sealed class StretchFX : Component, IMountableFX
{
    private Vector3 _origScale;
    /// <summary>
    /// The start point with the original scale applied, but no rotation or position.
    /// </summary>
    private Vector3 _bgn;
    private Vector3 _segmentDir;
    private float _segmentLen;
    private Vector3 _stretchDir;

    /// <summary>In the effect's own unscaled space.</summary>
    public Vector3 PointBgn { get; set; }

    public Vector3 PointEnd { get; set; }

    public Vector3 StretchDir { get; set; } = Vector3.Right;

    /// <summary>Stretches along the line between the two points instead.</summary>
    public bool AutoStretchDir { get; set; }

    /// <summary>The direction in the world that the effect faces.</summary>
    public Vector3 ViewDir { get; set; } = Vector3.Forward;

    public bool ViewDirByCamera { get; set; }

    public MountObject[] MountObjects { get; set; } = [new(), new()];

    public int MountPointsCount => MountObjects.Count(mount => !mount.UserDefined);

    public void SetMountPoint(int idx, Transform mounts) => Counted(idx).Object = mounts;

    public Transform? GetMountPoint(int idx) => Counted(idx).Object;

    protected override void OnEnabled() => Camera.Drawing += Face;

    protected override void OnDisabled() => Camera.Drawing -= Face;

    protected override void Begin()
    {
        _origScale = Transform.LocalScale;
        _bgn = PointBgn * _origScale;
        Vector3 segment = PointEnd * _origScale - _bgn;
        _segmentLen = segment.Length();
        _segmentDir = segment.Normalized;
        _stretchDir = AutoStretchDir ? _segmentDir : StretchDir.Normalized;
    }

    protected override void LateTick()
    {
        // Takes the first two mounts, whether user-defined or not. While either is unset or
        // destroyed, the effect stays as it was.
        if (MountObjects is [{ Object: var from }, { Object: var to }, ..] && from.IsAlive() && to.IsAlive())
        {
            Stretch(from.Position, to.Position - from.Position);
        }
    }

    /// <summary>
    /// An axis along which the segment has no extent keeps its scale, which also avoids a division
    /// by zero.
    /// </summary>
    private static float Ratio(float stretched, float original) =>
        MathF.Abs(original) > float.Epsilon ? stretched / original : 1;

    private void Stretch(Vector3 from, Vector3 span)
    {
        // Lengthen the segment along the stretch direction until it is as long as the span.
        float cosine = Vector3.Dot(_segmentDir, _stretchDir);
        // Solves |segment + extension * direction| = |span|. A segment of 2 along the direction
        // and a span of 5 give a square of 25 and an extension of 3. A segment of 3 at right
        // angles to it and a span of 2 give 4 - 9 = -5, which no extension can meet, so the root
        // is taken of 0.
        float square = span.LengthSquared() + _segmentLen * _segmentLen * (cosine * cosine - 1);
        float extension = MathF.Sqrt(MathF.Max(square, 0)) - _segmentLen * cosine;
        Vector3 original = _segmentLen * _segmentDir;
        Vector3 stretched = original + extension * _stretchDir;
        var factor = new Vector3(
            Ratio(stretched.X, original.X), Ratio(stretched.Y, original.Y), Ratio(stretched.Z, original.Z));

        Vector3 ownUp = Vector3.Cross(stretched, Vector3.Cross(Vector3.Up, stretched).Normalized);
        // The inverse undoes the stretched segment's own direction, then the first rotation turns
        // it onto the span, with ViewDir settling the roll around it.
        Quaternion rotation = Quaternion.Looking(span, Vector3.Cross(span, ViewDir).Normalized)
            * Quaternion.Looking(stretched, ownUp).Inverted;
        Transform.Rotation = rotation;
        // The start point is scaled and turned just as the effect is, so subtracting it puts that
        // point on the first mount.
        Transform.Position = from - rotation * (_bgn * factor);
        Transform.LocalScale = factor * _origScale;
    }

    private void Face(Camera camera)
    {
        // Only cameras that draw this entity's layer count; layer 5, for example, tests the bit of
        // value 32.
        if (ViewDirByCamera && (camera.LayerMask & (1 << Entity.Layer)) != 0)
        {
            ViewDir = camera.Transform.Forward;
        }
    }

    /// <summary>
    /// The index skips user-defined mounts: if the first is user-defined, index 0 means the second.
    /// An index beyond the counted ones throws.
    /// </summary>
    private MountObject Counted(int idx) => MountObjects.Where(mount => !mount.UserDefined).ElementAtOrDefault(idx)
        ?? throw new ArgumentOutOfRangeException("Index of mount points for '" + Entity.Name + "' is out of range");

    public sealed class MountObject
    {
        public Transform? Object { get; set; }

        /// <summary>Fixed in the template, and so not counted as a mount point.</summary>
        public bool UserDefined { get; set; }
    }
}
