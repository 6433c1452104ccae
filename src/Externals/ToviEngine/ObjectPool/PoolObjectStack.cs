namespace Tovi.Engine.ObjectPool;

/// <summary>The idle clones of one template, last in, first out.</summary>
public class PoolObjectStack(Entity original, int capacity, int preloadObjectCount = 0)
{
    /// <summary>A local position far from anything a camera shows.</summary>
    public static readonly Vector3 ScrapyardLocation = new(-1024, -1024, 0);

    private readonly Stack<PoolObject> _idle = new(Math.Abs(Math.Max(capacity, preloadObjectCount)));

    public event Action<PoolObjectStack, PoolObject>? PoolObjectCreated;

    public Entity Original { get; } = original;

    /// <summary>How many clones this stack has made so far.</summary>
    public int StackCapacity { get; private set; }

    /// <summary>How many clones are idle.</summary>
    public int ObjectCount => _idle.Count;

    /// <summary>The clone pushed last, or else a new one.</summary>
    public PoolObject Pop(Transform? poolHeap) => _idle.TryPop(out var idle) ? idle : CreatePoolOject(poolHeap);

    public void Push(PoolObject poolObject, Transform? poolHeap, bool moveToScrapyardLocation)
    {
        poolObject.Deactivate();
        if (poolHeap is null && moveToScrapyardLocation)
        {
            poolObject.Instance.Transform.LocalPosition = ScrapyardLocation;
        }
        else
        {
            Park(poolObject, poolHeap);
        }

        _idle.Push(poolObject);
    }

    public void FillStack(
        int instanceCount, Transform? poolHeap, bool addDontDestroyOnLoad, bool moveToScrapyardLocation)
    {
        for (var made = 0; made < instanceCount; made++)
        {
            var poolObject = CreatePoolOject(poolHeap, addDontDestroyOnLoad, moveToScrapyardLocation);
            poolObject.Deactivate();
            _idle.Push(poolObject);
        }
    }

    /// <summary>Makes a clone. The two flags count only when there is no heap to park it under.</summary>
    public PoolObject CreatePoolOject(
        Transform? poolHeap, bool addDontDestroyOnLoad = false, bool moveToScrapyardLocation = false)
    {
        var poolObject = new PoolObject(this);
        if (poolHeap is not null)
        {
            Park(poolObject, poolHeap);
        }
        else
        {
            if (addDontDestroyOnLoad)
            {
                poolObject.Instance.KeepAcrossLoads();
            }

            if (moveToScrapyardLocation)
            {
                poolObject.Instance.Transform.LocalPosition = ScrapyardLocation;
            }
        }

        poolObject.Initialize();
        StackCapacity++;
        PoolObjectCreated?.Invoke(this, poolObject);
        return poolObject;
    }

    private static void Park(PoolObject poolObject, Transform? parent)
    {
        if (poolObject.Instance.IsAlive())
        {
            poolObject.Instance.Transform.Parent = parent;
            poolObject.Instance.Transform.LocalPosition = Vector3.Zero;
        }
    }
}
