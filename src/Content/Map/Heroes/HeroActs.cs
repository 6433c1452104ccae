using Stage.Animation;
using Tovi.Mossle;

namespace Content.Map;

/// <summary>Everything on the map that gives the heroes states of its own to play.</summary>
internal static class HeroActs
{
    public static IEnumerable<Action<HeroTypes, StateMachine>> All =>
    [
        // Gong, monster and tree.

        // See-saw, stage, slide and carousel.

        // Dances.

        // Clay constructions.

        // The balloon.
    ];
}
