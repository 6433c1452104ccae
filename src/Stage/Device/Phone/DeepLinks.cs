namespace Stage.Device;

/// <summary>The addresses by which the game is opened from outside.</summary>
public sealed class DeepLinks
{
    /// <summary>A link was followed while the game was running.</summary>
    public event Action<string>? Followed;

    public static DeepLinks Current => World.Current.Service<DeepLinks>();

    /// <summary>The link that started the game; empty for none.</summary>
    public string LaunchAddress { get; set; } = "";

    public void Follow(string address) => Followed?.Invoke(address);
}
