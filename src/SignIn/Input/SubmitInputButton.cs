using Stage.Canvas;

namespace Velmar.Lumo;

/// <summary>Lets a button be pressed only while an input is complete.</summary>
public sealed class SubmitInputButton : Component
{
    internal IInputFieldFormatting _inputFieldFormatting = null!;
    internal CanvasButton _button = null!;

    /// <summary>Also hides the button until then.</summary>
    internal bool _enableObject;

    public IInputFieldFormatting InputFieldFormatting => _inputFieldFormatting;

    protected override void Tick()
    {
        _button.IsInteractive = InputFieldFormatting.InputDone;
        if (_enableObject)
        {
            _button.Entity.IsActive = InputFieldFormatting.InputDone;
        }
    }
}
