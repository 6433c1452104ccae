namespace Stage.Scenes;

public static class Templates
{
    /// <summary>The draft that a builder method makes, built once per game however many scenes refer to it.</summary>
    public static Entity Of(Func<Entity> build)
    {
        Dictionary<Func<Entity>, Entity> built = World.Current.Service<Cache>().Built;
        if (!built.TryGetValue(build, out Entity? template))
        {
            built[build] = template = build();
        }

        return template;
    }

    private sealed class Cache
    {
        public Dictionary<Func<Entity>, Entity> Built { get; } = [];
    }
}
