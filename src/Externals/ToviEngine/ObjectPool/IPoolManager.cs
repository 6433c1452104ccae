namespace Tovi.Engine.ObjectPool;

/// <summary>Hands out clones of templates and takes them back for reuse.</summary>
public interface IPoolManager
{
    /// <summary>
    /// Hands out a clone at a local position, unturned and at scale 1. A clone that was parked outside the heap
    /// may have gone with its scene, so test that its instance is alive.
    /// </summary>
    /// <param name="activate">False leaves the clone marked idle, so that pushing it back is ignored.</param>
    PoolObject Pop(Entity template, Vector3 localPosition, Transform? parent = null, bool activate = true);

    PoolObject Pop(Entity template);

    PoolObject Pop(Entity template, bool activate);

    /// <summary>Takes a clone back. One that is idle already is left alone.</summary>
    /// <param name="moveToHeap">Parks it under the inactive heap, which hides it and outlives the scene.</param>
    /// <param name="moveToScrapyardLocation">Without the heap: moves it out of view instead of to the root.</param>
    void Push(Entity entity, bool moveToHeap = true, bool moveToScrapyardLocation = false);

    /// <inheritdoc cref="Push(Entity, bool, bool)"/>
    void Push(PoolObject poolObject, bool moveToHeap = true, bool moveToScrapyardLocation = false);

    /// <summary>Forgets every clone. Only those parked under the heap can be destroyed as well.</summary>
    void Clear(bool destroyObjectsInHeap = false);

    /// <summary>Whether this pool made the entity.</summary>
    bool IsObjectRegistered(Entity entity);

    /// <summary>Tops up each entry's stack to its count of idle clones.</summary>
    void PreloadStacks(
        IEnumerable<PoolPreloadData> preloadData,
        bool moveToHeap = true,
        bool addDontDestroyOnLoad = false,
        bool moveToScrapyardLocation = false);

    /// <summary>A routine that does <see cref="PreloadStacks"/> one entry a frame.</summary>
    IEnumerator PreloadStacksAsync(
        IEnumerable<PoolPreloadData> preloadData,
        bool moveToHeap = true,
        bool addDontDestroyOnLoad = false,
        bool moveToScrapyardLocation = false);
}
