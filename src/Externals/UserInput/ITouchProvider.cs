namespace Tovi.UserInput;

/// <summary>Reads a device into a list of touches.</summary>
public interface ITouchProvider
{
    /// <summary>One list for the provider's whole life, refilled by <see cref="Update"/>.</summary>
    IReadOnlyList<Touch> Touches { get; }

    /// <summary>This frame's zoom gesture: positive when fingers pinch together.</summary>
    float DeltaZoom { get; }

    void ClearTouches();

    void Update();
}
