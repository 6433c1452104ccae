namespace Tovi.Mossle;

/// <summary>The kinds of minigame. Their names form preference keys.</summary>
public enum MiniGame
{
    None,
    EraserAutumn,
    EraserSnow,
    Constructor,
    Plastic,
    HiddenObj,
    Fishing,
    PhotoHunting,
    Wearing,
    EraserStones,
    HiddenFoxyObj,
}
