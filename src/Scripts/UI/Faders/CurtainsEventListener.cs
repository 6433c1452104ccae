namespace Tovi.UI;

/// <summary>Passes the end of a fader's clip up to the fader.</summary>
public sealed class CurtainsEventListener : Component
{
    public void AnimationComplete() => GetInParents<Fader>()!.OnFadeComplete();
}
