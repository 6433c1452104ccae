namespace Tovi.Audio;

/// <summary>The music that comes with a scene switch.</summary>
public enum Playlist
{
    Default = 0,
    PlasticOrPuzzleOrHidden = 1,
    CleanOrWearing = 2,
    FishingOrPhoto = 3,
}
