using Newtonsoft.Json;

namespace AccountClient.Utility;

/// <summary>The JSON of the account backend and of the local saves.</summary>
public static class AccountJson
{
    private static readonly JsonSerializerSettings Settings = new() { DateParseHandling = DateParseHandling.None };

    public static string Write(object record) => JsonConvert.SerializeObject(record, Settings);

    /// <summary>Null for what cannot be read. The reader's error is dropped, since it may quote a token.</summary>
    public static T? TryRead<T>(string? json)
        where T : class
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(json ?? "", Settings);
        }
        catch (Exception error) when (error is JsonException or InvalidCastException)
        {
            return null;
        }
    }
}
