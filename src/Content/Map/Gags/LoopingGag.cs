using Stage.Animation;
using Tovi.Mossle;

namespace Content.Map.Gags;

/// <summary>A gag with a start, a loop that goes on until a touch, and an end. Its story is the loop.</summary>
internal abstract class LoopingGag : Gag
{
    public override bool Loops => true;

    /// <summary>Even a finger that was never lifted gets this many rounds of the loop.</summary>
    protected abstract float FewestRounds { get; }

    protected abstract Clip Start(HeroTypes hero);

    protected abstract Clip End(HeroTypes hero);

    protected override void AddPart(HeroTypes hero, StateMachine machine) =>
        machine.LoopingAct(Name, Start(hero), Story(hero), Leaving(End(hero)), FewestRounds);

    /// <summary>A prop's machine that keeps step with the hero's three states.</summary>
    protected StateMachine Partner(Clip resting, Clip start, Clip loop, Clip end)
    {
        When isReleased = Cast.Aggregate(When.Past(FewestRounds), (when, hero) => when & When.False(hero.ToString()));
        StateMachine machine = new StateMachine()
            .State("Idle", resting.Looped()).State("Start", start).State("Loop", loop.Looped())
            .State("End", end, then: "Idle")
            .Go("Start", "Loop", When.Finished, blend: 0)
            .Go("Loop", "End", isReleased);
        return Cast.Aggregate(machine, (all, hero) => all.Go("Idle", "Start", When.True(hero.ToString())));
    }
}
