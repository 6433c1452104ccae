/*
 * Runs once per frame in the animation phase: advances the listed performers, then unlists the
 * inactive ones. IsListed mirrors membership, so adding twice is harmless and a performer switched
 * off and on between sweeps keeps its place.
 */
namespace Stage.Animation;

/// <summary>Advances the animators and clip players of a game, in the order they were enabled.</summary>
internal sealed class AnimationSystem : IFrameSystem
{
    private readonly List<Performer> _performers = [];

    public void Add(Performer performer)
    {
        if (!performer.IsListed)
        {
            performer.IsListed = true;
            _performers.Add(performer);
        }
    }

    public void Run(FramePhase phase)
    {
        if (phase != FramePhase.Animation)
        {
            return;
        }

        // Fixed beforehand, so performers added while others advance wait for the next run.
        var count = _performers.Count;
        for (var i = 0; i < count; i++)
        {
            Advance(_performers[i]);
        }

        // The assignment inside the test clears IsListed on removal, letting Add take the
        // performer again.
        _performers.RemoveAll(static performer => !(performer.IsListed = performer.IsActiveAndEnabled));
    }

    private static void Advance(Performer performer)
    {
        try
        {
            if (performer.IsActiveAndEnabled && performer.HasBegun)
            {
                performer.Advance(Clock.Delta);
            }
        }
        catch (Exception exception)
        {
            // Caught per performer, so one failure does not stop the rest.
            Log.Exception(exception);
        }
    }
}
