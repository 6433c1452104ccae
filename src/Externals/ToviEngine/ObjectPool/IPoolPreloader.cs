namespace Tovi.Engine.ObjectPool;

/// <summary>Fills a pool ahead of time, at once.</summary>
public interface IPoolPreloader
{
    void Preload();
}
