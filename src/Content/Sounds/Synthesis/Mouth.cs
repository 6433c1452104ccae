namespace Content.Sounds.Synthesis;

/// <summary>The two resonances that turn a buzz into vowels, gliding through a run such as "uai".</summary>
/// <param name="vowels">Letters from "aeiou", and "m" for closed lips.</param>
/// <param name="smallness">1 for a grown person's mouth, more for a smaller one.</param>
internal sealed class Mouth(string vowels, double smallness)
{
    private readonly double[] _lowerHertz = [.. vowels.Select(vowel => Resonances(vowel).Lower * smallness)];
    private readonly double[] _upperHertz = [.. vowels.Select(vowel => Resonances(vowel).Upper * smallness)];
    private Filter _lower;
    private Filter _upper;

    public void Move(double progress)
    {
        _lower.Tune(Contour.At(_lowerHertz, progress), sharpness: 3);
        _upper.Tune(Contour.At(_upperHertz, progress), sharpness: 5);
    }

    /// <summary>Some of the buzz gets by unshaped, so a high voice is not lost between the resonances.</summary>
    public double Shape(double buzz) => (0.25 * buzz) + _lower.BandPass(buzz) + (1.1 * _upper.BandPass(buzz));

    private static (double Lower, double Upper) Resonances(char vowel) => vowel switch
    {
        'a' => (800, 1250),
        'e' => (520, 1850),
        'i' => (320, 2300),
        'o' => (500, 850),
        'u' => (330, 700),
        'm' => (230, 320),
        _ => throw new ArgumentException($"'{vowel}' is not a vowel.", nameof(vowel)),
    };
}
