namespace Tovi.Engine.ObjectPool;

/// <summary>A component of a pooled clone that is enabled only while the clone is handed out.</summary>
public abstract class PoolBehaviour : Component
{
    [NotCloned]
    public PoolObject? PoolObject { get; private set; }

    public void Initialize(PoolObject poolObject)
    {
        PoolObject = poolObject;
        IsEnabled = false;
        OnInitialize();
    }

    public void Activate()
    {
        IsEnabled = true;
        OnActivate();
    }

    public void Deactivate()
    {
        OnDeactivate();
        IsEnabled = false;
    }

    protected abstract void OnInitialize();

    protected abstract void OnActivate();

    protected abstract void OnDeactivate();
}
