/*
 * Builds the parental gate window: a question label over six buttons for the digits 0 to 5, with a
 * ParentControlPopup in charge. The close button calls its OnDone with false.
 */
using Stage.Widgets;
using Tovi.UI;
using static Content.Interface.Kit;

namespace Content.Interface.Windows;

/// <summary>The parental gate: three digits in words, over six buttons.</summary>
internal static class GateWindow
{
    public static Entity Build()
    {
        var frame = new Vector2(870, 460);
        var popup = new ParentControlPopup();
        Entity close = RoundButton("Close").At(frame.X / 2 - 24, frame.Y / 2 - 24);
        close.Require<Button>().Clicked.Add(popup.OnDone, false);
        // Subtracting 2.5 centres the row of numbers: digits 0 and 5 land at x -320 and 320, with
        // 128 from one to the next.
        return Window("GateWindow", popup,
            Frame(frame.X, frame.Y),
            Heading(frame, HeadingText("PARENTSCONTROL_TITLE")),
            Text("PARENTSCONTROL_TASK", 28, new(760, 44)).At(0, 102),
            Entity("QuestionLabel", Label(52, new(760, 76), Palette.Water)).At(0, 30),
            Enumerable.Range(0, 6).Select(digit => Number(digit).At((digit - 2.5f) * 128, -98)),
            close);
    }

    private static Entity Number(int digit)
    {
        Label label = Label(54, new(80, 80));
        label.Text = $"{digit}";
        return RoundButton("Blank").Named("NumberButton" + digit).With(Entity("Digit", label).At(0, 2));
    }
}
