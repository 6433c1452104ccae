/*
 * Turns meshes, loose triangles, lines and ground decals into triangles of the draw list. The
 * entry points find an image, wrap their vertices as IVertices and hand them to AddTriangles,
 * which projects every vertex into a shared scratch list, skips triangles that are out of sight
 * and adds the vertices of the rest on first use. Decals are first cut into a grid. The queue,
 * look and context that Begin sets decide bending, fog and blending, so it has to run first.
 */
using System.Runtime.InteropServices;

namespace Stage.Rendering;

// Things that are bent and fogged vertex by vertex: meshes, decals and lines.
public sealed partial class Painter
{
    private const int NotAdded = -1;

    // A decal is cut into cells about this long, to follow the bend.
    private const float DecalCellUnits = 1.5f;
    /// <summary>
    /// The limit holds along the width and for each band of the outline, so a decal of three bands
    /// can have 96 rows.
    /// </summary>
    private const int MostDecalCells = 32;

    // The ground is seen at a slant, which leaves a decal this share of the detail that its width would need.
    private const float DecalDetail = 0.7f;

    /// <summary>
    /// Scratch space that the next call overwrites. Spans are taken over these lists, so a list
    /// must not change length while its span is in use.
    /// </summary>
    private readonly List<Corner> _corners = [];
    private readonly List<Vertex> _decalVertices = [];
    private readonly List<int> _decalIndices = [];

    /// <summary>Triangles of plain colour, or with a texture.</summary>
    public void Triangles(
        ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, in Matrix4x4 toWorld, Texture? texture = null)
    {
        // A texture whose image is not available draws nothing, rather than triangles in plain
        // colour.
        var image = texture is null ? null : ImageOf(texture);
        if (texture is null || image is not null)
        {
            AddTriangles(new VertexList(vertices, WholePicture), indices, toWorld, image);
        }
    }

    /// <summary>Triangles cut from a picture, which as a whole would have the given size under the matrix.</summary>
    public void Triangles(
        Picture picture,
        Vector2 shownSize,
        ReadOnlySpan<Vertex> vertices,
        ReadOnlySpan<int> indices,
        in Matrix4x4 toWorld)
    {
        // The size divided by the picture's own is the length of one picture unit under the
        // matrix, from which DetailOf gets the pixels it needs.
        if (_rasters.Find(picture, DetailOf(PlaneOf(toWorld), shownSize / picture.Size)) is { } raster)
        {
            AddTriangles(new VertexList(vertices, raster.Uvs), indices, toWorld, raster.Image);
        }
    }

    /// <summary>A straight band between two world points that faces the camera; its width is in world units.</summary>
    public void Line(Vector3 from, Vector3 to, float width, Color color)
    {
        // The side is square to both the line and the view axis, which turns the band's flat face
        // to the camera.
        var side = Vector3.Cross(to - from, Vector3.Cross(Lens.Right, Lens.Up)).Normalized * (width / 2);
        ReadOnlySpan<Vertex> corners =
        [
            new(from - side, default, color),
            new(from + side, default, color),
            new(to - side, default, color),
            new(to + side, default, color),
        ];
        Triangles(corners, [0, 1, 2, 1, 3, 2], Matrix4x4.Identity);
    }

    internal void Mesh(Mesh mesh, Material? material, in Matrix4x4 toWorld)
    {
        var image = material?.Texture is { } texture ? ImageOf(texture) : null;
        if (material?.Texture is null || image is not null)
        {
            var vertices = new MeshVertices(mesh, material?.Offset ?? Vector2.Zero, material?.Scale ?? Vector2.One);
            AddTriangles(vertices, mesh.Triangles, toWorld, image);
        }
    }

    /// <summary>A picture at its own size in a matrix's XZ plane. False while it has no pixels yet.</summary>
    internal bool Decal(Picture picture, in Matrix4x4 toWorld, Color color)
    {
        var bounds = picture.Bounds;
        var stretch = new Vector2(toWorld.X.Length(), toWorld.Z.Length()) / Rendering.Picture.UnitsPerWorldUnit;
        var size = bounds.Size * stretch;
        var distance = Lens.Project(toWorld.Translation).Z;
        // In perspective the near part needs more pixels than the middle, so detail is measured a
        // quarter of the depth closer, but no closer than the camera's height: 10 away and 8 deep
        // gives 8.
        var nearest = Lens.IsPerspective ? Math.Max(distance - (size.Y / 4), Lens.Position.Y) : distance;
        var detail = Math.Max(stretch.X, stretch.Y) * Lens.PixelsPerUnit(nearest) * DecalDetail;
        if (_rasters.Find(picture, detail) is not { } raster)
        {
            return false;
        }

        CutIntoCells(raster.Rows, bounds, size, color);
        var vertices = new VertexList(CollectionsMarshal.AsSpan(_decalVertices), raster.Uvs);
        AddTriangles(vertices, CollectionsMarshal.AsSpan(_decalIndices), toWorld, raster.Image);
        return true;
    }

    /// <summary>
    /// A length of 6 gives 4 cells; 0.5 rounds to none and is raised to 1.
    /// </summary>
    private static int CellsFor(float length) =>
        Math.Clamp((int)MathF.Round(length / DecalCellUnits), 1, MostDecalCells);

