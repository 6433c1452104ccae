using Content.Sounds.Synthesis;
using Stage.Audio;

namespace Content.Sounds.Cues;

/// <summary>The recipe of a sound cue, with its length and the way it is played.</summary>
internal sealed record Cue(Sound Sound, double Seconds, Action<Tape> Recipe)
{
    /// <summary>How many takes of the recipe there are, each with other noise and <see cref="Tape.Shade"/>.</summary>
    public int Variations { get; init; } = 1;

    /// <summary>Whether it goes on until it is stopped. A loop is always kept in the background.</summary>
    public bool Loops { get; init; }

    /// <summary>Whether it is a little softer than the rest, because it is heard over and over.</summary>
    public bool IsBackground { get; init; }

    /// <inheritdoc cref="SoundGroup.HushesMusic"/>
    public bool HushesMusic { get; init; }

    /// <inheritdoc cref="SoundGroup.RetriggerSeconds"/>
    public float RetriggerSeconds { get; init; } = 0.05f;

    public SoundGroup ToGroup(string? bus)
    {
        var name = Sound.ToString();
        var mastering = Loops || IsBackground ? Mastering.Background : Mastering.Effect;
        var takes = Enumerable.Range(0, Variations)
            .Select(take => mastering.Record(name, Seconds, Loops, Recipe, take));
        return new SoundGroup(name, [.. takes])
        {
            Bus = bus,
            Loops = Loops,
            MostAtOnce = Loops ? 1 : 3,
            RetriggerSeconds = Loops ? 0 : RetriggerSeconds,
            HushesMusic = HushesMusic,
        };
    }
}
