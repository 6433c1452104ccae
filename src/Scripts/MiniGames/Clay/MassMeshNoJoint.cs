using Stage.Physics;
using Stage.Rendering;

namespace Tovi.Mossle;

/// <summary>
/// A lump that is only a ring of copies of its first child, filled with one mesh. The mesh's vertices are points of
/// the world.
/// </summary>
public sealed class MassMeshNoJoint : Component
{
    private MeshView _meshView = null!;
    private Entity _element = null!;
    private StuffElement _firstElement = null!;
    private StuffElement[] _stuff = [];
    private Mesh _mesh = null!;
    private Vector2[] _outline = [];

    public int ElementsAmount { get; set; }

    /// <summary>The ring's radius.</summary>
    public float R { get; set; } = 100;

    /// <summary>Anticlockwise round the ring.</summary>
    public IReadOnlyList<StuffElement> Stuff => _stuff;

    /// <summary>
    /// Fits the mesh to the outline that runs through an element and its <see cref="StuffElement.Vertexes"/>.
    /// </summary>
    public void GenerateMesh(StuffElement firstElement)
    {
        int count = 1 + firstElement.Vertexes.Count;
        if (_outline.Length != count)
        {
            _outline = new Vector2[count];
            _mesh.Vertices = new Vector3[count];
            _mesh.Triangles = new int[Polygon.TriangleIndexCount(count)];
        }

        for (int index = 0; index < count; index++)
        {
            _mesh.Vertices[index] = (index == 0 ? firstElement : firstElement.Vertexes[index - 1]).Transform.Position;
            _outline[index] = _mesh.Vertices[index].XY;
        }

        _mesh.FitBounds();
        Polygon.Triangulate(_outline, _mesh.Triangles);
    }

    protected override void OnCreated()
    {
        _meshView = Require<MeshView>();
        _element = Transform.Children[0].Entity;
    }

    protected override void Begin()
    {
        _firstElement = _element.Require<StuffElement>();
        _element.Transform.LocalPosition = new Vector3(R, 0, 0);
        List<StuffElement> ring = [_firstElement];
        for (int index = 1; index < ElementsAmount; index++)
        {
            (float sine, float cosine) = MathF.SinCos(index * MathF.Tau / ElementsAmount);
            StuffElement copy = _firstElement.Clone(Transform);
            copy.Transform.LocalScale = Vector3.One;
            copy.Transform.LocalPosition = new Vector3(cosine * R, sine * R, 0);
            Link(copy, previous: ring[^1]);
            ring.Add(copy);
        }

        // Only now, or every copy would be born with the list so far.
        _firstElement.Vertexes.AddRange(ring.Skip(1));
        Link(_firstElement, previous: ring[^1]);
        _stuff = AllInChildren<StuffElement>();
        for (int index = 0; index < _stuff.Length; index++)
        {
            _stuff[index].Index = index;
        }

        _meshView.Mesh = _mesh = new Mesh();
    }

    protected override void LateTick() => GenerateMesh(_firstElement);

    private static void Link(StuffElement element, StuffElement previous)
    {
        element.Neigbour = previous;
        element.Get<FlatJoint>()?.ConnectedBody = previous.Get<FlatBody>();
    }
}
