using CrossPromo.DTO;

namespace CrossPromo.Program;

/// <summary>The window that shows one popup at a time.</summary>
public interface IViewPresenter
{
    event Action? Enabled;

    event Action? Disabled;

    /// <summary>The view is on screen.</summary>
    bool Enable { get; }

    /// <summary>This kind of view uses a popup's own background picture.</summary>
    bool Background { get; }

    void Show(PopupData popupData);
}
