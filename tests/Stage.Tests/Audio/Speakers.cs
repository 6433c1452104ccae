using Stage.Audio;

namespace Stage.Tests.Audio;

/// <summary>
/// A game with a mixer that the test draws on in step with the frames. Its sounds are steady levels, so what comes out
/// tells exactly what is playing and how loudly.
/// </summary>
internal sealed class Speakers : IDisposable
{
    public const float EffectLevel = 0.2f;
    public const float CalmLevel = 0.1f;
    public const float LivelyLevel = -0.1f;

    private readonly Mixer _mixer = new();

    public Speakers()
    {
        Audio.Load(new SoundBank(
            [
                new("Tap", [Steady(1, EffectLevel)]) { MostAtOnce = 2, RetriggerSeconds = 0.1f },
                new("Varied", [Steady(0.1f, 0.3f), Steady(0.1f, 0.4f)]),
                new("Wind", [Steady(0.25f, EffectLevel)]) { Loops = true, Bus = "Map", RetriggerSeconds = 0 },
                new("Song", [Steady(1, 0)]) { HushesMusic = true },
                new("Bang", [Steady(1, 0.7f)]) { MostAtOnce = 20, RetriggerSeconds = 0 },
            ],
            new Dictionary<string, Waveform> { ["Calm"] = Steady(1, CalmLevel), ["Lively"] = Steady(1, LivelyLevel) }));
        Audio.Connect(_mixer);
    }

    public TestWorld World { get; } = new();

    public AudioManager Audio => AudioManager.Current;

    /// <summary>Every sample of the left channel so far.</summary>
    public List<float> Heard { get; } = [];

    /// <summary>Lets time pass, without frames while the game is paused, and gives the last samples.</summary>
    public (float Left, float Right) Listen(float seconds = 0.1f)
    {
        var stereo = new float[Waveform.SampleRate / Stage.World.FramesPerSecond * Mixer.Channels];
        for (var frame = 0; frame < MathF.Round(seconds * Stage.World.FramesPerSecond); frame++)
        {
            World.Step(World.World.IsPaused ? 0 : 1);
            _mixer.Mix(stereo);
            Heard.AddRange(stereo.Where((_, index) => index % Mixer.Channels == 0));
        }

        return (stereo[^2], stereo[^1]);
    }

    public void Expect(float level, float afterSeconds = 0.1f) =>
        Assert.Equal(level, Listen(afterSeconds).Left, 0.001f);

    public void Dispose()
    {
        _mixer.Dispose();
        World.Dispose();
    }

    private static Waveform Steady(float seconds, float level)
    {
        var waveform = new Waveform(seconds, samples => Array.Fill(samples, level));
        waveform.Synthesise();
        return waveform;
    }
}
