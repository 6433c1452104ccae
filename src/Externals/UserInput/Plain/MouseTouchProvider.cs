/*
 * Adapts the full mouse provider to the plain layer by advancing it and copying its touch without
 * the tap flag.
 */
namespace Tovi.Mossle.UserInput;

/// <summary>One touch from the mouse.</summary>
public class MouseTouchProvider : ITouchProvider
{
    private readonly Tovi.UserInput.MouseTouchProvider _mouse = new();
    private readonly List<Touch> _touches = [];

    public IReadOnlyList<Touch> Touches => _touches;

    public void ClearTouches() => _touches.Clear();

    public void Update()
    {
        // Comes before the copy, which would otherwise hold the previous frame's touch.
        _mouse.Update();
        _touches.Clear();
        _touches.AddRange(_mouse.Touches.Select(WithoutTap));
    }

    private static Touch WithoutTap(Tovi.UserInput.Touch touch) => new(
        touch.Id, touch.Position, touch.DeltaPosition, touch.DeltaTime, touch.TouchFirstFrame, touch.TouchLastFrame);
}
