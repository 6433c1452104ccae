namespace Stage.Scenes;

/// <summary>Where an entity is: its parent, its children, and its placement among them.</summary>
public sealed class Transform : Component
{
    private readonly List<Transform> _children = [];
    private Transform? _parent;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private bool _isStale = true;
    private int _version;

    internal Transform()
    {
    }

    /// <summary>Raised at the first change of the placement in the world since that was last read.</summary>
    internal event Action? Moved;

    /// <summary>Set while this is a camera's realm, to the mark that the renderers are tested against.</summary>
    internal int RealmMark { get; set; }

    /// <summary>Setting it keeps the placement in the world.</summary>
    public Transform? Parent
    {
        get => _parent;
        set => SetParent(value, keepWorld: true);
    }

    public IReadOnlyList<Transform> Children => _children;

    public Transform Root => _parent?.Root ?? this;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => _localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = _parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _rotation;
        }
        set => LocalRotation = _parent is null ? value : Quaternion.Normalize(_parent.Rotation.Inverted * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales up to the root; exact unless a stretched parent has a turned child.</summary>
    public Vector3 WorldScale => _parent is null ? _localScale : _parent.WorldScale * _localScale;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward => Rotation * Vector3.Forward;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref _localToWorld;
        }
    }

    /// <summary>
    /// Changes whenever the placement in the world may have, so what was derived from it can be kept.
    /// </summary>
    public int Version
    {
        get
        {
            Refresh();
            return _version;
        }
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>Along an axis that is scaled to nothing, every point is at 0.</summary>
    public Vector3 PointToLocal(Vector3 world)
    {
        Vector3 inParent = _parent?.PointToLocal(world) ?? world;
        return Divide(_localRotation.Inverted * (inParent - _localPosition), _localScale, Vector3.Zero);
    }

    public void LookAt(Vector3 point) => Rotation = Quaternion.Looking(point - Position);

    /// <summary>Puts the entity on its parent's origin, unturned and at scale 1.</summary>
    public void ResetLocal()
    {
        LocalPosition = Vector3.Zero;
        LocalRotation = Quaternion.Identity;
        LocalScale = Vector3.One;
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies under it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (_parent?.IsWithin(ancestor) ?? false);

    /// <summary>
    /// The child of that name or at that slash path, active or not. The empty path is this transform.
    /// </summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
        {
            return this;
        }

        int slash = path.IndexOf('/');
        ReadOnlySpan<char> name = slash < 0 ? path : path[..slash];
        foreach (Transform child in _children)
        {
            if (name.SequenceEqual(child.Entity.Name) && child.Find(slash < 0 ? [] : path[(slash + 1)..]) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public void SetParent(Transform? parent, bool keepWorld)
    {
        parent = parent.OrNull();
        if (parent == _parent || IsDestroyed)
        {
            return;
        }

        if (parent is not null && (parent.IsWithin(this) || (Entity.IsLive && !parent.Entity.IsLive)))
        {
            throw new InvalidOperationException($"{Entity.Name} cannot be put under {parent.Entity.Name}.");
        }

        (Vector3 position, Quaternion rotation, Vector3 scale) = keepWorld ? (Position, Rotation, WorldScale) : default;
        Detach();
        _parent = parent;
        Siblings?.Add(this);
        MarkStale();
        if (keepWorld)
        {
            Position = position;
            Rotation = rotation;
            LocalScale = Divide(scale, parent?.WorldScale ?? Vector3.One, _localScale);
        }

        Entity.FollowParent();
    }

    internal void Detach()
    {
        Siblings?.Remove(this);
        _parent = null;
    }

    private List<Transform>? Siblings => _parent?._children ?? (Entity.IsLive ? World.Current.Life.Roots : null);

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 whereZero) => new(
        by.X == 0 ? whereZero.X : value.X / by.X,
        by.Y == 0 ? whereZero.Y : value.Y / by.Y,
        by.Z == 0 ? whereZero.Z : value.Z / by.Z);

    private void Change<T>(ref T field, T value) where T : struct, IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            MarkStale();
        }
    }

    private void MarkStale()
    {
        // The children of a stale transform are stale already.
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        Moved?.Invoke();
        foreach (Transform child in _children)
        {
            child.MarkStale();
        }
    }

    private void Refresh()
    {
        if (!_isStale)
        {
            return;
        }

        Matrix4x4 local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        local.Translation = _localPosition;
        _localToWorld = _parent is null ? local : local * _parent.LocalToWorld;
        _rotation = _parent is null ? _localRotation : _parent._rotation * _localRotation;
        _isStale = false;
        _version++;
    }
}
