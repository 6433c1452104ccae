using Tovi.Engine;
using Tovi.Engine.ObjectPool;

namespace Tovi.Animation;

/// <summary>An effect that is out of the pool. Only <see cref="Stop"/> returns it, even after it has ended.</summary>
public sealed class PlayingFX(PoolObject poolObject)
{
    private TemplateFX? _templateFx;

    public PlayingFX Play()
    {
        _templateFx = poolObject.Instance.OrNull()?.Get<TemplateFX>();
        _templateFx?.Play();
        return this;
    }

    public void Stop()
    {
        if (_templateFx.IsAlive())
        {
            _templateFx.Stop(clear: true);
            _templateFx.Entity.IsActive = false;
            PoolManagerSingleton.Push(poolObject);
        }
    }
}
