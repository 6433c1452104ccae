using Stage.Rendering;

namespace Content.Map;

/// <summary>A place on the ground and the colour it is painted.</summary>
internal readonly record struct Dab(Vector2 Place, Color Color);

/// <summary>
/// One coat of paint on the ground, gathered as coloured triangles. They are handed out as one mesh for each
/// square of the tile, so that the camera draws only those it can see.
/// </summary>
internal sealed class Paintwork
{
    public const float SquareSize = 10;

    private readonly Dictionary<Vector2, List<Dab>> _squares = [];

    /// <summary>Fills the space between two lines of equally many dabs.</summary>
    public void Band(IReadOnlyList<Dab> one, IReadOnlyList<Dab> other)
    {
        for (int index = 1; index < one.Count; index++)
        {
            Fill(one[index - 1], one[index], other[index], other[index - 1]);
        }
    }

    /// <summary>Fills the spaces between closed rings, each inside the last and of no more dabs.</summary>
    public void Rings(params IReadOnlyList<Dab[]> rings)
    {
        foreach (var (outer, inner) in rings.Zip(rings.Skip(1)))
        {
            for (int index = 0; index < outer.Length; index++)
            {
                int next = (index + 1) % outer.Length;
                var (from, to) = (index * inner.Length / outer.Length, next * inner.Length / outer.Length);
                Triangle(outer[index], outer[next], inner[from]);
                if (from != to)
                {
                    Triangle(outer[next], inner[to], inner[from]);
                }
            }
        }
    }

    /// <summary>Fills a shape all of whose corners can be seen from its first.</summary>
    public void Fill(params ReadOnlySpan<Dab> corners)
    {
        for (int index = 2; index < corners.Length; index++)
        {
            Triangle(corners[0], corners[index - 1], corners[index]);
        }
    }

    public Mesh[] ToMeshes() => [.. _squares.Values.Select(ToMesh)];

    /// <summary>The whole coat as a single mesh, for one that is small.</summary>
    public Mesh ToMesh() => ToMesh([.. _squares.Values.SelectMany(corners => corners)]);

    private static Mesh ToMesh(List<Dab> corners)
    {
        Dab[] dabs = [.. corners.Distinct()];
        var indexes = dabs.Index().ToDictionary(each => each.Item, each => each.Index);
        return new Mesh
        {
            Vertices = [.. dabs.Select(dab => dab.Place.OnGround)],
            Colors = [.. dabs.Select(dab => dab.Color)],
            Triangles = [.. corners.Select(dab => indexes[dab])],
        };
    }

    private void Triangle(Dab a, Dab b, Dab c)
    {
        var square = Vector2.Round((a.Place + b.Place + c.Place) / (3 * SquareSize));
        if (!_squares.TryGetValue(square, out var corners))
        {
            _squares[square] = corners = [];
        }

        corners.AddRange(a, b, c);
    }
}
