using System.Diagnostics.CodeAnalysis;

namespace Stage.Device;

/// <summary>The system browser.</summary>
public static class Browser
{
    /// <summary>
    /// Opens an absolute http or https address. Addresses come from servers, and any other scheme could start a
    /// program, so the rest are refused with a warning.
    /// </summary>
    public static void Open(string? address)
    {
        if (IsWebAddress(address, out var parsed))
        {
            DeviceServices.Current.Browser.Open(parsed);
        }
        else
        {
            Log.Warning($"Not opening '{address}': it is not an http or https address.");
        }
    }

    public static bool IsWebAddress(string? address, [NotNullWhen(true)] out Uri? parsed)
    {
        return Uri.TryCreate(address, UriKind.Absolute, out parsed)
            && (parsed.Scheme == Uri.UriSchemeHttp || parsed.Scheme == Uri.UriSchemeHttps);
    }
}
