/*
 * Lists what is particular to the shore in the wiping game: its sleepers, the scenery, a boat that
 * sails to and fro, and a sharper edge for the wiped holes.
 */
using Stage.Animation;
using Tovi.Mossle;
using static Content.Interface.Kit;

namespace Content.MiniGames.Wiping;

/// <summary>Creatures of a rock pool, buried in pebbles by the tide.</summary>
internal sealed class StoneWiping() : WipingGame("Shore")
{
    private const string Scenery = "Map/Shore/";

    /// <summary>
    /// Names no part, so it moves the very entity that plays it. The sway and the eight rolls share
    /// the same 24 seconds and end where they began, so the loop has no jump.
    /// </summary>
    private static readonly Clip Sailing = Clip.Of().Wave(Dial.X, 70, 24).Wave(Dial.Roll, 4, 24, cycles: 8).Looped();

    /// <summary>
    /// The scene and the level list are named after this value, "EraserStones", and not after
    /// "Shore".
    /// </summary>
    public override MiniGame Kind => MiniGame.EraserStones;

    /// <summary>A pebble is there or gone, so a hole's edge is nearly sharp.</summary>
    protected override float SoftEdge => 0.08f;

    protected override IReadOnlyList<Find> Finds { get; } =
    [
        new("Octopus", Joint: new(100, 120), Scenery + "Conch", Scenery + "Scallop"),
        new("Crab", Joint: new(120, 160), Scenery + "Scallop", Scenery + "Conch"),
        new("Turtle", Joint: new(160, 95), Scenery + "Thrift", Scenery + "Scallop"),
    ];

    /// <summary>
    /// The boat alone stands near the middle, high up at 235; the rest keep at least 530 to the
    /// side.
    /// </summary>
    protected override IEnumerable<Entity> Surroundings() =>
    [
        Sprite(Scenery + "Lighthouse").At(-715, -10).Scaled(0.4f),
        Sprite(Scenery + "Boat").At(190, 235).Scaled(0.33f).Playing(Sailing),
        Growing(Scenery + "ShortPalm").At(575, -50).Scaled(0.72f),
        Sprite(Scenery + "GullPost").At(-530, -40).Scaled(0.9f),
        Sprite(Scenery + "Sandcastle").At(-545, -315).Scaled(0.85f),
        Sprite(Scenery + "StarRock").At(545, -310).Scaled(0.9f),
        Growing(Scenery + "Marram").At(-740, -190),
        Sprite(Scenery + "Boulders").At(750, -180).Scaled(0.7f),
    ];
}
