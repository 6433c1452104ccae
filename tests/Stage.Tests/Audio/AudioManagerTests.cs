/*
 * Checks playback, mixing and muting mostly by the level that comes out. Speakers loads sounds of
 * constant level and draws on the mixer once a frame, so Expect can compare the last sample with a
 * sum of the levels that should be playing. The first test runs without a mixer, and the last
 * drives a mixer and a voice directly to control when synthesis ends.
 */
using Stage.Audio;
using static Stage.Tests.Audio.Speakers;

namespace Stage.Tests.Audio;

public sealed class AudioManagerTests
{
    [Fact]
    public void Without_a_device_a_sound_lasts_its_delay_and_length_and_is_never_synthesised()
    {
        using var world = new TestWorld();
        var waveform = new Waveform(0.5f, _ => { });
        var audio = AudioManager.Current;
        audio.Load(new SoundBank([new("Tap", [waveform])], new Dictionary<string, Waveform> { ["Tune"] = waveform }));

        audio.PlayMusic("Tune");
        audio.Play("Tap", delaySeconds: 0.25f);

        // A delay of 0.25 and a length of 0.5 seconds make 45 frames.
        Assert.InRange(world.StepUntil(() => !audio.IsPlaying("Tap")), 45, 46);
        Assert.Null(waveform.Samples);
        Assert.Contains("Tip", Assert.Throws<KeyNotFoundException>(() => audio.Play("Tip")).Message);
        Assert.Throws<KeyNotFoundException>(() => audio.PlayMusic("Dirge"));
        // The failed request for an unknown playlist must leave the current one in place.
        Assert.Equal("Tune", audio.CurrentPlaylist);
    }

    [Fact]
    public void A_sound_asked_for_on_every_frame_is_thinned_out_and_does_not_pile_up()
    {
        using var speakers = new Speakers();
        var starts = 0;
        speakers.Audio.Played += _ => starts++;

        for (var frame = 0; frame < 60; frame++)
        {
            speakers.Audio.Play("Tap");
            speakers.Listen(World.FrameSeconds);
        }

        // A retrigger time of 0.1 seconds lets a start through every sixth or seventh frame,
        // giving 10 or 9. Each sound lasts a second but two may play at once, so older ones have
        // to end early and the level stays at two.
        Assert.InRange(starts, 9, 10);
        speakers.Expect(2 * EffectLevel);
    }

    [Fact]
    public void Variations_take_turns_and_a_delayed_one_waits()
    {
        using var speakers = new Speakers();

        // The sound begins at 0.2 and lasts 0.1 seconds, so the checks at 0.15, 0.25 and 0.45 fall
        // before, within and after it. The third round returns to the first variation.
        foreach (var level in new[] { 0.3f, 0.4f, 0.3f })
        {
            speakers.Audio.Play("Varied", delaySeconds: 0.2f);
            speakers.Expect(0, afterSeconds: 0.15f);
            speakers.Expect(level, afterSeconds: 0.1f);
            speakers.Expect(0, afterSeconds: 0.2f);
        }
    }

    [Fact]
    public void Each_mute_silences_its_own_part_without_a_click_and_a_loop_outlasts_it()
    {
        using var speakers = new Speakers();
        var audio = speakers.Audio;
        audio.PlayMusic("Calm");
        audio.Play("Wind");
        speakers.Expect(CalmLevel + EffectLevel, afterSeconds: 2);

        audio.AreEffectsMuted = true;
        speakers.Expect(CalmLevel);
        (audio.AreEffectsMuted, audio.IsMusicMuted) = (false, true);
        speakers.Expect(EffectLevel);
        // Wind is on this bus and Tap is not, so Tap is still heard below while Wind stays silent.
        audio.MuteBus("Map");
        speakers.Expect(0);
        // Neighbouring samples may differ by 0.002 at most, so each change of level so far must
        // have been a ramp. A hard cut of 0.2 would fail.
        Assert.All(speakers.Heard.Zip(speakers.Heard.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.002f));

        audio.Play("Tap");
        speakers.Expect(EffectLevel);
        audio.UnmuteBus("Map");
        speakers.Expect(2 * EffectLevel);
    }

