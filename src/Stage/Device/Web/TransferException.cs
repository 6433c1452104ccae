namespace Stage.Device;

/// <summary>A download or request did not get through. The message never holds a credential.</summary>
public sealed class TransferException(string message) : IOException(message);
