/*
 * Fills a grid with one tile per level and passes the chosen level's name to the LevelLoader above
 * it. Begin finds that loader, which LoadItems and Select both need, and then builds the tiles;
 * each tile's button calls Select, which closes the window and shows the level. Open and Close
 * mirror each other: they play the same tweeners in opposite directions and swap the back button
 * and the banner.
 */
using EngineDI;
using EngineDI.SceneObjectBinding;
using Stage.Widgets;
using Tovi.Audio;
using Tovi.Engine.Extensions;
using Tovi.State;
using Tovi.Statistics;
using Tovi.UI;

namespace Tovi.Mossle;

/// <summary>The pictures of all of a scene's levels, to choose one from. It lies under the scene's loader.</summary>
public class SelectMinigameWnd : SceneObject
{
    internal GridLayout _uiGrid = null!;

    /// <summary>
    /// A level's tile: its child "Opened" holds "Sprite" and "Shadow", and its button chooses the level.
    /// </summary>
    internal Entity _scrollViewItem = null!;

    internal Tweener _uiTweenPanelPosition = null!;
    internal Tweener? _uiTweenPanelTitlePosition;
    internal Tweener _uiTweenFaderAlpha = null!;
    internal Tweener _uiTweenSelectLevel = null!;

    private const float DoublePressSeconds = 0.2f;

    private LevelLoader _levelLoader = null!;
    private bool _isSelected;

    public event Action? Selected;

    public event Action<SelectMinigameWnd>? Opening;

    public event Action<SelectMinigameWnd>? Closing;

    [Dependency]
    public UIController UiController { get; set; } = null!;

    public void OnSelected() => Selected?.Invoke();

    public void OnOpening() => Opening?.Invoke(this);

    public void OnClosing() => Closing?.Invoke(this);

    public void LoadItems()
    {
        // The loader is asked to load only while its list is empty, but tiles are added on every
        // call, so a second call would show each level twice.
        if (_levelLoader.MinigameItems.Count == 0)
        {
            _levelLoader.LoadMinigames();
        }

        _levelLoader.MinigameItems.ForEach(AddTile);
    }

    public void Open()
    {
        OnOpening();
        _uiTweenPanelPosition.PlayForward();
        _uiTweenPanelTitlePosition?.PlayForward();
        _uiTweenFaderAlpha.PlayForward();
        UiController.HideBackButton();
        // Runs against the other tweeners here, and forward when the window closes.
        _uiTweenSelectLevel.PlayReverse();
        Sound.PopupShow.Play();
        BannerPlacer.Instance?.SetActiveBanner(false);
    }

    public void Close()
    {
        OnClosing();
        _uiTweenPanelPosition.PlayReverse();
        _uiTweenPanelTitlePosition?.PlayReverse();
        _uiTweenFaderAlpha.PlayReverse();
        UiController.ShowBackButton();
        _uiTweenSelectLevel.PlayForward();
        Sound.PopupHide.Play();
        BannerPlacer.Instance?.SetActiveBanner(true);
    }

    public void Select(string levelName)
    {
        // Drops a second press that follows within DoublePressSeconds: one 0.1 seconds after the
        // first is ignored, one 0.3 seconds after is taken. Otherwise a double tap would close the
        // window and show a level twice.
        if (_isSelected)
        {
            return;
        }

        OnSelected();
        Close();
        _levelLoader.ShowMinigame(levelName);
        Sound.ShapTap.Play();
        _isSelected = true;
        CallLater(() => _isSelected = false, DoublePressSeconds);
    }

    protected override void Begin()
    {
        _levelLoader = GetInParents<LevelLoader>()!;
        LoadItems();
        // Comes after LoadItems, so that the grid lays out the tiles just added.
        _uiGrid.Reposition();
        _uiGrid.GetInParents<ScrollView>()?.KeepWithinBounds(true);
        _uiTweenPanelTitlePosition?.PlayReverse();
    }

    private void AddTile(MinigameItem level)
    {
        Entity tile = _scrollViewItem.Clone(_uiGrid.Transform);
        tile.Name = level.Name;
        tile.Get<ButtonStatEvent>()?.ButtonName = level.Name;
        tile.Get<Button>()?.Clicked.Add(Select, level.Name);
        tile.Transform.LocalScale = Vector3.One;
        tile.IsActive = true;

        Entity opened = tile.FindChild("Opened")!;
        opened.FindChild("Sprite")!.Require<SpriteWidget>().SpriteName = level.SpriteName;
        opened.FindChild("Shadow")!.Require<SpriteWidget>().SpriteName = level.ShadowSpriteName;
        opened.IsActive = true;
    }
}
