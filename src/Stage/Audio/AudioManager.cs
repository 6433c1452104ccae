namespace Stage.Audio;

/// <summary>
/// Plays the effects and the music of a <see cref="SoundBank"/> by name. What is playing is reckoned from the frame
/// clock, so a game behaves the same with a sound device and without one.
/// </summary>
public sealed class AudioManager : IFrameSystem
{
    private const string EffectsMutedKey = "audio.effects_muted";
    private const string MusicMutedKey = "audio.music_muted";

    /// <summary>Sounds up to this long answer a touch, so they are synthesised before they are played.</summary>
    private const float PreparedAheadSeconds = 2.5f;

    private readonly List<SoundInstance> _playing = [];
    private readonly Dictionary<string, (double Time, int Variation)> _lastStarts = [];
    private readonly HashSet<string> _mutedBuses = [];
    private readonly MusicDeck _music = new();
    private SoundBank? _bank;
    private Mixer? _mixer;
    private double _time;

    public AudioManager() => SceneLoader.Loaded += StopLoopsLeftBehind;

    /// <summary>Raised with the group's name for every effect that starts, muted or not.</summary>
    public event Action<string>? Played;

    public static AudioManager Current => World.Current.Service<AudioManager>();

    /// <summary>The playlist that was last started, or null before the first.</summary>
    public string? CurrentPlaylist { get; private set; }

    /// <summary>The player's switch for all effects. It is kept between runs.</summary>
    public bool AreEffectsMuted
    {
        get => Preferences.GetInt(EffectsMutedKey) != 0;
        set => Remember(EffectsMutedKey, value);
    }

    /// <summary>The player's switch for the music. It is kept between runs.</summary>
    public bool IsMusicMuted
    {
        get => Preferences.GetInt(MusicMutedKey) != 0;
        set => Remember(MusicMutedKey, value);
    }

    internal Ears? Ears { get; set; }

    /// <summary>
    /// Sets what can be played; from here on an unknown name throws. Until then every name is accepted as a sound of
    /// no length.
    /// </summary>
    public void Load(SoundBank bank)
    {
        _bank = bank;
        PrepareAhead();
    }

    /// <summary>Makes the game audible through a mixer. Without one nothing is ever synthesised.</summary>
    public void Connect(Mixer mixer)
    {
        _mixer = mixer;
        mixer.IsPaused = World.Current.IsPaused;
        World.Current.PauseChanged += isPaused => mixer.IsPaused = isPaused;
        PrepareAhead();
    }

    /// <summary>Starts an instance of a group, unless one has only just started.</summary>
    /// <param name="name">The group.</param>
    /// <param name="followed">The object that the sound comes from, or null for a sound without a place.</param>
    /// <param name="delaySeconds">How long to wait first. The instance counts as playing meanwhile.</param>
    public void Play(string name, Transform? followed = null, float delaySeconds = 0)
    {
        if (_bank is null || TryStart(Group(name), followed, delaySeconds))
        {
            Played?.Invoke(name);
        }
    }

    public bool IsPlaying(string name) => Count(name) > 0;

    public bool IsLoop(string name) => _bank is not null && Group(name).Loops;

