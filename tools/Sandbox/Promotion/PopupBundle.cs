using System.IO.Compression;
using Stage.Rendering;

namespace Sandbox;

/// <summary>The sandbox's own popup template: a puppet theatre, where the built-in one is a wooden frame.</summary>
public static class PopupBundle
{
    private const string ArtSheet = "Promo/Theatre/";

    private static readonly Lazy<Dictionary<string, byte[]>> Pictures = new(() =>
        Art.Names(ArtSheet).ToDictionary(name => $"{name[ArtSheet.Length..]}.png", name => Studio.Png(name)));

    /// <param name="edit">Changes the template's text, to make a bad bundle out of the good one.</param>
    /// <param name="pictures">The pictures by name, in place of the theatre's own.</param>
    public static byte[] Pack(Func<string, string>? edit = null, IReadOnlyDictionary<string, byte[]>? pictures = null)
    {
        const string TemplateFile = "PopupManager.json";
        using var reader = new StreamReader(typeof(PopupBundle).Assembly.GetManifestResourceStream(TemplateFile)!);
        string template = reader.ReadToEnd();

        using var packed = new MemoryStream();
        using (var archive = new ZipArchive(packed, ZipArchiveMode.Create))
        {
            Add(archive, TemplateFile, System.Text.Encoding.UTF8.GetBytes(edit?.Invoke(template) ?? template));
            foreach ((string name, byte[] png) in pictures ?? Pictures.Value)
            {
                Add(archive, name, png);
            }
        }

        return packed.ToArray();
    }

    private static void Add(ZipArchive archive, string name, byte[] bytes)
    {
        using Stream entry = archive.CreateEntry(name).Open();
        entry.Write(bytes);
    }
}
