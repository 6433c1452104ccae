using Stage.Animation;
using Stage.Canvas;
using Stage.Rendering;
using Stage.Widgets;
using Tovi.Audio;
using static Content.Interface.Palette;

namespace Content.Services;

/// <summary>The pieces of the windows that stand around the game: boot screens, advertisements and popups.</summary>
internal static class CanvasParts
{
    public const string ClosePicture = Interface.Kit.Buttons + "Close";

    public static Entity Sprite(string art, params object?[] parts) =>
        Entity(art[(art.LastIndexOf('/') + 1)..], new SpriteWidget(art), parts);

    /// <summary>A picture that covers the screen and lets no touch through.</summary>
    public static Entity Wallpaper(CanvasImage picture, params object?[] parts) =>
        Entity("Wallpaper", picture, new AspectFitter { Covers = true }, parts);

    public static Entity Veil() =>
        Entity("Veil", new ColorWidget(Ink.WithAlpha(0.45f)) { Anchors = Anchors.FillScreen(), CatchesTouches = true });

    public static Entity Board(float width, float height, params object?[] parts) => Entity("Board",
        new SpriteWidget("Boot/Parts/Board") { Borders = Borders.All(70), Size = new Vector2(width, height) },
        parts);

    /// <summary>A text in the player's language, which shrinks to fit its box.</summary>
    public static Entity Words(string key, float fontSize, Vector2 box, Color color, bool isBold = true) => Entity(key,
        new CanvasText { FontSize = fontSize, Size = box, Color = color, IsBold = isBold },
        new LocalisedLabel(key));

    /// <summary>A button's own parts. It sounds as the finger comes down.</summary>
    public static object[] Tappable(out CanvasButton button, Action? click = null)
    {
        button = new CanvasButton { Pressed = { new TapSound().As(out TapSound sound).OnClick } };
        if (click is not null)
        {
            button.Clicked.Add(click);
        }

        return [button, sound];
    }

    /// <summary>A round button that catches touches a little beyond its picture.</summary>
    public static Entity RoundButton(
        string name, string art, out CanvasButton button, Action? click = null, float padding = 10)
    {
        // The size is fixed here, so that a downloaded picture of any size can take the drawing's place.
        var picture = new CanvasImage(art) { Size = Art.Get(art).Size, TouchPadding = padding };
        return Entity(name, picture, Tappable(out button, click));
    }

    public static Entity Pill(string name, Vector2 size, Color color, Entity caption, object[] button) => Entity(name,
        new CanvasImage("Boot/Parts/Pill") { Borders = Borders.All(36), Size = size, Color = color },
        button,
        caption.At(0, 3));

    public static ScaleTweener PopsUp() => new() { From = new Vector3(0.7f, 0.7f, 1), Ease = Ease.Overshoot };

    /// <summary>Moves to and fro for ever, by an offset from where it stands.</summary>
    public static Entity Drifting(this Entity entity, float x, float y, float seconds) => entity.With(
        new PositionTweener
        {
            From = entity.Transform.LocalPosition,
            To = entity.Transform.LocalPosition + new Vector3(x, y, 0),
            Duration = seconds,
            Ease = Ease.InOut,
            Style = TweenerStyle.PingPong,
        });
}
