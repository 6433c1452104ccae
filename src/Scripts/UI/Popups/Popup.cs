using EngineDI;
using EngineDI.SceneObjectBinding;
using Stage.Input;
using Stage.Widgets;

namespace Tovi.UI;

/// <summary>Something on the <see cref="UIController"/>'s stack. While it is on top, it gets the back key.</summary>
public class Popup : SceneObject, IPopup
{
    private bool _isActived;

    public event Action? Hided;

    [Dependency]
    public UIController UiController { get; set; } = null!;

    public bool IsActived
    {
        get => _isActived;
        set
        {
            _isActived = value;
            OnActived();
        }
    }

    public virtual void Show()
    {
    }

    /// <summary>Asks to be taken off the stack. Only the current popup is heard.</summary>
    public virtual void Close()
    {
        if (UiController.CurrentPopup == this)
        {
            UiController.HideCurrentPopup();
        }
    }

    public virtual void Hide()
    {
        OnHided();
        Entity.DetachAndDestroy();
    }

    public virtual void StartAnimation()
    {
    }

    public virtual void FinishAnimation()
    {
    }

    public void OnHided() => Hided?.Invoke();

    public void CallMethodInParent(string methodName) => Entity.SendUp(methodName);

    protected virtual void OnActived()
    {
    }

    protected override void Tick()
    {
        if (IsActived && Touchscreen.BackPressed)
        {
            OnBackPressed();
        }
    }

    protected virtual void OnBackPressed()
    {
    }
}
