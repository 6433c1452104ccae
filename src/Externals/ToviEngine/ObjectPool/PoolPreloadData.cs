namespace Tovi.Engine.ObjectPool;

/// <summary>How many idle clones of one template a pool should hold.</summary>
public class PoolPreloadData(Entity original)
{
    public Entity Original { get; set; } = original;

    /// <summary>The room to reserve when the preload creates the template's stack.</summary>
    public int Capacity { get; set; }

    public int ObjectCount { get; set; }
}
