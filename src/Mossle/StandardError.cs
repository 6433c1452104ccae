namespace Mossle;

/// <summary>Lines for whoever started the game. Where they cannot go, such as onto a full disk, they are lost.</summary>
internal static class StandardError
{
    public static void WriteLine(object line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            // No message may end the game; the log file has it too, if it has room.
        }
    }
}
