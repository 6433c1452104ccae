/*
 * Keeps the homes of one tile by hero type and changes what stands in them. Init must run before
 * the methods that take a hero type, since it fills both dictionaries and puts a cloned hero into
 * each home. After that a home can be moved to another's place, switched on or off together with
 * its hero's state, or quieted until the active hero comes near.
 */
namespace Tovi.Mossle;

/// <summary>One copy of the map's tile, with its three homes.</summary>
public sealed class Tile : Component
{
    internal Transform _borriHome = null!;
    internal Transform _fumlaHome = null!;
    internal Transform _vudHome = null!;

    private readonly Dictionary<HeroTypes, StaticHero> _staticHeroes = [];
    /// <summary>
    /// Recorded once in Init, so these stay the original places even after SetStaticHeroTransform
    /// has moved a home.
    /// </summary>
    private readonly Dictionary<HeroTypes, Vector3> _homesPositions = [];
    private ChickenSpawnPoint[] _chickenSpawnPoints = [];
    private Chicken? _chickenInstance;

    public Transform BorriHome => _borriHome;

    public Transform FumlaHome => _fumlaHome;

    public Transform VudHome => _vudHome;

    public Chicken? Chicken => _chickenInstance;

    public IReadOnlyList<ChickenSpawnPoint> ChickenSpawnPoints => _chickenSpawnPoints;

    public AerostatPositioner[] AerostatPositions { get; private set; } = [];

    /// <param name="heroTemplates">In the order of <see cref="HeroTypes"/>.</param>
    public void Init(IReadOnlyList<PlayerControl> heroTemplates)
    {
        foreach (StaticHero home in AllInChildren<StaticHero>())
        {
            _staticHeroes[home.HeroType] = home;
            _homesPositions[home.HeroType] = home.Transform.LocalPosition;
        }

        // Zip pairs by position and stops at the shorter list: with two templates the third home
        // would get no hero.
        foreach (
            (Transform home, PlayerControl template) in new[] { _borriHome, _fumlaHome, _vudHome }.Zip(heroTemplates))
        {
            PlayerControl hero = template.Clone();

            // Other characters in a gag get a trigger named like the hero.
            hero.Entity.Name = template.Entity.Name;
            home.Require<StaticHero>().Init(hero);
        }
    }

    /// <summary>
    /// A type with no home in this tile throws KeyNotFoundException.
    /// </summary>
    public StaticHero GetStaticHero(HeroTypes heroType) => _staticHeroes[heroType];

    public Vector3 GetStaticHeroPositionInTile(HeroTypes heroType) => _homesPositions[heroType];

    public void SetStaticHeroTransform(HeroTypes heroToBeSet, HeroTypes home) =>
        _staticHeroes[heroToBeSet].Transform.LocalPosition = _homesPositions[home];

    public void SetStaicHeroEnabled(HeroTypes heroType, bool enabled)
    {
        StaticHero home = _staticHeroes[heroType];
        // A home being enabled is activated before it is notified and searched, because the search
        // below does not ask for inactive objects. A home being disabled is deactivated only at
        // the end, after its hero has returned the object.
        if (enabled)
        {
            home.Entity.IsActive = true;
        }

        home.OnEnabledChanged(enabled);
        if (home.GetInChildren<PlayerControl>() is { } hero)
        {
            hero.CharacterController.IsEnabled = !enabled;
            if (enabled)
            {
                hero.TakeObject(home.InteractableObject);
            }
            else if (home._interactableObjectSlot is { } slot)
            {
                hero.ReturnObject(slot);
            }
        }

        home.Entity.IsActive = enabled;
    }

    /// <summary>Stills the heroes who are at home, until the active hero comes into their zone.</summary>
    public void DeactiveSoundHome()
    {
        HeroTypes? activeType = EndlessLandscape.Instance.ActiveHero?.HeroType;
        // With no active hero activeType is null, which equals no type, so all the homes are
        // stilled.
        foreach (StaticHero home in _staticHeroes.Values.Where(home => home.HeroType != activeType))
        {
            Hush(home);
            home.PlayerControl.Animator.IsEnabled = false;

            InteractiveZone zone = home.GetInChildren<InteractiveZone>(includeInactive: true)!;
            zone.OnEnter.Add(Rouse, home);
            zone.OnExit.Add(Hush, home);
            zone.OnStay.Add(Rouse, home);
            // Runs after Rouse in the same list and empties it, so staying in the zone rouses the
            // hero once rather than repeatedly. Enter and exit keep working. Hush leaves the
            // animator enabled, so only the first rousing has to switch it on.
            zone.OnStay.Add(zone.OnStay.Clear);
        }
    }

    protected override void OnCreated()
    {
        AerostatPositions = AllInChildren<AerostatPositioner>();
        _chickenSpawnPoints = AllInChildren<ChickenSpawnPoint>();
        _chickenInstance = GetInChildren<Chicken>();
    }

    private static void Rouse(StaticHero home)
    {
        home.PlayerControl.Animator.IsEnabled = true;
        home.PlayerControl.SetShadowEnabled(true);
        home.PlayerControl.BaseAnimationController?.Enable();
    }

    private static void Hush(StaticHero home)
    {
        home.PlayerControl.SetShadowEnabled(false);
        home.PlayerControl.BaseAnimationController?.Disable();
    }
}
