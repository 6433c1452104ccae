/*
 * Checks the sound bank as a whole: that every cue and playlist is there, and that loudness,
 * peaks, seams, high frequencies and total size stay within bounds. Takes is filled once from
 * SoundLibrary.Bank and only read by the tests. AssertEach applies a condition to all takes and
 * fails with the names of those that break it.
 */
using Content.Sounds;
using Content.Sounds.Synthesis;
using Stage.Audio;
using Tovi.Audio;
using Workbench.Sounds;

namespace Journeys.Sounds;

public sealed class SoundLibraryTests
{
    private static readonly IReadOnlyList<Take> Takes = Take.AllOf(SoundLibrary.Bank);

    [Fact]
    public void Every_cue_and_playlist_has_a_sound_and_only_the_map_is_on_its_bus()
    {
        var bank = SoundLibrary.Bank;
        string? BusOf(Sound sound) => bank.Groups[sound.ToString()].Bus;

        // Comparing sorted names catches a cue without a sound as well as a group without a cue.
        Assert.Equal(Enum.GetNames<Sound>().Except([nameof(Sound.None)]).Order(), bank.Groups.Keys.Order());
        Assert.All(Enum.GetValues<Playlist>().Select(PlaylistNames.Of),
            theme => Assert.True(bank.Playlists[theme].Seconds >= 45));
        Assert.All(["BorriDance", "FumlaDance", "VudDance"], dance => Assert.Contains(dance, bank.Playlists));
        Assert.All([Sound.BorriRun, Sound.GagVudGong, Sound.BallonFlight], cue => Assert.Equal("Map", BusOf(cue)));
        Assert.All([Sound.ButtonTap, Sound.PopupShow, Sound.Victory, Sound.PieceGet], cue => Assert.Null(BusOf(cue)));
    }

    [Fact]
    public void Effects_are_evenly_loud_with_the_music_under_them_and_nothing_peaks()
    {
        // Peaks are held under a limit for all takes, while average loudness has separate ranges
        // that put music below effects.
        AssertEach(take => Levels.Peak(take.Samples) < -3);
        AssertEach(take => Levels.Loudness(take.Samples) is var loudness
            && (take.IsMusic ? loudness is > -26 and < -23 : loudness is > -22 and < -16));
    }

    [Fact]
    public void Nothing_is_a_copy_and_all_of_it_fits_in_memory()
    {
        // The sum of squared samples serves as a fingerprint, since an exact copy would give the
        // same sum.
        Assert.Distinct(Takes.Select(take => take.Samples.Sum(sample => (double)sample * sample)));
        // Two bytes a sample against 30 << 20, or 31,457,280 bytes, leaves room for 15,728,640
        // samples.
        Assert.InRange(Takes.Sum(take => take.Samples.Length) * sizeof(short), 0, 30 << 20);
    }

    [Fact]
    public void Single_sounds_start_from_silence_and_have_died_down_by_their_end()
    {
        // A quarter of a millisecond at the start and a thirtieth of a second at the end.
        const int Instant = Waveform.SampleRate / 4000;
        const int LastMoment = Waveform.SampleRate / 30;

        AssertEach(take => take.Loops || Levels.Peak(take.Samples.AsSpan(..Instant)) < -30);
        AssertEach(take => take.Loops || Levels.Peak(take.Samples.AsSpan(^LastMoment..)) < -24);
    }

    [Fact]
    public void Loops_are_no_rougher_at_the_seam_than_just_before_it()
    {
        // A click is a sudden bend in the wave.
        static float SharpestBend(float[] wave) =>
            Enumerable.Range(2, wave.Length - 2).Max(i => MathF.Abs(wave[i] - (2 * wave[i - 1]) + wave[i - 2]));

        // Joining the last two samples to the first two gives two bends, both across the seam. An
        // even run such as 0, 0.5, 1 has bend 0, while 0, 0.5, 0 has bend 1.
        AssertEach(take => !take.Loops || SharpestBend([.. take.Samples[^2..], .. take.Samples[..2]])
            <= SharpestBend(take.Samples[^200..]) + 0.001f);
    }

    [Fact]
    public void Everything_is_soft_above_eight_kilohertz()
    {
        const int Size = 1024;
        // Bins are SampleRate / Size hertz apart; the division rounds down, so the range starts at
        // or just below 8 kHz.
        const int FirstHighBin = Size * 8000 / Waveform.SampleRate;

        AssertEach(take => Enumerable.Range(0, take.Samples.Length / Size)
            .All(slice => Spectrum.Around(take.Samples, slice * Size, Size)[FirstHighBin..].Max() < 0.001));
    }

    private static void AssertEach(Func<Take, bool> holds) =>
        Assert.Empty(Takes.Where(take => !holds(take)).Select(take => take.Name));
}
