/*
 * Lets a map object react to touches while the hero is in a zone around one of its colliders.
 * Begin switches the component off and builds the zones, whose stay and exit events switch it on
 * and off through Listen, so Tick has work only while the hero is near. Tick filters the touches,
 * and ReactIfHit casts a ray for each to see whether it meets this object.
 */
using EngineDI;
using EngineDI.SceneObjectBinding;
using Stage.Animation;
using Stage.Physics;
using Stage.Rendering;
using Tovi.Audio;
using Tovi.Mossle;
using Tovi.UI;
using Tovi.UserInput;

namespace Tovi.Animation;

/// <summary>A thing on the map that answers a touch with an animation and a sound while the hero is near it.</summary>
public sealed class AnimationOnClick : SceneObject
{
    internal Animator _animator = null!;
    internal string _animationTriger = "Clicked";
    internal Sound _sound = Sound.MarkerTap;
    internal float _radiusActivedZone = 4;

    /// <summary>Full paths of the states in which it can be touched; if none, the state it starts in.</summary>
    internal string[] _otherIdleAnimationNames = [];

    /// <summary>
    /// How long IsIdle stays false after a reaction, whatever the animator says, since the animator
    /// can still report the idle state just after the trigger is set.
    /// </summary>
    private const float ReactionSeconds = 0.5f;

    private int[] _idelAnimationHashes = [];
    private Collider[] _colliders = [];
    private bool _isStartAnimation;

    public event Action? Clicked;

    [Dependency]
    public UIController UiController { get; set; } = null!;

    [Dependency]
    public IInputController InputController { get; set; } = null!;

    public bool IsIdle => !_isStartAnimation && _idelAnimationHashes.Contains(_animator.CurrentState(0).FullPathHash);

    public void EndStartAnimation() => _isStartAnimation = false;

    public void CreatedZones()
    {
        foreach (Collider collider in _colliders)
        {
            var entity = Entity.Create("Zone");
            entity.Transform.Parent = collider.Transform;
            entity.Transform.LocalPosition = Vector3.Zero;
            entity.Add(
                new SphereCollider { IsTrigger = true, Radius = _radiusActivedZone, Center = CenterOf(collider) });

            // Stay, not enter, switches the component on. Where zones overlap, leaving one
            // switches it off only until another reports a stay.
            InteractiveZone zone = entity.Add<InteractiveZone>();
            zone.OnExit.Add(Listen, false);
            zone.OnStay.Add(Listen, true);
        }
    }

    protected override void Begin()
    {
        IsEnabled = false;
        // Collected before the zones exist, so the array holds no zone spheres and a ray that
        // meets only a zone is not taken for a touch on the object.
        _colliders = AllInChildren<Collider>();
        CreatedZones();
        _idelAnimationHashes = _otherIdleAnimationNames.Length > 0
            ? Array.ConvertAll(_otherIdleAnimationNames, name => Animator.Hash(name))
            : [_animator.CurrentState(0).FullPathHash];
    }

    protected override void Tick()
    {
        if (UiController.IsMapDisabled || InputController.Touches.Count == 0 || !IsIdle)
        {
            return;
        }

        foreach (Touch touch in InputController.Touches)
        {
            // A touch counts only in its first frame, so a finger held down does not react again,
            // and one on a button is left to the button.
            if (touch.TouchFirstFrame && !UiController.IsClickButton(touch.Position.WithZ(0)))
            {
                ReactIfHit(touch.Position);
            }
        }
    }

    private static Vector3 CenterOf(Collider collider)
    {
        // Other shapes, such as a box, log an error and get their zone at the origin of the
        // collider's transform.
        switch (collider)
        {
            case CapsuleCollider capsule:
                return capsule.Center;
            case SphereCollider sphere:
                return sphere.Center;
            default:
                Log.Error("Center of collider don't set");
                return Vector3.Zero;
        }
    }

    private void Listen(bool isHeroNear) => IsEnabled = isHeroNear;

    private void ReactIfHit(Vector2 finger)
    {
        foreach (RayHit hit in Rays.Cast(Camera.Main!.RayThrough(finger)))
        {
            // The ray can pass through several things; a hit counts on this transform or on that
            // of a collected collider, and only while a hero is active.
            bool isMine = hit.Transform == Transform || _colliders.Any(collider => collider.Transform == hit.Transform);
            if (isMine && EndlessLandscape.Instance.ActiveHero is not null)
            {
                Clicked?.Invoke();
                _animator.SetTrigger(_animationTriger);
                _sound.Play();
                _isStartAnimation = true;
                CallLater(EndStartAnimation, ReactionSeconds);
            }
        }
    }
}
