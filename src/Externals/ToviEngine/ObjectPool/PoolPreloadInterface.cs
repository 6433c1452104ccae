namespace Tovi.Engine.ObjectPool;

/// <summary>Lets a scene list what should be preloaded.</summary>
public class PoolPreloadInterface : Component, IPreloadDataSource
{
    public List<PoolPreloadData> PreloadData { get; set; } = [];

    public IEnumerable<PoolPreloadData> PoolPreloadData => PreloadData;
}
