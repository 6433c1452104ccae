using System.Diagnostics.CodeAnalysis;
using Stage.Widgets;

namespace Stage.Canvas;

/// <summary>A line of text that a keypad on the screen fills in.</summary>
public sealed class TextField : Component
{
    private const float BlinkSeconds = 0.5f;

    private string _text = "";
    private int _caretPosition;

    /// <summary>Raised with the new text inside every set that changes it. A handler may set the text again.</summary>
    public event Action<string>? Changed;

    /// <summary>Shows the text. A field without one only holds it.</summary>
    public Label? Label { get; set; }

    /// <summary>Blinks at the caret's position in the label while the field is interactive.</summary>
    public Widget? Caret { get; set; }

    /// <summary>Limits typing. Code may set any text.</summary>
    public TextContent Content { get; set; }

    /// <summary>The most characters that can be typed; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>When cleared, typing does nothing.</summary>
    public bool IsInteractive { get; set; } = true;

    [AllowNull]
    public string Text
    {
        get => _text;
        set
        {
            value ??= "";
            if (value != _text)
            {
                _text = value;
                Label?.Text = value;
                Changed?.Invoke(value);
            }
        }
    }

    /// <summary>The number of characters before the caret.</summary>
    public int CaretPosition
    {
        get => Math.Min(_caretPosition, _text.Length);
        set => _caretPosition = Math.Max(value, 0);
    }

    /// <summary>Puts in a character at the caret, as the player does, if the field accepts it.</summary>
    public void Type(char character)
    {
        bool isFull = CharacterLimit > 0 && _text.Length >= CharacterLimit;
        if (IsInteractive && !isFull && (Content == TextContent.Anything || char.IsAsciiDigit(character)))
        {
            int at = CaretPosition++;
            Text = _text.Insert(at, character.ToString());
        }
    }

    protected override void OnEnabled() => Label?.Text = _text;

    protected override void LateTick()
    {
        if (Caret is not null && Label is not null)
        {
            Caret.IsEnabled = IsInteractive && (int)(Clock.RealTime / BlinkSeconds) % 2 == 0;
            Caret.Transform.Position = Label.Transform.PointToWorld(Label.GapBefore(CaretPosition).WithZ(0));
        }
    }
}
