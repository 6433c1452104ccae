using EngineDI.SceneObjectBinding;
using Stage.Animation;

namespace Tovi.Mossle;

/// <summary>Gives the entity's animator a new "Random" between 0 and 1 in every frame.</summary>
public sealed class RandomInAnimController : SceneObject
{
    public Animator Animator { get; private set; } = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        Animator = Require<Animator>();
    }

    protected override void Tick() => Animator.SetFloat("Random", Dice.Value);
}
