namespace EngineDI;

/// <summary>An object that wants to hear from the container.</summary>
public interface IDependent
{
    /// <summary>All marked properties have been filled.</summary>
    void OnInjected();

    /// <summary>The provider that holds the object is being disposed.</summary>
    void OnDispose();
}
