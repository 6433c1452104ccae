namespace Tovi.Mossle.Config;

/// <summary>What is remembered about each minigame: whether its entrance is shown, and its finished levels.</summary>
public static class MossleConfig
{
    public const string Actived = "Actived_";
    public const string Counter = "Counter_";

    private const int Shown = 1;
    private const int Hidden = -1;

    public static void ActivedMiniGame(MiniGame key, bool state) => Store(Actived + key, state ? Shown : Hidden);

    public static bool IsActivedMiniGame(MiniGame key) => Preferences.GetInt(Actived + key, Shown) == Shown;

    public static void AddToCompleteMinigame(MiniGame key) => Store(Counter + key, GetCompleteMinigame(key) + 1);

    public static int GetCompleteMinigame(MiniGame key) => Preferences.GetInt(Counter + key);

    public static void ResetCompleteMinigame(MiniGame key) => Store(Counter + key, 0);

    private static void Store(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }
}
