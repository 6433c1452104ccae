using Stage.Widgets;

/// <summary>One digit of the code, with a marker for a cell that the typing has reached.</summary>
public sealed class TextCell : Component
{
    internal Label _text = null!;
    internal Component _enabledObject = null!;

    public bool Empty => string.IsNullOrEmpty(_text.Text);

    public void SetActive(bool isActive) => _enabledObject.Entity.IsActive = isActive;

    public void SetText(string text) => _text.Text = text;
}
