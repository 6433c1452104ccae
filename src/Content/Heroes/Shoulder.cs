using Stage.Animation;

namespace Content.Heroes;

/// <summary>
/// Shrugs and stretches an arm as it rises. The heroes' arms are so short that a raised one would otherwise be lost
/// against the head.
/// </summary>
internal sealed class Shoulder(Transform arm, PuppetPiece sleeve, Transform hand, Vector3 shrug) : Component
{
    public const float ArmLength = 0.38f;
    public const float HeldInFront = 0.3f;

    private const float LongestShare = 1.5f;
    private const float RaisedBias = 0.5f;

    // The heights of the arm's direction between which it stretches.
    private const float Hanging = -0.6f;
    private const float Raised = 0.6f;

    protected override void LateTick()
    {
        var height = -(arm.LocalRotation * Vector3.Up).Y;
        var lift = Ease.InOut.At((height - Hanging) / (Raised - Hanging));
        var length = Scalar.Lerp(1, LongestShare, lift);
        Transform.LocalPosition = shrug * lift;
        sleeve.Transform.LocalScale = new Vector3(1, length, 1);
        sleeve.Bias = RaisedBias * lift;
        hand.LocalPosition = new Vector3(0, -ArmLength * length, HeldInFront + sleeve.Bias);
    }
}
