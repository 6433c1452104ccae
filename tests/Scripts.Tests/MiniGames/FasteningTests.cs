/*
 * Plays the close-up fastening windows with a simulated finger and checks slider values, sound
 * cues and completions. Each test starts with Open, which hangs a template under the level's
 * widget root, fills _window and _sliders and steps the game until the window is initialised.
 * Pull, Values and the assertions work on those two fields, so nothing may come before Open.
 * _completions grows whenever the window raises Completed, and starts at zero because xUnit builds
 * a new instance for each test case.
 */
using Content.MiniGames.Dressing.Fastenings;
using Stage.Widgets;
using Tovi.Mossle;
using Workbench.Play;

namespace Scripts.Tests.MiniGames;

public sealed class FasteningTests : IDisposable
{
    private readonly Game _game = Game.InLevel(MiniGame.Wearing, "Rain");

    private WearSubMinigame _window = null!;
    private Slider[] _sliders = [];
    private int _completions;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Strips_close_in_their_order_and_each_drags_the_next_along()
    {
        Open(Closeups.HookAndLoop());

        // Strip 1 is tried while strip 0 is still open, so nothing moves and the tutorial object
        // stays. Only the pull that is accepted next removes it.
        Pull(1, to: 1);
        Assert.Equal([0, 0, 0], Values());
        Assert.True(_window._tutorialObject.IsAlive());

        // Each strip follows at half the value of the one before it: 0.6 gives 0.3, which gives
        // 0.15.
        Pull(0, to: 0.6f);
        Assert.Equal([0.6, 0.3, 0.15], Values());
        Assert.False(_window._tutorialObject.IsAlive());

        Pull(0, to: 1);
        Pull(1, to: 1);
        Assert.Equal(0, _completions);
        Pull(2, to: 1);
        Assert.Equal((1, 3), (_completions, _game.Heard.Count(cue => cue == "VelcroFasten")));
    }

    [Theory]
    [InlineData(nameof(Closeups.Buttons), "ButtonFasten")]
    [InlineData(nameof(Closeups.Rivets), "RivetFasten")]
    [InlineData(nameof(Closeups.Lace), "LaceFasten")]
    [InlineData(nameof(Closeups.Zipper), "ZipperFasten")]
    public void What_is_fastened_stays_so_when_the_finger_pulls_back(string fastening, string cue)
    {
        // Attribute arguments must be constants, so the case carries a method name and reflection
        // calls that static method, hence the null target.
        Open((Entity)typeof(Closeups).GetMethod(fastening)!.Invoke(null, null)!);
        Slider slider = _sliders[0];

        // The finger stays down for the whole way there and back, so a slider that merely followed
        // it would end at 0 instead of 1.
        _game.Robot.PutDown(slider.Entity.ScreenPoint(slider.Start));
        _game.Robot.SlideTo(slider.Entity.ScreenPoint(slider.End), 0.3f);
        _game.Robot.SlideTo(slider.Entity.ScreenPoint(slider.Start), 0.3f);
        _game.Robot.Lift();

        Assert.Equal(1, slider.Value);
        Assert.Contains(cue, _game.Heard);
    }

    [Fact]
    public void A_lace_offers_one_segment_at_a_time_and_is_tied_after_the_last()
    {
        Open(Closeups.Lace());
        Entity bow = ((LacingWnd)_window)._laceEnd!;

        for (int segment = 0; segment < _sliders.Length; segment++)
        {
            // Checked before the pull, because closing a segment hands the only visible thumb on
            // to the next one.
            Assert.Equal([_sliders[segment]], _sliders.Where(slider => slider.Thumb!.Entity.IsActiveInWorld));
            Assert.False(bow.IsActive);
            Pull(segment, to: 1);
        }

        Assert.Equal((1, true), (_completions, bow.IsActive));
    }

    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(2, 1, 0)]
    public void A_combination_is_complete_when_all_its_fastenings_are(int first, int second, int last)
    {
        Open(Closeups.Combination());

        Pull(first, to: 1);
        Pull(second, to: 1);
        Assert.Equal(0, _completions);
        Pull(last, to: 1);
        // The window closes itself some time after the last part is done; 1.6 seconds are enough
        // for it to be gone.
        _game.StepSeconds(1.6f);

        Assert.Equal((1, false), (_completions, _window.IsAlive()));
    }

    /// <summary>
    /// The limit lies between the two cases: released at 0.79 the slider rests there and Complete
    /// is not raised, at 0.81 it runs on to 1 and raises it once.
    /// </summary>
    [Theory]
    [InlineData(0.79f, 0.79, 0)]
    [InlineData(0.81f, 1, 1)]
    public void A_slider_let_go_near_its_end_runs_home(float released, double rests, int times)
    {
        Open(Closeups.Buttons());
        int completed = 0;
        _sliders[0].Require<WearingSlider>().Complete += () => completed++;

        Pull(0, released);
        // Touching the thumb again must neither move a resting slider nor raise Complete a second
        // time.
        _game.Robot.Tap(_sliders[0].Thumb!.Entity.ScreenPoint());
        _game.StepSeconds(1);

        Assert.Equal((rests, times), (Values()[0], completed));
    }

    [Fact]
    public void Sprites_without_a_colour_of_their_own_turn_white()
    {
        Open(Closeups.Buttons());

        // Both groups are painted black first, so the shorter list that follows proves that the
        // second group is set to white and not just left as it was.
        _window.SetColor([Color.Black, Color.Black]);
        _window.SetColor([Color.Black]);

        Assert.Equal([Color.Black, Color.White], _window._coloringSprites.Select(group => group.Sprites[^1].Color));
    }

    private void Open(Entity template)
    {
        _window = _game.Level.GetInParents<WidgetRoot>()!.Entity.AddChild(template).Require<WearSubMinigame>();
        _window.Completed += () => _completions++;
        // Inactive sliders are taken too, so an index does not depend on what is shown at the
        // moment.
        _sliders = _window.AllInChildren<Slider>(includeInactive: true);
        _game.StepUntil(() => _window.IsInitialized);
    }

    private void Pull(int slider, float to) => _game.Robot.Pull(_sliders[slider], to);

    /// <summary>
    /// Rounding removes float noise: 0.6f widened to double is about 0.60000002 and would not equal
    /// 0.6.
    /// </summary>
    private double[] Values() => [.. _sliders.Select(slider => Math.Round(slider.Value, 2))];
}
