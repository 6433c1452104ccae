/*
 * Each game event becomes a name, a category and a set of named parameters, which Send packs into
 * a dictionary and SendEvent passes to the senders. Init must come first, since it fills the
 * sender list and starts the senders. SceneStart and MinigameStarted store the scene and the run
 * id that later events carry, so they have to be called before the events that depend on them.
 */
using System.Globalization;
using EngineDI;

namespace Tovi.Statistics;

/// <summary>Turns what happens in the game into named events and hands them to the senders.</summary>
public sealed class StatsCollector : IDisposable
{
    public const string FirstRunKey = "first_run";
    public const string SenderName = "GoogleAnalytics";

    private const string CompleteMinigame = "PIPMOSS_COMPLETE_MINIGAME";

    /// <summary>
    /// Empty until Init, so anything reported earlier reaches no sender.
    /// </summary>
    private List<IStatSender> _senders = [];
    private string? _scene;
    /// <summary>
    /// Kept after a run completes, until the next MinigameStarted replaces it.
    /// </summary>
    private string? _minigameId;

    [Dependency(SenderName)]
    public IStatSender GaStatSender { get; set; } = null!;

    /// <summary>Setting it, to either value, notes that the first run has been.</summary>
    public bool FirstRun
    {
        get => !Preferences.Has(FirstRunKey);
        set
        {
            Preferences.SetInt(FirstRunKey, 1);
            Preferences.Save();
        }
    }

    /// <summary>
    /// Read at the moment of each event; the value is null until the first SceneStart.
    /// </summary>
    private (string, object?) Scene => ("scene", _scene);

    private (string, object?) Run => ("miniGameId", _minigameId);

    public void Init()
    {
        _senders = [GaStatSender];
        _senders.ForEach(sender => sender.Init());
        // The key is absent only until the setter below stores it, so registration goes out once
        // per set of preferences, and before the login.
        if (FirstRun)
        {
            _senders.ForEach(sender => sender.SendRegistration());
            FirstRun = false;
        }

        _senders.ForEach(sender => sender.SendLogin());
    }

    public void SendEvent(string eventName, Category category, IReadOnlyDictionary<string, object?> parameters) =>
        _senders.ForEach(sender => sender.SendEvent(eventName, category, parameters));

    public void SceneStart(string sceneName)
    {
        _senders.ForEach(sender => sender.SceneStart(sceneName));
        _scene = sceneName;
    }

    public void ButtonPush(string button) => Send("PIPMOSS_BUTTON_PUSH", Category.UI, ("button", button), Scene);

    public void MinigameStarted(string miniGameName)
    {
        // The id is the scene, a space and the clock's reading to the second. The invariant
        // culture keeps its format the same under any device language.
        _minigameId = $"{_scene} {Clock.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)}";
        Send("PIPMOSS_START_MINIGAME", Category.Minigames, ("miniGameLevel", miniGameName), Run, Scene);
    }

    public void MinigameSuccessfullyComplete(string miniGameName) =>
        Send(CompleteMinigame, Category.Minigames, ("miniGameLevel", miniGameName), Run, Scene);

    /// <summary>
    /// Shares its event name with MinigameSuccessfullyComplete; the added "fishNum" tells the two
    /// apart.
    /// </summary>
    public void CatchMinigameComplete(string minigameName, int catchedFishesNum) => Send(
        CompleteMinigame, Category.Minigames, ("miniGameLevel", minigameName), Run,
        ("fishNum", catchedFishesNum), Scene);

    public void CharacterGagActivated(string characterName, string gagName) =>
        Send("PIPMOSS_CHARACTER_GAG", Category.Map, ("character", characterName), ("gag", gagName));

    public void CharacterChanged(string characterFrom, string characterTo) => Send(
        "PIPMOSS_CHARACTER_CHANGE", Category.Map, ("character", characterFrom), ("characterNew", characterTo), Scene);

    public void SavePhoto(string shape) => Send("PIPMOSS_PHOTO_SAVE", Category.Minigames, ("shape", shape));

    public void BannerTap(string banner) => Send("BANNER_TAP", Category.Map, ("banner", banner), Scene);

    public void BannerDone(string banner) => Send("BANNER_DONE", Category.Map, ("banner", banner), Scene);

    public void BannerShown(string bannerId, int bannerShowtime) =>
        Send("BANNER_SHOW", Category.Banners, ("bannerId", bannerId), ("bannerShowtime", bannerShowtime));

    public void BannerClicked(string bannerId, int bannerShowtime) =>
        Send("BANNER_CLICK", Category.Banners, ("bannerId", bannerId), ("bannerShowtime", bannerShowtime));

    public void Dispose() => _senders.ForEach(sender => sender.Dispose());

    /// <summary>
    /// ToDictionary throws on a repeated name, so the parameters of one event must all be named
    /// differently.
    /// </summary>
    private void Send(string eventName, Category category, params (string Name, object? Value)[] parameters) =>
        SendEvent(eventName, category, parameters.ToDictionary());
}
