namespace EngineDI;

/// <summary>Tells the providers that keep what they found in a scene to forget it.</summary>
public static class SceneDependentCache
{
    static SceneDependentCache() => GameStatics.OnReset(() => ClearCacheNow = null);

    public static event Action? ClearCacheNow;

    public static void Clear() => ClearCacheNow?.Invoke();
}
