/*
 * Turns a ring of physics bodies into draggable clay by setting their velocities and leaving the
 * motion to the physics. The first tick takes the bodies over and notes their area as the one to
 * keep. Each tick then copies the bodies' positions into a ring of points, lets a moving finger
 * set velocities, and adds a correction for lost or gained area. Drawing reuses that ring and
 * rewrites only the rim's corners, as its triangles never change. The ring, the bodies and the
 * finger share this entity's local coordinates.
 */
using Stage.Physics;
using Stage.Rendering;
using Stage.Widgets;
using Tovi.Audio;
using Tovi.Mossle;

namespace Content.MiniGames.Clay;

/// <summary>
/// Makes the ring of a <see cref="MassMeshNoJoint"/> beside it a small soft ball that a finger drags about the mat,
/// and draws a glossy rim round that lump's plain mesh.
/// </summary>
internal sealed class Putty(Glaze glaze) : Renderer, ITouchReceiver, ITouchShape
{
    private const float GrabMargin = 24;
    private const float PullRadius = 110;
    private const float LeastPull = 0.7f;
    private const float PressPixels = 9;
    private const float MatMargin = 20;
    private const float SlackPixels = 0.3f;

    // The shares of the way to the finger, to a circle and to its own area that it goes in one step.
    private const float Following = 0.35f;
    private const float Rounding = 0.15f;
    private const float Swelling = 0.3f;

    /// <summary>The rim's rings of corners: how far inside the outline each lies, and how opaque it is.</summary>
    private static readonly (float Depth, float Alpha)[] Bands = [(-Glaze.ShadowReach, 1), (5, 1), (24, 1), (40, 0)];

    private FlatBody[] _bodies = [];
    private Vector2[] _ring = [];
    private Vertex[] _corners = [];
    private int[] _triangles = [];
    private float _area;
    private WidgetTouch? _touch;
    private Vector2 _finger;

    /// <summary>
    /// Averages the bodies' positions, so it has a meaning only once the first tick has taken the
    /// ring.
    /// </summary>
    public Vector2 Middle
    {
        get
        {
            Vector2 sum = Vector2.Zero;
            foreach (FlatBody body in _bodies)
            {
                sum += body.Position;
            }

            return sum / _bodies.Length;
        }
    }

    /// <summary>
    /// Depth is negative outside the outline, so a touch up to 24 pixels beside the lump still
    /// takes hold of it.
    /// </summary>
    bool ITouchShape.Contains(Vector2 world) =>
        _ring.Length > 0 && Polygon.Depth(_ring, Transform.PointToLocal(world.WithZ(0)).XY) > -GrabMargin;

    void ITouchReceiver.OnPress(bool isPressed)
    {
        _touch = isPressed ? WidgetCamera.CurrentTouch : null;
        if (_touch is not null)
        {
            _finger = Transform.PointToLocal(_touch.WorldPosition).XY;
            Array.ForEach(_bodies, body => body.Position += (body.Position - _finger).Normalized * PressPixels);
            Sound.PlastMove.Play();
        }
    }

    protected override void Tick()
    {
        if (_bodies.Length == 0)
        {
            TakeRing(Require<MassMeshNoJoint>().Stuff);
        }

        // The order matters: both later steps read the fresh ring, and Pull overwrites the
        // velocities to which KeepArea adds.
        ReadRing();
        if (_touch is not null)
        {
            Vector2 finger = Vector2.Clamp(Transform.PointToLocal(_touch.WorldPosition).XY, Room.Min, Room.Max);
            Pull(finger - _finger);
            _finger = finger;
        }

        KeepArea();
    }

    protected override void Draw(Painter painter)
    {
        Vector2 middle = Middle;
        for (int index = 0; index < _ring.Length; index++)
        {
            for (int band = 0; band < Bands.Length; band++)
            {
                (float depth, float alpha) = Bands[band];
                // Normals of a dented outline can cross further in, so the deep bands follow rays
                // from the middle instead.
                Vector2 outwards = depth > Glaze.Radius / 4 ? (_ring[index] - middle).Normalized : Outwards(index);
                _corners[index * Bands.Length + band] =
                    Glaze.Corner(_ring[index] - outwards * depth, outwards * Glaze.Steepness(depth), alpha);
            }
        }

        glaze.Paint(painter, _corners, _triangles, Transform);
    }

