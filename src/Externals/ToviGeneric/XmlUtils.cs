using System.Xml;
using System.Xml.Serialization;

namespace Tovi.Generic;

/// <summary>Keeps an object in the file <c>path/filename.xml</c>.</summary>
public class XmlUtils
{
    private const string XmlPostfix = ".xml";

    /// <summary>Writes the file, making its folder. An object that cannot be serialised leaves the old file.</summary>
    public static void SaveFile<T>(string path, string filename, T obj)
    {
        using var document = new MemoryStream();
        using (var writer = XmlWriter.Create(document, new XmlWriterSettings { Indent = true }))
        {
            var noNamespaces = new XmlSerializerNamespaces([XmlQualifiedName.Empty]);
            new XmlSerializer(typeof(T)).Serialize(writer, obj, noNamespaces);
        }

        OwnerOnly.CreateFolder(path);
        OwnerOnly.WriteAllBytes(FullPath(path, filename), document.ToArray());
    }

    /// <summary>Reads the file; a missing one is logged as an error and gives the default value.</summary>
    public static T? LoadFile<T>(string path, string filename)
    {
        var full = FullPath(path, filename);
        if (!File.Exists(full))
        {
            Log.Error($"Couldn't find file \"{filename}{XmlPostfix}\" at \"{path}\"!");
            return default;
        }

        return ReadFromStream<T>(File.OpenRead(full));
    }

    /// <summary>Reads one object and closes the stream, also when the document is unreadable.</summary>
    public static T? ReadFromStream<T>(Stream stream)
    {
        using (stream)
        {
            using var reader = XmlReader.Create(stream);
            return (T?)new XmlSerializer(typeof(T)).Deserialize(reader);
        }
    }

    private static string FullPath(string path, string filename) => $"{path}/{filename}{XmlPostfix}";
}
