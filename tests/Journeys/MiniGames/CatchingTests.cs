/*
 * Tests the two games built on catching things that pop up, photo hunting and fishing, from the
 * first appearance to the result card. CatchSolver waits for the next target and taps it, while
 * the tests read the rules, the counters and the widgets directly. Appearance times, sprite names
 * and activity are noted during play and compared later, so the order of the notes matters. The
 * album test builds its widgets by hand in a bare TestWorld and needs no level.
 */
using Content.Interface;
using Stage.Animation;
using Stage.Widgets;
using Tovi.Mossle;
using Tovi.UI;
using Workbench.Play;
using Workbench.Play.Solvers;

namespace Journeys.MiniGames;

public sealed class CatchingTests
{
    [Fact]
    public void A_hunt_ends_on_the_third_miss_with_the_score_the_hero_and_nine_different_photos()
    {
        using var game = Game.InLevel(MiniGame.PhotoHunting, "Wood", HeroTypes.Vud);
        // Sorted, so that two readings can be compared even if the moles come in a different
        // order. Being a function, it reads the level afresh on each call.
        string[] Animals() => [.. game.Level.AllInChildren<MoleObject>().Select(mole => mole.SpriteName).Order()];
        CatchSolver.NextOut(game);
        string[] animals = Animals();

        game.Robot.Solve();
        var result = (ScorePopup)game.Robot.WaitForResult();
        // The photos need this time to reach full size, which is checked below as a scale of 1.
        game.StepSeconds(2.2f);

        Assert.Equal(animals, Animals());
        Assert.Equal($"{CatchSolver.Catches}", result._scoreLabel!.Text);
        Assert.Equal("GUI_PhotoHunting_Vud_Complete", result._heroSprite!.SpriteName);
        SpriteWidget[] photos = result.GetInChildren<PhotosResult>()!._photos;
        Assert.Equal(9, photos.DistinctBy(photo => photo.SpriteName).Count());
        Assert.All(photos, photo => Assert.Equal(1, photo.Transform.LocalScale.X, 0.01));
    }

    [Theory]
    [InlineData("Pond", "Goldfish")]
    [InlineData("Lagoon", "Dolphin")]
    [InlineData("IceBay", "Seal")]
    public void A_fishing_result_shows_the_place_s_own_catch_and_leaves_the_hero_and_the_score_to_the_card(
        string place, string star)
    {
        using var game = Game.InLevel(MiniGame.Fishing, place);
        string[] locals = [.. game.Level.AllInChildren<MoleObject>().Select(mole => mole.SpriteName)];
        CatchUi ui = game.Level.Require<CatchUi>();
        // Both the interface and the pier's hero are looked up while the level still runs, because
        // the result is expected to switch them off.
        Entity pierHero = game.Level.AllInChildren<CurrentHero>().Single().Entity;

        game.Level.Done();
        ResultWnd result = game.Robot.WaitForResult();

        string[] shown =
        [
            .. result.AllInChildren<SpriteWidget>()
                .Select(sprite => sprite.SpriteName)
                .Where(name => name.StartsWith("Catching/Swimmers/", StringComparison.Ordinal)),
        ];
        Assert.Contains($"Catching/Swimmers/{star}Glad", shown);
        // A shown picture may carry an ending such as Glad, so it matches if it begins with the
        // sprite name of a swimmer in this level.
        Assert.All(shown, name => Assert.Contains(locals, local => name.StartsWith(local, StringComparison.Ordinal)));
        Assert.False(ui.Score.Entity.IsActiveInWorld);
        Assert.False(ui.Hp.Entity.IsActiveInWorld);
        Assert.False(pierHero.IsActiveInWorld);
    }

    [Theory]
    [InlineData("out")]
    [InlineData("miss")]
    public void A_tapped_fish_is_fed_once_and_costs_no_heart_even_on_its_way_down(string state)
    {
        using var game = Game.InLevel(MiniGame.Fishing, "Pond");
        Catch rules = game.Level.GetInChildren<Catch>()!;
        MoleObject fish = CatchSolver.NextOut(game);
        game.StepUntil(() => fish.Require<Animator>().CurrentState(0).IsName(state));
        Assert.True(fish.IsVisible);

        // The two taps come without a step between them, so the second hits a fish that has not
        // yet reacted visibly.
        CatchSolver.Tap(game, fish);
        CatchSolver.Tap(game, fish);

        Assert.NotNull(game.Level.GetInChildren<FishBread>()!.GetInChildren<SpriteWidget>());
        game.StepUntil(() => !fish.IsVisible);
        // One point for two taps, and all three hearts left.
        Assert.Equal((1, 3), (rules.Score, rules.Hp));
    }

    [Fact]
    public void Each_wait_is_shorter_until_a_new_difficulty_level_starts_slowly_again()
    {
        using var game = Game.InLevel(MiniGame.Fishing, "Lagoon");
        Catch rules = game.Level.GetInChildren<Catch>()!;
        // The first difficulty level now ends at a score of 3, so the third catch falls within the
        // four appearances that are timed.
        rules._levels = [3];
        List<float> times = [];
        while (times.Count < 4)
        {
            MoleObject fish = CatchSolver.NextOut(game);
            // The moment of appearance is noted before the tap, and tapping at once keeps the
            // hero's reaction out of the measured intervals.
            times.Add(Clock.Time);
            CatchSolver.Tap(game, fish);
        }

        // Four times give three waits. With a longest wait of 2 and a delta of 0.1 they would be
        // 1.9, 1.8 and, after the third catch has opened a new level, 2 again.
        Assert.Equal(rules._maxInterval - rules.Delta, times[1] - times[0], 0.04);
        Assert.Equal(rules._maxInterval - 2 * rules.Delta, times[2] - times[1], 0.04);
        Assert.Equal(rules._maxInterval, times[3] - times[2], 0.04);
        Assert.Equal(2, rules._simultaneousHolesRestriction);
    }

    [Fact]
    public void A_counter_goes_from_icons_to_a_number_and_back()
    {
        using var game = Game.InLevel(MiniGame.Fishing, "Pond");
        CatchScore hearts = game.Level.Require<CatchUi>().Hp;
        (int Value, int Icons, string? Number)[] steps =
            [(3, 3, null), (4, 1, "4"), (3, 3, null), (2, 2, null), (-1, 2, null), (0, 0, null)];

        foreach ((int value, int icons, string? number) in steps)
        {
            hearts.Value = value;
            game.Step();
            Assert.Equal(icons, hearts.AllInChildren<SpriteWidget>().Count());
            Assert.Equal(number, hearts.GetInChildren<Label>()?.Text);
        }
    }

    [Fact]
    public void An_album_with_too_many_frames_fills_nine()
    {
        using var world = new TestWorld();
        // Eleven frames for nine pictures, so two must stay without a sprite name. The filter
        // below drops those two, and plain text order suffices because the numbers have one digit.
        SpriteWidget[] frames = [.. Enumerable.Range(0, 11).Select(_ => new Entity("Frame").Add(new SpriteWidget()))];
        Entity.Create("Album").Add(new PhotosResult { _photos = frames });

        world.Step(2);

        Assert.Equal(
            [.. Enumerable.Range(1, 9).Select(number => $"PhotoHunting_Photo_{number}")],
            frames.Select(frame => frame.SpriteName).Where(name => name != "").Order());
    }
}
