/*
 * Feeds vertices to the painter by index, from a caller's span or a mesh's separate arrays, and
 * adjusts texture coordinates only as each one is read.
 */
namespace Stage.Rendering;

/// <summary>Lets the painter read a mesh or a caller's vertices where they are, without a copy.</summary>
internal interface IVertices
{
    int Count { get; }

    Vector3 Position(int index);

    Vector2 Uv(int index);

    Color Color(int index);
}

internal readonly ref struct VertexList(ReadOnlySpan<Vertex> vertices, Rect uvs) : IVertices
{
    private readonly ReadOnlySpan<Vertex> _vertices = vertices;

    public int Count => _vertices.Length;

    public Vector3 Position(int index) => _vertices[index].Position;

    /// <summary>
    /// Maps 0 to 1 into the picture's rectangle of the image: 0.5 in a rectangle from 0.2 to 0.6
    /// gives 0.4.
    /// </summary>
    public Vector2 Uv(int index) => uvs.Min + (_vertices[index].Uv * uvs.Size);

    public Color Color(int index) => _vertices[index].Color;
}

internal readonly struct MeshVertices(Mesh mesh, Vector2 offset, Vector2 scale) : IVertices
{
    public int Count => mesh.Vertices.Length;

    public Vector3 Position(int index) => mesh.Vertices[index];

    /// <summary>
    /// Without a coordinate of its own a vertex counts as zero, which leaves the offset.
    /// </summary>
    public Vector2 Uv(int index) => index < mesh.Uvs.Length ? (mesh.Uvs[index] * scale) + offset : offset;

    public Color Color(int index) => index < mesh.Colors.Length ? mesh.Colors[index] : Maths.Color.White;
}
