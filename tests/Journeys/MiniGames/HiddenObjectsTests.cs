/*
 * Tests the hidden object games on the sizes of touch targets, the hint for a child who is stuck
 * and the picture on the result card. The levels are Constructor levels, whose PlacableObjects are
 * the things to find. Touches are checked in screen pixels through WidgetAim, the rest by stepping
 * the game and reading entities.
 */
using Content.MiniGames;
using Content.MiniGames.HiddenObjects;
using Stage.Widgets;
using Tovi.Mossle;
using Workbench.Play;

namespace Journeys.MiniGames;

public sealed class HiddenObjectsTests
{
    /// <summary>
    /// Half the side of the square a finger needs, so the whole target is 108 pixels wide.
    /// </summary>
    private const float FingerReachPixels = 54;

    private static readonly Vector2[] Corners = [new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)];

    [Theory]
    [InlineData(MiniGame.HiddenObj)]
    [InlineData(MiniGame.HiddenFoxyObj)]
    public void On_the_narrowest_screen_every_thing_has_a_whole_touch_target_to_itself(MiniGame kind)
    {
        foreach (Level hideout in Minigames.Of(kind).Levels)
        {
            // A 4:3 screen leaves the least width for its height, which pushes things closest to
            // the side edges.
            using var game = Game.InLevel(kind, hideout.Name, setup: new GameSetup { Size = (960, 720) });

            Assert.All(((Constructor)game.Level).PlacableObjects, thing => Assert.All(Corners, corner =>
            {
                Vector2 touch = thing.Entity.ScreenPoint() + FingerReachPixels * corner;
                Assert.InRange(touch.X, 0, Screen.Width);
                // At each corner the topmost target must be the thing itself. For a thing at x =
                // 100 the corners lie at 46 and 154, and a neighbour reaching in there would be
                // named instead.
                Assert.Equal(thing.Entity.Name, WidgetAim.TargetAt(touch)?.Name);
            }));
        }
    }

    [Fact]
    public void A_child_who_finds_nothing_for_a_while_is_shown_a_thing_that_is_still_hidden()
    {
        using var game = Game.InLevel(MiniGame.HiddenFoxyObj, "Den");
        IReadOnlyList<PlacableObject> things = ((Constructor)game.Level).PlacableObjects;
        // The light is taken from the first thing but is expected at the second one later, so the
        // things share a single light.
        Entity light = things[0]._highlightEffect!;
        game.StepSeconds(1);
        game.Robot.Place(things[0]);

        // One second short of the patience the light must still be off. The next steps end half a
        // second beyond it.
        game.StepSeconds(SearchHint.PatienceSeconds - 1);
        Assert.False(light.IsActive);

        game.StepSeconds(1.5f);
        Assert.True(light.IsActive);
        // The first thing has been placed, so the hint has to pass over it to the next one that is
        // still hidden.
        Assert.Equal(things[1].Transform.Position.XY, light.Transform.Position.XY);
    }

    [Theory]
    [InlineData(HeroTypes.Vud, "CHA_Vud_Hidden_Complete", false)]
    [InlineData(HeroTypes.Fumla, "CHA_Fumla_Hidden_Complete", true)]
    public void The_result_shows_the_childs_hero_and_never_twice(HeroTypes hero, string picture, bool hostStays)
    {
        using var game = Game.InLevel(MiniGame.HiddenObj, "Parlour", hero);
        Entity host = game.Level.GetInChildren<Hosts.Reactions>()!.Entity;

        game.Robot.Solve();
        var result = (HiddenObjResultWnd)game.Robot.WaitForResult();
        game.StepSeconds(0.2f);

        Assert.Equal("Hidden/Parts/" + picture, result._heroSprite.Picture?.Name);
        // The host goes in the Vud row, where he would otherwise appear beside his own picture,
        // and stays in the Fumla row.
        Assert.Equal(hostStays, host.IsActive);
    }
}
