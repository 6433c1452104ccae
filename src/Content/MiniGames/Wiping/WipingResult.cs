using Content.Heroes;
using Content.Interface;
using Stage.Widgets;
using Tovi.Mossle;
using static Content.Interface.Kit;

namespace Content.MiniGames.Wiping;

/// <summary>The hero cheers in a wreath, to one side so that what was found stays in view.</summary>
internal static class WipingResult
{
    public static Entity Build()
    {
        var wreath = new SpriteWidget();
        var window = new EraserResultWnd
        {
            _autumnAtlas = Atlas.Of("Wiping/LeafWreaths"),
            _snowAtlas = Atlas.Of("Wiping/StarWreaths"),
            _heroSprite = wreath,
        };
        return ResultFrame.Build(window, Entity("Winner",
            Celebration.Rays().Scaled(0.75f),
            Entity("Wreath", wreath),
            Entity("Heroes", new ShownWithSprite(wreath), Enum.GetValues<HeroTypes>().Select(Cheering)))
            .At(-322, 188));
    }

    private static Entity Cheering(HeroTypes type)
    {
        Hero hero = Hero.Named(type.ToString());
        return ShownWithSprite.For(EraserResultWnd.SpriteOf(type),
            new BuiltWhenShown(() => Prop(hero.OnShow(hero.Cheer.Hold(0.3f).Looped()), pixelsPerUnit: 64).At(0, -100)));
    }
}
