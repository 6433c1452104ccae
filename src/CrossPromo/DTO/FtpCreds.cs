namespace CrossPromo.DTO;

/// <summary>The log-in of the content server. Not a record: it must never print its password.</summary>
public sealed class FtpCreds
{
    public string? name { get; init; }

    /// <summary>Scheme and host.</summary>
    public string? host { get; init; }

    public string? login { get; init; }

    public string? password { get; init; }
}
