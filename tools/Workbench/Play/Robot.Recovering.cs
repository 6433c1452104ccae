using Stage.Widgets;
using Tovi.Mossle;

namespace Workbench.Play;

// The way back to the map from wherever a child has left the game.
public sealed partial class Robot
{
    private const float LongestWayBackSeconds = 120;

    /// <summary>The buttons that lead out of things, the most wanted first.</summary>
    private static readonly string[] WaysOut =
    [
        "CloseFailure", "KeepAccount", "CloseProfile", "StartPlaying", "CodeContinue", "BackToPhone", "ClosePhone",
        "Close", "Decline", "CloseLevels", "Back", "Play",
    ];

    private static readonly Vector2[] Headings = [new(0, -1), new(-1, 0), new(0, 1), new(1, 0)];

    private bool IsHeroFree =>
        game.Map.ActiveHero is { IsControlled: true, Transform.Parent: null }
            && !AnimationEvent.IsAnimationEventStarted;

    /// <summary>Closes whatever is open, leaves any minigame or gag, and sees that the hero follows a finger.</summary>
    /// <exception cref="TimeoutException">The game is stuck.</exception>
    public void GetBackAndWalk()
    {
        const float LookAgainSeconds = 0.25f;
        float start = Clock.RealTime;
        int walks = 0;
        while (Clock.RealTime - start < LongestWayBackSeconds)
        {
            if (WayOut() is { } button)
            {
                Tap(button.Entity.ScreenPoint());
            }
            else if (game.IsOnTheMap && !IsHeroFree)
            {
                // This calls a hero out of its home, and ends a gag that loops.
                Tap(Screen.Size / 2);
            }
            else if (game.IsOnTheMap && HeroFollows(Headings[walks++ % Headings.Length]))
            {
                return;
            }

            game.StepSeconds(LookAgainSeconds);
        }

        throw new TimeoutException($"The game is stuck: {game.Whereabouts()}");
    }

    private static Button? WayOut()
    {
        Button[] buttons = Entity.FindComponents<Button>();
        return WaysOut.SelectMany(name => buttons.Where(each => each.Entity.Name == name)).FirstOrDefault(CanPress);
    }

    private bool HeroFollows(Vector2 heading)
    {
        const float SteerSeconds = 0.35f;
        const float LeastUnits = 0.5f;
        Vector2 before = HeroPlace;
        Steer(heading, SteerSeconds);
        return game.IsOnTheMap && IsHeroFree && Vector2.Dot(HeroPlace - before, heading) > LeastUnits;
    }
}
