using Stage.Rendering;

namespace Tovi.Tinkerlo;

/// <summary>Destroys its entity when the particles' delay and duration have passed.</summary>
public sealed class AutoDestroyParticles : Component
{
    protected override void Begin()
    {
        ParticleEmitter particles = Require<ParticleEmitter>();
        Entity.Destroy(particles.StartDelay + particles.Duration);
    }
}
