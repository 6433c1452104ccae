/*
 * Plays the dressing level from its demonstration to the last garment and checks what counts, what
 * is shown and what is reported. The constructor puts a recording sender into the level's
 * StatsCollector before Init, so reports end up in _statistics. Placing a garment opens its
 * fastening window; PutOnAndFasten closes that window and waits until the garment counts in
 * OccupiedSlots. Garments come from one panel at a time, and Garments must be asked again after a
 * level is repeated.
 */
using Scripts.Tests.Services;
using Stage.Widgets;
using Tovi.Mossle;
using Workbench.Play;
using Workbench.Play.Solvers;

namespace Scripts.Tests.MiniGames;

public sealed class WearingTests : IDisposable
{
    private const int OtherFinger = 7;

    private readonly Game _game = Game.InLevel(MiniGame.Wearing, "Snow");
    private readonly RecordingSender _statistics = [];

    public WearingTests()
    {
        Level.StatsCollector.GaStatSender = _statistics;
        Level.StatsCollector.Init();
    }

    /// <summary>
    /// Read from the game on each use, so it follows a change of level instead of holding on to the
    /// old one.
    /// </summary>
    private WearingMinigame Level => (WearingMinigame)_game.Level;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_demonstration_counts_nothing_and_leaves_its_garment_to_be_put_on()
    {
        PlacableObject shown = Garments(0)[0];
        // Taken before the demonstration moves the garment, since this is the place to which it
        // has to return.
        Vector2 shelf = shown.Entity.ScreenPoint();

        // No finger acts here: stepping alone lets the demonstration place the garment, and only
        // afterwards is the tutorial completed.
        _game.StepUntil(() => shown.IsPlaced);
        _game.StepUntil(() => WearTutorial.IsCompleted);
        _game.StepSeconds(1);

        Assert.Equal(shelf, shown.Entity.ScreenPoint());
        Assert.False(shown.CorrespondingPlaceHolders[0].IsBusy);
        Assert.False(Level._panels[1].Entity.IsActive);
        Assert.DoesNotContain(_statistics, report => report.Contains("Wearing_"));

        // The same garment now takes the normal way, which shows that the demonstration left both
        // it and its place holder usable.
        PutOnAndFasten(shown);

        Assert.Equal(1, Level.OccupiedSlots);
        Assert.Single(_statistics, report => report.Contains("Wearing_" + shown.Entity.Name));
    }

    [Fact]
    public void A_garment_looks_finished_when_its_zipper_closes_and_counts_two_seconds_later()
    {
        WearObject jacket = Garments(0)[1].Require<WearObject>();
        _game.Robot.Place(Garments(0)[1]);
        WearSubMinigame window = jacket.Window!;
        _game.StepUntil(() => window.IsInitialized);
        Assert.Equal(jacket._colors[0], window._coloringSprites[0].Sprites[0].Color);
        Assert.False(jacket._complete!.IsActive);

        _game.Robot.Pull(window.GetInChildren<Slider>()!, 1);

        Assert.Equal((true, false), (jacket._complete.IsActive, jacket._start!.IsActive));
        // The two waits bracket the delay of two seconds: after 1.8 the window is gone but the
        // slot is not yet counted, after 2.1 it is.
        _game.StepSeconds(1.8f);
        Assert.Equal((0, false), (Level.OccupiedSlots, window.IsAlive()));
        _game.StepSeconds(0.3f);
        Assert.Equal(1, Level.OccupiedSlots);
    }

    [Fact]
    public void A_second_garment_of_a_panel_cannot_follow_the_first()
    {
        PutOnAndFasten(Garments(0)[0]);
        IReadOnlyList<PlacableObject> hats = Garments(1);
        _game.StepSeconds(1);
        Vector2 head = hats[0].CorrespondingPlaceHolders[0].Entity.ScreenPoint();
        // The second finger holds one hat over the head while the robot drops two others there, so
        // three hats compete for one place holder.
        _game.World.Input.Press(OtherFinger, hats[1].Entity.ScreenPoint());
        _game.Step();
        _game.World.Input.Move(OtherFinger, head);
        _game.Step();

        _game.Robot.Drag(hats[0].Entity.ScreenPoint(), head);
        _game.Robot.Drag(hats[2].Entity.ScreenPoint(), head, seconds: 0.1f);
        _game.World.Input.Release(OtherFinger);
        _game.Step(2);

        Assert.Single(hats, hat => hat.IsPlaced);
        // One garment from the first panel and one hat make two.
        Assert.Equal(2, Level.OccupiedSlots);
    }

    [Fact]
    public void A_fastening_does_not_stay_over_the_next_level()
    {
        _game.Robot.Place(Garments(0)[0]);

        // The garment is placed but not fastened, so its window is still open when the level
        // changes.
        _game.Robot.ChooseLevel("Rain");

        Assert.Null(Entity.FindComponent<WearSubMinigame>());
    }

    [Fact]
    public void A_drag_before_a_second_levels_demonstration_starts_the_counting()
    {
        PutOnAndFasten(Garments(0)[0]);
        _game.Loader.Repeat();
        PlacableObject garment = Garments(0)[0];
        // A garment is taken and let go without being placed, before the demonstration has run;
        // the garment put on afterwards must count nevertheless.
        _game.Robot.Take(garment);
        _game.Robot.Lift();
        Assert.True(Level.TutorialNotClosed);

        PutOnAndFasten(garment);

        Assert.Equal(1, Level.OccupiedSlots);
        Assert.Equal(2, _game.Heard.Count(cue => cue == "ClothesBarHid"));
    }

    [Fact]
    public void The_last_garment_ends_the_level()
    {
        // The callback runs part of the way through and makes sure that the closing cue does not
        // come early.
        _game.Robot.Solve(halfway: () => Assert.DoesNotContain("EndFasten", _game.Heard));

        Assert.Single(_game.Heard, "EndFasten");
        // The underscore keeps the level's own report, WearingSnow, out of this count of garments.
        Assert.Equal(4, _statistics.Count(report => report.Contains("Wearing_")));
        Assert.Contains(_statistics, report => report.Contains("WearingSnow"));
    }

    [Fact]
    public void Going_back_leaves_no_garment_to_take()
    {
        // The list is fetched before leaving, so the colliders checked are those of the garments
        // that could be taken until then.
        IReadOnlyList<PlacableObject> garments = Garments(0);

        _game.Robot.Press("Back");

        Assert.All(garments, garment => Assert.False(garment.BoxCollider.IsEnabled));
    }

    private IReadOnlyList<PlacableObject> Garments(int panel) => WearingSolver.GarmentsOf(_game, panel);

    private void PutOnAndFasten(PlacableObject garment)
    {
        // The order matters: Window is there only once the garment is placed, and the two seconds
        // cover the delay before a fastened garment counts.
        _game.Robot.Place(garment);
        _game.Robot.Fasten(garment.Require<WearObject>().Window!);
        _game.StepSeconds(2);
    }
}
