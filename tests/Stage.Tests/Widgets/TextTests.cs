/*
 * Checks how text is wrapped, shrunk, tagged, translated and typed. The layout tests read a
 * label's lines right after setting its properties, while the tests of links and languages put
 * their widgets on the desk first. Localisation is reached through static members, so the language
 * and table are not held by the label under test.
 */
using Stage.Canvas;
using Stage.Widgets;

namespace Stage.Tests.Widgets;

public sealed class TextTests : IDisposable
{
    private readonly WidgetDesk _desk = new();

    public void Dispose() => _desk.Dispose();

    [Fact]
    public void A_label_wraps_between_words_and_shrinks_only_when_it_must()
    {
        var label = new Label("one two three\nfour") { FontSize = 40, Width = 190 };
        Assert.Equal(["one two", "three", "four"], label.Lines);
        Assert.Equal(40, label.ShownFontSize);

        // Without a height the label kept its size and used three lines. Now it shrinks until the
        // text fits, and at the smaller size the first three words share a line again.
        label.Height = 70;
        Assert.Equal(["one two three", "four"], label.Lines);
        Assert.InRange(label.ShownFontSize, 20, 30);

        // A single word has no place to wrap, so only a smaller size can fit it to the width.
        label.Text = "Достопримечательность";
        Assert.Single(label.Lines);
        Assert.InRange(label.ShownFontSize, 10, 20);
    }

    [Fact]
    public void Tags_are_hidden_and_a_link_is_found_on_every_line_it_wraps_onto()
    {
        const string Tagged = "1 < 2 <color=#FF0000>see <link=\"terms\">our terms</link></color> now";
        var text = new CanvasText(Tagged) { Width = 240 };
        _desk.Put(text);
        Assert.Equal(["1 < 2 see our", "terms now"], text.Lines);

        string? LinkBefore(int index) => text.LinkAt(text.Transform.PointToWorld(text.GapBefore(index).WithZ(0)));
        // Indexes count the shown characters, without tags: 11 falls in "our" on the first line,
        // 16 in "terms" on the second, and 23 is the end of the text.
        Assert.Equal([null, "terms", "terms", null], new[] { 1, 11, 16, 23 }.Select(LinkBefore));
    }

    [Fact]
    public void A_localised_label_follows_the_language_until_it_is_disabled()
    {
        Localisation.Table.Read(
            "# A remark\nKey | English | Russian\nT_PLAY | Play\\nnow | Играть\r\nT_BAD | One cell");
        Localisation.Table.Read("Key | English\nT_MORE | More\nT_PLAY | Again");
        var label = new Label();
        var localised = new LocalisedLabel("T_PLAY");
        _desk.Put(label, localised);
        Assert.Equal("Play\nnow", label.Text);
        // One error is for the row with a single cell and one for the repeated T_PLAY, whose first
        // text is kept.
        Assert.Equal(2, _desk.World.Messages(LogLevel.Error).Count());

        Localisation.Language = "Russian";
        // A text with no Russian falls back to English, and an unknown key comes back as itself.
        Assert.Equal(("More", "T_NONE"), (Localisation.Get("T_MORE"), Localisation.Get("T_NONE")));
        localised.IsEnabled = false;
        Localisation.Language = "English";
        Assert.Equal("Играть", label.Text);
    }

    [Fact]
    public void Every_text_of_the_game_is_there_once_in_English_and_in_Russian()
    {
        TextTable table = Localisation.Table;

        Assert.Empty(_desk.World.Logs);
        Assert.DoesNotContain(
            table.Keys,
            key => table.Find(key, "English") is null || table.Find(key, "Russian") is null);
    }

    [Fact]
    public void A_text_field_notifies_at_once_and_again_when_its_handler_writes_back()
    {
        var field = new TextField { Content = TextContent.Digits };
        List<string> heard = [];
        field.Changed += text =>
        {
            heard.Add(text);
            field.Text = text == "9" ? "79" : text;
        };

        // The letter is refused without a notification. The 9 is heard, then the handler's 79 is
        // heard from within that call; writing 79 once more changes nothing, which ends the
        // recursion.
        field.Type('x');
        field.Type('9');
        field.IsInteractive = false;
        field.Type('1');

        Assert.Equal(["9", "79"], heard);
        Assert.Equal("79", field.Text);
    }
}
