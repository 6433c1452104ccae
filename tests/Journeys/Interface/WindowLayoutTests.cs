/*
 * Measures windows against the corner buttons on several screen shapes and reports the places
 * where they collide. Two tables describe how to open and close the windows, and one test walks
 * through them in a single game; another solves a level of each minigame and looks at its result.
 * Both wait for the window to settle and pass it to Faults, which compares rectangles in screen
 * pixels and yields one line of text per collision.
 */
using Content.Interface;
using Content.MiniGames;
using Stage.Physics;
using Stage.Widgets;
using Tovi.Mossle;
using Tovi.UI;
using Workbench.Play;

namespace Journeys.Interface;

/// <summary>
/// Every window keeps its frame and buttons clear of the corner buttons that are still shown beneath it, at 4:3,
/// 16:10, 16:9 and 21:9; where a frame and a corner button meet all the same, a finger there reaches the window.
/// </summary>
public sealed class WindowLayoutTests
{
    private const MiniGame Kind = MiniGame.Fishing;
    /// <summary>
    /// Waited after opening, so that windows are measured at rest, and after closing, so that the
    /// next one opens over a settled screen.
    /// </summary>
    private const float SettlingSeconds = 1.5f;

    /// <summary>The windows of the map, each opened over the map's corner buttons and closed again.</summary>
    private static readonly (string Name, Func<Game, Entity> Open, Action<Game> Close)[] MapWindows =
    [
        ("settings", Pressing("Settings"), Hiding),
        ("help", Pressing("Info"), Hiding),
        ("parents' question", game => game.Ui.ShowParentalControlPopup().Entity, Hiding),
        ("message", ShowingMessage, Hiding),
        ("question at an entrance", AtTheEntrance, game => game.Robot.Press("Play")),
    ];

    /// <summary>The windows of a minigame, in the order a visit meets them, from the tutorial on.</summary>
    private static readonly (string Name, Func<Game, Entity> Open, Action<Game> Close)[] MinigameWindows =
    [
        ("tutorial", Tutorial, game => game.Robot.CloseTutorial()),
        ("choice of levels", ChoosingLevels, game => game.Robot.Press("CloseLevels")),
        ("message", ShowingMessage, Hiding),
    ];

    /// <summary>
    /// Both sets of test cases are built from this list, so a size added here is tried in both
    /// tests.
    /// </summary>
    private static readonly (int Width, int Height)[] Screens = [(800, 600), (1280, 800), (1280, 720), (2560, 1080)];

    public static TheoryData<int, int> Shapes
    {
        get
        {
            var shapes = new TheoryData<int, int>();
            Array.ForEach(Screens, screen => shapes.Add(screen.Width, screen.Height));
            return shapes;
        }
    }

    /// <summary>
    /// Pairs every screen size with every minigame, so a new minigame adds four cases.
    /// </summary>
    public static TheoryData<int, int, MiniGame> ShapesAndMinigames
    {
        get
        {
            var cases = new TheoryData<int, int, MiniGame>();
            foreach (var (width, height) in Screens)
            {
                Minigames.All.ToList().ForEach(minigame => cases.Add(width, height, minigame.Kind));
            }

            return cases;
        }
    }

