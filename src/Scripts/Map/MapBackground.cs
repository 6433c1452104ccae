using Stage.Rendering;

namespace Tovi.Mossle;

/// <summary>
/// The strip of hills behind the map. It rides on the camera rig and drifts as the rig moves sideways.
/// </summary>
public sealed class MapBackground : EndlessTiles
{
    internal Material? _skyMaterial;
    internal Material? _bgMaterial;

    /// <summary>How far the strip drifts while the rig covers the strip's own width.</summary>
    internal float offsetLength = 10;

    private FollowObject _followObject = null!;

    public void SetSkyColor(Color color) => _skyMaterial?.Color = color;

    public void SetBacgroundColor(Color color) => _bgMaterial?.Color = color;

    protected override void OnCreated()
    {
        base.OnCreated();
        _followObject = GetInParents<FollowObject>()!;
        TileCount = 2;
    }

    protected override void InstantiateTiles()
    {
        base.InstantiateTiles();
        Array.ForEach(Tiles, tile => tile.Transform.LocalRotation = Quaternion.Identity);
    }

    protected override void Tick()
    {
        base.Tick();
        float drift = _followObject.Transform.Position.X / _tileSize.X * offsetLength;
        Transform.LocalPosition = Transform.LocalPosition.WithX(drift);
        Transform.Rotation = Quaternion.Identity;
        foreach (Entity tile in Tiles)
        {
            tile.Transform.LocalPosition = new Vector3(tile.Transform.LocalPosition.X, 0, 0);
        }
    }
}
