/*
 * Builds the tutorial window from one inactive slot for each minigame. The popup's mapping ties a
 * game's Kind to the very entity placed in the picture, and the slot's tutorial is left for
 * BuiltWhenShown to build.
 */
using Content.MiniGames;
using Tovi.UI;

namespace Content.Interface.Windows;

/// <summary>Holds every minigame's moving picture, of which the popup shows one.</summary>
internal static class TutorialWindow
{
    public static Entity Build()
    {
        var popup = new MiniGameTutorialPopup
        {
            _mapping = [.. Minigames.All.Select(game =>
                new MiniGameTutorialPopup.MiniGameTutorialEntity(game.Kind, Slot(game).Inactive()))],
        };
        return MovingPictureWindow.Build("TutorialWindow", popup, popup._mapping.Select(each => each.Entity));
    }

    private static Entity Slot(Minigame game) => Entity(game.Name, new BuiltWhenShown(game.Tutorial));
}
