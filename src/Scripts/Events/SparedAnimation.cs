namespace Tovi.Mossle;

/// <summary>Another character that joins a gag after a delay in seconds, and a better place to watch it from.</summary>
public sealed record SparedAnimation(
    Stage.Animation.Animator? SparedAnimator,
    float SparedAnimationDelay = 0,
    Transform? AnimationCameraPosition = null);
