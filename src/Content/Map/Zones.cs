using Stage.Physics;
using Tovi.Mossle;

namespace Content.Map;

/// <summary>Places on the ground that notice the hero.</summary>
public static class Zones
{
    /// <summary>A round zone. The hero is in it from about half a unit beyond its radius.</summary>
    public static Entity Round(float radius, params Action[] onEnter)
    {
        var zone = new InteractiveZone();
        foreach (var action in onEnter)
        {
            zone.OnEnter.Add(action);
        }

        return Entity("Zone", new SphereCollider { Radius = radius, IsTrigger = true }, zone);
    }
}
