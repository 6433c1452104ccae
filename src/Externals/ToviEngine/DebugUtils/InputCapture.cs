namespace Tovi.Engine.DebugUtils;

/// <summary>Developers' key bindings, which this build ignores.</summary>
public class InputCapture : Component
{
    public static void AddHandler(ConsoleKey key, Action action)
    {
    }
}
