using Stage.Widgets;
using Tovi.UI;

namespace Tovi.Mossle;

/// <summary>Celebrates a wiped picture with the hero whom the child brought from the map.</summary>
public sealed class EraserResultWnd : ResultWnd
{
    internal Atlas _autumnAtlas = null!;

    /// <summary>Also serves the stones.</summary>
    internal Atlas _snowAtlas = null!;

    internal SpriteWidget _heroSprite = null!;

    public static string SpriteOf(HeroTypes hero) => HeroSprites.Name("{0}_Eraser_Complete", hero);

    protected override void Begin()
    {
        base.Begin();
        _heroSprite.Atlas = _minigameBase?._miniGame == MiniGame.EraserAutumn ? _autumnAtlas : _snowAtlas;
        _heroSprite.SpriteName = SpriteOf(HeroSprites.ActiveHero);
    }
}
