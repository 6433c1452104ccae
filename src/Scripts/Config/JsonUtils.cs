using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Tovi.Config;

public static class JsonUtils
{
    public static string GetJsonString(object value, TypeNameHandling typeNames, IContractResolver? resolver)
    {
        var settings = new JsonSerializerSettings
        {
            TypeNameHandling = typeNames,
            ContractResolver = resolver,
            ReferenceLoopHandling = ReferenceLoopHandling.Ignore,
        };
        return JsonConvert.SerializeObject(value, Formatting.Indented, settings).Replace("\r\n", "\n");
    }

    /// <summary>
    /// Null for an empty text. Unless more types are allowed, the text may name only <typeparamref name="T"/>.
    /// </summary>
    public static T? GetObjectFromJson<T>(
        string json, TypeNameHandling typeNames, IContractResolver? resolver = null, AllowedTypes? allowed = null)
    {
        var settings = new JsonSerializerSettings
        {
            TypeNameHandling = typeNames,
            ContractResolver = resolver,
            SerializationBinder = allowed ?? new AllowedTypes(typeof(T)),
            DateParseHandling = DateParseHandling.None,
        };
        return JsonConvert.DeserializeObject<T>(json, settings);
    }
}
