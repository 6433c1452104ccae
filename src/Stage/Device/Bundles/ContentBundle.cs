using System.IO.Compression;
using System.Text.Json;
using Stage.Rendering;

namespace Stage.Device;

/// <summary>
/// Templates that arrive after the game was built. A bundle holds data only: it is a zip archive of PNG or JPEG
/// pictures and of one "NAME.json" for each template, in the form that <see cref="TemplateReader"/> describes.
/// </summary>
public sealed class ContentBundle : IDisposable
{
    private const string TemplateExtension = ".json";
    private const int LargestEntryBytes = 16 * 1024 * 1024;

    private readonly ZipArchive _archive;
    private readonly Dictionary<string, Texture> _pictures = [];

    private ContentBundle(ZipArchive archive)
    {
        _archive = archive;
        TemplateNames =
        [
            .. archive.Entries
                .Where(entry => entry.FullName.EndsWith(TemplateExtension, StringComparison.Ordinal))
                .Select(entry => entry.FullName[..^TemplateExtension.Length]),
        ];
    }

    public IReadOnlyList<string> TemplateNames { get; }

    /// <summary>Gives null for a file that is not a bundle.</summary>
    public static ContentBundle? Open(string path)
    {
        try
        {
            return new ContentBundle(new ZipArchive(new MemoryStream(File.ReadAllBytes(path))));
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>Builds a template as a draft, out of the given kinds of component and no others.</summary>
    /// <exception cref="InvalidDataException">
    /// There is no such template, or it is malformed or asks for more.
    /// </exception>
    public Entity LoadTemplate(string name, IEnumerable<Type> allowedComponents)
    {
        try
        {
            var options = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip };
            using var document = JsonDocument.Parse(Read(name + TemplateExtension), options);
            return new TemplateReader(allowedComponents, LoadPicture).Read(document.RootElement);
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            // Besides the reader's own errors, any component's setter may object to the value it is given.
            throw new InvalidDataException(error.GetBaseException().Message, error);
        }
    }

    /// <summary>What was made from the bundle lives on.</summary>
    public void Dispose() => _archive.Dispose();

    private Texture LoadPicture(string name)
    {
        if (!_pictures.TryGetValue(name, out Texture? picture))
        {
            picture = OutsidePictures.Decode(Read(name), name)
                ?? throw new InvalidDataException($"'{name}' is not a picture that can be shown.");
            _pictures[name] = picture;
        }

        return picture;
    }

    private byte[] Read(string name)
    {
        if (_archive.GetEntry(name) is not { Length: <= LargestEntryBytes } entry)
        {
            throw new InvalidDataException($"The bundle has no usable '{name}'.");
        }

        using Stream stream = entry.Open();
        byte[] bytes = new byte[entry.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
