namespace Stage.Rendering;

/// <summary>What all triangles of a batch have in common.</summary>
public readonly record struct DrawState
{
    /// <summary>Null for triangles of plain colour.</summary>
    public DeviceImage? Image { get; init; }

    /// <summary>Whether the triangles replace what is under them instead of blending with it.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>Whether each triangle is of one colour and at one distance, which is cheaper to fill.</summary>
    public bool IsEven { get; init; }

    /// <summary>The colour that a vertex's fog amount adds, or null when no vertex has any.</summary>
    public Rgba? Fog { get; init; }

    public PixelArea? Clip { get; init; }

    /// <summary>An image whose alpha thins the triangles.</summary>
    public DeviceImage? Mask { get; init; }

    /// <summary>Where the mask lies on the screen (left, bottom, width, height), the screen being -1 to 1.</summary>
    public Vector4 MaskArea { get; init; }
}

/// <summary>A run of a draw list's indices that one call can draw.</summary>
public record struct DrawBatch(DrawState State, int FirstIndex, int IndexCount)
{
    /// <summary>Whether any vertex is other than solid white.</summary>
    public bool IsTinted { get; set; }
}
