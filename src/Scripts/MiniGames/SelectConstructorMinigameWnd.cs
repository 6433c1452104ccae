namespace Tovi.Mossle;

/// <summary>The building game's choice of levels.</summary>
public sealed class SelectConstructorMinigameWnd : SelectMinigameWnd;
