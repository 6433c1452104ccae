namespace Stage.Widgets;

/// <summary>Where things of the interface are on the screen, and what a finger there would meet.</summary>
public static class WidgetAim
{
    /// <summary>The entity that a touch at this point would go to, were the kit's input switched on.</summary>
    public static Entity? TargetAt(Vector2 screen) => WidgetSystem.Current.Router.TargetAt(screen);

    /// <summary>The widget's entity of that name that a finger on its middle would meet, if there is one.</summary>
    public static Entity? FindTouchable(string name) => Entity.Roots
        .SelectMany(root => root.AllInChildren<Widget>())
        .Select(widget => widget.Entity)
        .FirstOrDefault(entity => entity.Name == name && TargetAt(entity.ScreenPoint()) == entity);

    /// <summary>The middle of the entity's widget, or else its origin, in pixels of the screen.</summary>
    public static Vector2 ScreenPoint(this Entity entity) =>
        entity.ScreenPoint(entity.Get<Widget>()?.Area.Center ?? Vector2.Zero);

    /// <summary>A point of the entity's own space, in pixels of the screen.</summary>
    public static Vector2 ScreenPoint(this Entity entity, Vector2 local)
    {
        WidgetRoot root = entity.GetInParents<WidgetRoot>(includeInactive: true)
            ?? throw new InvalidOperationException($"{entity} is under no widget root.");
        return root.WorldToScreen(entity.Transform.PointToWorld(local.WithZ(0)));
    }
}
