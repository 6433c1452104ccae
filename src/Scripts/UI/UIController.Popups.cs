/*
 * ShowPopup creates a popup from a template, makes it current and pushes it; HideCurrentPopup pops
 * the top one and reactivates the one beneath. The other Show methods build on ShowPopup and then
 * fill in the popup they get back. The handlers for the parental gate unsubscribe themselves, and
 * two of them also take the gate down.
 */
using Stage.Widgets;
using Tovi.Mossle;

namespace Tovi.UI;

// The stack of popups. Only its top one is active.
public sealed partial class UIController
{
    internal Popup _startPopup = null!;
    internal Popup _mapPopup = null!;
    internal Popup _parentControlPopup = null!;
    internal SettingsPanelPopup _settingsPopup = null!;
    internal InfoPanelPopup _infoPopup = null!;
    internal MiniGameTutorialPopup _miniGameTutorialPopup = null!;
    internal Entity _messagePopupTemplate = null!;

    private static readonly Vector3 MessagePosition = new(0, 0, -100);

    private readonly Stack<Popup> _popupsStack = new();

    /// <summary>The top of the stack; once that is empty, the popup that was hidden last.</summary>
    public Popup? CurrentPopup { get; private set; }

    public Popup ShowPopup(Entity template) => ShowPopup(template, _uiRoot);

    public Popup ShowPopup(Entity template, Entity parent)
    {
        // The old top is deactivated first, so that it stops answering the back key.
        CurrentPopup.OrNull()?.IsActived = false;
        // The template's entity must carry a Popup, and callers that cast the result rely on its
        // exact type.
        Popup popup = CurrentPopup = parent.AddChild(template).Require<Popup>();
        popup.Show();
        popup.IsActived = true;
        Log.Info("Push popup: " + popup);
        _popupsStack.Push(popup);
        return popup;
    }

    public void HideCurrentPopup()
    {
        Log.Info("HideCurrentPopup");
        Log.Info("Popup stack count before: " + _popupsStack.Count);
        Log.Info("CurrentPopup before: " + CurrentPopup);
        // Popped before Hide, so listeners called during Hide find it already off the stack. With
        // the map under the settings, the settings are hidden and the map becomes current and
        // active; with the map alone, CurrentPopup stays on the map.
        if (_popupsStack.TryPop(out Popup? top))
        {
            CurrentPopup = top;
        }

        // A window only begins to close here, so the popup below is activated while the closing
        // animation still runs.
        CurrentPopup.OrNull()?.Hide();
        Log.Info("Popup stack count after: " + _popupsStack.Count);
        if (_popupsStack.TryPeek(out Popup? below))
        {
            // Made current before it is activated, so its OnActived already sees itself as the
            // current popup.
            CurrentPopup = below;
            below.IsActived = true;
        }
    }

    public void HideAllPopups()
    {
        // Each pass pops one popup, so the loop ends; those lower down are briefly activated on
        // the way.
        while (_popupsStack.Count > 0)
        {
            HideCurrentPopup();
        }
    }

    public void ShowMapGui()
    {
        ShowPopup(_mapPopup.Entity);
        ActivedBackButton(false);
    }

    public void ShowSettingsWnd() => ShowIfSceneIsLoaded(_settingsPopup);

    public void ShowInfoWindow() => ShowIfSceneIsLoaded(_infoPopup);

    public MessagePopup ShowMessage(string title, string message, MessagePopup.MessagePopupButtonEnum button)
    {
        // The window's own Show disables the interface again until its opening tween completes.
        EnableUi();
        var popup = (MessagePopup)ShowPopup(_messagePopupTemplate);
        popup.SetTitle(title);
        popup.SetMessage(message);
        popup.SetButton(button);
        popup.Transform.LocalPosition = MessagePosition;
        return popup;
    }

    public MiniGameTutorialPopup ShowMiniGameTutorialPopup(MiniGame miniGame, Entity parent)
    {
        var popup = (MiniGameTutorialPopup)ShowPopup(_miniGameTutorialPopup.Entity, parent);
        popup.Initialize(miniGame);
        return popup;
    }

    /// <summary>
    /// The caller subscribes to the gate's outcome, for instance with one of the three handlers below.
    /// </summary>
    public ParentControlPopup ShowParentalControlPopup() => (ParentControlPopup)ShowPopup(_parentControlPopup.Entity);

    public void ParentControlPopupDone(ParentControlPopup? sender, bool success)
    {
        sender?.Done -= ParentControlPopupDone;
        // The gate must go before the settings are shown, or this call would hide the settings
        // instead. It also runs when sender is null.
        HideCurrentPopup();
        if (success)
        {
            ShowPopup(_settingsPopup.Entity);
        }
    }

    public void OnParentControlClosed(ParentControlPopup sender, bool success)
    {
        sender.Done -= OnParentControlClosed;
        HideCurrentPopup();
    }

    /// <summary>
    /// Only unsubscribes, leaving the gate on the stack for the caller to hide.
    /// </summary>
    public void OnParentalControlClosed(ParentControlPopup? sender, bool success) =>
        sender?.Done -= OnParentalControlClosed;

    public void ShowStartAnimationCurentPopup() => CurrentPopup?.StartAnimation();

    public void ShowFinishAnimationCurentPopup() => CurrentPopup?.FinishAnimation();

    /// <summary>
    /// A request made before the scene is loaded is dropped, not kept for later.
    /// </summary>
    private void ShowIfSceneIsLoaded(Popup template)
    {
        if (_isSceneLoaded)
        {
            ShowPopup(template.Entity);
        }
    }
}
