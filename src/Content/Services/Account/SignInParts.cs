using Content.Heroes;
using Content.Interface;
using Stage.Animation;
using Stage.Canvas;
using Stage.Rendering;
using Stage.Widgets;
using Velmar.Lumo;
using static Content.Interface.Palette;
using static Content.Services.CanvasParts;

namespace Content.Services;

/// <summary>
/// The pieces that the sign-in windows are made of. They are laid out in a column 405 wide and 720 high.
/// </summary>
internal static class SignInParts
{
    public const string Sheet = "SignIn/Parts/";
    public const string PhonePlaceholder = "phone";

    /// <summary>The width inside a page's frame that texts and buttons keep to.</summary>
    public const float InnerWidth = 330;

    /// <summary>A wait shorter than this shows nothing.</summary>
    public const float BlinkSeconds = 0.3f;

    private const float PageHeight = 712;

    private const float ButtonHeight = 88;

    // The rim's outline stands this much above the middle of its picture, whose foot is its shadow.
    private const float RimLift = 3;
    private const float ShineInset = 22;
    private const float ShineShare = 0.4f;
    private const float ShineDepth = 24;
    private static readonly Vector2 RimWidths = new(18, 26);

    // A corner button is drawn small, so its touch reaches well beyond its picture.
    private const float CornerPadding = 18;
    private const float TitleY = 292;

    /// <summary>A hidden window that, once shown, lets no touch through to the game.</summary>
    public static Entity Window(WindowPresenter window, out ControlGroup group, params object?[] parts) =>
        Entity($"{window.Type} Window",
            window,
            ControlGroup.Hidden().As(out group),
            Entity("Screen", new Widget { Anchors = Anchors.FillScreen(), CatchesTouches = true }),
            parts);

    /// <summary>The framed column, with a title that leaves room for a corner button.</summary>
    public static Entity Page(string titleKey, params object?[] parts) => Page(titleKey, shift: 0, parts);

    /// <summary>The framed column, moved aside from the middle of the screen by so much.</summary>
    public static Entity Page(string titleKey, float shift, params object?[] parts) => Entity("Page",
        new PortraitColumn(shift: shift),
        Entity("Frame", Frame(PortraitColumn.DesignWidth, PageHeight)),
        Words(titleKey, 36, new(InnerWidth, 48), Bark).At(0, TitleY),
        parts);

    public static SpriteWidget Frame(float width, float height) =>
        new(Kit.Parts + "Frame") { Size = new(width, height), Borders = Borders.All(76) };

    /// <param name="side">-1 for the page's left corner, 1 for its right.</param>
    public static Entity CornerButton(string name, string picture, int side, out CanvasButton button) =>
        RoundButton(name, Kit.Buttons + picture, out button, padding: CornerPadding).At(side * 160, 316).Scaled(0.72f);

    public static Entity WideButton(string name, string key, Color color, out CanvasButton button) =>
        RimmedPill(name, new(InnerWidth, ButtonHeight), color, Caption(key), out button, out _);

    /// <summary>
    /// A page's button, drawn as the game's own are: a cream rim with an ink outline round a glossy face of its colour.
    /// </summary>
    public static Entity RimmedPill(
        string name, Vector2 size, Color color, Entity caption, out CanvasButton button, out SpriteWidget face)
    {
        face = new SpriteWidget(Sheet + "Face") { Size = size - RimWidths, Borders = Borders.All(36), Color = color };
        var shine = new SpriteWidget(Sheet + "Shine")
        {
            Size = new(size.X * ShineShare, 12),
            Borders = new Borders(36, 0, 36, 0),
        };
        return Entity(name,
            new CanvasImage(Sheet + "Rim") { Size = size, Borders = Borders.All(44) },
            Tappable(out button),
            Entity("Face", face).At(0, RimLift),
            Entity("Shine", shine).At(-size.X * (1 - ShineShare) / 2 + ShineInset, RimLift + (size.Y / 2) - ShineDepth),
            caption.At(0, RimLift + 1)).ReachingAFingerHigh();
    }

    /// <summary>
    /// Lets a pill that is drawn thinner than a finger catch touches a finger high. A page's pills have nothing beside
    /// them, so the reach may spill sideways too.
    /// </summary>
    public static Entity ReachingAFingerHigh(this Entity pill)
    {
        CanvasImage picture = pill.Require<CanvasImage>();
        picture.TouchPadding = MathF.Max(0, (TouchArea.FingerUnits - picture.Size.Y) / 2) + 1;
        return pill;
    }

    public static Entity Caption(string key) => Words(key, 27, new(InnerWidth - 40, 44), Color.White);

    public static Entity Prose(string key, float height, float fontSize = 21) =>
        Words(key, fontSize, new(InnerWidth, height), Ink, isBold: false);

    /// <summary>Makes a text's placeholder fillable.</summary>
    public static Entity Filling(this Entity text, string placeholder) =>
        text.With(new TextPlaceholder { _text = text.Require<Label>(), _placeholderText = placeholder });

    public static Entity Linking(this Entity text, params ClickableText[] links)
    {
        Array.ForEach(links, link => link._linkLabel = text.Require<Label>());
        return text.With(links.AsEnumerable());
    }

    public static Entity SupportLink() => Prose("SUPPORT_LINK", 34, fontSize: 19).Linking(new ClickableSupportText());

    /// <summary>
    /// Something that exists only from the window's first showing. Link texts belong here too:
    /// they take their addresses
    /// when they are made, and by then the backend's have come.
    /// </summary>
    public static Entity Ornament(WindowPresenter window, Func<Entity> build) =>
        Entity("Ornament", new ShownWhile(() => window.Enabled, build));

    /// <summary>A hero who makes one move over and over.</summary>
    public static Entity Repeating(Hero hero, Clip move, float pixelsPerUnit) =>
        Figure(hero.OnShow(move.Hold(0.4f).Looped()), pixelsPerUnit);

    public static Entity Figure(Entity hero, float pixelsPerUnit) =>
        Entity(hero.Name, new PropWidget(), hero.Scaled(pixelsPerUnit));
}
