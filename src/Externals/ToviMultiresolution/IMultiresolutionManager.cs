namespace Tovi.Multiresolution;

/// <summary>Chooses the resolution profile for the screen and fits the interface to it.</summary>
public interface IMultiresolutionManager
{
    /// <summary>The interface's height in virtual pixels, as of the last scaling.</summary>
    int FixedHeight { get; }

    IReadOnlyList<string> AvailableResolutions { get; }

    MultiresolutionData.ResolutionData[]? AvailableResolutionData { get; }

    /// <summary>The current profile's name; null before a set-up.</summary>
    string? CurrentResolution { get; }

    MultiresolutionData.ResolutionData? CurrentResolutionData { get; }

    /// <summary>The index of the height override for this screen, or -1.</summary>
    int CurrentManualHeightOverideIndex { get; }

    /// <summary>Takes the profiles and forgets the current one.</summary>
    void Init(MultiresolutionData? data);

    /// <summary>Scales the first widget root on or under an entity that was made after the set-up.</summary>
    void UpdateObject(Entity entity);

    /// <summary>
    /// Chooses the profile, switches atlases, fonts and textures if it has changed or when forced, and scales every
    /// widget root. False when there is no profile to choose.
    /// </summary>
    bool SetupCurrentResolution(bool force = false);
}
