using System.Text;
using System.Xml;
using System.Xml.Serialization;
using Tovi.Engine.Extensions;

namespace Tovi.Animation;

/// <summary>Reads and writes the XML settings of animation controllers.</summary>
public static class AnimationXMLSerializer
{
    public const string PathToControllerBackups = "/Resources/SavedSettings/CharControllers";
    public const string XmlPostfix = ".xml";

    private const string ResourcesRoot = "/Resources/";

    public static T? LoadFile<T>(string path, string filename) where T : class
    {
        string file = path + "/" + filename + XmlPostfix;
        if (!File.Exists(file))
        {
            Log.Warning($"Couldn't find file \"{filename + XmlPostfix}\" at \"{path}\"!");
            return null;
        }

        return Read<T>(File.ReadAllText(file));
    }

    public static T? LoadFromResources<T>(string path, string filename) where T : class
    {
        string resource = path[ResourcesRoot.Length..] + "/" + filename;
        if (Resources.Text(resource) is not { } text)
        {
            Log.Warning($"Couldn't find file \"{filename}\" at \"{resource + XmlPostfix}\"!");
            return null;
        }

        return Read<T>(text);
    }

    public static void SaveFile<T>(string path, string filename, T obj)
    {
        OwnerOnly.CreateFolder(path);
        var settings = new XmlWriterSettings { Encoding = new UTF8Encoding(false), Indent = true };
        using FileStream file = OwnerOnly.Open(path + "/" + filename + XmlPostfix, FileMode.Create, FileAccess.Write);
        using var writer = XmlWriter.Create(file, settings);
        new XmlSerializer(typeof(T)).Serialize(writer, obj, new XmlSerializerNamespaces([XmlQualifiedName.Empty]));
    }

    /// <summary>
    /// Replaces a controller's events by those of the settings of that name, or of its template's name.
    /// </summary>
    public static void RestoreSettings<T>(T obj, string? name = null)
    {
        if (typeof(T) != typeof(BaseAnimationController) || obj is not BaseAnimationController controller)
        {
            return;
        }

        name ??= controller.Entity.GetTemplateName();
        if (LoadFromResources<CharacterAnimationControllerXmlProxy>(PathToControllerBackups, name) is { } settings)
        {
            settings.LoadSettings(controller);
        }
        else
        {
            Log.Warning($"Couldn't restore settings for \"{name}\" of type \"{typeof(T).FullName}\"");
        }
    }

    /// <summary>A running game never writes over its settings.</summary>
    public static void BackupSettings<T>(T obj, string name)
    {
    }

    private static T? Read<T>(string text) where T : class
    {
        using var reader = XmlReader.Create(new StringReader(text));
        return (T?)new XmlSerializer(typeof(T)).Deserialize(reader);
    }
}
