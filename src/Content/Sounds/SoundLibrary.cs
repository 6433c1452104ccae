/*
 * Gathers the cues and songs into one SoundBank when the class is first used. Cues that may sound
 * anywhere get no bus, while those of the map get MapBus and are muted with it. A misspelt chord
 * already throws here, because building a Song parses its chords, but a line that does not fit its
 * section throws only when the song is played.
 */
using Content.Sounds.Cues;
using Content.Sounds.Music;
using Content.Sounds.Synthesis;
using Stage.Audio;
using Tovi.Audio;

namespace Content.Sounds;

/// <summary>Every cue and playlist of the game. Nothing is synthesised until it is needed.</summary>
public static class SoundLibrary
{
    /// <summary>The bus that is muted while a window or a fader covers the map.</summary>
    public const string MapBus = "Map";

    public static SoundBank Bank { get; } = new(Groups(), Playlists());

    private static IEnumerable<SoundGroup> Groups()
    {
        Cue[] anywhere = [.. InterfaceCues.All, .. MinigameCues.All];
        Cue[] onTheMap =
        [
            .. HeroCues.All, .. ToyCues.All, .. BalloonCues.All, .. GongGag.All, .. MonsterGag.All, .. SeeSawGag.All,
            .. TreeGag.All, .. StageGag.All, .. RideGags.All, .. ClayGag.All, .. DanceGag.All,
        ];
        return [.. anywhere.Select(cue => cue.ToGroup(bus: null)), .. onTheMap.Select(cue => cue.ToGroup(MapBus))];
    }

    private static Dictionary<string, Waveform> Playlists()
    {
        // The indexer form overwrites: if two names had the same value, the later song would
        // silently replace the earlier one.
        Dictionary<string, Song> songs = new()
        {
            [PlaylistNames.Default] = MeadowWalk.Song,
            [PlaylistNames.CleanHiddenTheme] = ThinkingWaltz.Song,
            [PlaylistNames.PlasticPuzzleTheme] = BusyHands.Song,
            [PlaylistNames.FishingPhotoTheme] = PondCalypso.Song,
            [PlaylistNames.BorriDance] = Dances.Borri,
            [PlaylistNames.FumlaDance] = Dances.Fumla,
            [PlaylistNames.VudDance] = Dances.Vud,
        };
        // Seconds is read at once, but Play is only handed over, bound to its own song. The length
        // covers all sections, so the loop closes on a whole bar.
        return songs.ToDictionary(
            song => song.Key,
            song => Mastering.Music.Record(song.Key, song.Value.Seconds, loops: true, song.Value.Play));
    }
}
