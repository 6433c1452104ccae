namespace Stage.Rendering;

/// <summary>How a surface mixes with what is behind it: the few fixed shaders that the game has.</summary>
public sealed class Look : IShared
{
    private Look(string name) => Name = name;

    /// <summary>Blends by its alpha.</summary>
    public static Look Soft { get; } = new("Soft");

    /// <summary>Covers what is behind it, which is the cheapest to draw. For textures without clear parts.</summary>
    public static Look Solid { get; } = new("Solid");

    /// <summary>Adds its light.</summary>
    public static Look Glow { get; } = new("Glow");

    /// <summary>Developers' lines that standing things hide.</summary>
    public static Look LinesBehind { get; } = new("Debug/Draw3D ZTest");

    /// <summary>Developers' lines over everything.</summary>
    public static Look LinesOnTop { get; } = new("Debug/Draw3D No ZTest");

    public string Name { get; }

    public static Look? Find(string name) =>
        Array.Find([Soft, Solid, Glow, LinesBehind, LinesOnTop], look => look.Name == name);
}
