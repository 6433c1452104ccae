using Content.Interface.Windows;
using Content.Map;
using Tovi.Mossle;

namespace Content.MiniGames;

/// <summary>A minigame's landmark on the map, with the zone in front of it that asks the child in.</summary>
public static class Entrance
{
    public const float ZoneRadius = 1.7f;

    /// <summary>The middle of the zone, from the landmark's origin.</summary>
    public static Vector3 Doorstep { get; } = new(0, 0, -1);

    internal static Entity Build(Minigame game) => game.Site.Holding(Entity(game.Name + "Entrance",
        new MinigameEnterPoint { _minigameName = game.Name, _playlist = game.Playlist, _template = Template(game) }));

    private static Entity Template(Minigame game)
    {
        var question = new CheckEnterToMiniGame { _templateEnterMiniGamePopup = EntryWindow.Template() };
        var door = new GoToScene { _checkEnterToMiniGame = question };
        var attraction = new AttractiveObject();
        return Entity(game.Name,
            game.HidesWhenFinished ? new MinigameState { _miniGame = game.Kind } : null,
            game.Landmark(),
            Zones.Round(ZoneRadius, attraction.OnAttractiveObjectVisited, door.GotoScene)
                .With(question, door, new ArmedOnceLeft(), Entity("Attraction", attraction).At(0, 2.2f, 0))
                .At(Doorstep));
    }

    /// <summary>
    /// A hero who comes back from the minigame stands in the zone, and is not asked in again until it has left.
    /// </summary>
    private sealed class ArmedOnceLeft : Component
    {
        private const float ClearDistance = ZoneRadius + MapHero.Radius + 0.3f;

        protected override void OnCreated() => Require<InteractiveZone>().Deactivate();

        protected override void LateTick()
        {
            PlayerControl? hero = EndlessLandscape.Instance.ActiveHero;
            if (hero is null || Vector2.Distance(hero.Transform.Position.XZ, Transform.Position.XZ) > ClearDistance)
            {
                Require<InteractiveZone>().Activate();
                IsEnabled = false;
            }
        }
    }
}
