/*
 * Takes long walks over the endless map and checks that it stays seamless, remembers its state and
 * reacts to the hero. Several tests hook game.Stepped, so that a rule is checked on every frame
 * while the robot walks, not just at the end. Others relaunch the game and compare what was noted
 * before with what is found after. The two helpers at the end compare the map's contents with its
 * number of tiles and its tiles with the camera's view.
 */
using Content.Map;
using Stage.Audio;
using Stage.Rendering;
using Tovi.Mossle;
using Workbench.Play;

namespace Journeys.Map;

public sealed class MapJourneys
{
    /// <summary>
    /// The eight rows are the eight compass directions, diagonals included, so the ground has to
    /// follow over edges as well as corners.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 1)]
    [InlineData(0, 1)]
    [InlineData(-1, 1)]
    [InlineData(-1, 0)]
    [InlineData(-1, -1)]
    [InlineData(0, -1)]
    [InlineData(1, -1)]
    public void Five_tiles_pass_with_no_gap_jump_or_growth(int east, int north)
    {
        const int Tiles = 5;
        const int LegsPerTile = 4;
        var crossroads = new Vector3(6, 0, -2);
        using var game = Game.OnTheMap(at: crossroads);
        game.Robot.Steer(Vector2.UnitY, seconds: 0.3f);
        Vector3 before = game.Hero.Transform.Position;
        // The handler runs on each step of the walk and updates the captured variable, which the
        // code below then reads as the hero's latest position.
        game.Stepped += () =>
        {
            Vector3 now = game.Hero.Transform.Position;
            // A frame may cover at most one and a half times the distance run at top speed. A
            // shift of the hero by a whole tile would be far beyond that.
            Assert.InRange(Vector3.Distance(before, now), 0, 1.5f * MapHero.TopSpeed * World.FrameSeconds);
            before = now;
            AssertGroundFillsTheView(game);
        };

        List<int> entities = [];
        for (int tile = 0; tile < Tiles; tile++)
        {
            for (int leg = 1; leg <= LegsPerTile; leg++)
            {
                // A milestone may be in a pond or a tree, so coming near it is enough.
                Vector3 milestone = crossroads + (new Vector3(east, 0, north) * Land.Size * leg / LegsPerTile);
                // The tile number is not part of the milestone, so each round uses the same four
                // coordinates. This works because Land.Between measures to the nearest copy of a
                // place on the repeating land.
                game.Robot.WalkTo(milestone, until: () => Land.Between(before.XZ, milestone.XZ).Length() < 8);
            }

            game.Robot.WalkTo(crossroads);
            // Inactive entities count too, so things that are merely hidden and never removed
            // would show up as growth. The first count is taken after one full round, which leaves
            // what that round creates out of the comparison.
            entities.Add(game.Map.AllInChildren<Transform>(includeInactive: true).Length);
        }

        Vector3 goal = crossroads + (new Vector3(east, 0, north) * Land.Size * Tiles);
        // The hero's own coordinates are not wrapped. After five tiles eastwards he must really be
        // five times Land.Size from the crossroads, within 2.
        Assert.InRange(Vector3.Distance(goal, before), 0, 2);
        Assert.InRange(entities[^1], 0, entities[0] + 8);
    }

    [Fact]
    public void Each_hero_can_be_fetched_from_home_and_is_where_it_was_left_after_a_restart()
    {
        using var game = Game.Launch();
        game.Robot.StartFreshGame();
        // One game runs through all three turns, so each change starts from the hero and the place
        // restored by the relaunch before it.
        foreach (HeroTypes hero in new[] { HeroTypes.Fumla, HeroTypes.Vud, HeroTypes.Borri })
        {
            game.Robot.ChangeTo(hero);
            game.Robot.Steer(-Vector2.UnitY, seconds: 0.8f);
            // He has to stand still before his place is noted, since after the restart it may
            // differ by no more than 0.01.
            game.StepSeconds(1);
            Vector3 left = game.Hero.Transform.Position;

            Assert.Contains($"{hero}Run", game.Heard);
            AssertOnlyTheOthersAreAtHome(game, hero);

            game.RelaunchToTheMap();

            Assert.Equal(hero, game.Hero.HeroType);
            Assert.InRange(Vector3.Distance(left, game.Hero.Transform.Position), 0, 0.01f);
            AssertOnlyTheOthersAreAtHome(game, hero);
        }
    }

