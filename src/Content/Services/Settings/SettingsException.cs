namespace Content.Services;

/// <summary>A settings file cannot be used. The message is one line for whoever wrote the file.</summary>
public sealed class SettingsException(string message) : Exception(message);
