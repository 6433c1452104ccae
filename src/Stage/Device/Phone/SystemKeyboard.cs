namespace Stage.Device;

/// <summary>Stands in for a phone's own on-screen keyboard, which a desktop never shows.</summary>
public sealed record SystemKeyboard(bool IsNumberPad, bool ShowsInputLine)
{
    public bool IsActive { get; set; } = true;
}
