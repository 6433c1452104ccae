/*
 * Declares what a popup offers for showing, hiding and animating.
 */
namespace Tovi.UI;

public interface IPopup
{
    void Show();

    void Hide();

    void StartAnimation();

    void FinishAnimation();
}
