using Tovi.Engine.Extensions;

namespace Tovi.UserInput;

/// <summary>One finger in one frame.</summary>
public class Touch
{
    public int Id { get; init; }

    /// <summary>In screen pixels.</summary>
    public Vector2 Position { get; init; }

    /// <summary>The movement since the previous frame, in pixels.</summary>
    public Vector2 DeltaPosition { get; init; }

    /// <summary>Seconds since the touch's previous sample.</summary>
    public float DeltaTime { get; init; }

    public bool TouchFirstFrame { get; init; }

    /// <summary>Set only in the frame in which the touch ends.</summary>
    public bool IsTap { get; init; }

    public bool TouchLastFrame { get; init; }

    public override string ToString() => Describe(Position, DeltaPosition);

    internal static string Describe(Vector2 position, Vector2 delta) =>
        $"{{Pos + {position.ToText()}, Delta: {delta.ToText()}}}";
}
