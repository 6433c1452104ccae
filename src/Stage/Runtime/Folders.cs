namespace Stage;

/// <summary>Where the game may write. Each folder exists once it has been asked for.</summary>
public static class Folders
{
    /// <summary>Stage's own files: the preferences, the log, keys. Nothing that is downloaded comes here.</summary>
    public static string Data => Ensure("");

    public static string Persistent => Ensure("files");

    public static string Temporary => Ensure("temp");

    private static string Ensure(string name) =>
        Directory.CreateDirectory(Path.Combine(World.Current.Options.DataFolder, name)).FullName;
}
