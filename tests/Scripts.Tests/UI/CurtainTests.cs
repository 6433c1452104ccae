using Content.Map;
using Content.MiniGames;
using Stage.Desktop.Graphics;
using Stage.Rendering;
using Tovi.UI;
using Workbench.Play;

namespace Scripts.Tests.UI;

public sealed class CurtainTests
{
    /// <summary>A step between two columns this large is an edge that the eye finds.</summary>
    private const int EdgeStep = 40;

    /// <summary>Leaves lie nearly level, so an edge that runs straight down for longer than this is a cut.</summary>
    private const int LongestStraightEdgeRows = 21;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    public void The_shut_curtain_has_no_straight_seam_down_its_leaves(int width, int height)
    {
        using Game game = Game.OnTheMap(at: Sites.EraserAutumn.Position - (Vector3.Forward * 5.5f));
        Compositor screen = OffscreenSurface.Attach();
        Screen.Resize(width, height);
        game.Robot.WalkToQuestion(Sites.EraserAutumn.Position + Entrance.Doorstep);
        game.Robot.Press("Play");
        game.StepUntil(() => Entity.FindComponent<FaderWithAnimator>() is { CurrentState: Fader.FaderStates.FadedIn });

        // The ladybird's round sides stand upright for a while; only the leaves are judged.
        Entity.AllActive.First(entity => entity.Name == "Perch").IsActive = false;
        game.Step();
        Texture shut = screen.Capture();

        Assert.InRange(LongestStraightEdge(shut), 0, LongestStraightEdgeRows);
    }

    /// <summary>The most rows in a run over which one pair of neighbouring columns steps sharply, in the middle half.</summary>
    private static int LongestStraightEdge(Texture picture)
    {
        int longest = 0;
        for (int x = picture.Width / 4; x < picture.Width * 3 / 4; x++)
        {
            int run = 0;
            for (int y = 0; y < picture.Height; y++)
            {
                run = Step(picture, x, y) > EdgeStep ? run + 1 : 0;
                longest = Math.Max(longest, run);
            }
        }

        return longest;
    }

    private static int Step(Texture picture, int x, int y)
    {
        Rgba left = picture.GetPixel(x, y);
        Rgba right = picture.GetPixel(x + 1, y);
        return Math.Abs(left.R - right.R) + Math.Abs(left.G - right.G) + Math.Abs(left.B - right.B);
    }
}
