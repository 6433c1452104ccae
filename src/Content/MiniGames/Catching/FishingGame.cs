/*
 * Supplies the pictures, clips, sounds and cast that make the shared catching game one of throwing
 * bread to leaping swimmers. Cast gives each hole its own crumb flight and ties the hole's caught
 * actions to it, so a catch starts a throw while the swimmer's Caught clip stretches and waits for
 * the crumb. Each hole's trimmings carry a Splash, which watches the swimmer's height and drives
 * the foam and drops from it without any call from the rules. An outing's name links the level to
 * its result card through Catches.
 */
using System.Globalization;
using Content.Heroes;
using Content.Interface;
using Content.Map;
using Stage.Animation;
using Stage.Rendering;
using Stage.Widgets;
using Tovi.Mossle;
using Tovi.UI;
using static Content.Interface.Kit;

namespace Content.MiniGames.Catching;

/// <summary>Hungry swimmers leap from the water, and the hero throws them bread from a jetty.</summary>
internal sealed class FishingGame : CatchingGame
{
    /// <summary>
    /// Both FlightTo and Caught read this, so the swimmer's gulp begins as the crumb arrives.
    /// Separate numbers would let the two drift apart.
    /// </summary>
    private const float FlightSeconds = 0.45f;

    private static readonly Vector3 Jetty = new(-385, -130, 0);
    /// <summary>
    /// Comes to (-345, 0, 0). Cast puts the bread here and FlightTo subtracts it, so moving the
    /// jetty moves the start of the flight and still lands the crumb at the same spot.
    /// </summary>
    private static readonly Vector3 ThrowingHand = Jetty + new Vector3(40, 130, 0);

    /// <summary>Each place's own catch on its result card: one that leaps, and two in the bucket.</summary>
    private static readonly Dictionary<string, (string Star, string[] Bucket)> Catches = new()
    {
        ["Pond"] = ("Goldfish", ["Carp", "Goldfish"]),
        ["Lagoon"] = ("Dolphin", ["Clownfish", "Puffer"]),
        ["IceBay"] = ("Seal", ["Salmon", "Salmon"]),
    };

    private static readonly Clip Rippling = Clip.Of().Wave(Dial.Size, 0.08f, 2.6f).Looped();

    /// <summary>
    /// Offsets count from the card's rest in Landmark: the fish starts at x 0.7 and comes down 1.4
    /// to the left, at -0.7, on the other side of the tub. The entity must keep the name "Fish" for
    /// the clip to find it.
    /// </summary>
    private static readonly Clip Leaping = Clip.Of("Fish")
        .X((0, 0), (1.3, -1.4, Ease.Linear))
        .Arc(Dial.Y, 2.1f, 1.3f)
        .Roll((0, -25), (1.3, 110))
        .Size((0, 0.3), (0.25, 1), (1.05, 1), (1.3, 0.3))
        .Hold(0.6f)
        .Looped();

    public override MiniGame Kind => MiniGame.Fishing;

    protected override string Sheet => "Catching/Swimmers/";

    protected override string ScoreIcon => Props + "FishIcon";

    /// <summary>
    /// Each name here needs an entry in Catches, since Result indexes that dictionary directly and
    /// a missing key throws.
    /// </summary>
    protected override IReadOnlyList<Outing> Outings { get; } =
    [
        new("Pond", ["Goldfish", "Carp", "Frog"],
            ["Map/Pond/Willow", "Map/Meadow/Oak"], "Map/Pond/Cattails", "Map/Pond/Duck"),
        new("Lagoon", ["Clownfish", "Dolphin", "Puffer"],
            ["Map/Shore/Palm", "Map/Shore/ShortPalm"], "Map/Shore/Marram", "Map/Shore/Crab"),
        new("IceBay", ["Seal", "Whale", "Salmon"],
            ["Map/Snow/Fir", "Map/Snow/FrostTree"], "Map/Snow/Crystals", "Map/Snow/Igloo"),
    ];

