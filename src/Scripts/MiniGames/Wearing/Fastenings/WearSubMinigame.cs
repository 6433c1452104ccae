using Stage.Rendering;
using Stage.Widgets;

namespace Tovi.Mossle;

/// <summary>
/// A window in which a garment is fastened by pulling sliders. Its template binds each slider's change to
/// <see cref="SliderValueChanged"/>.
/// </summary>
public class WearSubMinigame : Component
{
    /// <summary>The hint, which the child's first move removes.</summary>
    internal Entity? _tutorialObject;

    internal SpritesArray[] _coloringSprites = [];
    internal Entity? _completeEffectTemplate;
    internal ParticleEmitter? _intermediateEffect;

    private const float SetUpSeconds = 0.1f;
    private const float HintSeconds = 1;
    private const float LingerSeconds = 1;
    private const float ShrinkSeconds = 0.5f;
    private const float VanishedScaleSquared = 1e-10f;

    private Entity? _completeEffectInstance;
    private ScaleTweener? _tweeScale;
    private AlphaTweener? _tweenAlpha;
    private bool _isCompleted;

    /// <summary>Raised once.</summary>
    public event Action? Completed;

    /// <summary>
    /// The sliders are set up and the hint has had its moment, so a change is now the child's own move.
    /// </summary>
    public bool IsInitialized { get; private set; }

    public bool IsCompleted => _isCompleted;

    public virtual void SliderValueChanged(Slider slider)
    {
        if (IsInitialized)
        {
            CancelTutorial();
        }
    }

    public void CancelTutorial() => _tutorialObject.OrNull()?.Destroy();

    /// <summary>Gives each group of sprites the colour of its index, or white if there are too few.</summary>
    public void SetColor(IReadOnlyList<Color> colors)
    {
        foreach ((int index, SpritesArray group) in _coloringSprites.Index())
        {
            Color color = index < colors.Count ? colors[index] : Color.White;
            Array.ForEach(group.Sprites, sprite => sprite.Color = color);
        }
    }

    public void PlayEffect(Vector3 position)
    {
        if (_intermediateEffect is not null)
        {
            _intermediateEffect.Transform.Position = position;
            _intermediateEffect.Entity.IsActive = true;
            _intermediateEffect.Play();
        }
    }

    /// <summary>
    /// Does nothing unless the window has shrunk away, so it may be bound to both ends of its tweener.
    /// </summary>
    public void Destroy()
    {
        if (Transform.LocalScale.LengthSquared() < VanishedScaleSquared)
        {
            Entity.Destroy();
        }
    }

    protected override void OnCreated()
    {
        _tweenAlpha = GetInChildren<AlphaTweener>();
        _tweeScale = GetInChildren<ScaleTweener>();
    }

    protected override void Begin() => StartRoutine(WaitAndInit());

    protected virtual void InitSliders()
    {
    }

    protected void OnCompleted()
    {
        if (_isCompleted)
        {
            return;
        }

        _isCompleted = true;
        _completeEffectInstance ??= _completeEffectTemplate?.Clone();
        Completed?.Invoke();
        StartRoutine(WaitAndHide());
    }

    /// <summary>Gives a slider the mark that is on while it is open and off once it is fastened.</summary>
    private protected static void MarkOpen(Slider slider) => slider.Entity.Add<SimpleActivableObject>().IsActive = true;

    private protected static void MarkFastened(Slider slider) => slider.Get<SimpleActivableObject>()?.IsActive = false;

    private protected static bool IsFastened(Slider slider) =>
        slider.Get<SimpleActivableObject>() is { IsActive: false };

    private IEnumerator WaitAndInit()
    {
        yield return Wait.Seconds(SetUpSeconds);
        InitSliders();
        yield return Wait.Seconds(HintSeconds);
        IsInitialized = true;
    }

    private IEnumerator WaitAndHide()
    {
        yield return Wait.Seconds(LingerSeconds);
        if (_tweeScale is not null)
        {
            _tweeScale.Duration = ShrinkSeconds;
            _tweeScale.PlayReverse();
            _tweenAlpha?.PlayReverse();
        }
    }

    /// <summary>Sprites that take the same one of the garment's colours.</summary>
    public sealed record SpritesArray(SpriteWidget[] Sprites);
}
