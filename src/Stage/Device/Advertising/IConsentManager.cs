namespace Stage.Device;

/// <summary>The network's window that asks whether advertising may be personalised.</summary>
public interface IConsentManager
{
    IConsentListener? Listener { get; set; }

    /// <summary>Names a party whose privacy policy the window links to.</summary>
    void Register(ConsentVendor vendor);

    void Load();

    void ShowWindow();
}

public sealed record ConsentVendor(string PrivacyLink, bool IsUnderGdpr);
