namespace Stage.Rendering;

/// <summary>How a card that faces the camera is shown.</summary>
/// <param name="Pivot">The world point of the picture's (0, 0).</param>
/// <param name="Up">The direction of the picture's top on the screen, of length 1.</param>
/// <param name="Scale">Along the picture's own axes; a negative x mirrors it.</param>
/// <param name="Opacity">At 0 the card is not drawn.</param>
public readonly record struct CardPose(Vector3 Pivot, Vector2 Up, Vector2 Scale, float Opacity = 1);

/// <summary>The camera as a card sees it: two level directions in the world.</summary>
/// <param name="Right">Towards the screen's right.</param>
/// <param name="Away">The way the camera looks.</param>
public readonly record struct CardView(Vector3 Right, Vector3 Away)
{
    /// <summary>How a step in the world runs across the screen, in world units.</summary>
    public Vector2 Across(Vector3 step) => new(Vector3.Dot(step, Right), step.Y);
}
