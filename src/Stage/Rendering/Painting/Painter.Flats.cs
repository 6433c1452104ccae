namespace Stage.Rendering;

// Flat things that are bent and fogged as a whole, at their origin: cards, sprites and text.
public sealed partial class Painter
{
    // A picture stretched far one way is not worth pixels in proportion.
    private const float MostStretchDetail = 2;

    // A card seldom lies on whole pixels, and filtering softens it unless it has some to spare.
    private const float SmallCardDetail = 1.3f;
    private const float SmallCardScreens = 0.4f;

    // An opaque middle is drawn unblended, which spares a software rasteriser all that lies under a window.
    private static readonly (int Column, int Row)[] SlicesMiddleFirst =
        [(1, 1), (0, 0), (1, 0), (2, 0), (0, 1), (2, 1), (0, 2), (1, 2), (2, 2)];

    /// <summary>Stretches a picture over an area.</summary>
    public void Picture(Picture picture, in Matrix4x4 toWorld, Rect area, Color color)
    {
        var plane = PlaneOf(toWorld);
        AddPicture(picture, DetailOf(plane, area.Size / picture.Size), plane, area, color);
    }

    /// <summary>Stretches a part of a picture, given from 0 to 1, over an area.</summary>
    public void Picture(Picture picture, in Matrix4x4 toWorld, Rect area, Color color, Rect part)
    {
        var plane = PlaneOf(toWorld);
        if (part.Width * part.Height != 0
            && _rasters.Find(picture, DetailOf(plane, area.Size / (picture.Size * part.Size))) is { } raster)
        {
            var ink = Start(raster.Image, raster.IsOpaque, plane, color);
            AddQuad(plane, area, Rect.Between(raster.Uv(part.Min), raster.Uv(part.Max)), ink);
        }
    }

    /// <summary>
    /// Stretches a picture's middle and keeps its borders, which shrink only when they would not fit.
    /// </summary>
    public void NineSlice(Picture picture, in Matrix4x4 toWorld, Rect area, Borders borders, Color color)
    {
        var plane = PlaneOf(toWorld);
        if (_rasters.Find(picture, DetailOf(plane, Vector2.One)) is not { } raster)
        {
            return;
        }

        var (low, high) = (new Vector2(borders.Left, borders.Bottom), new Vector2(borders.Right, borders.Top));
        var room = Vector2.MinNumber(Vector2.One, Vector2.Abs(area.Size) / (low + high));
        var fit = Vector2.CopySign(room, area.Size);
        ReadOnlySpan<Vector2> places = [area.Min, area.Min + (low * fit), area.Max - (high * fit), area.Max];
        ReadOnlySpan<Vector2> parts =
            [Vector2.Zero, low / picture.Size, Vector2.One - (high / picture.Size), Vector2.One];
        var thinnestBorder = Math.Min(Math.Min(low.X, low.Y), Math.Min(high.X, high.Y));
        var isMiddleOpaque = raster.SeeThroughRim <= thinnestBorder;
        var isHollow = raster.InkedRim <= thinnestBorder;
        foreach (var (column, row) in SlicesMiddleFirst.AsSpan(isHollow ? 1 : 0))
        {
            var isOpaque = raster.IsOpaque || (isMiddleOpaque && (column, row) == (1, 1));
            var cell = Rect.Between(new(places[column].X, places[row].Y), new(places[column + 1].X, places[row + 1].Y));
            var uvs = Rect.Between(
                raster.Uv(new(parts[column].X, parts[row].Y)), raster.Uv(new(parts[column + 1].X, parts[row + 1].Y)));
            AddQuad(plane, cell, uvs, Start(raster.Image, isOpaque, plane, color));
        }
    }

    public void Texture(Texture texture, in Matrix4x4 toWorld, Rect area, Color color)
    {
        var plane = PlaneOf(toWorld);
        if (ImageOf(texture) is { } image)
        {
            AddQuad(plane, area, WholePicture, Start(image, texture.Format == PixelFormat.Rgb24, plane, color));
        }
    }

    public void Fill(in Matrix4x4 toWorld, Rect area, Color color)
    {
        var plane = PlaneOf(toWorld);
        AddQuad(plane, area, WholePicture, Start(null, isOpaque: true, plane, color));
    }

