/*
 * Checks how sound cues play, wait and stop, how two components tie a cue to their object, and how
 * the audio switches are kept. The constructor loads a bank with a single one-second cue and
 * collects the names of played cues in _played. Tests then step the world to before or past the
 * end of that second.
 */
using Stage.Audio;
using Tovi.Audio;

namespace Scripts.Tests.Audio;

public sealed class SoundTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<string> _played = [];

    public SoundTests()
    {
        Waveform[] second = [new Waveform(1, _ => { })];
        AudioManager.Current.Load(new SoundBank(
            [new(nameof(Sound.ZipperFasten), second)],
            new Dictionary<string, Waveform>()));
        AudioManager.Current.Played += _played.Add;
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void None_is_silence()
    {
        Sound.None.Play();
        Sound.None.Play(Entity.Create("Hero").Transform);
        Sound.None.PlayAfterStopWithDelay(1);
        Sound.None.Stop();
        var unset = new SoundAnimationEvent();
        unset.Play();
        unset.Leave();

        Assert.Empty(_played);
        Assert.False(Sound.None.IsPlaying() || Sound.None.IsLoop());
    }

    [Fact]
    public void Playing_after_a_stop_waits_for_the_cue_to_end_wherever_it_plays()
    {
        Sound.ZipperFasten.Play(Entity.Create("Coat").Transform);

        _world.StepSeconds(0.5f);
        Sound.ZipperFasten.PlayAfterStop();
        Assert.Single(_played);

        // 0.5 and 0.6 make 1.1 seconds, past the cue's end, so this request plays where the one at
        // 0.5 did not.
        _world.StepSeconds(0.6f);
        Sound.ZipperFasten.PlayAfterStop();
        Assert.Equal(2, _played.Count);
    }

    [Fact]
    public void A_sound_component_stops_only_the_instance_on_its_own_object()
    {
        var toggled = Entity.Create("Toggled").Add(new SoundBetweenEnableAndDisable { _sound = Sound.ZipperFasten });
        // The gap sets the two instances apart, and all the steps together stay far below one
        // second, so the silence at the end comes from the components and not from the cue running
        // out.
        _world.StepSeconds(0.1f);
        var started = Entity.Create("Started").Add(new SoundOnStart { _sound = Sound.ZipperFasten });
        _world.Step();

        toggled.IsEnabled = false;
        Assert.True(Sound.ZipperFasten.IsPlaying());

        started.Entity.Destroy();
        _world.Step();
        Assert.False(Sound.ZipperFasten.IsPlaying());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_switches_start_on_and_survive_a_restart(bool music, bool sound)
    {
        var settings = new AudioSettings();
        Assert.True(settings.IsMusicOn && settings.IsSoundOn);

        settings.ChangeMusicSettings(music);
        settings.ChangeSoundSetting(sound);
        // The rows give the two switches opposite values, so mixing them up in storage would show
        // after the relaunch.
        _world.Relaunch();

        Assert.Equal((music, sound), (settings.IsMusicOn, settings.IsSoundOn));
    }
}
