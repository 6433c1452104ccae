namespace Tovi.Mossle.UserInput;

/// <summary>One finger in one frame, for the plain touch layer, which knows neither taps nor zoom.</summary>
public record Touch(
    int Id, Vector2 Position, Vector2 DeltaPosition, float DeltaTime, bool TouchFirstFrame, bool TouchLastFrame)
{
    public override string ToString() => Tovi.UserInput.Touch.Describe(Position, DeltaPosition);
}
