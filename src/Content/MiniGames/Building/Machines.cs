/*
 * Defines each machine by its place, its parts, its joints and the clip of its show, and lists
 * them all for the game. A show moves the whole machine and, by name, single parts or pieces of
 * its exhaust, so those names must agree. DriveOff, Chug, Dig and Puffs supply movements that
 * several machines or parts share. The machines are static and shared by all levels, and they are
 * created from top to bottom, which makes the order of declarations matter.
 */
using Stage.Animation;
using Stage.Rendering;
using static Content.Interface.Kit;

namespace Content.MiniGames.Building;

/// <summary>Everything that can be built. Each shows what it can do and then leaves the screen.</summary>
internal static class Machines
{
    /// <summary>
    /// Shows and puffs are timed to this, and MachineLevel holds back the result screen for as
    /// long. Keys with fixed times, up to 3.8 in the rocket's, must stay below it.
    /// </summary>
    public const float ShowSeconds = 4;

    /// <summary>Far enough to be out of sight on the widest screen.</summary>
    private const float Away = 1250;

    /// <summary>
    /// Boom, arm and bucket share this joint. It must stay above Digger, as static fields are set
    /// in order and the joint would otherwise still be (0, 0).
    /// </summary>
    private static readonly Vector2 BoomFoot = new(4, 166);

    /// <summary>
    /// The hops end at 0.6 + 0.55 + 0.45 = 1.6 seconds, just as the car begins to back up. It is
    /// public because the tutorial and the entry picture fall back on it.
    /// </summary>
    public static Machine Car { get; } = new("Car", Place.Street,
        ["Cabin", "Body", "BackWheel", "FrontWheel"],
        Clip.Together(
            DriveOff(("BackWheel", 80), ("FrontWheel", 56)),
            Chug("Cabin", "Body"),
            Clip.Wait(0.6f).Then(Clip.Of().Hop(50, 0.55f)).Then(Clip.Of().Hop(30, 0.45f))))
    {
        // Exhaust is a function so that each level gets entities of its own, though the machine
        // itself is shared.
        Seat = new(16, 168),
        Exhaust = () => Puffs(towards: new(-1, 0.3f, 0)).At(-280, 80),
    };

    /// <summary>
    /// Flag and jib change their width about their joints, so they flutter from that edge and not
    /// from the middle.
    /// </summary>
    private static Machine Sailboat { get; } = new("Sailboat", Place.Bay,
        [
            new("Flag", new(-6, 482)),
            new("Mainsail", new(0, 120)),
            new("Jib", new(26, 300)),
            "Hull",
            "Lifebuoy",
            new("Anchor", new(222, 98)),
        ],
        Clip.Of().Wave(Dial.Roll, 5, ShowSeconds, cycles: 2.5f).Wave(Dial.Y, 9, ShowSeconds, cycles: 4)
            .X((1.6, 0), (ShowSeconds, Away, Ease.In))
            .And("Flag").Wave(Dial.Width, 0.16f, ShowSeconds, cycles: 11)
            .And("Jib").Wave(Dial.Width, 0.08f, ShowSeconds, cycles: 4)
            .And("Lifebuoy").Wave(Dial.Roll, 24, ShowSeconds, cycles: 3)
            .And("Anchor").Wave(Dial.Roll, 12, ShowSeconds, cycles: 3))
    {
        Seat = new(236, 116),
        Exhaust = () => Puffs(towards: new(-1, 0.5f, 0), "Bubble").At(-220, 10),
    };

    /// <summary>
    /// It climbs to 110, sinks to 90 and then climbs away while it flies right. The rotor turns by
    /// Yaw, about its upright axis, and the propeller by Roll, within the picture.
    /// </summary>
    private static Machine Helicopter { get; } = new("Helicopter", Place.Peaks,
        ["Skids", "Tail", "Cabin", "Rotor", "Propeller"],
        Clip.Of().Y((0.9, 0), (1.8, 110), (2.3, 90), (ShowSeconds, 330, Ease.In))
            .X((2.1, 0), (ShowSeconds, Away, Ease.WindUp))
            .Roll((1, 0), (1.9, 5), (2.9, -13))
            .And("Rotor").Yaw((0.8, 540, Ease.In), (ShowSeconds, 4900, Ease.Linear))
            .And("Propeller").Spin(Dial.Roll, -2900, ShowSeconds))
    {
        Seat = new(136, 140),
    };

