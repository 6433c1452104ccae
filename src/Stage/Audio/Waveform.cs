namespace Stage.Audio;

/// <summary>
/// A mono sound that is synthesised when it is first needed. Its length is declared beforehand, so a game without a
/// sound device knows how long everything lasts and never runs the recipe.
/// </summary>
/// <param name="seconds">How long the sound lasts, or one round of it when it loops.</param>
/// <param name="recipe">
/// Fills a silent buffer of that length with samples from -1 to 1. It runs off the frame loop and must not touch the
/// game.
/// </param>
public sealed class Waveform(float seconds, Action<float[]> recipe) : Asset
{
    /// <summary>Samples a second. Nothing in the game is bright enough to need more.</summary>
    public const int SampleRate = 24_000;

    private readonly Lock _synthesising = new();
    private volatile short[]? _samples;

    public float Seconds => seconds;

    /// <summary>The samples, or null until <see cref="Synthesise"/> has finished. Safe on any thread.</summary>
    public short[]? Samples => _samples;

    /// <summary>Runs the recipe on the calling thread, unless it has run already.</summary>
    public short[] Synthesise()
    {
        lock (_synthesising)
        {
            return _samples ??= RunRecipe();
        }
    }

    private short[] RunRecipe()
    {
        var buffer = new float[(int)MathF.Round(seconds * SampleRate)];
        recipe(buffer);

        var samples = new short[buffer.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (short)MathF.Round(Math.Clamp(buffer[i], -1f, 1f) * short.MaxValue);
        }

        return samples;
    }
}
