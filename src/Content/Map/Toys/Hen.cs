/*
 * Builds the Chickens entity: the nests, and one hen shared between them. Each nest has a
 * ChickenSpawnPoint whose OnEnter activates that nest's egg, while the hen's look follows a state
 * machine driven by the IsIdle flag. Clips address the child named Hen, which leaves the Chicken
 * entity above it free to be moved as a whole.
 */
using Stage.Animation;
using Stage.Physics;
using Stage.Rendering;
using Tovi.Mossle;

namespace Content.Map.Toys;

/// <summary>
/// The chicken and her four nests. When she is found she bolts, and leaves an egg that can be tapped.
/// </summary>
public static class Hen
{
    private const string Pictures = "Toys/Chicken/";
    private const float AlarmRadius = 3;

    /// <summary>She is drawn facing west, and runs that way until she is out of sight.</summary>
    private static readonly Vector3 OutOfSight = new(-20, 0, 0);

    private static readonly Clip Brooding = Clip.Of("Hen").Wave(Dial.Stretch, 0.03f, 3, cycles: 2)
        .Picture((2, Pictures + "Pecking"), (2.2, Pictures + "Sitting"), (2.35, Pictures + "Pecking"),
            (2.55, Pictures + "Sitting"));

    private static readonly Clip Fright = Clip.Of("Hen").Picture((0, Pictures + "Fright")).Hop(1.3f, 0.55f)
        .Then(Clip.Of("Hen").Hop(0.6f, 0.45f));

    private static readonly Clip Running = Clip.Of("Hen").Picture((0, Pictures + "Stride"), (0.1, Pictures + "Step"))
        .Arc(Dial.Y, 0.25f, 0.2f);

    public static IReadOnlyList<Site> Nests { get; } =
        [Sites.MeadowChicken, Sites.PondChicken, Sites.WoodChicken, Sites.SnowChicken];

    internal static Entity Build()
    {
        // IsIdle being true startles her, and its being false settles her again. Fright leads only
        // to Running, so its two hops, 0.55 + 0.45 = 1 second, play out first. Blends are zero, so
        // these changes cut at once.
        StateMachine machine = new StateMachine()
            .State("Brooding", Brooding.Looped())
            .State("Fright", Fright, then: "Running")
            .State("Running", Running.Looped())
            .Go("Brooding", "Fright", When.True("IsIdle"), blend: 0)
            .Go("Running", "Brooding", When.False("IsIdle"), blend: 0);
        return Entity("Chickens",
            Nests.Select(Nest),
            Entity("Chicken",
                new Animator(machine),
                new CapsuleCollider { Center = Vector3.Up, IsTrigger = true },
                new Chicken { _delay = 0.05f, _speed = 0.45f },
                Entity("Hen", new Card(Pictures + "Sitting") { Bias = 0.1f })));
    }

    private static Entity Nest(Site site)
    {
        var wobble =
            new ClipPlayer(Clip.Of().Wobble(Dial.Roll, 25, 0.9f).Hop(0.5f, 0.45f)) { PlaysWhenEnabled = false };
        // A tap plays wobble, which sits on the same Egg entity and is kept from playing when that
        // is enabled.
        var egg = new InteractiveObject { onClick = { () => wobble.Play() } };
        // The exit is a child of the nest, so its offset counts from there and each nest has its
        // own.
        Entity exit = Entity("Exit").At(OutOfSight);
        var point = new ChickenSpawnPoint { _exitPoint = exit.Transform, OnEnter = { egg.Activate } };
        return site.Holding(Entity(site.Name,
            new SphereCollider { Radius = AlarmRadius, IsTrigger = true },
            point,
            exit,
            Scenery.Shadow(1.3f),
            Entity("Egg", new Card(Pictures + "Egg"),
                new SphereCollider { Center = Vector3.Up / 2, Radius = 1.2f, IsTrigger = true }, egg, wobble)
                .At(0, 0.2f),
            Entity("Nest", new Card(Pictures + "Nest") { Bias = 0.4f })));
    }
}
