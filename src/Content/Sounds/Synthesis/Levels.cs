namespace Content.Sounds.Synthesis;

/// <summary>Measures sounds, in decibels below full scale.</summary>
public static class Levels
{
    /// <summary>About the time over which the ear sums a sound up.</summary>
    private const double WindowSeconds = 0.2;

    private const int SlicesPerWindow = 10;

    /// <summary>Neither ears nor small speakers make much of what lies below this.</summary>
    private const double LowestHeardHertz = 150;

    public static double Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        return 20 * Math.Log10(peak);
    }

    /// <summary>The power of the loudest fifth of a second, without the deep bass.</summary>
    public static double Loudness(ReadOnlySpan<float> samples)
    {
        const int SliceSamples = (int)(WindowSeconds * Tape.SampleRate / SlicesPerWindow);
        var ear = new Filter(LowestHeardHertz);
        var slices = new double[(samples.Length / SliceSamples) + 1];
        for (var i = 0; i < samples.Length; i++)
        {
            var heard = ear.HighPass(samples[i]);
            slices[i / SliceSamples] += heard * heard;
        }

        var loudest = Enumerable.Range(0, slices.Length).Max(first => slices.Skip(first).Take(SlicesPerWindow).Sum());
        return 10 * Math.Log10(loudest / (SliceSamples * SlicesPerWindow));
    }
}
