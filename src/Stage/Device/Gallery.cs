using System.Globalization;

namespace Stage.Device;

/// <summary>The player's own pictures.</summary>
public static class Gallery
{
    public static string Folder => DeviceServices.Current.GalleryFolder ?? Path.Combine(Folders.Data, "gallery");

    /// <summary>
    /// Copies a picture file in, named by the title and the time. It never replaces another. Inside the data folder
    /// the pictures are the player's alone, as everything there is; in the user's pictures they are like any other.
    /// </summary>
    /// <exception cref="IOException">The copy could not be made.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written to.</exception>
    public static void Add(string pictureFile, string title)
    {
        string stamp = Clock.Now.ToString("yyyy-MM-dd HH.mm.ss", CultureInfo.InvariantCulture);
        bool isPrivate = IsInside(Folder, World.Current.Options.DataFolder);
        string folder = isPrivate ? OwnerOnly.CreateFolder(Folder) : Directory.CreateDirectory(Folder).FullName;
        string stem = Path.Combine(folder, $"{title} {stamp}");
        string extension = Path.GetExtension(pictureFile);
        string copy = stem + extension;
        for (int number = 2; Path.Exists(copy); number++)
        {
            copy = $"{stem} ({number}){extension}";
        }

        using FileStream source = File.OpenRead(pictureFile);
        using FileStream target = isPrivate
            ? OwnerOnly.Open(copy, FileMode.CreateNew, FileAccess.Write, FileShare.None)
            : new FileStream(copy, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        try
        {
            source.CopyTo(target);
        }
        catch (IOException)
        {
            // A full disk leaves no half a picture.
            target.Dispose();
            File.Delete(copy);
            throw;
        }
    }

    private static bool IsInside(string path, string folder)
    {
        string relative = Path.GetRelativePath(Path.GetFullPath(folder), Path.GetFullPath(path));
        return relative != ".."
            && !relative.StartsWith(".." + Path.DirectorySeparatorChar)
            && !Path.IsPathRooted(relative);
    }
}