    /// <summary>It stretches for the crumb, gulps, and turns a somersault back into the water.</summary>
    protected override Clip Caught { get; } = Clip.Of(Creature.Body)
        .Y((0, Creature.Rise), (0.3, Creature.Rise + 24), (0.9, Creature.Rise + 24), (1.5, 0, Ease.WindUp))
        .Roll((0.8, 0), (1.5, 150))
        .At(FlightSeconds, Clip.Of(Creature.Body).Wobble(Dial.Stretch, 0.18f, 0.5f, cycles: 2));

    /// <summary>
    /// The biases rise from reeds (-0.3) through tub (-0.2) and fish (-0.1) to the tub's front,
    /// which has none set, and the basket (0.1). The fish must stay between the two tub pictures to
    /// leap out of the water and not in front of it.
    /// </summary>
    public override Entity Landmark() => Entity("Landmark",
        Scenery.Shadow(2.4f).At(0, 0, 0.9f),
        Entity("Pool",
            new SortGroup(),
            Scenery.Solid(1.1f),
            new ClipPlayer(Leaping) { StartsAnywhere = true },
            Entity("Reeds", new Card("Map/Pond/Cattails") { Bias = -0.3f }).At(-1.9f, 0).Scaled(1.3f),
            Entity("Tub", new Card(Props + "Tub") { Bias = -0.2f }),
            Entity("Fish", new Card(Sheet + "GoldfishGlad") { Bias = -0.1f }).At(0.7f, 0.75f),
            Entity("Front", new Card(Props + "TubFront")),
            Entity("Basket", new Card(Props + "Basket") { Bias = 0.1f }).At(2.1f, -0.1f).Scaled(1.3f))
            .At(0, 0, 0.9f));

    protected override IEnumerable<Entity> Hideout(Outing outing, int index, Entity creature) =>
        [Sprite(Props + "Ripple").With(new ClipPlayer(Rippling) { StartsAnywhere = true }), creature];

    /// <summary>
    /// Splash is handed the same foam and emitter objects that are placed in the tree beside it.
    /// The foam starts at alpha 0 and the emitter does not play on enable, so both stay unseen
    /// until the swimmer moves.
    /// </summary>
    protected override Entity Trimmings()
    {
        var drops = new ParticleEmitter
        {
            Pictures = [Props + "Drop"],
            PlaysOnEnable = false,
            Burst = 14,
            Area = new Vector3(1, 0, 0),
            Direction = Vector3.Up,
            ConeDegrees = 40,
            Speed = new Spread(2.5f, 4.5f),
            Life = new Spread(0.5f, 0.7f),
            Size = new Spread(0.5f, 1),
            Gravity = 11,
        };
        var foam = new SpriteWidget(Props + "Foam") { Alpha = 0 };
        return InFront(new Splash(foam, drops), Entity("Foam", foam), Prop(Entity("Drops", drops)));
    }

    protected override MoleObject Mole() =>
        new() { SoundShow = Sound.FishAppear, SoundHide = Sound.FishHide, SoundCathced = Sound.FishChew };

    /// <summary>
    /// The hole's number, counted from 1, serves as state name, trigger name and argument of
    /// bread.Throw, so the three must stay the same string. Spots needs an entry for each hole.
    /// </summary>
    protected override IEnumerable<Entity> Cast(Catch rules, IReadOnlyList<Hole> holes)
    {
        var bread = new FishBread();
        StateMachine flights = new StateMachine().State("Idle", Clip.Rest);
        foreach ((int index, Hole hole) in holes.Index())
        {
            string number = (index + 1).ToString(CultureInfo.InvariantCulture);
            // Leaving from any state with no blend lets a new catch cut short a crumb that is
            // still in the air.
            flights.State(number, FlightTo(Spots[index]))
                .Go(StateMachine.Any, number, When.Trigger(number), blend: 0)
                .Go(number, "Idle", When.Finished, blend: 0);
            hole._onCathcedActions.Add(bread.Throw, number);
        }

        return
        [
            Sprite(Props + "Jetty").At(Jetty),
            Sprite(Props + "Basket").At(Jetty + new Vector3(-125, -4, 0)),
            Player(holes, Moves.Throw.Faster(2.5f), hero => hero).At(Jetty),
            Entity("Bread", bread, new Animator(flights), Sprite(Props + "Crumb").Inactive()).At(ThrowingHand),
        ];
    }

