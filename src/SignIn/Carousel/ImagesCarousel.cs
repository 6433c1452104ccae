using Stage.Widgets;

namespace Velmar.Lumo;

/// <summary>
/// An endless row of pictures. The slots glide one place at a time, and the one that leaves the first place comes back
/// at the last with the next picture.
/// </summary>
public sealed class ImagesCarousel : Component
{
    private const float OneCycleSeconds = 0.65f;
    private const float PauseSeconds = 1;

    /// <summary>Where they stand at first are the places.</summary>
    internal List<CarouselItem> _items = [];
    internal List<CarouselItemAsset> _assets = [];

    /// <summary>The caption is that of the picture in this slot's first place.</summary>
    internal CarouselItem _headerItem = null!;
    internal Label? _header;

    private readonly List<CarouselPosition> _carouselPositions = [];
    private int _headerPositionIndex;
    private int _assetIndex;
    private RoutineHandle? _cycle;

    public void Enable() => _cycle = StartRoutine(Cycling());

    /// <summary>A move that is under way finishes.</summary>
    public void Disable()
    {
        _cycle?.Stop();
        _cycle = null;
    }

    protected override void OnCreated()
    {
        _headerPositionIndex = Math.Max(_items.IndexOf(_headerItem), 0);
        foreach (CarouselItem item in _items)
        {
            item.SetPositionIndex(_carouselPositions.Count);
            _carouselPositions.Add(new CarouselPosition(item.Transform.LocalPosition, item.Transform.LocalScale));
        }

        if (_assets.Count == 0)
        {
            Log.Error("Fill sprites!");
        }

        foreach (CarouselItem item in _items.Skip(1))
        {
            item.Initialize(NextAsset());
        }
    }

    private CarouselItemAsset? NextAsset() => _assets.Count == 0 ? null : _assets[_assetIndex++ % _assets.Count];

    private IEnumerator Cycling()
    {
        while (true)
        {
            OneCycle();
            yield return Wait.Seconds(OneCycleSeconds + PauseSeconds);
        }
    }

    private void OneCycle()
    {
        foreach (CarouselItem item in _items)
        {
            bool wraps = item.Index == 0;
            int place = (wraps ? _carouselPositions.Count : item.Index) - 1;
            if (wraps)
            {
                item.Hide();
            }

            if (place == _headerPositionIndex)
            {
                _header?.Text = Localisation.Find(item.Description) ?? "";
            }

            item.SetPositionIndex(place);
            (Vector3 position, Vector3 scale) = _carouselPositions[place];
            item.OneCycle(position, scale, OneCycleSeconds, wraps ? Reappear : null);
        }
    }

    private void Reappear(CarouselItem item)
    {
        item.Show();
        item.Initialize(NextAsset());
    }

    private readonly record struct CarouselPosition(Vector3 Position, Vector3 Scale);
}
