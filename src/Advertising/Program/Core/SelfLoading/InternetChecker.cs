using Stage.Canvas;
using Stage.Device;
using Stage.Input;

namespace TarvikGames.AdvertisementPlugin;

/// <summary>
/// Covers the screen with a notice while the device is offline. It has no button, so the back key does nothing then.
/// </summary>
public sealed class InternetChecker : Component, IBackKeyLayer
{
    private const float CheckSeconds = 1f;

    internal ControlGroup _canvasGroup = null!;

    private bool _isOpened;

    /// <summary>Never ends by itself. Its host calls <see cref="Hide"/> when it goes.</summary>
    public IEnumerator EnternetChecking()
    {
        Entity.KeepAcrossLoads();
        while (true)
        {
            if (!Internet.IsReachable)
            {
                SetOpened(true);
                Log.Error("NO CONNECTION");
            }
            else if (_isOpened)
            {
                Hide();
            }

            yield return Wait.RealSeconds(CheckSeconds);
        }
    }

    public void Hide() => SetOpened(false);

    void IBackKeyLayer.OnBackKey()
    {
    }

    private void SetOpened(bool isOpened)
    {
        _isOpened = isOpened;
        _canvasGroup.SetShown(isOpened);
        if (isOpened)
        {
            World.Current.Input.LayerShown(this);
        }
        else
        {
            World.Current.Input.LayerHidden(this);
        }
    }
}
