/*
 * Describes the rooms of one hidden-object game and its landmark, while HiddenGame turns the rooms
 * into levels, the entry picture and the tutorial. Each room lists its things with their
 * positions, then functions that make its host and its moving details, so each call yields new
 * entities. In the landmark a smaller z is nearer: the toys at -0.02 and -0.01 rise between the
 * lid at 0 and the box at -0.04, which hides them when they duck.
 */
using Content.Heroes;
using Content.Map;
using Stage.Animation;
using Stage.Rendering;
using Tovi.Mossle;

namespace Content.MiniGames.HiddenObjects;

/// <summary>The three heroes have mislaid their things, each in a room of their own.</summary>
internal sealed class HiddenAtHome : HiddenGame
{
    /// <summary>
    /// HiddenGame passes this on to every level that it builds, which tells this game's levels from
    /// those of the other game on the same playlist.
    /// </summary>
    public override MiniGame Kind => MiniGame.HiddenObj;

    /// <summary>
    /// The first room also supplies the entry picture and the tutorial, which shows its first three
    /// things and carries the first. The teddy goes from (-480, -56) to the rack at (-250, 176), a
    /// move of (230, 232), so whatever comes first should lie in the left half.
    /// </summary>
    protected override IReadOnlyList<Hideout> Hideouts { get; } =
    [
        new("Bedroom",
            [
                new("Teddy", -480, -56), new("Duck", 428, -168), new("Banana", -268, 108),
                new("Boat", 352, 103), new("Ball", -116, -186), new("Sock", 18, 118),
            ],
            () => Hosts.Of(Hero.Borri).At(110, -278),
            () => [Moving("Bedroom/Plane", Clip.Of().Wave(Dial.Roll, 9, 3.4f)).At(140, 182)]),
        new("Kitchen",
            [
                new("Cup", -356, 97), new("Cheese", -56, -226), new("Pear", 50, 116),
                new("Strawberry", -440, -222), new("Cupcake", 366, 34), new("Spoon", -180, -10),
            ],
            () => Hosts.Of(Hero.Fumla).At(168, -282),
            () => [Moving("Kitchen/Steam", Clip.Of().Wave(Dial.Y, 7, 2.4f).Wave(Dial.Roll, 6, 2.4f)).At(436, 30)]),
        new("Parlour",
            [
                new("Drum", 52, 117), new("Boot", 400, -226), new("Key", -470, -44),
                new("Trumpet", 440, 150), new("Umbrella", -306, -92), new("Hammer", 350, -22),
            ],
            () => Hosts.Of(Hero.Vud).At(178, -284),
            () =>
            [
                Moving("Parlour/Fire", Clip.Of().Wave(Dial.Stretch, 0.06f, 0.7f)).At(0, -160),
                Moving("Parlour/Goldfish", Clip.Of().Wave(Dial.X, 14, 4).Wave(Dial.Y, 5, 4, cycles: 2)).At(264, 118),
            ]),
    ];

    /// <summary>An open chest that toys peep out of.</summary>
    public override Entity Landmark() => Entity("ToyChest",
        Scenery.Shadow(halfWidth: 2.5f),
        Entity("Walls", Scenery.Solid(radius: 1.4f)).At(0, 0, 0.8f),
        Entity("Chest",
            new SortGroup(),
            Entity("Lid", new Card(HideoutLevel.SharedParts + "ChestLid")),
            Restless("Hidden/Bedroom/Teddy", Peeping(0.75f, seconds: 4.3f)).At(-0.9f, 1.6f, -0.02f).Scaled(1.4f),
            Restless("Hidden/Bedroom/Duck", Peeping(0.6f, seconds: 3.1f)).At(1, 1.6f, -0.02f).Scaled(1.1f),
            Restless("Hidden/Parlour/Trumpet", Peeping(0.6f, seconds: 5.2f)).At(0.15f, 1.7f, -0.01f),
            Entity("Box", new Card(HideoutLevel.SharedParts + "Chest")).At(0, 0, -0.04f),
            Magnifier().At(1.8f, 0, -0.06f).Turned(z: -14).Scaled(1.2f))
            .Fading(halfWidth: 2.2f))
        .At(0, 0, 1.1f);
}
