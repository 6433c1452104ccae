namespace Stage.Audio;

/// <summary>One sounding of a waveform. The frame loop steers it while the mixer's thread plays it.</summary>
/// <param name="waveform">What to play. The voice waits in silence until it has been synthesised.</param>
/// <param name="loops">Whether it repeats until it is released.</param>
public sealed class Voice(Waveform waveform, bool loops)
{
    /// <summary>Changes of level are spread over this long, so that mutes and stops do not click.</summary>
    private const float GlideSeconds = 0.03f;
    private const float GlidePerSample = 1f / (GlideSeconds * Waveform.SampleRate);

    private volatile float _wantedLeft;
    private volatile float _wantedRight;
    private volatile bool _isReleased;
    private float _left;
    private float _right;
    private int _position;
    private bool _hasBegun;

    internal Waveform Waveform => waveform;

    /// <summary>Sets the volume (0 to 1) and the place between the speakers (-1 is left, 1 is right).</summary>
    public void Steer(float volume, float pan = 0)
    {
        _wantedLeft = volume * MathF.Min(1, 1 - pan);
        _wantedRight = volume * MathF.Min(1, 1 + pan);
    }

    /// <summary>Fades the voice out quickly and for good.</summary>
    public void Release() => _isReleased = true;

    /// <summary>Adds the next stretch to interleaved stereo samples. False once the voice has ended.</summary>
    internal bool MixInto(Span<float> stereo)
    {
        var isReleased = _isReleased;
        if (waveform.Samples is not { } samples)
        {
            return !isReleased;
        }

        var wantedLeft = isReleased ? 0 : _wantedLeft;
        var wantedRight = isReleased ? 0 : _wantedRight;
        if (!_hasBegun)
        {
            // A glide here would blunt the sound's own attack.
            (_left, _right, _hasBegun) = (wantedLeft, wantedRight, true);
        }

        for (var i = 0; i < stereo.Length && _position < samples.Length; i += 2)
        {
            _left += Math.Clamp(wantedLeft - _left, -GlidePerSample, GlidePerSample);
            _right += Math.Clamp(wantedRight - _right, -GlidePerSample, GlidePerSample);

            var sample = samples[_position++] * (1f / short.MaxValue);
            stereo[i] += sample * _left;
            stereo[i + 1] += sample * _right;

            if (loops && _position == samples.Length)
            {
                _position = 0;
            }
        }

        var hasFadedOut = isReleased && _left == 0 && _right == 0;
        return _position < samples.Length && !hasFadedOut;
    }
}
