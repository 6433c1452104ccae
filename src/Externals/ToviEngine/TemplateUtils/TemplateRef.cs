using Stage.Canvas;
using Stage.Widgets;
using Tovi.Engine.Extensions;

namespace Tovi.Engine.TemplateUtils;

/// <summary>
/// A placeholder that replaces its own entity with a clone of a template when it is created. The static look-ups
/// reach what may still be a placeholder, and replace it on the way.
/// </summary>
public class TemplateRef : Component
{
    internal Entity? template;

    /// <summary>The instance stays a root.</summary>
    internal bool dontChangeParent;

    /// <summary>The instance keeps the placeholder's placement in the world as its local one.</summary>
    internal bool useTemplatePosition;

    private bool _instantiated;

    /// <summary>The active entity of that name or path.</summary>
    public static Entity? Find(string name) => Resolve(Entity.Find(name));

    /// <summary>The child of that name or path, active or not.</summary>
    public static Entity? FindChild(Entity root, string name) => Resolve(root.FindChild(name));

    /// <summary>The first such component on or under the root, or else that of a placeholder's template.</summary>
    public static T? FindComponentInChildren<T>(Entity root) where T : class
    {
        return root.GetInChildren<T>(includeInactive: true)
            ?? root.AllInChildren<TemplateRef>(includeInactive: true).FirstOrDefault(Offers)?.Instantiate()?.Get<T>();

        static bool Offers(TemplateRef each) => each.template.IsAlive() && each.template.HasComponent<T>();
    }

    protected override void OnCreated()
    {
        if (!_instantiated)
        {
            Instantiate();
        }
    }

    protected virtual Entity? CreateInstance()
    {
        Entity? instance = template.OrNull()?.Clone(Transform.Position, Transform.Rotation);
        if (instance is null)
        {
            Log.Error($"{Entity.GetPath()} : can't create instance!");
        }

        return instance;
    }

    private static Entity? Resolve(Entity? found) =>
        found?.Get<TemplateRef>() is { } placeholder ? placeholder.Instantiate() : found;

    private static void CopyRectTransformValues(Widget source, Widget destination)
    {
        destination.Pivot = source.Pivot;
        destination.Anchors = source.Anchors;
        destination.Size = source.Size;
    }

    private Entity? Instantiate()
    {
        _instantiated = true;
        Entity? instance = null;
        try
        {
            instance = CreateInstance();
            if (SetupInstance(instance))
            {
                Entity.Send("OnInstantiate", instance);
                Log.Info($"<color=#FF9090>Template '{Entity.Name}' instantiated</color>");
            }
        }
        catch (Exception failure)
        {
            Log.Error($"{failure.Message} : {Entity.Name}");
        }

        Entity.DestroyNow();
        return instance;
    }

    private bool SetupInstance(Entity? go)
    {
        if (!go.IsAlive())
        {
            return false;
        }

        if (!dontChangeParent)
        {
            go.Transform.Reparent(Transform.Parent);
        }

        go.Name = Entity.Name;
        if (!useTemplatePosition)
        {
            if (GetInParents<WidgetRoot>(includeInactive: true) is CanvasRoot
                && Get<Widget>() is { } source
                && go.Get<Widget>() is { } destination)
            {
                CopyRectTransformValues(source, destination);
            }

            go.Transform.LocalPosition = Transform.LocalPosition;
            go.Transform.LocalRotation = Transform.LocalRotation;
        }

        go.Transform.LocalScale = Vector3.One;
        return true;
    }
}
