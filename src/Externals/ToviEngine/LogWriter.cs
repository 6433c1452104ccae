namespace Tovi.Engine;

/// <summary>Writes nothing: the host keeps the game's log file.</summary>
public class LogWriter
{
    public const int MaxLogfilesCount = 5;

    public static string? LogFilePath { get; private set; }

    public static void Initialize()
    {
    }
}
