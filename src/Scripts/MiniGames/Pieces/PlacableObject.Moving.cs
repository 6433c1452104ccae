/*
 * Moves a piece in two ways, both by writing its local position. Settle takes one step per call
 * towards the target and clears the release flag on arrival, while SmoothMoveObject is a routine
 * that glides to a given point. GoHome stops both before it jumps or glides to the initial
 * position, since they would otherwise pull against each other.
 */
namespace Tovi.Mossle;

// How a piece moves while no finger holds it.
public partial class PlacableObject
{
    /// <summary>The share of the way that is left after a frame: a critically damped step from standstill.</summary>
    private const float SettleRemainder = 2 / (1 + 1 + 0.48f + 0.235f);

    private const float SettleSmoothingFrames = 2;
    private const float FastestSettleSpeed = 99999;
    private const float ReturnsPerSecond = 6;

    private Vector2 _targetPosition;
    private bool _dragReleased;
    private RoutineHandle? _gentleReturn;

    /// <summary>The local position that it returns to.</summary>
    public Vector2 InitialPosition { get; private set; }

    public IEnumerator SmoothMoveObject(Vector2 newPos)
    {
        Vector2 start = Transform.LocalPosition.XY;
        // Takes about a sixth of a second at any frame rate. Progress may step past 1 without
        // landing on it, so the exact position is set after the loop.
        for (float progress = 0; progress < 1; progress += ReturnsPerSecond * Clock.Delta)
        {
            Transform.LocalPosition = start.LerpTo(newPos, progress).WithZ(0);
            yield return Wait.EndOfFrame;
        }

        Transform.LocalPosition = newPos.WithZ(0);
    }

    private void GoHome(bool instantly)
    {
        StopMoving();
        _targetPosition = InitialPosition;
        if (instantly)
        {
            Transform.LocalPosition = InitialPosition.WithZ(0);
            Transform.LocalRotation = Quaternion.Identity;
        }
        else
        {
            _gentleReturn = StartRoutine(SmoothMoveObject(InitialPosition));
        }
    }

    private void StopMoving()
    {
        _dragReleased = false;
        _gentleReturn?.Stop();
    }

    private void Settle()
    {
        Vector2 position = Transform.LocalPosition.XY;
        // The goal is capped by speed: at 60 frames a second it lies at most about 3333 units
        // away. With a zero delta it is the current position, and the piece stays put.
        Vector2 goal = position.MoveTowards(_targetPosition, FastestSettleSpeed * SettleSmoothingFrames * Clock.Delta);
        // About 0.74 of the way remains after each call: 100 units become 74, then 54.
        position = goal + (position - goal) * SettleRemainder;
        // Shrinking by a share never reaches zero, so within one unit the piece snaps to the
        // target and settling ends.
        _dragReleased = Vector2.DistanceSquared(position, _targetPosition) >= 1;
        Transform.LocalPosition = (_dragReleased ? position : _targetPosition).WithZ(_zOffsetWhenDragging);
    }
}
