namespace Stage.Device;

/// <summary>Hears exactly one of these after <see cref="IAdNetwork.Start"/>.</summary>
public interface IAdNetworkListener
{
    void OnInitializeSuccess();

    void OnInitializeFailed(AdError error);
}
