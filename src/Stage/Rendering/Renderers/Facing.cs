namespace Stage.Rendering;

/// <summary>Which way a <see cref="Card"/> looks.</summary>
public enum Facing
{
    /// <summary>At the camera, rolled as the transform's up appears on screen and sized by its x and y scale.</summary>
    Camera,

    /// <summary>Up: it lies in the transform's XZ plane with the picture's top towards +z.</summary>
    Ground,

    /// <summary>It stays in the transform's XY plane.</summary>
    Fixed,

    /// <summary>As <see cref="Camera"/>, but it narrows and then hides as the transform's +z turns away.</summary>
    Surface,
}
