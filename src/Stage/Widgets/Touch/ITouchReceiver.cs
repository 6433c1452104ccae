namespace Stage.Widgets;

/// <summary>
/// A component that hears the touches on its entity, and those on entities below it that have no receiver of their
/// own, as far down as the next panel. It hears them even while disabled. After a press the release always comes.
/// </summary>
public interface ITouchReceiver
{
    /// <summary>A drag that starts here is not also handed to the scroll view around it.</summary>
    bool KeepsDrag => false;

    void OnPress(bool isPressed)
    {
    }

    void OnDragStart()
    {
    }

    /// <summary>The finger has moved by so many units of the root.</summary>
    void OnDrag(Vector2 delta)
    {
    }

    /// <summary>Comes just before the release.</summary>
    void OnDragEnd()
    {
    }

    /// <summary>Comes after the release, if that was on the entity or close to the press.</summary>
    void OnClick()
    {
    }
}
