namespace EngineDI.Finders;

/// <summary>Stage's own search, which sees active entities only.</summary>
public sealed class DefaultFinder : IEntityFinder
{
    public Entity Find(string path) =>
        Entity.Find(path) ?? throw new ContainerException($"Can't find game object \"{path}\"");
}
