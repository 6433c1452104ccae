using Stage.Widgets;
using Tovi.Mossle.Config;
using Tovi.UI;

namespace Tovi.Mossle;

/// <summary>Shows what was built, counts it, and goes on to another level rather than to the map.</summary>
public class ConstructorResultWnd : ResultWnd
{
    internal SpriteWidget? _uiSpiteDevice;
    internal SpriteWidget? _uiSpiteShadow;

    /// <summary>The kind whose finished levels it counts, if any.</summary>
    internal MiniGame _miniGame = MiniGame.None;

    public void SetSpriteComplete(string deviceName)
    {
        _uiSpiteDevice?.SpriteName = deviceName + "_Complete";
        _uiSpiteShadow?.SpriteName = deviceName + "_Shadow";
    }

    protected override void FinishLevel()
    {
        if (_miniGame != MiniGame.None)
        {
            MossleConfig.AddToCompleteMinigame(_miniGame);
        }

        Entity.FindComponent<ConstructorLevelLoader>()?.ShowRandomMinigame();
    }
}
