/*
 * On creation the gate draws three different digits from 0 to 5, shows them as localised words and
 * wires up six number buttons. Each click extends the answer, and Done is raised at the first
 * wrong digit or after the third right one.
 */
using Stage.Animation;
using Stage.Widgets;
using Tovi.Engine.Extensions;

namespace Tovi.UI;

/// <summary>
/// A gate that only a reader can pass: three digits written as words, to be pressed in order.
/// Closing it is left to whoever listens to <see cref="Done"/>.
/// </summary>
public sealed class ParentControlPopup : WindowPopup
{
    private const int QuestionLength = 3;
    private const float GrowSeconds = 0.2f;

    private readonly Vector3 _numberButtonMaxScale = new(1.2f);
    private readonly Button[] _numbers = new Button[6];
    private Label _questionLabel = null!;
    private string _question = "";
    private string _answer = "";

    /// <summary>The gate, and whether it was passed.</summary>
    public event Action<ParentControlPopup, bool>? Done;

    public void OnDone(bool success) => Done?.Invoke(this, success);

    public void OnNumberClick(Button button, int digit)
    {
        _answer += digit;
        // No digit occurs twice in a question, so a pressed button is not needed again.
        button.IsEnabled = false;
        button.Transform.ScaleTo(_numberButtonMaxScale, GrowSeconds);

        // For the question "305", pressing 3 and then 5 gives "35", which is no prefix, so the
        // gate fails at the second press.
        bool isRightSoFar = _question.StartsWith(_answer, StringComparison.Ordinal);
        if (!isRightSoFar || _answer.Length == QuestionLength)
        {
            OnDone(isRightSoFar);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Each pass of foreach has its own digit for the click handler to capture; a for loop's
        // single variable would read 6 by the time of a click.
        foreach (int digit in Enumerable.Range(0, _numbers.Length))
        {
            _numbers[digit] = Entity.FindChildRecoursively("NumberButton" + digit)!.Require<Button>();
            _numbers[digit].Clicked.Add(() => OnNumberClick(_numbers[digit], digit));
        }

        while (_question.Length < QuestionLength)
        {
            char digit = (char)('0' + Dice.Range(0, _numbers.Length));
            _question += _question.Contains(digit) ? "" : digit;
        }

        _questionLabel = Entity.FindChildRecoursively("QuestionLabel")!.Require<Label>();
        _questionLabel.Text =
            string.Join(" ", _question.Select(digit => Localisation.Get("PARENTSCONTROL_NUMBER_" + digit)));
    }

    /// <summary>
    /// Reports a failure instead of closing, so the listener takes the popup down as for any other
    /// outcome.
    /// </summary>
    protected override void OnBackPressed() => OnDone(false);
}