    /// <summary>
    /// The order of the tables matters: the last map window is closed by pressing Play, which
    /// starts the minigame whose tutorial heads the second table.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_window_keeps_clear_of_the_corner_buttons_beneath_it(int width, int height)
    {
        using Game game = Game.OnTheMap(
            at: Minigames.Of(Kind).Site.Position + new Vector3(-3, 0, -3.5f),
            setup: new GameSetup { Size = (width, height) });
        // Collisions are gathered over the whole walk and reported together, so that one failure
        // does not hide the rest.
        List<string> faults = [];
        foreach (var (name, open, close) in MapWindows.Concat(MinigameWindows))
        {
            Entity window = open(game);
            game.StepSeconds(SettlingSeconds);
            // A window without buttons would pass unmeasured, so finding none is a failure.
            Assert.NotEmpty(window.AllInChildren<Button>());
            // Faults runs lazily; AddRange makes it measure now, while the window is still open.
            faults.AddRange(Faults(window, $"{width}×{height}, {name}"));
            close(game);
            game.StepSeconds(SettlingSeconds);
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// Each minigame has a result window of its own, over whichever corner buttons its level leaves; some are only a
    /// cheering hero, with no frame or button to keep clear.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShapesAndMinigames))]
    public void Every_result_keeps_clear_of_the_corner_buttons_beneath_it(int width, int height, MiniGame kind)
    {
        Minigame minigame = Minigames.Of(kind);
        using Game game =
            Game.InLevel(kind, minigame.Levels.First().Name, setup: new GameSetup { Size = (width, height) });
        // The result window appears only after the level is solved, so the first level is played
        // through.
        game.Robot.Solve();
        Entity result = game.Robot.WaitForResult().Entity;
        game.StepSeconds(SettlingSeconds);

        string[] faults = [.. Faults(result, $"{width}×{height}, {minigame.Name}'s result")];

        Assert.True(faults.Length == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// Button against button, any overlap is a fault. A frame may cover a corner button, provided
    /// that a tap on the shared area goes to the window.
    /// </summary>
    private static IEnumerable<string> Faults(Entity window, string place)
    {
        // Corner buttons lying wholly outside the screen are left out, since no finger can reach
        // them. Buttons inside the window itself are left out too, or they would collide with
        // themselves.
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        (Entity Button, Rect Area)[] corner = [.. Entity.FindComponents<Button>()
            .Where(button => button.IsActiveAndEnabled && !button.Transform.IsWithin(window.Transform)
                && button.GetInParents<Panel>() is { Depth: PanelDepths.Buttons })
            .Select(button => (button.Entity, Touched(button.Entity)))
            .Where(each => each.Item2.Overlaps(screen))];
        (Entity Button, Rect Area)[] buttons = [.. window.AllInChildren<Button>()
            .Where(button => button.IsActiveAndEnabled)
            .Select(button => (button.Entity, Touched(button.Entity)))];
        (Entity Part, Rect Area)[] frames = [.. window.AllInChildren<Widget>()
            .Where(widget => widget.Entity.Name is Kit.FrameName or Kit.HeadingName)
            .Select(widget => (widget.Entity, Drawn(widget)))];

        foreach (var (button, area) in buttons)
        {
            foreach (var (beneath, _) in corner.Where(each => each.Area.Overlaps(area)))
            {
                yield return $"{place}: {button.Name} meets the corner's {beneath.Name}";
            }
        }

        foreach (var (part, area) in frames)
        {
            foreach (var (beneath, cornerArea) in corner.Where(each => each.Area.Overlaps(area)))
            {
                // The middle of the overlap. A frame from (0, 0) to (100, 100) and a button from
                // (80, 90) to (140, 150) share (80, 90) to (100, 100), so the tap is at (90, 95).
                Vector2 both =
                    Rect.Between(Vector2.Max(area.Min, cornerArea.Min), Vector2.Min(area.Max, cornerArea.Max)).Center;
                // Reaching nothing counts as a fault as well as reaching something outside the
                // window.
                if (WidgetAim.TargetAt(both) is not { } reached || !reached.Transform.IsWithin(window.Transform))
                {
                    yield return $"{place}: a tap at {both} on the {part.Name} and the corner's {beneath.Name}"
                        + $" reaches {WidgetAim.TargetAt(both)?.Name ?? "nothing"}";
                }
            }
        }
    }

    /// <summary>Where a finger meets the button, in pixels of the screen.</summary>
    private static Rect Touched(Entity button)
    {
        // Uses the collider and not the picture, because the two can differ in size and a touch
        // meets the collider.
        Bounds bounds = button.Require<Collider>().Bounds;
        WidgetRoot root = button.GetInParents<WidgetRoot>()!;
        return Between(root.WorldToScreen(bounds.Min), root.WorldToScreen(bounds.Max));
    }

    /// <summary>
    /// Measures the widget's own area, as a frame is judged by what is seen and may have no
    /// collider.
    /// </summary>
    private static Rect Drawn(Widget widget) =>
        Between(widget.Entity.ScreenPoint(widget.Area.Min), widget.Entity.ScreenPoint(widget.Area.Max));

    /// <summary>
    /// Sorts the coordinates, so that the corners may come in any order: (5, 1) and (2, 8) give the
    /// rectangle from (2, 1) to (5, 8).
    /// </summary>
    private static Rect Between(Vector2 one, Vector2 other) =>
        Rect.Between(Vector2.Min(one, other), Vector2.Max(one, other));

    /// <summary>
    /// Returns a function and presses nothing yet, because the tables are built before there is a
    /// game.
    /// </summary>
    private static Func<Game, Entity> Pressing(string button) => game =>
    {
        game.Robot.Press(button);
        return game.Ui.CurrentPopup!.Entity;
    };

    private static void Hiding(Game game) => game.Ui.HideCurrentPopup();

    private static Entity ShowingMessage(Game game) => game.Ui
        .ShowMessage("", "", MessagePopup.MessagePopupButtonEnum.OkButton).Entity;

    /// <summary>
    /// Leaves the question open; its entry in the table closes it with Play, which leads into the
    /// minigame.
    /// </summary>
    private static Entity AtTheEntrance(Game game)
    {
        game.Robot.WalkToQuestion(Minigames.Of(Kind).Site.Position + Entrance.Doorstep);
        return game.Ui.CurrentPopup!.Entity;
    }

    /// <summary>
    /// Opens nothing itself but waits for the tutorial that follows Play, so it works only as the
    /// first step in the minigame.
    /// </summary>
    private static Entity Tutorial(Game game)
    {
        game.StepUntil(() => game.Ui.CurrentPopup is MiniGameTutorialPopup);
        return game.Ui.CurrentPopup!.Entity;
    }

    /// <summary>
    /// This window is held by the loader, so it is not looked up as the current popup.
    /// </summary>
    private static Entity ChoosingLevels(Game game)
    {
        game.Robot.Press("Levels");
        return game.Loader.SelectShapeWnd!.Entity;
    }
}
