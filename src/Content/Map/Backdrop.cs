/*
 * Builds the far scenery behind the map: a sky sheet, a sun and two strips of flat cards that
 * repeat and slide at different rates. The sky and hills materials are made once and shared, so a
 * colour set on them reaches the hill card and the Sky mesh, which copies it into its vertices in
 * LateTick. Horizon moves the whole group in LateTick, to keep it level with the edge of the
 * curved land as the camera sees it.
 */
using Stage.Animation;
using Stage.Rendering;
using Tovi.Mossle;

namespace Content.Map;

/// <summary>The sky and the far country. Heights are measured from the horizon.</summary>
internal static class Backdrop
{
    /// <summary>
    /// Serves as tile width and as measure of the slide: the near strip's 0.3 gives an offset
    /// length of -28.8, the far strip's 0.12 gives -11.52.
    /// </summary>
    private const float StripWidth = 96;

    /// <summary>So deep that a strip never wraps in depth.</summary>
    private const float StripDepth = 1000;

    private static readonly Clip Drifting = Clip.Of().Wave(Dial.X, 3, seconds: 40).Looped();
    private static readonly Clip Turning = Clip.Of().Spin(Dial.Roll, -360, seconds: 14).Looped();
    private static readonly Clip Shining = Clip.Of().Wave(Dial.Roll, 7, seconds: 7).Looped();

    private static readonly Clip Gliding = Clip.Of()
        .Wave(Dial.X, 7, seconds: 30).Wave(Dial.Height, 0.2f, seconds: 30, cycles: 36).Looped();

    /// <summary>
    /// The order of these members sets the draw order, since they are cast to int for Order: Sky is
    /// 0 and Hills is 6.
    /// </summary>
    private enum Depth
    {
        Sky,
        Rainbow,
        Clouds,
        Sun,
        Peaks,
        Mills,
        Hills,
    }

    public static Entity Build(Camera camera)
    {
        var sky = new Material { Color = Climate.AtFirst.Sky };
        var hills = new Material { Color = Climate.AtFirst.Hills };
        var far = Entity("Far",
            Far("Rainbow", Depth.Rainbow, 2.8f).At(40, 0),
            Far("BigCloud", Depth.Clouds, 2.7f, Drifting).At(-36, 8.2f),
            Far("SmallCloud", Depth.Clouds, 2.4f, Drifting).At(-22, 6.6f),
            Far("LongCloud", Depth.Clouds, 2.4f, Drifting).At(-4, 9),
            Far("BigCloud", Depth.Clouds, 2.1f, Drifting).At(13, 7.4f),
            Far("SmallCloud", Depth.Clouds, 2, Drifting).At(27, 9.6f),
            Far("Birds", Depth.Clouds, 1.7f, Gliding).At(4, 7.5f),
            Far("Peaks", Depth.Peaks, 3).At(-26, 0.4f),
            Far("TwinPeaks", Depth.Peaks, 3).At(20, 0.4f));
        var near = Entity("Near",
            Far("Hills", Depth.Hills, 4, material: hills).At(0, -0.6f),
            Windmill().At(21, 4.4f),
            Windmill().At(-32.8f, 3.0f));
        return Entity("Backdrop",
            new Horizon(camera),
            Entity("Sky", new Sky(sky)).Turned(x: CameraRig.PitchDegrees),
            Far("Sun", Depth.Sun, 2).With(new ClipPlayer(Shining)).At(-11, 8.6f),
            Strip(near, slide: 0.3f, sky, hills),
            Strip(far, slide: 0.12f, sky, hills));
    }

    private static Entity Windmill() => Entity("Mill",
        Far("Windmill", Depth.Mills, 3.4f),
        Far("Sails", Depth.Mills, 3.4f, Turning).At(0, 2.1f, -0.3f));

    /// <summary>A repeating strip that slides by that share of the hero's way, in the opposite direction.</summary>
    private static Entity Strip(Entity template, float slide, Material sky, Material hills) =>
        Entity(template.Name + "Strip", new MapBackground
        {
            TileTemplate = template,
            _tileSize = new Vector2(StripWidth, StripDepth),
            Threshold = Vector2.Zero,
            offsetLength = -slide * StripWidth,
            _skyMaterial = sky,
            _bgMaterial = hills,
        });

    /// <summary>
    /// The name is both the entity's and the picture's under Map/Backdrop. StartsAnywhere keeps
    /// cards that share a clip, such as the clouds, from moving in step.
    /// </summary>
    private static Entity Far(string name, Depth depth, float scale, Clip? clip = null, Material? material = null) =>
        Entity(name,
            new Card($"Map/Backdrop/{name}") { Queue = DrawQueue.Background, Order = (int)depth, Material = material },
            clip is null ? null : new ClipPlayer(clip) { StartsAnywhere = true })
            .Scaled(scale);

    /// <summary>One sheet that pales from a material's colour down to the horizon.</summary>
    private sealed class Sky : MeshView
    {
        private const float HalfWidth = 70;

        private static readonly Color Haze = Color.Hex(0xfffdf0);
        /// <summary>
        /// The haze fades evenly from one row to the next: 0.8 at height -1, 0.4 at 5, and none
        /// from 11 up.
        /// </summary>
        private static readonly (float Height, float Paleness)[] Rows = [(-1, 0.8f), (11, 0), (40, 0)];

        private readonly Material _source;

        public Sky(Material source)
        {
            _source = source;
            (Queue, Order, Material) = (DrawQueue.Background, (int)Depth.Sky, new Material(Look.Solid));
            // One column and three rows of corners give six vertices, two to a row, so index / 2
            // finds the row. The grid's own heights are then replaced by those in Rows.
            Mesh = Mesh.Grid(new Rect(-HalfWidth, 0, 2 * HalfWidth, 1), columns: 1, Rows.Length - 1);
            Mesh.Vertices = [.. Mesh.Vertices.Select((corner, at) => new Vector3(corner.X, Rows[at / 2].Height, 0))];
            Mesh.Colors = new Color[Mesh.Vertices.Length];
        }

        protected override void LateTick()
        {
            for (int corner = 0; corner < Mesh!.Colors.Length; corner++)
            {
                Mesh.Colors[corner] = _source.Color.LerpTo(Haze, Rows[corner / 2].Paleness);
            }
        }
    }

    /// <summary>Holds its entity on the horizon, which sinks as the camera rises with the balloon.</summary>
    private sealed class Horizon(Camera camera) : Component
    {
        private const float Distance = 60;

        protected override void LateTick()
        {
            // The land drops by curve times the square of (distance - flat), so a line of sight
            // that just grazes it touches down at the root of height / curve + flat squared. From
            // a height of 11.4 that is about 38.3 ahead, at a slope of about -0.38. A height below
            // zero counts as zero, which keeps the root real and the sight level.
            var (flat, curve) = (CameraRig.Bend.Y, CameraRig.Bend.Z);
            float ahead = MathF.Sqrt((MathF.Max(camera.Transform.Position.Y, 0) / curve) + (flat * flat));
            var sight = new Vector3(0, -2 * curve * (ahead - flat), 1).Normalized;
            Transform.LocalPosition = camera.Transform.LocalPosition + (sight * Distance);
        }
    }
}
