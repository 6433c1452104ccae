/*
 * Builds the entities the game starts with: Build returns the game-wide ones, and Loading returns
 * the loading screen on its own. Interface makes one UIController, fills its popup fields from the
 * window builders and from Hud, and puts the back button, music and sounds beneath it. In both
 * Interface and Hud the controlling object is made first, since the buttons' handlers are its
 * methods, and the finished buttons are then written back into its fields.
 */
using Content.Interface.Windows;
using Content.MiniGames;
using Content.Platform;
using Content.Services;
using Stage.Audio;
using Stage.Widgets;
using Tovi.Audio;
using Tovi.Config;
using Tovi.Engine.Platform;
using Tovi.Mossle;
using Tovi.State;
using Tovi.UI;
using WidgetUi.Multiresolution;
using static Content.Interface.Kit;

namespace Content.Interface;

/// <summary>Everything that lives as long as the game does.</summary>
public static class StartScene
{
    /// <summary>
    /// The gameplay scenes are the map followed by one scene for each entry of Minigames.All, so a
    /// minigame added there is listed here by its Name.
    /// </summary>
    public static IEnumerable<Entity> Build() =>
    [
        Entity("GameMain",
            new GameMain(),
            new PlatformInitializer(),
            new LocalizationInitializer(),
            new UIMultiresolutionInitializer(),
            AccountGlue.Helpers(),
            Reminders.Manager()),
        Entity("SceneController",
            new PrefsStateSerializer(),
            new SceneController { _gameplayScenes = [SceneNames.Map, .. Minigames.All.Select(game => game.Name)] }),
        Interface(),
        BannerPlaces.Placer(),
    ];

    public static IEnumerable<Entity> Loading() => [Entity("LoadingScreen", new LoadingScreen())];

    private static Entity Interface()
    {
        var ui = new UIController
        {
            FadersTemplates = [Faders.Veil(), Faders.Curtain()],
            _startPopup = Title.Build().Require<Popup>(),
            _mapPopup = Hud().Require<Popup>(),
            _settingsPopup = SettingsWindow.Build().Require<SettingsPanelPopup>(),
            _infoPopup = InfoWindow.Build().Require<InfoPanelPopup>(),
            _miniGameTutorialPopup = TutorialWindow.Build().Require<MiniGameTutorialPopup>(),
            _parentControlPopup = GateWindow.Build().Require<Popup>(),
            _messagePopupTemplate = MessageWindow.Build(),
        };

        Entity back = RoundButton("Back", ui.GoBack);
        back.Require<Button>().Pressed.Add(ui.PressGoBack);
        back.Require<Button>().Released.Add(ui.ReleaseGoBack);
        // Building the root also fills backSlide through its out parameter, so the controller's
        // _backButton can be set only after this statement. The button itself goes in inactive.
        ui._uiRoot = Entity("Root",
            new WidgetRoot(),
            new WidgetCamera { Order = 20 },
            BareInTopCorner(back.Inactive(), out PositionTweener backSlide)).OnLayer(Layers.Interface);
        ui._backButton = backSlide;

        // As catches the jukebox because one instance has to be both a component here and the
        // playlist of the MusicController.
        return Entity("UIController",
            ui,
            ui._uiRoot,
            Entity(
                "Music", new Jukebox().As(out Jukebox jukebox), new MusicController { _playlistController = jukebox }),
            Entity("Sounds", new SoundController()));
    }

    private static Entity Hud()
    {
        var hud = new MapPopup();
        Entity corners = Entity("Hud",
            hud,
            InTopCorner(HudButton("Settings", hud.ShowSettingsWnd), isLeft: true, out PositionTweener settings),
            InTopCorner(HudButton("Info", hud.ShowInfoWindow), isLeft: false, out PositionTweener info));
        (hud._buttonSettings, hud._buttonInfo) = (settings, info);
        return corners;

        // The hero stands still while a button is held, and is let go wherever the finger is lifted.
        Entity HudButton(string picture, Action open)
        {
            Entity button = RoundButton(picture, open);
            button.Require<Button>().Pressed.Add(hud.DisableMap);
            button.Require<Button>().Released.Add(hud.EnableMap);
            return button;
        }
    }
}
