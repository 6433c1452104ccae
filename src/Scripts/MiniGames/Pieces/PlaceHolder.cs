using Stage.Physics;
using Stage.Widgets;
using Tovi.Audio;

namespace Tovi.Mossle;

/// <summary>The outline that takes a piece of the same id. Its entity has a sprite and a box collider.</summary>
public class PlaceHolder : DropTarget
{
    internal readonly BindingList events = [];
    internal Entity? _highlightEffect;

    private const int HighlightedDepth = 10;

    private SpriteWidget? _sprite;
    private int _initialDepth;
    private Tweener[] _tweeners = [];

    /// <summary>The child has put a piece in. A forced placement does not raise it.</summary>
    public event Action<PlacableObject>? PlacableObjectAccepted;

    public int Id { get; set; }

    public bool IsBusy { get; set; }

    public BoxCollider BoxCollider => field ??= Require<BoxCollider>();

    public SpriteWidget Sprite => _sprite ??= Require<SpriteWidget>();

    public void Highlight()
    {
        Sprite.Depth = HighlightedDepth;
        Highlighting.Show(Transform, _highlightEffect, _tweeners);
    }

    public void HighlightingFinished() => Sprite.Depth = _initialDepth;

    public void OnPlacableObjectAccepted(PlacableObject pO, bool forcePlace)
    {
        IsBusy = true;
        if (!forcePlace)
        {
            Sound.PieceIncert.Play();
            PlacableObjectAccepted?.Invoke(pO);
            events.Run();
        }

        Hide();
    }

    public void Hide() => Sprite.IsEnabled = false;

    public void Unhide() => Sprite.IsEnabled = true;

    protected override void OnCreated()
    {
        // A piece in flight opens its slots. At rest a slot's wide margin for drops would cover the pieces beside it.
        BoxCollider.IsEnabled = false;
        _initialDepth = Sprite.Depth;
        _tweeners = AllInChildren<Tweener>();
        Array.ForEach(_tweeners, tweener => tweener.Finished.AddIfMissing(HighlightingFinished));
    }
}
