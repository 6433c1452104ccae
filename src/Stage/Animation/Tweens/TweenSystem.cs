/*
 * Tweens add themselves here when constructed; the animation phase advances them and then drops
 * the stopped ones, while finishing all jumps to their ends at once.
 */
namespace Stage.Animation;

/// <summary>Advances the running tweens of a game, oldest first.</summary>
internal sealed class TweenSystem : IFrameSystem
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Run(FramePhase phase)
    {
        if (phase != FramePhase.Animation)
        {
            return;
        }

        // Counted once, so a tween created by a callback during the loop waits for the next frame.
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            Advance(_tweens[i], Clock.Delta);
        }

        _tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    public void FinishAll()
    {
        // Copied first, since a callback may add tweens to the list meanwhile.
        foreach (var tween in _tweens.Where(tween => float.IsFinite(tween.TotalSeconds)).ToList())
        {
            // Adding the full length passes the end from any point: 0.5 s into a 2 s tween gives
            // 2.5.
            Advance(tween, tween.TotalSeconds);
        }

        // This also stops endless tweens where they are, and those that callbacks have just added.
        _tweens.ForEach(tween => tween.Kill());
    }

    private static void Advance(Tween tween, float seconds)
    {
        try
        {
            tween.Advance(seconds);
        }
        catch (Exception exception)
        {
            // Only the tween that threw stops; the rest still advance.
            tween.Kill();
            Log.Exception(exception);
        }
    }
}
