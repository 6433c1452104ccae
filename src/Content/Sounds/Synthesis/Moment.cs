namespace Content.Sounds.Synthesis;

/// <summary>A place on a tape and a strength: where, and how loudly, the next sound is made.</summary>
internal readonly record struct Moment(Tape Tape, double Seconds, double Gain)
{
    public Moment After(double seconds, double gain = 1) => new(Tape, Seconds + seconds, Gain * gain);

    public Moment Scaled(double gain) => After(0, gain);

    /// <inheritdoc cref="Tape.Chance"/>
    public double Chance(double from, double to) => Tape.Chance(from, to);

    /// <summary>Moments strewn over a while, uneven in spacing and strength and weaker at both ends.</summary>
    public IEnumerable<Moment> Scatter(double seconds, double perSecond)
    {
        var count = Math.Max(1, (int)(seconds * perSecond));
        for (var i = 0; i < count; i++)
        {
            var progress = (i + Chance(0, 1)) / count;
            yield return After(progress * seconds, Chance(0.35, 1) * Contour.At([0.4, 1, 0.9, 0.7, 0.15], progress));
        }
    }
}
