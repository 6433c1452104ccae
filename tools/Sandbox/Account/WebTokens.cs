/*
 * Issues and checks HS256 tokens made of a header, a payload and a signature, joined by dots.
 * Issue signs the encoded header and payload; SubjectOf signs the received text again with the
 * same key and reads the claims only if the signatures match. No list of tokens is kept, so both
 * calls need the same key.
 */
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Sandbox;

/// <summary>Signs and checks JSON Web Tokens.</summary>
internal static class WebTokens
{
    private static readonly string Header = Base64Url.EncodeToString("""{"alg":"HS256","typ":"JWT"}"""u8);

    public static string Issue(byte[] key, string subject, string use, DateTime expiry)
    {
        var claims = new Claims(subject, use, Seconds(expiry), jti: Guid.NewGuid().ToString("N"));
        string content = $"{Header}.{Base64Url.EncodeToString(JsonSerializer.SerializeToUtf8Bytes(claims))}";
        return $"{content}.{Sign(key, content)}";
    }

    /// <summary>Whom the token stands for, if it is genuine, meant for this use and still alive.</summary>
    public static string? SubjectOf(byte[] key, string token, string use, DateTime now)
    {
        if (token.Split('.') is not [var header, var payload, var signature]
            || signature != Sign(key, $"{header}.{payload}"))
        {
            return null;
        }

        Claims claims = JsonSerializer.Deserialize<Claims>(Base64Url.DecodeFromChars(payload))!;
        // The expiry second is already too late: with exp 100, a time of 99.9 counts as 99 and
        // passes, but 100 does not.
        return claims.use == use && Seconds(now) < claims.exp ? claims.sub : null;
    }

    private static long Seconds(DateTime utc) => (long)(utc - DateTime.UnixEpoch).TotalSeconds;

    private static string Sign(byte[] key, string content) =>
        Base64Url.EncodeToString(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(content)));

    /// <summary>
    /// The parameter names are the JSON keys, so renaming one changes the token.
    /// </summary>
    private sealed record Claims(string sub, string use, long exp, string jti);
}
