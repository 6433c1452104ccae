/*
 * Supplies what stands, moves and falls in front of the three backdrops. Outings hands Rain, Snow
 * and Party over as functions, and OutingLevel.Build calls the one it is given for each level, so
 * every level gets entities of its own. They place pictures through Standing and weather through
 * Falling. The looped clips are static and shared, but Standing gives each moving picture a player
 * of its own.
 */
using Stage.Animation;
using Stage.Rendering;
using static Content.Interface.Kit;

namespace Content.MiniGames.Dressing;

/// <summary>What grows, lives and falls in front of each outing's backdrop.</summary>
internal static class Outdoors
{
    public const string Places = "Wearing/Places/";

    private static readonly Clip Sway = Clip.Of().Wave(Dial.Roll, 1.5f, 4).Looped();
    /// <summary>
    /// Both waves take 1.8 seconds and so stay locked together, while the phase keeps the tilt from
    /// peaking along with the height.
    /// </summary>
    private static readonly Clip Bob = Clip.Of().Wave(Dial.Y, 3, 1.8f).Wave(Dial.Roll, 4, 1.8f, phase: 0.25f).Looped();
    private static readonly Clip Hopping = Clip.Of().Hop(30, 0.5f).Repeat(2).Hold(2.5f).Looped();
    private static readonly Clip Drift = Clip.Of().Wave(Dial.Y, 12, 4).Wave(Dial.Roll, 5, 4, phase: 0.25f).Looped();

    /// <summary>
    /// In six seconds X swings once and Y twice, which traces a lying figure of eight, and the
    /// width beats 18 times, three a second.
    /// </summary>
    private static readonly Clip Flitting = Clip.Of()
        .Wave(Dial.X, 50, 6).Wave(Dial.Y, 22, 6, cycles: 2).Wave(Dial.Width, 0.3f, 6, cycles: 18).Looped();

    /// <summary>
    /// Alpha has reached 0 by the time the ring is full size, so its jump back to a tenth when the
    /// clip loops is not seen.
    /// </summary>
    private static readonly Clip Spreading = Clip.Of()
        .Size((0, 0.1), (1.1, 1, Ease.Out)).Alpha((0, 0.9), (1.1, 0)).Hold(0.3f).Looped();

    /// <summary>
    /// A drop lives 5 / 5.5, about 0.9 seconds, so 46 a second keep some 42 in the air.
    /// </summary>
    public static Entity[] Rain() =>
    [
        Standing("Map/Pond/Willow", -700, -150, 0.8f, Sway),
        Standing("Map/Pond/Alder", 740, -130, 0.7f, Sway),
        Standing("Map/Pond/Cattails", -540, -230, 0.75f, Sway),
        Standing("Map/Pond/FrogRock", -520, -320, 0.9f),
        Standing("Map/Pond/Iris", 100, -190, 0.7f, Sway),
        Standing("Map/Pond/Duck", 560, -246, 0.85f, Bob),
        Standing("Map/Pond/Duckling", 660, -250, 0.8f, Bob),
        Standing(Places + "Ripple", -320, -296, 1, Spreading),
        Standing(Places + "Ripple", -20, -290, 0.9f, Spreading),
        Standing(Places + "Ripple", 330, -322, 1, Spreading),
        Falling(Places + "Raindrop", perSecond: 46, speed: 5.5f, sway: 0),
    ];

    /// <summary>
    /// A flake lives 5 / 1.1, about 4.5 seconds, so a mere 9 a second keep some 41 in the air.
    /// </summary>
    public static Entity[] Snow() =>
    [
        Standing("Map/Snow/Fir", -690, -190, 0.85f, Sway),
        Standing("Map/Snow/StarFir", 720, -180, 0.85f, Sway),
        Standing("Map/Snow/YoungFir", 540, -170, 0.7f),
        Standing("Map/Snow/Snowman", -500, -270, 0.9f),
        Standing("Map/Snow/SnowBunny", 90, -200, 0.7f, Hopping),
        Standing("Map/Snow/Snowdrops", 560, -330, 1),
        Falling("Map/Snow/Flake", perSecond: 9, speed: 1.1f, sway: 0.25f),
    ];

    public static Entity[] Party() =>
    [
        Standing("Map/Meadow/CherryTree", -730, -160, 0.8f, Sway),
        Standing("Map/Meadow/AppleTree", 760, -140, 0.75f, Sway),
        Standing("Map/Meadow/Lantern", -560, -180, 0.95f),
        Standing("Map/Meadow/Tulips", 400, -350, 0.7f, Sway),
        Standing("Wearing/Party/HeartBalloonShelved", 540, 70, 0.6f, Drift),
        Standing("Map/Meadow/SunButterfly", 70, 20, 0.6f, Flitting),
    ];

    /// <summary>
    /// Starting anywhere in the clip keeps pictures that share one from moving in step. Without a
    /// move the picture gets no player and stays still.
    /// </summary>
    private static Entity Standing(string picture, float x, float y, float scale, Clip? move = null) =>
        Sprite(picture).At(x, y).Scaled(scale)
            .With(move is null ? null : new ClipPlayer(move) { StartsAnywhere = true });

    /// <summary>Things that appear all over the sky and fall at so many hundred pixels a second.</summary>
    private static Entity Falling(string picture, float perSecond, float speed, float sway) => Prop(Entity("Weather",
        new ParticleEmitter
        {
            Pictures = [picture],
            Burst = 30,
            Rate = perSecond,
            Duration = float.MaxValue,
            Area = new Vector3(17, 4, 0),
            Direction = -Vector3.Up,
            ConeDegrees = 3,
            Speed = new Spread(0.8f * speed, 1.2f * speed),
            Life = 5 / speed,
            Size = new Spread(0.6f, 1),
            Sway = sway,
        })).At(0, 260);
}