    /// <summary>Stops the instances of a group that follow a transform, or all of them when none is given.</summary>
    public void Stop(string name, Transform? followed = null)
    {
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            if (_playing[i].Group.Name == name && (followed is null || _playing[i].Followed == followed))
            {
                StopAt(i);
            }
        }
    }

    /// <summary>Silences the groups of a bus. They play on unheard, so a loop is still there afterwards.</summary>
    public void MuteBus(string bus) => _mutedBuses.Add(bus);

    public void UnmuteBus(string bus) => _mutedBuses.Remove(bus);

    public bool IsBusMuted(string bus) => _mutedBuses.Contains(bus);

    /// <summary>Cross-fades to the beginning of a playlist.</summary>
    public void PlayMusic(string playlist)
    {
        if (_bank is not null)
        {
            var music = Named(_bank.Playlists, playlist, "playlist");
            if (_mixer is not null)
            {
                _music.Start(music, _mixer);
            }
        }

        CurrentPlaylist = playlist;
    }

    void IFrameSystem.Run(FramePhase phase)
    {
        if (phase != FramePhase.Layout)
        {
            return;
        }

        if (_mixer is not null)
        {
            Steer(_mixer);
        }

        Advance(Clock.RealDelta);
        _mixer?.ThrowIfSynthesisFailed();
    }

    private static T Named<T>(IReadOnlyDictionary<string, T> things, string name, string kind) =>
        things.TryGetValue(name, out var thing) ? thing : throw new KeyNotFoundException($"No {kind} \"{name}\".");

    private static void Remember(string key, bool isMuted)
    {
        Preferences.SetInt(key, isMuted ? 1 : 0);
        Preferences.Save();
    }

    private SoundGroup Group(string name) => Named(_bank!.Groups, name, "sound");

    private bool TryStart(SoundGroup group, Transform? followed, float delaySeconds)
    {
        var startTime = _time + delaySeconds;
        var hasPlayed = _lastStarts.TryGetValue(group.Name, out var last);
        var count = Count(group.Name);
        if (count > 0 && Math.Abs(startTime - last.Time) < group.RetriggerSeconds)
        {
            return false;
        }

        if (count >= group.MostAtOnce)
        {
            StopAt(IndexOfOldest(group));
        }

        // Taking turns never repeats a variation, and leaves the game's dice alone.
        var variation = hasPlayed ? (last.Variation + 1) % group.Variations.Count : 0;
        _lastStarts[group.Name] = (startTime, variation);
        _playing.Add(new SoundInstance(group, group.Variations[variation], followed, delaySeconds));
        return true;
    }

    private int IndexOfOldest(SoundGroup group) => _playing.FindIndex(instance => instance.Group.Name == group.Name);

    private int Count(string name)
    {
        var count = 0;
        foreach (var instance in _playing)
        {
            count += instance.Group.Name == name ? 1 : 0;
        }

        return count;
    }

    private void StopAt(int index)
    {
        _playing[index].Silence();
        _playing.RemoveAt(index);
    }

    /// <summary>A loop that follows nothing would outlast the scene that was meant to stop it.</summary>
    private void StopLoopsLeftBehind(string loadedScene)
    {
        var wasAdded = loadedScene != SceneLoader.ActiveScene;
        for (var i = _playing.Count - 1; i >= 0 && !wasAdded; i--)
        {
            if (_playing[i] is { Group.Loops: true, Followed: null })
            {
                StopAt(i);
            }
        }
    }

    private void Advance(float seconds)
    {
        _time += seconds;
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            var instance = _playing[i];
            instance.Advance(seconds);
            if (instance.IsOver && instance.Group.Loops)
            {
                StopAt(i);
            }
            else if (instance.IsOver)
            {
                // The device runs a little behind the game, so the voice is left to finish by itself.
                _playing.RemoveAt(i);
            }
        }
    }

    private void Steer(Mixer mixer)
    {
        var areEffectsMuted = AreEffectsMuted;
        var isMusicHushed = false;
        foreach (var instance in _playing)
        {
            var isMuted = areEffectsMuted || (instance.Group.Bus is { } bus && IsBusMuted(bus));
            instance.Sound(mixer, Ears, isMuted);
            isMusicHushed |= instance.Group.HushesMusic && !isMuted;
        }

        _music.Advance(Clock.RealDelta, IsMusicMuted, isMusicHushed);
    }

    private void PrepareAhead()
    {
        if (_bank is null || _mixer is null)
        {
            return;
        }

        var effects = _bank.Groups.Values.SelectMany(group => group.Variations);
        foreach (var waveform in effects.Where(effect => effect.Seconds <= PreparedAheadSeconds))
        {
            _mixer.Prepare(waveform);
        }
    }
}
