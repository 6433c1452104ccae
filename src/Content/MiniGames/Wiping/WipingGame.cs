using Content.Heroes;
using Content.Interface;
using Content.Map;
using Stage.Animation;
using Stage.Rendering;
using Stage.Widgets;
using Tovi.Audio;
using Tovi.Mossle;
using Tovi.UI;
using static Content.Interface.Kit;

namespace Content.MiniGames.Wiping;

/// <summary>What the wiping games share. Each has a place, with one sheet of art, and sleepers to find.</summary>
internal abstract class WipingGame(string place) : Minigame
{
    private const int Columns = 15;
    private const int Rows = 8;
    private const float MarkSide = 128;

    /// <summary>Low enough to leave out the top row and the last column, which only the rim reaches.</summary>
    private const float CleanShareToFinish = 0.66f;

    private const int SweeperDepth = 50;

    private static readonly Vector2 CoverSize = new(880, 500);
    private static readonly Vector3 CoverMiddle = new(0, -42, 0);

    /// <summary>Where the ground meets the far hills in every place's backdrop.</summary>
    private static readonly Vector3 Horizon = new(0, 172, 0);

    private static readonly Clip Swaying = Clip.Of().Wave(Dial.Roll, 1.2f, 4).Looped();

    private static readonly Clip Peeping = Clip.Of("Peeper")
        .Y((0.8, 0), (1.2, 0.95, Ease.Overshoot), (3.8, 0.95), (4.1, 0, Ease.In))
        .At(1.4f, Clip.Of("Peeper").Wave(Dial.Roll, 6, 2.2f, cycles: 2))
        .With(Clip.Of("Heap").Wobble(Dial.Stretch, 0.06f, 1.2f))
        .Looped();

    public override Playlist Playlist => Playlist.CleanOrWearing;

    public override string EntryPicture => Sheet + "Entry";

    public override bool HidesWhenFinished => true;

    public override IEnumerable<Level> Levels => Finds.Select(find => new Level(find.Name, () => Level(find)));

    /// <summary>What the hero sweeps with. Its origin is the grip.</summary>
    public string Tool => Sheet + "Tool";

    protected abstract IReadOnlyList<Find> Finds { get; }

    /// <summary>How softly the cover gives way at a hole's edge: snow and leaves blur, hard things do not.</summary>
    protected virtual float SoftEdge => WipeMask.SoftEdge;

    private string Sheet => $"Wiping/{place}/";

    public override Entity Landmark() => Entity("Landmark",
        Scenery.Shadow(3.2f).At(0, 0, 0.7f),
        Entity("Mound",
            new SortGroup(),
            Scenery.Solid(1.1f),
            new ClipPlayer(Peeping) { StartsAnywhere = true },
            Entity("Tool", new Card(Tool) { Bias = -0.2f }).At(1.6f, 1.3f).Turned(z: 160).Scaled(1.3f),
            Entity("Peeper", new Card(Sheet + Finds[0].Name) { Bias = -0.1f }).At(-0.2f, 0.55f).Scaled(0.56f),
            Entity("Heap", new Card(Sheet + "Heap")))
            .At(0, 0, 0.7f)
            .Scaled(1.15f));

    public override Entity Tutorial() => WipingTutorial.Build(Sheet, Finds[0]);

    public override IEnumerable<Entity> Scene()
    {
        var loader = new EraserLevel
        {
            BorriEraser = Sweeper.Build(Hero.Borri, this),
            FumlaEraser = Sweeper.Build(Hero.Fumla, this),
            VudEraser = Sweeper.Build(Hero.Vud, this),
        };
        Entity frame = SceneFrame.Build(this, loader, new SelectMinigameWnd(),
            Entity("Place", Backdrop(Sheet + "Backdrop"), Surroundings()),
            Entity("Sweepers",
                new Panel { Depth = SweeperDepth },
                loader.BorriEraser,
                loader.FumlaEraser,
                loader.VudEraser));

        // The heroes share the level's camera, so that its windows cover them.
        loader._3dCamera = frame.Require<Camera>();
        return [frame];
    }

    /// <summary>A tree or a plant that moves in the wind.</summary>
    protected static Entity Growing(string picture) =>
        Sprite(picture).With(new ClipPlayer(Swaying) { StartsAnywhere = true });

    /// <summary>What stands and moves round the cover.</summary>
    protected abstract IEnumerable<Entity> Surroundings();

    protected string[] Bits() => [.. Art.Names(Sheet + "Bit")];

    /// <summary>Every cell but the corners, which the rounded cover does not reach.</summary>
    private static bool[] DustyCells() =>
    [
        .. from column in Enumerable.Range(0, Columns)
           from row in Enumerable.Range(0, Rows)
           select column is not (0 or Columns - 1) || row is not (0 or Rows - 1),
    ];

    private static Entity Sparkle() => Entity("Sparkle",
        new Panel { Depth = PanelDepths.Confetti },
        new DestroyWitDelay { _delay = 2 },
        Prop(Entity("Stars", Celebration.Stars(count: 22)), pixelsPerUnit: 200));

    private Entity Level(Find find)
    {
        var cover = new WipeableSprite(Sheet + find.Name + "Cover") { Size = CoverSize, SoftEdge = SoftEdge };
        var fade = new AlphaTweener { From = 1, To = 0, Duration = 0.6f, IsEnabled = false };

        // With this margin the first and the last marks touch the cover's edges.
        Vector2 cell = (CoverSize - new Vector2(MarkSide)) / new Vector2(Columns - 1, Rows - 1);
        Vector2 margin = (new Vector2(MarkSide) - cell) / 2;
        var eraser = new Eraser
        {
            _columnsCount = Columns,
            _rowsCount = Rows,
            Grid = DustyCells(),
            _completeValueNorm = CleanShareToFinish,
            ErazeSpriteSize = margin / Picture.UnitsPerWorldUnit,
            _dustSprite = cover,
            _drawAreaAlpha = fade,
            _eraserTemplate = new Entity("Mark").Add(new Stamp { Size = new(MarkSide) }),
            _eraseEffectTemplate = FlyingBits(),
            _victorySoundDelay = 0.3f,
            _showResultScreenDelay = 1,
        };
        eraser.Celebrating(Kind, WipingResult.Build());

        // Stars, because a second helping of confetti would hide what has just been found.
        eraser._effect = Templates.Of(Sparkle);
        return Entity(find.Name,
            eraser,
            find.Yonder is null ? null : Sprite(Sheet + find.Yonder).At(Horizon),
            Sprite(find.OnTheLeft).At(-322, -105),
            Sprite(find.OnTheRight).At(320, -130),
            find.Build(Sheet).At(0, -240),
            Entity("Cover", cover, fade).At(CoverMiddle))
            .OnLayer(Layers.Interface);
    }

    private Entity FlyingBits() => Entity("Bits", new ParticleEmitter
    {
        Pictures = Bits(),
        PlaysOnEnable = false,
        Loops = true,
        Rate = 22,
        Bias = 5,
        Area = new Vector3(0.6f, 0.3f, 0),
        Direction = new Vector3(0.9f, 1, 0),
        ConeDegrees = 45,
        Speed = new Spread(3, 5.5f),
        Life = new Spread(0.5f, 0.8f),
        Size = new Spread(0.4f, 0.7f),
        Spin = new Spread(-300, 300),
        Gravity = 9,
    });
}
