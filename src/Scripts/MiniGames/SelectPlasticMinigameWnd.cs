namespace Tovi.Mossle;

/// <summary>The clay game's choice of forms.</summary>
public sealed class SelectPlasticMinigameWnd : SelectMinigameWnd;
