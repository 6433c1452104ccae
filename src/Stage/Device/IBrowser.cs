namespace Stage.Device;

/// <summary>
/// Shows web pages outside the game. Callers go through <see cref="Browser"/>, which vets the address.
/// </summary>
public interface IBrowser
{
    void Open(Uri address);
}
