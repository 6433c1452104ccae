namespace Stage.Animation;

/// <summary>Starts tweens. They slow down towards their end unless eased otherwise.</summary>
public static class Tweening
{
    extension(Transform target)
    {
        public Tween ScaleTo(Vector3 scale, float seconds) => target.Entity.Change(
            seconds, () => target.LocalScale, (from, share) => target.LocalScale = Mix(from, scale, share));

        /// <summary>Moves to a position in the world.</summary>
        public Tween MoveTo(Vector3 position, float seconds) => target.Entity.Change(
            seconds, () => target.Position, (from, share) => target.Position = Mix(from, position, share));

        /// <summary>Moves along the parent's x alone.</summary>
        public Tween SlideXTo(float x, float seconds) => target.Entity.Change(
            seconds,
            () => target.LocalPosition.X,
            (from, share) => target.LocalPosition = target.LocalPosition with { X = float.Lerp(from, x, share) });

        /// <summary>Turns the short way to a local rotation in degrees.</summary>
        public Tween TurnTo(Vector3 degrees, float seconds)
        {
            var to = Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);
            return target.Entity.Change(
                seconds,
                () => target.LocalRotation,
                (from, share) => target.LocalRotation = Quaternion.Slerp(from, to, share));
        }
    }

    /// <summary>Tweens anything: <paramref name="show"/> gets the starting value and the share of the way.</summary>
    public static Tween Change<T>(this Entity target, float seconds, Func<T> readStart, Action<T, float> show) =>
        new ValueTween<T>(target, seconds, readStart, show);

    // Not clamped: some easings overshoot.
    private static Vector3 Mix(Vector3 from, Vector3 to, float share) => from * (1 - share) + to * share;

    private sealed class ValueTween<T>(Entity target, float seconds, Func<T> readStart, Action<T, float> show)
        : Tween(Ease.Out)
    {
        private T _start = default!;
        private bool _hasStarted;

        internal override bool HasTarget => target.IsAlive();

        private protected override float RoundSeconds => seconds;

        private protected override void Show(float share)
        {
            if (!_hasStarted)
            {
                _hasStarted = true;
                _start = readStart();
            }

            show(_start, share);
        }
    }
}
