namespace Stage.Scenes;

/// <summary>
/// A named place in the hierarchy that carries components. A new entity is a draft, whose components get no
/// callbacks; a template is a draft that stays one. A draft goes live with its scene, by <see cref="Spawn"/>,
/// or by being put under a live entity.
/// </summary>
public sealed partial class Entity : StageObject
{
    private readonly List<Component> _components = [];
    private bool _isActive = true;
    private bool _isDoomed;
    private bool _isDying;

    public Entity(string name)
    {
        Name = name;
        Transform = new Transform { Entity = this };
    }

    public string Name { get; set; }

    /// <summary>From 0 to 31. Cameras and rays choose layers by a mask of bits.</summary>
    public int Layer { get; set; }

    public string Tag { get; set; } = "";

    public Transform Transform { get; }

    /// <summary>In the order in which they were added, without the transform.</summary>
    public IReadOnlyList<Component> Components => _components;

    public bool IsLive { get; private set; }

    /// <summary>The entity's own switch.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            _isActive = value;
            FollowParent();
        }
    }

    /// <summary>Live, and active together with all its parents.</summary>
    public bool IsActiveInWorld { get; private set; }

    internal bool IsKept { get; private set; }

    internal bool IsDoomed => _isDoomed || Transform.Parent is { Entity.IsDoomed: true };

    /// <summary>An empty entity that is live at once.</summary>
    public static Entity Create(string name) => new Entity(name).Spawn();

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        if (component.Entity is not null)
        {
            throw new InvalidOperationException($"{component} cannot also be added to {Name}.");
        }

        Adopt(component);
        component.FollowEntity();
        return component;
    }

    /// <summary>Makes this draft itself live, as a root.</summary>
    public Entity Spawn()
    {
        List<Component> woken = [];
        Enter(woken);
        Notify(woken);
        return this;
    }

    /// <summary>A deep copy that is a draft, to change before it goes live.</summary>
    public Entity Copy() => new Cloner().CopyHierarchy(this);

    /// <summary>A live deep copy with the same local placement. Its creation steps run inside this call.</summary>
    public Entity Clone(Transform? parent = null) => Launch(Copy(), parent);

    /// <summary>A live deep copy at a place in the world.</summary>
    public Entity Clone(Vector3 position, Quaternion rotation)
    {
        Entity copy = Copy();
        copy.Transform.LocalPosition = position;
        copy.Transform.LocalRotation = rotation;
        return Launch(copy, parent: null);
    }

    /// <summary>Lets this entity's root, with all that is under it at the time, survive scene loads.</summary>
    public void KeepAcrossLoads() => Transform.Root.Entity.IsKept = true;

    /// <summary>Destroys the entity and its children at the end of this frame, or after some game seconds.</summary>
    public void Destroy(float delaySeconds = 0)
    {
        if (delaySeconds > 0)
        {
            Frames.Run(Frames.WaitThen(Wait.Seconds(delaySeconds), () => Destroy()));
        }
        else if (!_isDoomed)
        {
            _isDoomed = true;
            World.Current.Life.Doom(this);
        }
    }

    public void DestroyNow()
    {
        if (_isDying)
        {
            return;
        }

        // All callbacks run before anything is marked, so each of them still finds its neighbours alive.
        List<Entity> dying = [];
        Retire(dying);
        Transform.Detach();
        foreach (Entity entity in dying)
        {
            entity.MarkDestroyed();
        }
    }

    public override string ToString() => Name;

    internal void Adopt(Component component)
    {
        component.Entity = this;
        _components.Add(component);
    }

    internal void Forget(Component component) => _components.Remove(component);

    /// <summary>Makes a draft live and findable, and lists the components that are now owed their callbacks.</summary>
    internal void Enter(List<Component> woken)
    {
        if (IsLive || Transform.Parent is not null)
        {
            throw new InvalidOperationException($"{Name} is already live, or is part of another entity.");
        }

        World.Current.Life.Roots.Add(Transform);
        Spread(isLive: true, isParentActive: true, woken);
    }

    internal static void Notify(List<Component> changed)
    {
        bool hasOrders = changed.Exists(static component => component.ExecutionOrder != 0);
        foreach (Component component in hasOrders ? [.. changed.OrderBy(each => each.ExecutionOrder)] : changed)
        {
            component.FollowEntity();
        }
    }

    /// <summary>Catches up with a new parent or a change of the own switch.</summary>
    internal void FollowParent()
    {
        Entity? parent = Transform.Parent?.Entity;
        bool isLive = parent?.IsLive ?? IsLive;
        bool isParentActive = parent?.IsActiveInWorld ?? IsLive;
        if (!IsDestroyed && (isLive != IsLive || (isParentActive && _isActive) != IsActiveInWorld))
        {
            List<Component> changed = [];
            Spread(isLive, isParentActive, changed);
            Notify(changed);
        }
    }

    private static Entity Launch(Entity copy, Transform? parent)
    {
        copy.Name += "(Clone)";
        if (parent is null)
        {
            return copy.Spawn();
        }

        copy.Transform.SetParent(parent, keepWorld: false);
        return copy;
    }

    private void Spread(bool isLive, bool isParentActive, List<Component> changed)
    {
        bool isActive = isParentActive && _isActive;
        if (isActive != IsActiveInWorld)
        {
            changed.AddRange(_components);
        }
        else if (isLive == IsLive)
        {
            return;
        }

        IsLive = isLive;
        IsActiveInWorld = isActive;
        for (int index = 0; index < Transform.Children.Count; index++)
        {
            Transform.Children[index].Entity.Spread(isLive, isActive, changed);
        }
    }

    private void Retire(List<Entity> dying)
    {
        _isDying = true;
        dying.Add(this);
        foreach (Component component in _components.ToArray())
        {
            component.Retire();
        }

        foreach (Transform child in Transform.Children.ToArray())
        {
            // A callback may have moved the child to safety.
            if (child.Parent == Transform && !child.Entity._isDying)
            {
                child.Entity.Retire(dying);
            }
        }
    }

    private void MarkDestroyed()
    {
        if (Transform.Parent is not { Entity._isDying: true })
        {
            Transform.Detach();
        }

        IsDestroyed = Transform.IsDestroyed = true;
        IsActiveInWorld = false;
        _components.ForEach(static component => component.IsDestroyed = true);
    }
}
