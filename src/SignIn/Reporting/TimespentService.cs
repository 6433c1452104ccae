using AccountClient.Program;
using AccountClient.Utility;

namespace Velmar.Lumo;

/// <summary>Reports play time to the backend after every real minute in which the game had the focus.</summary>
public sealed class TimespentService(IRoutineHost routineHost, string phone, string deviceId, string appId)
{
    private const string SavedTime = "SavedTime";
    private const int SecondsPerReport = 60;
    private const int FewestForAverage = 4;

    private readonly List<int> _savedTime = AccountJson.TryRead<List<int>>(Preferences.GetString(SavedTime)) ?? [];
    private RoutineHandle? _current;
    private ulong _spentTimeMin;
    private ulong _spentTimeSec;

    /// <summary>No report carries it.</summary>
    public string DeviceId => deviceId;

    public void OnStartedApp() => _current ??= routineHost.StartRoutine(Ticking());

    /// <summary>The seconds counted so far go into the next report. With none counted, the ticking goes on.</summary>
    public void OnAppFocusFalse()
    {
        if (_spentTimeSec != 0)
        {
            Stop();
        }
    }

    public void Stop()
    {
        routineHost.StopRoutine(_current);
        _current = null;
    }

    private IEnumerator Ticking()
    {
        while (true)
        {
            for (int second = 0; second < SecondsPerReport; second++)
            {
                yield return Wait.RealSeconds(1);
                _spentTimeSec++;
            }

            _spentTimeMin++;
            AccountApi.SetTimespentAllApp(phone, appId, _spentTimeSec);
            AccountApi.SetTimespentAllUsers(appId, _spentTimeMin);
            ReportAverage();
            _spentTimeSec = 0;
        }
    }

    private void ReportAverage()
    {
        _savedTime.Add((int)_spentTimeMin);
        if (_savedTime.Count < FewestForAverage)
        {
            return;
        }

        AnalyticsLumoService.SendAverageSessionLength((int)_savedTime.Average());
        if (!Preferences.Has(SavedTime))
        {
            Preferences.SetString(SavedTime, AccountJson.Write(_savedTime));
        }
    }
}
