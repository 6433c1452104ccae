namespace TarvikGames.AdvertisementPlugin.Utility;

/// <summary>The store a build is made for. The backend receives the member's name.</summary>
public enum Store
{
    AppStore,
    Google,
    Huawei,
    RuStore,
    test,
}
