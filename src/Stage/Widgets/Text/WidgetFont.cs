using Stage.Rendering;

namespace Stage.Widgets;

/// <summary>
/// A typeface that labels share, and that another can replace for all of them. It lives on a template.
/// </summary>
public sealed class WidgetFont : Component
{
    private readonly Font _face;

    public WidgetFont(Font face)
    {
        _face = face;
        World.Current.Service<Registry>().Fonts.Add(this);
    }

    public static IReadOnlyList<WidgetFont> Loaded =>
        World.Current.Service<Registry>().Fonts.FindAll(font => font.IsAlive() && font.Entity is not null);

    public string Name => Entity.Name;

    /// <summary>The font that answers in this one's place. One that leads back here is refused.</summary>
    public WidgetFont? Replacement
    {
        get;
        set => field = value?.LeadsTo(this) == true ? field : value;
    }

    public Font Face => Replacement?.Face ?? _face;

    /// <summary>A new template of that name that holds a font.</summary>
    public static WidgetFont Of(string name, Font face) => new Entity(name).Add(new WidgetFont(face));

    private bool LeadsTo(WidgetFont other) => this == other || (Replacement?.LeadsTo(other) ?? false);

    private sealed class Registry
    {
        public List<WidgetFont> Fonts { get; } = [];
    }
}
