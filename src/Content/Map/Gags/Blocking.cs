using Content.Heroes;
using Stage.Animation;
using static Content.Heroes.Bones;

namespace Content.Map.Gags;

/// <summary>
/// Stage directions for a hero who faces the viewer, in the screen's terms: right and up are positive, and
/// distances are from the spot on which the gag began.
/// </summary>
internal static class Blocking
{
    /// <summary>How far above the feet a hero's middle is.</summary>
    private const float Middle = 1.2f;

    extension(Clip clip)
    {
        public Clip Across(params ClipKey[] keys) => clip.With(Clip.Of(Figure).X(Mirrored(keys)));

        public Clip Up(params ClipKey[] keys) => clip.With(Clip.Of(Figure).Y(keys));

        /// <summary>Turns by degrees towards the screen's right.</summary>
        public Clip Towards(params ClipKey[] keys) => clip.With(Clip.Of(Figure).Yaw(Mirrored(keys)));

        public Clip Leaning(params ClipKey[] keys) => clip.With(Clip.Of(Body).Roll(keys));

        /// <summary>Leaves the ground at that time and is back after those seconds, with a squash.</summary>
        public Clip Bounce(float at, float height, float seconds) => clip
            .At(at, Clip.Of(Figure).Arc(Dial.Y, height, seconds).Arc(Dial.Stretch, 0.1f, seconds))
            .Bump(at + seconds, 0.6f);

        /// <summary>Squashes and wobbles, as on landing or being hit.</summary>
        public Clip Bump(float at, float strength = 1) =>
            clip.At(at, Clip.Of(Figure).Wobble(Dial.Stretch, -0.24f * strength, 0.4f, cycles: 1.5f)).Jolt(at, strength);

        /// <summary>Rolls head over heels; positive turns are clockwise.</summary>
        public Clip Somersault(float at, float seconds, int turns = 1) => clip.At(at, Clip.Of(Figure)
            .Shape(Dial.Roll, seconds, progress => 360 * turns * progress)
            .Shape(Dial.X, seconds, progress => Middle * Scalar.Sin(360 * turns * progress))
            .Shape(Dial.Y, seconds, progress => Middle * (1 - Scalar.Cos(360 * turns * progress))));

        public Clip Stepping(float at, int pairs, float seconds) =>
            clip.At(at, Moves.Steps(seconds / pairs).Repeat(pairs).Settle(0.05f));

        public Clip Fluttering(float at, float seconds) =>
            clip.At(at, Clip.Rest.BothWings(Clip.Of().Wave(Dial.Yaw, 40, seconds, cycles: MathF.Round(seconds * 6))));

        /// <summary>Breathes in twice, and sneezes at that time.</summary>
        public Clip Sneeze(float at) => clip.At(at - 0.65f, Clip.Of(Body)
            .Stretch((0.2, 1.08), (0.3, 1.03), (0.58, 1.17), (0.66, 0.82, Ease.In), (0.95, 1, Ease.Overshoot))
            .And(Head).Pitch((0.58, -12), (0.66, 10), (0.95, 0)));

        public Clip TaDa(float at) => clip.At(at, Clip.Rest.Arms((0.2, 95, Ease.Overshoot)).Jolt(0.1f));
    }

    private static ClipKey[] Mirrored(ClipKey[] keys) => Array.ConvertAll(keys, key => key with { Value = -key.Value });
}
