/*
 * Decides when the next interstitial is due. CountDown adds up frame time until the interval is
 * reached and then asks the handler to show; the handler's InterstitialClosed event resets the
 * count and starts the next round. Construct must come first, as it supplies the handler and the
 * first interval, but counting begins only with StartTimer.
 */
using TarvikGames.AdvertisementPlugin.DTO;

namespace TarvikGames.AdvertisementPlugin;

/// <summary>
/// Counts game time towards the next interstitial. Nothing counts from the request until the closure.
/// </summary>
public sealed class InterstitialPlayer : Component, IDisposable
{
    private InterstitialHandler? _interstitialHandler;
    private AdsSdkSettingsData _settingsData = null!;
    private bool _vip;
    private float _showInterval;
    /// <summary>
    /// Survives StopTimer, which is what lets a countdown resume: with an interval of 120, one
    /// stopped at 45 has 75 left.
    /// </summary>
    private float _elapsedTime;
    private RoutineHandle? _routine;

    public void Construct(InterstitialHandler interstitialHandler, AdsSdkSettingsData settingsData, bool vip)
    {
        ArgumentNullException.ThrowIfNull(interstitialHandler);
        ArgumentNullException.ThrowIfNull(settingsData);
        _interstitialHandler = interstitialHandler;
        _settingsData = settingsData;
        _vip = vip;
        _showInterval = settingsData.first_timer;
        interstitialHandler.InterstitialClosed += OnInterstitialClosed;
    }

    /// <summary>Starts or resumes the countdown; for an ad-free player, stops it where it is.</summary>
    public void StartTimer()
    {
        if (_vip)
        {
            StopTimer();
        }
        else
        {
            // Repeated calls keep the running countdown; two at once would add each frame's time
            // twice.
            _routine ??= StartRoutine(CountDown());
        }
    }

    public void ChangeAdFreeStatus(bool vip)
    {
        _vip = vip;
        StartTimer();
    }

    public void Dispose()
    {
        _interstitialHandler?.InterstitialClosed -= OnInterstitialClosed;
        StopTimer();
    }

    private IEnumerator CountDown()
    {
        while (_showInterval > _elapsedTime)
        {
            _elapsedTime += Clock.Delta;
            yield return null;
        }

        _interstitialHandler?.Show();
        _routine = null;
    }

    private void OnInterstitialClosed()
    {
        // With timers of 120 and 60, the first request comes after 120 of counted time and later
        // ones 60 after a closure.
        _elapsedTime = 0;
        _showInterval = _settingsData.regular_timer;
        StopTimer();
        StartTimer();
    }

    private void StopTimer()
    {
        _routine?.Stop();
        _routine = null;
    }
}
