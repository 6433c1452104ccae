using EngineDI.SceneObjectBinding;
using Stage.Animation;

namespace Tovi.Mossle;

/// <summary>Tells an animator, as "RotationY" in degrees, which way the entity faces.</summary>
public sealed class AngleInAnimController : SceneObject
{
    public Animator Animator { get; private set; } = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        Animator = GetInChildren<Animator>()!;
    }

    protected override void Tick() => Animator.SetFloat("RotationY", Transform.EulerAngles.Y);
}
