/*
 * Runs the base fade first, for its state, interface lock and sound, then plays the child tweener
 * forward to cover the screen or backward to uncover it.
 */
using Stage.Widgets;

namespace Tovi.UI;

/// <summary>A fader that a tweener plays forward and back.</summary>
public sealed class FaderUiTweener : Fader
{
    private Tweener _tweener = null!;

    public override void FadeIn()
    {
        base.FadeIn();
        _tweener.PlayForward();
    }

    public override void FadeOut()
    {
        base.FadeOut();
        _tweener.PlayReverse();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _tweener = GetInChildren<Tweener>()!;
    }
}
