/*
 * Measures in screen pixels what a finger can hit, in each level, on the map, in its windows and
 * on things standing in the world. SmallTargets measures colliders and canvas widgets by their
 * size, while Reach probes pixel by pixel what a touch really meets. Each test waits for the scene
 * to settle before it measures. Most gather their findings in a list and assert once at the end,
 * so that one run names all the targets that are too small.
 */
using Content.Map;
using Content.Map.Toys;
using Content.MiniGames;
using Stage.Canvas;
using Stage.Physics;
using Stage.Rendering;
using Stage.Widgets;
using Tovi.Animation;
using Tovi.Mossle;
using Velmar.Lumo;
using Workbench.Play;
using Workbench.Play.Solvers;

namespace Journeys;

/// <summary>What a child must touch is at least a finger across, as its collider lies on a 1280×720 screen.</summary>
public sealed class TouchTargetTests
{
    private const float LeastPixels = 110;
    /// <summary>
    /// Forgives rounding in the projection: 109.6 pixels pass and 109.4 do not.
    /// </summary>
    private const float RoundingPixels = 0.5f;
    /// <summary>
    /// Game time given to opening movements, so that things are measured at rest and at full size.
    /// </summary>
    private const float SettlingSeconds = 3;

    [Fact]
    public void Every_button_and_piece_of_every_level_is_a_finger_across()
    {
        List<string> small = [];
        foreach (Minigame minigame in Minigames.All)
        {
            foreach (Level level in minigame.Levels)
            {
                using Game game = Game.InLevel(minigame.Kind, level.Name);
                small.AddRange(SmallTargets(game, $"{minigame.Name}/{level.Name}"));
            }
        }

        Assert.True(small.Count == 0, string.Join(Environment.NewLine, small));
    }

    /// <summary>
    /// A piece is measured by what a finger meets round its middle, so that a slot or another piece over it counts
    /// against it, on the widest screen and on the narrowest, where pictures shrink.
    /// </summary>
    [Theory]
    [InlineData(1280)]
    [InlineData(960)]
    public void Every_piece_of_every_level_is_met_by_a_finger_over_a_finger_across_and_more_than_its_drawing(int width)
    {
        List<string> small = [];
        foreach (Minigame minigame in Minigames.All)
        {
            foreach (Level level in minigame.Levels)
            {
                using Game game = Game.InLevel(minigame.Kind, level.Name, setup: new GameSetup { Size = (width, 720) });
                game.StepSeconds(SettlingSeconds);
                foreach (PlacableObject piece in game.Level.AllInChildren<PlacableObject>()
                    .Where(piece => piece.BoxCollider.IsActiveAndEnabled))
                {
                    // The probes start from here, so a piece whose middle is covered by something
                    // else counts as met over next to nothing.
                    Vector2 middle = piece.Entity.ScreenPoint();
                    // Adds the reach to both sides, without the middle pixel itself: 55 and 55
                    // make 110 and pass, 55 and 54 make 109 and fail.
                    Vector2 met = new(
                        Reach(piece.Entity, middle, Vector2.UnitX) + Reach(piece.Entity, middle, -Vector2.UnitX),
                        Reach(piece.Entity, middle, Vector2.UnitY) + Reach(piece.Entity, middle, -Vector2.UnitY));
                    Widget drawing = piece.Require<Widget>();
                    // The absolute value is needed because a turned or mirrored picture can swap
                    // its corners on the screen.
                    Vector2 drawn = Vector2.Abs(
                        piece.Entity.ScreenPoint(drawing.Area.Max) - piece.Entity.ScreenPoint(drawing.Area.Min));
                    // Two rules at once: a finger across in both directions, and nowhere less than
                    // the drawing. A piece met over 120×130 but drawn 125×100 fails on its width.
                    if (MathF.Min(met.X, met.Y) < LeastPixels - RoundingPixels || met.X < drawn.X || met.Y < drawn.Y)
                    {
                        small.Add($"{minigame.Name}/{level.Name}: {piece.Entity.Name} is met over {met.X:0}×{met.Y:0}"
                            + $" and drawn {drawn.X:0}×{drawn.Y:0}");
                    }
                }
            }
        }

        Assert.True(small.Count == 0, string.Join(Environment.NewLine, small));
    }

    [Theory]
    [InlineData("Settings")]
    [InlineData("Info")]
    public void Every_button_on_the_map_and_in_its_windows_is_a_finger_across(string window)
    {
        using Game game = Game.OnTheMap();
        // The map is measured before the window opens, as the window may cover its buttons.
        Assert.Empty(SmallTargets(game, "map"));
        game.Robot.Press(window);
        Assert.Empty(SmallTargets(game, window));
    }

