using Stage.Device;
using Stage.Rendering;

namespace Tovi;

/// <summary>Pictures to and from files.</summary>
public static class TextureUtils
{
    private static string _path = "";

    /// <summary>A file that is no picture gives a blank texture of 2 x 2; one that cannot be read throws.</summary>
    public static Texture LoadFromFile(string path)
    {
        var texture = new Texture(2, 2);
        texture.TryDecode(File.ReadAllBytes(path));
        return texture;
    }

    public static void SaveToFile(Texture texture, string path) => OwnerOnly.WriteAllBytes(path, texture.EncodePng());

    public static void DeleteFile(string path)
    {
        if (File.Exists(path))
        {
            File.Delete(path);
        }
    }

    /// <summary>Tells the player when the picture is saved. A failure is only logged.</summary>
    public static void SaveToGallery(Texture texture)
    {
        try
        {
            CopyIntoGallery(texture);
            Toast.Show("Save print");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error("The picture could not be saved: " + error.Message);
        }
    }

    private static void CopyIntoGallery(Texture texture)
    {
        _path = Path.Combine(Folders.Temporary, "gallery.png");
        try
        {
            SaveToFile(texture, _path);
            Gallery.Add(_path, "print");
        }
        finally
        {
            DeleteFile(_path);
        }
    }
}