    /// <summary>
    /// One line of text from the left end of its baseline. An outline grows the letters by that width: draw them so
    /// first, then plain in another colour.
    /// </summary>
    public void Text(
        Font font,
        ReadOnlySpan<char> text,
        float size,
        in Matrix4x4 toWorld,
        Vector2 pen,
        Color color,
        float outline = 0)
    {
        var plane = PlaneOf(toWorld);
        var scale = size / Font.DesignSize;
        var detail = DetailOf(plane, new Vector2(scale));
        var growth = outline > 0 ? (int)MathF.Ceiling(outline / scale) : 0;
        foreach (var character in text)
        {
            if (font.GlyphOf(character, growth) is { } glyph)
            {
                var area = Rect.Between(pen + (glyph.Bounds.Min * scale), pen + (glyph.Bounds.Max * scale));
                AddPicture(glyph, detail, plane, area, color);
            }

            pen.X += font.Advance(character, size);
        }
    }

    /// <summary>
    /// A picture at its own size that faces the camera, its axes given across the screen in world units. False
    /// while the picture has no pixels yet.
    /// </summary>
    internal bool Billboard(Picture picture, Vector3 pivot, Vector2 right, Vector2 up, Color color)
    {
        return AtOwnSize(picture, PlaneAt(pivot, Lens.ProjectAcross(right), Lens.ProjectAcross(up)), color);
    }

    /// <summary>
    /// A picture that faces the camera, spread over a grid of points given row by row from the bottom, across the
    /// screen in world units from the pivot. Each point's z is its opacity. False while the picture has no pixels yet.
    /// </summary>
    internal bool BentBillboard(Picture picture, Vector3 pivot, float scale, ReadOnlySpan<Vector3> grid, int columns)
    {
        var plane = PlaneAt(pivot, Lens.ProjectLength(Lens.Right), Lens.ProjectLength(Lens.Up));
        if (plane.Origin.Z <= 0)
        {
            return true;
        }

        var detail = DetailOf(plane, new Vector2(scale / Rendering.Picture.UnitsPerWorldUnit));
        if (_rasters.Find(picture, detail) is not { } raster)
        {
            return false;
        }

        var first = _list.VertexCount;
        var rows = (grid.Length / (columns + 1)) - 1;
        var ink = InkOf(Color.White, plane.Fog, plane.Opacity, hasImage: true);
        Use(raster.Image, isOpaque: false, isEven: false);
        for (var index = 0; index < grid.Length; index++)
        {
            var (row, column) = Math.DivRem(index, columns + 1);
            var part = new Vector2((float)column / columns, (float)row / rows);
            var opacity = grid[index].Z;
            var shown = opacity < 1 ? InkOf(Color.White, plane.Fog, plane.Opacity * opacity, hasImage: true) : ink;
            AddVertex(plane.At(grid[index].XY), raster.Uv(part), shown);
            if (row > 0 && column > 0)
            {
                var under = index - columns - 1;
                JoinIfShown(grid, first, under - 1, under, index - 1);
                JoinIfShown(grid, first, under, index, index - 1);
            }
        }

        return true;
    }

    /// <summary>A picture at its own size in a matrix's XY plane. False while it has no pixels yet.</summary>
    internal bool Upright(Picture picture, in Matrix4x4 toWorld, Color color) =>
        AtOwnSize(picture, PlaneOf(toWorld), color);

    private bool AtOwnSize(Picture picture, in Plane plane, Color color)
    {
        const float WorldUnits = 1 / Rendering.Picture.UnitsPerWorldUnit;
        var stretch = PixelsPerUnit(plane);
        var area = Rect.Between(picture.Bounds.Min * WorldUnits, picture.Bounds.Max * WorldUnits);
        var detail = Math.Max(stretch.X, stretch.Y) * WorldUnits;
        var isSmall = detail * Math.Max(picture.Size.X, picture.Size.Y) < Lens.PixelSize.Y * SmallCardScreens;
        return AddPicture(picture, isSmall ? detail * SmallCardDetail : detail, plane, area, color);
    }

