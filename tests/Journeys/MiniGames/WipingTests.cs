/*
 * Plays the wiping mini-games in a simulated game and checks when a level ends, where a touch cuts
 * the cover, what the hero does and which delay a table yields. Most tests open a level with
 * Game.InLevel, act through game.Robot and then compare the level's fields with the cover, the
 * character or the sounds heard. The cover is read with CoverageAt, at one spot or averaged by
 * CoveredShare. The delay test builds an Eraser by itself in a HeadlessHost, so only the hero, the
 * mini-game and the registered table decide its result.
 */
using Stage.Animation;
using Stage.Rendering;
using Stage.Widgets;
using Tovi.Mossle;
using Workbench.Play;

namespace Journeys.MiniGames;

public sealed class WipingTests
{
    private static readonly Vector2 FarBottomLeft = new(5, 5);

    [Fact]
    public void Scribbling_finishes_in_good_time_and_soon_after_the_picture_looks_clean()
    {
        using var game = Game.InLevel(MiniGame.EraserStones, "Crab", HeroTypes.Fumla);
        var level = (Eraser)game.Level;
        float start = Clock.Time;
        float lastSeenCovered = start;
        // After each step this keeps the time of the last one with more than 5% of the sampled
        // cover left. CoveredShare averages 15 by 11 points, 0.42 apart, around the centre of the
        // dust.
        game.Stepped += () => lastSeenCovered = CoveredShare(level) > 0.05f ? Clock.Time : lastSeenCovered;

        game.Robot.Solve();

        Assert.InRange(Clock.Time - start, 15, 40);
        Assert.InRange(Clock.Time - lastSeenCovered, 0, 5);
        // Needed beside the check above: a cover that was never wiped would keep lastSeenCovered
        // at the present time and pass there with a difference of zero.
        Assert.InRange(CoveredShare(level), 0, 0.2f);
        Assert.Equal(level.RowsCount * level.ColumnsCount, level.Grid.Length);

        var result = (EraserResultWnd)game.Robot.WaitForResult();
        game.Step(2);
        Assert.Equal("Wiping/StarWreaths/CHA_Fumla_Eraser_Complete", result._heroSprite.Picture?.Name);
        Assert.Equal(0, level._dustSprite.Alpha);
    }

    [Theory]
    [InlineData(960, 720)]
    [InlineData(2560, 1080)]
    public void A_touch_cuts_one_hole_under_the_finger_and_brings_the_hero_there(int width, int height)
    {
        using var game = Game.InLevel(MiniGame.EraserSnow, "Penguin", setup: new GameSetup { Size = (width, height) });
        var level = (Eraser)game.Level;
        // Off the centre on both axes, so a hole or a hero that merely went to the middle would
        // fail.
        Vector3 spot = level.DustBounds.Center + new Vector3(2.3f, 0.7f, 0);

        // Closing the tutorial and choosing the level were touches too, but not on the cover.
        Assert.Empty(level.AllInChildren<Stamp>());
        // The same point is tapped twice and one Stamp is expected, so a repeated touch in place
        // must not add another.
        game.Robot.Tap(Camera.Main!.WorldToScreen(spot).XY);
        game.Robot.Tap(Camera.Main.WorldToScreen(spot).XY);

        Assert.Single(level.AllInChildren<Stamp>());
        Assert.InRange(((WipeableSprite)level._dustSprite).CoverageAt(spot), 0, 0.1f);
        Assert.InRange(Vector2.Distance(spot.XY, level.Character!.Transform.Position.XY), 0, 0.02f);
    }

    [Fact]
    public void The_level_ends_on_the_wipe_that_finds_too_few_cells_left()
    {
        using var game = Game.InLevel(MiniGame.EraserAutumn, "Fox");
        var level = (Eraser)game.Level;
        (level._rowsCount, level._columnsCount, level._completeValueNorm) = (3, 3, 0.8f);
        // Two true cells of nine put the false share at 7/9, about 0.78, just under the 0.8 set
        // above; with one true cell it is 8/9, about 0.89. The assert after each tap pins the end
        // to the third.
        level.Grid = [true, false, false, false, false, false, true, false, false];

        game.Robot.Tap(FarBottomLeft);
        Assert.False(level.IsDone);
        game.Robot.Tap(new Vector2(Screen.Width * 0.7f, FarBottomLeft.Y));
        Assert.False(level.IsDone);
        game.Robot.Tap(new Vector2(Screen.Width - 5, FarBottomLeft.Y));

        Assert.True(level.IsDone);
    }

