using Content.Map;
using Stage.Rendering;
using Tovi.Mossle;
using Tovi.UI;

namespace Workbench.Play;

// Walking: a finger held beside the hero, on the side to which it should go.
public sealed partial class Robot
{
    private const float LeadPixels = 150;

    /// <summary>The hero rolls about this far after the finger has gone.</summary>
    private const float BrakingUnits = 0.7f;

    private const float LongestWalkSeconds = 60;

    private Vector2 HeroPlace => game.Hero.Transform.Position.XZ;

    /// <summary>Sits through the title of a fresh game, closes the help, and calls Borri out of his home.</summary>
    public void StartFreshGame()
    {
        game.StepUntil(() => game.IsLoaded);
        if (game.Ui.CurrentPopup is InfoPanelPopup)
        {
            Press("Play");
        }

        game.StepUntil(() => game.IsOnTheMap);
        Tap(Screen.Size / 2);
        WaitForControl();
    }

    public void WaitForControl() => game.StepUntil(() =>
        game.IsOnTheMap && game.Hero is { IsControlled: true, Transform.Parent: null }
            && !AnimationEvent.IsAnimationEventStarted);

    /// <summary>
    /// Walks to the nearest copy of a place of the tile and stops there, or sooner once <paramref name="until"/>
    /// holds. A question that comes up on the way is declined.
    /// </summary>
    public void WalkTo(Vector3 place, Func<bool>? until = null)
    {
        var route = new Route(place.XZ);
        PutDown(Beside(route.HeadingAt(HeroPlace)));
        for (int frame = 0; Land.Between(HeroPlace, place.XZ).Length() > BrakingUnits
            && until?.Invoke() != true; frame++)
        {
            if (frame > LongestWalkSeconds * World.FramesPerSecond)
            {
                throw new TimeoutException($"The hero got no nearer to {place.XZ} than {HeroPlace}.");
            }

            if (game.Ui.CurrentPopup is EnterMiniGamePopup)
            {
                Lift();
                Press("Close");
                WaitForControl();
                PutDown(Beside(route.HeadingAt(HeroPlace)));
            }

            SlideTo(Beside(route.HeadingAt(HeroPlace)));
        }

        Lift();
        game.StepUntil(() => game.Hero.CurrentSpeed == 0 || game.Ui.IsMapDisabled || until?.Invoke() == true);
    }

    /// <summary>Holds the finger to one side of the hero for a while, whatever is in the way.</summary>
    public void Steer(Vector2 heading, float seconds)
    {
        PutDown(Beside(heading.Normalized));
        game.StepSeconds(seconds);
        Lift();
    }

    /// <summary>Walks into the zone at a place until its question comes up.</summary>
    public void WalkToQuestion(Vector3 place)
    {
        const float StepBackUnits = 4;
        if (Land.Between(HeroPlace, place.XZ).Length() < StepBackUnits)
        {
            WalkTo(place - Vector3.Forward * StepBackUnits);
        }

        WalkTo(place, until: () =>
            game.Ui.CurrentPopup is EnterMiniGamePopup && Land.Between(HeroPlace, place.XZ).Length() < StepBackUnits);
        game.StepUntil(() => game.Ui.CurrentPopup is EnterMiniGamePopup, withinSeconds: 1);
    }

    /// <summary>Walks to a hero's home and changes places with that hero.</summary>
    public void ChangeTo(HeroTypes hero)
    {
        WalkToQuestion(Homes.MatOf(hero).OnGround);
        Press("Play");
        game.StepUntil(() => game.Hero.HeroType == hero);
        WaitForControl();
    }

    private Vector2 Beside(Vector2 heading) =>
        Camera.Main!.WorldToScreen(game.Hero.Transform.Position).XY + heading * (LeadPixels * Screen.Height / 720);
}
