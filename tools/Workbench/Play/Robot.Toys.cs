using Content.Map;
using Stage.Rendering;

namespace Workbench.Play;

public sealed partial class Robot
{
    /// <summary>Walks up to a place and taps what stands there, at that height.</summary>
    public void TapThingAt(Vector3 place, float height = 1)
    {
        const float NearEnough = 1.2f;
        Vector3 beside = place - Vector3.Right * 3;
        WalkTo(beside, until: () => Land.Between(HeroPlace, beside.XZ).Length() < NearEnough);
        Vector3 nearestCopy = (HeroPlace + Land.Between(HeroPlace, place.XZ)).OnGround;
        Tap(Camera.Main!.WorldToScreen(nearestCopy + Vector3.Up * height).XY);
    }
}
