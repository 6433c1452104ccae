namespace Tovi.Engine.TemplateUtils;

/// <summary>Loads templates by a short name, from a list of resource paths.</summary>
public class ResourcesTemplateLocator : Component
{
    public List<string> TemplatePaths { get; internal set; } = [];

    /// <summary>The template at the first path that contains the name.</summary>
    public Entity? GetTemplate(string templateName)
    {
        if (TemplatePaths.Find(listed => listed.Contains(templateName, StringComparison.Ordinal)) is { } path)
        {
            return Resources.Load<Entity>(path);
        }

        Log.Error($"Couldn't find template with name \"{templateName}\"! Check ResourcesTemplateLocator config!");
        return null;
    }
}
