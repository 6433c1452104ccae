using Stage.Animation;
using static Content.Heroes.Bones;
using static Stage.Animation.Ease;

namespace Content.Heroes;

/// <summary>Moves that play on any hero. Unless they say otherwise they begin and end at rest.</summary>
public static class Moves
{
    /// <summary>One slow breath, to loop or to layer under a held pose.</summary>
    public static readonly Clip Breathe = Clip.Of(Body).Wave(Dial.Stretch, 0.022f, 2.4f)
        .And(Head).Wave(Dial.Pitch, -2, 2.4f, phase: -0.1f)
        .And(Top).Wave(Dial.Roll, 5, 2.4f, phase: -0.2f)
        .And(Tail).Wave(Dial.Roll, 5, 2.4f, phase: -0.3f)
        .BothArms(Clip.Of().Wave(Dial.Roll, 5, 2.4f, phase: -0.12f));

    public static readonly Clip Jump = Leap(1.1f, 0.8f).Face((0.12, Mood.Excited)).Settle(0.05f);

    public static readonly Clip Cheer = Clip.Of(Figure).Hop(0.55f, 0.55f, squash: 0.16f).Repeat(2)
        .Arms((0.1, -15), (0.25, 115, Overshoot), (0.55, 70), (0.8, 120, Overshoot))
        .BothFeet(Clip.Of().Arc(Dial.Y, 0.06f, 1.1f, times: 2))
        .And(Head).Pitch((0.25, -10))
        .Face(Mood.Laughing).Jolt(0.42f).Jolt(0.97f)
        .Settle();

    public static readonly Clip Wave = Clip.Of(RightArm).Roll((0.25, 88, Overshoot))
        .And(Body).Roll((0.3, 7))
        .And(Head).Roll((0.35, 5))
        .At(0.25f, Clip.Of(RightArm).Wave(Dial.Roll, 24, 1.1f, cycles: 3).And(Top).Wave(Dial.Roll, 7, 1.1f, cycles: 3))
        .Face((0.1, Mood.Excited), (0.7, Mood.Happy))
        .Settle();

    public static readonly Clip Clap = Clip.Rest.Reach((0.15, 65)).Face(Mood.Laughing)
        .Then(Clip.Of(Body).Arc(Dial.Stretch, 0.05f, 1.2f, times: 4).BothArms(Clip.Of().Arc(Dial.Roll, -85, 1.2f, 4)))
        .Settle(0.2f);

    public static readonly Clip Laugh = Clip.Of(Body).Pitch((0.2, -8)).Wobble(Dial.Stretch, 0.09f, 1.3f, cycles: 7)
        .And(Head).Pitch((0.2, -10))
        .And(Top).Wobble(Dial.Roll, 14, 1.3f, cycles: 7)
        .Arms((0.2, -50)).Reach((0.2, 40)).Face(Mood.Giggling)
        .Settle();

    public static readonly Clip Sad = Clip.Of(Body).Stretch((0.25, 1.05), (0.8, 0.9)).Pitch((0.8, 3))
        .And(Head).Pitch((0.7, 4))
        .And(Top).Roll((0.9, -24))
        .Arms((0.7, -24)).BothWings(Clip.Of().Roll((0.8, -24))).Face((0.1, Mood.Sad))
        .Then(Clip.Of(Head).Wobble(Dial.Yaw, 16, 1.1f, cycles: 2))
        .Settle(0.4f);

    public static readonly Clip Startle = Clip.Of(Figure).Arc(Dial.Y, 0.35f, 0.3f)
        .Stretch((0.08, 1.22, Out), (0.3, 1), (0.37, 0.88), (0.6, 1, Overshoot))
        .Arms((0.1, 85, Out)).Face(Mood.Amazed).Jolt(0.05f, 2).Hold(0.3f)
        .Settle();

    public static readonly Clip Dizzy = Clip.Of(Body).Wave(Dial.Roll, 10, 1.6f, cycles: 2)
        .And(Head).Wave(Dial.Yaw, 16, 1.6f, cycles: 2)
        .And(Top).Wave(Dial.Roll, -24, 1.6f, cycles: 2)
        .Arms((0.2, 35)).Face(Mood.Dizzy)
        .Settle();

