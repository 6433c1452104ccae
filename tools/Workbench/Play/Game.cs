using Content;
using Content.MiniGames;
using Newtonsoft.Json;
using Stage.Audio;
using Stage.Desktop.Graphics;
using Stage.Device;
using Tovi.Config;
using Tovi.Mossle;
using Tovi.State;
using Tovi.UI;
using LumoSignInHandlerUI = Velmar.Lumo.LumoSignInHandlerUI;
using NotifyWindowHandler = Velmar.Lumo.NotifyWindowHandler;

namespace Workbench.Play;

/// <summary>
/// The real game without a window, for the robot to play. Disposing it throws if the game logged an exception,
/// or an error that was not expected.
/// </summary>
public sealed class Game : HeadlessHost
{
    /// <summary>What the account edition logs for each of its questions when no server is set.</summary>
    public const string UnansweredRequest = "Fail to recieve remote config";

    private readonly GameSetup _setup;
    private readonly List<string> _expectedErrors = [];

    private Game(GameSetup setup)
        : base(options => options with
        {
            Seed = setup.Seed,
            Width = setup.Size.Width,
            Height = setup.Size.Height,
            PreferenceStore = setup.Preferences ?? options.PreferenceStore,
        })
    {
        _setup = setup;
        Robot = new Robot(this);
        if (setup.Settings.Account.Server == Transfers.NoServer)
        {
            ExpectError(UnansweredRequest);
        }

        Start();
    }

    /// <summary>Raised before and after every frame, for whatever films or times the robot's play.</summary>
    public event Action? Stepping;

    public event Action? Stepped;

    public Robot Robot { get; }

    /// <summary>The names of the cues that have been played, in order.</summary>
    public List<string> Heard { get; } = [];

    public UIController Ui =>
        Entity.FindComponent<UIController>() ?? throw new InvalidOperationException("No interface yet.");

    public NotifyWindowHandler SignInWindows =>
        Entity.FindComponent<LumoSignInHandlerUI>()?._notifyWindowHandler
        ?? throw new InvalidOperationException("No sign-in layer in this edition.");

    public EndlessLandscape Map => EndlessLandscape.Instance;

    public PlayerControl Hero => Map.ActiveHero ?? throw new InvalidOperationException("No hero has left home yet.");

    public LevelLoader Loader =>
        Entity.FindComponent<LevelLoader>() ?? throw new InvalidOperationException("Not in a minigame.");

    public MinigameBase Level => Loader.InstantiatedMinigame!;

    /// <summary>The start-up has shown the map and its fader has gone.</summary>
    public bool IsLoaded => Entity.FindComponent<UIController>() is { GameIsLoaded: true };

    /// <summary>The map is showing and takes touches.</summary>
    public bool IsOnTheMap => SceneLoader.ActiveScene == SceneNames.Map && IsLoaded && !Ui.IsMapDisabled;

    /// <summary>A game before its first frame.</summary>
    public static Game Launch(GameSetup? setup = null) => new(setup ?? new GameSetup());

    /// <summary>A saved game, loaded as far as the map, with the hero standing at a place.</summary>
    public static Game OnTheMap(HeroTypes hero = HeroTypes.Borri, Vector3 at = default, GameSetup? setup = null) =>
        OnTheMap(new GameState { IsDurty = true, ActiveHero = hero, ActiveHeroPosition = at }, setup);

    public static Game OnTheMap(GameState saved, GameSetup? setup = null)
    {
        Game game = LaunchSaved(saved, setup);
        game.StepUntil(() => game.IsOnTheMap);
        return game;
    }

    /// <summary>A game that has been played before, before its first frame.</summary>
    public static Game LaunchSaved(GameState saved, GameSetup? setup = null)
    {
        Game game = Launch(setup);
        Preferences.SetString(MapPopup.InfoShownKey, MapPopup.InfoShownKey);
        Preferences.SetString(
            PrefsStateSerializer.MapStateKey,
            JsonUtils.GetJsonString(saved, TypeNameHandling.All, DictionaryFriendlyContractResolver.Shared));
        return game;
    }

    /// <summary>
    /// A game in which the hero has walked into a minigame and chosen a level, which is ready to be played.
    /// </summary>
    public static Game InLevel(MiniGame kind, string level, HeroTypes hero = HeroTypes.Borri, GameSetup? setup = null)
    {
        Game game = OnTheMap(hero, Minigames.Of(kind).Site.Position - Vector3.Forward * 5.5f, setup);
        game.Robot.Enter(kind);
        game.Robot.ChooseLevel(level);
        return game;
    }

    /// <summary>Errors that contain this text do not count against the run.</summary>
    public void ExpectError(string text) => _expectedErrors.Add(text);

    public IEnumerable<string> UnexpectedErrors() =>
        Messages(LogLevel.Error).Where(message => !_expectedErrors.Exists(message.Contains));

    /// <summary>One line on the state of things, for the message of a failure.</summary>
    public string Whereabouts()
    {
        string line = $"scene {SceneLoader.ActiveScene}";
        if (Entity.FindComponent<UIController>() is { } ui)
        {
            line += $", popup {ui.CurrentPopup.OrNull()?.Entity.Name ?? "none"}, interface on: {ui.IsUiEnabled}"
                + $", map on: {!ui.IsMapDisabled}";
        }

        if (Entity.FindComponent<EndlessLandscape>()?.ActiveHero is { } hero)
        {
            line += $", {hero.HeroType} at {hero.Transform.Position.XZ}, controlled: {hero.IsControlled}"
                + $", in a gag: {AnimationEvent.IsAnimationEventStarted} {hero.CurrentAnimationEvent?.AnimationName}";
        }

        return line;
    }

    public override void Step(int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            Stepping?.Invoke();
            base.Step();
            Stepped?.Invoke();
        }
    }

    /// <summary>Quits and starts again, up to just before the first frame.</summary>
    public override void Relaunch()
    {
        base.Relaunch();
        Start();
    }

    /// <summary>Ends the game without a word, as a flat battery does, and starts it again.</summary>
    public void KillAndRelaunch()
    {
        Restart(World.Dispose);
        Start();
    }

    /// <summary>Quits, starts again and waits for the map.</summary>
    public void RelaunchToTheMap()
    {
        Relaunch();
        StepUntil(() => IsOnTheMap);
    }

    public override void Dispose()
    {
        base.Dispose();
        if (UnexpectedErrors().Distinct().ToList() is [_, ..] errors)
        {
            throw new InvalidOperationException("The game logged errors: " + string.Join(" | ", errors));
        }
    }

    private void Start()
    {
        DeviceServices.Current.App = DeviceServices.Current.App with { SystemLanguage = _setup.Language };

        // The clay game's camera button draws a picture, with or without a window.
        OffscreenSurface.Attach();
        _setup.Settings.Apply();
        Catalogue.Start(_setup.Edition);
        AudioManager.Current.Played += Heard.Add;
        _setup.Prepare?.Invoke();
    }
}
