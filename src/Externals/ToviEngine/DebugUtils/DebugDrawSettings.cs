using Stage.Rendering;

namespace Tovi.Engine.DebugUtils;

/// <summary>Supplies the material of <see cref="DebugDraw"/>, if it is in the scene when that is first used.</summary>
public class DebugDrawSettings : Component
{
    /// <summary>Counts only without a <see cref="Material"/>.</summary>
    public Look? Shader { get; set; }

    public Material? Material { get; set; }
}
