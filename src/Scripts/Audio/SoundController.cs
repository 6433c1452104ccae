using EngineDI.SceneObjectBinding;

namespace Tovi.Audio;

/// <summary>Marks the object that stands for the game's sound. It has no behaviour of its own.</summary>
public sealed class SoundController : SceneObject
{
    /// <summary>A place for a scene to keep a sound template. Nothing reads it.</summary>
    internal Entity? Template { get; set; }
}
