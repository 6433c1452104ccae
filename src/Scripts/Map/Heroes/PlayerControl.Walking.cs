/*
 * Moves a hero in Tick, in one of two ways, and turns its mesh to match. A controlled hero goes
 * through Steer, which aims at the finger and takes its speed from the time it has been held down;
 * otherwise WalkToTarget carries out a walk begun by MoveTo. Both leave their results in
 * currentSpeed and TargetDirection, which Tick then passes to the animator and to Turn. A disabled
 * map, a running delay or a parent stops all walking and turning for that frame.
 */
using Tovi.UserInput;

namespace Tovi.Mossle;

// Walking and turning: towards the finger along the acceleration curve, or straight to where a script says.
public sealed partial class PlayerControl
{
    /// <summary>Speed in units per second over the seconds for which the finger has been down.</summary>
    internal Curve accelerationCurve = Curve.Linear(0, 0, 1, 1);

    internal Vector3 _idleLookDirection = -Vector3.Forward;
    internal float _speedThresholdToStartLookingAtUs = 0.01f;
    internal float _rotationTime = 0.03f;

    /// <summary>A finger within this many pixels of the hero gives no direction.</summary>
    internal float _movementThreshold = 3;

    internal float _delayBeforeRunning;

    private static readonly Vector3 Gravity = new(0, -9.8f, 0);

    private Vector3 prevPosition;
    private Vector3 targetPosition;
    private Vector3 moveDirection;
    private float accelerationProgress;
    private float currentSpeed;
    private bool isDelayRun;

    private Vector3 currentDirection = -Vector3.Forward;
    private Vector3 targetDirection;
    private Vector3 fromTargetDirection;
    private float timeSinceTargetDirectionChanged;

    private Vector3 moveToTargetFromPosition;
    private float pathLength;
    private float coveredDistanceNorm;
    private bool isTargetReached = true;

    public event Action<PlayerControl>? TargetReached;

    public float CurrentSpeed => currentSpeed;

    public Vector3 CurrentDirection => currentDirection;

    public Vector3 PrevPosition => prevPosition;

    public Vector3 TargetPosition
    {
        get => targetPosition;
        // PrevPosition is therefore the target before this one, not the place where the hero last
        // stood.
        set => (prevPosition, targetPosition) = (targetPosition, value);
    }

    /// <summary>A new direction starts a turn; the same one again lets the turn go on.</summary>
    public Vector3 TargetDirection
    {
        get => targetDirection;
        set
        {
            // AimAt assigns a direction in every touched frame; restarting the clock each time
            // would keep the turn from ever finishing.
            if (!value.IsNear(targetDirection))
            {
                targetDirection = value;
                timeSinceTargetDirectionChanged = 0;
                fromTargetDirection = currentDirection;
            }
        }
    }

    private Vector3 DirectionToTarget => (targetPosition - Transform.Position).WithY(0).Normalized;

    /// <summary>
    /// Starts a straight walk through whatever is in the way. It ends with <see cref="TargetReached"/>.
    /// </summary>
    public void MoveTo(Vector3 destination)
    {
        // This only sets the walk up; Tick carries it out. The walk waits while the map is
        // disabled, while the hero has a parent or is delayed, and while a controlled hero is
        // being steered.
        coveredDistanceNorm = 0;
        isTargetReached = false;
        moveToTargetFromPosition = Transform.Position;
        TargetPosition = destination;
        pathLength = Vector3.Distance(moveToTargetFromPosition, destination);
    }

