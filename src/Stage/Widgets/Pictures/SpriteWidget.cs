using Stage.Animation;
using Stage.Rendering;

namespace Stage.Widgets;

/// <summary>Shows a drawing. Until told otherwise it has the drawing's own size and pivot.</summary>
public class SpriteWidget(string spriteName = "") : Widget, IPictured
{
    private (Atlas? Atlas, string? Name, int AtlasChanges, int Revision) _lookedUp;
    private Picture? _picture;

    /// <summary>Without one, <see cref="SpriteName"/> is the drawing's full name.</summary>
    public Atlas? Atlas { get; set; }

    public string SpriteName { get; set; } = spriteName;

    public SpriteStyle Style { get; set; }

    /// <summary>The edges that do not stretch. Setting them makes the sprite a sliced one.</summary>
    public Borders Borders
    {
        get;
        set => (field, Style) = (value, SpriteStyle.Sliced);
    }

    public FillDirection FillDirection { get; set; }

    public float FillAmount
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    /// <summary>The drawing. A name that has none is an error in the log, once, and shows nothing.</summary>
    public Picture? Picture
    {
        get
        {
            if (_lookedUp != (Atlas, SpriteName, Atlas.Changes, Revision))
            {
                _picture = LookUp();
                _lookedUp = (Atlas, SpriteName, Atlas.Changes, Revision);
            }

            return _picture;
        }
    }

    string IPictured.PictureName
    {
        get => SpriteName;
        set => SpriteName = value;
    }

    private protected override Vector2 NaturalSize => Picture?.Size ?? Vector2.Zero;

    private protected override Vector2 NaturalPivot =>
        Picture is { } picture ? -picture.Bounds.Min / picture.Size : base.NaturalPivot;

    private Rect FilledPart => FillDirection switch
    {
        FillDirection.Rightwards => new Rect(0, 0, FillAmount, 1),
        FillDirection.Leftwards => new Rect(1 - FillAmount, 0, FillAmount, 1),
        FillDirection.Upwards => new Rect(0, 0, 1, FillAmount),
        _ => new Rect(0, 1 - FillAmount, 1, FillAmount),
    };

    /// <summary>Also gives a sprite that is not sliced its drawing's own size.</summary>
    public override void MakePixelPerfect()
    {
        base.MakePixelPerfect();
        if (Style != SpriteStyle.Sliced)
        {
            TakeNaturalSize();
        }
    }

    public override void Prepare(Painter painter)
    {
        if (Picture is { } picture)
        {
            Vector2 stretch = Style == SpriteStyle.Sliced ? Vector2.One : Size / picture.Size;
            painter.Prepare(picture, Matrix4x4.CreateScale(stretch.WithZ(1) / Picture.UnitsPerWorldUnit));
        }
    }

    internal override void Arrange(ref WidgetScope scope, int sequence)
    {
        // Looked up here, so that a wrong name is reported even in a game that nobody draws.
        _ = Picture;
        base.Arrange(ref scope, sequence);
    }

    private protected override void Paint(Painter painter, in Matrix4x4 toWorld, Color color)
    {
        if (Picture is not { } picture)
        {
            return;
        }

        if (Style == SpriteStyle.Sliced)
        {
            painter.NineSlice(picture, toWorld, Area, Borders, color);
        }
        else if (Style == SpriteStyle.Simple)
        {
            painter.Picture(picture, toWorld, Area, color);
        }
        else
        {
            Rect part = FilledPart;
            var shown = Rect.Between(Area.Min + part.Min * Size, Area.Min + part.Max * Size);
            painter.Picture(picture, toWorld, shown, color, part);
        }
    }

    private Picture? LookUp()
    {
        if (string.IsNullOrEmpty(SpriteName))
        {
            return null;
        }

        Picture? picture = Atlas is null && Art.Has(SpriteName) ? Art.Get(SpriteName) : Atlas?.Find(SpriteName);
        bool hasNothingToOffer = Atlas is { Folder: "", Replacement: null };
        if (picture is null && !hasNothingToOffer)
        {
            Log.Error($"{Entity?.Name} has no picture '{SpriteName}' in {Atlas?.Name ?? "the art"}.");
        }

        return picture;
    }
}
