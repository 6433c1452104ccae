using Stage.Widgets;

namespace Content.Services;

/// <summary>Colours a button's face by whether it answers yet, in place of the dimming that buttons get.</summary>
internal sealed class WaitingLook(SpriteWidget face, Color ready, Color waiting) : Component
{
    private Button _button = null!;

    protected override void OnCreated() => _button = Require<Button>();

    protected override void LateTick() => face.Color = _button.IsInteractive ? ready : waiting;
}
