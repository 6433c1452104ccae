using Stage.Widgets;
using Tovi.UI;

namespace Tovi.Mossle;

/// <summary>Celebrates a finished search with the hero whom the child brought from the map.</summary>
public sealed class HiddenObjResultWnd : ResultWnd
{
    /// <summary>Its atlas has a picture for each hero.</summary>
    internal SpriteWidget _heroSprite = null!;

    public static string SpriteOf(HeroTypes hero) => HeroSprites.Name("{0}_Hidden_Complete", hero);

    protected override void Begin()
    {
        base.Begin();
        _heroSprite.SpriteName = SpriteOf(HeroSprites.ActiveHero);
    }
}
