namespace Stage.Audio;

/// <summary>Plays one piece of music and cross-fades it with those that came before.</summary>
internal sealed class MusicDeck
{
    private const float CrossFadeSeconds = 1.2f;
    private const float HushSeconds = 0.35f;
    private const float HushedVolume = 0.25f;

    /// <summary>The current piece is the last; the others are fading out.</summary>
    private readonly List<(Voice Voice, float Fade)> _pieces = [];
    private float _volume = 1;

    public void Start(Waveform music, Mixer mixer)
    {
        var voice = new Voice(music, loops: true);
        _pieces.Add((voice, 0));
        mixer.Add(voice);
    }

    public void Advance(float seconds, bool isMuted, bool isHushed)
    {
        _volume = Math.Clamp(_volume + ((isHushed ? -seconds : seconds) / HushSeconds), HushedVolume, 1);

        // The old piece plays on until the new one has been synthesised, so there is never a gap.
        var isReady = _pieces.Count > 0 && _pieces[^1].Voice.Waveform.Samples is not null;
        var step = isReady ? seconds / CrossFadeSeconds : 0;
        for (var i = _pieces.Count - 1; i >= 0; i--)
        {
            var isCurrent = i == _pieces.Count - 1;
            var (voice, fade) = _pieces[i];
            fade = Math.Clamp(fade + (isCurrent ? step : -step), 0, 1);
            _pieces[i] = (voice, fade);

            // A sine keeps the power of the two pieces together constant.
            voice.Steer(isMuted ? 0 : _volume * MathF.Sin(fade * MathF.PI / 2));
            if (!isCurrent && fade == 0)
            {
                voice.Release();
                _pieces.RemoveAt(i);
            }
        }
    }
}
