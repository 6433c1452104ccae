/*
 * Builds the balloon, its two stops and the hero's moves for riding it. Near a stop, a wide zone
 * has the AerostatPositioner bring the balloon there and FirmGround record a spot beside the stop.
 * A smaller zone round the balloon starts the AerostatEvent, whose OnStarAnimation calls Fly. The
 * stop's spline gives the way, AddStates adds the hero's act, and Machine animates the craft
 * through IsFlying, Open and Close.
 */
using Content.Heroes;
using Content.Map.Toys;
using Stage.Animation;
using Stage.Rendering;
using Tovi.Animation;
using Tovi.Mossle;
using static Stage.Animation.Ease;

namespace Content.Map.Gags;

/// <summary>
/// The map's one balloon. It waits at whichever stop the hero last came near, and flies to the other.
/// </summary>
public static class Balloon
{
    /// <summary>
    /// Ties the ride to the hero's act: _animationName and the LoopingAct must use the same name.
    /// </summary>
    public const string Name = "Balloon";

    /// <summary>The balloon is brought to a stop while the hero is still too far off to see it come.</summary>
    private const float FetchRadius = 33;

    private const float CruisingHeight = 6.5f;
    private const float UnitsPerSecond = 7;

    /// <summary>The walk to the basket and the jump into it.</summary>
    private const float BoardingSeconds = 2.4f;

    /// <summary>The hop out after touch-down, which the landing's wobble follows; the child waits for both.</summary>
    private const float HopOutSeconds = 0.4f;

    /// <summary>How high in the basket the hero stands.</summary>
    private const float Floor = 0.45f;

    /// <summary>
    /// From the middle of a stop or the balloon to where a hero stands before boarding and after
    /// leaving. The sideways moves in AddStates are 2.9 long to match.
    /// </summary>
    private static readonly Vector3 Beside = new(-2.9f, 0, 0);

    /// <summary>Where at a stop its windsock stands.</summary>
    public static Vector3 Windsock { get; } = new(3.2f, 0, 1);

    /// <summary>
    /// There must be exactly two: Stop looks up the other one with Single, which throws when it
    /// finds none or several. The balloon is built at the first.
    /// </summary>
    public static IReadOnlyList<Site> Stops { get; } = [Sites.MeadowBalloon, Sites.WoodBalloon];

    internal static Entity Build()
    {
        Entity seat = Entity("Seat");
        Entity side = Entity("Side").At(Beside).Turned(y: 180);
        Entity view = Entity("View").At(0, 2.2f, 0);
        var ride = new AerostatEvent
        {
            _animationName = Name,
            _timeToStartFlight = BoardingSeconds,
            _borriEnterPoint = side,
            _fumlaEnterPoint = side,
            _vudEnterPoint = side,
            _exitPoint = side.Transform,
            _outsidePoint = Entity("FirmGround").Transform,
            _borriPutInSlotActions = [new PutActiveHeroInSlotAction(AnimationStages.Enter, seat.Transform)],
            _sparedAnimations = [new SparedAnimation(null, 0, view.Transform)],
            _rotationCurve = new Curve(new CurveKey(0, 0), new CurveKey(1.2f, 1)),
        };
        ride.OnStarAnimation.Add(ride.Fly);

        return Entity(Name,
            ride,
            new SplineWalker { Speed = UnitsPerSecond, RampDistance = 7 },
            new BaseAnimationController { _randomize = false },
            Entity("Craft", new SortGroup(), new Animator(Machine()),
                Piece("Rigging", -1),
                Piece("Flame", -1).At(0, 2.9f).Inactive(),
                Piece("Envelope", -0.9f).At(0, 3.55f),
                seat,
                Piece("Basket", 1),
                Piece("Door", 1.1f).At(0, 0.52f))
                .Fading(2.3f),
            Entity("Shadow", new GroundShadow(), Entity("Foot", Scenery.Shadow(2.2f))),
            Zones.Round(Gag.ZoneRadius, ride.StartAnimationEvent),
            side,
            view,
            ride._outsidePoint.Entity)
            .At(Stops[0].Position);
    }

