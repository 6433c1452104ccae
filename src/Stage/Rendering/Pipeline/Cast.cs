namespace Stage.Rendering;

/// <summary>Everything in one game that takes part in drawing.</summary>
internal sealed class Cast
{
    private int _realmMark;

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

    /// <summary>Marks the realms of the enabled cameras; the next call marks them afresh.</summary>
    public Realms ListRealms()
    {
        var mark = ++_realmMark;
        foreach (var camera in Cameras)
        {
            camera.Realm?.RealmMark = mark;
        }

        return new Realms(mark);
    }

    public void Announce(Camera camera) => CameraDrawing?.Invoke(camera);
}

/// <summary>The parts of the hierarchy that cameras keep to themselves, as they were marked at one moment.</summary>
internal readonly record struct Realms(int Mark)
{
    public bool Contains(Transform level) => level.RealmMark == Mark;
}
