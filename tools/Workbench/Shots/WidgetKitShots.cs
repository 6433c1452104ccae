/*
 * Builds a sample screen of widgets in code and photographs it, once bare and once under a canvas.
 * Both shots spawn a new Sampler, which puts together the backdrop, Window with its rows of
 * controls, and Shelf with its scrolling row. The small helpers below return entities that are not
 * yet spawned, and hand parts back through out parameters, so that a control can be given the very
 * sprites that are placed in the tree.
 */
using Content.Heroes;
using Stage.Canvas;
using Stage.Widgets;
using WidgetUi;
using static Content.Build;

namespace Workbench.Shots;

/// <summary>Every kind of widget on one screen, and a canvas over it.</summary>
internal sealed class WidgetKitShots : IShotSet
{
    private const string Sheet = "Workbench/Widgets/";

    private static readonly Color Ink = Color.Hex(0x4a3140);
    private static readonly Color Grass = Color.Hex(0xa5dc82);
    private static readonly Color Apricot = Color.Hex(0xff9d4d);

    public IEnumerable<Shot> Shots => [new("widgets-kit", Kit), new("widgets-canvas", Canvas)];

    private static void Kit(Shoot shoot)
    {
        Entity kit = Sampler().Spawn();
        // Five dots for the five things in Shelf's row; change the two together. The dots are set
        // up before they are told a position.
        kit.GetInChildren<UIDotScrollBar>()!.Initialize(5);
        kit.GetInChildren<UIDotScrollBar>()!.UpdateScrollbar(panelWidth: 0, panelPosition: -50);
        WipeableSprite cover = kit.GetInChildren<WipeableSprite>()!;
        var stamp = Entity("Stamp", new Stamp { Size = new(70, 70) });
        // One stamp is moved over the cover rather than six being made, from (-70, 30) to (60, 90)
        // in steps of 26 and 12. It goes under the cover's parent, so its places are measured from
        // the same origin as the cover.
        for (int step = 0; step < 6; step++)
        {
            cover.Transform.Parent!.Entity.AddChild(stamp).At(step * 26 - 70, step * 12 + 30);
        }

        // The countdown starts by itself, so the number of frames here decides how far its bar has
        // run in the picture.
        shoot.Step(frames: 50);
        shoot.SnapEveryShape();
    }

    private static void Canvas(Shoot shoot)
    {
        Sampler().Spawn();
        var digits = new CanvasText("+7 (999) 12<color=#c9b8a6>0-00-00</color>") { FontSize = 30, Color = Ink };
        var caret = new ColorWidget(Apricot) { Size = new(3, 36) };
        const string Terms = "Продолжая, вы принимаете "
            + "<color=#2f8fd0><link=\"terms\"><u>условия использования</u></link></color> и правила игры";
        // As wide as the field's plate, so the terms wrap within the same 340 pixels.
        var terms = new CanvasText(Terms) { Width = 340, FontSize = 22, IsBold = false, Color = Ink };
        // The caret position counts the characters of "+7 (999) 12", which are 11, so it falls
        // between the typed digits and the paler ones still to come. Label and Caret must be the
        // same objects that are placed in the tree below.
        var field = new TextField { Text = digits.Text, CaretPosition = 11, Label = digits, Caret = caret };
        // The veil is partly see-through, so the kit stays visible behind the column. The tree
        // covers its 300×220 frame, and the mask cuts off what hangs over. Ready and Locked share
        // a picture and differ in IsInteractive, to show both states side by side.
        Entity("Canvas", new CanvasRoot(),
            Entity("Veil", new ColorWidget(Ink.WithAlpha(0.7f)) { Anchors = Anchors.FillScreen() }),
            Entity("Column", new PortraitColumn(),
                Entity("Paper", new ColorWidget(Color.Hex(0xffeccb)) { Anchors = Anchors.Fill() }),
                Entity("Frame", new Widget { Size = new(300, 220) }, new CanvasMask(),
                    Entity("Tree", new CanvasImage("Map/Meadow/AppleTree"), new AspectFitter { Covers = true }))
                    .At(0, 210),
                Entity("Field", Plate(340, 84),
                    Entity("Digits", digits, field),
                    Entity("Caret", caret)).At(0, 20),
                Entity("Terms", terms).At(0, -90),
                Entity("Ready", new CanvasImage(Sheet + "Play"), new CanvasButton()).At(-80, -240),
                Entity("Locked", new CanvasImage(Sheet + "Play"), new CanvasButton { IsInteractive = false })
                    .At(80, -240)))
            .Spawn();
        shoot.Step(frames: 3);
        shoot.Snap();
    }

