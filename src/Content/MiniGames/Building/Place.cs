/*
 * Pairs a backdrop picture with a function that makes the things moving in front of it. Build
 * calls that function each time, so levels that share a place do not share entities. The moving
 * things are looped clips, put together by the small methods at the end.
 */
using Stage.Animation;
using Stage.Widgets;
using static Content.Interface.Kit;

namespace Content.MiniGames.Building;

/// <summary>A backdrop, and what moves in it.</summary>
internal sealed record Place(string Name, Func<Entity[]> Life)
{
    private const string Sheet = "Building/Places/";

    /// <summary>
    /// The property's name is also the picture's file name, here "Building/Places/Street", so
    /// renaming one means renaming the other.
    /// </summary>
    public static Place Street { get; } = new(nameof(Street), FineDay);

    public static Place Bay { get; } = new(nameof(Bay), Clouds);

    public static Place LaunchPad { get; } = new(nameof(LaunchPad), Stars);

    public static Place Peaks { get; } = new(nameof(Peaks), FineDay);

    public static Place Farm { get; } = new(nameof(Farm), FineDay);

    public static Place Site { get; } = new(nameof(Site), Clouds);

    public static Place Railway { get; } = new(nameof(Railway), FineDay);

    public static Place Playroom { get; } = new(nameof(Playroom), () => [Butterfly("Blue").At(262, 150).Scaled(0.5f)]);

    /// <summary>
    /// The tutorial shows this picture alone, without the life.
    /// </summary>
    public string Picture => Sheet + Name;

    public Entity Build() => Entity(Name, new Panel { Depth = -1 }, Backdrop(Picture), Life());

    private static Entity[] FineDay() => [.. Clouds(), Butterfly("Pink").At(-320, -270).Scaled(0.55f)];

    /// <summary>
    /// The periods all differ, so the clouds do not drift in step.
    /// </summary>
    private static Entity[] Clouds() =>
    [
        Cloud(seconds: 34).At(-400, 296),
        Cloud(seconds: 47).At(170, 290).Scaled(0.7f),
        Cloud(seconds: 41).At(640, 170).Scaled(0.85f),
        Cloud(seconds: 53).At(-700, 200).Scaled(0.75f),
    ];

    /// <summary>
    /// Different periods again, to keep the stars from twinkling together.
    /// </summary>
    private static Entity[] Stars() =>
        [Star(seconds: 2.1f).At(-190, 290), Star(seconds: 2.9f).At(170, 120), Star(seconds: 2.5f).At(-330, 130)];

    private static Entity Cloud(float seconds) =>
        Sprite(Sheet + "Cloud").Playing(Clip.Of().Wave(Dial.X, 70, seconds).Looped());

    private static Entity Star(float seconds) =>
        Sprite("Map/Effects/Twinkle").Scaled(0.6f).Playing(Clip.Of().Wave(Dial.Size, 0.4f, seconds).Looped());

    /// <summary>
    /// Every wave lasts 8 seconds and has a whole number of cycles, so the loop closes without a
    /// jump. The 24 cycles of width make three wingbeats a second.
    /// </summary>
    private static Entity Butterfly(string colour) => Sprite($"Map/Meadow/{colour}Butterfly").Playing(Clip.Of()
        .Wave(Dial.X, 46, seconds: 8)
        .Wave(Dial.Y, 16, seconds: 8, cycles: 3)
        .Wave(Dial.Width, 0.3f, seconds: 8, cycles: 24)
        .Looped());
}
