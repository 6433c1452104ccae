/// <summary>The two faces of the account button in the game's own settings.</summary>
public sealed class LumoWidgetUiLabelButton : LumoTextButton;
