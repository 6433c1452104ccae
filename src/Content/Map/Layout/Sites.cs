/*
 * Lists the clearings on the tile, each as a property of its own and together in All. Every
 * property's initializer calls Clear, which files the new site in Cleared and returns it; the
 * static constructor then gives out that list as All. Places are (east, north) from the tile's
 * middle and lie within 50 units of it either way. To add a site, declare another property that
 * calls Clear.
 */
using System.Runtime.CompilerServices;

namespace Content.Map;

/// <summary>Where everything that can be played with stands. The scenery arranges itself round these.</summary>
public static class Sites
{
    private const float Large = 4.5f;
    private const float Middling = 3.5f;
    private const float Small = 2;

    /// <summary>
    /// Must stay above the sites: static initializers run from top to bottom, and Clear adds to
    /// this list from the first of them on.
    /// </summary>
    private static readonly List<Site> Cleared = [];

    // An explicit static constructor, so that the list is whole whichever member is asked for first.
    static Sites() => All = Cleared;

    /// <summary>
    /// Holds the sites in the order in which they are declared.
    /// </summary>
    public static IReadOnlyList<Site> All { get; }

    // The heroes' homes.
    public static Site BorriHome { get; } = Clear(-3, 4, Large);
    public static Site FumlaHome { get; } = Clear(-15, -25.5f, Large);
    public static Site VudHome { get; } = Clear(-20, 30.5f, Large);

    // Entrances to the minigames.
    public static Site EraserAutumn { get; } = Clear(-36, 31, Large);
    public static Site EraserSnow { get; } = Clear(22, 33, Large);
    public static Site EraserStones { get; } = Clear(17, -27.5f, Large);
    /// <summary>
    /// The middle is about 4.5 units from the edge of the pond, so the clearing ends at the water.
    /// </summary>
    public static Site Fishing { get; } = Clear(-29, -28.3f, Large);
    public static Site PhotoHunting { get; } = Clear(-28, 14, Large);
    public static Site HiddenObj { get; } = Clear(-9, -44, Large);
    public static Site HiddenFoxyObj { get; } = Clear(-33, 45, Large);
    public static Site Constructor { get; } = Clear(17, 8, Large);
    public static Site Plastic { get; } = Clear(-4, -16, Large);
    public static Site Wearing { get; } = Clear(38, 32, Large);

    // Gags.
    public static Site Gong { get; } = Clear(-17, 6.5f, Large);
    public static Site Monster { get; } = Clear(-43, 12, Large);
    public static Site Teeter { get; } = Clear(32, 11, Large);
    public static Site Tree { get; } = Clear(-9, 16, Large);
    public static Site Stage { get; } = Clear(-7, 33, Large);
    public static Site Dance { get; } = Clear(17, -9, Large);
    public static Site Slide { get; } = Clear(16, 45, Large);
    public static Site Carousel { get; } = Clear(-41, -42, Large);

    // Clay constructions.
    public static Site ClayOwl { get; } = Clear(-20, 44, Middling);
    public static Site ClayHorse { get; } = Clear(46, 14, Middling);
    public static Site ClayTotem { get; } = Clear(33, -42, Middling);
    /// <summary>
    /// Reaches north to 50.5, half a unit over the tile's edge, so distances to it have to be taken
    /// with Land.Between.
    /// </summary>
    public static Site ClayRocket { get; } = Clear(39, 47, Middling);

    // Things to tap.
    public static Site WateringCan { get; } = Clear(1.5f, -8.5f, Small);
    public static Site Box { get; } = Clear(-32, 5, Small);
    public static Site Carrot { get; } = Clear(-12, -8, Small);
    public static Site Stones { get; } = Clear(23, -39.5f, Small);
    public static Site Ball { get; } = Clear(13, 18, Small);
    public static Site ToyCarousel { get; } = Clear(9, -41, Small);
    public static Site Umbrella { get; } = Clear(40, -31, Small);
    public static Site Reeds { get; } = Clear(-40, -27, Small);
    public static Site Camera { get; } = Clear(-19, 17, Small);
    public static Site Clay { get; } = Clear(-3, -28, Small);

    // The chicken's hiding places.
    public static Site MeadowChicken { get; } = Clear(29, -4, Small);
    public static Site PondChicken { get; } = Clear(-42, -7, Small);
    public static Site WoodChicken { get; } = Clear(-45, 38, Small);
    public static Site SnowChicken { get; } = Clear(10, 30, Small);

    // The balloon's stops.
    public static Site MeadowBalloon { get; } = Clear(43, -5, Large);
    /// <summary>
    /// Lies 22 units east of the wood's middle, beyond the border there, so its Region is Meadow.
    /// </summary>
    public static Site WoodBalloon { get; } = Clear(-7, 45.5f, Large);

    /// <summary>
    /// The compiler fills in the name of the calling property: BorriHome becomes Site("BorriHome",
    /// (-3, 4), 4.5). Renaming a property therefore renames its site.
    /// </summary>
    private static Site Clear(float east, float north, float radius, [CallerMemberName] string name = "")
    {
        Cleared.Add(new Site(name, new Vector2(east, north), radius));
        return Cleared[^1];
    }
}
