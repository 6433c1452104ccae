using Stage.Animation;
using Stage.Rendering;

namespace Content.MiniGames.Clay;

/// <summary>
/// Something to make of clay. Its art file has the path "outline" and the pictures Mould, Shadow, Trim (what the
/// finished form gets by itself) and Tile, all round one origin, and each detail, drawn where it belongs, with the
/// picture of its spot on the clay (named as the detail, plus "Spot") in the same bounds.
/// </summary>
/// <param name="Name">Of the level and its art file.</param>
/// <param name="Glaze">The colour of its clay.</param>
/// <param name="Joy">What it does when it is finished.</param>
internal sealed record Form(string Name, Glaze Glaze, Clip Joy) : IShared
{
    /// <summary>The lump is a square of this side.</summary>
    public const int GrainsAcross = 12;

    /// <summary>The fewest that still give a lump of that side.</summary>
    public const int GrainsNeeded = (GrainsAcross - 1) * (GrainsAcross - 1) + 1;

    /// <summary>So many grains would fill the form to its corners; having fewer keeps the last pushes easy.</summary>
    private const int GrainsWhenFull = 156;

    private const float OutlineStep = 10;

    /// <summary>The pictures that the child puts on the shaped clay.</summary>
    public string[] Details { get; init; } = [];

    /// <summary>A ball of spare clay lies on the mat, just to play with.</summary>
    public bool HasSpare { get; init; }

    public Vector2[] Outline => field ??= Contour.Trace("Clay/" + Name, "outline", OutlineStep);

    /// <summary>The side of the square that one grain fills, in whole half pixels as widgets have them.</summary>
    public float Spacing => MathF.Round(2 * MathF.Sqrt(MathF.Abs(Polygon.SignedArea(Outline)) / GrainsWhenFull)) / 2;

    public string PictureOf(string part) => $"Clay/{Name}/{part}";

    public Vector3 MiddleOf(string part) => Art.Get(PictureOf(part)).Bounds.Center.WithZ(0);
}
