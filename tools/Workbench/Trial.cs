namespace Workbench;

/// <summary>Runs one shot or benchmark in an empty game of its own.</summary>
internal static class Trial
{
    /// <summary>
    /// False, after saying why, when the work threw or the game logged an exception. The empty game's screen is
    /// 1280×720 unless a size is given.
    /// </summary>
    public static bool Run(string name, Action work, (int Width, int Height)? size = null)
    {
        bool isSound = true;
        void Complain(LogEntry entry)
        {
            isSound &= entry.Exception is null;
            if (entry.Exception is not null || entry.Level == LogLevel.Error)
            {
                Console.Error.WriteLine($"{name}: {entry.Exception?.ToString() ?? entry.Message}");
            }
        }

        DirectoryInfo folder = Directory.CreateTempSubdirectory("mossle-workbench-");
        var options = new WorldOptions { DataFolder = folder.FullName };
        using var world =
            new World(size is var (width, height) ? options with { Width = width, Height = height } : options);
        Log.Written += Complain;
        try
        {
            work();
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{name}: {exception}");
            isSound = false;
        }
        finally
        {
            Log.Written -= Complain;
            world.Dispose();
            folder.Delete(recursive: true);
        }

        return isSound;
    }
}
