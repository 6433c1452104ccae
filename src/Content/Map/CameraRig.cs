using Stage.Animation;
using Stage.Audio;
using Stage.Rendering;
using Tovi.Mossle;

namespace Content.Map;

/// <summary>What travels with the hero: the camera, the ears, the backdrop and the arrow to new places.</summary>
public static class CameraRig
{
    /// <summary>How far south of the followed thing the camera is, in world units.</summary>
    public const float Behind = 18.8f;

    public const float Height = 11.4f;
    public const float PitchDegrees = 27;

    private const float FieldOfViewDegrees = 34;

    private static readonly Clip Beckoning = Clip.Of().Wave(Dial.Z, 0.15f, seconds: 0.9f).Looped();

    /// <summary>How the land curves away: the drop to the sides, the flat way ahead, and the drop beyond.</summary>
    public static Vector3 Bend { get; } = new(0.0018f, 22, 0.0116f);

    internal static Entity Build()
    {
        var camera = new Camera { FieldOfView = FieldOfViewDegrees, Far = 120, LayerMask = ~(1 << Layers.Interface) };
        return Entity("FollowObject",
            new FollowObject(),
            new Ears(),
            Entity("Main Camera", camera, new CameraGlide()).At(0, Height, -Behind).Turned(x: PitchDegrees),
            Backdrop.Build(camera),
            Pointer(camera));
    }

    /// <summary>The arrow's tip is its -z, which the pointer turns straight down over a target in view.</summary>
    private static Entity Pointer(Camera camera) => Entity("Pointer",
        new AttractionPointer { PointerRenderCamera = camera, _r1 = 5.2f, _r2for5x4 = 3, _r2for16x9 = 4.4f },
        Entity("Arrow",
            Entity("Picture", new ArrowCard(), new ClipPlayer(Beckoning)).Scaled(0.85f))
            .Turned(y: 180))
        .At(0, 1.1f, 0).Inactive();

    /// <summary>Faces the camera whole, and points wherever its entity's -z points on the screen.</summary>
    private sealed class ArrowCard : Card
    {
        public ArrowCard()
            : base("Map/Effects/Arrow") => Order = 1;

        protected override CardPose Place(in CardView view)
        {
            var tail = Transform.Forward;
            return base.Place(view) with { Up = new Vector2(tail.X, tail.Y + tail.Z).Normalized };
        }
    }
}
