namespace Stage.Animation;

/// <summary>
/// The tracks a clip is written with. Each is layered on the clip's current part and starts at time 0, from the value
/// its dial has then; <see cref="Dial"/> gives the units.
/// </summary>
public static class ClipTracks
{
    private const float HopCrouchShare = 0.18f;
    private const float HopLandingShare = 0.76f;

    extension(Clip clip)
    {
        public Clip X(params ClipKey[] keys) => clip.Keys(Dial.X, keys);

        public Clip Y(params ClipKey[] keys) => clip.Keys(Dial.Y, keys);

        public Clip Z(params ClipKey[] keys) => clip.Keys(Dial.Z, keys);

        public Clip Pitch(params ClipKey[] keys) => clip.Keys(Dial.Pitch, keys);

        public Clip Yaw(params ClipKey[] keys) => clip.Keys(Dial.Yaw, keys);

        public Clip Roll(params ClipKey[] keys) => clip.Keys(Dial.Roll, keys);

        public Clip Size(params ClipKey[] keys) => clip.Keys(Dial.Size, keys);

        public Clip Width(params ClipKey[] keys) => clip.Keys(Dial.Width, keys);

        public Clip Height(params ClipKey[] keys) => clip.Keys(Dial.Height, keys);

        public Clip Stretch(params ClipKey[] keys) => clip.Keys(Dial.Stretch, keys);

        public Clip Alpha(params ClipKey[] keys) => clip.Keys(Dial.Alpha, keys);

        /// <summary>Goes through the keys, which must be in order of time, and stays at the last.</summary>
        public Clip Keys(Dial dial, params ClipKey[] keys)
        {
            if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time > pair.Second.Time))
            {
                throw new ArgumentException("A track needs at least one key, and its keys in order of time.");
            }

            return clip.Drive(dial, keys[^1].Time, (time, from) => Follow(keys, time, from));
        }

        /// <summary>Swings evenly to both sides. The phase is in cycles; 0.25 starts at the far side.</summary>
        public Clip Wave(Dial dial, float reach, float seconds, float cycles = 1, float phase = 0) =>
            clip.Shape(dial, seconds, progress => reach * MathF.Sin((progress * cycles + phase) * MathF.Tau));

        /// <summary>Swings to both sides and dies away, like something struck.</summary>
        public Clip Wobble(Dial dial, float reach, float seconds, float cycles = 3) => clip.Shape(
            dial,
            seconds,
            progress => reach * MathF.Sin(progress * cycles * MathF.Tau) * MathF.Pow(1 - progress, 1.5f));

        /// <summary>Goes out and back like a thrown ball, once or several times.</summary>
        public Clip Arc(Dial dial, float reach, float seconds, int times = 1) => clip.Shape(dial, seconds, progress =>
        {
            var flight = progress * times % 1;
            return reach * 4 * flight * (1 - flight);
        });

        /// <summary>Adds an offset given as a function of the progress from 0 to 1, and none afterwards.</summary>
        public Clip Shape(Dial dial, float seconds, Func<float, float> offset) =>
            clip.Drive(dial, seconds, (time, from) => time < seconds ? from + offset(time / seconds) : from);

        /// <summary>Turns at an even pace by that many degrees more.</summary>
        public Clip Spin(Dial dial, float degrees, float seconds) =>
            clip.Drive(dial, seconds, (time, from) => from + degrees * Ease.Linear.At(time / seconds));

        /// <summary>Crouches, leaps, lands with a squash and recovers, having travelled by x and z.</summary>
        public Clip Hop(float height, float seconds = 0.6f, float x = 0, float z = 0, float squash = 0.2f)
        {
            var takeOff = seconds * HopCrouchShare;
            var flight = seconds * HopLandingShare - takeOff;
            ClipKey[] stretch =
            [
                (takeOff * 0.8, 1 - squash, Ease.Out),
                (takeOff + flight * 0.15, 1 + squash * 0.8, Ease.Out),
                (takeOff + flight * 0.5, 1),
                (takeOff + flight * 0.95, 1 + squash * 0.4, Ease.In),
                (takeOff + flight * 1.12, 1 - squash, Ease.Out),
                (seconds, 1, Ease.Overshoot),
            ];
            float Flown(float time) => Ease.Linear.At((time - takeOff) / flight);

            return clip.Stretch(stretch)
                .Drive(Dial.X, seconds, (time, from) => from + x * Flown(time))
                .Drive(Dial.Y, seconds, (time, from) => from + height * 4 * Flown(time) * (1 - Flown(time)))
                .Drive(Dial.Z, seconds, (time, from) => from + z * Flown(time));
        }

        /// <summary>Grows from nothing, a little too far.</summary>
        public Clip PopIn(float seconds = 0.35f) => clip.Size((0, 0), (seconds, 1, Ease.Overshoot));

        /// <summary>Swells a little, then shrinks to nothing.</summary>
        public Clip PopOut(float seconds = 0.3f) => clip.Size((seconds, 0, Ease.WindUp));

        /// <summary>Activates the part at that time.</summary>
        public Clip Show(float time = 0) => clip.Keys(Dial.Active, (time, 1, Ease.Step));

        /// <summary>Deactivates the part at that time.</summary>
        public Clip Hide(float time = 0) => clip.Keys(Dial.Active, (time, 0, Ease.Step));

        /// <summary>Swaps the part's picture at each of the times.</summary>
        public Clip Picture(params (double Time, string Name)[] keys) => clip.Keys(
            Dial.Picture,
            [.. keys.Select(key => new ClipKey((float)key.Time, PictureNumbers.NumberOf(key.Name), Ease.Step))]);

        /// <summary>Takes the part's colour through the keys; its opacity is a dial of its own.</summary>
        public Clip Tint(params (double Time, Color Color)[] keys) => clip
            .Keys(Dial.Red, [.. keys.Select(key => (ClipKey)(key.Time, key.Color.R))])
            .Keys(Dial.Green, [.. keys.Select(key => (ClipKey)(key.Time, key.Color.G))])
            .Keys(Dial.Blue, [.. keys.Select(key => (ClipKey)(key.Time, key.Color.B))]);
    }

    private static float Follow(ClipKey[] keys, float time, float value)
    {
        var reachedAt = 0f;
        foreach (var key in keys)
        {
            if (time < key.Time)
            {
                var share = key.Ease.At((time - reachedAt) / (key.Time - reachedAt));
                return value + (key.Value - value) * share;
            }

            (reachedAt, value) = (key.Time, key.Value);
        }

        return value;
    }
}
