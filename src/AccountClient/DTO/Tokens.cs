using AccountClient.Utility;

namespace AccountClient.DTO;

/// <summary>The pair of JSON Web Tokens that stands for a signed-in player. Never log either.</summary>
public sealed class Tokens
{
    public string? access { get; set; }

    public string? refresh { get; set; }

    /// <summary>The pair in the answer to a login or a refresh, or null if it holds none.</summary>
    public static Tokens? ReadFrom(Response response) =>
        AccountJson.TryRead<Tokens>(response.Text) is { access.Length: > 0 } pair ? pair : null;
}
