namespace Tovi.UserInput;

/// <summary>The frame's touches, the same for every reader, behind one switch for the whole game.</summary>
public interface IInputController
{
    /// <summary>Switching off empties <see cref="Touches"/> at once, and it stays empty.</summary>
    bool IsEnabled { get; set; }

    IReadOnlyList<Touch> Touches { get; }

    /// <inheritdoc cref="ITouchProvider.DeltaZoom"/>
    float DeltaZoom { get; }

    void ResetTouches();

    /// <summary>Called once a frame, before anything reads <see cref="Touches"/>.</summary>
    void Update();
}