    /// <summary>
    /// The swimmers are listed between the bucket and its front, so they look dropped into it. The
    /// placing suits two: index 0 goes to (-26, 138) and index 1 to (30, 148), while a third would
    /// share the second's x and tilt.
    /// </summary>
    protected override Entity Result(Outing outing)
    {
        var window = new ScorePopup();
        (string star, string[] bucket) = Catches[outing.Name];
        return ResultFrame.Veiled(window,
            Frame(780, 460),
            ResultFrame.Winner().At(-215, -150),
            Entity("Bucket",
                Sprite(Props + "Bucket"),
                bucket.Select((swimmer, index) => Sprite(Sheet + swimmer + Creature.GladSuffix)
                    .At(index == 0 ? -26 : 30, 138 + 10 * index)
                    .Turned(z: index == 0 ? -58 : -118)
                    .Scaled(0.62f)),
                Sprite(Props + "BucketFront"))
                .At(-35, -178)
                .Scaled(0.85f),
            Sprite(Sheet + star + Creature.GladSuffix).Playing(Rippling).At(190, 70),
            ScoreNumber(window).At(190, -112));
    }

    private static Clip FlightTo(Vector3 spot)
    {
        // Aims a little left of and above the middle of a swimmer that is out. A spot at (0, 0)
        // gives (305, 142). The arc below adds its height on top of this straight path, and the
        // crumb shrinks away in the 0.1 seconds after landing.
        Vector3 way = spot + new Vector3(-40, Creature.OutHeight + 40, 0) - ThrowingHand;
        return Clip.Of("Crumb")
            .Show()
            .X((FlightSeconds, way.X, Ease.Linear))
            .Y((FlightSeconds, way.Y, Ease.Linear))
            .Arc(Dial.Y, 130, FlightSeconds)
            .Spin(Dial.Roll, -360, FlightSeconds)
            .Size((FlightSeconds, 1), (FlightSeconds + 0.1, 0));
    }

    /// <summary>Whitens the water while the swimmer is through the surface, and throws drops as it breaks it.</summary>
    private sealed class Splash(SpriteWidget foam, ParticleEmitter drops) : Component
    {
        /// <summary>
        /// A full fade takes a sixth of a second.
        /// </summary>
        private const float FadePerSecond = 6;

        private Transform _body = null!;
        private bool _wasOut;

        /// <summary>
        /// Looks for the swimmer's sprite under the parent, so Splash depends on where the
        /// trimmings are attached and on which sprite widget that search meets.
        /// </summary>
        protected override void Begin() => _body = Transform.Parent!.GetInChildren<SpriteWidget>()!.Transform;

        protected override void LateTick()
        {
            // The line lies half of OutHeight, 51 units, below this entity, scaled to match world
            // positions. Measured from the rim, the body rests at 102 - 245 = -143, so it counts
            // as out once it has risen 92.
            bool isOut = _body.Position.Y > Transform.Position.Y - Transform.WorldScale.Y * Creature.OutHeight / 2;
            // A change either way plays the drops, on leaping out and on falling back. A swimmer
            // that starts at rest sets off nothing, because _wasOut begins false.
            if (isOut != _wasOut)
            {
                drops.Play();
            }

            _wasOut = isOut;
            // At 60 frames a second this moves alpha by 0.1 a frame. The clamp stops it running
            // past 0 or 1, which would delay the next fade.
            foam.Alpha = Scalar.Clamp01(foam.Alpha + (isOut ? FadePerSecond : -FadePerSecond) * Clock.Delta);
        }
    }
}
