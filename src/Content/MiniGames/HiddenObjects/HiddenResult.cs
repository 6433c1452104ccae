using Content.Interface;
using Stage.Widgets;
using Tovi.Mossle;
using static Content.Interface.Kit;

namespace Content.MiniGames.HiddenObjects;

/// <summary>The hero cheers in a magnifying glass, under the rack of things that were found.</summary>
internal static class HiddenResult
{
    /// <summary>It keeps to the side of the screen that the host leaves free.</summary>
    public static Entity Build(Entity host)
    {
        float x = host.Transform.LocalPosition.X > 0 ? -230 : 120;
        var glass = new SpriteWidget { Atlas = Atlas.Of("Hidden/Parts") };
        return ResultFrame.Build(new HiddenObjResultWnd { _heroSprite = glass }, Entity("Winner",
            Celebration.Rays().Scaled(1.1f),
            Entity("Glass", glass),
            CurrentHero.Cheering(pixelsPerUnit: 78).At(0, -128))
            .At(x, 0));
    }
}
