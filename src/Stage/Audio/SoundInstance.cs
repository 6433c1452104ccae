namespace Stage.Audio;

/// <summary>One playing of a group, timed by the game whether or not anything can be heard.</summary>
internal sealed class SoundInstance(SoundGroup group, Waveform waveform, Transform? followed, float delaySeconds)
{
    private float _seconds = -delaySeconds;
    private Vector3? _position = followed?.Position;
    private Voice? _voice;

    public SoundGroup Group => group;

    public Transform? Followed => followed;

    /// <summary>A loop ends with the object it follows; a single sound rings out where that was last seen.</summary>
    public bool IsOver => group.Loops ? followed is not null && !IsFollowedPresent : _seconds >= waveform.Seconds;

    private bool IsFollowedPresent => followed.IsAlive() && followed.Entity.IsActiveInWorld;

    public void Advance(float seconds)
    {
        _seconds += seconds;
        if (IsFollowedPresent)
        {
            _position = followed!.Position;
        }
    }

    /// <summary>Gives the mixer this sound once its delay has passed, and from then on keeps its level right.</summary>
    public void Sound(Mixer mixer, Ears? ears, bool isMuted)
    {
        if (_seconds < 0)
        {
            return;
        }

        var isNew = _voice is null;
        var (volume, pan) = ears is not null && _position is { } position ? ears.Hear(position) : (1, 0);
        _voice ??= new Voice(waveform, group.Loops);
        _voice.Steer(isMuted ? 0 : volume, pan);
        if (isNew)
        {
            mixer.Add(_voice);
        }
    }

    public void Silence() => _voice?.Release();
}