    public static readonly Clip Nod = Clip.Of(Head).Arc(Dial.Pitch, 11, 0.7f, times: 2)
        .And(Body).Arc(Dial.Stretch, -0.04f, 0.7f, times: 2)
        .Face(Mood.Happy).Settle(0.1f);

    public static readonly Clip ShakeHead = Clip.Of(Head).Wobble(Dial.Yaw, 30, 1)
        .And(Top).Wobble(Dial.Roll, 14, 1)
        .Face(Mood.Content).Settle(0.1f);

    public static readonly Clip LookAround = Clip.Of(Head).Yaw((0.35, 30), (1, 30), (1.5, -30), (2.1, -30))
        .And(Body).Yaw((0.5, 12), (1.05, 12), (1.6, -12))
        .Face((0.1, Mood.Curious), (1.3, Mood.Calm))
        .Settle(0.4f);

    public static readonly Clip Bow = Clip.Of(Body).Pitch((0.2, -6), (0.55, 13), (1, 13))
        .Stretch((0.2, 1.05), (0.55, 0.86))
        .And(RightArm).Roll((0.5, -70)).Pitch((0.5, -55))
        .And(LeftArm).Roll((0.5, 50))
        .Face((0.2, Mood.Content)).Jolt(0.5f)
        .Settle(0.35f);

    public static readonly Clip Yawn = Clip.Of(Body).Stretch((0.8, 1.14), (1.3, 1.14), (1.7, 0.94))
        .And(Head).Pitch((0.7, -14), (1.3, -14), (1.7, 4))
        .Arms((0.8, 115), (1.3, 122), (1.7, -15))
        .Face((0, Mood.Sleepy), (0.3, Mood.Singing), (1.45, Mood.Sleepy)).Hold(0.3f)
        .Settle(0.3f);

    /// <summary>An overarm throw with the right hand, which lets go at 0.4 s.</summary>
    public static readonly Clip Throw = Clip.Of(RightArm)
        .Roll((0.28, 115), (0.42, 60, In), (0.55, -10, Out)).Pitch((0.28, -35), (0.42, 20, In), (0.55, -70, Out))
        .And(Body).Yaw((0.28, 28), (0.45, -24, In)).Pitch((0.28, -9), (0.45, 7, In))
        .Stretch((0.28, 0.93), (0.42, 1.08))
        .And(Head).Yaw((0.28, -20), (0.45, 16))
        .And(LeftArm).Roll((0.28, 35), (0.5, 0))
        .Face((0, Mood.Calm), (0.36, Mood.Excited)).Jolt(0.4f).Lasting(0.9f)
        .Settle(0.15f);

    /// <summary>A loop of brisk strokes to both sides, with the tool in the lap.</summary>
    public static readonly Clip Sweep = Clip.Of(Body).Wave(Dial.Yaw, 24, 0.5f).Wave(Dial.Roll, 6, 0.5f)
        .Wave(Dial.Stretch, 0.04f, 0.5f, cycles: 2)
        .And(Lap).Wave(Dial.Roll, -22, 0.5f, phase: -0.1f)
        .And(Top).Wave(Dial.Roll, 16, 0.5f, phase: -0.25f)
        .Reach((0, 55)).Arms((0, -65)).Face(Mood.Excited)
        .Looped();

    /// <summary>Ends seated, with the seat where the feet were.</summary>
    public static readonly Clip SitDown = Clip.Of(Body).Y((0.12, 0.08), (0.3, -0.14, In))
        .Stretch((0.12, 1.05), (0.33, 0.86), (0.55, 0.97, Overshoot))
        .And(LeftFoot).X((0.3, -0.12)).Roll((0.3, -48))
        .And(RightFoot).X((0.3, 0.12)).Roll((0.3, 48))
        .BothFeet(Clip.Of().Z((0.3, 0.68)).Y((0.3, 0.18)).Height((0.3, 1.2)))
        .Arms((0.15, 30), (0.4, 0));

    /// <summary>A loop: seated, wagging the feet.</summary>
    public static readonly Clip Sit = SitDown.LastPose()
        .Then(Breathe.BothFeet(Clip.Of().Wave(Dial.Roll, 12, 2.4f, cycles: 2)))
        .Looped();

