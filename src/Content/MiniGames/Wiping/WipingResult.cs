using Content.Heroes;
using Content.Interface;
using Stage.Widgets;
using Tovi.Mossle;
using static Content.Interface.Kit;

namespace Content.MiniGames.Wiping;

/// <summary>
/// The hero cheers full size on the ground beside what was found, in a ring of the place's treasures, where the
/// sweeper stood; the top corners stay free.
/// </summary>
internal static class WipingResult
{
    private const float PixelsPerUnit = 84;

    /// <summary>The hero's feet, left of the sleeper, who stands on (0, -240) of the level.</summary>
    private static readonly Vector3 Feet = new(-330, -228, 0);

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
            Celebration.Rays().At(0, 1.5f * PixelsPerUnit).Scaled(PixelsPerUnit / 95),
            Entity("Wreath", wreath),
            Entity("Heroes", new ShownWithSprite(wreath), Enum.GetValues<HeroTypes>().Select(Cheering)))
            .At(Feet));
    }

    private static Entity Cheering(HeroTypes type)
    {
        Hero hero = Hero.Named(type.ToString());
        return ShownWithSprite.For(EraserResultWnd.SpriteOf(type),
            new BuiltWhenShown(() => Prop(hero.OnShow(hero.Cheer.Hold(0.3f).Looped()), pixelsPerUnit: PixelsPerUnit)));
    }
}
