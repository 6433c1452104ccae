using EngineDI;
using Stage.Animation;
using Tovi.Audio;
using Tovi.UI;

namespace Tovi.Mossle;

/// <summary>
/// The balloon ride: the hero boards as in any gag, and the balloon flies its path and lets the hero out.
/// </summary>
public sealed class AerostatEvent : AnimationEvent
{
    /// <summary>How much of a turn is done, over the seconds since it began.</summary>
    internal Curve _rotationCurve = Curve.Linear(0, 0, 1, 1);

    internal float _timeToStartFlight;

    private const float LandingSeconds = 1;

    private Animator _animator = null!;
    private SplineWalker _splineWalker = null!;
    private Spline? _pathToAnotherPosition;
    private RoutineHandle? _takeOff;

    [Dependency]
    public UIController UiController { get; set; } = null!;

    /// <summary>The path of the next flight, given by the stop at which the balloon waits.</summary>
    public Spline? Path { get; set; }

    public override void StartAnimationEvent()
    {
        if (!IsAnimationEventStarted)
        {
            base.StartAnimationEvent();
            AnimatedHero?.IsInAerostat = true;
        }
    }

    /// <summary>The hero is in the basket once its climb is over and it sits in its slot there.</summary>
    public bool IsHeroAboard => AnimatedHero?.Transform.IsWithin(Transform) == true;

    public void Fly()
    {
        _takeOff?.Stop();
        _takeOff = StartRoutine(TakeOff());
    }

    public IEnumerator MoveRoutine()
    {
        // The path belongs to a tile, which may leap away during the flight.
        Spline path = _pathToAnotherPosition = Spline.CreateLike(Path!);
        foreach (Transform point in Path!.Points)
        {
            path.AddPoint(point.Position);
        }

        _splineWalker.Spline = path;
        _splineWalker.RelativePosition = 0;
        Sound.BallonFlight.Play();

        SplineSegment segment = path.Segment(0);
        Quaternion from = Transform.Rotation;
        Quaternion to = from;
        float turnSeconds = 0;
        while (_splineWalker.RelativePosition < 1)
        {
            if (path.SegmentAt(_splineWalker.RelativePosition) is var next && next != segment)
            {
                segment = next;
                to = segment.IsLast ? Quaternion.Identity : Quaternion.Looking((segment.End - segment.Start).WithY(0));
                turnSeconds = 0;
            }

            if (turnSeconds < _rotationCurve.Keys[^1].Time)
            {
                Transform.Rotation = from.SlerpTo(to, _rotationCurve.Evaluate(turnSeconds));
                turnSeconds += Clock.Delta;
            }
            else
            {
                from = to;
            }

            FollowObject.ResetRotation();
            yield return Wait.EndOfFrame;
        }

        yield return Land(AnimatedHero!);
    }

    public IEnumerator MoveFromToRoutine(Transform from, Transform to, bool rotate, float seconds)
    {
        for (float share = 0; share < 1;)
        {
            share += Clock.Delta / seconds;
            Transform.Position = from.Position.LerpTo(to.Position, share);
            if (rotate)
            {
                Transform.Rotation = Quaternion.Lerp(from.Rotation, to.Rotation, Scalar.Clamp01(share));
            }

            yield return Wait.EndOfFrame;
        }
    }

    public IEnumerator MovePathRoutine(Vector3[] points)
    {
        foreach (Vector3 point in points)
        {
            Transform.Position = point;
            yield return Wait.EndOfFrame;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _animator = GetInChildren<Animator>()!;
        _splineWalker = Require<SplineWalker>();
    }

    protected override void Abandon()
    {
        base.Abandon();
        _takeOff?.Stop();
        AnimatedHero!.IsInAerostat = false;
    }

    private IEnumerator TakeOff()
    {
        _animator.SetBool("IsFlying", true);
        _animator.SetTrigger("Open");
        yield return Wait.Seconds(_timeToStartFlight);

        // A window opened during the boarding halts the hero's walk to the basket, but not the wait above.
        while (UiController.IsMapDisabled || !IsHeroAboard)
        {
            yield return Wait.EndOfFrame;
        }

        StartRoutine(MoveRoutine());
        _animator.SetTrigger("Close");
    }

    private IEnumerator Land(PlayerControl hero)
    {
        _animator.SetBool("IsFlying", false);
        _pathToAnotherPosition?.Entity.Destroy();
        Sound.BallonFlight.Stop();
        Transform.Rotation = Quaternion.Identity;
        hero.Transform.Rotation = PlayerControl.StandingRotation;
        _animator.SetTrigger("Open");
        yield return Wait.Seconds(LandingSeconds);

        // The child's touches do not reach a hero in the balloon, so this one ends the ride.
        hero.OnTouched();
        hero.IsInAerostat = false;
        _animator.SetTrigger("Close");
        hero.IsControlled = true;
    }
}
