namespace EngineDI.Finders;

/// <summary>Turns a slash path into an entity of the loaded scenes.</summary>
public interface IEntityFinder
{
    /// <exception cref="ContainerException">There is no such entity.</exception>
    Entity Find(string path);
}
