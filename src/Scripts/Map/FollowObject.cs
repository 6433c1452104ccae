/*
 * Carries the camera and the attraction pointer along with an entity by becoming its child.
 * Assigning FollowObj moves the rig at once, and LateTick undoes any rotation inherited from the
 * new parent. OnCreated must have run before AttractionPointer or SetCameraParent is used.
 */
using Stage.Rendering;

namespace Tovi.Mossle;

/// <summary>The camera rig. It hangs on whatever it follows, and never turns with it.</summary>
public sealed class FollowObject : Component
{
    private static FollowObject? _instance;

    private Camera _camera = null!;
    private Entity? _followObj;

    static FollowObject() => GameStatics.OnReset(() => _instance = null);

    public AttractionPointer AttractionPointer { get; private set; } = null!;

    public Entity? FollowObj
    {
        get => _followObj;
        set
        {
            _followObj = value;
            // The parent comes first, because the zero position is local to it. With null there is
            // no parent, and the rig goes to the world's origin.
            Transform.Parent = value?.Transform;
            Transform.LocalPosition = Vector3.Zero;
            Transform.Rotation = Quaternion.Identity;
        }
    }

    public static void ResetRotation() => _instance?.Transform.Rotation = Quaternion.Identity;

    public void SetCameraParent(Transform parent)
    {
        // The camera is recentred only when its parent changes, so repeated calls leave its local
        // position alone.
        if (_camera.Transform.Parent != parent)
        {
            _camera.Transform.Parent = parent;
            _camera.Transform.LocalPosition = Vector3.Zero;
        }
    }

    protected override void OnCreated()
    {
        _instance = this;
        _camera = GetInChildren<Camera>()!;
        AttractionPointer = GetInChildren<AttractionPointer>(includeInactive: true)!;
    }

    protected override void Begin()
    {
        if (_followObj is not null)
        {
            Transform.Position = _followObj.Transform.Position;
        }
    }

    /// <summary>
    /// Runs after the Tick in which heroes move and turn.
    /// </summary>
    protected override void LateTick() => ResetRotation();
}
