using Content.Map;
using Content.Map.Gags;
using Tovi.Mossle;

namespace Workbench.Play;

public sealed partial class Robot
{
    /// <summary>Places on the path that runs east through the middle of the tile.</summary>
    private static readonly Vector2[] EastRoad = [new(-39, -2), new(-15, -2), new(10, 0), new(30, 4.5f)];

    /// <summary>Walks up to a place until the scripted event there has taken the hero over.</summary>
    public void StartEvent(Vector3 threshold)
    {
        WalkTo(threshold, until: () => AnimationEvent.IsAnimationEventStarted);
        game.StepUntil(() => AnimationEvent.IsAnimationEventStarted, withinSeconds: 1);
    }

    /// <summary>Starts a gag and watches it to its end. One that loops is ended by a tap, after a while.</summary>
    public void PlayGag(Gag gag)
    {
        const float WatchSeconds = 8;
        StartEvent(gag.Threshold);
        if (game.Hero.CurrentAnimationEvent?.AnimationName != gag.StateName)
        {
            throw new InvalidOperationException($"{game.Hero.CurrentAnimationEvent} started in place of {gag.Name}.");
        }

        if (gag.Loops)
        {
            game.StepSeconds(WatchSeconds);
            Tap(Screen.Size / 2);
        }

        WaitForControl();
    }

    /// <summary>Goes to the same stretch of path on the next tile to the east.</summary>
    public void WalkOneTileEast()
    {
        int nearest = EastRoad.Index().MinBy(each => Land.Between(HeroPlace, each.Item).Length()).Index;
        for (int leg = 0; leg <= EastRoad.Length; leg++)
        {
            WalkTo(EastRoad[(nearest + leg) % EastRoad.Length].OnGround);
        }
    }

    /// <summary>Fails unless the hero follows a finger, in at least one of three directions.</summary>
    public void ProveSteerable()
    {
        foreach (Vector2 heading in new Vector2[] { new(0, -1), new(-1, 0), new(1, 0) })
        {
            Vector2 before = HeroPlace;
            Steer(heading, seconds: 0.35f);
            if (Vector2.Dot(HeroPlace - before, heading) > 0.5f)
            {
                return;
            }
        }

        throw new InvalidOperationException($"The hero at {HeroPlace} does not follow the finger.");
    }
}
