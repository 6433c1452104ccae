using Content.Heroes;
using Stage.Animation;
using Stage.Physics;
using Stage.Rendering;
using Tovi.Mossle;

namespace Content.Map.Gags;

/// <summary>
/// A little story at a spot of the map: a prop, and a part for each hero who can play it. The prop's animator is
/// cued by a trigger with the hero's name at the moment the hero's own state starts, so the two share one timeline.
/// </summary>
public abstract class Gag
{
    public const float ZoneRadius = 1.5f;

    /// <summary>The hero plays just in front of the prop.</summary>
    protected const float Footlights = -0.4f;

    private const float LeaveSeconds = 0.5f;

    public static IReadOnlyList<Gag> All { get; } =
        [new Gong(), new Monster(), new Teeter(), new Tree(), new Theatre(), new Dance(), new Slide(), new Carousel()];

    public string Name => Site.Name;

    /// <summary>The name of the heroes' state, and of the trigger that plays it.</summary>
    public virtual string StateName => Name;

    public abstract Site Site { get; }

    public virtual IReadOnlyList<HeroTypes> Cast => Enum.GetValues<HeroTypes>();

    /// <summary>It goes on until the child touches the screen.</summary>
    public virtual bool Loops => false;

    /// <summary>Where the hero has to come for it to start.</summary>
    public Vector3 Threshold => Site.Position + ZoneCenter;

    protected virtual Vector3 ZoneCenter => new(0, 0, -1);

    /// <summary>Where the hero's part begins.</summary>
    protected abstract Vector3 Entry { get; }

    /// <summary>How far to the side of the prop the hero hops off. It must be outside the zone.</summary>
    protected virtual float ExitX => -3.2f;

    internal Entity Build()
    {
        var show = new AnimationEvent
        {
            _animationName = StateName,
            _borriPutInSlotActions = [],
            _borriEnterPoint = Entity("Entry").At(Entry).Turned(y: 180),
            _exitPoint = Entity("Exit").At(Entry.WithX(ExitX)).Transform,
        };
        show._outsidePoint = show._exitPoint;
        show._fumlaEnterPoint = show._vudEnterPoint = show._borriEnterPoint;

        Entity prop = Prop(show);
        Entity view = Entity("View").At(0, 0.4f, 0);
        show._sparedAnimations = [new SparedAnimation(prop.GetInChildren<Animator>(), 0, view.Transform)];

        InteractiveZone zone = Zones.Round(ZoneRadius, show.StartAnimationEvent).At(ZoneCenter)
            .Require<InteractiveZone>();
        zone._availableFor = [.. Cast];
        AttractiveObject attraction = Attraction(prop, zone);
        attraction.Name = Name;
        zone.OnEnter.Add(attraction.OnAttractiveObjectVisited);
        zone.Entity.With(Entity("Attraction", attraction).At(0, 2.2f, 0));

        return Site.Holding(
            Entity(Name, show, prop, view, show._borriEnterPoint, show._exitPoint.Entity, zone.Entity, Surroundings()));
    }

    internal void AddStates(HeroTypes hero, StateMachine machine)
    {
        if (Cast.Contains(hero))
        {
            AddPart(hero, machine);
        }
    }

    /// <summary>One card of a prop. Higher layers are in front.</summary>
    protected static Entity Piece(string picture, int layer = 0) =>
        Entity(picture[(picture.LastIndexOf('/') + 1)..], new Card("Gags/" + picture) { Bias = layer * 0.05f });

    /// <summary>The prop's cards as one thing, with its shadow and something for the hero to slide round.</summary>
    protected static Entity Standing(float halfWidth, StateMachine machine, params object[] pieces) => Entity("Prop",
        Entity("Pieces", new SortGroup(), new Animator(machine), pieces).Fading(halfWidth),
        Entity("Foot", Scenery.Shadow(halfWidth), Scenery.Solid(1)).At(0, 0, 0.5f));

    /// <summary>A prop's machine that rests, and plays its side of each hero's story.</summary>
    protected StateMachine Partner(Clip resting, Func<HeroTypes, Clip> play)
    {
        StateMachine machine = new StateMachine().State("Idle", resting.Looped());
        foreach (HeroTypes hero in Cast)
        {
            machine.Reaction(hero.ToString(), play(hero), then: "Idle");
        }

        return machine;
    }

    /// <summary>The prop, which may also complete the event with slots and bindings of its own.</summary>
    protected abstract Entity Prop(AnimationEvent show);

    /// <summary>What the pointer leads to.</summary>
    protected virtual AttractiveObject Attraction(Entity prop, InteractiveZone zone) => new();

    /// <summary>Whatever belongs to the spot but must not be a part of the prop.</summary>
    protected virtual Entity? Surroundings() => null;

    /// <summary>The hero's story. It lasts as long as its sound.</summary>
    protected abstract Clip Story(HeroTypes hero);

    protected virtual void AddPart(HeroTypes hero, StateMachine machine) =>
        machine.Act(StateName, Leaving(Story(hero)));

    /// <summary>Ends a story with a hop to where the event then sets the hero down, so that no jump shows.</summary>
    protected Clip Leaving(Clip story) => story.Settle(LeaveSeconds).At(story.Seconds, Clip
        .Of(Bones.Figure).Arc(Dial.Y, 0.6f, LeaveSeconds).Across((LeaveSeconds, ExitX - Entry.X)));

    protected static Collider Post(float x, float radius) =>
        new SphereCollider { Center = new Vector3(x, 1, 0.5f), Radius = radius };
}
