/*
 * Supplies the pictures, clips, sounds and cast that make the shared catching game one of
 * photographing shy animals. Hideout and Trimmings dress each hole, and the Caught clip finds the
 * viewfinder there by its entity name. Cast adds the hero with a camera and hands the rules a
 * tweener that fades a flash over the whole screen. Result joins a winner, a score and an album,
 * whose photos stay at zero size until they pop in.
 */
using Content.Heroes;
using Content.Interface;
using Content.Map;
using Stage.Animation;
using Stage.Rendering;
using Stage.Widgets;
using Tovi.Mossle;
using Tovi.UI;
using static Content.Interface.Kit;

namespace Content.MiniGames.Catching;

/// <summary>Shy animals peep from bushes and burrows, and the hero takes their pictures.</summary>
internal sealed class PhotoHuntingGame : CatchingGame
{
    /// <summary>
    /// Photo centres the grid with fixed offsets of one column and one row, so another number of
    /// columns needs those changed too.
    /// </summary>
    private const int AlbumColumns = 3;

    private static readonly Vector2 AlbumPitch = new(172, 186);

    private static readonly Clip Rustling = Clip.Of().Wobble(Dial.Stretch, 0.04f, 1).Hold(3).Looped();

    /// <summary>
    /// The flash swells at 1.8 seconds and is gone by 2.4, within the time from 0.9 to 3.2 when the
    /// animal is fully up. Shifting one track without the other would photograph an empty bush.
    /// </summary>
    private static readonly Clip Peeping = Clip.Of("Peeper")
        .Y((0.5, 0), (0.9, 1.2, Ease.Overshoot), (3.2, 1.2), (3.5, 0, Ease.In))
        .Size((0.5, 0.45), (0.8, 1), (3.2, 1), (3.5, 0.45))
        .And("Flash").Size((0, 0), (1.8, 0), (1.95, 1, Ease.Out), (2.4, 0))
        .Looped();

    public override MiniGame Kind => MiniGame.PhotoHunting;

    /// <summary>
    /// The closing slash lets picture names be joined straight on. Album trims it off to get the
    /// atlas name.
    /// </summary>
    protected override string Sheet => "Catching/Animals/";

    protected override string ScoreIcon => Props + "CameraIcon";

    /// <summary>
    /// Hideout builds picture names from each outing's name, so a new place needs its own "Bush",
    /// "Burrow" and "Mound" among the props.
    /// </summary>
    protected override IReadOnlyList<Outing> Outings { get; } =
    [
        new("Meadow", ["Rabbit", "Mole", "Mouse"],
            ["Map/Meadow/AppleTree", "Map/Meadow/Birch"], "Map/Meadow/Lupins", "Map/Meadow/Beehive"),
        new("Wood", ["Fox", "Raccoon", "Bear"],
            ["Map/Autumn/Maple", "Map/Autumn/Chestnut"], "Map/Autumn/Fern", "Map/Autumn/Hedgehog",
            Framed: true),
        new("Snow", ["Deer", "Wolf", "Owl"],
            ["Map/Snow/Fir", "Map/Snow/StarFir"], "Map/Snow/Snowdrops", "Map/Snow/SnowBunny",
            Framed: true),
    ];

    /// <summary>It poses in the viewfinder, and ducks.</summary>
    protected override Clip Caught { get; } = Clip.Of(Creature.Body)
        .Y((0, Creature.Rise))
        .Wobble(Dial.Stretch, 0.1f, 0.7f, cycles: 2)
        .And("Viewfinder").Alpha((0, 1), (0.7, 1), (0.9, 0)).Size((0, 1.4), (0.2, 1, Ease.Overshoot))
        .Then(Creature.GoIn);

    public override Entity Landmark() => Entity("Landmark",
        Scenery.Shadow(2.8f).At(0, 0, 0.9f),
        Entity("Hide",
            new SortGroup(),
            Scenery.Solid(1.1f),
            new ClipPlayer(Peeping) { StartsAnywhere = true },
            Entity("Peeper", new Card(Sheet + "RabbitGlad") { Bias = -0.1f }).At(1.1f, 0.75f),
            Entity("Bush", new Card(Props + "MeadowBush")).At(1.1f, 0.65f).Scaled(1.35f),
            Entity("Tripod", new Card(Props + "Tripod") { Bias = 0.1f }).At(-1.4f, 0).Scaled(1.1f),
            Entity("Flash", new Card("Map/Effects/Twinkle") { Bias = 0.2f }).At(-0.95f, 3.7f).Scaled(3))
            .At(0, 0, 0.9f));

    /// <summary>
    /// Even holes get a bush and odd ones a burrow. A bush goes wholly in front of the creature,
    /// while a burrow is split: its back is listed before the creature and its mound goes in front.
    /// </summary>
    protected override IEnumerable<Entity> Hideout(Outing outing, int index, Entity creature)
    {
        string ground = Props + outing.Name;
        bool isBush = index % 2 == 0;
        return isBush
            ? [creature, InFront(Sprite(ground + "Bush").With(new ClipPlayer(Rustling) { StartsAnywhere = true }))]
            : [Sprite(ground + "Burrow").At(0, 12), creature, InFront(Sprite(ground + "Mound").At(0, 12))];
    }

