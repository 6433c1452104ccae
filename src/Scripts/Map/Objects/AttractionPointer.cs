using EngineDI;
using EngineDI.SceneObjectBinding;
using Stage.Physics;
using Stage.Rendering;

namespace Tovi.Mossle;

/// <summary>
/// The arrow that leads to an unvisited place. It circles the hero while the place is off screen, and then flies
/// over to bob above it. The arrow is this entity's first child and points along its own +z.
/// </summary>
public sealed class AttractionPointer : SceneObject
{
    /// <summary>The orbit's radius towards a target straight ahead or behind.</summary>
    internal float _r1 = 2.6f;

    /// <summary>The orbit's radius towards the side, on a narrow and on a wide screen.</summary>
    internal float _r2for5x4;

    internal float _r2for16x9;

    private const float _pointerHeight = 1.7f;
    private const float AspectScale = 16f / 9 + 5f / 4;

    private static readonly Quaternion Hovering = Quaternion.Euler(-90, 0, 0);
    private static readonly Rect Viewport = new(0, 0, 1, 1);

    private Quaternion _initialPointerRotation;
    private Vector3 _fromPos;
    private Quaternion _fromRot = Quaternion.Identity;
    private float _time1;
    private float _time2;

    [Dependency]
    public Camera? Camera { get; set; }

    /// <summary>Draws the pointer's layer, over the map.</summary>
    public Camera PointerRenderCamera { get; set; } = null!;

    public AttractiveObject? Target { get; set; }

    /// <summary>After the heroes, who also show and hide the arrow but know nothing of its target.</summary>
    public override int ExecutionOrder => 1;

    private Transform Pointer => Transform.Children[0];

    public void SetVisible(bool isVisible) => Pointer.Entity.IsActive = isVisible && Target is not null;

    protected override void Begin() => _initialPointerRotation = Pointer.LocalRotation;

    protected override void Tick()
    {
        if (Camera is null)
        {
            return;
        }

        SetVisible(EndlessLandscape.Instance.ActiveHero is { IsCurrentlyAnimated: false, IsControlled: true });
        if (Target is null)
        {
            return;
        }

        Vector3 target = Target.Transform.Position;
        Vector3 direction = (target - Transform.Parent!.Position).Normalized;
        Vector3 inView = Camera.WorldToViewport(target);
        Pointer.Entity.Layer = Entity.Layer;
        if (inView.Z > 0 && Viewport.Contains(inView.XY))
        {
            FlyToAndHover(target, Camera);
        }
        else
        {
            float sideRadius = Scalar.Lerp(_r2for5x4, _r2for16x9, Camera.Aspect / AspectScale);
            Orbit(Scalar.Lerp(sideRadius, _r1, MathF.Abs(direction.Z)));
        }

        Transform.Rotation = Quaternion.Looking(direction);
    }

    private void FlyToAndHover(Vector3 target, Camera mapCamera)
    {
        _time2 = 0;
        if (_time1 < 1)
        {
            _time1 += Clock.Delta;
            Vector3 overTarget = mapCamera.WorldToViewport(target + Vector3.Up * _pointerHeight);
            Pointer.Position = _fromPos.LerpTo(PointerRenderCamera.ViewportToWorld(overTarget), _time1);
            Pointer.Rotation = Quaternion.Lerp(_fromRot, Hovering, Scalar.Clamp01(_time1));
            return;
        }

        float bob = 0.5f - MathF.Abs(Scalar.Repeat(Clock.Time, 1) - 0.5f);
        Pointer.Entity.Layer = Layers.Default;
        RememberPlace();
        Pointer.Position = target + Vector3.Up * (_pointerHeight + bob);
        Pointer.Rotation = Hovering;
    }

    private void Orbit(float radius)
    {
        _time1 = 0;
        if (_time2 < 1)
        {
            _time2 += Clock.Delta;
            Pointer.Position = _fromPos.LerpTo(Transform.PointToWorld(Vector3.Forward * radius), _time2);
        }
        else
        {
            Pointer.LocalPosition = Vector3.Forward * radius;
        }

        Pointer.LocalRotation = _initialPointerRotation;
        RememberPlace();
    }

    private void RememberPlace() => (_fromPos, _fromRot) = (Pointer.Position, Pointer.Rotation);
}
