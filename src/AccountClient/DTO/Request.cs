namespace AccountClient.DTO;

/// <summary>What the facade hands to the transport.</summary>
public sealed class Request
{
    /// <summary>The request path, in any letter case.</summary>
    public string apiName { get; set; } = "";

    /// <summary>The text to send; for the cloud download, the path argument.</summary>
    public string? body { get; set; }

    public string? access_token { get; set; }

    public string? refresh_token { get; set; }
}
