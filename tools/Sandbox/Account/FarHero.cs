using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Sandbox;

/// <summary>Changes a cloud store's text on its way to the game so that its saved game's hero stands far off.</summary>
internal static class FarHero
{
    private const string GameKey = "GameSaves";

    // The game's cloud store reads a backslash as it stands, so Base64's "+" must not be escaped.
    private static readonly JsonSerializerOptions Plain = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The hero goes to this x, the rest of the game is kept; without a game, a bare one is made.</summary>
    public static string At(float x, string cloudText)
    {
        JsonObject store = Parse(cloudText);
        JsonObject game = store[GameKey]?.GetValue<string>() is { Length: > 0 } saved
            ? Parse(Encoding.UTF8.GetString(Convert.FromBase64String(saved)))
            : new JsonObject { ["isDurty"] = true };
        if (game["activeHeroPosition"] is JsonObject place)
        {
            place["x"] = x;
        }
        else
        {
            game["activeHeroPosition"] = new JsonObject { ["x"] = x, ["y"] = 0, ["z"] = 0 };
        }

        store[GameKey] = Convert.ToBase64String(Encoding.UTF8.GetBytes(game.ToJsonString()));
        return store.ToJsonString(Plain);
    }

    private static JsonObject Parse(string text) =>
        text.Length > 0 && JsonNode.Parse(text) is JsonObject parsed ? parsed : [];
}
