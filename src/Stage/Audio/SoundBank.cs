namespace Stage.Audio;

/// <summary>Everything a game can sound: its effects and its playlists, each a seamless loop, by name.</summary>
public sealed class SoundBank(IEnumerable<SoundGroup> groups, IReadOnlyDictionary<string, Waveform> playlists)
{
    public IReadOnlyDictionary<string, SoundGroup> Groups { get; } = groups.ToDictionary(group => group.Name);

    public IReadOnlyDictionary<string, Waveform> Playlists => playlists;
}
