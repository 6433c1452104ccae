namespace TarvikGames.AdvertisementPlugin.DTO;

/// <summary>What a facade hands to its web client. Not a record: it must never print its password.</summary>
public abstract class BackendRequest
{
    /// <summary>Controller and action; for an FTP download, the file's whole address.</summary>
    public string api_name { get; set; } = "";

    public string? body { get; set; }

    public string? access_token { get; set; }

    public string? refresh_token { get; set; }

    public string? login { get; set; }

    public string? password { get; set; }
}
