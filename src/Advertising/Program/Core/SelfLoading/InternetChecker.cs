using Stage.Canvas;
using Stage.Device;

namespace TarvikGames.AdvertisementPlugin;

/// <summary>Covers the screen with a notice while the device is offline.</summary>
public sealed class InternetChecker : Component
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

    private void SetOpened(bool isOpened)
    {
        _isOpened = isOpened;
        _canvasGroup.SetShown(isOpened);
    }
}
