namespace Content.Sounds.Synthesis;

/// <summary>The colour of a held tone: its harmonics, how it starts and ends, and how it wavers.</summary>
internal sealed class Timbre
{
    private const int CycleSamples = 512;

    private readonly float[] _cycle = new float[CycleSamples + 1];

    /// <param name="harmonics">The strengths of the fundamental and the overtones, in order.</param>
    public Timbre(params ReadOnlySpan<double> harmonics)
    {
        for (var i = 0; i < _cycle.Length; i++)
        {
            for (var k = 0; k < harmonics.Length; k++)
            {
                _cycle[i] += (float)(harmonics[k] * Math.Sin(Math.Tau * (k + 1) * i / CycleSamples));
            }
        }
    }

    public static Timbre Pure { get; } = new(1) { AttackSeconds = 0.004, ReleaseSeconds = 0.01 };

    public double AttackSeconds { get; init; } = 0.02;

    public double ReleaseSeconds { get; init; } = 0.05;

    public double VibratoHertz { get; init; } = 5.5;

    /// <summary>How far the pitch wavers, as a fraction of it.</summary>
    public double VibratoDepth { get; init; }

    /// <summary>The strength of the air noise around the tone.</summary>
    public double Breath { get; init; }

    /// <summary>The wave at a phase from 0 up to, but not including, 1.</summary>
    public double At(double phase)
    {
        var place = phase * CycleSamples;
        var index = (int)place;
        return _cycle[index] + ((_cycle[index + 1] - _cycle[index]) * (place - index));
    }
}
