namespace Tovi.Mossle.UserInput;

/// <summary>The plain form of <see cref="Tovi.UserInput.ITouchProvider"/>.</summary>
public interface ITouchProvider
{
    IReadOnlyList<Touch> Touches { get; }

    void ClearTouches();

    void Update();
}
