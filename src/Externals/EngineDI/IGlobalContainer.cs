namespace EngineDI;

/// <summary>A container with named children whose services, while active, hide its own.</summary>
public interface IGlobalContainer : IFactoryContainer
{
    /// <summary>Activates the child registered under the name; fails when there is none.</summary>
    Container ActivateChildContainer(string name);

    /// <summary>Disposes and removes the active child of that name; warns when there is none.</summary>
    void DeactivateChildContainer(string name);
}
