/*
 * Offers one level for each machine in Machines.All, along with the game's scene, its workshop on
 * the map and its tutorial. A level is handed out as a function, so MachineLevel builds it only
 * when that function is called. The tutorial starts as an empty component; when created, it looks
 * for the level around it, finds the machine with the same whole picture and hangs that machine's
 * animation beneath itself.
 */
using Content.Interface;
using Content.Map;
using Stage.Animation;
using Stage.Rendering;
using Tovi.Audio;
using Tovi.Mossle;
using static Content.Interface.Kit;

namespace Content.MiniGames.Building;

/// <summary>The workshop, where machines and toys are put together from their parts.</summary>
internal sealed class BuildingGame : Minigame
{
    private const string Workshop = "Building/Workshop/";

    public override MiniGame Kind => MiniGame.Constructor;

    public override Playlist Playlist => Playlist.PlasticOrPuzzleOrHidden;

    public override string EntryPicture => Machines.Car.PictureOf("Entry");

    public override IEnumerable<Level> Levels =>
        Machines.All.Select(machine => new Level(machine.Name, () => MachineLevel.Build(machine)));

    public override IEnumerable<Entity> Scene() =>
        [SceneFrame.Build(this, new ConstructorLevelLoader(), new SelectConstructorMinigameWnd())];

    public override Entity Landmark() => Entity("Workshop",
        Scenery.Shadow(halfWidth: 2.9f),
        Entity("Walls", Scenery.Solid(radius: 1.5f)).At(0, 0, 0.8f),
        Entity("Shed",
            new SortGroup(),
            Entity("Front", new Card(Workshop + "Shed")),
            Cog("BigCog", secondsPerTurn: -9).At(-0.25f, 2.85f, -0.02f),
            Cog("SmallCog", secondsPerTurn: 6).At(0.56f, 2.6f, -0.02f))
            .Fading(halfWidth: 2.4f))
        .At(0, 0, 1.1f);

    /// <summary>A hand fits the last part of the machine behind the window, and the machine hops for joy.</summary>
    public override Entity Tutorial() => Entity("Building", new OfTheLevel());

    /// <summary>The moving picture for one machine; away from any level, the car's is shown.</summary>
    private static Entity Fitting(Machine machine)
    {
        const float LargestZoom = 0.72f;
        const float Headroom = 325;
        const float ReachSeconds = 0.5f;
        const float CarrySeconds = 1.1f;
        const float JoySeconds = 1.2f;
        // These two times tie the part's clip to the hand's: the part rests until the hand has
        // reached and pressed, then travels for as long as the hand carries.
        const float Grabbed = ReachSeconds + Hand.PressSeconds;
        const float Dropped = Grabbed + CarrySeconds;
        // Parts run from back to front, so this is the frontmost one. A machine needs at least one
        // part, or the index throws.
        MachinePart last = machine.Parts[^1];
        string outline = last.Name + "Outline";
        float zoom = MathF.Min(LargestZoom, Headroom / Art.Get(machine.Whole + "_Complete").Size.Y);

        // Every machine's last part starts from the same free spot, right of the machine.
        Vector3 ground = new(-70, -135, 0), start = new(190, 60, 0);
        // The gap between start and slot is needed in two scales: carry for the hand, and loose
        // for the part, whose movement is zoomed with the machine. With zoom 0.5 and a middle of
        // (100, 200), slot is (-20, -35), carry (210, 95) and loose (420, 190).
        Vector3 slot = ground + zoom * machine.MiddleOf(last.Name);
        Vector3 loose = (start - slot) / zoom;
        Vector3 carry = start - slot;

        // The part ends at 0, its own place in the art, and its outline goes at that moment. The
        // wait leaves the hand time to lift before two hops of 0.6 seconds each.
        Clip fitting = Clip.Of(last.Name)
            .X((0, loose.X), (Grabbed, loose.X), (Dropped, 0))
            .Y((0, loose.Y), (Grabbed, loose.Y), (Dropped, 0))
            .And(outline).Hide(Dropped)
            .Then(Clip.Wait(Hand.PressSeconds))
            .Then(Clip.Of().Hop(26, JoySeconds / 2).Repeat(2));
        // The hand stands at slot but outside the zoomed machine, so its (0, 0) is where the part
        // belongs.
        return Entity(machine.Name,
            Sprite(machine.Place.Picture).Scaled(0.6f),
            Entity("Machine",
                machine.Parts.SkipLast(1).Select(part => Sprite(machine.PictureOf(part.Name))),
                Sprite(machine.PictureOf(outline)),
                Sprite(machine.PictureOf(last.Name)))
                .At(ground).Scaled(zoom).Playing(fitting.Looped()),
            Hand.Showing(
                Hand.MoveTo(carry.X, carry.Y, ReachSeconds),
                Hand.Press,
                Hand.MoveTo(0, 0, CarrySeconds),
                Hand.Lift,
                Hand.MoveTo(carry.X + 40, 0, JoySeconds)).At(slot));
    }

    private static Entity Cog(string picture, float secondsPerTurn)
    {
        // The sign gives the direction and the size gives the time: -9 turns by -360 degrees in 9
        // seconds.
        Clip turn = Clip.Of().Spin(Dial.Roll, MathF.CopySign(360, secondsPerTurn), MathF.Abs(secondsPerTurn));
        return Entity(picture, new Card(Workshop + picture), new ClipPlayer(turn.Looped()) { StartsAnywhere = true });
    }

    /// <summary>Builds the picture, once shown, for the level that the window stands over.</summary>
    private sealed class OfTheLevel : Component
    {
        protected override void OnCreated()
        {
            // MachineLevel stores machine.Whole in this field, so the two strings must stay equal.
            // With no level above, built is null, matches no machine and leaves the car.
            string? built = GetInParents<Constructor>(includeInactive: true)?._completeTextureName;
            Machine machine = Machines.All.FirstOrDefault(each => each.Whole == built) ?? Machines.Car;
            Fitting(machine).OnLayer(Entity.Layer).Transform.SetParent(Transform, keepWorld: false);
        }
    }
}
