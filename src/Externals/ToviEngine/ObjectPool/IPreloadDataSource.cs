/*
 * Supplies template and idle-count requests of the kind PoolManager.PreloadStacks consumes.
 */
namespace Tovi.Engine.ObjectPool;

public interface IPreloadDataSource
{
    IEnumerable<PoolPreloadData> PoolPreloadData { get; }
}
