namespace CrossPromo.Utility;

/// <summary>The store a build is made for. The backends receive the member's name.</summary>
public enum Store
{
    AppStore,
    Google,
    Huawei,
    RuStore,
    test,
}
