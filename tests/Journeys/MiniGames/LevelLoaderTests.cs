/*
 * Tests how the loader picks, shows and leaves minigame levels. Picks avoid the levels played most
 * recently, a list kept in the preferences so that it outlives a restart. The tests change levels
 * through the robot or call the loader directly, then use ShownLevel for the level on screen and
 * Draws for the set of levels a random pick could give. The remaining tests leave by the back
 * button and check that the map is usable again.
 */
using Content.MiniGames;
using Stage.Widgets;
using Tovi.Mossle;
using Tovi.State;
using Tovi.UI;
using Workbench.Play;

namespace Journeys.MiniGames;

public sealed class LevelLoaderTests
{
    private const MiniGame Kind = MiniGame.EraserAutumn;

    /// <summary>
    /// Taken from the list of minigames, so a newly added kind is tested for its back button
    /// without a change here.
    /// </summary>
    public static TheoryData<MiniGame> Kinds => [.. Minigames.All.Select(game => game.Kind)];

    [Fact]
    public void The_two_latest_levels_are_not_drawn_again_even_after_a_restart()
    {
        using var game = Game.InLevel(Kind, "Fox");
        game.Robot.ChooseLevel("Squirrel");
        // Fox and Squirrel are now the two latest, which leaves Hedgehog as the sole level to
        // draw.
        Assert.Equal(["Hedgehog"], Draws(game));

        game.RelaunchToTheMap();
        game.Robot.Enter(Kind);

        Assert.Equal("Hedgehog", ShownLevel(game));
        Assert.Equal(["Fox"], Draws(game));
        // Repeating Hedgehog makes it both the latest and the one before, so it blocks a single
        // name and the other two are free again.
        game.Loader.Repeat();
        Assert.Equal(["Fox", "Squirrel"], Draws(game));
    }

    /// <summary>
    /// When all listed levels are recent, the block is lifted: Fox alone is drawn again, and so are
    /// Fox and Owl. Crab is recent but not listed and so has no effect, leaving Fox. An empty list
    /// yields nothing.
    /// </summary>
    [Theory]
    [InlineData("Fox", "Fox", "Fox")]
    [InlineData("Fox Owl", "Owl;Fox", "Fox Owl")]
    [InlineData("Fox Owl", "Crab;Owl", "Fox")]
    [InlineData("", "Fox", "")]
    public void A_short_list_draws_from_what_it_has(string listed, string recent, string drawn)
    {
        using var game = Game.InLevel(Kind, "Fox");
        IEnumerable<string> lines = Words(listed).Select(name => $"Picture; Levels/{name}; Shadow; more");
        // Built like a real list, with a heading, Windows line ends and an empty last line, none
        // of which may turn into a level.
        Resources.Register("Short", () => string.Join("\r\n", ["Picture; Template; Shadow", .. lines, ""]));
        // The recent names are separated by semicolons. They are written after the level has
        // opened and before the list is loaded, so that the row's own history is in force for the
        // draws.
        Preferences.SetString("recentlyPlayedConstructors", recent);
        game.Loader.ConfigFileName = "Short";

        game.Loader.LoadMinigames();

        Assert.Equal(Words(drawn), Draws(game));
    }

    [Theory]
    [InlineData("Nothing")]
    [InlineData("Levels/EraserSnow/Penguin")]
    public void An_unlisted_name_is_logged_and_keeps_the_level(string name)
    {
        const string Complaint = "Can not find minigame with name ";
        using var game = Game.InLevel(Kind, "Fox");
        game.ExpectError(Complaint);
        MinigameBase level = game.Level;

        game.Loader.ShowMinigame(name);
        // A change of level takes time, so the loader gets three seconds in which a wrong one
        // would have happened.
        game.StepSeconds(3);

        Assert.Single(game.Messages(LogLevel.Error), Complaint + name);
        Assert.True(level.IsAlive());
        Assert.Same(level, game.Level);
    }

