using Stage.Rendering;

namespace CrossPromo.DTO;

/// <summary>One downloaded popup.</summary>
/// <param name="name">The promoted app's id.</param>
/// <param name="link">Its store page.</param>
/// <param name="body">The content file: a picture or a clip.</param>
/// <param name="path">Where the content file is cached.</param>
public sealed record PopupData(string? name, string link, byte[] body, string path)
{
    public Texture? background { get; init; }

    public Texture? play_button { get; init; }
}
