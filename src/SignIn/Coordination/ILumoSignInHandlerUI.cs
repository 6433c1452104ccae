/*
 * Gives callers the sign-in windows without tying them to the coordinating component.
 */
namespace Velmar.Lumo;

public interface ILumoSignInHandlerUI
{
    event Action? AllWindowsClosed;

    bool IsAnyWindowEnabled { get; }

    void OpenSignWindow();

    void OpenWindow(WindowType type);

    void CloseAllWindows();
}
