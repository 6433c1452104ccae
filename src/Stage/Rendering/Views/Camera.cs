namespace Stage.Rendering;

/// <summary>
/// Looks along its transform's +z. Screen points are pixels from the bottom left and viewport points run from 0 to 1;
/// the z of either is the distance ahead. Conversions know nothing of the bend.
/// </summary>
public sealed class Camera : Component
{
    public const string MainName = "Main Camera";

    /// <summary>Raised as each camera is about to draw, which in a game nobody looks at is never.</summary>
    public static event Action<Camera>? Drawing
    {
        add => Cast.Current.CameraDrawing += value;
        remove => Cast.Current.CameraDrawing -= value;
    }

    /// <summary>The enabled cameras.</summary>
    public static IReadOnlyList<Camera> All => Cast.Current.Cameras;

    /// <summary>The enabled camera named or tagged "Main Camera", if there is one.</summary>
    public static Camera? Main =>
        Cast.Current.Cameras.Find(static camera => camera.Entity is { Name: MainName } or { Tag: MainName });

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees, in world units.</summary>
    public float HalfHeight { get; set; } = 3.6f;

    /// <summary>The vertical angle that a perspective camera sees, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>Where rays start, and under perspective where cards do.</summary>
    public float Near { get; set; } = 0.3f;

    /// <summary>Where cards and meshes end under perspective.</summary>
    public float Far { get; set; } = 1000;

    /// <summary>A higher camera draws over a lower one.</summary>
    public int Order { get; set; }

    /// <summary>A bit for each layer that the camera sees.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>
    /// What is on and below this is seen by this camera alone. A camera with a realm sees nothing outside it,
    /// unless it is the main one.
    /// </summary>
    public Transform? Realm { get; set; }

    /// <summary>The colour drawn first, or null to draw over the cameras below.</summary>
    public Color? Background { get; set; }

    /// <summary>
    /// While this is set the camera draws only when <see cref="Render"/> is called, and not on the screen.
    /// </summary>
    public RenderTarget? Target { get; set; }

    public Vector2 PixelSize => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    public float Aspect => PixelSize.X / PixelSize.Y;

    public bool Sees(int layer) => (LayerMask & (1 << layer)) != 0;

    public Vector3 WorldToViewport(Vector3 world)
    {
        var local = Transform.Rotation.Inverted * (world - Transform.Position);
        var halfSize = HalfSizeAt(local.Z == 0 ? Vectors.Epsilon : local.Z);
        return new Vector3(((local.XY / halfSize) + Vector2.One) / 2, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var local = new Vector3(((2 * point.XY) - Vector2.One) * HalfSizeAt(point.Z), point.Z);
        return Transform.Position + (Transform.Rotation * local);
    }

    public Vector3 WorldToScreen(Vector3 world) => WorldToViewport(world) * new Vector3(PixelSize, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(PixelSize, 1));

    public Ray RayThrough(Vector2 screenPoint)
    {
        var across = ((2 * screenPoint / PixelSize) - Vector2.One) * HalfSizeAt(1);
        var direction = IsOrthographic ? Vector3.Forward : new Vector3(across, 1);
        return new Ray(ScreenToWorld(new Vector3(screenPoint, Near)), Transform.Rotation * direction);
    }

    /// <summary>Draws into <see cref="Target"/> now, waiting for any art that is missing.</summary>
    public void Render()
    {
        var target = Target ?? throw new InvalidOperationException($"{Entity.Name} has no target to render into.");
        target.LastPicture = World.Current.Service<Compositor>().Capture(this);
    }

    internal bool Sees(Renderer renderer, Realms realms, bool isMain)
    {
        if (!Sees(renderer.Entity.Layer))
        {
            return false;
        }

        for (var level = renderer.Transform; level is not null; level = level.Parent)
        {
            if (realms.Contains(level))
            {
                return level == Realm;
            }
        }

        return Realm is null || isMain;
    }

    internal Vector2 HalfSizeAt(float distance) => new Vector2(Aspect, 1)
        * (IsOrthographic ? HalfHeight : distance * MathF.Tan(FieldOfView / 2 * Scalar.RadiansPerDegree));

    protected override void OnEnabled() => Cast.Current.Cameras.Add(this);

    protected override void OnDisabled() => Cast.Current.Cameras.Remove(this);
}
