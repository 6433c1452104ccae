namespace Tovi.Audio;

/// <summary>The names under which the audio manager knows the music.</summary>
public static class PlaylistNames
{
    public const string Default = "Default";
    public const string CleanHiddenTheme = "CleanHiddenTheme";
    public const string PlasticPuzzleTheme = "PlasticPuzzleTheme";
    public const string FishingPhotoTheme = "FishingPhotoTheme";
    public const string BorriDance = "BorriDance";
    public const string FumlaDance = "FumlaDance";
    public const string VudDance = "VudDance";

    /// <summary>The playlist for a scene switch. The first two do not pair up by their words, on purpose.</summary>
    public static string Of(Playlist playlist) => playlist switch
    {
        Playlist.PlasticOrPuzzleOrHidden => CleanHiddenTheme,
        Playlist.CleanOrWearing => PlasticPuzzleTheme,
        Playlist.FishingOrPhoto => FishingPhotoTheme,
        _ => Default,
    };
}
