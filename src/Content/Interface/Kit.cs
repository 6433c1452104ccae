using Stage.Animation;
using Stage.Rendering;
using Stage.Widgets;
using Tovi.Audio;
using Tovi.Statistics;
using Tovi.UI;
using WidgetUi;

namespace Content.Interface;

/// <summary>The parts that every screen is made of. Lengths are pixels of a screen 720 high.</summary>
public static class Kit
{
    public const string Parts = "Interface/Parts/";
    public const string Buttons = "Interface/Buttons/";

    /// <summary>What <see cref="Frame"/> and <see cref="Heading"/> are called, for what keeps them in view.</summary>
    public const string FrameName = "Frame";

    public const string HeadingName = "Heading";

    /// <summary>From the screen's edges to the middle of a corner button.</summary>
    private const float CornerInset = 76;

    /// <summary>An entity that shows one picture, named after it.</summary>
    public static Entity Sprite(string picture) =>
        Entity(picture[(picture.LastIndexOf('/') + 1)..], new SpriteWidget(picture));

    /// <summary>A picture that fills the screen at any shape, losing its edges as it must.</summary>
    public static Entity Backdrop(string picture) =>
        Entity("Backdrop", new SpriteWidget(picture), new AspectFitter { Covers = true });

    /// <summary>A puppet, cards or particles among widgets, at so many pixels to a world unit.</summary>
    public static Entity Prop(Entity thing, float pixelsPerUnit = Picture.UnitsPerWorldUnit) =>
        Entity(thing.Name, new PropWidget(), thing.Scaled(pixelsPerUnit));

    /// <summary>Plays a clip on the entity for as long as it is shown.</summary>
    public static Entity Playing(this Entity entity, Clip clip) => entity.With(new ClipPlayer(clip));

    /// <summary>The button with that picture of the sheet, and of that name.</summary>
    public static Entity RoundButton(string picture, params Action[] onClick) =>
        Sprite(Buttons + picture).Clickable(new Button(), onClick);

    /// <summary>The large green button, which pulses until it is pressed.</summary>
    public static Entity PlayButton(Action onClick)
    {
        Entity play = RoundButton("Play", onClick);
        return play.With(new ButtonAnimator
        {
            _icon = play.Require<SpriteWidget>(),
            _button = play.Require<Button>(),
            _duration = 0.35f,
            _loopType = LoopMode.Yoyo,
            _loopCount = 2,
            _delay = 1,
        });
    }

    /// <summary>A button with a text, for parents.</summary>
    public const float TextButtonHeight = 76;

    public static Entity TextButton(string name, string textKey, float width, params Action[] onClick) => Entity(name,
        new SpriteWidget(Buttons + "Pill") { Size = new(width, TextButtonHeight), Borders = new Borders(44, 0, 44, 0) },
        new TouchArea(),
        Text(textKey, 26, new(width - 50, 50), Palette.Cream).At(0, 4))
        .Clickable(new Button(), onClick);

    /// <summary>Makes the entity a button that sounds as the finger comes down and counts in the statistics.</summary>
    public static Entity Clickable(this Entity entity, Button button, params Action[] onClick)
    {
        var sound = new TapSound();
        button.Pressed.Add(sound.OnClick);
        Array.ForEach(onClick, button.Clicked.Add);
        return entity.With(button, sound, new ButtonStatEvent());
    }

    /// <summary>A text of the table, wrapped and shrunk to fit its box.</summary>
    public static Entity Text(string key, int fontSize, Vector2 box, Color? color = null) =>
        Entity(key, Label(fontSize, box, color), new LocalisedLabel(key));

    public static Label Label(int fontSize, Vector2 box, Color? color = null) =>
        new InternationalLabel("") { FontSize = fontSize, Size = box, Color = color ?? Palette.Ink };

    /// <summary>The wooden frame of a window, with leaves on its corners.</summary>
    public static Entity Frame(float width, float height) => Entity(FrameName,
        new SpriteWidget(Parts + "Frame") { Size = new(width, height), Borders = Borders.All(76) },
        Sprite(Parts + "Sprig").At(30 - width / 2, height / 2 - 32).Turned(z: 42).Scaled(0.8f),
        Sprite(Parts + "Sprig").At(width / 2 - 28, 36 - height / 2).Turned(z: -135).Scaled(0.6f));

    /// <summary>A ribbon across the top edge of a frame of that size, with a <see cref="HeadingText"/> on it.</summary>
    public static Entity Heading(Vector2 frame, Entity text) => Entity(HeadingName,
        new SpriteWidget(Parts + "Ribbon") { Size = new(520, 116), Borders = new Borders(100, 0, 100, 0) },
        text)
        .At(0, frame.Y / 2 - 22);

