using Newtonsoft.Json;

namespace TarvikGames.AdvertisementPlugin.DTO;

/// <summary>The JSON of the advertising and promotion backends.</summary>
public static class BackendJson
{
    private static readonly JsonSerializerSettings Settings = new() { DateParseHandling = DateParseHandling.None };

    public static string Write(object record) => JsonConvert.SerializeObject(record, Settings);

    /// <summary>Gives null for an empty text.</summary>
    /// <exception cref="JsonException">The text is not JSON of that shape.</exception>
    public static T? Read<T>(string? json)
        where T : class
    {
        return JsonConvert.DeserializeObject<T>(json ?? "", Settings);
    }

    /// <summary>
    /// Gives null for whatever cannot be read. The reader's error is dropped, since it may quote a password.
    /// </summary>
    public static T? TryRead<T>(string? json)
        where T : class
    {
        try
        {
            return Read<T>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
