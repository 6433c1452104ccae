using Stage.Widgets;

namespace Tovi.Mossle;

/// <summary>A garment's two looks, and the window in which the child fastens it.</summary>
public class WearObject : Component
{
    /// <summary>Tints for the groups of sprites in the window.</summary>
    internal Color[] _colors = [Color.White];

    internal Entity? _complete;
    internal Entity? _start;
    internal WearSubMinigame? _subMinigameWindowTemplate;

    private const float HideSeconds = 2;

    private WearSubMinigame? _subminigameInstance;

    /// <summary>The garment is fastened and its window has gone.</summary>
    public event Action<WearObject>? SubMinigameWindowHided;

    public bool HasMinigame => _subMinigameWindowTemplate is not null;

    /// <summary>The window, while it is open.</summary>
    public WearSubMinigame? Window => _subminigameInstance.OrNull();

    public void ShowSubminigameWindow()
    {
        if (_subMinigameWindowTemplate is null)
        {
            return;
        }

        Entity window = GetInParents<WidgetRoot>()!.Entity.AddChild(_subMinigameWindowTemplate.Entity);
        _subminigameInstance = window.Require<WearSubMinigame>();
        window.IsActive = true;
        _subminigameInstance.SetColor(_colors);
        _subminigameInstance.Completed += () => StartRoutine(HideSubminigameWindow());
    }

    public IEnumerator HideSubminigameWindow()
    {
        SetComplete();
        yield return Wait.Seconds(HideSeconds);
        Window?.Entity.Destroy();
        FireSubMinigameWindowHided();
    }

    public void SetComplete()
    {
        _complete?.IsActive = true;
        _start?.IsActive = false;
    }

    public void FireSubMinigameWindowHided() => SubMinigameWindowHided?.Invoke(this);

    /// <summary>The window hangs under the root, where it would stay to cover the next level.</summary>
    protected override void OnDestroyed() => Window?.Entity.Destroy();
}