    public static Entity HeadingText(string key) => Text(key, 42, new(380, 60), Palette.Cream);

    /// <summary>
    /// A picture inside a <see cref="Frame"/>: whatever it shows is cut to size and given round corners.
    /// </summary>
    public static Entity Mounted(Vector2 size, params object?[] content) => Entity("Picture",
        Entity("View", new Panel { Clips = true, Size = size }, content),
        InFront(Entity(
            "Mount", new SpriteWidget(Parts + "Mount") { Size = size + new Vector2(16), Borders = Borders.All(42) })));

    /// <summary>
    /// Keeps these in front of a <see cref="Mounted"/> picture or a scroll view that comes before them.
    /// </summary>
    public static Entity InFront(params object?[] parts) => Entity("Front", new Panel(), parts);

    /// <summary>Dims the screen and keeps touches from what is under it.</summary>
    public static Entity Veil(string name) => Entity(name,
        new ColorWidget(Palette.Ink.WithAlpha(0.45f)) { Anchors = Anchors.FillScreen() },
        new TouchArea());

    /// <summary>Keeps a button in a drawer above a top corner of the screen, until the tweener drops it in.</summary>
    public static Entity InTopCorner(Entity button, bool isLeft, out PositionTweener slide)
    {
        slide = CornerSlide();
        var aboveTheEdge = new Anchors(new(0, 0), new(1, 0), new(1, 0), new(1, CornerSquare.Y));
        var drawer = new Widget { Size = CornerSquare, Anchors = aboveTheEdge };
        return TopCorner(Entity("Drawer", drawer, new AutoSetTweenPosition(), slide, button), isLeft);
    }

    /// <summary>
    /// Keeps a button above the top left corner with the tweener on the button itself, so that switching the
    /// tweener's entity on or off does the same for the whole button.
    /// </summary>
    public static Entity BareInTopCorner(Entity button, out PositionTweener slide)
    {
        slide = CornerSlide();
        slide.From = new Vector3(0, CornerSquare.Y, 0);
        return TopCorner(button.With(slide).At(slide.From), isLeft: true);
    }

    /// <summary>A modal window that pops up over a veil. Its parts are placed round the middle of the screen.</summary>
    public static Entity Window(string name, Component popup, params object?[] parts) => Entity(name,
        new Panel { Depth = PanelDepths.Window },
        popup,
        Veil("Fade").With(new AlphaTweener { From = 0, To = 0.45f, Duration = 0.3f }),
        Entity("Center", PopIn(), parts).Scaled(0.01f));

    /// <summary>
    /// A <see cref="Window"/> that may show over a minigame's corner buttons, and gives way to them on a narrow
    /// screen.
    /// </summary>
    public static Entity WindowClearOfCorners(string name, Component popup, params object?[] parts) =>
        Window(name, popup, Entity("Clear", new ClearOfCorners(), parts));

    public static ScaleTweener PopIn() =>
        new() { From = new Vector3(0.01f), To = Vector3.One, Ease = Ease.Overshoot, Duration = 0.34f };

    /// <summary>The close button, on the top right corner of a frame of that size.</summary>
    public static Entity CloseButton(Vector2 frame, Action close) =>
        RoundButton("Close", close).At(frame.X / 2 - 24, frame.Y / 2 - 24);

    /// <summary>
    /// The squares in the top corners of a screen of that area, in the same units, where the corner buttons stand
    /// and slide in; each reaches beyond its button by as far as the button stands from the edges.
    /// </summary>
    public static IEnumerable<Rect> CornerSquares(Rect screen)
    {
        float bottom = screen.Max.Y - CornerSquare.Y;
        yield return new Rect(screen.X, bottom, CornerSquare.X, CornerSquare.Y);
        yield return new Rect(screen.Max.X - CornerSquare.X, bottom, CornerSquare.X, CornerSquare.Y);
    }

    private static Vector2 CornerSquare => new(2 * CornerInset);

    private static PositionTweener CornerSlide() =>
        new() { Ease = Ease.Overshoot, Duration = 0.35f, IsEnabled = false };

    private static Entity TopCorner(Entity held, bool isLeft)
    {
        Anchors corner = Anchors.Pin(isLeft ? 0 : 1, 1, isLeft ? CornerInset : -CornerInset, -CornerInset);
        corner.ToScreen = true;
        return Entity("Corner",
            new Panel { Depth = PanelDepths.Buttons },
            Entity("Holder", new Widget { Size = CornerSquare, Anchors = corner }, held));
    }
}
