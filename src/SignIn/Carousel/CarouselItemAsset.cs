namespace Velmar.Lumo;

/// <param name="Sprite">The picture's name.</param>
/// <param name="Description">The key of its caption in the table of texts.</param>
public sealed record CarouselItemAsset(string Sprite, string Description) : IShared;
