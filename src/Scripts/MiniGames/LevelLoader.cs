/*
 * Picks a level from the configured list and puts a clone of its template under the loader in
 * place of the previous one. The list is read on creation, so that the first random pick in Begin
 * can use it. Requests by index or name all end in the overload that takes a template, which swaps
 * the levels and starts a delayed routine. That routine brings the buttons and then either opens
 * the tutorial or, once it has been closed, lets the level start at once.
 */
using EngineDI;
using EngineDI.SceneObjectBinding;
using Stage.Widgets;
using Tovi.State;
using Tovi.Statistics;
using Tovi.UI;

namespace Tovi.Mossle;

/// <summary>
/// Runs a minigame's scene: one level of its list at a time, the buttons, and the tutorial once a visit.
/// </summary>
public class LevelLoader : SceneObject
{
    internal SelectMinigameWnd? _selectMiniGameWnd;
    internal Tweener? _uiOptionButton;

    private const int RecentLevels = 2;
    private const float ButtonsDelaySeconds = 2;

    private readonly Queue<MinigameItem> _recentlyPlayedMinigames = new();
    private MinigameBase? _minigameInstance;
    private Entity? _lastWindow;
    private string? _lastLoadedResource;
    /// <summary>
    /// Unscaled seconds since the tutorial was first closed, summed over all levels of the visit.
    /// </summary>
    private float _timeInMiniGame;

    [Dependency]
    public IStateSerializer StateSerializer { get; set; } = null!;

    [Dependency]
    public StatsCollector StatsCollector { get; set; } = null!;

    [Dependency]
    public UIController UiController { get; set; } = null!;

    /// <summary>The level list: a header line, then "picture; template; shadow" for each level.</summary>
    public string ConfigFileName { get; set; } = "";

    public List<MinigameItem> MinigameItems { get; private set; } = [];

    public SelectMinigameWnd? SelectShapeWnd => _selectMiniGameWnd;

    public MinigameBase? InstantiatedMinigame => _minigameInstance;

    /// <summary>-1 while the first level of the visit is showing.</summary>
    public int LastMinigameIndex { get; private set; } = -1;

    public int CurrentMinigameIndex { get; private set; }

    public bool TutorialSeen { get; private set; }

    public void LoadMinigames()
    {
        // The header is skipped, and blank or short lines drop out because they give fewer than
        // three fields.
        MinigameItems =
        [
            .. from line in (Resources.Text(ConfigFileName) ?? "").Split('\n').Skip(1)
               let fields = line.SplitAndTrimLine()
               where fields.Length >= 3
               select new MinigameItem
               {
                   SpriteName = fields[0],
                   PathToResourceTemplate = fields[1],
                   ShadowSpriteName = fields[2],
               },
        ];

        // All minigames store their recent levels under one key, so some of these names may be another's.
        _recentlyPlayedMinigames.Clear();
        foreach (string name in StateSerializer.LoadMinigamesProgress() ?? [])
        {
            // The pattern needs exactly one match, so a saved name that is unknown here, or that
            // two levels share, is ignored.
            if (MinigameItems.FindAll(item => item.Name == name) is [var only])
            {
                _recentlyPlayedMinigames.Enqueue(only);
            }
        }
    }

    /// <summary>The name of a level that was not shown lately, if there is one; null without any levels.</summary>
    public string? GetRandomMinigame()
    {
        // With three levels and two of them recent, one candidate is left. With only those two
        // levels nothing is fresh, and the whole list is used again.
        List<MinigameItem> fresh = [.. MinigameItems.Except(_recentlyPlayedMinigames)];
        List<MinigameItem> candidates = fresh.Count > 0 ? fresh : MinigameItems;
        return candidates.Count > 0 ? candidates[Dice.Range(0, candidates.Count)].Name : null;
    }

    public void ShowRandomMinigame()
    {
        if (GetRandomMinigame() is { } name)
        {
            ShowMinigame(name);
        }
    }

    public void Repeat() => ShowMinigame(CurrentMinigameIndex);

    public void ShowMinigame(int index) => ShowMinigame(MinigameItems[index].Name);

    public void ShowMinigame(string name)
    {
        MinigameItem? item = MinigameItems.Find(each => each.Name == name);
        if (item is not null)
        {
            RememberAsRecent(item);
        }

        ReleaseLastTemplate();
        // A name outside the list is tried as a resource path. The loaded template must still bear
        // the name of a listed level, or it is reported as unknown.
        _lastLoadedResource = item?.PathToResourceTemplate ?? name;
        if (Resources.Load<MinigameBase>(_lastLoadedResource) is { } template && IndexOf(template) >= 0)
        {
            ShowMinigame(template);
        }
        else
        {
            ReportUnknown(name);
        }
    }

