namespace Tovi.Engine.ObjectPool;

/// <summary>Fills a pool ahead of time, in a routine.</summary>
public interface IAsyncPoolPreloader
{
    IEnumerator Preload();
}
