using EngineDI.SceneObjectBinding;

namespace Tovi.Audio;

/// <summary>Marks the entity that stands for the game's sound effects. The audio manager does the work.</summary>
public sealed class SoundController : SceneObject
{
    internal Entity? _template;
}
