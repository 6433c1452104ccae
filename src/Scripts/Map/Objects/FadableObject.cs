using EngineDI;
using EngineDI.SceneObjectBinding;
using Stage.Physics;
using Stage.Rendering;

namespace Tovi.Mossle;

/// <summary>Scenery that fades away while the camera is close, so that it never hides the hero.</summary>
public sealed class FadableObject : SceneObject
{
    internal Material _transparentMaterial = null!;
    internal Collider? _boundingCollider;

    /// <summary>The edge of the cube round the camera that the object's box must not touch.</summary>
    internal float _fadeoutDistance = 2;

    private const string AlphaProperty = "_Alpha";
    private const int FadeFrames = 10;

    /// <summary>The box is made so tall that the camera's height does not matter.</summary>
    private static readonly Vector3 ExtraHeight = new(0, 200, 0);

    private Bounds _bounds;
    private Renderer _renderer = null!;
    private Material? _opaqueMaterial;
    private bool _isFading;
    private bool _isVisible = true;

    [Dependency]
    public Camera? Camera { get; set; }

    public void FadeOut()
    {
        if (_isVisible && !_isFading)
        {
            _renderer.Material = _transparentMaterial;
            StartRoutine(Fade(from: 1, to: 0));
        }
    }

    public void FadeIn()
    {
        if (!_isVisible && !_isFading)
        {
            StartRoutine(Fade(from: 0, to: 1));
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Bounds own = _boundingCollider?.Bounds ?? Require<MeshView>().Mesh!.Bounds;
        _bounds = own with { Size = own.Size + ExtraHeight };
        _renderer = Require<Renderer>();
        _opaqueMaterial = _renderer.Material;
    }

    // A fade dies with its deactivated entity, and would otherwise count as running for ever.
    protected override void OnDisabled()
    {
        if (!Entity.IsActiveInWorld)
        {
            (_isFading, _isVisible, _renderer.Material) = (false, true, _opaqueMaterial);
        }
    }

    protected override void Tick()
    {
        if (Camera is null)
        {
            return;
        }

        // Two boxes touch when the centre of one lies in the other grown by the first one's size.
        var reach = new Bounds(Transform.Position, _bounds.Size + new Vector3(_fadeoutDistance));
        if (reach.Contains(Camera.Transform.Position))
        {
            FadeOut();
        }
        else
        {
            FadeIn();
        }
    }

    private IEnumerator Fade(float from, float to)
    {
        _isFading = true;
        for (int frame = 1; frame <= FadeFrames; frame++)
        {
            _transparentMaterial.SetFloat(AlphaProperty, Scalar.Lerp(from, to, (float)frame / FadeFrames));
            yield return Wait.EndOfFrame;
        }

        _isFading = false;
        _isVisible = to > from;
        if (_isVisible)
        {
            _renderer.Material = _opaqueMaterial;
        }
    }
}