    /// <summary>
    /// Centred 112 above the rim, 10 over the middle of an animal that is out. It starts at alpha
    /// 0, and the Caught clip brings it up and fades it again by 0.9 seconds.
    /// </summary>
    protected override Entity Trimmings() => InFront(
        Entity("Viewfinder", new SpriteWidget(Props + "Viewfinder") { Alpha = 0 }).At(0, Creature.OutHeight + 10));

    protected override MoleObject Mole() =>
        new() { SoundShow = Sound.PetAppear, SoundHide = Sound.PetHide, SoundCathced = Sound.PetPhoto };

    protected override IEnumerable<Entity> Cast(Catch rules, IReadOnlyList<Hole> holes)
    {
        rules._exchangeDisappearedMoles = true;
        // The same tweener goes to the rules and onto the flash's entity below, so running it
        // fades that widget. It starts disabled, and the widget starts clear, so nothing flashes
        // before a catch.
        rules._cathcedEffect = new AlphaTweener { From = 0.45f, To = 0, Duration = 0.3f, IsEnabled = false };
        var flash = new ColorWidget(Palette.Cream.WithAlpha(0)) { Anchors = Anchors.FillScreen() };
        return
        [
            Player(holes, Moves.Jump.Faster(1.4f), WithCamera).At(-365, -275),
            Entity("Flash", flash, rules._cathcedEffect),
        ];
    }

    /// <summary>
    /// The window and ShownWithSprite share one rosette widget. The window holds it as its hero
    /// sprite, and the heroes under "Heroes" are keyed by sprite name, so the picture on the
    /// rosette decides who appears.
    /// </summary>
    protected override Entity Result(Outing outing)
    {
        var rosette = new SpriteWidget { Atlas = Atlas.Of("Catching/Parts") };
        var window = new ScorePopup { _heroSprite = rosette };
        return ResultFrame.Build(window,
            Frame(950, 640),
            Entity("Winner",
                Celebration.Rays().Scaled(0.6f),
                Entity("Rosette", rosette),
                Entity("Heroes", new ShownWithSprite(rosette), Hero.All.Select(Photographer)))
                .At(-285, 95)
                .Scaled(0.78f),
            Entity("Count",
                Sprite(Props + "Camera").At(-92, 0).Turned(z: 6),
                ScoreNumber(window).At(80, 0))
                .At(-285, -180),
            Album().At(178, 0).Scaled(0.95f));
    }

    /// <summary>
    /// Hangs the camera on the hero's lap bone, so it moves with the jump, and returns the same
    /// entity for Player to go on with.
    /// </summary>
    private static Entity WithCamera(Entity hero)
    {
        hero.Bone(Bones.Lap).With(Entity("Camera", new Card(Props + "Camera") { Bias = 0.5f }).Scaled(0.8f));
        return hero;
    }

    /// <summary>
    /// The key contains the hero's name and must match the rosette's sprite name exactly. The hero
    /// is built inside a lambda, so listing all of them does not build each one up front.
    /// </summary>
    private static Entity Photographer(Hero hero) => ShownWithSprite.For($"GUI_PhotoHunting_{hero.Name}_Complete",
        new BuiltWhenShown(() => Prop(hero.OnShow(hero.Cheer.Hold(0.3f).Looped()), pixelsPerUnit: 72).At(0, -110)));

    /// <summary>
    /// The photo widgets are stored in the album first and then placed in the pins, so the album
    /// fills the very widgets that are on the card.
    /// </summary>
    private Entity Album()
    {
        var album = new PhotosResult();
        album._photos =
        [
            .. Enumerable.Range(0, PhotosResult.PhotoCount)
                .Select(_ => new SpriteWidget { Atlas = Atlas.Of(Sheet.TrimEnd('/')) }),
        ];
        // Scales from one to one, so nothing is seen to move. It serves only as a timer whose end
        // calls showPhotos.
        var cue = new ScaleTweener { From = Vector3.One, To = Vector3.One, Finished = { album.showPhotos } };
        return Entity("Album", album, cue, album._photos.Select(Photo));
    }

    /// <summary>A pinned frame, empty until its photo pops into it.</summary>
    private static Entity Photo(SpriteWidget photo, int index)
    {
        // The pop starts from zero and is disabled, and the photo is scaled to 0 as well, so the
        // pin shows only its empty frame until the tweener is set going.
        ScaleTweener pop = PopIn();
        (pop.From, pop.IsEnabled) = (Vector3.Zero, false);
        (int row, int column) = Math.DivRem(index, AlbumColumns);
        return Entity("Pin",
            Sprite(Props + "EmptyPhoto"),
            Entity("Photo", photo, pop).Scaled(0))
            .At((column - 1) * AlbumPitch.X, (1 - row) * AlbumPitch.Y)
            .Turned(z: index % 2 == 0 ? 3 : -3);
    }
}
