/*
 * Makes a few clones of one tile serve as endless ground under a moving camera. InstantiateTiles
 * clones the template, measures the tile if no size is set and lays the clones out in a grid up to
 * two by two. Each Tick then shifts a clone that is too far off by two tile sizes along that axis.
 * The layout and _tileSize must be in place before the first Tick.
 */
using EngineDI;
using EngineDI.SceneObjectBinding;
using Stage.Rendering;

namespace Tovi.Mossle;

/// <summary>A block of copies of one tile. A copy that falls behind the camera leaps to the other side of it.</summary>
public class EndlessTiles : SceneObject
{
    /// <summary>Width along x and depth along z; zero to have the tile measured.</summary>
    internal Vector2 _tileSize;

    [Dependency]
    public Camera? Camera { get; set; }

    /// <summary>How much farther than one tile a copy may be before it leaps.</summary>
    public Vector2 Threshold { get; set; } = new(3, 3);

    public int TileCount { get; set; } = 4;

    public Entity TileTemplate { get; set; } = null!;

    public Entity[] Tiles { get; private set; } = [];

    protected override void OnQuit() => Array.ForEach(Tiles, tile => tile.Destroy());

    protected virtual void InstantiateTiles()
    {
        // TileCount must be at least 2, because Tiles[1] is moved whatever the count.
        Tiles = [.. Enumerable.Range(0, TileCount).Select(CreateTile)];
        if (_tileSize == Vector2.Zero)
        {
            _tileSize = Measure(Tiles[0]).Size.XZ;
            Log.Info($"Tile size: {_tileSize}");
        }

        Vector2 size = Vector2.Abs(_tileSize);
        Tiles[1].Transform.Position += new Vector3(size.X, 0, 0);
        if (TileCount >= 4)
        {
            Tiles[2].Transform.Position += new Vector3(0, 0, size.Y);
            Tiles[3].Transform.Position += size.OnGround;
        }
    }

    protected override void Begin() => InstantiateTiles();

    protected override void Tick()
    {
        if (!Camera.IsAlive())
        {
            return;
        }

        foreach (Entity tile in Tiles)
        {
            // Taking off half a tile's depth centres the allowed z range that far ahead of the
            // camera.
            Vector2 offset =
                tile.Transform.Position.XZ - Camera.Transform.Position.XZ - new Vector2(0, _tileSize.Y / 2);
            var leap = new Vector2(Leap(offset.X, _tileSize.X, Threshold.X), Leap(offset.Y, _tileSize.Y, Threshold.Y));
            if (leap != Vector2.Zero)
            {
                tile.Transform.Position += leap.OnGround;
            }
        }
    }

    /// <summary>
    /// With size 100 and threshold 3, an offset of 104 leaps by -200 to -96, well inside the limit,
    /// so the tile does not leap straight back.
    /// </summary>
    private static float Leap(float offset, float size, float threshold) =>
        MathF.Abs(offset) > size + threshold ? MathF.CopySign(2 * size, -offset) : 0;

    /// <summary>
    /// A zero size marks the empty start, so the first renderer's bounds are not joined to a point
    /// at the origin.
    /// </summary>
    private static Bounds Measure(Entity tile) => tile.AllInChildren<Renderer>().Aggregate(
        default(Bounds), (all, each) => all.Size == Vector3.Zero ? each.Bounds : all.Including(each.Bounds));

    private Entity CreateTile(int index)
    {
        Entity tile = TileTemplate.Clone(Transform);
        tile.Name += index;
        tile.Transform.LocalScale = Vector3.One;
        tile.Transform.Position = Vector3.Zero;
        return tile;
    }
}
