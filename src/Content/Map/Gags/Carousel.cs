/*
 * Builds a merry-go-round gag from two clips that run side by side. Prop puts a seat among the
 * ponies under the entity Ride and registers it as the slot the hero enters, so the turning in
 * Spinning carries him round while Story moves the hero himself. Only time links the clips: both
 * last for Seconds, and both use Stops as the moment when the spin ends and he hops off.
 */
using Content.Heroes;
using Stage.Animation;
using Stage.Rendering;
using Tovi.Mossle;
using static Stage.Animation.Ease;

namespace Content.Map.Gags;

/// <summary>Steady Vud pushes the carousel a little too hard. He rides in a slot that turns with the ponies.</summary>
internal sealed class Carousel : Gag
{
    private const float Seconds = 7.5f;
    private const float Stops = 5.4f;
    private const float Orbit = 1.6f;
    private const float Deck = 0.25f;

    /// <summary>
    /// Each yaw key adds a full turn, at first in less and less time: 1.1 seconds, then 0.8, 0.6,
    /// 0.45 and 0.35. Seven turns make 2520 degrees, so the step back to 0 just after Stops lands
    /// on the same angle and does not show.
    /// </summary>
    private static readonly Clip Spinning = Clip.Of("Ride")
        .Yaw((0.8, 0), (1.9, 360, In), (2.7, 720, Linear), (3.3, 1080, Linear), (3.75, 1440, Linear),
            (4.1, 1800, Linear),
            (4.5, 2160, Linear), (Stops, 2520, Out), (Stops + 0.01, 0, Step))
        .At(2.5f, Clip.Of("Canopy").Arc(Dial.Y, 0.5f, 2.8f).Wave(Dial.Roll, 4, 2.8f, cycles: 7));

    public override Site Site => Sites.Carousel;

    public override IReadOnlyList<HeroTypes> Cast => [HeroTypes.Vud];

    protected override Vector3 ZoneCenter => new(0, 0, -1.8f);

    protected override Vector3 Entry => new(0, 0, -Orbit);

    protected override float ExitX => -3.6f;

    protected override Entity Prop(AnimationEvent show)
    {
        // The seat stands at Entry, where the hero's part begins, so that taking the slot does not
        // shift him.
        Entity seat = Entity("Seat").At(Entry);
        show._vudPutInSlotActions = [new PutActiveHeroInSlotAction(AnimationStages.Enter, seat.Transform)];
        Entity pieces = Entity("Pieces",
            new SortGroup(),
            new Animator(Partner(Clip.Of("Canopy").Wave(Dial.Roll, 1.2f, 3), _ => Clip.Wait(Seconds).With(Spinning))),
            Piece("Carousel/Base", -60),
            Piece("Carousel/Pole"),
            Piece("Carousel/Canopy", 60).At(0, 4.1f),
            Entity("Ride", seat, Pony(degrees: 70), Pony(degrees: -70)));
        return Entity("Prop", pieces.Fading(2.3f), Entity("Foot", Scenery.Shadow(2.8f), Scenery.Solid(2.1f)));
    }

    protected override Clip Story(HeroTypes hero) => Clip.Wait(Seconds)
        .Up((0.2, 0), (0.5, Deck), (Stops, Deck), (Stops + 0.3, 0))
        .Across((Stops, 0), (5.8, -1.6), (6.1, -1.1), (6.5, -2.8))
        .Arms((1.9, 0), (2.9, 100), (4.6, 100), (Stops, 0))
        .Bounce(0.2f, 0.4f, 0.3f).Stepping(0.7f, 2, 1).Bounce(Stops, 0.6f, 0.35f)
        .At(2.7f, Clip.Of(Bones.Cap).Arc(Dial.Y, 0.5f, 2.2f))
        .At(5.6f, Moves.Dizzy.Lasting(1.2f)).At(6.35f, Moves.SitDown).Bump(6.6f)
        .Face((0, Mood.Content), (0.8, Mood.Straining), (1.9, Mood.Excited), (3.3, Mood.Amazed), (4.6, Mood.Dizzy),
            (6.8, Mood.Laughing));

    /// <summary>
    /// Degrees count from the back of the deck: 70 gives x 1.5 and z 0.55, while the seat is at
    /// 180.
    /// </summary>
    private static Entity Pony(float degrees) =>
        Piece("Carousel/Pony").At(Orbit * Scalar.Sin(degrees), 0, Orbit * Scalar.Cos(degrees));
}
