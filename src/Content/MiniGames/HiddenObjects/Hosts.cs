/*
 * Makes the characters that sit in a hideout, either a hero or the fox, and lets them react. Of
 * and Fox both pass their figure through Ticklish, which puts it under a "Host" entity with a
 * Reactions component and an invisible button over the tummy. Level events and touches call
 * Reactions, which sets a trigger on the Animator found among its children, or does nothing if
 * there is none.
 */
using Content.Heroes;
using Content.Interface;
using Stage.Animation;
using Stage.Widgets;
using Tovi.Audio;
using Tovi.Mossle;
using static Content.Interface.Kit;

namespace Content.MiniGames.HiddenObjects;

/// <summary>Whoever has lost the things. A host stands on its origin and giggles when it is touched.</summary>
internal static class Hosts
{
    /// <summary>
    /// The beginning of a picture's name, not a whole one: FoxPart adds "Body", "Limb", "Asleep" or
    /// "Awake".
    /// </summary>
    public const string FoxPicture = "Wiping/Autumn/Fox";

    private const string Cheer = "Cheer";
    private const string Clap = "Clap";
    private const string Laugh = "Laugh";
    private const float HeroPixelsPerUnit = 66;

    private static readonly Vector2 TouchSize = new(120, 190);

    /// <summary>
    /// The fox blinks from 2.9 to 3.05 seconds. Awake and Asleep must swap at the same moments, or
    /// both faces or neither would show.
    /// </summary>
    private static readonly Clip Waiting = Clip.Of("Sitter").Wave(Dial.Stretch, 0.015f, 3.2f, cycles: 2)
        .And("Limb").Wave(Dial.Roll, 7, 3.2f, cycles: 2)
        .And("Awake").Hide(2.9f).Show(3.05f)
        .And("Asleep").Show(2.9f).Hide(3.05f);

    private static readonly Clip Bounding = Clip.Of("Sitter").Hop(height: 70, seconds: 0.6f)
        .And("Limb").Wave(Dial.Roll, 14, 0.6f, cycles: 2);

    /// <summary>
    /// Each reaction falls back to "Idle". The cheer's six bounds of 0.6 seconds last 3.6, longer
    /// than the 1.8 before the result, so the fox is still jumping when it comes.
    /// </summary>
    private static readonly StateMachine FoxMoods = new StateMachine()
        .State("Idle", Waiting.Looped())
        .Reaction(Clap, Bounding, then: "Idle")
        .Reaction(Cheer, Bounding.Repeat(6), then: "Idle")
        .Reaction(Laugh, Clip.Of("Sitter").Wobble(Dial.Roll, 10, 1), then: "Idle");

    public static Entity Of(Hero hero) =>
        Ticklish(Prop(hero.OnShow(), HeroPixelsPerUnit), new Reactions { HeroName = hero.Name });

    public static Entity Fox() => Ticklish(
        Entity("Fox",
            new Animator(FoxMoods),
            Entity("Shadow", new SpriteWidget(Parts + "Shadow") { Size = new(400, 70) }).At(0, 6),
            Entity("Sitter",
                FoxPart("Limb").At(70, 50),
                FoxPart("Body"),
                FoxPart("Asleep").Inactive(),
                FoxPart("Awake")))
            .At(16, 0).Scaled(0.46f),
        new Reactions());

    /// <summary>
    /// The clips address parts by entity name, so each part must be named exactly as they spell it.
    /// </summary>
    private static Entity FoxPart(string part) => Sprite(FoxPicture + part).Named(part);

    /// <summary>
    /// The tummy is raised by half its height, 95, so that the touch area stands on the host's
    /// origin as the figure does.
    /// </summary>
    private static Entity Ticklish(Entity figure, Reactions reactions)
    {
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
        private const float VanishSeconds = 0.3f;

        /// <summary>Null for a host who is no hero.</summary>
        public string? HeroName { get; init; }

        /// <summary>The child's own hero then makes way for itself, since the result shows it again.</summary>
        public void Celebrate()
        {
            GetInChildren<Animator>()?.SetTrigger(Cheer);
            // A host without a name never matches, so the fox stays.
            if (HeroName == GameMain.CurrentHero.ToString())
            {
                // Waits 1.8 - 0.3 = 1.5 seconds and shrinks for 0.3, ending as the result appears.
                // It stops at a hundredth of its size, and switching the entity off removes the
                // rest.
                Transform.ScaleTo(new Vector3(0.01f), VanishSeconds)
                    .Eased(Ease.WindUp)
                    .Delayed(HideoutLevel.ResultSeconds - VanishSeconds)
                    .OnDone(() => Entity.IsActive = false);
            }
        }

        public void Applaud() => GetInChildren<Animator>()?.SetTrigger(Clap);

        public void Giggle() => GetInChildren<Animator>()?.SetTrigger(Laugh);
    }
}
