namespace Stage.Device;

/// <summary>One level of <see cref="Quality"/>.</summary>
/// <param name="ArtDetail">The share of the screen's resolution at which drawings are rasterised.</param>
/// <param name="EdgeSamples">Samples per pixel for smoothing edges; 0 leaves that to the cards' soft outlines.</param>
public sealed record QualityPreset(string Name, float ArtDetail, int EdgeSamples = 0);
