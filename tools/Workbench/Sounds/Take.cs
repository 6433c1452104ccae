using Stage.Audio;

namespace Workbench.Sounds;

/// <summary>One variation of a cue, or a playlist.</summary>
public sealed class Take(string name, Waveform waveform, bool loops, bool isMusic)
{
    public string Name => name;

    public bool Loops => loops;

    public bool IsMusic => isMusic;

    public double Seconds => waveform.Seconds;

    /// <summary>The sound, from -1 to 1, synthesised on first use.</summary>
    public float[] Samples =>
        field ??= Array.ConvertAll(waveform.Synthesise(), sample => (float)sample / short.MaxValue);

    /// <summary>Synthesises a whole bank. A group's second variation is named "Group-2", and so on.</summary>
    public static IReadOnlyList<Take> AllOf(SoundBank bank)
    {
        Take[] takes =
        [
            .. bank.Groups.Values.SelectMany(VariationsOf),
            .. bank.Playlists.Select(playlist => new Take(playlist.Key, playlist.Value, loops: true, isMusic: true)),
        ];
        Parallel.ForEach(takes, take => _ = take.Samples);
        return takes;
    }

    private static IEnumerable<Take> VariationsOf(SoundGroup group) => group.Variations.Select((variation, index) =>
        new Take(index == 0 ? group.Name : $"{group.Name}-{index + 1}", variation, group.Loops, isMusic: false));
}
