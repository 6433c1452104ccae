using Stage.Animation;
using Stage.Rendering;
using Tovi.Engine.ObjectPool;
using Tovi.Generic.Extensions;

namespace Tovi.Engine;

/// <summary>
/// Plays the particles, clips, animators and custom effects on and under its entity as one effect. When all have
/// finished, it returns to the pool it was played from and raises <see cref="FinishedPlaying"/>.
/// </summary>
public class TemplateFX : Component
{
    /// <summary>The state in which every animator restarts; empty for the one each is in.</summary>
    internal string _animatorState = "";

    internal bool _autostart;

    [NotCloned]
    private Parts? _parts;

    [NotCloned]
    private IPoolManager? _poolManager;

    [NotCloned]
    private bool _isPlaying;

    private int _animatorStateId;

    public virtual event Action<TemplateFX>? FinishedPlaying;

    public bool IsPlaying => _isPlaying;

    /// <summary>The clip players, emitters and animators that have not reached their end, in that order.</summary>
    public IEnumerable<Component> PlayingObjects => Gathered.Players.Where(IsRunning)
        .Concat<Component>(Gathered.Emitters.Where(IsRunning))
        .Concat(Gathered.Animators.Where(IsBeforeItsEnd));

    private Parts Gathered => _parts ??= new Parts(Entity);

    public void Play(IPoolManager? poolManager = null) => Play(rescan: false, poolManager);

    /// <summary>Activates the entity and starts every part.</summary>
    /// <param name="rescan">Looks for the parts again; otherwise they are those of the first play.</param>
    /// <param name="poolManager">The pool to return to at the end, if it made this entity.</param>
    public void Play(bool rescan, IPoolManager? poolManager = null)
    {
        Entity.IsActive = true;
        _parts = rescan ? null : _parts;
        ForEachAlive(Gathered.Emitters, static emitter => emitter.Play());
        ForEachAlive(Gathered.Players, static player => player.Play());
        ForEachAlive(Gathered.Customs, static custom => custom.Play());
        RestartAnimators(speedFactor: 1);
        _poolManager = poolManager;
        _isPlaying = true;
    }

    /// <summary>Replays only the clips and animators. The factor multiplies the speeds they already have.</summary>
    public void Play(float speedFactor, IPoolManager? poolManager = null)
    {
        ForEachAlive(Gathered.Players, player =>
        {
            foreach (ClipPlayback playback in player.Playbacks)
            {
                playback.Speed *= speedFactor;
            }

            player.Play();
        });
        RestartAnimators(speedFactor);
        _poolManager = poolManager;
        _isPlaying = true;
    }

    /// <summary>Clips play on, and so do particles that are not cleared; the effect finishes when they have.</summary>
    public void Stop(bool clear)
    {
        if (!_isPlaying)
        {
            return;
        }

        ForEachAlive(Gathered.Emitters, static emitter => emitter.Stop());
        if (clear)
        {
            ForEachAlive(Gathered.Emitters, static emitter => emitter.Clear());
        }

        ForEachAlive(Gathered.Animators, static animator => animator.IsEnabled = false);
        ForEachAlive(Gathered.Customs, custom => custom.Stop(clear));
        CheckEnd();
    }

    protected override void Begin()
    {
        if (_autostart)
        {
            Play();
        }
    }

    protected override void Tick() => CheckEnd();

    private static bool IsRunning(ClipPlayer player) => player.IsAlive() && player.IsPlaying;

    private static bool IsRunning(ParticleEmitter emitter) => emitter.IsAlive() && emitter.IsPlaying;

    private static bool IsRunning(Animator animator) => animator.IsEnabled && IsBeforeItsEnd(animator);

    private static bool IsBeforeItsEnd(Animator animator) =>
        animator.IsAlive() && animator.CurrentState().NormalizedTime < 1;

    private static void ForEachAlive<T>(T[] parts, Action<T> act) where T : class
    {
        foreach (T part in parts)
        {
            if ((part as Component).IsAlive())
            {
                act(part);
            }
        }
    }

    private void RestartAnimators(float speedFactor)
    {
        _animatorStateId = _animatorState.IsNotEmpty() ? Animator.Hash(_animatorState) : 0;
        ForEachAlive(Gathered.Animators, animator =>
        {
            animator.IsEnabled = true;
            animator.Speed *= speedFactor;
            animator.Play(_animatorStateId != 0 ? _animatorStateId : animator.CurrentState().FullPathHash);
        });
    }

    private void CheckEnd()
    {
        if (!_isPlaying
            || Array.Exists(Gathered.Players, IsRunning)
            || Array.Exists(Gathered.Emitters, IsRunning)
            || Array.Exists(Gathered.Animators, IsRunning))
        {
            return;
        }

        _isPlaying = false;
        if (_poolManager is { } pool && pool.IsObjectRegistered(Entity))
        {
            _poolManager = null;
            pool.Push(Entity);
        }

        FinishedPlaying?.Invoke(this);
    }

    private sealed class Parts(Entity root)
    {
        public ParticleEmitter[] Emitters { get; } = root.AllInChildren<ParticleEmitter>(includeInactive: true);

        public ClipPlayer[] Players { get; } = root.AllInChildren<ClipPlayer>(includeInactive: true);

        public Animator[] Animators { get; } = root.AllInChildren<Animator>(includeInactive: true);

        public IControlableFX[] Customs { get; } = root.AllInChildren<IControlableFX>(includeInactive: true);
    }
}
