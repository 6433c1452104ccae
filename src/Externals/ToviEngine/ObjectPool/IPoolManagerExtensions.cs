namespace Tovi.Engine.ObjectPool;

/// <summary>Pooling by component, for callers that hold a template's component rather than its entity.</summary>
public static class IPoolManagerExtensions
{
    /// <summary>Pops the component's template and gives the clone's component; null for a missing one.</summary>
    public static T? Pop<T>(
        this IPoolManager pool, T? component, Vector3 localPosition, Transform? parent = null, bool activate = true)
        where T : Component
    {
        if (!component.IsAlive())
        {
            return null;
        }

        return pool.Pop(component.Entity, localPosition, parent, activate).Instance.Get<T>();
    }

    public static void Push(
        this IPoolManager pool, Component? component, bool moveToHeap, bool moveToScrapyardLocation = false)
    {
        if (component.IsAlive())
        {
            pool.Push(component.Entity, moveToHeap, moveToScrapyardLocation);
        }
    }
}
