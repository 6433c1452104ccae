using Stage.Physics;
using Stage.Widgets;
using Tovi.Audio;

namespace Tovi.Mossle;

/// <summary>
/// A level in which clay is worked into an outline and then, if it has slots for them, given its details.
/// </summary>
public sealed class PlasticMinigame : MinigameBase
{
    /// <summary>The pictures of the forms, and their shadows in the same order.</summary>
    internal TextureWidget[] _textures = [];

    internal TextureWidget[] _textureShadows = [];
    internal PlaceHolder[] _detailSlots = [];

    /// <summary>Carries the position tweener that brings the details in.</summary>
    internal Entity? _boxWithDetailsPanel;

    internal TextureWidget? _completeFormShadow;

    private bool _isDone;
    private int _placedDetailsCnt;
    private Mass[]? _masses;

    /// <summary>Runs when the details stage begins.</summary>
    public BindingList OnShapeComplete { get; } = [];

    public int TexturesCount => _textures.Length;

    public bool HasDetails => _detailSlots.Length > 0;

    /// <summary>The clay has filled its outline, though details may still be missing.</summary>
    public bool IsShaped => _isDone || IsDone;

    /// <summary>
    /// Begins the details stage, once. It is not the framework's completion, which follows the last detail.
    /// </summary>
    public new void Done()
    {
        if (_isDone)
        {
            return;
        }

        _isDone = true;
        _masses ??= AllInChildren<Mass>();
        SetMassesEnabled(false);
        OnShapeComplete.Run();
        _completeFormShadow?.ShowPictureOf(_textureShadows.Single(shadow => shadow.Depth == _textureShadows.Length));
        foreach (PlaceHolder slot in _detailSlots)
        {
            Sound.PlastDone.Play();
            slot.Unhide();
            slot.PlacableObjectAccepted += CountDetail;
        }
    }

    /// <summary>
    /// Slides the details away; once they are gone, back and the levels go too, so that nobody leaves the celebration.
    /// </summary>
    public void HideDetailsPanel()
    {
        PositionTweener slide = _boxWithDetailsPanel!.Require<PositionTweener>();
        slide.Finished.Set(Complete);
        slide.PlayReverse();
    }

    public void SetMassesEnabled(bool isEnabled)
    {
        foreach (Entity element in (_masses ?? []).SelectMany(mass => mass.Stuff))
        {
            element.Require<FlatCollider>().IsEnabled = isEnabled;
        }
    }

    public void SelectShapeWndOpening(SelectMinigameWnd window) => SetMassesEnabled(false);

    /// <summary>Clay that has frozen for its details stays frozen.</summary>
    public void SelectShapeWndClosing(SelectMinigameWnd window) => SetMassesEnabled(!_isDone);

    protected override void Begin()
    {
        MinigameName = "Plastic";
        base.Begin();
        _masses = AllInChildren<Mass>();
        StackForms();
        _levelLoader?.SelectShapeWnd?.Opening += SelectShapeWndOpening;
        _levelLoader?.SelectShapeWnd?.Closing += SelectShapeWndClosing;
    }

    protected override void OnDestroyed()
    {
        _levelLoader?.SelectShapeWnd?.Opening -= SelectShapeWndOpening;
        _levelLoader?.SelectShapeWnd?.Closing -= SelectShapeWndClosing;
    }

    /// <summary>
    /// In a random order, the front one at depth 0, with all the shadows above them in the same order.
    /// </summary>
    private void StackForms()
    {
        List<int> depths = [.. Enumerable.Range(0, TexturesCount).Select(index => -index)];
        for (int index = 0; index < TexturesCount; index++)
        {
            int depth = depths[Dice.Range(0, depths.Count)];
            depths.Remove(depth);
            _textures[index].Depth = depth;
            _textureShadows[index].Depth = depth + _textureShadows.Length;
        }
    }

    private void CountDetail(PlacableObject detail)
    {
        _placedDetailsCnt++;
        if (_placedDetailsCnt == _detailSlots.Length)
        {
            HideDetailsPanel();
        }
    }

    /// <summary>The next form brings back and the levels back.</summary>
    private void Complete()
    {
        _levelLoader?.HideSelectMinigameButton();
        UiController.HideBackButton();
        base.Done();
    }
}
