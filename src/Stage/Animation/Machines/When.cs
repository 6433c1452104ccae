namespace Stage.Animation;

/// <summary>
/// The condition of a transition; join several with <c>&amp;</c>. A parameter is one number, whether it is set as a
/// float, a bool or a trigger, and it exists by being named in a condition.
/// </summary>
public sealed class When
{
    /// <summary>At the end of the clip; for a looping clip, at the end of each round.</summary>
    public static readonly When Finished = Past(1);

    private When(Test[] tests, float? moment = null)
    {
        Tests = tests;
        Moment = moment;
    }

    internal Test[] Tests { get; }

    /// <summary>The normalised time that the state must have reached, if any.</summary>
    internal float? Moment { get; }

    public static When operator &(When first, When second) =>
        new([.. first.Tests, .. second.Tests], first.Moment ?? second.Moment);

    /// <summary>The parameter is set. Taking the transition clears it.</summary>
    public static When Trigger(string parameter) => new([new(Animator.Hash(parameter), 0.5f, 1, IsUsedUp: true)]);

    /// <summary>The parameter is set, as a bool or as a trigger, and stays so.</summary>
    public static When True(string parameter) => Above(parameter, 0.5f);

    public static When False(string parameter) => Below(parameter, 0.5f);

    public static When Above(string parameter, float limit) => new([new(Animator.Hash(parameter), limit, 1)]);

    public static When Below(string parameter, float limit) => new([new(Animator.Hash(parameter), limit, -1)]);

    /// <summary>From that share of the clip on; for a looping clip, at that moment of each round.</summary>
    public static When Past(float normalizedTime) => new([], normalizedTime);

    internal readonly record struct Test(int Parameter, float Limit, int Side, bool IsUsedUp = false)
    {
        public bool Accepts(float value) => (value - Limit) * Side > 0;
    }
}
