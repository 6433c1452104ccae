using System.Buffers.Text;
using System.Globalization;
using System.Text;
using AccountClient.Program;
using AccountClient.Utility;
using Newtonsoft.Json.Linq;

namespace AccountClient.DTO;

/// <summary>Keeps the stored token pair usable. A bad or missing token is an answer here, never an error.</summary>
public static class TokenLifeHelper
{
    /// <summary>The preference that holds the sealed pair.</summary>
    public static readonly string Tokens = "Tokens";

    public static bool HasTokens => Preferences.Has(Tokens);

    public static Tokens? GetTokens() => SaveLoadLocalDataService.Load<Tokens>(Tokens);

    public static void ClearTokens() => SaveLoadLocalDataService.Delete(Tokens);

    /// <summary>Goes by the token's own expiry. Only the backend can check its signature.</summary>
    public static bool IsTokenAlive(string? token) => ExpiryOf(token) > Clock.UtcNow;

    /// <summary>
    /// Refreshes the pair if need be, so read it again afterwards. A pair that is past refreshing is cleared, while
    /// one whose refresh merely failed is kept for another try.
    /// </summary>
    public static async Task<bool> IsTokensAlive(Tokens? tokens)
    {
        if (tokens is not null && !IsTokenAlive(tokens.access) && !IsTokenAlive(tokens.refresh))
        {
            ClearTokens();
        }

        return await GetUsableToken(tokens) != "";
    }

    /// <summary>The access token, refreshed if need be, or "". It never clears the pair.</summary>
    public static async Task<string> GetUsableToken(Tokens? tokens)
    {
        if (IsTokenAlive(tokens?.access))
        {
            return tokens!.access!;
        }

        return IsTokenAlive(tokens?.refresh) ? await GetRefreshedToken(tokens!.refresh!) : "";
    }

    /// <summary>Buys and stores a new pair, and gives its access token, or "".</summary>
    public static async Task<string> GetRefreshedToken(string token)
    {
        Response response = await AccountApi.Refresh(token);
        if (!response.IsSuccess)
        {
            Log.Error($"Refresh Token Validation Error :{response.Status}-{response.body}");
            return "";
        }

        if (DTO.Tokens.ReadFrom(response) is not { } pair)
        {
            return "";
        }

        SaveLoadLocalDataService.Save(pair, Tokens);
        return pair.access!;
    }

    private static DateTime? ExpiryOf(string? token)
    {
        if (token?.Split('.') is not [_, var payload, _] || !Base64Url.IsValid(payload))
        {
            return null;
        }

        var claims = AccountJson.TryRead<JObject>(Encoding.UTF8.GetString(Base64Url.DecodeFromChars(payload)));
        bool isDate = long.TryParse(claims?["exp"]?.ToString(), NumberStyles.None, null, out long seconds)
            && seconds <= DateTimeOffset.MaxValue.ToUnixTimeSeconds();
        return isDate ? DateTimeOffset.FromUnixTimeSeconds(seconds).UtcDateTime : null;
    }
}
