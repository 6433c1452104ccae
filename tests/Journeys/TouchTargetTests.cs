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
    private const float RoundingPixels = 0.5f;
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

    [Theory]
    [InlineData("Settings")]
    [InlineData("Info")]
    public void Every_button_on_the_map_and_in_its_windows_is_a_finger_across(string window)
    {
        using Game game = Game.OnTheMap();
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
            var solver = new WearingSolver
            {
                Fasten = window =>
                {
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
            SphereCollider sphere = Entity.FindComponents<SphereCollider>()
                .Where(collider => collider.IsActiveAndEnabled && collider.Entity.Get<AnimationOnClick>() is not null)
                .MinBy(collider => Vector3.Distance(collider.Transform.Position, game.Hero.Transform.Position))!;
            Camera camera = Camera.Main!;
            (Vector3 middle, float radius) = (sphere.Bounds.Center, sphere.Bounds.Size.X / 2);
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

    internal static List<string> SmallTargets(Game game, string place)
    {
        game.StepSeconds(SettlingSeconds);
        List<string> small = [];
        int measured = 0;
        foreach (Collider target in Entity.FindComponents<Collider>().Where(collider => collider.IsActiveAndEnabled))
        {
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
            measured++;
            Rect area = Rect.Around(widget.Area.Center, widget.Size + new Vector2(2 * widget.TouchPadding));
            Vector2 size = Vector2.Abs(widget.Entity.ScreenPoint(area.Max) - widget.Entity.ScreenPoint(area.Min));
            if (MathF.Min(size.X, size.Y) < LeastPixels - RoundingPixels)
            {
                small.Add($"{place}: {widget.Entity.Name} is {size.X:0}×{size.Y:0}");
            }
        }

        Assert.True(measured > 0, $"Nothing can be touched in {place}.");
        return small;
    }
}
