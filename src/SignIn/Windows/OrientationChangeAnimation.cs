/*
 * Loops a tween sequence that spreads the arrows, turns the phone and brings both back. Construct
 * must run first, since it records the pose that StopAnimation restores. StartAnimation builds a
 * new sequence and keeps only that one, so stop the last before starting again.
 */
using Stage.Animation;

namespace Velmar.Lumo;

/// <summary>A phone that turns on its side and back, between two arrows that make room for it.</summary>
public sealed class OrientationChangeAnimation
{
    public const float ShortArrowDistance = 105;

    private const float MiddleArrowDistance = 125;
    private const float LongArrowDistance = 170;
    private const float ShortAnimationTime = 0.5f;
    private const float LongAnimationTime = 1;
    private const float PhoneRotationAngle = 90;

    internal Transform _phoneRT = null!;
    internal Transform _arrowsRT = null!;
    internal Transform _leftArrowRT = null!;
    internal Transform _rightArrowRT = null!;

    private TweenSequence? _sequence;
    private Quaternion _phoneQuaternion;
    private Quaternion _arrowsQuaternion;
    private Vector3 _leftArrowPosition;
    private Vector3 _rightArrowPosition;

    /// <summary>
    /// Call this while the parts are at rest: what it reads is what StopAnimation returns to.
    /// </summary>
    public void Construct()
    {
        (_phoneQuaternion, _arrowsQuaternion) = (_phoneRT.LocalRotation, _arrowsRT.LocalRotation);
        (_leftArrowPosition, _rightArrowPosition) = (_leftArrowRT.LocalPosition, _rightArrowRT.LocalPosition);
    }

    public void StartAnimation()
    {
        TweenSequence steps = _sequence = new TweenSequence();
        Spread(LongArrowDistance);
        Turn(PhoneRotationAngle);
        Spread(MiddleArrowDistance);
        // Holds the phone on its side between the two halves.
        steps.Pause(ShortAnimationTime);
        Spread(LongArrowDistance);
        Turn(0);
        Spread(ShortArrowDistance);
        steps.Delayed(ShortAnimationTime).Looped(Tween.Endless);

        void Turn(float degrees) => steps.Then(_phoneRT.TurnTo(new Vector3(0, 0, degrees), LongAnimationTime));

        // The arrows move together and mirror each other: 170 sends the left one to x = -170 and
        // the right one to 170.
        void Spread(float distance) => steps
            .Then(_leftArrowRT.SlideXTo(-distance, ShortAnimationTime))
            .With(_rightArrowRT.SlideXTo(distance, ShortAnimationTime));
    }

    public void StopAnimation()
    {
        // Killed before the pose is restored, or the sequence would go on moving the parts
        // afterwards.
        _sequence?.Kill();
        (_phoneRT.LocalRotation, _arrowsRT.LocalRotation) = (_phoneQuaternion, _arrowsQuaternion);
        (_leftArrowRT.LocalPosition, _rightArrowRT.LocalPosition) = (_leftArrowPosition, _rightArrowPosition);
    }
}
