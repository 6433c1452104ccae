/*
 * Holds the fixed catalogue of forms, each pairing a glaze with its own finishing clip. Names and
 * details become parts of picture paths, as in "Clay/Cat/Eyes", so they must match the art.
 */
using Stage.Animation;

namespace Content.MiniGames.Clay;

/// <summary>The six things to make.</summary>
internal static class Forms
{
    public static Form Fish { get; } = new("Fish", new("Blue"),
        Clip.Of().Wave(Dial.Roll, 7, 1.2f).Wave(Dial.Y, 14, 1.2f, phase: 0.25f)
            .Wave(Dial.Width, 0.04f, 1.2f, cycles: 2));

    /// <summary>
    /// Must stay below Fish: static initialisers run in textual order, and above it the first entry
    /// would be null.
    /// </summary>
    public static IReadOnlyList<Form> All { get; } =
    [
        Fish,
        new("Duck", new("Yellow"), Clip.Of().Wave(Dial.Roll, 8, 1).Arc(Dial.Y, 16, 1, times: 2)),
        new("Apple", new("Red"), Clip.Of().Hop(36, 0.8f, squash: 0.1f).Hold(0.15f)) { HasSpare = true },
        new("Turtle", new("Green"), Clip.Of().Wave(Dial.X, 16, 1.8f).Wave(Dial.Roll, 3, 1.8f, cycles: 3)),
        new("Cat", new("Orange"), Clip.Of().Wave(Dial.Roll, 6, 1.6f).Wave(Dial.Stretch, 0.03f, 1.6f, cycles: 2))
        {
            Details = ["Eyes", "Muzzle", "Bow"],
        },
        new("Butterfly", new("Lilac"), Clip.Of().Arc(Dial.Width, -0.3f, 1.4f, times: 3).Wave(Dial.Y, 16, 1.4f))
        {
            Details = ["Body", "Flower", "Star", "Heart"],
        },
    ];
}
