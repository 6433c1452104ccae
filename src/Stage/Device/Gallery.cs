using System.Globalization;

namespace Stage.Device;

/// <summary>The player's own pictures.</summary>
public static class Gallery
{
    public static string Folder => DeviceServices.Current.GalleryFolder ?? Path.Combine(Folders.Data, "gallery");

    /// <summary>Copies a picture file in, named by the title and the time. It never replaces another.</summary>
    /// <exception cref="IOException">The copy could not be made.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written to.</exception>
    public static void Add(string pictureFile, string title)
    {
        string stamp = Clock.Now.ToString("yyyy-MM-dd HH.mm.ss", CultureInfo.InvariantCulture);
        string stem = Path.Combine(Directory.CreateDirectory(Folder).FullName, $"{title} {stamp}");
        string extension = Path.GetExtension(pictureFile);
        string copy = stem + extension;
        for (int number = 2; Path.Exists(copy); number++)
        {
            copy = $"{stem} ({number}){extension}";
        }

        File.Copy(pictureFile, copy, overwrite: false);
    }
}
