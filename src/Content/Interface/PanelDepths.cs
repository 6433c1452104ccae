namespace Content.Interface;

/// <summary>What lies over what. A level's own panels stay below <see cref="Buttons"/>.</summary>
public static class PanelDepths
{
    public const int Buttons = 100;
    public const int Title = 150;
    public const int Result = 200;
    public const int Confetti = 300;
    public const int LevelChoice = 400;
    public const int Window = 500;
    public const int Fader = 1000;
}
