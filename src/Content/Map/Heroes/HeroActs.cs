using Content.Map.Gags;
using Stage.Animation;
using Tovi.Mossle;

namespace Content.Map;

/// <summary>Everything on the map that gives the heroes states of its own to play.</summary>
internal static class HeroActs
{
    public static IEnumerable<Action<HeroTypes, StateMachine>> All =>
    [
        .. Gag.All.Select<Gag, Action<HeroTypes, StateMachine>>(gag => gag.AddStates),
        Balloon.AddStates,
        Construction.Four[0].AddStates,
    ];
}
