namespace Stage.Widgets;

/// <summary>The widget kit's ways of building and measuring a hierarchy.</summary>
public static class WidgetTree
{
    /// <summary>Clones a template under a parent: at its origin, unturned, unscaled and on its layer.</summary>
    public static Entity AddChild(this Entity parent, Entity template)
    {
        Entity child = template.Copy();
        child.Name += "(Clone)";
        child.Transform.ResetLocal();
        MoveToLayer(child, child.Layer, parent.Layer);
        child.Transform.SetParent(parent.Transform, keepWorld: false);
        return child;
    }

    /// <summary>Switches the entity and everything below it on or off.</summary>
    public static void SetActiveDeep(this Entity entity, bool isActive)
    {
        // The children wait under an inactive parent, so that all of them wake up together.
        entity.IsActive &= isActive;
        foreach (Transform child in entity.Transform.Children.ToArray())
        {
            child.Entity.SetActiveDeep(isActive);
        }

        entity.IsActive = isActive;
    }

    /// <summary>Takes the entity out of its parent at once and destroys it at the end of the frame.</summary>
    public static void DetachAndDestroy(this Entity entity)
    {
        if (entity.IsAlive())
        {
            entity.Transform.SetParent(null, keepWorld: true);
            entity.Destroy();
        }
    }

    /// <summary>Makes every widget on and below the transform pixel-perfect.</summary>
    public static void MakePixelPerfect(this Transform transform)
    {
        foreach (Widget widget in transform.AllInChildren<Widget>())
        {
            if (widget.Get<WidgetRoot>() is null)
            {
                widget.MakePixelPerfect();
            }
        }
    }

    /// <summary>The box around the enabled widgets on and below the content, in another transform's space.</summary>
    public static Bounds WidgetBounds(this Transform content, Transform space)
    {
        Bounds? bounds = null;
        if (Matrix4x4.Invert(space.LocalToWorld, out Matrix4x4 toSpace))
        {
            GatherLocally(content, (content.Parent?.LocalToWorld ?? Matrix4x4.Identity) * toSpace, ref bounds);
        }

        return bounds ?? default;
    }

    /// <summary>The rectangle around the content in its parent's space, even in a window scaled to nothing.</summary>
    internal static Rect WidgetAreaInParent(this Transform content)
    {
        Bounds? bounds = null;
        GatherLocally(content, Matrix4x4.Identity, ref bounds);
        Bounds found = bounds ?? new Bounds(content.LocalPosition, Vector3.Zero);
        return Rect.Between(found.Min.XY, found.Max.XY);
    }

    /// <summary>The rectangle around the widgets of the children, in the transform's own space.</summary>
    internal static Rect AreaOfChildren(this Transform parent)
    {
        Bounds? bounds = null;
        GatherChildren(parent, Matrix4x4.Identity, ref bounds);
        return bounds is { } found ? Rect.Between(found.Min.XY, found.Max.XY) : default;
    }

    internal static Rect Transformed(this Rect area, in Matrix4x4 matrix)
    {
        Bounds bounds = new Bounds(area.Center.WithZ(0), area.Size.WithZ(0)).Transformed(matrix);
        return Rect.Between(bounds.Min.XY, bounds.Max.XY);
    }

    private static void GatherLocally(Transform content, in Matrix4x4 parentToSpace, ref Bounds? bounds)
    {
        Matrix4x4 toSpace = Matrix4x4.CreateScale(content.LocalScale)
            * Matrix4x4.CreateFromQuaternion(content.LocalRotation)
            * Matrix4x4.CreateTranslation(content.LocalPosition)
            * parentToSpace;
        if (content.Get<Widget>() is { IsEnabled: true } widget && widget.Size != Vector2.Zero)
        {
            Bounds own = widget.LocalBounds.Transformed(toSpace);
            bounds = bounds?.Including(own) ?? own;
            if (widget is Panel { Clips: true })
            {
                return;
            }
        }

        GatherChildren(content, toSpace, ref bounds);
    }

    private static void GatherChildren(Transform content, in Matrix4x4 toSpace, ref Bounds? bounds)
    {
        for (int index = 0; index < content.Children.Count; index++)
        {
            if (content.Children[index].Entity.IsActive)
            {
                GatherLocally(content.Children[index], toSpace, ref bounds);
            }
        }
    }

    /// <summary>Parts that were put on a layer of their own keep it.</summary>
    private static void MoveToLayer(Entity entity, int from, int to)
    {
        if (entity.Layer == from || entity.Layer == 0)
        {
            entity.Layer = to;
        }

        foreach (Transform child in entity.Transform.Children)
        {
            MoveToLayer(child.Entity, from, to);
        }
    }
}
