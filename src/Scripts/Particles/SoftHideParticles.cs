using Stage.Rendering;

namespace Tovi.Particles;

/// <summary>After some seconds, thins the entity's particles out frame by frame and then destroys it.</summary>
public sealed class SoftHideParticles : Component
{
    internal float _timeLife;
    internal int _hideParticlesPerFrame = 10;

    protected override void Begin() => StartRoutine(HideParticles(Require<ParticleEmitter>()));

    private IEnumerator HideParticles(ParticleEmitter particles)
    {
        yield return Wait.Seconds(_timeLife);
        while (particles.MaxCount > 0)
        {
            particles.MaxCount -= _hideParticlesPerFrame;
            yield return Wait.EndOfFrame;
        }

        Entity.Destroy();
    }
}
