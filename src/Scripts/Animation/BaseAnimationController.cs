using EngineDI.SceneObjectBinding;
using Stage.Animation;
using Tovi.Audio;
using Tovi.Engine.AnimationUtils;

namespace Tovi.Animation;

/// <summary>
/// Plays sounds and effects in step with the animator on or under its entity. They are listed in the XML
/// settings that are named after the entity's template.
/// </summary>
public class BaseAnimationController : SceneObject
{
    /// <summary>Gives the animator a new "Random" in every frame.</summary>
    internal bool _randomize = true;

    private Animator? _animator;
    private bool _inited;

    public List<IAnimationEvent> AnimationEvents { get; set; } = [];

    [NotCloned]
    public AnimatorStateHandler? Handler { get; set; }

    public Animator? Animator
    {
        get
        {
            _animator ??= GetInChildren<Animator>();
            if (_animator is null)
            {
                Log.Error("Component \"Animator\" not found!");
            }

            return _animator;
        }
    }

    public void TryInit()
    {
        if (!_inited)
        {
            // Set first, so that whatever is wrong is reported once and not in every frame.
            _inited = true;
            Init();
        }
    }

    public virtual void Init()
    {
        RestoreFromBackup();
        if (Animator is not { } animator)
        {
            return;
        }

        Handler = new AnimatorStateHandler(animator);
        foreach (IAnimationEvent each in AnimationEvents)
        {
            Handler.AddEnterHandler(each.AnimationName, each.Enter);
            Handler.AddHandler(each.AnimationName, each.Play, each.TimeToPlay);
            if (each.TimeToStop >= 0)
            {
                Handler.AddHandler(each.AnimationName, each.Stop, each.TimeToStop);
            }

            Handler.AddLeaveHandler(each.AnimationName, each.Leave);
        }
    }

    public void RestoreFromBackup()
    {
        try
        {
            AnimationXMLSerializer.RestoreSettings(this);
        }
        catch (InvalidOperationException unreadable)
        {
            Log.Error($"The animation settings of \"{Entity.Name}\" cannot be read: {unreadable.Message}");
        }

        foreach (SoundAnimationEvent sound in AnimationEvents.OfType<SoundAnimationEvent>())
        {
            sound.TargetEntity ??= Entity;
        }
    }

    public void BackupSettings() => AnimationXMLSerializer.BackupSettings(this, Entity.Name);

    /// <summary>Has the settings read again in the next frame.</summary>
    public void Reinitialize() => _inited = false;

    public void Enable() => IsEnabled = true;

    /// <summary>Also stops the sounds and effects that are playing.</summary>
    public void Disable()
    {
        if (IsEnabled)
        {
            IsEnabled = false;
            AnimationEvents.ForEach(each => each.Leave());
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        TryInit();
    }

    protected override void Tick()
    {
        TryInit();
        if (_randomize)
        {
            _animator?.SetFloat("Random", Dice.Value);
        }

        Handler?.Update();
    }

    protected override void OnDestroyed() => Disable();
}
