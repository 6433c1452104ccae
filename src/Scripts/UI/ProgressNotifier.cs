namespace Tovi.UI;

/// <summary>Carries a scene load's progress, from 0 to 1, to whatever shows it.</summary>
public static class ProgressNotifier
{
    static ProgressNotifier() => GameStatics.OnReset(() => ProgressChanged = null);

    public static event Action<float>? ProgressChanged;

    public static void OnProgressChanged(float progress) => ProgressChanged?.Invoke(progress);
}
