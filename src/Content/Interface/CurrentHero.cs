using Content.Heroes;
using Tovi.Mossle;

namespace Content.Interface;

/// <summary>Fills its entity with the hero whom the child is playing, whoever that is when it first appears.</summary>
public sealed class CurrentHero(Func<Hero, Entity> build) : Component
{
    /// <summary>The current hero among widgets, cheering again and again.</summary>
    public static Entity Cheering(float pixelsPerUnit) => Kit.Prop(
        Entity("Hero", new CurrentHero(static hero => hero.OnShow(hero.Cheer.Hold(0.3f).Looped()))), pixelsPerUnit);

    protected override void OnCreated() =>
        build(Hero.Named(GameMain.CurrentHero.ToString())).OnLayer(Entity.Layer)
            .Transform.SetParent(Transform, keepWorld: false);
}