    [Fact]
    public void Every_fastening_is_a_finger_across()
    {
        List<string> small = [];
        foreach (Level level in Minigames.Of(MiniGame.Wearing).Levels)
        {
            using Game game = Game.InLevel(MiniGame.Wearing, level.Name);
            // The solver plays the level through, and its Fasten hook is the moment at which a
            // fastening window is open. The window is measured first and fastened after, since
            // fastening it is what lets the level go on.
            var solver = new WearingSolver
            {
                Fasten = window =>
                {
                    // Before the window is initialised its pieces may not be in place to be
                    // measured.
                    game.StepUntil(() => window.IsInitialized);
                    small.AddRange(SmallTargets(game, $"{level.Name}/{window.Entity.Name}"));
                    game.Robot.Fasten(window);
                },
            };
            solver.Solve(game, game.Level, () => { });
        }

        Assert.True(small.Count == 0, string.Join(Environment.NewLine, small));
    }

    /// <summary>A thing on the map is tapped where its sphere lies on the screen once the hero stands beside it.</summary>
    [Fact]
    public void Every_thing_to_tap_on_the_map_is_a_finger_across()
    {
        List<string> small = [];
        foreach (Toy toy in Toy.All)
        {
            using Game game = Game.OnTheMap(at: toy.Site.Position - Vector3.Forward * 4.5f);
            game.StepSeconds(SettlingSeconds);
            // The hero was put 4.5 units from the toy, so the nearest active sphere that answers a
            // tap is taken to be the toy's own.
            SphereCollider sphere = Entity.FindComponents<SphereCollider>()
                .Where(collider => collider.IsActiveAndEnabled && collider.Entity.Get<AnimationOnClick>() is not null)
                .MinBy(collider => Vector3.Distance(collider.Transform.Position, game.Hero.Transform.Position))!;
            Camera camera = Camera.Main!;
            (Vector3 middle, float radius) = (sphere.Bounds.Center, sphere.Bounds.Size.X / 2);
            // Projects the two ends of the sphere along the camera's right, so the distance is its
            // width as seen, whichever way the camera faces.
            float across = Vector2.Distance(
                camera.WorldToScreen(middle - (camera.Transform.Right * radius)).XY,
                camera.WorldToScreen(middle + (camera.Transform.Right * radius)).XY);
            if (across < LeastPixels - RoundingPixels)
            {
                small.Add($"{toy.Site.Name} is {across:0} across");
            }
        }

        Assert.True(small.Count == 0, string.Join(Environment.NewLine, small));
    }

    /// <summary>How many pixels from the point a finger still meets the entity, going one way.</summary>
    private static float Reach(Entity entity, Vector2 from, Vector2 way)
    {
        // Ends the walk where the entity goes on without a break, so no reach is more than 400.
        // The walk also stops at the first pixel that meets something else, even if the entity
        // appears again beyond it.
        const float FarPixels = 400;
        float pixels = 0;
        while (pixels < FarPixels && WidgetAim.TargetAt(from + (way * (pixels + 1))) == entity)
        {
            pixels++;
        }

        return pixels;
    }

    /// <summary>
    /// Lets the game settle, then returns a line for each target that is too small, with the place
    /// in front. It steps the game, so callers must not count on time standing still.
    /// </summary>
    internal static List<string> SmallTargets(Game game, string place)
    {
        game.StepSeconds(SettlingSeconds);
        List<string> small = [];
        int measured = 0;
        foreach (Collider target in Entity.FindComponents<Collider>().Where(collider => collider.IsActiveAndEnabled))
        {
            // Colliders outside a widget root belong to the world and are left out here.
            if (target.GetInParents<WidgetRoot>() is { } root)
            {
                measured++;
                Vector2 size = root.WorldToScreen(target.Bounds.Max) - root.WorldToScreen(target.Bounds.Min);
                if (MathF.Min(size.X, size.Y) < LeastPixels - RoundingPixels)
                {
                    small.Add($"{place}: {target.Entity.Name} is {size.X:0}×{size.Y:0}");
                }
            }
        }

        // A canvas catches touches on its widgets' rectangles, widened by their padding. A link in a text is for a
        // parent to read and tap, at the size of the words.
        foreach (Widget widget in Entity.FindComponents<Widget>().Where(widget => widget.CatchesTouches
            && widget.Entity.Get<ITouchReceiver>() is not null and not ClickableText
            && widget.GetInParents<CanvasRoot>() is not null
            && WidgetAim.TargetAt(widget.Entity.ScreenPoint()) == widget.Entity))
        {
            // Only widgets that a touch on their middle really reaches come this far, so a button
            // hidden behind an open window is not counted.
            measured++;
            // The padding lies on both sides, hence twice: a widget 80 wide with a padding of 15
            // catches touches over 110.
            Rect area = Rect.Around(widget.Area.Center, widget.Size + new Vector2(2 * widget.TouchPadding));
            Vector2 size = Vector2.Abs(widget.Entity.ScreenPoint(area.Max) - widget.Entity.ScreenPoint(area.Min));
            if (MathF.Min(size.X, size.Y) < LeastPixels - RoundingPixels)
            {
                small.Add($"{place}: {widget.Entity.Name} is {size.X:0}×{size.Y:0}");
            }
        }

        // An empty list means that all is well only if something was measured.
        Assert.True(measured > 0, $"Nothing can be touched in {place}.");
        return small;
    }
}
