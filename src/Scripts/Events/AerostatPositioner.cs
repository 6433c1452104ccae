using Stage.Animation;

namespace Tovi.Mossle;

/// <summary>A stop of the map's one balloon, with the path that leads away from it.</summary>
public sealed class AerostatPositioner : Component
{
    internal Spline _splinePath = null!;

    public void PlaceAerostatToThisPoint()
    {
        if (_splinePath.SegmentCount > 0)
        {
            EndlessLandscape.Instance.Aerostat?.Require<AerostatEvent>().Path = _splinePath;
            EndlessLandscape.Instance.PlaceAerostatAtPoint(Transform.Position);
        }
    }
}
