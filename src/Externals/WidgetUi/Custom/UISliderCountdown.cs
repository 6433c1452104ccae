/*
 * Shrinks the _fg entity's bar to nothing over _timer and tells the listeners when it is empty.
 * StartCountdown only starts a tween. Tick watches the bar itself, so whatever brings its fill or
 * its X scale to 0 runs onChange.
 */
using Stage.Widgets;

/// <summary>A bar that runs down to nothing, and then runs <see cref="onChange"/>, once in its life.</summary>
public class UISliderCountdown : Component
{
    public readonly BindingList onChange = [];

    internal Entity _fg = null!;
    internal float _timer;
    internal bool _startOnInitialization;

    private Widget? _fgWidget;
    private SpriteWidget? _fgSprite;
    private bool _notFired = true;

    public void StartCountdown()
    {
        if (_fgSprite is { Style: SpriteStyle.Filled })
        {
            TweenFillAmount.Begin(_fg, _timer, 0);
        }
        else
        {
            ScaleTweener.Start(_fg, _timer, new Vector3(0, _fg.Transform.LocalScale.Y, 0));
        }
    }

    protected override void OnCreated()
    {
        _fgWidget = _fg.Get<Widget>();
        _fgSprite = _fgWidget as SpriteWidget;
    }

    protected override void Begin()
    {
        if (_startOnInitialization)
        {
            StartCountdown();
        }
    }

    protected override void Tick()
    {
        // Without a sprite the first test compares null with 0, which is false, so the scale alone
        // decides.
        if (_notFired && (_fgSprite?.FillAmount == 0 || _fg.Transform.LocalScale.X == 0))
        {
            _notFired = false;
            onChange.Run();
        }
    }
}
