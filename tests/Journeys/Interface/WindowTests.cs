/*
 * Checks the general windows and what surrounds them: title, help, settings, the parents' gate,
 * messages, the back key, sound, links and language. A test launches a game at the map, in a level
 * or from the very start, presses buttons through game.Robot and compares the current popup or the
 * state of the audio, browser and localisation. Where a setting has to last, RelaunchToTheMap
 * restarts the game in the middle of the test. Pauses between a press and a check give windows
 * time to open or close.
 */
using Content;
using Stage.Audio;
using Stage.Device;
using Stage.Widgets;
using Tovi.Mossle;
using Tovi.UI;
using Workbench.Play;

namespace Journeys.Interface;

public sealed class WindowTests
{
    [Fact]
    public void The_title_stays_three_seconds_and_the_help_is_shown_on_the_first_run_only()
    {
        using Game game = Game.Launch();
        // Counting starts when the title appears, so the time taken to launch is not part of the
        // three seconds.
        game.StepUntil(() => Entity.Find("Title(Clone)") is not null);
        // StepUntil returns the number of frames stepped: three seconds at 60 frames a second are
        // 180, with two to spare.
        Assert.InRange(game.StepUntil(() => SceneLoader.ActiveScene == SceneNames.Map), 180, 182);

        game.StepUntil(() => game.IsLoaded);
        Assert.IsType<InfoPanelPopup>(game.Ui.CurrentPopup);
        // While the help is open, the map beneath must not react.
        Assert.True(game.Ui.IsMapDisabled);

        game.RelaunchToTheMap();
        Assert.IsType<MapPopup>(game.Ui.CurrentPopup);
    }

    [Fact]
    public void The_map_can_tell_a_touch_on_a_button_from_a_touch_on_the_ground()
    {
        using Game game = Game.OnTheMap();
        game.StepSeconds(1);
        Button[] buttons = game.Ui.CurrentPopup!.AllInChildren<Button>();

        // Assert.All passes on an empty list, so there must be buttons to test.
        Assert.NotEmpty(buttons);
        Assert.All(buttons, button => Assert.True(game.Ui.IsClickButton(button.Entity.ScreenPoint().WithZ(0))));
        // The middle of the screen has no button and stands for the ground.
        Assert.False(game.Ui.IsClickButton(new Vector3(Screen.Width / 2f, Screen.Height / 2f, 0)));
    }

    [Fact]
    public void One_back_key_closes_the_settings_and_the_next_quits()
    {
        using Game game = Game.OnTheMap();
        game.Robot.Press("Settings");
        game.StepSeconds(0.5f);
        // The map's sounds are muted while the settings are open, and must be back once they
        // close.
        Assert.True(AudioManager.Current.IsBusMuted("Map"));

        game.Robot.PressBackKey();
        game.StepSeconds(0.5f);
        Assert.True(game.IsOnTheMap);
        Assert.False(game.World.IsQuitRequested || AudioManager.Current.IsBusMuted("Map"));

        game.Robot.PressBackKey();
        // With no window left to close, the same key now asks to quit.
        Assert.True(game.World.IsQuitRequested);
    }

    /// <summary>The back key, pressed over and over while the title and the faders cover the way to the map.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_back_key_does_nothing_until_the_map_is_uncovered(bool fromAMinigame)
    {
        const int FramesBetweenPresses = 5;
        using Game game = fromAMinigame
            ? Game.InLevel(MiniGame.PhotoHunting, "Wood")
            : Game.LaunchSaved(new GameState { IsDurty = true });
        if (fromAMinigame)
        {
            game.Robot.Press("Back");
        }

        int presses = 0;
        // The key is pressed only while the map is still covered, because on the open map it would
        // rightly quit.
        while (!game.IsOnTheMap)
        {
            game.Robot.PressBackKey();
            presses++;
            Assert.False(game.World.IsQuitRequested, $"The back key quit the game at press {presses}.");
            game.Step(FramesBetweenPresses);
        }

        // More than ten presses at five frames each means that over 50 frames were covered; a
        // shorter way would prove little.
        Assert.True(presses > 10);
        game.Robot.ProveSteerable();
    }

    [Theory]
    [InlineData("Music", true, false)]
    [InlineData("Sound", false, true)]
    public void Each_switch_mutes_its_own_part_at_once_and_after_a_restart(string name, bool music, bool effects)
    {
        using Game game = Game.OnTheMap();
        game.Robot.Press("Settings");
        game.Robot.Press(name);
        Assert.Equal((music, effects), (AudioManager.Current.IsMusicMuted, AudioManager.Current.AreEffectsMuted));

        // The restart shows that the choice was stored and not merely applied to the running game.
        game.RelaunchToTheMap();
        game.Robot.Press("Settings");
        game.StepSeconds(0.5f);

        Assert.Equal((music, effects), (AudioManager.Current.IsMusicMuted, AudioManager.Current.AreEffectsMuted));
        // The switch itself must show the muted state too. For Music the path is
        // "MusicSwitch/Music".
        Assert.False(Entity.Find(name + "Switch/" + name)!.Require<Toggle>().Value);
    }