    [Fact]
    public void A_pause_silences_everything_and_sounds_go_on_from_where_they_were()
    {
        using var speakers = new Speakers();
        speakers.Audio.PlayMusic("Calm");
        speakers.Listen(2);
        speakers.Audio.Play("Tap");
        speakers.Listen(0.5f);

        // Half of the one-second Tap has been played. The 3.1 seconds of pause must not count: 0.4
        // later it still sounds, and another 0.2 takes it past its end.
        speakers.World.World.Pause(true);
        speakers.Expect(0);
        speakers.Expect(0, afterSeconds: 3);
        speakers.World.World.Pause(false);

        speakers.Expect(CalmLevel + EffectLevel, afterSeconds: 0.4f);
        speakers.Expect(CalmLevel, afterSeconds: 0.2f);
    }

    [Fact]
    public void Playlists_cross_fade_and_step_back_for_a_song()
    {
        using var speakers = new Speakers();
        speakers.Audio.PlayMusic("Calm");
        speakers.Listen(2);

        speakers.Audio.PlayMusic("Lively");
        // The two playlists have levels of opposite sign, so a positive value well below the full
        // level shows Calm still leading while the fade is under way.
        Assert.InRange(speakers.Listen(0.3f).Left, 0.3f * CalmLevel, 0.8f * CalmLevel);
        speakers.Expect(LivelyLevel, afterSeconds: 1.2f);

        // Song consists of silence, so the level is that of the music alone: a quarter while the
        // song lasts, and full again after it.
        speakers.Audio.Play("Song");
        speakers.Expect(LivelyLevel / 4, afterSeconds: 0.6f);
        speakers.Expect(LivelyLevel, afterSeconds: 1);
    }

    [Fact]
    public void A_followed_sound_is_panned_fades_with_distance_and_ends_with_its_object()
    {
        using var speakers = new Speakers();
        Entity.Create("Listener").Add<Ears>();
        var source = Entity.Create("Source").Transform;
        speakers.Audio.Play("Wind", source);

        source.Position = new Vector3(-4, 0, 0);
        var near = speakers.Listen();
        source.Position = new Vector3(12, 0, 0);
        var far = speakers.Listen();

        Assert.True(near.Left > near.Right && far.Right > far.Left && far.Right < near.Left / 2);
        source.Position = new Vector3(0, 0, 40);
        speakers.Expect(0);
        // Back within earshot first, so that the silence that follows can only come from the
        // destroyed object.
        source.Position = Vector3.Zero;
        source.Entity.Destroy();
        speakers.Expect(0);
        Assert.False(speakers.Audio.IsPlaying("Wind"));
    }

    [Fact]
    public void A_loop_without_a_place_survives_an_added_scene_but_not_a_change_of_scene()
    {
        using var speakers = new Speakers();
        SceneLoader.Register("Next", () => []);
        speakers.Audio.Play("Wind");

        SceneLoader.Add("Next");
        speakers.Expect(EffectLevel);
        SceneLoader.Load("Next");
        speakers.Expect(0);
    }

    [Fact]
    public void Many_sounds_at_once_never_clip_and_the_level_recovers()
    {
        using var speakers = new Speakers();
        // Together these reach 20 times 0.7, far above the ceiling. They end after one second, and
        // the Tap played later must come out at its plain level, without any lasting reduction.
        for (var count = 0; count < 20; count++)
        {
            speakers.Audio.Play("Bang");
        }

        speakers.Listen(2);
        speakers.Audio.Play("Tap");

        Assert.Equal(Mixer.Ceiling, speakers.Heard.Max(), 0.0001f);
        speakers.Expect(EffectLevel);
    }

    [Fact]
    public void A_recipe_runs_off_the_frame_loop_and_its_sound_starts_when_it_is_done()
    {
        using var mixer = new Mixer();
        using var mayFinish = new ManualResetEventSlim();
        var waveform = new Waveform(1, samples =>
        {
            // Holds the recipe until the test has mixed once. If Mix ran or awaited the recipe on
            // the test's thread, the test would hang here.
            mayFinish.Wait();
            samples[0] = 0.5f;
        });
        var voice = new Voice(waveform, loops: false);
        var stereo = new float[64];
        voice.Steer(volume: 1);

        mixer.Add(voice);
        mixer.Mix(stereo);
        Assert.Equal(0, stereo[0]);

        mayFinish.Set();
        Assert.True(SpinWait.SpinUntil(() => waveform.Samples is not null, TimeSpan.FromMinutes(1)));
        mixer.Mix(stereo);
        // Only the first sample is set, so hearing it shows that the voice did not skip ahead
        // while it waited.
        Assert.Equal(0.5f, stereo[0], 0.001f);
    }
}
