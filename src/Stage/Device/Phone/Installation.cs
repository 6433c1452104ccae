namespace Stage.Device;

public static class Installation
{
    private const string IdentifierKey = "InstallationIdentifier";

    /// <summary>Stands for the device. It is random, so that it tells nothing about the computer.</summary>
    public static string Identifier
    {
        get
        {
            if (!Preferences.Has(IdentifierKey))
            {
                Preferences.SetString(IdentifierKey, Guid.NewGuid().ToString("N"));
            }

            return Preferences.GetString(IdentifierKey);
        }
    }
}
