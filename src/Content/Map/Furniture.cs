using Content.MiniGames;

namespace Content.Map;

/// <summary>What there is to play with on the map, each thing at its place among the <see cref="Sites"/>.</summary>
internal static class Furniture
{
    public static IEnumerable<Entity> OnEveryTile() =>
    [
        .. Minigames.All.Select(Entrance.Build),

        // Gong, monster and tree.

        // See-saw, stage, slide and carousel.

        // Dances.

        // Clay constructions.

        // Toys.

        // The chicken.

        // The balloon's stops.
    ];

    /// <summary>The one balloon, which belongs to no tile.</summary>
    public static Entity? Balloon() => null;
}
