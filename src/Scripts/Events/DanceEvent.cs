/*
 * Starts the dance playlist of the active hero's type after that hero's own delay, and returns to
 * the default playlist on a stop; _isStarted links the two, since a stop does not end a routine
 * that still waits.
 */
using EngineDI.SceneObjectBinding;
using Stage.Audio;
using Tovi.Audio;

namespace Tovi.Mossle;

/// <summary>Plays the active hero's own music while the hero dances.</summary>
public sealed class DanceEvent : SceneObject
{
    internal float _startBorriMusucDelay;
    internal float _startFumlaMusucDelay;
    internal float _startVudMusucDelay;

    private Jukebox? _playlistController;
    private bool _isStarted;

    public void StartDanceMusic()
    {
        _isStarted = true;
        // With no active hero the switch falls through to Borri's music.
        StartRoutine(EndlessLandscape.Instance.ActiveHero?.HeroType switch
        {
            HeroTypes.Vud => PlayLater(PlaylistNames.VudDance, _startVudMusucDelay),
            HeroTypes.Fumla => PlayLater(PlaylistNames.FumlaDance, _startFumlaMusucDelay),
            _ => PlayLater(PlaylistNames.BorriDance, _startBorriMusucDelay),
        });
    }

    public void StopDanceMusic()
    {
        _isStarted = false;
        _playlistController?.Play(PlaylistNames.Default);
    }

    protected override void Begin() => _playlistController = Entity.FindComponent<Jukebox>();

    private IEnumerator PlayLater(string playlist, float delaySeconds)
    {
        yield return Wait.Seconds(delaySeconds);
        // A stop during the delay has cleared _isStarted, so the dance music stays out; a playlist
        // that already plays is not started over.
        if (_isStarted && _playlistController?.CurrentPlaylist != playlist)
        {
            _playlistController?.Play(playlist);
        }
    }
}