    /// <summary>A loop: asleep where it sits.</summary>
    public static readonly Clip Sleep = SitDown.LastPose()
        .Then(Clip.Of(Body).Roll((0, 9)).And(Head).Pitch((0, 2)).Roll((0, 6)).And(Top).Roll((0, 24)).Arms((0, -20)))
        .Then(Breathe.Stronger(1.8f).And(Mouth).Wave(Dial.Size, 0.25f, 2.4f).Face(Mood.Asleep).Lasting(3.2f))
        .Looped();

    /// <summary>A dance step of one second: a sway to each side.</summary>
    public static readonly Clip Sway = Clip.Of(Body).Wave(Dial.Roll, 11, 1).Arc(Dial.Stretch, 0.06f, 1, times: 2)
        .And(Figure).Wave(Dial.X, -0.12f, 1)
        .And(Top).Wobble(Dial.Roll, -22, 1, cycles: 2)
        .And(RightArm).Roll((0.25, 100), (0.75, 10), (1, 0))
        .And(LeftArm).Roll((0.25, 10), (0.75, 100), (1, 0))
        .Face(Mood.Happy);

    /// <summary>A dance step of one second: a stamp of each foot.</summary>
    public static readonly Clip Stomp = Stamp(RightFoot, RightArm, 1).Then(Stamp(LeftFoot, LeftArm, -1))
        .Face(Mood.Excited);

    /// <summary>A dance step of one second: two twists of the hips each way.</summary>
    public static readonly Clip Twist = Clip.Of(Body).Wave(Dial.Yaw, 38, 1, cycles: 2).Arc(Dial.Stretch, -0.12f, 1)
        .And(Head).Wave(Dial.Yaw, -22, 1, cycles: 2)
        .And(Top).Wave(Dial.Roll, 16, 1, cycles: 2)
        .Arms((0.15, 45), (0.85, 45), (1, 0)).Face(Mood.Laughing);

    /// <summary>A dance step of one second: a full turn in the air.</summary>
    public static readonly Clip Twirl = Clip.Of(Figure).Hop(0.45f, 1, squash: 0.12f)
        .Shape(Dial.Yaw, 1, progress => 360 * InOut.At((progress - 0.1f) / 0.8f))
        .Arms((0.3, 65), (0.75, 65), (1, 0)).Face(Mood.Happy);

    /// <summary>A jump with the arms thrown up, which travels by x and z and stays there.</summary>
    public static Clip Leap(float height, float seconds, float x = 0, float z = 0) => Clip.Of(Figure)
        .Hop(height, 1, x, z, squash: 0.16f)
        .Arms((0.14, -22), (0.35, 110, Out), (0.7, 80), (0.85, -10), (1, 0))
        .BothFeet(Clip.Of().Y((0.18, 0), (0.3, -0.08), (0.5, 0.1), (0.74, 0)))
        .Lasting(seconds).Jolt(seconds * 0.76f);

    /// <summary>Two steps on the spot, one round of a walk. The feet land at its start and its middle.</summary>
    public static Clip Steps(float seconds, float stride = 0.3f, float lift = 0.2f) =>
        Step(LeftFoot, RightArm, 0, stride, lift).With(Step(RightFoot, LeftArm, 0.5f, stride, lift)).Lasting(seconds);

    /// <summary>Turns the figure to a heading in degrees from its rest.</summary>
    public static Clip TurnTo(float degrees, float seconds = 0.25f) => Clip.Of(Figure).Yaw((seconds, degrees));

    private static Clip Step(string foot, string arm, float phase, float stride, float lift) => Clip.Of(foot)
        .Wave(Dial.Z, stride, 1, phase: phase + 0.25f)
        .Wave(Dial.Pitch, -80 * stride, 1, phase: phase + 0.3f)
        .Shape(Dial.Y, 1, progress => lift * MathF.Max(-MathF.Sin((progress + phase) * MathF.Tau), 0))
        .And(arm).Wave(Dial.Pitch, -130 * stride, 1, phase: phase + 0.25f);

    private static Clip Stamp(string foot, string arm, float side) => Clip.Of(foot)
        .Y((0.22, 0.3, Out), (0.34, 0, In)).X((0.22, 0.2 * side), (0.5, 0)).Roll((0.22, 30 * side), (0.34, 0))
        .And(Body).Roll((0.22, 10 * side), (0.36, 0, In)).Stretch((0.22, 1.06), (0.38, 0.88), (0.5, 1))
        .And(arm).Roll((0.22, 85), (0.38, -10), (0.5, 0));
}
