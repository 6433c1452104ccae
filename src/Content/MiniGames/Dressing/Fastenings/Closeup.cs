using Content.Interface;
using Stage.Animation;
using Stage.Rendering;
using Stage.Widgets;
using Tovi.Audio;
using Tovi.Mossle;
using Tovi.UI;
using static Content.Interface.Kit;

namespace Content.MiniGames.Dressing.Fastenings;

/// <summary>
/// Puts one fastening's window together, and remembers which of its sprites take the garment's colours.
/// </summary>
internal sealed class Closeup(WearSubMinigame window)
{
    private const string Sheet = "Wearing/Fastenings/";
    private const string ArrowsName = "Way";
    private const float GripSide = 124;

    /// <summary>The window waits so long, for the child to see the garment go on.</summary>
    private const float OpeningDelaySeconds = 0.55f;

    private const int WindowDepth = 60;

    private static readonly Vector2 View = new(600, 480);
    private static readonly Clip Beckoning = Clip.Of().Wave(Dial.X, 7, 0.8f).Looped();

    private readonly List<SpriteWidget> _cloth = [];
    private readonly List<SpriteWidget> _trim = [];

    public static Entity Plain(string picture) => Sprite(Sheet + picture);

    public static Entity Tinted(string picture, Color color) =>
        Entity(picture, new SpriteWidget(Sheet + picture) { Color = color });

    /// <summary>Chevrons that point along a pull. Among a slider's parts, they go once it is home.</summary>
    public static Entity Arrows() => Entity(ArrowsName, Plain("Arrows").Playing(Beckoning));

    /// <summary>A hand that pulls along a slider again and again, until the window's first move removes it.</summary>
    public static Entity Hint(WearSubMinigame owner, Slider slider)
    {
        Vector3 start = slider.Transform.PointToWorld(slider.Start.WithZ(0));
        Vector3 way = slider.Transform.PointToWorld(slider.End.WithZ(0)) - start;
        return owner._tutorialObject = Hand.Showing(
            Clip.Of("Glove").Alpha((0, 0), (0.3, 1)),
            Hand.Press,
            Hand.MoveTo(way.X, way.Y, 1.1f),
            Hand.Lift,
            Clip.Of("Glove").Alpha((0.3, 0))).Named("Hint").At(start);
    }

    /// <summary>A sprite in the garment's first colour.</summary>
    public Entity Cloth(string picture) => Remembered(_cloth, picture);

    /// <summary>A sprite in the garment's second colour.</summary>
    public Entity Trim(string picture) => Remembered(_trim, picture);

    /// <summary>
    /// A slider for <paramref name="owner"/> from one point to another, whose own x axis runs along that way. The
    /// thumb is what the child holds; the band, if any, is paid out behind it; the parts lie under both.
    /// </summary>
    public Slider Pull(
        WearSubMinigame owner, Vector2 from, Vector2 to, Entity thumb, Entity? band, params object?[] parts)
    {
        Vector2 way = to - from;
        Entity grip = Entity("Thumb", new Widget { Size = new(GripSide) }, new TouchArea(), thumb);
        var slider = new Slider { Start = Vector2.Zero, End = new(way.Length(), 0), Thumb = grip.Transform };
        slider.Foreground = band?.Require<SpriteWidget>();
        slider.Foreground?.Width = (int)way.Length();
        slider.Changed.Add(owner.SliderValueChanged, slider);

        var finisher = new WearingSlider();
        if (owner is ButtonsWnd buttons)
        {
            buttons._holes.Add(slider);
            finisher.OnCompleteActions.Add(buttons.Fix, slider);
        }

        Entity("Pull", slider, finisher, new Grip(window, thumb.Transform), parts, band, grip)
            .At(from.WithZ(0)).Turned(z: float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
        return slider;
    }

    /// <summary>
    /// The finished template: these parts in a frame, over a veil, all of which pop up and shrink as one.
    /// </summary>
    public Entity Framed(string name, params object?[] parts)
    {
        var growth =
            new ScaleTweener { From = Vector3.Zero, Ease = Ease.Out, Duration = 0.35f, Delay = OpeningDelaySeconds };
        growth.Finished.Add(window.Destroy);
        ParticleEmitter sparks = Celebration.Stars(count: 9);
        (sparks.PlaysOnEnable, sparks.Duration) = (false, 0);
        window._intermediateEffect = sparks;
        window._completeEffectTemplate = Templates.Of(Fanfare);
        window._coloringSprites = [new([.. _cloth]), new([.. _trim])];

        // The veil is far larger than any screen, so that its edges stay out of sight while it grows.
        return Entity(name,
            new Panel { Depth = WindowDepth, Alpha = 0 },
            window,
            growth,
            new AlphaTweener { From = 0, To = 1, Duration = 0.35f, Delay = OpeningDelaySeconds },
            Entity("Veil", new ColorWidget(Palette.Ink.WithAlpha(0.45f)) { Size = new(20000) }, new TouchArea()),
            Entity("Board", Frame(View.X + 76, View.Y + 76), Mounted(View, parts),
                InFront(Prop(Entity("Sparks", sparks))))
                .At(0, 14))
            .OnLayer(Layers.Interface);
    }

    private static Entity Fanfare()
    {
        ParticleEmitter stars = Celebration.Stars(count: 26);
        (stars.Queue, stars.Order, stars.Speed) = (DrawQueue.Overlay, long.MaxValue, new Spread(6, 12));
        return Entity("Fanfare", stars, new DestroyWitDelay { _delay = 1.5f }).OnLayer(Layers.Interface);
    }

    private static Entity Remembered(List<SpriteWidget> group, string picture)
    {
        Entity sprite = Plain(picture);
        group.Add(sprite.Require<SpriteWidget>());
        return sprite;
    }

    /// <summary>
    /// Beside a slider: its thumb swells and ticks under the finger, and throws sparks when it gets home.
    /// </summary>
    private sealed class Grip(WearSubMinigame window, Transform thumb) : Component, ITouchReceiver
    {
        private const float HeldSize = 1.12f;
        private const float SwellSeconds = 0.08f;

        void ITouchReceiver.OnPress(bool isPressed)
        {
            thumb.ScaleTo(new Vector3(isPressed ? HeldSize : 1), SwellSeconds);
            if (isPressed)
            {
                Sound.PieceGet.Play();
            }
        }

        protected override void Begin() => Require<Slider>().Changed.Add(CelebrateAtHome);

        private void CelebrateAtHome()
        {
            Slider slider = Require<Slider>();
            if (slider.Value == 1)
            {
                slider.Changed.Remove(CelebrateAtHome);
                Transform.Find(ArrowsName)?.Entity.IsActive = false;
                window.PlayEffect(thumb.Position);
            }
        }
    }
}
