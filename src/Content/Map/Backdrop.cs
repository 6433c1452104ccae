using Stage.Animation;
using Stage.Rendering;
using Tovi.Mossle;

namespace Content.Map;

/// <summary>The sky and the far country. Heights are measured from the horizon.</summary>
internal static class Backdrop
{
    private const float StripWidth = 96;
    private const float SkyHalfWidth = 70;

    /// <summary>So deep that a strip never wraps in depth.</summary>
    private const float StripDepth = 1000;

    private static readonly Clip Drifting = Clip.Of().Wave(Dial.X, 3, seconds: 40).Looped();
    private static readonly Clip Shining = Clip.Of().Wave(Dial.Roll, 7, seconds: 7).Looped();

    private static readonly Clip Gliding = Clip.Of()
        .Wave(Dial.X, 7, seconds: 30).Wave(Dial.Height, 0.2f, seconds: 30, cycles: 36).Looped();

    private enum Depth
    {
        Sky,
        Haze,
        Sun,
        Clouds,
        Peaks,
        Hills,
    }

    public static Entity Build(Camera camera)
    {
        var sky = new Material(Look.Solid) { Color = Climate.AtFirst.Sky };
        var hills = new Material { Color = Climate.AtFirst.Hills };
        var haze = Color.Hex(0xfffdf0);
        var far = Entity("Far",
            Far("Rainbow", Depth.Sun, 2.8f).At(40, 0),
            Far("BigCloud", Depth.Clouds, 2.7f, Drifting).At(-36, 8.2f),
            Far("SmallCloud", Depth.Clouds, 2.4f, Drifting).At(-22, 6.6f),
            Far("LongCloud", Depth.Clouds, 2.4f, Drifting).At(-4, 9),
            Far("BigCloud", Depth.Clouds, 2.1f, Drifting).At(13, 7.4f),
            Far("SmallCloud", Depth.Clouds, 2, Drifting).At(27, 9.6f),
            Far("Birds", Depth.Clouds, 1.7f, Gliding).At(4, 7.5f),
            Far("Peaks", Depth.Peaks, 3).At(-26, 0.4f),
            Far("TwinPeaks", Depth.Peaks, 3).At(20, 0.4f));
        var near = Entity("Near", Far("Hills", Depth.Hills, 4, material: hills).At(0, -0.6f));
        return Entity("Backdrop",
            new Horizon(camera),
            Wash(Depth.Sky, sky, top: 40, Color.White, Color.White),
            Wash(Depth.Haze, new Material(), top: 11, haze.WithAlpha(0), haze.WithAlpha(0.95f)),
            Far("Sun", Depth.Sun, 2).With(new ClipPlayer(Shining)).At(-13.5f, 8.4f),
            Strip(near, slide: 0.3f, sky, hills),
            Strip(far, slide: 0.12f, sky, hills));
    }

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

    private static Entity Far(string name, Depth depth, float scale, Clip? clip = null, Material? material = null) =>
        Entity(name,
            new Card($"Map/Backdrop/{name}") { Queue = DrawQueue.Background, Order = (int)depth, Material = material },
            clip is null ? null : new ClipPlayer(clip) { StartsAnywhere = true })
            .Scaled(scale);

    /// <summary>A sheet of colour square to the camera, from a little under the horizon upwards.</summary>
    private static Entity Wash(Depth depth, Material material, float top, Color above, Color below)
    {
        var mesh = Mesh.Quad(Rect.Between(new Vector2(-SkyHalfWidth, -4), new Vector2(SkyHalfWidth, top)));
        mesh.Colors = [below, below, above, above];
        var view = new MeshView { Mesh = mesh, Material = material, Queue = DrawQueue.Background, Order = (int)depth };
        return Entity(depth.ToString(), view).Turned(x: CameraRig.PitchDegrees);
    }

    /// <summary>Holds its entity on the horizon, which sinks as the camera rises with the balloon.</summary>
    private sealed class Horizon(Camera camera) : Component
    {
        private const float Distance = 60;

        protected override void LateTick()
        {
            var (flat, curve) = (CameraRig.Bend.Y, CameraRig.Bend.Z);
            float ahead = MathF.Sqrt((MathF.Max(camera.Transform.Position.Y, 0) / curve) + (flat * flat));
            var sight = new Vector3(0, -2 * curve * (ahead - flat), 1).Normalized;
            Transform.LocalPosition = camera.Transform.LocalPosition + (sight * Distance);
        }
    }
}
