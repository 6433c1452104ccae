/// <summary>Marks the settings' sign-in button.</summary>
public sealed class LumoWidgetUiButton : Component;
