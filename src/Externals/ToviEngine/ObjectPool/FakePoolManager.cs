/*
 * Stands in for a pool behind the same interface, with no state between calls. The short Pop forms
 * lead to the full one, and both Push forms end in destroying the entity, so a reference to it
 * must not be used after the push.
 */
namespace Tovi.Engine.ObjectPool;

/// <summary>A pool that keeps nothing: every pop clones, and every push destroys at once.</summary>
public class FakePoolManager : IPoolManager
{
    /// <summary>
    /// Each call wraps the template in a new stack of its own, so no two pops share one.
    /// </summary>
    public PoolObject Pop(Entity template, Vector3 localPosition, Transform? parent = null, bool activate = true) =>
        new PoolObject(new PoolObjectStack(template, capacity: 1)).HandOut(localPosition, parent, activate);

    public PoolObject Pop(Entity template) => Pop(template, Vector3.Zero);

    public PoolObject Pop(Entity template, bool activate) => Pop(template, Vector3.Zero, null, activate);

    /// <summary>
    /// Both flags are ignored, as nothing is left to park.
    /// </summary>
    public void Push(Entity entity, bool moveToHeap = true, bool moveToScrapyardLocation = false) =>
        entity.DestroyNow();

    public void Push(PoolObject poolObject, bool moveToHeap = true, bool moveToScrapyardLocation = false) =>
        Push(poolObject.Instance);

    public void Clear(bool destroyObjectsInHeap = false)
    {
    }

    /// <summary>
    /// No record of clones is kept, so the answer is the same for an entity made elsewhere.
    /// </summary>
    public bool IsObjectRegistered(Entity entity) => true;

    public void PreloadStacks(
        IEnumerable<PoolPreloadData> preloadData,
        bool moveToHeap = true,
        bool addDontDestroyOnLoad = false,
        bool moveToScrapyardLocation = false)
    {
    }

    public IEnumerator PreloadStacksAsync(
        IEnumerable<PoolPreloadData> preloadData,
        bool moveToHeap = true,
        bool addDontDestroyOnLoad = false,
        bool moveToScrapyardLocation = false)
    {
        // Makes this an iterator that finishes on its first step, without waiting a frame.
        yield break;
    }
}
