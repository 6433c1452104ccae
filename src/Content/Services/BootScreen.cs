using Content.Heroes;
using Stage.Animation;
using Stage.Canvas;
using Stage.Rendering;
using Stage.Widgets;
using static Content.Services.CanvasParts;

namespace Content.Services;

/// <summary>What the child watches while a boot talks to its servers: the heroes, waiting on a lawn.</summary>
internal static class BootScreen
{
    /// <summary>Borri can't keep still: two little hops, a breath, and again.</summary>
    private static readonly Clip Bouncing = Clip.Of(Bones.Figure).Hop(0.28f, 0.42f, squash: 0.18f).Repeat(2)
        .Face((0, Mood.Excited))
        .Then(Moves.Breathe.Face((0, Mood.Happy)))
        .Looped();

    /// <summary>Fumla bobs on her wings, which beat the whole time.</summary>
    private static readonly Clip Fluttering = Moves.Breathe
        .BothWings(Clip.Of().Wave(Dial.Yaw, 22, 2.4f, cycles: 6).Wave(Dial.Roll, -6, 2.4f, cycles: 6))
        .And(Bones.Figure).Wave(Dial.Y, 0.08f, 2.4f, cycles: 2)
        .Looped();

    /// <summary>Vud taps a foot, as if the wait were a little long.</summary>
    private static readonly Clip Tapping = Moves.Breathe
        .With(Clip.Of(Bones.RightFoot).Arc(Dial.Roll, 24, 1.2f, times: 4).Arc(Dial.Y, 0.07f, 1.2f, times: 4))
        .Face((0, Mood.Content))
        .Looped();

    /// <summary>Borri sits, but kicks his feet and looks all round.</summary>
    private static readonly Clip Fidgeting = Moves.SitDown.LastPose()
        .Then(Moves.Breathe
            .BothFeet(Clip.Of().Wave(Dial.Roll, 20, 2.4f, cycles: 6))
            .And(Bones.Head).Wave(Dial.Yaw, 24, 2.4f, cycles: 2)
            .Face((0, Mood.Curious)))
        .Looped();

    public static Entity Waiting(out CanvasImage spinner) => Entity("Boot Screen",
        new CanvasRoot { SortOrder = CanvasOrder.BootScreen },
        Heroes(),
        Spinner(spinner = new CanvasImage("Boot/Parts/Spinner")));

    /// <summary>The turning flower, over the heroes' heads.</summary>
    public static Entity Spinner(CanvasImage flower) => Entity("Spinner", flower).At(0, 215).Scaled(1.2f);

    /// <summary>The three, shoulder to shoulder in the middle of the meadow, each waiting in their own way.</summary>
    public static Entity Heroes() => Entity("Heroes",
        Meadow(),
        Standing(Hero.Fumla, -250, Fluttering),
        Standing(Hero.Vud, 250, Tapping),
        Standing(Hero.Borri, 0, Bouncing));

    /// <summary>The three, sat down on the lawn for a longer wait: Fumla dozes off, and Borri can't sit still.</summary>
    public static Entity SittingHeroes() => Entity("Sitting Heroes",
        Meadow(),
        Sitting(Hero.Fumla, -235, Moves.Sleep),
        Sitting(Hero.Vud, 235, Moves.Sit),
        Sitting(Hero.Borri, 0, Fidgeting));

    /// <summary>Scenery wide enough for any screen.</summary>
    public static Entity Meadow() => Entity("Meadow",
        Entity("Sky", new SpriteWidget("Boot/Parts/Sky") { Anchors = Anchors.FillScreen() }),
        Entity("Land",
            new ScreenFitter(1760, 720) { Covers = true },
            Sprite("Map/Backdrop/Sun").At(-425, 280).Scaled(0.6f),
            Sprite("Map/Backdrop/BigCloud").At(470, 275).Scaled(0.6f).Drifting(40, 0, seconds: 7),
            Sprite("Map/Backdrop/SmallCloud").At(-40, 305).Scaled(0.55f).Drifting(-30, 0, seconds: 5),
            Sprite("Map/Backdrop/LongCloud").At(-720, 190).Scaled(0.7f).Drifting(30, 0, seconds: 8),
            Entity("Hills", new SpriteWidget("Map/Backdrop/Hills") { Color = Color.Hex(0xb4e3c4) })
                .At(0, -110).Scaled(0.9f),
            Sprite("Boot/Parts/Lawn").At(0, -362),
            Sprite("Map/Meadow/AppleTree").At(-530, -175).Scaled(0.7f),
            Sprite("Map/Meadow/CherryTree").At(560, -165).Scaled(0.66f),
            Sprite("Map/Meadow/Birch").At(-770, -200).Scaled(0.7f),
            Sprite("Map/Meadow/BerryBush").At(740, -210).Scaled(0.8f),
            Sprite("Map/Meadow/Tulips").At(-420, -320).Scaled(0.9f),
            Sprite("Map/Meadow/Daisies").At(420, -315).Scaled(0.9f),
            Sprite("Map/Meadow/Buttercups").At(590, -335),
            Sprite("Map/Meadow/Forgetmenots").At(-590, -340),
            Sprite("Map/Meadow/PinkButterfly").At(400, 20).Scaled(0.6f).Drifting(-30, 40, seconds: 1.7f)));

    private static Entity Sitting(Hero hero, float x, Clip waiting) => Posed(hero, new(x, -275), 0.62f, waiting);

    private static Entity Standing(Hero hero, float x, Clip waiting) => Posed(hero, new(x, -230), 0.85f, waiting);

    private static Entity Posed(Hero hero, Vector2 foot, float scale, Clip waiting) => Entity(hero.Name,
        new PropWidget(),
        hero.OnShow(waiting).Scaled(scale * Picture.UnitsPerWorldUnit)).At(foot.X, foot.Y);
}
