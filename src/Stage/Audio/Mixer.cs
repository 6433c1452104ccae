namespace Stage.Audio;

/// <summary>
/// Sums voices into the stereo stream that a sound device asks for, and keeps the sum from clipping. The frame loop
/// adds voices while the device's thread calls <see cref="Mix"/>.
/// </summary>
public sealed class Mixer : IDisposable
{
    public const int Channels = 2;

    /// <summary>No sample leaves the mixer above this (-1 dBFS), which leaves room for resampling.</summary>
    public const float Ceiling = 0.89f;

    private const float LimiterRecoveryPerSample = 1f / (0.15f * Waveform.SampleRate);
    private const float PauseGlidePerSample = 1f / (0.02f * Waveform.SampleRate);

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private readonly SynthesisQueue _synthesis = new();
    private volatile bool _isPaused;
    private float _limiterGain = 1;
    private float _pauseGain = 1;

    /// <summary>While paused the stream is silent and every voice keeps its place.</summary>
    public bool IsPaused
    {
        get => _isPaused;
        set => _isPaused = value;
    }

    /// <summary>Starts a voice, as soon as its waveform has been synthesised.</summary>
    public void Add(Voice voice)
    {
        _synthesis.Hurry(voice.Waveform);
        lock (_gate)
        {
            _voices.Add(voice);
        }
    }

    /// <summary>Has a waveform synthesised in the background, so that it starts at once when it is played.</summary>
    public void Prepare(Waveform waveform) => _synthesis.Add(waveform);

    /// <summary>Fills interleaved left and right samples at <see cref="Waveform.SampleRate"/>.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        var isPaused = _isPaused;
        if (isPaused && _pauseGain == 0)
        {
            return;
        }

        lock (_gate)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].MixInto(stereo))
                {
                    _voices.RemoveAt(i);
                }
            }
        }

        Limit(stereo, isPaused);
    }

    public void Dispose() => _synthesis.Dispose();

    /// <summary>Throws, on the caller's thread, what a recipe threw in the background.</summary>
    internal void ThrowIfSynthesisFailed() => _synthesis.ThrowIfFailed();

    private void Limit(Span<float> stereo, bool isPaused)
    {
        var pauseGlide = isPaused ? -PauseGlidePerSample : PauseGlidePerSample;
        for (var i = 0; i < stereo.Length; i += Channels)
        {
            _limiterGain += (1 - _limiterGain) * LimiterRecoveryPerSample;
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            if (peak * _limiterGain > Ceiling)
            {
                _limiterGain = Ceiling / peak;
            }

            _pauseGain = Math.Clamp(_pauseGain + pauseGlide, 0, 1);
            stereo[i] *= _limiterGain * _pauseGain;
            stereo[i + 1] *= _limiterGain * _pauseGain;
        }
    }
}
