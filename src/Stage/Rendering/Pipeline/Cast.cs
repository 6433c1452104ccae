namespace Stage.Rendering;

/// <summary>Everything in one game that takes part in drawing.</summary>
internal sealed class Cast
{
    private readonly List<Transform> _realms = [];

    public event Action<Camera>? CameraDrawing;

    public static Cast Current => World.Current.Service<Cast>();

    public List<Camera> Cameras { get; } = [];

    /// <summary>The enabled renderers, in no order.</summary>
    public List<Renderer> Renderers { get; } = [];

    public List<Light> Lights { get; } = [];

    public Fog? Fog { get; set; }

    public Dictionary<string, Vector4> Vectors { get; } = [];

    public void Add(Renderer renderer)
    {
        renderer.CastIndex = Renderers.Count;
        Renderers.Add(renderer);
    }

    public void Remove(Renderer renderer)
    {
        var last = Renderers[^1];
        Renderers[renderer.CastIndex] = last;
        last.CastIndex = renderer.CastIndex;
        Renderers.RemoveAt(Renderers.Count - 1);
    }

    /// <summary>The realms of the enabled cameras, in a list that the next call fills again.</summary>
    public List<Transform> ListRealms()
    {
        _realms.Clear();
        foreach (var camera in Cameras)
        {
            if (camera.Realm is { } realm)
            {
                _realms.Add(realm);
            }
        }

        return _realms;
    }

    public void Announce(Camera camera) => CameraDrawing?.Invoke(camera);
}
