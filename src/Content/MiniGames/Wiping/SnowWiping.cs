/*
 * Lists what is particular to the snowy place of the wiping game: three sleepers, each with its
 * own horizon, and the scenery and snowfall they share.
 */
using Content.Interface;
using Tovi.Mossle;
using static Content.Interface.Kit;

namespace Content.MiniGames.Wiping;

/// <summary>Friends of the cold, snowed in on a frozen pond: by the sea, under the ice cliffs, and in the village.</summary>
internal sealed class SnowWiping() : WipingGame("Snow")
{
    private const string Scenery = "Map/Snow/";
    /// <summary>
    /// Pictures drawn for this game alone; those under Scenery come from the map's folder.
    /// </summary>
    private const string Own = "Wiping/Snow/";

    public override MiniGame Kind => MiniGame.EraserSnow;

    /// <summary>
    /// The pictures to the left and right are given with their full path, but Yonder is a bare name
    /// without a prefix.
    /// </summary>
    protected override IReadOnlyList<Find> Finds { get; } =
    [
        new("Penguin", Joint: new(105, 215), Scenery + "Crystals", Own + "Bucket", Yonder: "Sea"),
        new("PolarBear", Joint: new(105, 175), Scenery + "Crystals", Own + "FishingHole", Yonder: "Cliffs"),
        new("Snowman", Joint: new(100, 150), Scenery + "SnowBunny", Own + "Sledge", Yonder: "Village"),
    ];

    /// <summary>
    /// The placed pieces keep at least 535 from the middle, clear of the sleeper. Five flakes fall
    /// per second, in sizes from 0.4 to 0.8.
    /// </summary>
    protected override IEnumerable<Entity> Surroundings() =>
    [
        Growing(Scenery + "FrostTree").At(-735, 30).Scaled(0.65f),
        Growing(Scenery + "Fir").At(-535, -40).Scaled(0.62f),
        Growing(Scenery + "StarFir").At(540, -60).Scaled(0.62f),
        Sprite(Scenery + "Igloo").At(735, 20).Scaled(0.65f),
        Sprite(Scenery + "Fence").At(-560, -310).Scaled(0.85f),
        Sprite(Scenery + "Bush").At(560, -320).Scaled(0.85f),
        Growing(Scenery + "YoungFir").At(750, -260).Scaled(0.8f),
        Weather.Falling([Scenery + "Flake"], perSecond: 5, size: new(0.4f, 0.8f)),
    ];
}
