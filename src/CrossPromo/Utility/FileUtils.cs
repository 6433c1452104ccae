using System.Diagnostics.CodeAnalysis;
using Stage.Device;
using Stage.Rendering;

namespace CrossPromo.Utility;

/// <summary>The content cache: one flat folder, keyed by bare file name, never cleaned.</summary>
public static class FileUtils
{
    private const string ForbiddenInNames = "/\\:*?\"<>|";

    /// <summary>Where a server's file is cached; null when its name is not a plain file name.</summary>
    public static string? ConstructCacheFilePath(string filePath)
    {
        var name = filePath[(filePath.LastIndexOf('/') + 1)..];
        return IsPlainFileName(name) ? Path.Combine(Folders.Persistent, name) : null;
    }

    /// <summary>Whether a name from a server stays inside the folder it is joined to, on every system.</summary>
    public static bool IsPlainFileName(string name)
    {
        return name.Trim('.', ' ').Length > 0
            && !name.Any(each => char.IsControl(each) || ForbiddenInNames.Contains(each));
    }

    public static bool TryLoadFile(string filePath, [NotNullWhen(true)] out byte[]? bytes)
    {
        try
        {
            bytes = File.Exists(filePath) ? File.ReadAllBytes(filePath) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            bytes = null;
        }

        return bytes is { Length: > 0 };
    }

    /// <summary>Creates or replaces the file. A failure is logged and no more.</summary>
    public static async Task TrySaveFile(string filePath, byte[] bytes)
    {
        try
        {
            await Transfers.Current.WriteFile(filePath, bytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"#FileUtils# Fail to save file: {error.Message}");
        }
    }

    public static bool TryLoadTexture(string filePath, [NotNullWhen(true)] out Texture? texture)
    {
        texture = TryLoadFile(filePath, out var bytes) ? LoadSprite(bytes) : null;
        return texture is not null;
    }

    public static void TrySaveTexture(string filePath, Texture texture)
    {
        TrySaveFile(filePath, texture.EncodePng()).Forget();
    }

    /// <summary>
    /// Decodes a PNG or JPEG from outside, within the budget of <see cref="OutsidePictures"/>; null when it is neither,
    /// or when it is refused.
    /// </summary>
    /// <param name="name">What a warning calls the picture.</param>
    public static Texture? LoadSprite(byte[] bytes, string name = "a downloaded picture") =>
        OutsidePictures.Decode(bytes, name);
}
