/*
 * Tests one value at a time and leaves the throwing to Expect, which joins the field's name and
 * the broken rule into the message. SettingsFile catches the exception and puts the file's path in
 * front.
 */
using Stage.Device;

namespace Content.Services;

/// <summary>Checks of single settings. Each throws a <see cref="SettingsException"/> that names the field.</summary>
internal static class Field
{
    /// <summary>
    /// Blanks alone count as empty.
    /// </summary>
    public static void Text(string name, string value) => Expect(name, value.Trim().Length > 0, "must not be empty");

    public static void Positive(string name, int value) => Expect(name, value > 0, "must be above 0");

    public static void WebAddress(string name, string value) =>
        Expect(name, Browser.IsWebAddress(value, out _), "must be an http or https address");

    public static void FtpAddress(string name, string value)
    {
        bool isFtp = Uri.TryCreate(value, UriKind.Absolute, out Uri? address) && address.Scheme == Uri.UriSchemeFtp;
        Expect(name, isFtp, "must be an ftp address");
    }

    /// <summary>
    /// The characters are tested before the scheme is added, so a full address or one with a path
    /// is refused, while "api.example:8443" goes on to the address test.
    /// </summary>
    public static void Server(string name, string value)
    {
        bool isHost = value.IndexOfAny(['/', '\\', '@', '?', '#', ' ']) < 0
            && Browser.IsWebAddress($"https://{value}", out _);
        Expect(name, isHost, "must be a host with an optional port, such as api.example:8443");
    }

    private static void Expect(string name, bool holds, string rule)
    {
        if (!holds)
        {
            throw new SettingsException($"{name} {rule}");
        }
    }
}
