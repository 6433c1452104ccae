using Stage.Audio;

namespace Workbench.Sounds;

/// <summary>One variation of a cue, or a playlist.</summary>
public sealed class Take(string name, int variation, Waveform waveform, bool loops, bool isMusic)
{
    /// <summary>A cue's second variation is named "Cue-2", and so on.</summary>
    public string Name => variation == 0 ? name : $"{name}-{variation + 1}";

    public int Variation => variation;

    public bool Loops => loops;

    public bool IsMusic => isMusic;

    public double Seconds => waveform.Seconds;

    /// <summary>The sound, from -1 to 1, synthesised on first use.</summary>
    public float[] Samples =>
        field ??= Array.ConvertAll(waveform.Synthesise(), sample => (float)sample / short.MaxValue);

    /// <summary>Synthesises a whole bank.</summary>
    public static IReadOnlyList<Take> AllOf(SoundBank bank)
    {
        Take[] takes =
        [
            .. bank.Groups.Values.SelectMany(VariationsOf),
            .. bank.Playlists.Select(music => new Take(music.Key, 0, music.Value, loops: true, isMusic: true)),
        ];
        Parallel.ForEach(takes, take => _ = take.Samples);
        return takes;
    }

    private static IEnumerable<Take> VariationsOf(SoundGroup group) => group.Variations.Select((variation, index) =>
        new Take(group.Name, index, variation, group.Loops, isMusic: false));
}
