using Stage.Audio;

namespace Content.Sounds.Synthesis;

/// <summary>
/// The finish that every recipe gets: a little room, no rumble, no harsh highs, quiet ends and a set loudness. Recipes
/// therefore only balance their own sounds against one another.
/// </summary>
/// <param name="Loudness">What <see cref="Levels.Loudness"/> comes to, unless the peaks would be too high.</param>
/// <param name="RoomShare">How much of the room is heard.</param>
/// <param name="RoomFeedback">How long the room rings, from 0 to just under 1.</param>
internal sealed record Mastering(double Loudness, double RoomShare, double RoomFeedback)
{
    private const double HighestPeak = -3.5;
    private const double LowestHertz = 45;
    private const double HighestHertz = 6500;
    private const double FadeInSeconds = 0.001;
    private const double FadeOutSeconds = 0.05;
    private const double RunUpSeconds = 3;

    public static Mastering Effect { get; } = new(Loudness: -17, RoomShare: 0.1, RoomFeedback: 0.55);

    /// <summary>For effects that go on and on, or that the child did not cause.</summary>
    public static Mastering Background { get; } = Effect with { Loudness = -21 };

    public static Mastering Music { get; } = new(Loudness: -23.5, RoomShare: 0.2, RoomFeedback: 0.8);

    /// <summary>A waveform that runs a recipe and finishes it. The name seeds its noise.</summary>
    public Waveform Record(string name, double seconds, bool loops, Action<Tape> recipe, int variation = 0) =>
        new((float)seconds, samples =>
        {
            var seed = name.Aggregate((uint)variation + 1, (hash, letter) => (hash * 31) + letter);
            recipe(new Tape(samples, loops, seed, variation));
            Colour(samples, loops);
            if (!loops)
            {
                FadeEnds(samples);
            }

            SetLevel(samples);
        });

    private static void FadeEnds(float[] samples)
    {
        for (var i = 0; i < Math.Min(samples.Length, FadeOutSeconds * Tape.SampleRate); i++)
        {
            samples[i] *= (float)Contour.Ease(i / (FadeInSeconds * Tape.SampleRate));
            samples[^(i + 1)] *= (float)Contour.Ease(i / (FadeOutSeconds * Tape.SampleRate));
        }
    }

    private void Colour(float[] samples, bool loops)
    {
        var room = new Room(RoomFeedback);
        var (rumble, highs, topmost) = (new Filter(LowestHertz), new Filter(HighestHertz), new Filter(HighestHertz));

        // A loop is entered from its own end, so the room and the filters are already ringing at the seam.
        var runUp = loops ? Math.Min(samples.Length, (int)(RunUpSeconds * Tape.SampleRate)) : 0;
        for (var i = -runUp; i < samples.Length; i++)
        {
            var dry = rumble.HighPass(samples[i < 0 ? samples.Length + i : i]);
            var finished = topmost.LowPass(highs.LowPass(dry + (RoomShare * room.Answer(dry))));
            if (i >= 0)
            {
                samples[i] = (float)finished;
            }
        }
    }

    private void SetLevel(float[] samples)
    {
        var decibels = Math.Min(Loudness - Levels.Loudness(samples), HighestPeak - Levels.Peak(samples));
        var gain = (float)Math.Pow(10, decibels / 20);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }
    }
}
