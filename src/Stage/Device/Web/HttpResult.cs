namespace Stage.Device;

/// <summary>How a request ended. The backend clients log these names.</summary>
public enum HttpResult
{
    InProgress = 0,
    Success = 1,

    /// <summary>No connection, an untrusted server, or no whole answer in time.</summary>
    ConnectionError = 2,

    /// <summary>The server answered with an error status. Its text is kept.</summary>
    ProtocolError = 3,

    /// <summary>The answer is not readable text.</summary>
    DataProcessingError = 4,
}