    public void ShowMinigame(MinigameBase template)
    {
        int index = IndexOf(template);
        if (index < 0)
        {
            ReportUnknown(template.Entity.Name);
            return;
        }

        MinigameItems[index].LastPlayedTime = Clock.Time;
        // Must come before the old level is destroyed and the current index overwritten. Showing
        // level 0 and then level 3 gives -1 and then 0 here; a level destroyed beforehand also
        // gives -1.
        LastMinigameIndex = _minigameInstance.IsAlive() ? CurrentMinigameIndex : -1;
        DestroyMinigame();
        CurrentMinigameIndex = index;
        _minigameInstance = template.Clone(Transform);
        _minigameInstance.Transform.LocalPosition = Vector3.Zero;
        _minigameInstance.Transform.LocalScale = Vector3.One;
        OnLevelShown(_minigameInstance);
        StartRoutine(ShowButtons());
    }

    /// <summary>
    /// Does nothing when no level has been made or the last one is already gone.
    /// </summary>
    public void DestroyMinigame() => _minigameInstance.OrNull()?.Entity.Destroy();

    public void ShowSelectMinigameWnd() => _selectMiniGameWnd?.Open();

    public void ShowSelectShapeWnd() => ShowSelectMinigameWnd();

    public void ShowSelectMinigameButton() => _uiOptionButton?.PlayForward();

    public void HideSelectMinigameButton() => _uiOptionButton?.PlayReverse();

    /// <summary>
    /// Only the newest window is remembered, so HideLastWindow can't reach one that was opened
    /// before it.
    /// </summary>
    public void ShowWindow(Entity template) => _lastWindow = Entity.AddChild(template);

    public void HideLastWindow() => _lastWindow.OrNull()?.Destroy();

    protected override void OnCreated()
    {
        base.OnCreated();
        LoadMinigames();
    }

    protected override void Begin()
    {
        ShowRandomMinigame();
        UiController.OnGoBack += OnGoBack;
        UiController.OnSceneSwitchStarted += OnSceneSwitchStarted;
    }

    protected override void Tick()
    {
        if (TutorialSeen)
        {
            _timeInMiniGame += Clock.RealDelta;
        }
    }

    protected override void OnDestroyed()
    {
        UiController.OnGoBack -= OnGoBack;
        UiController.OnSceneSwitchStarted -= OnSceneSwitchStarted;
        ReleaseLastTemplate();
    }

    /// <summary>Called with every new level, before its first frame.</summary>
    protected virtual void OnLevelShown(MinigameBase level)
    {
    }

    private static void ReportUnknown(string name) => Log.Error("Can not find minigame with name " + name);

    private int IndexOf(MinigameBase template) =>
        MinigameItems.FindIndex(item => item.Name == template.Entity.Name);

    private void ReleaseLastTemplate()
    {
        if (_lastLoadedResource is not null)
        {
            Resources.Unload(_lastLoadedResource);
        }
    }

    private void RememberAsRecent(MinigameItem item)
    {
        // A loop, because the saved list may have held more than the limit. With A and B queued,
        // showing C drops A and leaves B, C.
        while (_recentlyPlayedMinigames.Count >= RecentLevels)
        {
            _recentlyPlayedMinigames.Dequeue();
        }

        _recentlyPlayedMinigames.Enqueue(item);
        StateSerializer.SaveMinigamesProgress([.. _recentlyPlayedMinigames]);
    }

    private IEnumerator ShowButtons()
    {
        yield return Wait.Seconds(ButtonsDelaySeconds);
        UiController.ShowBackButton();
        ShowSelectMinigameButton();
        // The level may have been destroyed during the delay, and the steps below need a living
        // one.
        if (!_minigameInstance.IsAlive())
        {
            yield break;
        }

        // Later levels get no popup, so they are released here; a piece demonstration waits until
        // TutorialNotClosed is false.
        if (TutorialSeen)
        {
            _minigameInstance.CloseTutorial();
            yield break;
        }

        UiController.ShowMiniGameTutorialPopup(_minigameInstance._miniGame, _minigameInstance.Entity)
            .Closed += OnTutorialClosed;
        _minigameInstance.OpenTutorial();
    }

    private void OnTutorialClosed()
    {
        // From here on Tick counts the playing time and new levels skip the popup.
        TutorialSeen = true;
        _minigameInstance?.CloseTutorial();
    }

    private void OnGoBack()
    {
        // Unsubscribing inside the handler makes it react to the first going back only.
        UiController.OnGoBack -= OnGoBack;
        HideSelectMinigameButton();
    }

    private void OnSceneSwitchStarted(string sceneName)
    {
        UiController.OnSceneSwitchStarted -= OnSceneSwitchStarted;
        // Rounded to whole seconds, so 12.6 is logged as 13.
        Log.Info($"seconds_in_mini_game_{SceneLoader.ActiveScene}: {(int)MathF.Round(_timeInMiniGame)}");
    }
}
