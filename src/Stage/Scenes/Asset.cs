namespace Stage.Scenes;

/// <summary>Data that stands outside the hierarchy and that many entities share: a mesh, a clip, a table.</summary>
public abstract class Asset : StageObject, IShared
{
    public string Name { get; set; } = "";

    public virtual void Destroy() => IsDestroyed = true;

    public override string ToString() => $"{Name} ({GetType().Name})";
}
