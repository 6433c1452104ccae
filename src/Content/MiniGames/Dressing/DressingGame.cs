/*
 * Supplies what the dressing game shows outside its levels: a wardrobe for the map, a looping
 * tutorial and the list of levels, one for each outing. The scenes are trees of entities whose
 * movement comes from clips, so nothing here runs per frame. In the tutorial the hat and the hand
 * play separate clips that must keep the same time, and so both are built from the same constants.
 */
using Content.Heroes;
using Content.Interface;
using Content.Map;
using Stage.Animation;
using Stage.Rendering;
using Tovi.Audio;
using Tovi.Mossle;
using static Content.Interface.Kit;

namespace Content.MiniGames.Dressing;

/// <summary>The wardrobe, where the heroes are dressed for their outings.</summary>
internal sealed class DressingGame : Minigame
{
    private const string Wardrobe = "Wearing/Wardrobe/";

    private static readonly Clip Swinging = Clip.Of().Wave(Dial.Width, 0.16f, 3.4f).Looped();
    private static readonly Clip Dangling = Clip.Of().Wave(Dial.Roll, 12, 1.9f).Looped();
    private static readonly Clip Stamping = Clip.Of().Hop(0.3f, 0.45f).Repeat(2).Hold(2.4f).Looped();

    public override MiniGame Kind => MiniGame.Wearing;

    public override Playlist Playlist => Playlist.CleanOrWearing;

    public override string EntryPicture => Wardrobe + "Entry";

    /// <summary>
    /// Listing the levels builds no scene; an outing's scene is built when its level's delegate is
    /// called.
    /// </summary>
    public override IEnumerable<Level> Levels =>
        Outings.All.Select(outing => new Level(outing.Name, () => OutingLevel.Build(outing)));

    public override Entity Landmark() => Entity("Wardrobe",
        Scenery.Shadow(halfWidth: 2.6f),
        Entity("Walls", Scenery.Solid(radius: 1.4f)).At(0, 0, 0.7f),
        Entity("Front",
            new SortGroup(),
            Entity("Cupboard", new Card(Wardrobe + "Cupboard")),
            Door().At(1.14f, 2.2f, -0.02f),
            Door().At(-1.14f, 2.2f, -0.02f).Scaled(-1, 1),
            Moving("Mitten", Dangling).At(1.84f, 2.04f, -0.04f),
            Moving("Wellies", Stamping).At(2.1f, 0, -0.06f).Scaled(0.75f),
            Entity("Hat", new Card(Wardrobe + "Hat")).At(-1.95f, 0, -0.06f).Scaled(0.62f))
            .Scaled(1.1f).Fading(halfWidth: 2.3f))
        .At(0, 0, 1.1f);

    /// <summary>A hand takes a hat from the shelves and puts it on Borri, who hops for joy.</summary>
    public override Entity Tutorial()
    {
        // Near 0.62 × 0.82 = 0.51, the size at which the other two hats lie on the shelves.
        const float ShelvedSize = 0.5f;
        const float ReachSeconds = 0.5f;
        const float CarrySeconds = 1.1f;
        const float JoySeconds = 1.2f;
        const float Grabbed = ReachSeconds + Hand.PressSeconds;
        const float Dropped = Grabbed + CarrySeconds;
        Outing outing = Outings.Rain;
        Vector3 feet = new(-110, -160, 0), shelf = new(190, 0, 0);
        // The hat's picture is drawn where it is worn, measured from the feet, so the middle of
        // its bounds is its place on the head.
        Vector3 brow = Art.Get(outing.PictureOf("FrogHat")).Bounds.Center.WithZ(0);
        // The way from the head back to the shelf. Since feet + brow + carry = shelf, an offset of
        // carry puts the hat on the shelf and zero puts it on the head; the hand starts from the
        // same point and uses the same offsets.
        Vector3 carry = shelf - feet - brow;

        // The hat stays put until Grabbed, while the hand reaches and presses, and lands at
        // Dropped, when its marker vanishes and the face changes. The wait leaves time for the
        // hand to lift, and the two hops last as long as its final move, 1.2 seconds. A time
        // changed in only one of the clips sets the hand and the hat apart.
        Clip dressing = Clip.Of("Worn")
            .X((0, carry.X), (Grabbed, carry.X), (Dropped, 0))
            .Y((0, carry.Y), (Grabbed, carry.Y), (Dropped, 0))
            .Size((0, ShelvedSize), (Grabbed, ShelvedSize), (Grabbed + 0.3, 1))
            .And("HatPlace").Hide(Dropped)
            .And(Bones.Top).Hide(Dropped)
            .Face((0, Mood.Curious), (Dropped, Mood.Laughing))
            .Then(Clip.Wait(Hand.PressSeconds))
            .Then(Clip.Of().Hop(22, JoySeconds / 2, squash: 0.08f).Repeat(2));
        return Entity("Dressing",
            Sprite(Outdoors.Places + outing.Name).Scaled(0.56f),
            Entity("Shelves",
                Sprite(Wardrobe + "Shelves"),
                Hat("Souwester").At(0, 182).Scaled(0.82f),
                Hat("LadybirdHat").At(0, -188).Scaled(0.82f))
                .At(shelf).Scaled(0.62f),
            Entity("Model",
                Prop(outing.Hero.OnShow(Clip.Rest, hasShadow: false)),
                Sprite(outing.PictureOf("HatPlace")),
                Hat("FrogHat").Named("Worn").At(brow))
                .At(feet).Playing(dressing.Looped()),
            Hand.Showing(
                Hand.MoveTo(carry.X, carry.Y, ReachSeconds),
                Hand.Press,
                Hand.MoveTo(0, 0, CarrySeconds),
                Hand.Lift,
                Hand.MoveTo(160, -60, JoySeconds)).At(feet + brow));

        // Shifts the picture so that the entity's origin is at the frog hat's middle, which makes
        // it grow and move about that point.
        Entity Hat(string name) => Entity(name, Sprite(outing.PictureOf(name)).At(-brow));
    }

    /// <summary>
    /// The outer entity takes the place and the mirroring, and the inner one the swing, so the clip
    /// does not disturb the left door's negative scale.
    /// </summary>
    private static Entity Door() => Entity("Hinge", Moving("Door", Swinging));

    private static Entity Moving(string picture, Clip move) =>
        Entity(picture, new Card(Wardrobe + picture), new ClipPlayer(move) { StartsAnywhere = true });
}
