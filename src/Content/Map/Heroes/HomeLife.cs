using Content.Heroes;
using Stage.Animation;
using Tovi.Mossle;
using static Content.Heroes.Bones;

namespace Content.Map;

/// <summary>What the heroes do at home, and how they get up to come along.</summary>
internal static class HomeLife
{
    /// <summary>The share of the leaving at which the hero has put its plaything down.</summary>
    public const float PutsDownAt = 0.25f;

    private const float PastimeSeconds = 3;

    /// <summary>Dozes, while his snores turn the pinwheel.</summary>
    private static readonly Clip Dozing = Moves.Sleep.Lasting(PastimeSeconds)
        .And(RightArm).Roll((0, 25)).And(Hand).Roll((0, -62));

    private static readonly Clip BlowingBubbles = Clip.Of(RightArm)
        .Roll((0, 15), (0.7, 30), (1.6, 30), (2, 55), (3, 15))
        .And(Hand).Roll((0, -70), (0.7, -68), (1.6, -68), (2, -110), (3, -70))
        .And(Head).Yaw((0.6, 22), (1.6, 22), (2.1, 10), (3, 0)).Pitch((1.6, 0), (2.1, -14), (3, 0))
        .And(Body).Stretch((0.7, 1.08), (1.5, 0.95), (2, 1))
        .BothWings(Clip.Of().Wave(Dial.Yaw, 22, PastimeSeconds, cycles: 6))
        .Face((0, Mood.Calm), (0.7, Mood.Asleep), (1.6, Mood.Excited), (2.4, Mood.Happy));

    private static readonly Clip Sweeping = Clip.Of(Hand).Wave(Dial.Roll, 24, 2, cycles: 3)
        .And(RightArm).Wave(Dial.Roll, 16, 2, cycles: 3)
        .And(Body).Wave(Dial.Roll, 5, 2, cycles: 3).Wave(Dial.Yaw, 12, 2, cycles: 3)
        .And(Head).Pitch((0.2, 9), (1.8, 9), (2, 0)).Yaw((0.2, 18), (1.8, 18), (2, 0))
        .Face(Mood.Content)
        .Then(Moves.Nod.Lasting(1));

    public static Clip Pastime(HeroTypes hero) => (hero switch
    {
        HeroTypes.Borri => Dozing,
        HeroTypes.Fumla => BlowingBubbles,
        _ => Sweeping,
    }).Looped();

    /// <summary>Short, because the child who asked for it is waiting to walk.</summary>
    public static Clip Leaving(HeroTypes hero) => Moves.Startle.Lasting(0.45f).Then(hero switch
    {
        HeroTypes.Borri => Moves.Jump,
        HeroTypes.Fumla => Moves.Twirl.Settle(0.05f),
        _ => Moves.Bow.Lasting(0.9f),
    });
}
