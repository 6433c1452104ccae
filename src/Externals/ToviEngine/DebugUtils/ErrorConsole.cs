namespace Tovi.Engine.DebugUtils;

/// <summary>The settings of an on-screen error console, which this build does not show.</summary>
public class ErrorConsole : Component
{
    internal Color _textColor = new(1, 0, 0);
}