    /// <summary>
    /// It squats to 0.88 by 1.7 seconds, the moment at which it lifts off. "Flame" is no part but
    /// an entity in Exhaust; its picture is shifted so that it grows from the height of 24.
    /// </summary>
    private static Machine Rocket { get; } = new("Rocket", Place.LaunchPad,
        ["Nozzle", "LeftFin", "RightFin", "Body", "Porthole", "Nose"],
        Clip.Of().Wave(Dial.X, 3, seconds: 2.4f, cycles: 26)
            .Stretch((1.2, 1), (1.7, 0.88), (2.1, 1.08))
            .Y((1.7, 0), (3.8, 950, Ease.In))
            .And("Flame").Height((0, 0), (0.6, 0.2), (1.7, 0.25), (2.5, 1)).Wave(Dial.Width, 0.12f, ShowSeconds, 30))
    {
        Seat = new(0, 206),
        Exhaust = () => Entity("Blast",
            Entity("Flame", Sprite("Building/Rocket/Flame").At(0, -24)).At(0, 24),
            Puffs(towards: new(-1, 0, 0)).At(-50, 10),
            Puffs(towards: new(1, 0, 0)).At(50, 10)),
    };

    private static Machine Tractor { get; } = new("Tractor", Place.Farm,
        ["Pipe", "Cab", "Bonnet", "BigWheel", "Mudguard", "SmallWheel"],
        Clip.Together(
            DriveOff(("BigWheel", 112), ("SmallWheel", 64)),
            Chug("Pipe", "Cab", "Bonnet", "Mudguard"),
            Clip.Of("Pipe").Wave(Dial.Stretch, 0.08f, ShowSeconds, cycles: 10)))
    {
        // One of the six parts is in place from the start, and any number above 0 also turns on
        // PlaceRandomObjectsToSlots.
        HeadStart = 1,
        Seat = new(-92, 226),
        Exhaust = () => Puffs(towards: new(-1, 0.8f, 0)).At(92, 424),
    };

    /// <summary>
    /// One joint and one movement make boom, arm and bucket swing as a single piece. The digging
    /// ends at 2.5 seconds, when the digger sets off to the left.
    /// </summary>
    private static Machine Digger { get; } = new("Digger", Place.Site,
        [new("Boom", BoomFoot), new("Arm", BoomFoot), new("Bucket", BoomFoot), "Cab", "Body", "Tracks"],
        Clip.Together(
            Clip.Of().X((2.5, 0), (ShowSeconds, -Away, Ease.In)),
            Chug("Cab", "Body"),
            Dig("Boom"),
            Dig("Arm"),
            Dig("Bucket")))
    {
        HeadStart = 1,
        Seat = new(-88, 200),
        Exhaust = () => Puffs(towards: new(-0.4f, 1, 0)).At(-240, 246),
    };

    /// <summary>
    /// Two seconds of swaying and four hops of 0.5 seconds fill the show, each hop covering 1250 /
    /// 4 = 312.5 pixels. Antenna and head have the same joint and wave, so they stay together
    /// although one is drawn rearmost and the other in front.
    /// </summary>
    private static Machine Robot { get; } = new("Robot", Place.Playroom,
        [
            new("Antenna", new(0, 310)),
            "Legs",
            new("WavingArm", new(-108, 254)),
            new("LowArm", new(108, 254)),
            "Body",
            "Heart",
            new("Head", new(0, 310)),
        ],
        Clip.Of().Wave(Dial.Roll, 6, seconds: 2, cycles: 2).Then(Clip.Of().Hop(70, 0.5f, x: Away / 4).Repeat(4))
            .And("WavingArm").Wave(Dial.Roll, 28, ShowSeconds, cycles: 7)
            .And("LowArm").Arc(Dial.Roll, 80, ShowSeconds, times: 4)
            .And("Heart").Arc(Dial.Size, 0.25f, ShowSeconds, times: 8)
            .And("Head").Wave(Dial.Roll, -9, ShowSeconds, cycles: 4)
            .And("Antenna").Wave(Dial.Roll, -9, ShowSeconds, cycles: 4))
    {
        HeadStart = 2,
    };

