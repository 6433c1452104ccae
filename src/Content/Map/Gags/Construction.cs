using Content.Heroes;
using Content.Interface;
using Stage.Animation;
using Stage.Physics;
using Stage.Rendering;
using Tovi.Animation;
using Tovi.Mossle;
using static Content.Heroes.Bones;
using static Stage.Animation.Ease;

namespace Content.Map.Gags;

/// <summary>A heap of clay that the hero builds into a figure, and that a tap knocks down again.</summary>
/// <param name="site">Its name is the one under which the construction is saved.</param>
/// <param name="figure">The pictures' name.</param>
/// <param name="places">Where each of the four pieces goes, in the order of building.</param>
public sealed class Construction(Site site, string figure, params Vector2[] places) : Gag
{
    private const string Built = "IdleConstructed";
    private const string Lying = "IdleDestroyed";
    private const float Seconds = 4;
    private const float BeatSeconds = 0.6f;
    private const float Finished = 3;

    public static IReadOnlyList<Construction> Four { get; } =
    [
        new(Sites.ClayOwl, "Owl", new(0, 1.08f), new(0, 1.2f), new(0, 2.35f), new(0, 2.3f)),
        new(Sites.ClayHorse, "Horse", new(0.3f, 0.58f), new(0.3f, 1.45f), new(-0.45f, 2.4f), new(0.65f, 1.75f)),
        new(Sites.ClayTotem, "Totem", new(0, 0.6f), new(0, 1.72f), new(0, 2.76f), new(0, 2.7f)),
        new(Sites.ClayRocket, "Rocket", new(0, 0.72f), new(0, 1.75f), new(0, 3.3f), new(0, 2.05f)),
    ];

    public override Site Site => site;

    /// <summary>The heroes have one state for all four.</summary>
    public override string StateName => "Plastic";

    protected override Vector3 Entry => new(-2.2f, 0, Footlights);

    protected override Entity Prop(AnimationEvent show)
    {
        var animator = new Animator(Machine());
        Entity clay = Entity(figure, new SortGroup(), animator, new SyncAnimationAcrossTiles(),
            Entity("Heap", new Card($"Toys/Clay/{figure}Heap") { Bias = 0.3f }),
            Entity("Figure", places.Select((place, index) =>
                Entity($"Piece{index}", new Card($"Toys/Clay/{figure}{index + 1}") { Bias = 0.05f * index })
                    .At(place.WithZ(0)))),
            Entity("Stars", Stars()).At(0, 2));
        var tap = new AnimationOnClick
        {
            _animator = animator,
            _animationTriger = "Destroy",
            _sound = Sound.InteractivePlasticShapeCrash,
            _radiusActivedZone = Toys.Toy.Reach,
            _otherIdleAnimationNames = [$"{StateMachine.BaseLayer}.{Built}"],
        };
        var target = new SphereCollider { Center = new Vector3(0, 1.8f, 0), Radius = 1.9f, IsTrigger = true };
        return Entity(Name, new OwlState(), target, tap, clay);
    }

    /// <summary>The zone starts hidden, and the construction shows it whenever it lies in a heap.</summary>
    protected override AttractiveObject Attraction(Entity prop, InteractiveZone zone)
    {
        OwlState state = prop.Require<OwlState>();
        state._zone = zone;
        zone.Entity.IsActive = false;
        return new ClayAttractiveObject { _clayState = state };
    }

    protected override Entity? Surroundings() =>
        Entity("Foot", Scenery.Shadow(1.7f), Scenery.Solid(0.9f)).At(0, 0, 0.3f);