    /// <summary>Both flights go north-east, to the next copy of the other stop, so the hero faces the child.</summary>
    internal static Entity Stop(Site site)
    {
        // Repeat wraps both parts into the range from 0 to Land.Size, so a way of minus a quarter
        // of the land becomes three quarters, and the course never points west or south.
        Vector2 way = Stops.Single(other => other != site).Place - site.Place;
        Vector3 course = new Vector2(Scalar.Repeat(way.X, Land.Size), Scalar.Repeat(way.Y, Land.Size)).OnGround;
        (float Share, float Height)[] profile =
            [(0, 0), (0.04f, 0.6f), (0.22f, 1), (0.5f, 1.1f), (0.8f, 1), (0.97f, 0.5f), (1, 0)];
        // Heights are shares of CruisingHeight: halfway along, 1.1 gives 7.15, and the 0 at both
        // ends sets the balloon on the ground.
        Entity path = Entity("Path", new Spline(),
            profile.Select(
                point => Entity("Point").At(course * point.Share + Vector3.Up * point.Height * CruisingHeight)));

        var stop = new AerostatPositioner { _splinePath = path.Require<Spline>() };
        var ground = new FirmGround();
        var attraction = new AttractiveObject { Name = site.Name };
        return site.Holding(Entity(site.Name, stop, ground, path,
            Zones.Round(FetchRadius, stop.PlaceAerostatToThisPoint, ground.Remember),
            Zones.Round(Gag.ZoneRadius, attraction.OnAttractiveObjectVisited)
                .With(Entity("Attraction", attraction).At(0, 2.2f, -1)),
            Scenery.Lying("Gags/Balloon/Pad"),
            Toy.Tappable(
                Sound.InteractiveObject, Flapping, Clip.Of("Sock").Shape(Dial.Roll, 0.9f, turn => 720 * Out.At(turn)),
                Piece("Mast", 0), Piece("Sock", -0.1f).At(0, 2.7f)).At(Windsock)));
    }

    /// <summary>
    /// The start moves the hero 2.9 across and up to the basket floor between 0.2 and 0.8 seconds.
    /// The loop and the end count from the seat instead, so the loop has height but no sideways
    /// offset, and the end goes from 0 back out in 0.4 seconds. Fidgets[0] requires the hero to
    /// have at least one fidget.
    /// </summary>
    internal static void AddStates(HeroTypes hero, StateMachine machine) => machine.LoopingAct(
        Name,
        start: Clip.Wait(1).Across((0.2, 0), (0.8, -Beside.X)).Up((0.2, 0), (0.8, Floor)).Bounce(0.2f, 1.2f, 0.6f)
            .Face(Mood.Excited),
        loop: Clip.InTurn(Moves.Wave, Moves.LookAround, hero.Character().Fidgets[0], Moves.Clap).Up((0, Floor)),
        end: Clip.Wait(HopOutSeconds).Across((HopOutSeconds, Beside.X)).Up((0, Floor), (HopOutSeconds, 0))
            .Bounce(0, 1, HopOutSeconds).Face(Mood.Laughing),
        fewestRounds: null,
        endBlend: 0.15f);

    private static Clip Flapping =>
        Clip.Of("Sock").Wave(Dial.Roll, 9, 2.2f).Wave(Dial.Width, 0.08f, 2.2f, cycles: 3).Looped();

    /// <summary>
    /// The name is the picture's and also the entity's, by which clips such as Clip.Of("Sock") find
    /// their piece, so the two must change together.
    /// </summary>
    private static Entity Piece(string name, float bias) =>
        Entity(name, new Card("Gags/Balloon/" + name) { Bias = bias });

    /// <summary>
    /// The door has a layer of its own, so it can move whether the craft is moored or flying. Close
    /// starts from width 0.15 and x -0.4, where Open ends, so after a full opening the unblended
    /// change doesn't jump.
    /// </summary>
    private static StateMachine Machine() => new StateMachine()
        .State("Moored", Clip.Of("Envelope").Wave(Dial.Roll, 2, 4).Wave(Dial.Stretch, 0.012f, 4, cycles: 2).Looped())
        .State("Flying", Clip.Of("Flame").Show().Wave(Dial.Stretch, 0.18f, 3, cycles: 14)
            .Size((0.4, 0.6), (0.6, 1.2), (1.6, 1.2), (2, 0.6), (3, 0.6))
            .And("Envelope").Wave(Dial.Roll, 3, 3).Arc(Dial.Size, 0.04f, 3).Looped())
        .Go("Moored", "Flying", When.True("IsFlying"))
        .Go("Flying", "Moored", When.False("IsFlying"))
        .Layer("Door")
        .State("Shut", Clip.Rest)
        .State("Open", Clip.Of("Door").Width((0.4, 0.15, Out)).X((0.4, -0.4, Out)))
        .State(
            "Close", Clip.Of("Door").Width((0, 0.15), (0.5, 1, In)).X((0, -0.4), (0.5, 0, In)).Hold(0.3f), then: "Shut")
        .Go("Shut", "Open", When.Trigger("Open"), blend: 0)
        .Go("Open", "Close", When.Trigger("Close"), blend: 0);

    /// <summary>A game saved in the air goes on from beside the stop that the balloon was last sent to.</summary>
    private sealed class FirmGround : Component
    {
        public void Remember()
        {
            Transform outside = EndlessLandscape.Instance.Aerostat!.Require<AerostatEvent>().OutsidePoint!;
            // Detached so that the point stays by the stop instead of travelling with the balloon,
            // whose child it is when built.
            outside.Parent = null;
            outside.Position = Transform.Position + Beside;
        }
    }
}
