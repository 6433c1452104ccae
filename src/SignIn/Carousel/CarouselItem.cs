using Stage.Canvas;

namespace Velmar.Lumo;

/// <summary>One slot of an <see cref="ImagesCarousel"/>.</summary>
public sealed class CarouselItem : Component
{
    internal CanvasImage _image = null!;
    internal CanvasMask _mask = null!;

    private RoutineHandle? _routine;

    /// <summary>The place that it stands at, or is moving to.</summary>
    public int Index { get; private set; }

    public string Description { get; private set; } = "";

    public void Initialize(CarouselItemAsset? asset)
    {
        if (asset is not null)
        {
            (_image.SpriteName, Description) = asset;
        }
    }

    public void SetPositionIndex(int index) => Index = index;

    public void Hide() => _image.IsEnabled = _mask.IsEnabled = false;

    public void Show() => _image.IsEnabled = _mask.IsEnabled = true;

    /// <summary>Glides in real time.</summary>
    public void OneCycle(Vector3 targetPosition, Vector3 targetScale, float duration, Action<CarouselItem>? onEnd) =>
        _routine = StartRoutine(Move(targetPosition, targetScale, duration, onEnd));

    public void Stop() => _routine?.Stop();

    private IEnumerator Move(Vector3 position, Vector3 scale, float duration, Action<CarouselItem>? onEnd)
    {
        (Vector3 startPosition, Vector3 startScale) = (Transform.LocalPosition, Transform.LocalScale);
        for (float elapsed = Clock.RealDelta; elapsed < duration; elapsed += Clock.RealDelta)
        {
            Transform.LocalPosition = startPosition.LerpTo(position, elapsed / duration);
            Transform.LocalScale = startScale.LerpTo(scale, elapsed / duration);
            yield return null;
        }

        (Transform.LocalPosition, Transform.LocalScale) = (position, scale);
        onEnd?.Invoke(this);
        _routine = null;
    }
}