    [Fact]
    public void The_hero_sweeps_on_for_its_own_delay_after_the_finger_has_gone()
    {
        const float VudInSnowSeconds = 0.35f;
        using var game = Game.InLevel(MiniGame.EraserSnow, "Snowman", HeroTypes.Vud);
        Animator animator = ((Eraser)game.Level).Character!.GetInChildren<Animator>()!;

        game.Robot.Tap(Screen.Size / 2);
        game.StepSeconds(VudInSnowSeconds - 0.1f);
        game.Robot.Tap(Screen.Size / 2);
        // By now about 0.5 seconds have passed since the first tap, more than the delay of 0.35,
        // but only 0.25 since the second. The flag must still be false, so each touch has to
        // restart the delay. The next step brings it to 0.4.
        game.StepSeconds(VudInSnowSeconds - 0.1f);
        Assert.False(animator.GetBool(Eraser.IdleFlag));
        game.StepSeconds(0.15f);

        Assert.True(animator.GetBool(Eraser.IdleFlag));
    }

    [Fact]
    public void A_level_chosen_after_a_finished_one_has_the_hero_and_its_sound_again()
    {
        using var game = Game.InLevel(MiniGame.EraserAutumn, "Fox", HeroTypes.Vud);
        game.Robot.Solve();
        game.Robot.ChooseLevel("Squirrel");
        // Cleared after the new level is chosen, so the leaf sound expected below can only come
        // from the drag.
        game.Heard.Clear();

        game.Robot.Drag(Screen.Size * 0.4f, Screen.Size * 0.6f, seconds: 1);

        Entity character = ((Eraser)game.Level).Character!;
        Assert.Equal(("VudEraser", true), (character.Name, character.IsActiveInWorld));
        Assert.True(Assert.Single(character.AllInChildren<ParticleEmitter>()).IsPlaying);
        Assert.Contains(nameof(Sound.LeafShak), game.Heard);
    }

    /// <summary>
    /// With Fumla as hero the second number counts, hence 0.75 in the first case, where spaces, a
    /// blank line and another mini-game's line are passed over and the later EraserSnow line is
    /// ignored. The rest give 0.2: a first line is taken as the header, a number is missing or
    /// unreadable, or there is no table. An unreadable first match does not fall through to the
    /// next line.
    /// </summary>
    [Theory]
    [InlineData("Header\r\nEraserAutumn;1;2;3\r\n\r\n EraserSnow ; 0.5 ; 0.75 ; 1\r\nEraserSnow;4;5;6", 0.75f)]
    [InlineData("EraserSnow;1;2;3", 0.2f)]
    [InlineData("Header\nEraserSnow;1", 0.2f)]
    [InlineData("Header\nEraserSnow;1;0,5;3\nEraserSnow;4;5;6", 0.2f)]
    [InlineData("Header\nEraserSnow;1;NaN;3", 0.2f)]
    [InlineData(null, 0.2f)]
    public void The_delay_is_the_default_unless_the_first_line_of_its_kind_can_be_read(string? table, float seconds)
    {
        using var world = new HeadlessHost();
        Eraser.ConfigFileName = "Delays";
        if (table is not null)
        {
            Resources.Register(Eraser.ConfigFileName, () => table);
        }

        GameMain.CurrentHero = HeroTypes.Fumla;
        var level = new Eraser { _miniGame = MiniGame.EraserSnow };

        level.LoadAnimationSopDelay();

        Assert.Equal(seconds, level._animationStopDelay);
    }

    /// <summary>How much of the cover is left over the part where the sleeper lies.</summary>
    private static float CoveredShare(Eraser level) => (
        from x in Enumerable.Range(-7, 15)
        from y in Enumerable.Range(-5, 11)
        select ((WipeableSprite)level._dustSprite).CoverageAt(level.DustBounds.Center + (new Vector3(x, y, 0) * 0.42f)))
        .Average();
}
