using Tovi.UI;

/// <summary>
/// The game's current popup while a sign-in window is open. It shows nothing and ignores the back key.
/// </summary>
public sealed class LumoPanelPopup : Popup;
