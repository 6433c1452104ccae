using Stage.Animation;
using Stage.Rendering;

namespace Content.MiniGames.Building;

/// <summary>
/// Something to build. Its sheet of art has each part, each part's "Outline", and the whole as "_Complete".
/// Points are pixels from the ground under its middle.
/// </summary>
/// <param name="Name">Names its level and its sheet.</param>
/// <param name="Place">Where it is built.</param>
/// <param name="Parts">From back to front; eight at most.</param>
/// <param name="Show">What it does once it is whole. The clip's parts are named as the machine's.</param>
internal sealed record Machine(string Name, Place Place, MachinePart[] Parts, Clip Show)
{
    /// <summary>How many parts are in place from the start.</summary>
    public int HeadStart { get; init; }

    /// <summary>Where the hero's feet are while it rides along, behind all the parts.</summary>
    public Vector2? Seat { get; init; }

    /// <summary>Smoke, flames and the like, which only the running machine has.</summary>
    public Func<Entity>? Exhaust { get; init; }

    /// <summary>The start of the names of its "_Complete" and "_Shadow" pictures.</summary>
    public string Whole => PictureOf(Name);

    public string PictureOf(string part) => $"Building/{Name}/{part}";

    public Vector3 MiddleOf(string part) => Art.Get(PictureOf(part)).Bounds.Center.WithZ(0);
}

/// <summary>A part, which turns round its joint, or else round its middle.</summary>
internal sealed record MachinePart(string Name, Vector2? Joint = null)
{
    public static implicit operator MachinePart(string name) => new(name);
}