    /// <summary>
    /// C# evaluates arguments from left to right, so icon and play are set by the time
    /// ButtonAnimator reads them; moving the animator ahead of them would not compile. The callers
    /// spawn the result.
    /// </summary>
    private static Entity Sampler() => Entity("Kit", new WidgetRoot(),
        Entity("Sky", new ColorWidget(Color.Hex(0xbfe8f7)) { Anchors = Anchors.FillScreen() }),
        Entity("Hills",
            new SpriteWidget("Map/Backdrop/Hills") { Anchors = Anchors.Pin(0.5f, 0, 0, 80), Color = Grass }),
        Entity("Play",
            new SpriteWidget(Sheet + "Play") { Anchors = Anchors.Pin(0, 1, 80, -80) }.As(out SpriteWidget icon),
            new Button().As(out Button play),
            new ButtonAnimator { _icon = icon, _button = play }),
        Entity("Title", new InternationalLabel("Mossle • Моссл")
        {
            FontSize = 64,
            OutlineWidth = 5,
            OutlineColor = Ink,
            Anchors = Anchors.Pin(0.5f, 1, 0, -70),
        }),
        Entity("Play Area", new ScreenFitter(1280, 720), Window().At(-320, -50), Shelf().At(310, 120),
            Entity("Wiping",
                Entity("Hedgehog", new SpriteWidget("Map/Autumn/Hedgehog")),
                Entity("Cover", new WipeableSprite("Map/Meadow/Bush"))).At(170, -280),
            Entity("Hero", new PropWidget(), Hero.Borri.OnShow().Scaled(70)).At(460, -290)));

    /// <summary>
    /// The rows stand at 85, 0, -85 and -180, below the text at 185, and all lie within the plate,
    /// which reaches 260 up and down from the middle. In each row the bar and knob come before the
    /// control that takes them, since they fill its out variables.
    /// </summary>
    private static Entity Window() => Entity("Window", new Panel { Depth = 1 },
        Entity("Plate", Plate(560, 520)),
        Entity("Wrapped", new Label("A long text wraps between its words, and shrinks until all of it fits its box.")
        {
            Size = new(480, 90),
            FontSize = 48,
            Color = Ink,
            Alignment = Alignment.Start,
            IsBold = false,
        }).At(0, 185),
        Row("Slider", 85, Bar(out SpriteWidget pulled), Entity("Knob", Sprite("Knob")).As(out Entity thumb),
            new Slider { Foreground = pulled, Thumb = thumb.Transform, Value = 0.6f }),
        Row("Switch", 0, Bar(out SpriteWidget lit), Entity("Knob", Sprite("Knob")).As(out Entity knob), new TouchArea(),
            new UISliderToggle { Foreground = lit.Entity, Thumb = knob, ThumbIndent = 50, _isChecked = true }),
        Row("Countdown", -85, Bar(out SpriteWidget left),
            new UISliderCountdown { _fg = left.Entity, _timer = 2, _startOnInitialization = true }),
        Row("Toggles", -180, Toggle(isOn: true).At(-55, 0), Toggle(isOn: false).At(55, 0)));

    /// <summary>
    /// The name serves both as the entity's name and as the text shown. Everything in control,
    /// child entities and components alike, goes on one entity to the right of it.
    /// </summary>
    private static Entity Row(string name, float y, params object[] control) => Entity(name,
        Entity("Name", new Label(name) { Width = 220, Color = Ink, Alignment = Alignment.Start }).At(-130, 0),
        Entity("Control", control).At(120, 0)).At(0, y);

    /// <summary>
    /// Returns the track and hands out the fill inside it, which is the part that a slider, switch
    /// or countdown drives.
    /// </summary>
    private static Entity Bar(out SpriteWidget fill) => Entity("Track", Sprite("Track"),
        Entity("Fill", fill = new SpriteWidget(Sheet + "Fill") { Style = SpriteStyle.Filled }));

    /// <summary>
    /// Both marks are always built; the toggle gets the tick as its active sprite and the cross as
    /// its background.
    /// </summary>
    private static Entity Toggle(bool isOn) => Entity("Toggle", Plate(84, 84),
        Entity("Cross", Sprite("Mark2").As(out SpriteWidget cross)),
        Entity("Tick", Sprite("Mark1").As(out SpriteWidget tick)),
        new UIToggleEx { Value = isOn, ActiveSprite = tick, backgroundSprite = cross });

    private static Entity Shelf()
    {
        string[] things = ["Duck", "Lily", "FrogRock", "Duckling", "Dragonfly"];
        // Five cells of 210 make a row 1050 wide in a view of 560, so there is something to
        // scroll. Plates of 190 leave gaps of 20.
        return Entity("Shelf",
            Entity("View", new ScrollView { Size = new(560, 200) },
                Entity("Row", new GridLayout(210, 200), new PagingCentreOnChild(),
                    things.Select(thing => Entity(thing, Plate(190, 190),
                        Entity("Picture", new SpriteWidget($"Map/Pond/{thing}")).At(0, -50))))),
            Entity("Dots",
                Entity("Dot", Sprite("Dot").As(out SpriteWidget dot)),
                Entity("Marker",
                    new SpriteWidget(Sheet + "Dot") { Color = Apricot, Depth = 1 }.As(out SpriteWidget marker)),
                new UIDotScrollBar { _inactiveDot = dot, _activeDot = marker, _distance = 32 }).At(0, -125));
    }

    private static SpriteWidget Sprite(string name) => new(Sheet + name);

    /// <summary>
    /// With borders of 38 on both sides, a plate needs more than 76 pixels each way to keep a
    /// middle; the toggles, at 84, keep 8.
    /// </summary>
    private static SpriteWidget Plate(int width, int height) =>
        new(Sheet + "Plate") { Size = new(width, height), Borders = Stage.Rendering.Borders.All(38) };
}
