using EngineDI;
using EngineDI.SceneObjectBinding;
using Stage.Audio;
using Tovi.UI;

namespace Tovi.Audio;

/// <summary>Starts the music and changes it with the scene.</summary>
public sealed class MusicController : SceneObject
{
    internal Jukebox _playlistController = null!;

    [Dependency]
    public AudioSettings AudioSettings { get; set; } = null!;

    [Dependency]
    public UIController UiController { get; set; } = null!;

    /// <summary>A playlist that is already playing goes on.</summary>
    public void SwitchTo(string playlistName)
    {
        if (_playlistController.CurrentPlaylist != playlistName)
        {
            _playlistController.Play(playlistName);
        }
    }

    public void PlaylistSwitched(Playlist playlist) => SwitchTo(PlaylistNames.Of(playlist));

    protected override void Begin()
    {
        _playlistController.Play(PlaylistNames.Default);
        UiController.OnPlaylistSwitched += PlaylistSwitched;
    }

    protected override void OnDestroyed() => UiController.OnPlaylistSwitched -= PlaylistSwitched;
}
