using Content.Interface;
using Stage.Animation;
using Stage.Rendering;
using Stage.Widgets;
using Tovi.Mossle;
using WidgetUi;
using static Content.Interface.Kit;

namespace Content.MiniGames;

/// <summary>What every minigame's scene has round its level: the camera, the loader and the choice of levels.</summary>
public static class SceneFrame
{
    /// <summary>A level's picture is fitted into a square of this side.</summary>
    public const float LevelPictureSide = 172;

    /// <summary>Three and a half fit the board, so that a child sees when there are more.</summary>
    private const float TilePitch = 232;

    private static readonly Vector2 Board = new(880, 400);

    /// <summary>The extra parts join the loader's entity, under the levels.</summary>
    public static Entity Build(Minigame game, LevelLoader loader, SelectMinigameWnd choice, params object?[] extras)
    {
        loader.ConfigFileName = game.LevelList;
        loader._selectMiniGameWnd = choice;
        Entity corner = InTopCorner(RoundButton("Levels", loader.ShowSelectMinigameWnd), isLeft: false, out var slide);
        loader._uiOptionButton = choice._uiTweenSelectLevel = slide;

        return Entity(Camera.MainName,
            new Camera { Background = Palette.Cream },
            new WidgetCamera(),
            Entity("Root", new WidgetRoot(), Entity("Loader", loader, extras, corner, Choice(choice))))
            .OnLayer(Layers.Interface);
    }

    private static Entity Choice(SelectMinigameWnd choice)
    {
        var parked = new Vector3(0, 1000, 0);
        var fade = new AlphaTweener { From = 0, To = 0.45f, IsEnabled = false };
        var drop = new PositionTweener { From = parked, Ease = Ease.Out, Duration = 0.4f, IsEnabled = false };
        var paging = new PagingCentreOnChild();
        Entity tiles = Entity("Tiles", choice._uiGrid = new GridLayout(TilePitch, TilePitch), paging);
        choice._scrollViewItem = Tile();
        choice._uiTweenFaderAlpha = fade;
        choice._uiTweenPanelPosition = drop;

        // The touches are stopped by something that comes and goes with the board, since the dimming only fades.
        return Entity("LevelChoice",
            new Panel { Depth = PanelDepths.LevelChoice },
            choice,
            Entity("Dimming", new ColorWidget(Palette.Ink.WithAlpha(0)) { Anchors = Anchors.FillScreen() }, fade),
            Entity("Board", drop,
                Controls.SwipeArea(paging, new Vector2(4000, 1000)),
                Frame(Board.X, Board.Y),
                Entity("View", new ScrollView { Size = new(Board.X - 50, 300) }, tiles).At(0, 14),
                Controls.PageDots(choice._uiGrid.Transform, fewestPages: 4).At(0, -138),
                InFront(CloseButton(Board, choice.Close).Named("CloseLevels")))
                .At(parked));
    }

    private static Entity Tile() => Entity("Tile",
        new SpriteWidget(Parts + "Tile") { Size = new(220, 240), Borders = Borders.All(44) },
        Entity("Opened",
            Entity("Shadow", new SpriteWidget(Parts + "Shadow")).At(0, -80),
            Entity("Sprite", new SpriteWidget(Parts + "Star"), new FittedInto(LevelPictureSide)).At(0, 4)))
        .Clickable(new Button());

    /// <summary>Centres a sprite and scales it to fit a square, whatever its picture's size and pivot.</summary>
    private sealed class FittedInto(float side) : Component
    {
        protected override void Begin()
        {
            SpriteWidget sprite = Require<SpriteWidget>();
            Vector2 size = Art.Get(sprite.SpriteName).Size;
            sprite.Size = size * (side / MathF.Max(size.X, size.Y));
            sprite.Pivot = new Vector2(0.5f);
        }
    }
}
