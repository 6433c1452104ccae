using Tovi.Mossle;

namespace Content.MiniGames;

/// <summary>
/// Every kind of minigame. Scenes, levels, entrances, entry pictures and tutorials all come from this list.
/// </summary>
public static class Minigames
{
    public static IReadOnlyList<Minigame> All { get; } =
    [
        // Wiping.
        new Wiping.AutumnWiping(),
        new Wiping.SnowWiping(),
        new Wiping.StoneWiping(),

        // Fishing and photo hunting.
        new Catching.FishingGame(),
        new Catching.PhotoHuntingGame(),

        // Building.
        new Building.BuildingGame(),

        // Hidden objects.
        new HiddenObjects.HiddenAtHome(),
        new HiddenObjects.HiddenInTheWood(),

        // Clay.
        new Clay.ClayGame(),

        // Dressing up.
        new Dressing.DressingGame(),
    ];

    public static Minigame Of(MiniGame kind) => All.Single(game => game.Kind == kind);

    internal static void Register()
    {
        foreach (Minigame game in All)
        {
            SceneLoader.Register(game.Name, game.Scene);
            foreach (Level level in game.Levels)
            {
                Resources.Register($"{game.LevelList}/{level.Name}", () => level.Build().Named(level.Name));
            }
        }
    }
}
