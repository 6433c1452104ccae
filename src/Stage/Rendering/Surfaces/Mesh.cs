namespace Stage.Rendering;

/// <summary>Triangles, seen from both sides and painted in the order given.</summary>
public sealed class Mesh : Asset
{
    /// <summary>Setting the vertices also fits <see cref="Bounds"/> to them.</summary>
    public Vector3[] Vertices
    {
        get;
        set
        {
            field = value;
            FitBounds();
        }
    } = [];

    /// <summary>Three vertex indices for each triangle.</summary>
    public int[] Triangles { get; set; } = [];

    /// <summary>One for each vertex, or none for white.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>One for each vertex (y up), or none.</summary>
    public Vector2[] Uvs { get; set; } = [];

    /// <summary>The box, in the mesh's own space, by which a camera decides whether it sees the mesh.</summary>
    public Bounds Bounds { get; set; }

    /// <summary>A rectangle in the XY plane.</summary>
    public static Mesh Quad(Rect area) => Lattice(area, 1, 1, point => new Vector3(point, 0));

    /// <summary>A level sheet of cells; the area's y is the world's z. Texture coordinates run from 0 to 1.</summary>
    public static Mesh Grid(Rect area, int columns, int rows) =>
        Lattice(area, columns, rows, point => new Vector3(point.X, 0, point.Y));

    /// <summary>Fits <see cref="Bounds"/> to vertices that were changed in place.</summary>
    public void FitBounds()
    {
        var min = Vertices.Length > 0 ? Vertices[0] : Vector3.Zero;
        var max = min;
        foreach (var vertex in Vertices)
        {
            (min, max) = (Vector3.Min(min, vertex), Vector3.Max(max, vertex));
        }

        Bounds = new Bounds((min + max) / 2, max - min);
    }

    private static Mesh Lattice(Rect area, int columns, int rows, Func<Vector2, Vector3> place)
    {
        var stride = columns + 1;
        var uvs = Enumerable.Range(0, stride * (rows + 1))
            .Select(index => new Vector2((float)(index % stride) / columns, (float)(index / stride) / rows))
            .ToArray();
        var corners = Enumerable.Range(0, columns * rows).Select(cell => cell + (cell / columns));
        return new Mesh
        {
            Vertices = [.. uvs.Select(uv => place(area.Min + (uv * area.Size)))],
            Uvs = uvs,
            Triangles =
            [
                .. corners.SelectMany(at => new[] { at, at + stride, at + 1, at + 1, at + stride, at + stride + 1 }),
            ],
        };
    }
}
