/*
 * Prepares Arabic for a label that draws characters from left to right and does no shaping of its
 * own. Shape treats each line alone and returns lines without a letter from the table as they are.
 * Join picks the letter forms while the neighbours are still in reading order; Reorder then turns
 * the line round, so it has to come second. Both use NextBase to look past vowel marks, which stay
 * behind their letter.
 */
using System.Text;

namespace WidgetUi;

/// <summary>Turns Arabic text into the joined letter forms, in the left-to-right order, that a label draws.</summary>
public static class ArabicShaper
{
    private const char Lam = '\u0644';
    private const char Tatweel = '\u0640';
    /// <summary>
    /// Partners sit side by side, so index ^ 1 finds the other one: '(' at 0 gives ')' at 1, and
    /// the reverse.
    /// </summary>
    private const string Brackets = "()[]{}<>«»";

    /// <summary>
    /// Each letter's isolated form; its final, initial and medial forms follow it, as far as it has them.
    /// </summary>
    private static readonly Dictionary<char, Letter> Letters = ListLetters();

    /// <summary>The isolated ligature of lam with each kind of alef; the final form follows it.</summary>
    private static readonly Dictionary<char, char> LamAlefLigatures = new()
    {
        ['\u0622'] = '\uFEF5',
        ['\u0623'] = '\uFEF7',
        ['\u0625'] = '\uFEF9',
        ['\u0627'] = '\uFEFB',
    };

    /// <summary>Shapes each line. Numbers and words of other scripts keep their own reading order.</summary>
    public static string Shape(string text)
    {
        var lines = text.Split('\n').Select(line => line.Any(Letters.ContainsKey) ? Reorder(Join(line)) : line);
        return string.Join('\n', lines);
    }

    private static string Join(string line)
    {
        var joined = new StringBuilder(line.Length);
        // True while the character before reaches out to join the current one.
        var joinsBack = false;
        for (var i = 0; i < line.Length; i++)
        {
            var character = line[i];
            if (!Letters.TryGetValue(character, out var letter))
            {
                joined.Append(character);
                // A vowel mark leaves the join as it was and a tatweel carries one on. Other
                // characters, such as a space, break it.
                joinsBack = IsVowelMark(character) ? joinsBack : character == Tatweel;
                continue;
            }

            var next = NextBase(line, i);
            // At the end of the line '\0' stands in. It is not in the table, so nothing joins to
            // it.
            var following = next < line.Length ? line[next] : '\0';
            if (character == Lam && LamAlefLigatures.TryGetValue(following, out var ligature))
            {
                // The marks between lam and alef are kept, after the ligature. The index then
                // moves to the alef, which the loop steps over, and alef does not join onwards.
                joined.Append(joinsBack ? (char)(ligature + 1) : ligature).Append(line, i + 1, next - i - 1);
                joinsBack = false;
                i = next;
                continue;
            }

            var joinsOn = letter.JoinsNext && AcceptsJoin(following);
            joined.Append(letter.Form(joinsBack, joinsOn));
            joinsBack = joinsOn;
        }

        return joined.ToString();
    }

    private static string Reorder(string line)
    {
        var drawn = new StringBuilder(line.Length);
        var start = 0;
        while (start < line.Length)
        {
            var end = ReadsLeftToRight(line[start]) ? EndOfForeignRun(line, start) : NextBase(line, start);
            var bracket = Brackets.IndexOf(line[start]);
            // Each piece goes in front of those already drawn, which reverses the line but not the
            // piece. Two Arabic letters a and b in "ab 12" come out as "12 ba".
            drawn.Insert(0, line[start..end]);
            if (bracket >= 0)
            {
                // Turning the line round swaps the sides of a pair, so each bracket is replaced by
                // its mirror image.
                drawn[0] = Brackets[bracket ^ 1];
            }

            start = end;
        }

        return drawn.ToString();
    }

    /// <summary>
    /// The run ends after its last left-to-right character. The comma and space in "Hello, 12" stay
    /// inside, while trailing ones are left to the Arabic order. The first character is itself
    /// left-to-right, so the result lies past start and Reorder moves on.
    /// </summary>
    private static int EndOfForeignRun(string line, int start)
    {
        var end = start;
        for (var i = start; i < line.Length && !IsArabicLetter(line[i]) && !Brackets.Contains(line[i]); i++)
        {
            if (ReadsLeftToRight(line[i]))
            {
                end = i + 1;
            }
        }

        return end;
    }

    /// <summary>
    /// Gives line.Length when no base character follows, so a caller must check before it indexes.
    /// </summary>
    private static int NextBase(string line, int index)
    {
        var next = index + 1;
        while (next < line.Length && IsVowelMark(line[next]))
        {
            next++;
        }

        return next;
    }

    private static bool AcceptsJoin(char character) =>
        character == Tatweel || (Letters.TryGetValue(character, out var letter) && letter.JoinsPrevious);

    private static bool IsVowelMark(char character) => character is (>= '\u064B' and <= '\u065F') or '\u0670';

    private static bool IsArabicLetter(char character) =>
        char.IsLetter(character) && character is (>= '\u0600' and <= '\u06FF') or (>= '\uFB50' and <= '\uFEFC');

    /// <summary>
    /// Arabic digits are digits and not letters, so they count here and numbers keep their order.
    /// Surrogates count too, which keeps the halves of a pair together.
    /// </summary>
    private static bool ReadsLeftToRight(char character) =>
        char.IsSurrogate(character) || (char.IsLetterOrDigit(character) && !IsArabicLetter(character));

    private static Dictionary<char, Letter> ListLetters()
    {
        var letters = new Dictionary<char, Letter>();

        // Unicode lists the forms letter after letter; each digit is the number of forms of one letter.
        void AddRun(char firstLetter, char firstForm, string formCounts)
        {
            foreach (var count in formCounts.Select(digit => digit - '0'))
            {
                // The letter moves on by one and the form by the count: U+0621 has one form at
                // U+FE80, so U+0622 starts at U+FE81 and, having two, puts U+0623 at U+FE83.
                letters[firstLetter++] = new Letter(firstForm, count);
                firstForm += (char)count;
            }
        }

        AddRun('\u0621', '\uFE80', "12222424244444222244444444");
        // Tatweel, U+0640, falls between the runs and is not in the table, which is why Join and
        // AcceptsJoin test for it by name.
        AddRun('\u0641', '\uFED1', "4444444224");
        AddRun('\u067E', '\uFB56', "4");
        AddRun('\u0686', '\uFB7A', "4");
        AddRun('\u0698', '\uFB8A', "2");
        AddRun('\u06A9', '\uFB8E', "4");
        AddRun('\u06AF', '\uFB92', "4");
        AddRun('\u06CC', '\uFBFC', "4");
        return letters;
    }

    private readonly record struct Letter(char Isolated, int FormCount)
    {
        public bool JoinsPrevious => FormCount >= 2;

        /// <summary>
        /// Letters with two forms, such as alef, join only the letter before them.
        /// </summary>
        public bool JoinsNext => FormCount == 4;

        /// <summary>
        /// The offsets are 0 isolated, 1 final, 2 initial and 3 medial. Beh starts at U+FE8F, so
        /// joined on both sides it is U+FE92.
        /// </summary>
        public char Form(bool joinsBack, bool joinsOn) => (char)(Isolated + (joinsBack ? 1 : 0) + (joinsOn ? 2 : 0));
    }
}
