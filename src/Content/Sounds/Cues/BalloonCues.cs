/*
 * Composes the balloon's looping flight and its short door sound by placing noises and knocks at
 * chosen seconds on a tape. Cue.ToGroup passes each recipe on to be recorded.
 */
using Content.Sounds.Synthesis;

namespace Content.Sounds.Cues;

/// <summary>The balloon ride.</summary>
internal static class BalloonCues
{
    public static Cue[] All =>
    [
        new(Sound.BallonFlight, 6, WindAndBurner) { Loops = true },
        new(Sound.BallonDoor, 0.8, WickerDoor),
    ];

    private static void WindAndBurner(Tape tape)
    {
        // The gusts overlap, and the last runs over into the first.
        foreach (var gust in tape.Every(1.5, count: 4))
        {
            // Each gust lasts 3 seconds and a new one comes every 1.5, so neighbours overlap; four
            // of them span the 6 seconds of the loop.
            gust.Noise(3, [380, tape.Chance(600, 900), 420], [0, 0.13, 0.17, 0.13, 0], sharpness: 2.5);
        }

        foreach (var flame in tape.Every(3, count: 2, from: 0.5))
        {
            // The flames start at 0.5 and 3.5. The creak follows 1.6 seconds later, at 2.1 and
            // 5.1, after the burner's 1.1 seconds are over.
            flame.Noise(1.1, [250, 480, 420], [0, 0.32, 0.28, 0.22, 0], sharpness: 0.7);
            flame.Noise(1.1, [1800], [0, 0.06, 0.05, 0]);
            flame.After(1.6, gain: 0.25).Creak(0.45, fromRate: 30, toRate: 55);
        }

        tape.At(2, gain: 0.3).Twinkle(3.5, perSecond: 1.5);
    }

    private static void WickerDoor(Tape tape)
    {
        tape.At(0).Creak(0.45, fromRate: 45, toRate: 130);
        tape.At(0.05, gain: 0.3).Crackle(0.35, hertz: 2200, perSecond: 40);
        tape.At(0.5, gain: 0.45).Knock(370);
        tape.At(0.5, gain: 0.25).Thud(190);
        tape.At(0.55, gain: 0.4).Click(1900);
    }
}
