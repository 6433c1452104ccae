namespace Stage.Audio;

/// <summary>A scene's handle on the music.</summary>
public sealed class Jukebox : Component
{
    /// <summary>The playlist that was last started, or null before the first.</summary>
    public string? CurrentPlaylist => AudioManager.Current.CurrentPlaylist;

    /// <inheritdoc cref="AudioManager.PlayMusic"/>
    public void Play(string playlist) => AudioManager.Current.PlayMusic(playlist);
}
