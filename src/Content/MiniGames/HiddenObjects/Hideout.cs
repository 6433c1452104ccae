using Stage.Rendering;

namespace Content.MiniGames.HiddenObjects;

/// <summary>Something to find, and the middle of where it lies.</summary>
internal sealed record HiddenThing(string Name, float X, float Y);

/// <summary>
/// A picture to search. Its sheet draws the Backdrop, a Tile for the choice of levels, every thing, and the "Front"
/// pictures that things are tucked behind, each where it stands in the backdrop. The first thing is demonstrated.
/// </summary>
internal sealed record Hideout(string Name, HiddenThing[] Things, Func<Entity> Host, Func<Entity[]> Life)
{
    public IEnumerable<string> Fronts => Art.Names(PictureOf("Front"));

    public string PictureOf(string part) => $"Hidden/{Name}/{part}";
}
