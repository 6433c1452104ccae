namespace Stage.Animation;

/// <summary>What kind of solid a puppet's piece stands for, which decides how it looks when it turns.</summary>
public enum Cut
{
    /// <summary>A ball or an egg: the same drawing from every side, with its light where it was painted.</summary>
    Round,

    /// <summary>A stick along its y axis: it shortens as it points at the viewer.</summary>
    Limb,

    /// <summary>A sheet in its XY plane: it narrows as it turns, and shows mirrored from the other side.</summary>
    Flat,
}