    public IEnumerator MoveToRoutine(Vector3 destination)
    {
        // Ends at the end of the first frame in which the walk is done, so it waits as long as
        // Tick holds the walk back.
        MoveTo(destination);
        while (!isTargetReached)
        {
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>
    /// Holds the hero still for _delayBeforeRunning seconds. The progress goes back to zero, so the
    /// next run starts at the foot of the curve.
    /// </summary>
    public IEnumerator DelayRunning()
    {
        isDelayRun = true;
        Animator.SetFloat("Speed", 0);
        accelerationProgress = 0;
        yield return Wait.Seconds(_delayBeforeRunning);
        isDelayRun = false;
    }

    public IEnumerator RotationRoutine()
    {
        yield return Wait.EndOfFrame;
    }

    public void OnTargetReached() => TargetReached?.Invoke(this);

    public void SetRotation(Quaternion rotation) => _mesh.Transform.LocalRotation = rotation;

    public void ResetRotation() => SetRotation(Quaternion.Looking(currentDirection));

    protected override void Tick()
    {
        if (UiController.IsMapDisabled)
        {
            Animator.SetFloat("Speed", 0);
            return;
        }

        Touch? touch = InputController.Touches is [var first, ..] ? first : null;
        // Touches are reported before the checks below, so a hero with a parent raises Touched
        // although it does not walk.
        if (touch is not null && CurrentAnimationEvent is not AerostatEvent)
        {
            OnTouched();
        }

        if (isDelayRun || Transform.Parent is not null)
        {
            return;
        }

        EndlessLandscape.Instance.AttractionPointer.SetVisible(!isCurrentlyAnimated);
        if (isControlled && !AnimationEvent.IsAnimationEventStarted)
        {
            Animator.SetFloat("Random", Dice.Value);
            // A touch on a button ends the frame here: the hero takes no step, and neither the
            // acceleration nor the turn advances.
            if (touch is not null && UiController.IsClickButton(touch.Position.WithZ(0)))
            {
                return;
            }

            Steer(touch);
        }
        else if (!isTargetReached)
        {
            WalkToTarget();
        }

        // Must follow the movement, whose direction it replaces: a hero that has all but stopped
        // turns to the idle direction.
        if (currentSpeed < _speedThresholdToStartLookingAtUs)
        {
            TargetDirection = _idleLookDirection;
        }

        Animator.SetFloat("Speed", currentSpeed);
        Turn();
        SendOthersHomeIfFarEnough();
    }

    private void Steer(Touch? touch)
    {
        if (touch is not null)
        {
            PlayAtHomeAnimatoin(false);
            AimAt(touch.Position);
        }

        // Progress rises while the finger is down and falls at the same rate once it lifts. On the
        // default curve, half a second of touch gives speed 0.5, and the hero glides on in the
        // last moveDirection for another half second.
        float progress = accelerationProgress + (touch is null ? -Clock.Delta : Clock.Delta);
        accelerationProgress = Scalar.Clamp(progress, accelerationCurve.Keys[0].Time, accelerationCurve.Keys[^1].Time);
        // Progress keeps counting during an animation, but the hero takes no step.
        if (isCurrentlyAnimated)
        {
            return;
        }

        currentSpeed = accelerationCurve.Evaluate(accelerationProgress);
        if (currentSpeed > 0)
        {
            controller.Move(currentSpeed * moveDirection);
        }
    }

    /// <summary>Right on the screen is east on the map, and up is north.</summary>
    private void AimAt(Vector2 finger)
    {
        Vector2 offset = finger - Camera.WorldToScreen(Transform.Position).XY;
        // A finger 3 pixels right and 4 up is 5 away, which is over the threshold of 3, so the
        // step is (0.6, 0.8). Nearer than that the target is the hero's own place.
        Vector2 step = offset.Length() <= _movementThreshold ? Vector2.Zero
            : offset.LengthSquared() > 1 ? offset.Normalized
            : offset;
        TargetPosition = Transform.Position + step.OnGround;
        TargetDirection = DirectionToTarget;
        // The frame time is already in the direction, so Steer multiplies only by speed. Gravity
        // is added whole, and PhysicsTick lifts a hero that ends up below 0.
        moveDirection = DirectionToTarget * Clock.Delta + Gravity;
    }

    private void WalkToTarget()
    {
        // The walk goes at the curve's last value. At 5 units a second, a path of 10 and a frame
        // of 0.1 s add 0.05. A path of no length counts as done at once, which avoids dividing by
        // zero.
        coveredDistanceNorm += pathLength > 0 ? accelerationCurve.Keys[^1].Value * Clock.Delta / pathLength : 1;
        Transform.Position = moveToTargetFromPosition.LerpTo(targetPosition, coveredDistanceNorm);
        if (coveredDistanceNorm < 1)
        {
            currentSpeed = accelerationCurve.Evaluate(accelerationCurve.Keys.Count - 1);
            TargetDirection = DirectionToTarget;
            return;
        }

        // The walk is closed before the event, so that a listener can call MoveTo for the next
        // leg; closing it afterwards would cancel that walk.
        coveredDistanceNorm = 0;
        isTargetReached = true;
        OnTargetReached();
        currentSpeed = 0;
        moveDirection = Vector3.Zero;
    }

    private void Turn()
    {
        // With the default 0.03 s, a frame of 1/60 s covers about 0.56 of the turn, and the second
        // frame completes it.
        timeSinceTargetDirectionChanged += Clock.Delta;
        currentDirection =
            fromTargetDirection.SlerpTo(targetDirection, timeSinceTargetDirectionChanged / _rotationTime);
        // An animated hero keeps the mesh rotation that its animation needs, and its speed is
        // forced to zero.
        if (isCurrentlyAnimated)
        {
            currentSpeed = 0;
        }
        else
        {
            ResetRotation();
        }
    }
}
