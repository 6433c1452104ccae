namespace Tovi.Mossle.UserInput;

/// <summary>The plain form of <see cref="Tovi.UserInput.IInputController"/>, which is the one the game uses.</summary>
public interface IInputController
{
    bool IsEnabled { get; set; }

    IReadOnlyList<Touch> Touches { get; }

    void ResetTouches();

    void Update();
}
