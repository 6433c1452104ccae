/*
 * Lists the three levels of the dress-up game as data, which OutingLevel.Build turns into
 * entities. Each outing names its hero, its scenery function and its racks in playing order. The
 * static members are initialised from top to bottom, so the colours and Feet must stay above the
 * outings that use them, and All below the outings, or they would be read before they are set.
 */
using Content.Heroes;
using Content.MiniGames.Dressing.Fastenings;
using static Content.Interface.Palette;

namespace Content.MiniGames.Dressing;

/// <summary>The levels of the dress-up game.</summary>
internal static class Outings
{
    private static readonly Color Pink = Color.Hex(0xffa3cd);
    private static readonly Color Denim = Color.Hex(0x62bdee);
    private static readonly Color Leather = Color.Hex(0xc68a56);
    /// <summary>
    /// Shared by the footwear of all three outings, so it must not be changed in place.
    /// </summary>
    private static readonly string[] Feet = [Bones.LeftFoot, Bones.RightFoot];

    /// <summary>
    /// The coat comes first and is therefore the one demonstrated. Garments carry colours only in
    /// racks with a fastening, because nothing else uses them.
    /// </summary>
    public static Outing Rain { get; } = new("Rain", Hero.Borri, Outdoors.Rain,
        new Rack("Coat", Tier.Body,
            new("SunnyCoat", Sun, Apricot), new("SpottyCoat", Berry, Sun), new("SailorCoat", Denim, Sun))
        {
            Fastening = Closeups.Buttons,
        },
        new Rack("Hat", Tier.Head, new("Souwester"), new("FrogHat"), new("LadybirdHat")) { Covers = [Bones.Top] },
        new Rack("Wellies", Tier.Feet,
            new("FrogWellies", Moss, Sun), new("DuckWellies", Sun, Apricot), new("StarWellies", Berry, Denim))
        {
            Fastening = Closeups.HookAndLoop,
            Covers = Feet,
            Lift = 36,
        },
        new Rack("Umbrella", Tier.Hands, new("RainbowUmbrella"), new("ToadstoolUmbrella"), new("DaisyUmbrella")));

    public static Outing Snow { get; } = new("Snow", Hero.Vud, Outdoors.Snow,
        new Rack("Jacket", Tier.Body,
            new("PufferJacket", Berry), new("SnowflakeJacket", Denim), new("ZigzagJacket", Apricot))
        {
            Fastening = Closeups.Zipper,
        },
        new Rack("Hat", Tier.Head, new("BobbleHat"), new("BearHat"), new("EarflapHat")) { Covers = [Bones.Cap] },
        new Rack("Boots", Tier.Feet,
            new("BrownBoots", Leather, Teal), new("HeartBoots", Berry, Sun), new("MoonBoots", Lilac, Teal))
        {
            Fastening = Closeups.Lace,
            Covers = Feet,
            Lift = 34,
        },
        new Rack("Mittens", Tier.Hands, new("HeartMittens"), new("StripyMittens"), new("SnowflakeMittens")));

    /// <summary>
    /// Unlike the other two outings' hats, these cover no bone, so the hero's head stays whole
    /// beneath them.
    /// </summary>
    public static Outing Party { get; } = new("Party", Hero.Fumla, Outdoors.Party,
        new Rack("Dress", Tier.Body,
            new("HeartDress", Pink, Berry), new("StarDress", Denim, Sun), new("DaisyDress", Moss, Pink))
        {
            Fastening = Closeups.Combination,
        },
        new Rack("Hat", Tier.Head, new("ConeHat"), new("Crown"), new("BigBow")),
        new Rack("Shoes", Tier.Feet,
            new("BowShoes", Berry, Pink), new("StarShoes", Sun, Denim), new("PomponShoes", Teal, Pink))
        {
            Fastening = Closeups.Rivets,
            Covers = Feet,
            Lift = 34,
        },
        new Rack("Balloon", Tier.Hands, new("HeartBalloon"), new("StarBalloon"), new("BunnyBalloon")))
    {
        // Mannequin.Faces builds this into the pose beneath every face, so the arms stay in line
        // with the flat sleeves. The other outings keep 0.
        ArmDegrees = 48,
    };

    /// <summary>
    /// Has to follow the three outings, since above them it would collect nulls.
    /// </summary>
    public static IReadOnlyList<Outing> All { get; } = [Rain, Snow, Party];
}
