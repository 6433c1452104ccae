using Stage.Animation;

namespace Stage.Rendering;

/// <summary>
/// A picture in the world, with its pivot on the entity. 100 of the picture's units are one local unit.
/// </summary>
public class Card : Renderer, IPictured
{
    // A surface fades over this last part of its turn, as a cosine.
    private const float SurfaceFade = 0.18f;

    // Leaning moves the parts of a group a little from where their transforms are.
    private const float LeanSlack = 1.15f;

    private Picture? _lastShown;

    public Card()
    {
    }

    /// <exception cref="FileNotFoundException">There is no picture of that name.</exception>
    public Card(string pictureName) => PictureName = pictureName;

    public Picture? Picture { get; set; }

    /// <summary>Empty for no picture. A name that the art lacks throws.</summary>
    public string PictureName
    {
        get => Picture?.Name ?? "";
        set => Picture = value.Length == 0 ? null : Art.Get(value);
    }

    /// <summary>Laying a card on the ground also moves it from the standing queue to the decals.</summary>
    public Facing Facing
    {
        get;
        set
        {
            field = value;
            Queue = value == Facing.Ground && Queue == DrawQueue.Standing ? DrawQueue.Decal : Queue;
        }
    }

    public bool FlipX { get; set; }

    /// <summary>How wide a <see cref="Facing.Surface"/> card still is when seen edge on, from 0 to 1.</summary>
    public float Roundness { get; set; }

    public override Bounds LocalBounds
    {
        get
        {
            var area = Picture?.Bounds ?? default;
            var (centre, size) = (area.Center / Picture.UnitsPerWorldUnit, area.Size / Picture.UnitsPerWorldUnit);
            centre.X *= FlipX ? -1 : 1;
            return Facing == Facing.Ground
                ? new Bounds(centre.OnGround, size.OnGround)
                : new Bounds(centre.WithZ(0), size.WithZ(0));
        }
    }

    public override void Prepare(Painter painter)
    {
        if (Picture is not null)
        {
            painter.Prepare(Picture, Transform.LocalToWorld * Matrix4x4.CreateScale(1 / Picture.UnitsPerWorldUnit));
        }
    }

    internal override bool IsSeenThrough(Lens lens)
    {
        if (Picture is null)
        {
            return false;
        }

        ref readonly var toWorld = ref Transform.LocalToWorld;
        var upward = Facing == Facing.Ground ? toWorld.Z : toWorld.Y;
        var scale = MathF.Sqrt(Math.Max(toWorld.X.LengthSquared(), upward.LengthSquared()));
        var radius = Picture.Reach * scale * (LeanSlack / Picture.UnitsPerWorldUnit);
        return lens.Sees(toWorld.Translation, radius, ShownQueue);
    }

    /// <summary>Works out how a card that faces the camera is shown.</summary>
    protected virtual CardPose Place(in CardView view)
    {
        ref readonly var toWorld = ref Transform.LocalToWorld;
        var (x, y, z) = (toWorld.X.AsVector3(), toWorld.Y.AsVector3(), toWorld.Z.AsVector3());
        var isMirrored = Vector3.Dot(Vector3.Cross(x, y), z) < 0;
        var up = view.Across(y).Normalized;
        var scale = new Vector2(isMirrored ? -x.Length() : x.Length(), y.Length());
        var pose = new CardPose(toWorld.Translation, up == Vector2.Zero ? Vector2.UnitY : up, scale);
        if (Facing != Facing.Surface)
        {
            return pose;
        }

        var turn = -Vector3.Dot(z.WithY(0).Normalized, view.Away);
        return pose with
        {
            Scale = scale with { X = scale.X * Scalar.Lerp(Roundness, 1, turn) },
            Opacity = Scalar.Clamp01(turn / SurfaceFade),
        };
    }

    // Until a new picture has pixels the last one stays, so that a blink never leaves a hole.
    protected override void Draw(Painter painter)
    {
        if (Picture is not null && Show(Picture, painter))
        {
            _lastShown = Picture;
        }
        else if (_lastShown is not null && _lastShown != Picture)
        {
            Show(_lastShown, painter);
        }
    }

    /// <summary>Draws the picture; false while it has no pixels yet.</summary>
    private protected virtual bool Show(Picture picture, Painter painter)
    {
        var flip = FlipX ? -1 : 1;
        if (Facing is Facing.Ground or Facing.Fixed)
        {
            var toWorld = Transform.LocalToWorld;
            toWorld.X *= flip;
            return Facing == Facing.Ground
                ? painter.Decal(picture, toWorld, Color.White)
                : painter.Upright(picture, toWorld, Color.White);
        }

        var pose = Place(new CardView(painter.Lens.Right, painter.Lens.Ahead));
        var right = new Vector2(pose.Up.Y, -pose.Up.X) * pose.Scale.X * flip;
        return pose.Opacity <= 0
            || painter.Billboard(
                picture, pose.Pivot, right, pose.Up * pose.Scale.Y, Color.White.WithAlpha(pose.Opacity));
    }
}
