namespace Sandbox;

/// <summary>
/// A remote switch, in the two forms in which the backends send one. It treats every build as released.
/// </summary>
public sealed class Gate
{
    private const int NoBuild = -1;

    public bool IsOpen { get; set; } = true;

    public JsonObject AsFlags() => new()
    {
        ["released_version"] = int.MaxValue,
        ["released_state"] = IsOpen,
        ["review_version"] = NoBuild,
        ["review_state"] = false,
        ["vip_state"] = true,
    };

    public JsonObject AsTexts() => new()
    {
        ["app_name"] = "Mossle",
        ["platform"] = "Android",
        ["released_version"] = int.MaxValue,
        ["review_version"] = NoBuild,
        ["plugin_state"] = IsOpen ? "on" : "off",
        ["test_review"] = "false",
        ["common"] = "",
    };
}
