namespace Velmar.Lumo;

/// <summary>Knows whether a player is signed in. There is none in an edition without accounts.</summary>
public sealed class LumoAccessManager : Component
{
    static LumoAccessManager() => GameStatics.OnReset(() => Instance = null);

    public static LumoAccessManager? Instance { get; internal set; }

    public bool Authenficated { get; internal set; }
}
