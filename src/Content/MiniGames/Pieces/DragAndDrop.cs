using Content.Interface;
using Stage.Animation;
using Stage.Rendering;
using Stage.Widgets;
using Tovi.Audio;
using Tovi.Mossle;
using static Content.Interface.Kit;

namespace Content.MiniGames.Pieces;

/// <summary>
/// Pieces, their slots and the light that points them out. Pieces and slots sit on their pictures' middles.
/// Keep their depths below 10, where a lit slot rises to.
/// </summary>
public static class DragAndDrop
{
    /// <summary>How far outside its outline a slot still takes a drop.</summary>
    public const float DropMargin = 45;

    private const float GrabMargin = 10;
    private const float SmallestGrab = 136;
    private const float HighlightSeconds = 2;
    private const int HighlightDepth = 30;
    private const int StarCount = 7;

    private static readonly Clip Pulse = Clip.Of().Wave(Dial.Size, 0.12f, 0.6f).Looped();
    private static readonly Clip Circling = Clip.Of().Spin(Dial.Roll, -360, 4).Looped();

    /// <summary>A piece, named as its picture. At rest it shrinks, if need be, into a square of that side.</summary>
    public static Entity Piece(int id, string picture, Entity? highlight, int depth = 1, float? restSide = null)
    {
        Vector2 size = Art.Get(picture).Size;
        float scale = MathF.Min(1, restSide / MathF.Max(size.X, size.Y) ?? 1);
        var sound = new TapSound();
        return Entity(Path.GetFileName(picture),
            Centred(picture, size * scale, depth),
            new TouchArea { Padding = GrabMargin, MinimumSize = SmallestGrab },
            new PlacableObject { Id = id, _highlightEffect = highlight },
            new Button { Squash = new(1.08f), Pressed = { sound.OnClick } },
            sound,
            new RotationTweener { From = 24, Ease = Ease.Spring, Duration = 1, IsEnabled = false });
    }

    /// <summary>A slot that shows an outline. Its piece takes its size, which is the picture's unless given.</summary>
    public static Entity Slot(int id, string outline, Entity? highlight, int depth = 0, Vector2? size = null) =>
        Entity(Path.GetFileName(outline) + " Slot",
            Centred(outline, size ?? Art.Get(outline).Size, depth),
            new TouchArea { Padding = DropMargin },
            new PlaceHolder { Id = id, _highlightEffect = highlight },
            new ScaleTweener { From = new(1.25f), Ease = Ease.Spring, Duration = HighlightSeconds, IsEnabled = false });

    /// <summary>Turns a slot that shows its piece's own picture into that piece's shadow.</summary>
    public static Entity AsSilhouette(this Entity slot)
    {
        slot.Require<SpriteWidget>().Color = Palette.Ink.WithAlpha(0.4f);
        return slot;
    }

    /// <summary>A ring of stars that fades. One serves a level: put it beside the pieces, not under one.</summary>
    public static Entity Highlight() => Entity("Highlight",
        new Panel { Depth = HighlightDepth },
        new AlphaTweener { From = 1, To = 0, Delay = HighlightSeconds - 0.5f, Duration = 0.5f, IsEnabled = false },
        Entity("Ring",
            Entity("Glow", new SpriteWidget(Parts + "Glow") { Size = new(260), Alpha = 0.3f }),
            Entity("Stars", Enumerable.Range(0, StarCount).Select(Star)).Playing(Circling))
            .Playing(Pulse))
        .Inactive();

    private static Entity Star(int index)
    {
        const float RingRadius = 98;
        (float sine, float cosine) = MathF.SinCos(MathF.Tau * index / StarCount);
        return Sprite(Parts + "Star").At(RingRadius * cosine, RingRadius * sine).Scaled(index % 2 == 0 ? 0.4f : 0.28f);
    }

    private static SpriteWidget Centred(string picture, Vector2 size, int depth) =>
        new(picture) { Size = size, Pivot = new Vector2(0.5f), Depth = depth };
}
