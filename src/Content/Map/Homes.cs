/*
 * Puts together each hero's house on the map tile, with its smoke, walls, door, plaything and the
 * mat where the hero waits. MapScene calls Build for each hero and passes the resulting home
 * transform to Tile, while MatOf gives the spot where the walking heroes first stand. Both go
 * through SiteOf, so moving a home's site moves house and hero together. Offsets in Build are from
 * the middle of that site.
 */
using Content.Interface.Windows;
using Stage.Animation;
using Stage.Physics;
using Stage.Rendering;
using Tovi.Mossle;

namespace Content.Map;

/// <summary>The three houses. Each hero who is not out walking waits on the mat before the door.</summary>
public static class Homes
{
    /// <summary>A hero at home moves and is heard only while the walking hero is this near.</summary>
    private const float Neighbourhood = 15;

    private const float MatRadius = 1.3f;
    private const float WallRadius = 1.5f;

    private static readonly Vector3 House = new(0, 0, 1.3f);
    private static readonly Vector3 BehindTheWall = new(0, 0, 0.3f);
    /// <summary>
    /// Lies 2.9 units from the middle of the site, so with MatRadius the zone reaches 4.2 and stays
    /// inside the clearing of 4.5.
    /// </summary>
    private static readonly Vector3 Mat = new(2.3f, 0, -1.8f);

    /// <summary>
    /// Three whole turns in 3 seconds. The end angle must stay a multiple of 360, or the wheel
    /// jumps when the clip loops.
    /// </summary>
    private static readonly Clip Whirling = Clip.Of().Roll((3, -1080)).Looped();

    /// <summary>
    /// The last arm takes Vud and any value not named above, as do the other switches on the hero
    /// here.
    /// </summary>
    public static Site SiteOf(HeroTypes hero) => hero switch
    {
        HeroTypes.Borri => Sites.BorriHome,
        HeroTypes.Fumla => Sites.FumlaHome,
        _ => Sites.VudHome,
    };

    /// <summary>Where on the tile the hero waits.</summary>
    public static Vector2 MatOf(HeroTypes hero) => SiteOf(hero).Place + Mat.XZ;

    internal static Entity Build(HeroTypes hero, out Transform home)
    {
        var (picture, chimney) = hero switch
        {
            HeroTypes.Borri => ("Toadstool", new Vector3(1.58f, 5.7f, 0)),
            HeroTypes.Fumla => ("Teapot", new Vector3(-2.9f, 3.1f, 0)),
            _ => ("Stump", new Vector3(-1.45f, 5.5f, 0)),
        };
        var door = Entity("Door").At(House + BehindTheWall);
        var slot = Entity("Slot", Plaything(hero)).At(2.2f, 0.8f, 0.9f).Turned(z: -10);
        // Door and slot are made first because the resident refers to them; both are hung into the
        // house further down.
        var resident = new StaticHero
        {
            HeroType = hero,
            _exitPosition = door.Transform,
            _interactableObjectSlot = slot,
        };

        // Puppets face +z, and one at home takes on this entity's turn.
        home = Entity($"{hero}Home",
            new CheckEnterToMiniGame { _templateEnterMiniGamePopup = EntryWindow.Template() },
            resident,
            new SphereCollider { Radius = Neighbourhood, IsTrigger = true },
            new InteractiveZone { _canBeOverridenByNestedInteractiveZones = false },
            Zones.Round(MatRadius, resident.CheckExchangeHero))
            .At(Mat).Turned(y: 180).Transform;

        // Kept in a variable because the smoke must follow the very card that is shown.
        var house = new Card($"Map/Homes/{picture}");
        return SiteOf(hero).Holding(Entity($"{hero}House",
            Entity("House", house).Fading(halfWidth: 2.4f).At(House),
            Entity("Chimney", new SortGroup(), Entity("Smoke", Smoke(), new FadingWith(house)).At(chimney))
                .At(House + BehindTheWall),
            Entity("Walls", Scenery.Solid(WallRadius), Scenery.Shadow(3)).At(House + new Vector3(0, 0, 0.6f)),
            Scenery.Lying("Map/Homes/Mat").At(Mat),
            Entity("Mailbox", new Card("Map/Homes/Mailbox")).At(-2.9f, 0, -0.9f),
            door,
            slot,
            home.Entity));
    }

    private static Entity Plaything(HeroTypes hero) => hero switch
    {
        HeroTypes.Borri => Entity("Pinwheel",
            new Card("Map/Homes/PinwheelStick"),
            Entity("Wheel", new Card("Map/Homes/Pinwheel") { Bias = 0.1f }, new ClipPlayer(Whirling)).At(0, 0.96f)),
        HeroTypes.Fumla => Entity("BubbleWand", new Card("Map/Homes/BubbleWand")),
        _ => Entity("Broom", new Card("Map/Homes/Broom")),
    };

    /// <summary>
    /// At 1.3 a second and a life of 2.6 seconds, three or four puffs are in the air.
    /// </summary>
    private static ParticleEmitter Smoke() => new()
    {
        Pictures = ["Map/Effects/Smoke"],
        Rate = 1.3f,
        Loops = true,
        Life = 2.6f,
        Speed = 0.7f,
        Size = new Spread(0.5f, 0.7f),
        Spin = new Spread(-25, 25),
        ConeDegrees = 12,
        Sway = 0.12f,
        EndSize = 2.4f,
        FadeOut = 0.7f,
    };

    /// <summary>The smoke fades with its house, so that no puffs hang in the air where the house has gone.</summary>
    private sealed class FadingWith(Renderer house) : Component
    {
        private ParticleEmitter _smoke = null!;

        /// <summary>
        /// The emitter has to sit on the same entity, as it does on "Smoke".
        /// </summary>
        protected override void OnCreated() => _smoke = Require<ParticleEmitter>();

        /// <summary>
        /// Copied at every late tick, so that a change of the house's material reaches the smoke
        /// too.
        /// </summary>
        protected override void LateTick() => _smoke.Material = house.Material;
    }
}
