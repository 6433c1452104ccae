namespace Stage;

/// <summary>Where the game may write. Each folder exists once it has been asked for.</summary>
public static class Folders
{
    /// <summary>Stage's own files: the preferences, the log, keys. Nothing that is downloaded comes here.</summary>
    public static string Data => Ensure("");

    public static string Persistent => Ensure("files");

    public static string Temporary => Ensure("temp");

    /// <summary>A file in a folder's place is set aside, as a damaged file is, so that the folder can be made.</summary>
    private static string Ensure(string name)
    {
        string path = Path.Combine(World.Current.Options.DataFolder, name);
        if (name.Length > 0 && File.Exists(path))
        {
            string aside = Enumerable.Range(1, int.MaxValue - 1)
                .Select(number => $"{path}.damaged-{number}")
                .First(candidate => !Path.Exists(candidate));
            File.Move(path, aside);
            Log.Warning($"'{path}' is a file where a folder belongs. It was set aside as '{Path.GetFileName(aside)}'.");
        }

        return OwnerOnly.CreateFolder(path);
    }
}