    /// <summary>
    /// With eight parts it reaches the limit for a machine. "SmallWheels" is a single part with one
    /// joint, and DriveOff is not given it.
    /// </summary>
    private static Machine Train { get; } = new("Train", Place.Railway,
        ["Funnel", new("Bell", new(0, 262)), "Plough", "Boiler", "Cab", "Roof", "BigWheel", "SmallWheels"],
        Clip.Together(
            DriveOff(("BigWheel", 90)),
            Chug("Cab", "Roof", "Boiler"),
            Clip.Of("Funnel").Wave(Dial.Stretch, 0.12f, ShowSeconds, cycles: 9)
                .And("Bell").Wobble(Dial.Roll, 20, seconds: 2, cycles: 6)))
    {
        HeadStart = 2,
        Seat = new(-155, 196),
        Exhaust = () => Puffs(towards: new(-0.3f, 1, 0)).At(135, 400),
    };

    /// <summary>
    /// This is the order of the levels. It must stay below the machines, or it would be filled with
    /// nulls.
    /// </summary>
    public static IReadOnlyList<Machine> All { get; } =
        [Car, Sailboat, Helicopter, Rocket, Tractor, Digger, Robot, Train];

    /// <summary>Backs up a little and drives off to the right, each wheel turning as far as it rolls.</summary>
    private static Clip DriveOff(params (string Name, float Radius)[] wheels)
    {
        // The same keys serve body and wheels, only scaled, so that they keep in step.
        static ClipKey[] Run(float perPixel) =>
            [(1.5, 0), (2.1, -60 * perPixel), (ShowSeconds, Away * perPixel, Ease.In)];

        // A pixel of travel turns a wheel by 1 / radius radians, negative because rolling right is
        // clockwise. For a radius of 80 that is about 0.716 degrees, so backing up 60 pixels turns
        // it by +43 and driving to 1250 by -895.
        return Clip.Of().X(Run(1)).With(Clip.Together(
            wheels.Select(wheel => Clip.Of(wheel.Name).Roll(Run(-float.RadiansToDegrees(1 / wheel.Radius))))));
    }

    /// <summary>
    /// Five shakes a second. Wheels are not passed in, so they stay steady on the ground.
    /// </summary>
    private static Clip Chug(params string[] parts) =>
        Clip.Together(parts.Select(part => Clip.Of(part).Wave(Dial.Y, 3, ShowSeconds, cycles: 20)));

    /// <summary>
    /// Two swings, then a last turn that ends as the digger leaves.
    /// </summary>
    private static Clip Dig(string part) =>
        Clip.Of(part).Roll((0.5, 12), (0.9, -17, Ease.In), (1.4, 10), (1.8, -17, Ease.In), (2.5, 16, Ease.Overshoot));

    private static Entity Puffs(Vector3 towards, string picture = "Smoke") => Prop(Entity("Puffs", new ParticleEmitter
    {
        Pictures = ["Map/Effects/" + picture],
        Rate = 7,
        Duration = ShowSeconds,
        Direction = towards,
        ConeDegrees = 16,
        Life = new Spread(0.8f, 1.2f),
        Speed = new Spread(1.2f, 1.8f),
        Size = new Spread(0.5f, 0.8f),
        EndSize = 1.9f,
        FadeOut = 0.6f,
    }));
}
