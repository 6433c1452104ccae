namespace Stage.Rendering;

/// <summary>The colour, texture and look that any number of renderers may share.</summary>
public sealed class Material : Asset
{
    private const string AlphaName = "_Alpha";

    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Material, object?> Living = [];

    private float _alpha = 1;

    static Material() => GameStatics.OnReset(Living.Clear);

    public Material(Look? look = null)
    {
        Look = look ?? Look.Soft;
        Living.Add(this, null);
    }

    /// <summary>Every material that is still in memory.</summary>
    public static IReadOnlyList<Material> Loaded => [.. Living.Select(pair => pair.Key)];

    public Look Look { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>A mesh's texture. Cards show their own picture instead.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Added to a mesh's texture coordinates after <see cref="Scale"/>.</summary>
    public Vector2 Offset { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Takes the place of the renderers' own queue when set.</summary>
    public int? Queue { get; set; }

    internal Color ShownColor => Color with { A = Color.A * Math.Clamp(_alpha, 0, 1) };

    /// <summary>Sets a named number. The looks know only "_Alpha", an opacity on top of the colour's.</summary>
    public void SetFloat(string name, float value)
    {
        if (name == AlphaName)
        {
            _alpha = value;
        }
    }

    public float GetFloat(string name) => name == AlphaName ? _alpha : 0;

    public Material Copy() => new(Look)
    {
        Name = Name,
        Color = Color,
        Texture = Texture,
        Offset = Offset,
        Scale = Scale,
        Queue = Queue,
        _alpha = _alpha,
    };
}
