namespace Stage.Rendering;

/// <summary>A camera's geometry, bend and fog, worked out once for one drawing.</summary>
internal sealed class Lens
{
    // The ground thins out over this last share of its way to the horizon: a pixel or two, which smooths its edge.
    private const float HorizonSoftness = 0.14f;

    // Things just out of view count as seen, so that their art is ready when they come in.
    private const float ViewMargin = 1.12f;

    private Matrix4x4 _projection;
    private Vector2 _halfSize;
    private Vector3 _bend;
    private float _near;
    private float _far;
    private float _fogStart;
    private float _fogPerUnit;
    private float _fogStrength;

    public Vector3 Position { get; private set; }

    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    /// <summary>The way the camera looks, made level.</summary>
    public Vector3 Ahead { get; private set; }

    public Vector2 PixelSize { get; private set; }

    public bool IsPerspective { get; private set; }

    public Vector4 Light { get; private set; }

    public Vector4? FogColor { get; private set; }

    /// <summary>Turns upright lengths to run straight up the screen, as the pages of a pop-up book do.</summary>
    public Matrix4x4 Lean { get; private set; }

    /// <summary>As <see cref="Lean"/>, and presses depth flat.</summary>
    public Matrix4x4 FlatLean { get; private set; }

    public void Aim(Camera camera, Cast cast)
    {
        var forward = camera.Transform.Forward;
        (Position, Right, Up) = (camera.Transform.Position, camera.Transform.Right, camera.Transform.Up);
        Ahead = MathF.Abs(forward.Y) < 0.999f ? forward.WithY(0).Normalized : Up;
        (PixelSize, IsPerspective) = (camera.PixelSize, !camera.IsOrthographic);
        (_near, _far, _halfSize) = (camera.Near, camera.Far, camera.HalfSizeAt(1));
        _projection = Matrix4x4.Transpose(
            Rows(Right / _halfSize.X, Up / _halfSize.Y, IsPerspective ? forward : Vector3.Zero));
        Lean = Rows(Vector3.Right, Up, Vector3.Forward);
        FlatLean = Rows(Right * Right.X, Up, Right * Right.Z);
        _bend = IsPerspective ? cast.Vectors.GetValueOrDefault(RenderGlobals.Distortion).AsVector3() : Vector3.Zero;
        TakeAtmosphere(cast);
    }

    /// <summary>A world point as a <see cref="DrawVertex"/> position.</summary>
    public Vector3 Project(Vector3 world)
    {
        var projected = ProjectLength(world - Position);
        return IsPerspective ? projected : projected.WithZ(1);
    }

    /// <summary>What a step in the world adds to a projected position.</summary>
    public Vector3 ProjectLength(Vector3 step) => Vector3.TransformNormal(step, _projection);

    /// <summary>The same for a step along <see cref="Right"/> and <see cref="Up"/>.</summary>
    public Vector3 ProjectAcross(Vector2 step) => new(step / _halfSize, 0);

    public Vector2 ToPixels(Vector3 projected) => ((projected.XY / projected.Z) + Vector2.One) * PixelSize / 2;

    /// <summary>How many pixels one world unit covers at a distance (which is 1 for an orthographic camera).</summary>
    public float PixelsPerUnit(float distance) => PixelSize.Y / (2 * _halfSize.Y * Math.Max(distance, _near));

    public Vector3 Bend(Vector3 world) => world.WithY(world.Y - Drop(Along(world)));

    public float FogAt(Vector3 world) =>
        _fogStrength * Scalar.Clamp01((Along(world).Y - _fogStart) * _fogPerUnit);

    /// <summary>How much of the ground at a point shows: 1, falling to 0 at the horizon.</summary>
    public float GroundOpacity(Vector3 world) => GroundOpacity(Along(world));

    /// <summary>
    /// Whether any of a ball can show. Balls of the landscape are bent, and the ground can hide them.
    /// </summary>
    public bool Sees(Vector3 centre, float radius, int queue)
    {
        var projected = Project(centre);
        var reach =
            new Vector2((projected.Z + (IsPerspective ? radius : 0)) * ViewMargin) + (new Vector2(radius) / _halfSize);
        if (!IsPerspective)
        {
            return MathF.Abs(projected.X) <= reach.X && MathF.Abs(projected.Y) <= reach.Y;
        }

        // The bend only ever lowers things, so what is below the view stays there, and what is above it may come in.
        if (MathF.Abs(projected.X) > reach.X || projected.Y < -reach.Y || projected.Z - radius > _far)
        {
            return false;
        }

        if (DrawQueue.IsOnGround(queue))
        {
            var nearest = Vector2.Max(Vector2.Zero, Vector2.Abs(Along(centre)) - new Vector2(radius));
            return GroundOpacity(nearest) > 0;
        }

        return !DrawQueue.IsInLandscape(queue) || !IsBehindGround(centre + (Vector3.Up * radius));
    }

    private static Matrix4x4 Rows(Vector3 x, Vector3 y, Vector3 z) =>
        Matrix4x4.Create(new Vector4(x, 0), new Vector4(y, 0), new Vector4(z, 0), Vector4.UnitW);

    /// <summary>A point's distances to the side of the camera and ahead of it.</summary>
    private Vector2 Along(Vector3 world) =>
        new(Vector3.Dot(world - Position, Right), Vector3.Dot(world - Position, Ahead));

    private float Drop(Vector2 along)
    {
        var beyondFlat = Math.Max(0, along.Y - _bend.Y);
        return (_bend.X * along.X * along.X) + (_bend.Z * beyondFlat * beyondFlat);
    }

    // The ground's tangent plane at the horizon passes through the camera.
    private float GroundOpacity(Vector2 along)
    {
        var ahead = Math.Max(along.Y, _bend.Y);
        var tangentHeight = (_bend.X * along.X * along.X) + (_bend.Z * ((ahead * ahead) - (_bend.Y * _bend.Y)));
        return Position.Y <= 0 ? 1 : Scalar.Clamp01((1 - (tangentHeight / Position.Y)) / HorizonSoftness);
    }

    private bool IsBehindGround(Vector3 world)
    {
        if (GroundOpacity(world) > 0)
        {
            return false;
        }

        var along = Along(world);
        var steepness = (_bend.X * along.X * along.X) + (_bend.Z * along.Y * along.Y);
        var shareToHorizon = MathF.Sqrt((Position.Y + (_bend.Z * _bend.Y * _bend.Y)) / steepness);
        return float.Lerp(Position.Y, world.Y - Drop(along), shareToHorizon) < -Drop(along * shareToHorizon);
    }

    private void TakeAtmosphere(Cast cast)
    {
        Light = Vector4.One;
        (FogColor, _fogStrength) = (null, 0);
        if (!IsPerspective)
        {
            return;
        }

        foreach (var light in cast.Lights)
        {
            Light *= new Vector4(light.Color.R, light.Color.G, light.Color.B, 1);
        }

        if (cast.Fog is { } fog)
        {
            FogColor = new Vector4(fog.Color.R, fog.Color.G, fog.Color.B, 0);
            (_fogStart, _fogStrength) = (fog.Start, fog.Strength);
            _fogPerUnit = 1 / Math.Max(fog.End - fog.Start, Vectors.Epsilon);
        }
    }
}
