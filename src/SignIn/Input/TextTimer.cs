/*
 * Works from an end time rather than by counting ticks. Begin waits for the account service, reads
 * the delay and takes up a stored countdown; StartTimer takes up a stored one too, or stores a new
 * end. While _active, Tick derives the seconds left from the clock and raises TimerExpired once
 * they are gone.
 */
using System.Globalization;
using AccountClient.Program;

namespace Velmar.Lumo;

/// <summary>
/// Counts down to when another code may be asked for. Its end is stored, so a restart does not cut it short.
/// </summary>
public sealed class TextTimer : Component
{
    private const string SmsDelay = "sms-delay-seconds";
    private const string ExpirationTime = "ExpirationTime";
    private const int SmsDelayDefaultTime = 60;

    internal TextPlaceholder _timePlaceholder = null!;

    /// <summary>
    /// Zero until the delay has been read, and after a failed read, so a new countdown then ends at
    /// once.
    /// </summary>
    private int _smsDelaySeconds;
    private DateTime _expirationDate;
    private int _seconds;
    private bool _active;

    public event Action? TimerExpired;

    public static DateTime Now => Clock.Now;

    /// <summary>The backend has been asked for the delay.</summary>
    public bool Initialized { get; private set; }

    public bool ZeroSeconds => _seconds <= 0;

    public static string TimeString(int seconds)
    {
        TimeSpan left = TimeSpan.FromSeconds(Math.Max(seconds, 0));
        return $"{left.Minutes}:{left.Seconds:00}";
    }

    /// <summary>Goes on with a stored countdown, or starts a new one.</summary>
    public void StartTimer()
    {
        TryLoadSave();
        if (ZeroSeconds)
        {
            NewSave();
        }

        _active = true;
    }

    /// <summary>
    /// The stored end stays, so time runs on and StartTimer resumes with what is left.
    /// </summary>
    public void StopTimer() => _active = false;

    /// <summary>Forgets the stored end.</summary>
    public void ResetTimer() => Preferences.Delete(ExpirationTime);

    public void ResetSeconds() => _seconds = 0;

    protected override void Begin() => StartRoutine(ReadDelay());

    protected override void Tick()
    {
        // A running countdown gets here one tick after its seconds reach zero, so 0:00 is written
        // first.
        if (_active && ZeroSeconds)
        {
            TimerExpired?.Invoke();
            ResetTimer();
            StopTimer();
        }
        else if (_active)
        {
            _seconds = SubtractSeconds(_expirationDate);
            _timePlaceholder.ReplaceValue(TimeString(_seconds));
        }

        _timePlaceholder.Entity.IsActive = _active;
    }

    /// <summary>
    /// Part seconds are cut off, so 0.9 s counts as zero.
    /// </summary>
    private static int SubtractSeconds(DateTime end) => (int)(end - Now).TotalSeconds;

    private IEnumerator ReadDelay()
    {
        while (!AccountApi.Initialized)
        {
            yield return null;
        }

        Task<int> delay = RemoteConfig.IntRemoteConfig(SmsDelay, SmsDelayDefaultTime);
        yield return delay;
        _smsDelaySeconds = delay.IsCompletedSuccessfully ? delay.Result : 0;
        ResetSeconds();
        Initialized = true;
        _active = TryLoadSave();
    }

    private bool TryLoadSave()
    {
        if (!DateTime.TryParse(Preferences.GetString(ExpirationTime), out DateTime stored))
        {
            return false;
        }

        _expirationDate = stored;
        _seconds = SubtractSeconds(stored);
        // An end further off than the delay allows, as after the clock was set back, starts
        // afresh: 300 s left with a delay of 60 becomes 60.
        if (_seconds > _smsDelaySeconds)
        {
            NewSave();
        }

        // Also true for an end already past; ReadDelay then activates the timer and the next Tick
        // reports the expiry.
        return true;
    }

    private void NewSave()
    {
        _expirationDate = Now.AddSeconds(_smsDelaySeconds);
        _seconds = _smsDelaySeconds;
        Preferences.SetString(ExpirationTime, _expirationDate.ToString(CultureInfo.CurrentCulture));
    }
}