    [Fact]
    public void A_second_choice_straight_after_the_first_is_ignored_and_no_tutorial_comes_again()
    {
        using var game = Game.InLevel(Kind, "Fox");

        game.Loader.SelectShapeWnd!.Select("Squirrel");
        // Three frames later the first change is still under way, which is the moment a second
        // choice must be ignored.
        game.Step(3);
        game.Loader.SelectShapeWnd.Select("Hedgehog");
        Assert.True(game.Level.TutorialNotClosed);
        game.StepSeconds(2.1f);

        Assert.Equal("Squirrel", ShownLevel(game));
        // Neither the old level nor one from the second choice may remain beside the new one.
        Assert.Single(game.Loader.AllInChildren<MinigameBase>());
        Assert.False(game.Level.TutorialNotClosed || game.Ui.CurrentPopup.IsAlive());
    }

    [Fact]
    public void The_back_button_leads_to_the_map_on_every_visit_and_the_question_is_not_asked_again()
    {
        using var game = Game.OnTheMap(at: Minigames.Of(Kind).Site.Position - (Vector3.Forward * 5));
        // Three ways to spend a visit: waiting, opening and closing the choice, and solving a
        // level before moving to another. All run in the same game, so leftovers of one visit
        // would disturb the next.
        Action[] pastimes =
        [
            () => game.StepSeconds(4),
            () =>
            {
                game.Robot.Press("Levels");
                game.Robot.Press("CloseLevels");
            },
            () =>
            {
                game.Robot.Solve();
                game.Robot.ChooseLevel("Fox");
            },
        ];

        foreach (Action pastime in pastimes)
        {
            game.Robot.Enter(Kind);
            float start = Clock.RealTime;
            pastime();
            game.Robot.Press("Back");
            // The time is taken before waiting for control, so the way back to the map is not
            // counted as time in the minigame.
            float seconds = Clock.RealTime - start;
            game.Robot.WaitForControl();
            game.StepSeconds(1);

            Assert.IsType<MapPopup>(game.Ui.CurrentPopup);
            Assert.Null(WidgetAim.FindTouchable("Back"));
            // Each visit logs such a line, so the last one is this visit's. Splitting "name: 12"
            // at the space gives 12, and one second either way allows for whole numbers.
            string logged = game.Messages(LogLevel.Info)
                .Last(line => line.StartsWith($"seconds_in_mini_game_{Kind}: "));
            Assert.InRange(int.Parse(logged.Split(' ')[1]), seconds - 1, seconds + 1);
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_is_left_by_the_back_button_for_a_map_with_its_buttons(MiniGame kind)
    {
        using var game = Game.InLevel(kind, Minigames.Of(kind).Levels.First().Name);

        game.Robot.Press("Back");
        game.Robot.WaitForControl();
        game.StepSeconds(1);

        Assert.IsType<MapPopup>(game.Ui.CurrentPopup);
        Assert.NotNull(WidgetAim.FindTouchable("Settings"));
    }

    [Fact]
    public void Opening_the_choice_again_at_once_leaves_the_back_button_working()
    {
        using var game = Game.InLevel(Kind, "Fox");
        game.Robot.Press("Levels");
        game.Robot.Press("Squirrel");

        // The buttons of the new level fall due while the choice is open again.
        game.Robot.Press("Levels");
        game.StepSeconds(3);
        game.Robot.Press("CloseLevels");
        game.Robot.Press("Back");

        // Control returns to the map within ten simulated seconds, or the wait fails the test.
        game.StepUntil(() => game.IsOnTheMap, withinSeconds: 10);
    }

    /// <summary>
    /// Dropping empty entries makes an empty text give no words at all, not one empty word, which
    /// the row with the empty list relies on.
    /// </summary>
    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static string ShownLevel(Game game) => game.Loader.MinigameItems[game.Loader.CurrentMinigameIndex].Name;

    /// <summary>
    /// Finds the possible picks by drawing 40 times, dropping nulls and sorting. With two equally
    /// likely levels, missing one is practically impossible. It relies on a draw not counting as
    /// playing, or the set would shift as it is gathered.
    /// </summary>
    private static string[] Draws(Game game) =>
        [.. Enumerable.Range(0, 40).Select(_ => game.Loader.GetRandomMinigame()).OfType<string>().Distinct().Order()];
}
