namespace EngineDI;

/// <summary>Gives objects their services.</summary>
public interface IFactoryContainer
{
    /// <summary>Fills the properties that carry a <see cref="DependencyAttribute"/>.</summary>
    void BuildUp(object obj);
}
