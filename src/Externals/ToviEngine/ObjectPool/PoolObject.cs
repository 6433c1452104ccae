using Tovi.Engine.Extensions;

namespace Tovi.Engine.ObjectPool;

/// <summary>One clone of a template: its stack owns it while it is idle, the caller while it is handed out.</summary>
public class PoolObject : IShared
{
    private readonly PoolObjectStack _stack;
    private readonly PoolBehaviour[] _behaviours;

    public PoolObject(PoolObjectStack stack)
    {
        _stack = stack;
        Instance = stack.Original.Clone();
        _behaviours = [.. Instance.AllInChildren<PoolBehaviour>(includeInactive: true)];
    }

    public event Action<PoolObject>? Deactivated;

    public Entity Instance { get; }

    public Entity Original => _stack.Original;

    /// <summary>Whether the clone is handed out. The pool never switches the entity itself on or off.</summary>
    public bool Active { get; private set; }

    public void Initialize()
    {
        foreach (var behaviour in _behaviours)
        {
            behaviour.Initialize(this);
        }
    }

    public void Activate()
    {
        Active = true;
        foreach (var behaviour in _behaviours)
        {
            behaviour.Activate();
        }
    }

    public void Deactivate()
    {
        Active = false;
        foreach (var behaviour in _behaviours)
        {
            behaviour.Deactivate();
        }

        Deactivated?.Invoke(this);
    }

    /// <summary>Parks the clone in its stack, unless it is idle already.</summary>
    public void ReturnToPool(Transform? poolHeap, bool moveToScrapyardLocation)
    {
        if (Active)
        {
            _stack.Push(this, poolHeap, moveToScrapyardLocation);
        }
    }

    internal PoolObject HandOut(Vector3 localPosition, Transform? parent, bool activate)
    {
        if (Instance.IsAlive())
        {
            Instance.Transform.Reparent(parent);
            Instance.Transform.Reset();
            Instance.Transform.LocalPosition = localPosition;
        }

        if (activate)
        {
            Activate();
        }

        return this;
    }
}
