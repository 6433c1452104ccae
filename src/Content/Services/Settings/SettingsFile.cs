/*
 * Turns a JSON file into checked settings: Read parses the text, runs the checks of the sections,
 * and only then loads the certificate. The errors it expects on the way leave as one
 * SettingsException that starts with the file's path. It does not put the settings into force;
 * that takes a call of GameSettings.Apply.
 */
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Content.Services;

/// <summary>Reads <see cref="GameSettings"/> from JSON. Comments are allowed; unknown fields are not.</summary>
public static class SettingsFile
{
    /// <summary>
    /// Enum values must be given by name, not number. An explicit null for a property that is not
    /// nullable is refused here, so the checks can use the strings without testing for null.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <exception cref="SettingsException">The file is unreadable, or a field is wrong.</exception>
    public static GameSettings Read(string path)
    {
        try
        {
            GameSettings settings = JsonSerializer.Deserialize<GameSettings>(File.ReadAllText(path), Format)
                ?? throw new JsonException();
            settings.Check();
            return settings with { Certificate = ReadCertificate(path, settings.TrustedCertificate) };
        }
        catch (JsonException error)
        {
            throw new SettingsException($"{path}: {Describe(error)}.");
        }
        catch (Exception error) when (error is SettingsException || IsUnreadable(error))
        {
            // The full stop is trimmed and added again, so the message ends in exactly one whether
            // or not the inner text had it.
            throw new SettingsException($"{path}: {error.Message.TrimEnd('.')}.");
        }
    }

    private static string Describe(JsonException error)
    {
        // A path such as "$.account.server" becomes "account.server", and "$" alone becomes empty.
        // Line numbers count from zero, hence the 1 added below.
        string field = error.Path?.TrimStart('$', '.') ?? "";
        return field.Length == 0
            ? $"line {(error.LineNumber ?? 0) + 1} is not part of a JSON object"
            : $"{field} (line {error.LineNumber + 1}) is not a setting, or has a value it cannot take";
    }

    private static X509Certificate2? ReadCertificate(string settingsPath, string name)
    {
        if (name.Length == 0)
        {
            return null;
        }

        try
        {
            // A relative name starts at the settings file's folder, not at the working directory.
            // An absolute name replaces the folder.
            string folder = Path.GetDirectoryName(Path.GetFullPath(settingsPath))!;
            return X509Certificate2.CreateFromPem(File.ReadAllText(Path.Combine(folder, name)));
        }
        catch (Exception error) when (error is CryptographicException || IsUnreadable(error))
        {
            throw new SettingsException("trustedCertificate must name a readable PEM certificate");
        }
    }

    private static bool IsUnreadable(Exception error) =>
        error is IOException or UnauthorizedAccessException or ArgumentException;
}