    /// <summary>
    /// The mat less 20 pixels on each side, moved into the lump's own coordinates. With the lump at
    /// (-500, 0), x runs from -255 to 765.
    /// </summary>
    private Rect Room =>
        Rect.Around(Mat.Area.Center - Transform.LocalPosition.XY, Mat.Area.Size - new Vector2(2 * MatMargin));

    private void TakeRing(IReadOnlyList<StuffElement> elements)
    {
        _bodies = [.. elements.Select(element => element.Require<FlatBody>())];
        _ring = Array.ConvertAll(_bodies, body => body.Position);
        _area = Polygon.SignedArea(_ring);
        _corners = new Vertex[_ring.Length * Bands.Length];
        // Two triangles join each corner to the next band and the next body. With four bands,
        // corner 0 gives 0, 1, 4 and 4, 1, 5; the remainder closes the last body onto the first.
        _triangles =
        [
            .. from corner in Enumerable.Range(0, _corners.Length)
               where corner % Bands.Length < Bands.Length - 1
               let next = (corner + Bands.Length) % _corners.Length
               from each in new[] { corner, corner + 1, next, next, corner + 1, next + 1 }
               select each,
        ];
    }

    private void ReadRing()
    {
        for (int index = 0; index < _ring.Length; index++)
        {
            _bodies[index].Position = _ring[index] = Vector2.Clamp(_bodies[index].Position, Room.Min, Room.Max);
        }
    }

    /// <summary>The side nearest the finger leads, and the ring rounds itself off as it goes.</summary>
    private void Pull(Vector2 stride)
    {
        if (stride == Vector2.Zero)
        {
            return;
        }

        Sound.PlastMove.Play();
        Vector2 middle = Middle;
        // Pull runs before the finger's old place is replaced, so this sum is its new place.
        Vector2 lag = _finger + stride - middle;
        float radius = Require<MassMeshNoJoint>().R;
        for (int index = 0; index < _ring.Length; index++)
        {
            float nearness = Field.Hill(Vector2.DistanceSquared(_ring[index], _finger), PullRadius);
            (float sine, float cosine) = MathF.SinCos(index * MathF.Tau / _ring.Length);
            // Each body has a fixed angle on the circle, which stops the ring from turning. This
            // relies on the bodies starting at angle zero and running counterclockwise.
            Vector2 rounding = middle + radius * new Vector2(cosine, sine) - _ring[index];
            // The finger's share runs from 0.35 × 0.7 = 0.245 far away to 0.35 close by.
            Vector2 step = lag * (Following * Scalar.Lerp(LeastPull, 1, nearness)) + rounding * Rounding;
            _bodies[index].Velocity = step / Clock.PhysicsStep;
        }
    }

    private void KeepArea()
    {
        // Missing area divided by the circumference is how far the whole outline must move out. At
        // radius 50, 628 square pixels lost make about 2 pixels, of which 0.6 are made up per
        // step. A surplus is negative and draws the outline in.
        float swelling = (_area - Polygon.SignedArea(_ring)) / (MathF.Tau * Require<MassMeshNoJoint>().R);
        for (int index = 0; index < _ring.Length && MathF.Abs(swelling) > SlackPixels; index++)
        {
            _bodies[index].Velocity += Outwards(index) * (Swelling * swelling / Clock.PhysicsStep);
        }
    }

    /// <summary>
    /// Turns the line between both neighbours a quarter clockwise, which points outwards only on a
    /// counterclockwise ring.
    /// </summary>
    private Vector2 Outwards(int index)
    {
        Vector2 along =
            (_ring[(index + 1) % _ring.Length] - _ring[(index + _ring.Length - 1) % _ring.Length]).Normalized;
        return new Vector2(along.Y, -along.X);
    }
}
