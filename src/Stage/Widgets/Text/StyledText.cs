/*
 * Turns a tagged string into plain characters and a parallel array with one style for each, which
 * TextBlock measures, breaks into lines and cuts into runs. Parse walks the tags from left to
 * right, copies the text between them in the style in force, and lets Apply work out the style for
 * what follows.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Stage.Widgets;

internal readonly record struct TextStyle(Color? Color, string? Link, bool IsUnderlined);

/// <summary>A text without its tags, and the style that the tags gave each character.</summary>
internal sealed partial class StyledText(string characters, TextStyle[] styles)
{
    public string Characters { get; } = characters;

    public TextStyle[] Styles { get; } = styles;

    public static StyledText Plain(string text) => new(text, new TextStyle[text.Length]);

    /// <summary>Understands color, link and u tags. Anything else in angle brackets is text.</summary>
    public static StyledText Parse(string text)
    {
        var characters = new StringBuilder();
        List<TextStyle> styles = [];
        // Only colors nest, so only they need a stack; link and underline are simply set and
        // cleared.
        Stack<Color?> outerColors = [];
        TextStyle style = default;
        int position = 0;

        void TakeTextUpTo(int end)
        {
            characters.Append(text, position, end - position);
            styles.AddRange(Enumerable.Repeat(style, end - position));
        }

        foreach (Match tag in Tag().Matches(text))
        {
            TakeTextUpTo(tag.Index);
            position = tag.Index + tag.Length;
            style = Apply(tag, style, outerColors);
        }

        // Takes what follows the last tag, or the whole text if there is none: "a<u>b</u>" gives
        // "ab" with only b underlined.
        TakeTextUpTo(text.Length);
        return new StyledText(characters.ToString(), [.. styles]);
    }

    private static TextStyle Apply(Match tag, TextStyle style, Stack<Color?> outerColors)
    {
        if (tag.Groups["rgb"] is { Success: true } rgb)
        {
            outerColors.Push(style.Color);
            return style with { Color = Color.Hex(int.Parse(rgb.Value, NumberStyles.HexNumber, null)) };
        }

        // The last arm is reached by an opening link alone, since an opening color has returned
        // above.
        return tag.Value switch
        {
            "</color>" => style with { Color = outerColors.TryPop(out Color? outer) ? outer : null },
            "</link>" => style with { Link = null },
            "<u>" or "</u>" => style with { IsUnderlined = tag.Value == "<u>" },
            _ => style with { Link = tag.Groups["link"].Value },
        };
    }

    [GeneratedRegex("""<color=#(?<rgb>[0-9a-fA-F]{6})>|<link="?(?<link>[^"<>]*)"?>|</color>|</link>|</?u>""")]
    private static partial Regex Tag();
}
