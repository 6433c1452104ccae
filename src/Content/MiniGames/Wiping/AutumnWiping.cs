/*
 * Lists what is particular to the autumn place of the wiping game: its sleepers with their
 * neighbours, and the scenery round them.
 */
using Content.Interface;
using Tovi.Mossle;
using static Content.Interface.Kit;

namespace Content.MiniGames.Wiping;

/// <summary>Animals of the wood, asleep under fallen leaves.</summary>
internal sealed class AutumnWiping() : WipingGame("Autumn")
{
    private const string Scenery = "Map/Autumn/";

    public override MiniGame Kind => MiniGame.EraserAutumn;

    /// <summary>
    /// A joint belongs to its drawing, since Find.Build hangs the limb there. Hosts.Fox puts the
    /// same limb at the same (70, 50), so change both together.
    /// </summary>
    protected override IReadOnlyList<Find> Finds { get; } =
    [
        new("Fox", Joint: new(70, 50), Scenery + "Fern", Scenery + "Toadstools"),
        new("Hedgehog", Joint: new(60, 308), Scenery + "Toadstools", Scenery + "Ceps"),
        new("Squirrel", Joint: new(50, 50), Scenery + "Stump", Scenery + "Ceps"),
    ];

    /// <summary>
    /// Everything placed here stands at least 535 to either side, which leaves the middle to the
    /// sleeper.
    /// </summary>
    protected override IEnumerable<Entity> Surroundings() =>
    [
        Growing(Scenery + "GoldenBirch").At(730, 40).Scaled(0.7f),
        Growing(Scenery + "OwlTree").At(-540, -10).Scaled(0.68f),
        Growing(Scenery + "Maple").At(535, 20).Scaled(0.62f),
        Sprite(Scenery + "Log").At(-775, -130),
        Sprite(Scenery + "Pumpkins").At(535, -300),
        Growing(Scenery + "Fern").At(-545, -290).Scaled(1.1f),
        Sprite(Scenery + "Rowan").At(745, -200),
        Weather.Falling(Bits(), perSecond: 1.5f, size: new(0.3f, 0.45f)),
    ];
}
