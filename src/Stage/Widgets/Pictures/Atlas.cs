using Stage.Rendering;

namespace Stage.Widgets;

/// <summary>
/// A folder or sheet of art whose pictures sprites ask for by their short names. It lives on a template.
/// </summary>
public class Atlas : Component
{
    private Atlas? _replacement;

    public Atlas(string folder = "")
    {
        Folder = folder;
        World.Current.Service<Registry>().Atlases.Add(this);
    }

    /// <summary>Every atlas that this game has made and not destroyed, in use or not.</summary>
    public static IReadOnlyList<Atlas> Loaded =>
        World.Current.Service<Registry>().Atlases.FindAll(atlas => atlas.IsAlive() && atlas.Entity is not null);

    /// <summary>Grows whenever any atlas is marked changed, which is how sprites know to look again.</summary>
    public static int Changes { get; private set; }

    public string Name => Entity.Name;

    public string Folder { get; }

    /// <summary>The atlas that answers in this one's place. One that leads back here is refused.</summary>
    public virtual Atlas? Replacement
    {
        get => _replacement;
        set
        {
            if (value != _replacement && value?.LeadsTo(this) != true)
            {
                _replacement = value;
                MarkChanged();
            }
        }
    }

    /// <summary>The short names of all its pictures.</summary>
    public IEnumerable<string> SpriteNames => Replacement?.SpriteNames
        ?? (Folder == "" ? [] : Art.Names(Folder + "/").Select(name => name[(Folder.Length + 1)..]));

    /// <summary>A new template that holds an atlas of the folder or sheet, and is named after it.</summary>
    public static Atlas Of(string folder) => new Entity(Path.GetFileName(folder)).Add(new Atlas(folder));

    public Picture? Find(string spriteName)
    {
        if (Replacement is { } replacement)
        {
            return replacement.Find(spriteName);
        }

        string name = $"{Folder}/{spriteName}";
        return Folder != "" && Art.Has(name) ? Art.Get(name) : null;
    }

    /// <summary>Whether this is the other atlas or is replaced by it, at any remove.</summary>
    public bool LeadsTo(Atlas other) => this == other || (Replacement?.LeadsTo(other) ?? false);

    public void MarkChanged() => Changes++;

    protected override void OnCreated() => World.Current.Service<Registry>().Include(this);

    private sealed class Registry
    {
        public List<Atlas> Atlases { get; } = [];

        // A clone has had no constructor.
        public void Include(Atlas atlas)
        {
            Atlases.RemoveAll(other => other == atlas || !other.IsAlive());
            Atlases.Add(atlas);
        }
    }
}
