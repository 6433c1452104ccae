namespace Content.Map;

/// <summary>How a piece of scenery behaves, and so where it may be put.</summary>
public enum Habit
{
    /// <summary>Lies on the ground.</summary>
    Flat,

    /// <summary>Small enough to walk through.</summary>
    Low,

    /// <summary>Small, and nods in the wind.</summary>
    Flower,

    /// <summary>Solid and still.</summary>
    Block,

    /// <summary>Solid, rustles when brushed.</summary>
    Bush,

    /// <summary>Solid and still, and tall enough to hide the hero.</summary>
    Tower,

    /// <summary>Solid and tall; sways and rustles.</summary>
    Tree,
}
