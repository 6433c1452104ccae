using EngineDI;
using EngineDI.SceneObjectBinding;
using Stage.Widgets;
using Tovi.Audio;
using Tovi.Statistics;

namespace Tovi.Mossle;

/// <summary>Offers garments in a random order, and slides away when the child has put one of them on.</summary>
public class WearingObjectsPanel : SceneObject
{
    /// <summary>At least as many as there are slots.</summary>
    internal PlacableObject[] _templates = [];

    internal Entity[] _slots = [];

    private readonly List<PlacableObject> _instances = [];
    private PositionTweener? _tweener;

    /// <summary>It has begun to slide away. A panel without a tweener never does.</summary>
    public event Action<WearingObjectsPanel>? Hided;

    [Dependency]
    public StatsCollector StatsCollector { get; set; } = null!;

    /// <summary>In the order of the slots; empty before the panel's first frame.</summary>
    public IReadOnlyList<PlacableObject> Garments => _instances;

    public void SubscribeToEvents() => _instances.ForEach(garment => garment.Placed += WearingObjectPlaced);

    public void Show() => _tweener?.PlayForward();

    public void OnHided() => Hided?.Invoke(this);

    protected override void Begin()
    {
        _tweener = GetInChildren<PositionTweener>();
        List<PlacableObject> remaining = [.. _templates];
        foreach (Entity slot in _slots)
        {
            int pick = Dice.Range(0, remaining.Count);
            _instances.Add(slot.AddChild(remaining[pick].Entity).Require<PlacableObject>());
            remaining.RemoveAt(pick);
        }

        if (WearTutorial.IsCompleted)
        {
            SubscribeToEvents();
        }
    }

    private void WearingObjectPlaced(PlacableObject garment)
    {
        garment.Placed -= WearingObjectPlaced;
        StatsCollector.MinigameSuccessfullyComplete("Wearing_" + garment.Entity.Name);

        // One snatched from the leaving panel would count too, and end the level with a slot still bare.
        _instances.ForEach(static other => other.BoxCollider.IsEnabled = false);
        if (_tweener is not null)
        {
            Sound.ClothesBarHid.Play();
            _tweener.PlayReverse();
            OnHided();
        }
    }
}