    protected override Clip Story(HeroTypes hero) => Clip.Wait(Seconds)
        .At(3.05f, hero.Character().Cheer.Lasting(0.95f))
        .Face((0, Mood.Curious), (0.2, Mood.Excited), (0.5, hero == HeroTypes.Fumla ? Mood.Happy : Mood.Straining),
            (Finished, Mood.Laughing))
        .With(hero switch
        {
            // He hops aside, then jumps ever higher beside the figure to slap on each piece as it pops.
            HeroTypes.Borri => Clip.Rest
                .Across((0.3, -0.45, Out), (3.55, -0.45), (3.95, 0)).Towards((0.3, 40), (2.8, 40), (3.05, 0))
                .Bounce(0.02f, 0.3f, 0.28f)
                .Bounce(0.5f, 0.35f, 0.4f).Bounce(1.05f, 0.7f, 0.5f).Bounce(1.62f, 1.1f, 0.56f).Bounce(2.2f, 1.5f, 0.6f)
                .At(0.45f, Clip.Of(LeftArm).Roll((0.2, 125), (0.3, 35, In), (BeatSeconds, 20)).Repeat(4).Settle(0.2f)),
            HeroTypes.Fumla => Clip.Rest
                .Across((0.6, 0.5), (1.2, 3.9), (1.8, 0.5), (2.4, 3.8), (Finished, 0))
                .Up((0.6, 0.4), (1.2, 0.8), (1.8, 1.6), (2.4, 2), (2.7, 2.8), (Finished, 0, In))
                .Towards((0.5, 45), (1.1, -45), (1.7, 45), (2.3, -45), (Finished, 0))
                .Fluttering(0, Finished).At(0.3f, Clip.Rest.BothArms(Clip.Of().Arc(Dial.Pitch, -90, 2.4f, times: 4))),
            _ => Clip.Rest
                .Across((0.3, 0.3), (2.6, 0.3), (Finished, 0)).Towards((0.3, 45), (2.6, 45), (Finished, 0))
                .At(0.2f, Clip.Of(LeftArm).Roll((0.25, 115), (0.4, 25, In), (BeatSeconds, 20))
                    .And(Body).Roll((0.25, -8), (0.4, 14, In), (BeatSeconds, 0)).Repeat(4).Settle(0.2f)),
        });

    private static ParticleEmitter Stars()
    {
        ParticleEmitter stars = Celebration.Stars();
        stars.PlaysOnEnable = false;
        stars.Bias = 1;
        return stars;
    }

    /// <summary>
    /// It starts in a state that reports nothing, so that a saved construction stands at once and is never
    /// recorded as fallen in between.
    /// </summary>
    private StateMachine Machine()
    {
        StateMachine machine = new StateMachine()
            .State("Unknown", Clip.Of("Figure").Hide().And("Heap").Hide().Hold(0.05f))
            .State(Lying, Clip.Of("Figure").Hide().And("Heap").Wave(Dial.Stretch, 0.04f, 1.8f).Looped(),
                behaviour: () => Report(Lying))
            .State("Building", Building(), then: Built)
            .State(Built, Clip.Of("Heap").Hide().And("Figure").Wave(Dial.Roll, 1.5f, 3).Looped(),
                behaviour: () => Report(Built))
            .State("Falling", Falling(), then: Lying)
            .Go("Unknown", Built, When.Trigger("Construct"), blend: 0)
            .Go("Unknown", Lying, When.Finished, blend: 0)
            .Go(Lying, "Building", When.Trigger("Construct"), blend: 0)
            .Go(Built, "Falling", When.Trigger("Destroy"), blend: 0);
        return Cast.Aggregate(
            machine, (all, hero) => all.Go(Lying, "Building", When.Trigger(hero.ToString()), blend: 0));

        static StateAnimationEvent Report(string name) => new() { AnimationName = name };
    }

    private Clip Building() => Clip.Together(places.Select((_, index) => Clip.Of($"Piece{index}")
            .Size((0, 0), (BeatSeconds * (index + 1), 0), (BeatSeconds * (index + 1) + 0.3, 1, Overshoot))))
        .And("Heap").Size((0.6, 1), (0.7, 0.8), (1.2, 0.8), (1.3, 0.55), (1.8, 0.55), (1.9, 0.3), (2.4, 0.3), (2.5, 0))
        .At(Finished, Clip.Of("Figure").Wobble(Dial.Stretch, 0.18f, 0.7f).And("Stars")
            .Call<ParticleEmitter>(0, stars => stars.Play()));

    /// <summary>The figure leans back, tips over with a squash, rocks on its side, and slumps into its heap.</summary>
    private static Clip Falling() => Clip.Of("Figure")
        .Roll((0.15, 7), (0.5, -80, In), (0.64, -68, Out), (0.8, -80, In), (0.92, -76))
        .Stretch((0.15, 0.9), (0.3, 1.06), (0.5, 1), (0.56, 0.82), (0.78, 1, Overshoot))
        .Size((0.9, 1), (1.3, 0, In))
        .And("Heap").Size((0, 0), (0.9, 0), (1.35, 1, Overshoot), (1.6, 1));
}