    [Fact]
    public void The_links_open_their_pages()
    {
        using Game game = Game.OnTheMap();
        game.Robot.Press("Settings");

        Array.ForEach(["Support", "Privacy", "Agreement"], game.Robot.Press);

        // Compares the whole list in order, so a link that opens twice or opens another's page
        // fails.
        Assert.Equal(
            [Links.Support, Links.Privacy, Links.Agreement],
            ((RecordingBrowser)DeviceServices.Current.Browser).Opened.Select(address => address.ToString()));
    }

    [Fact]
    public void A_press_dragged_off_a_button_leaves_the_map_free()
    {
        using Game game = Game.OnTheMap();
        game.StepSeconds(1);

        // Pressed on the button but released in the middle of the screen, so it must not count as
        // a click.
        game.Robot.Drag(Entity.Find("Settings")!.ScreenPoint(), Screen.Size / 2);

        Assert.IsType<MapPopup>(game.Ui.CurrentPopup);
        // Shows that the abandoned press does not keep hold of the controls.
        game.Robot.ProveSteerable();
    }

    [Theory]
    [InlineData("English", true)]
    [InlineData("Russian", true)]
    [InlineData("English", false)]
    public void The_settings_open_only_for_one_who_can_read_the_gate(string language, bool isRight)
    {
        using Game game = Game.OnTheMap(setup: new GameSetup { Language = language });
        // The test opens the gate directly, so it has to attach the handler that acts on the
        // answer itself.
        game.Ui.ShowParentalControlPopup().Done += game.Ui.ParentControlPopupDone;
        // Number words for 0 to 5 in the chosen language, placed so that a word's index is its
        // digit.
        List<string> words =
            [.. Enumerable.Range(0, 6).Select(digit => Localisation.Get("PARENTSCONTROL_NUMBER_" + digit))];
        // Turns the question back into digits; a word missing from the list would give -1, for
        // which there is no button.
        int[] asked =
            [.. Entity.Find("QuestionLabel")!.Require<Label>().Text.Split(' ').Select(word => words.IndexOf(word))];
        Assert.Equal(3, asked.Distinct().Count());

        // The wrong answer skips the second digit: when 4, 1, 3 is asked, it presses 4 and then 3.
        // As the digits differ, the second press is surely wrong.
        foreach (int digit in isRight ? asked : [asked[0], asked[2]])
        {
            // The gate must stay open until the last press, so a correct start alone does not
            // decide anything.
            Assert.IsType<ParentControlPopup>(game.Ui.CurrentPopup);
            game.Robot.Press("NumberButton" + digit);
        }

        game.StepSeconds(1);
        Assert.IsType(isRight ? typeof(SettingsPanelPopup) : typeof(MapPopup), game.Ui.CurrentPopup);
    }

    [Theory]
    [InlineData(MessagePopup.MessagePopupButtonEnum.OkButton, true)]
    [InlineData(MessagePopup.MessagePopupButtonEnum.CloseButton, true)]
    [InlineData(MessagePopup.MessagePopupButtonEnum.RotateButton, false)]
    public void A_message_keeps_its_text_and_closes_unless_it_is_waiting(
        MessagePopup.MessagePopupButtonEnum kind, bool closes)
    {
        using Game game = Game.OnTheMap();
        MessagePopup message = game.Ui.ShowMessage("Hello", "There", kind);
        game.StepSeconds(0.5f);
        // Changing the language while the message is open must not replace the text it was given.
        Localisation.Language = "Russian";
        Assert.Equal("Hello", message._titleLabel.Require<Label>().Text);

        game.Robot.PressBackKey();
        game.StepSeconds(0.5f);

        // The message with the rotate button must survive the back key; the other two kinds must
        // be gone.
        Assert.Equal(closes, !message.IsAlive());
    }

    [Fact]
    public void A_language_without_texts_falls_back_to_Russian_unless_the_sign_in_layer_chooses()
    {
        // The same unknown language is tried in both editions: the bare one falls back to Russian,
        // the one with accounts to English.
        foreach (
            (Edition edition, string language) in new[] { (Edition.Bare, "Russian"), (Edition.Account, "English") })
        {
            using Game game = Game.OnTheMap(setup: new GameSetup { Edition = edition, Language = "Klingon" });
            Assert.Equal(language, Localisation.Language);
        }
    }

    [Fact]
    public void The_music_changes_with_the_scene()
    {
        using Game game = Game.InLevel(MiniGame.Constructor, "Car");
        // Compared by difference alone, so the level's playlist may be renamed without breaking
        // the test.
        Assert.NotEqual("Default", AudioManager.Current.CurrentPlaylist);

        game.Robot.Press("Back");
        // The playlist is read once the map has taken over, not during the switch.
        game.Robot.WaitForControl();

        Assert.Equal("Default", AudioManager.Current.CurrentPlaylist);
    }
}