    private void CutIntoCells(OutlineRow[] outline, Rect bounds, Vector2 size, Color color)
    {
        var bands = outline.Length - 1;
        // Rows are a multiple of the bands, so that each outline row falls on a grid row and its
        // corners are kept. Three bands of two cells make 6 rows: row 2 is at rung 1, row 3
        // halfway to the next.
        var (columns, rows) = (CellsFor(size.X), bands * CellsFor(size.Y / bands));
        _decalVertices.Clear();
        _decalIndices.Clear();
        for (var row = 0; row <= rows; row++)
        {
            var rung = (float)(row * bands) / rows;
            // On the last row the rung equals the band count; the upper index is held there and
            // has no weight.
            var (below, above) = (outline[(int)rung], outline[Math.Min((int)rung + 1, bands)]);
            var left = Vector2.Lerp(new(below.Left, below.Y), new(above.Left, above.Y), rung % 1);
            var right = Vector2.Lerp(new(below.Right, below.Y), new(above.Right, above.Y), rung % 1);
            for (var column = 0; column <= columns; column++)
            {
                var uv = Vector2.Lerp(left, right, (float)column / columns);
                var place = (bounds.Min + (uv * bounds.Size)) / Rendering.Picture.UnitsPerWorldUnit;
                // Taken before the vertex is added, so this is its own index and that of the one
                // below. With 2 columns, vertex 4 lies over vertex 1.
                var (at, under) = (_decalVertices.Count, _decalVertices.Count - columns - 1);
                _decalVertices.Add(new Vertex(place.OnGround, uv, color));
                if (row > 0 && column > 0)
                {
                    ReadOnlySpan<int> cell = [under - 1, under, at - 1, under, at, at - 1];
                    _decalIndices.AddRange(cell);
                }
            }
        }
    }

    private void AddTriangles<T>(T vertices, ReadOnlySpan<int> indices, in Matrix4x4 toWorld, DeviceImage? image)
        where T : IVertices, allows ref struct
    {
        // The lean comes after the matrix, so it acts on world positions.
        var corners = ProjectAll(vertices, _context.IsLeaning ? toWorld * _context.Lean : toWorld);
        var isSolid = _look == Look.Solid && _context.Tint.A >= 1;

        // A solid surface takes two rounds: its fading rim at the horizon has to be blended.
        for (var round = 0; round < (isSolid ? 2 : 1); round++)
        {
            var isOpaqueRound = isSolid && round == 0;
            Use(image, isOpaqueRound, isEven: false);
            for (var index = 0; index + 2 < indices.Length; index += 3)
            {
                var (a, b, c) = (indices[index], indices[index + 1], indices[index + 2]);
                // Corners outside the same side cannot span the view. Left, left and above, left
                // is skipped; left, right, above shares nothing and stays, as it may cross the
                // screen.
                if ((corners[a].Misses & corners[b].Misses & corners[c].Misses) != 0)
                {
                    continue;
                }

                // Three corners of full opacity sum to 3 and go in the opaque round; 1, 1 and 0.5
                // wait for the blended one.
                if (!isSolid || isOpaqueRound == (corners[a].Opacity + corners[b].Opacity + corners[c].Opacity == 3))
                {
                    _list.AddTriangle(
                        Add(ref corners[a], vertices, a, image),
                        Add(ref corners[b], vertices, b, image),
                        Add(ref corners[c], vertices, c, image));
                }
            }
        }
    }

    private Span<Corner> ProjectAll<T>(T vertices, in Matrix4x4 toWorld) where T : IVertices, allows ref struct
    {
        CollectionsMarshal.SetCount(_corners, vertices.Count);
        var corners = CollectionsMarshal.AsSpan(_corners);
        var isBent = IsInLandscape;
        var endsAtHorizon = isBent && DrawQueue.IsOnGround(_queue);
        for (var index = 0; index < corners.Length; index++)
        {
            var world = Vector3.Transform(vertices.Position(index), toWorld);
            var opacity = endsAtHorizon ? Lens.GroundOpacity(world) : 1;
            var at = Lens.Project(isBent ? Lens.Bend(world) : world);
            // A point is in view while X and Y lie between -Z and Z, so (3, 0, 2) misses on the
            // right. On the axis behind the camera it misses all four sides.
            var misses = (at.X < -at.Z ? Miss.Left : 0) | (at.X > at.Z ? Miss.Right : 0)
                | (at.Y < -at.Z ? Miss.Below : 0) | (at.Y > at.Z ? Miss.Above : 0) | (opacity <= 0 ? Miss.Beyond : 0);
            corners[index] = new Corner(world, at, opacity, misses, NotAdded);
        }

        return corners;
    }

    /// <summary>
    /// The reference lets the index be stored in the scratch list, so triangles that share a
    /// corner, even across both rounds, reuse one vertex.
    /// </summary>
    private int Add<T>(ref Corner corner, T vertices, int index, DeviceImage? image)
        where T : IVertices, allows ref struct
    {
        if (corner.ListIndex == NotAdded)
        {
            corner.ListIndex = _list.VertexCount;
            var fog = IsInLandscape ? Lens.FogAt(corner.World) : 0;
            var ink = InkOf(vertices.Color(index), fog, corner.Opacity, hasImage: image is not null);
            AddVertex(corner.Projected, vertices.Uv(index), ink);
        }

        return corner.ListIndex;
    }

    /// <summary>The ways in which a point is out of sight. A triangle whose corners share one is skipped.</summary>
    [Flags]
    private enum Miss
    {
        Left = 1,
        Right = 2,
        Below = 4,
        Above = 8,
        Beyond = 16,
    }

    /// <summary>
    /// World is leaned but not bent, since fog is measured from there.
    /// </summary>
    private record struct Corner(Vector3 World, Vector3 Projected, float Opacity, Miss Misses, int ListIndex);
}
