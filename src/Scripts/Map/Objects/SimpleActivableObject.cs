using EngineDI.SceneObjectBinding;

namespace Tovi.Mossle;

/// <summary>A plain on-or-off mark on an entity.</summary>
public class SimpleActivableObject : SceneObject
{
    public virtual bool IsActive { get; set; }
}
