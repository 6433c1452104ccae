using Content;
using Sandbox;
using Stage.Device;
using Tovi.Mossle;
using Workbench.Play;

namespace Journeys.Services;

/// <summary>What the journeys through the editions with advertising and popups have in common.</summary>
internal static class FreePlay
{
    /// <summary>Long enough for a boot whose every request runs into its time limit.</summary>
    private const float LongestBootSeconds = 400;

    /// <summary>Starts the sandbox, and against it a game whose hero has already left home.</summary>
    public static Game Launch(this SandboxServers sandbox, Edition edition) => Launch(sandbox.Start().For(edition));

    public static Game Launch(GameSetup setup) => Game.LaunchSaved(new GameState { IsDurty = true }, setup);

    public static SampleAdView? Showing(AdKind kind) => ((SampleAdNetwork)DeviceServices.Current.Ads).Showing(kind);

    public static float SecondsUntil(this Game game, Func<bool> condition) =>
        game.StepUntil(condition, LongestBootSeconds) * World.FrameSeconds;

    /// <summary>Holds a finger beside the hero for a second, and tells whether he went after it.</summary>
    public static bool HeroFollowsAFinger(this Game game)
    {
        Vector3 start = game.Hero.Transform.Position;
        game.Robot.Steer(new Vector2(start.X > 0 ? -1 : 1, 0), seconds: 1);
        return Vector3.Distance(start, game.Hero.Transform.Position) > 1;
    }

    public static void AssertTheChildPlays(this Game game)
    {
        game.SecondsUntil(() => game.IsOnTheMap);
        Assert.True(game.HeroFollowsAFinger(), "The hero does not answer the finger.");
    }
}
