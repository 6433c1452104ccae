/*
 * Fetches one named value per call and falls back to the caller's default. The integer form asks
 * for the text with an empty default, which cannot be parsed and so ends in the integer default.
 */
using System.Globalization;
using AccountClient.DTO;
using AccountClient.Program;

namespace Velmar.Lumo;

/// <summary>Single values from the account backend, each with a default for when none comes.</summary>
public static class RemoteConfig
{
    public static async Task<int> IntRemoteConfig(string configName, int defaultValue) =>
        ParseIntConfig(await StringRemoteConfig(configName, ""), defaultValue);

    public static async Task<string> StringRemoteConfig(string configName, string defaultValue)
    {
        Response response = await AccountApi.GetRemoteConfig(configName);
        if (response is { IsSuccess: true, body.Length: > 0 })
        {
            return response.body;
        }

        Log.Error(Complaint(configName, response.IsSuccess ? "value is NULL" : "BAD REQUEST"));
        return defaultValue;
    }

    /// <summary>
    /// Null, fractional or out-of-range text gives the default: "12" gives 12, but "12.5" gives
    /// defaultValue.
    /// </summary>
    public static int ParseIntConfig(string? text, int defaultValue) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int value) ? value : defaultValue;

    internal static string Complaint(string name, string reason) => $"Fail to recieve remote config '{name}': {reason}";
}