    [Fact]
    public void One_escape_closes_the_settings_and_its_switches_survive_a_restart()
    {
        using var game = Game.OnTheMap();
        game.Robot.Press("Settings");
        game.Robot.Press("Music");
        game.Robot.Press("Sound");

        // A single press has to be used up by closing the settings. If it also reached the map,
        // the game would be asked to quit, which the checks below rule out.
        game.Robot.PressBackKey();
        game.StepSeconds(1);

        Assert.True(game.IsOnTheMap);
        Assert.False(game.World.IsQuitRequested);

        game.RelaunchToTheMap();

        Assert.True(AudioManager.Current.IsMusicMuted);
        Assert.True(AudioManager.Current.AreEffectsMuted);
    }

    [Fact]
    public void A_finger_held_towards_water_takes_the_hero_round_it()
    {
        const float Paddling = 0.3f;
        foreach (Patch water in Land.Waters)
        {
            // The negative inset starts the hero 1.5 outside the border, on the eastern side, so
            // steering west presses him straight against the water.
            using var game = Game.OnTheMap(at: water.Border(angle: 0.2f, inset: -1.5f).OnGround);
            // Distance to water turns negative inside it, so he may dip in by up to 0.3 on any
            // frame of the detour.
            game.Stepped += () => Assert.InRange(Land.ToWater(game.Hero.Transform.Position.XZ), -Paddling, Land.Size);

            game.Robot.Steer(-Vector2.UnitX, seconds: 8);

            // Ending west of the centre shows that he got round the water and was not merely
            // stopped at its edge.
            Assert.InRange(game.Hero.Transform.Position.X, -Land.Size, water.Center.X);
        }
    }

    [Fact]
    public void A_tree_fades_while_it_hides_the_hero_even_if_it_slept_in_the_middle_of_a_fade()
    {
        Growth tree = Planting.All.First(growth => growth.Picture == "Map/Snow/StarFir");
        using var game = Game.OnTheMap(at: (tree.Place + new Vector2(-5, 1.5f)).OnGround);
        Card card = Entity.FindComponents<FadableObject>()
            .MinBy(each => Vector3.Distance(each.Transform.Position, tree.Place.OnGround))!.Require<Card>();
        // A card without a material counts as fully opaque.
        float Opacity() => card.Material?.GetFloat("_Alpha") ?? 1;
        Assert.Equal(1, Opacity());

        game.Robot.WalkTo((tree.Place + new Vector2(0, 1.5f)).OnGround, until: () => Opacity() < 1);
        Assert.InRange(Opacity(), 0, 0.9f);
        // The card is switched off and on while its fade is still under way. Half a second later
        // the fade must have run to its end, not be stuck halfway.
        card.Entity.IsActive = false;
        card.Entity.IsActive = true;
        game.StepSeconds(0.5f);
        Assert.Equal(0, Opacity());

        game.Robot.WalkTo((tree.Place + new Vector2(-5, -3)).OnGround);
        Assert.Equal(1, Opacity());
    }

    /// <summary>
    /// Each other hero must be at home once per tile, and the walking one must be missing from the
    /// counts altogether. With 9 tiles, that would be 9 for each of the others.
    /// </summary>
    private static void AssertOnlyTheOthersAreAtHome(Game game, HeroTypes walking)
    {
        var atHome = game.Map.AllInChildren<StaticHero>().CountBy(home => home.HeroType).ToDictionary();
        var others = Enum.GetValues<HeroTypes>().Where(hero => hero != walking);
        Assert.Equal(others.ToDictionary(hero => hero, _ => game.Map.Tiles.Length), atHome);
    }

    /// <summary>The corners of what a 21:9 screen shows, from the camera, all lie on a tile.</summary>
    private static void AssertGroundFillsTheView(Game game)
    {
        Vector2 eye = Camera.Main!.Transform.Position.XZ;
        // The offsets are x and z from the point below the camera. The far edge, 39 ahead, is
        // wider than the near one, 11 ahead, as in any perspective view.
        foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[new(-12, 11), new(12, 11), new(-32, 39), new(32, 39)])
        {
            Assert.Contains(
                game.Map.Tiles,
                tile => Rect.Around(tile.Transform.Position.XZ, new Vector2(Land.Size)).Contains(eye + corner));
        }
    }
}
