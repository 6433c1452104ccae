/*
 * Describes the fox's hidden-object game: three places in the wood, and a den as its landmark.
 * HiddenGame builds the levels, entry picture and tutorial from the list, and lends the helpers
 * for moving parts. In the landmark the bird and the mouse sit at z 0.02, behind the mound at 0,
 * so they vanish when they duck, while the fox and the magnifier have negative z and stay in
 * front.
 */
using Content.Interface;
using Content.Map;
using Stage.Animation;
using Stage.Rendering;
using Tovi.Mossle;

namespace Content.MiniGames.HiddenObjects;

/// <summary>The little fox looks for its things and its friends, in its favourite places of the autumn wood.</summary>
internal sealed class HiddenInTheWood : HiddenGame
{
    public override MiniGame Kind => MiniGame.HiddenFoxyObj;

    /// <summary>
    /// The den comes first, so its book is what the tutorial carries, by (150, 280) to the rack.
    /// The fox stands clear of the things, on the left at the brook and right of the middle
    /// elsewhere.
    /// </summary>
    protected override IReadOnlyList<Hideout> Hideouts { get; } =
    [
        new("Den",
            [
                new("Book", -400, -104), new("Bell", 164, 42), new("Acorn", 432, -184),
                new("Mitten", -300, 30), new("Candle", 384, 68), new("Feather", -150, -200),
            ],
            () => Hosts.Fox().At(120, -268),
            () => [Firefly(seconds: 7).At(-20, 10), Firefly(seconds: 9).At(80, 90)]),
        new("Brook",
            [
                new("Frog", -112, -188), new("Kite", 440, 132), new("Bucket", 446, -236),
                new("Bird", -266, 150), new("Fish", 124, -182), new("Snail", 388, -88),
            ],
            () => Hosts.Fox().At(-410, -280),
            () =>
            [
                Moving("Brook/Ducklings", Clip.Of().Wave(Dial.X, 34, 8).Wave(Dial.Roll, 4, 8, cycles: 5)).At(10, -268),
                FallingLeaves(),
            ]),
        new("Orchard",
            [
                new("Apple", -366, 122), new("WateringCan", 388, -132), new("Mouse", -152, -196),
                new("Butterfly", 380, 88), new("Carrot", -390, -198), new("Hat", 20, 122),
            ],
            () => Hosts.Fox().At(170, -282),
            () => [FallingLeaves()]),
    ];

    /// <summary>The fox sits at the door of its den.</summary>
    public override Entity Landmark() => Entity("FoxDen",
        Scenery.Shadow(halfWidth: 2.9f),
        Entity("Walls", Scenery.Solid(radius: 1.5f)).At(0, 0, 0.8f),
        Entity("Den",
            new SortGroup(),
            Restless("Hidden/Brook/Bird", Peeping(0.8f, seconds: 4.6f)).At(1.1f, 2, 0.02f),
            Restless("Hidden/Orchard/Mouse", Peeping(0.8f, seconds: 3.4f)).At(-1.4f, 1.8f, 0.02f),
            Entity("Mound", new Card("Hidden/Den/Mound")),
            Restless(Hosts.FoxPicture, Clip.Of().Hop(0.25f, 0.6f).Hold(2)).At(0.1f, 0, -0.04f).Scaled(0.46f),
            Magnifier().At(1.7f, 0, -0.06f).Turned(z: -14).Scaled(1.1f))
            .Fading(halfWidth: 2.4f))
        .At(0, 0, 1.1f);

    /// <summary>
    /// Y swings twice for each swing of X, which gives a looping path. The den's two take 7 and 9
    /// seconds, so their paths fall into the same step only every 63 seconds.
    /// </summary>
    private static Entity Firefly(float seconds) =>
        Moving("Den/Firefly", Clip.Of().Wave(Dial.X, 30, seconds).Wave(Dial.Y, 16, seconds, cycles: 2));

    /// <summary>
    /// Sheds a leaf every 1.25 seconds on average, at half to three quarters of full size.
    /// </summary>
    private static Entity FallingLeaves() =>
        Weather.Falling(["Map/Autumn/FallingLeaf"], perSecond: 0.8f, size: new(0.5f, 0.75f));
}
