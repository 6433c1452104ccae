/*
 * Hands out clones of templates and takes them back for reuse. Pop finds or creates the template's
 * stack, which gives its last idle clone or makes a new one. Every clone a stack makes is recorded
 * in _clones under its entity, which is how Push gets from a bare entity to the PoolObject and its
 * stack. Preloading fills the same stacks ahead of time.
 */
namespace Tovi.Engine.ObjectPool;

/// <summary>Keeps a stack of idle clones for each template, parked under an inactive entity, the heap.</summary>
public class PoolManager : IPoolManager
{
    public const int DefaultStackCapacity = 100;
    public const int DefaultStackSize = 0;

    private static readonly Vector3 HeapPosition = new(0, 0, -1000);

    private readonly Dictionary<Entity, PoolObjectStack> _stacks = [];
    private readonly Dictionary<Entity, PoolObject> _clones = [];
    private readonly Transform _heap;

    public PoolManager()
    {
        var heap = Entity.Create("PoolHeap");
        heap.IsActive = false;
        heap.KeepAcrossLoads();
        _heap = heap.Transform;
        _heap.Position = HeapPosition;
    }

    public PoolObject Pop(Entity template, Vector3 localPosition, Transform? parent = null, bool activate = true)
    {
        var stack = _stacks.GetValueOrDefault(template) ?? CreateStack(template);
        // A clone newly made for a parent starts under the heap, and HandOut then moves it to that
        // parent. With activate false the clone is not Active, so a Push before its Activate does
        // nothing.
        return stack.Pop(HeapIf(parent is not null)).HandOut(localPosition, parent, activate);
    }

    public PoolObject Pop(Entity template) => Pop(template, Vector3.Zero);

    public PoolObject Pop(Entity template, bool activate) => Pop(template, Vector3.Zero, null, activate);

    public void Push(Entity entity, bool moveToHeap = true, bool moveToScrapyardLocation = false)
    {
        if (!_clones.TryGetValue(entity, out var poolObject))
        {
            Log.Warning("Object is not registered", entity);
            return;
        }

        Push(poolObject, moveToHeap, moveToScrapyardLocation);
    }

    /// <summary>
    /// ReturnToPool ignores a clone that is not Active, so a second push cannot put it in the stack
    /// twice.
    /// </summary>
    public void Push(PoolObject poolObject, bool moveToHeap = true, bool moveToScrapyardLocation = false) =>
        poolObject.ReturnToPool(HeapIf(moveToHeap), moveToScrapyardLocation);

    /// <summary>
    /// Clones still handed out are forgotten, and pushing one by its entity then only logs a
    /// warning. The flag reaches just the heap's children, not clones parked elsewhere.
    /// </summary>
    public void Clear(bool destroyObjectsInHeap = false)
    {
        _clones.Clear();
        _stacks.Clear();
        if (!destroyObjectsInHeap)
        {
            return;
        }

        foreach (var parked in _heap.Children)
        {
            parked.Entity.Destroy();
        }
    }

    public bool IsObjectRegistered(Entity entity) => _clones.ContainsKey(entity);

    public void PreloadStacks(
        IEnumerable<PoolPreloadData> preloadData,
        bool moveToHeap = true,
        bool addDontDestroyOnLoad = false,
        bool moveToScrapyardLocation = false)
    {
        foreach (var entry in preloadData)
        {
            var stack = _stacks.GetValueOrDefault(entry.Original)
                ?? CreateStack(entry.Original, entry.Capacity, entry.ObjectCount);
            // Clones handed out do not count: with 10 wanted and 4 idle, 6 are made; with 12 idle
            // this is -2 and FillStack makes none.
            var missing = entry.ObjectCount - stack.ObjectCount;
            stack.FillStack(missing, HeapIf(moveToHeap), addDontDestroyOnLoad, moveToScrapyardLocation);
        }
    }

    /// <summary>
    /// An iterator, so nothing is made until it is advanced; each step then fills one entry's
    /// stack.
    /// </summary>
    public IEnumerator PreloadStacksAsync(
        IEnumerable<PoolPreloadData> preloadData,
        bool moveToHeap = true,
        bool addDontDestroyOnLoad = false,
        bool moveToScrapyardLocation = false)
    {
        foreach (var entry in preloadData)
        {
            PreloadStacks([entry], moveToHeap, addDontDestroyOnLoad, moveToScrapyardLocation);
            yield return null;
        }
    }

    private PoolObjectStack CreateStack(
        Entity template, int stackCapacity = DefaultStackCapacity, int preloadObjectCount = DefaultStackSize)
    {
        var stack = new PoolObjectStack(template, stackCapacity, preloadObjectCount);
        stack.PoolObjectCreated += (_, poolObject) => _clones[poolObject.Instance] = poolObject;
        _stacks[template] = stack;
        return stack;
    }

    private Transform? HeapIf(bool isWanted) => isWanted ? _heap : null;
}
