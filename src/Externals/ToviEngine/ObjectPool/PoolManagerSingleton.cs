/*
 * Forwards each call to the PoolManager that is a service of the current world. Instance looks it
 * up on every access and keeps nothing here, so calls follow World.Current. The shorter signatures
 * fix some options: Push does not use the scrapyard location, and Clear leaves parked clones
 * undestroyed.
 */
namespace Tovi.Engine.ObjectPool;

/// <summary>The one pool that the whole game shares; see <see cref="IPoolManager"/>.</summary>
public static class PoolManagerSingleton
{
    public static PoolManager Instance => World.Current.Service<PoolManager>();

    public static PoolObject Pop(
        Entity template, Vector3 localPosition, Transform? parent = null, bool activate = true) =>
        Instance.Pop(template, localPosition, parent, activate);

    public static PoolObject Pop(Entity template) => Instance.Pop(template);

    public static PoolObject Pop(Entity template, bool activate) => Instance.Pop(template, activate);

    public static void Push(Entity entity, bool moveToHeap = true) => Instance.Push(entity, moveToHeap);

    public static void Push(PoolObject poolObject, bool moveToHeap = true) => Instance.Push(poolObject, moveToHeap);

    public static void Clear() => Instance.Clear();

    public static bool IsObjectRegistered(Entity entity) => Instance.IsObjectRegistered(entity);
}
