using Content.Heroes;
using Content.Interface;
using Stage.Animation;
using Stage.Widgets;
using Tovi.Audio;
using static Content.Interface.Kit;

namespace Content.MiniGames.HiddenObjects;

/// <summary>Whoever has lost the things. A host stands on its origin and giggles when it is touched.</summary>
internal static class Hosts
{
    private const string Clap = "Clap";
    private const string Laugh = "Laugh";
    private const float HeroPixelsPerUnit = 66;

    private static readonly Vector2 TouchSize = new(120, 190);

    public static Entity Of(Hero hero) => Ticklish(Prop(hero.OnShow(), HeroPixelsPerUnit));

    private static Entity Ticklish(Entity figure)
    {
        var reactions = new Reactions();
        var sound = new TapSound();
        return Entity("Host", reactions, figure,
            Entity("Tummy",
                new Widget { Size = TouchSize },
                new TouchArea(),
                new Button { Pressed = { sound.OnClick, reactions.Giggle } },
                sound)
                .At(0, TouchSize.Y / 2));
    }

    internal sealed class Reactions : Component
    {
        public void Applaud() => GetInChildren<Animator>()?.SetTrigger(Clap);

        public void Giggle() => GetInChildren<Animator>()?.SetTrigger(Laugh);
    }
}
