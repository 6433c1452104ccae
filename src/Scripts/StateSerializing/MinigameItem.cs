/*
 * Describes a level by its template's path, from which Name derives the short form that
 * PrefsStateSerializer stores: "Levels/Cat.prefab" gives "Cat".
 */
namespace Tovi.State;

/// <summary>One level of a minigame's list.</summary>
public sealed class MinigameItem
{
    public string PathToResourceTemplate { get; set; } = "";

    public string SpriteName { get; set; } = "";

    public string ShadowSpriteName { get; set; } = "";

    public float LastPlayedTime { get; set; }

    public bool IsRecentlyPlayed { get; set; }

    public string Name => Path.GetFileNameWithoutExtension(PathToResourceTemplate);
}
