using Content.Map.Gags;
using Content.Map.Toys;
using Content.MiniGames;

namespace Content.Map;

/// <summary>What there is to play with on the map, each thing at its place among the <see cref="Sites"/>.</summary>
internal static class Furniture
{
    public static IEnumerable<Entity> OnEveryTile() =>
    [
        .. Minigames.All.Select(Entrance.Build),
        .. Gag.All.Select(gag => gag.Build()),
        .. Balloon.Stops.Select(Balloon.Stop),
        .. Construction.Four.Select(figure => figure.Build()),
        .. Toy.All.Select(toy => toy.Build()),
        Hen.Build(),
    ];
}
