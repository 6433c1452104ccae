using Stage.Animation;

namespace Tovi.UI;

/// <summary>A fader that an animator shuts and opens by its bool "closed".</summary>
public sealed class FaderWithAnimator : Fader
{
    private Animator _animator = null!;

    public override void FadeIn()
    {
        base.FadeIn();
        _animator.SetBool("closed", true);
    }

    public override void FadeOut()
    {
        base.FadeOut();
        _animator.SetBool("closed", false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _animator = GetInChildren<Animator>()!;
    }
}
