using Stage.Rendering;

namespace Tovi.Tinkerlo;

/// <summary>Plays the entity's particles at a local position.</summary>
public sealed class EnableParticles : Component
{
    public void Enable() => EnableAtPosition(Vector3.Zero);

    public void EnableAtPosition(Vector3 position)
    {
        Transform.LocalPosition = position;
        Require<ParticleEmitter>().Play();
    }
}
