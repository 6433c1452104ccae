namespace Stage.Scenes;

/// <summary>
/// Something that can be destroyed. Afterwards its plain fields stay readable and it is not null:
/// only <see cref="Liveness.IsAlive"/> sees the difference.
/// </summary>
public abstract class StageObject
{
    internal bool IsDestroyed { get; set; }

    internal object ShallowCopy() => MemberwiseClone();
}
