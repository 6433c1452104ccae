using Content.Map;
using Stage.Rendering;

namespace Workbench.Play;

public sealed partial class Robot
{
    /// <summary>Walks up to a place and taps what stands there, at that height.</summary>
    public void TapThingAt(Vector3 place, float height = 1)
    {
        WalkTo(place + new Vector3(-2.5f, 0, -3.5f));
        Vector3 nearestCopy = (HeroPlace + Land.Between(HeroPlace, place.XZ)).OnGround;
        Tap(Camera.Main!.WorldToScreen(nearestCopy + Vector3.Up * height).XY);
    }
}
