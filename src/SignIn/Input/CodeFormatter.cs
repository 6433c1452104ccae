/*
 * Mirrors the hidden field into the cells on each change, so the field's text is the one source
 * from which the cells and InputDone follow.
 */
using Stage.Canvas;

namespace Velmar.Lumo;

/// <summary>Shows a hidden input one digit to a cell. The code is as long as there are cells.</summary>
public sealed class CodeFormatter : Component, IInputFieldFormatting
{
    internal TextField _inputField = null!;
    internal TextCell[] _textCells = [];

    public bool InputDone { get; private set; }

    public string InputText => _inputField.Text;

    public void Clear()
    {
        _inputField.Text = "";
        _textCells[0].SetActive(true);
    }

    public void SetInteractable(bool isInteractable) => _inputField.IsInteractive = isInteractable;

    public void SetCode(string code) => _inputField.Text = code;

    protected override void OnEnabled() => _inputField.Changed += OnValueChanged;

    protected override void Begin() => Clear();

    protected override void OnDisabled() => _inputField.Changed -= OnValueChanged;

    private void OnValueChanged(string newValue)
    {
        if (newValue.Length > _textCells.Length)
        {
            // Writing the shorter text counts on Changed coming again, which then fills the cells.
            SetCode(newValue[.._textCells.Length]);
            return;
        }

        for (int index = 0; index < _textCells.Length; index++)
        {
            _textCells[index].SetText(index < newValue.Length ? newValue[index].ToString() : "");
            // With four cells and "12", cells 0 and 1 hold digits and cells 0 to 2 are marked, the
            // last being the next to fill.
            _textCells[index].SetActive(index <= newValue.Length);
        }

        InputDone = !_textCells[^1].Empty;
    }
}