    private bool AddPicture(Picture picture, float detail, in Plane plane, Rect area, Color color)
    {
        if (!(detail > 0 && plane.Origin.Z > 0))
        {
            return true;
        }

        if (_rasters.Find(picture, detail) is not { } raster)
        {
            return false;
        }

        var ink = Start(raster.Image, raster.IsOpaque, plane, color);
        foreach (var row in raster.Rows)
        {
            var (left, right) = (new Vector2(row.Left, row.Y), new Vector2(row.Right, row.Y));
            AddVertex(plane.At(area.Min + (left * area.Size)), raster.Uv(left), ink);
            AddVertex(plane.At(area.Min + (right * area.Size)), raster.Uv(right), ink);
        }

        _list.JoinGrid(1, raster.Rows.Length - 1);
        return true;
    }

    private void JoinIfShown(ReadOnlySpan<Vector3> grid, int first, int a, int b, int c)
    {
        if (grid[a].Z > 0 || grid[b].Z > 0 || grid[c].Z > 0)
        {
            _list.AddTriangle(first + a, first + b, first + c);
        }
    }

    private void AddQuad(in Plane plane, Rect area, Rect uvs, Ink ink)
    {
        for (var index = 0; index < 4; index++)
        {
            var corner = new Vector2(index % 2, index / 2);
            AddVertex(plane.At(area.Min + (corner * area.Size)), uvs.Min + (corner * uvs.Size), ink);
        }

        _list.JoinGrid(1, 1);
    }

    private void AddVertex(Vector3 projected, Vector2 uv, Ink ink) =>
        _list.AddVertex(new DrawVertex(projected, uv, ink.Fog, ink.Color));

    private Ink Start(DeviceImage? image, bool isOpaque, in Plane plane, Color color)
    {
        var ink = InkOf(color, plane.Fog, plane.Opacity, image is not null);
        var facesCamera = MathF.Abs(plane.X.Z) + MathF.Abs(plane.Y.Z) < Vectors.Epsilon;
        Use(image, isOpaque && ink.IsSolid, isEven: facesCamera);
        return ink;
    }

    private DeviceImage? ImageOf(Texture texture) =>
        texture.Pattern is { } pattern
            ? _rasters.Find(pattern, _rasters.ScreenScale)?.Image
            : _textures.ImageOf(texture);

    private Plane PlaneOf(in Matrix4x4 toWorld)
    {
        var (x, y) = (toWorld.X.AsVector3(), toWorld.Y.AsVector3());
        if (_context.IsLeaning)
        {
            (x, y) = (Vector3.TransformNormal(x, _context.Lean), Vector3.TransformNormal(y, _context.Lean));
        }

        return PlaneAt(toWorld.Translation, Lens.ProjectLength(x), Lens.ProjectLength(y));
    }

    private Plane PlaneAt(Vector3 origin, Vector3 x, Vector3 y)
    {
        var shown = Leaned(origin);
        if (!IsInLandscape)
        {
            return new Plane(Lens.Project(shown), x, y, Fog: 0, Opacity: 1);
        }

        // The drop is that of the spot it stands on, so that the parts of one thing sink together.
        var sunk = shown + (Lens.Bend(origin) - origin);
        var opacity = DrawQueue.IsOnGround(_queue) ? Lens.GroundOpacity(origin) : 1;
        return new Plane(Lens.Project(sunk), x, y, Lens.FogAt(origin), opacity);
    }

    private Vector2 PixelsPerUnit(in Plane plane)
    {
        var pixels = Lens.PixelSize / (2 * plane.Origin.Z);
        return new Vector2((plane.X.XY * pixels).Length(), (plane.Y.XY * pixels).Length());
    }

    /// <summary>Pixels per picture unit, for a picture whose units are so long in the plane.</summary>
    private float DetailOf(in Plane plane, Vector2 unit)
    {
        var stretch = Vector2.Abs(PixelsPerUnit(plane) * unit);
        return Math.Min(Math.Max(stretch.X, stretch.Y), Math.Min(stretch.X, stretch.Y) * MostStretchDetail);
    }

    /// <summary>A plane whose origin and axes are projected already.</summary>
    private readonly record struct Plane(Vector3 Origin, Vector3 X, Vector3 Y, float Fog, float Opacity)
    {
        public Vector3 At(Vector2 point) => Origin + (X * point.X) + (Y * point.Y);
    }
}
