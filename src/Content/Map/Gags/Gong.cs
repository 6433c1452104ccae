/*
 * Plays a gong and its ringer as two timelines that meet at one moment, Strike. Prop gives the
 * gong a clip for each hero, with the same Ringing at Strike and whatever that hero moves
 * beforehand. Story gives the hero's side, where the blow, the sneeze or the mallet's stroke is
 * timed to the same constant. Other times are plain numbers repeated on both sides, so a change to
 * one clip often needs the same change in the other.
 */
using Content.Heroes;
using Stage.Animation;
using Stage.Rendering;
using Tovi.Mossle;
using static Content.Heroes.Bones;
using static Stage.Animation.Ease;

namespace Content.Map.Gags;

/// <summary>Borri rings it with his head, Fumla with a sneeze, and Vud, properly, with the mallet.</summary>
internal sealed class Gong : Gag
{
    private const float Seconds = 5.5f;
    /// <summary>
    /// Seconds from the start of the story. Moving it shifts the ringing and the keys that name it,
    /// but not the plain times around it, which must stay in order with it.
    /// </summary>
    private const float Strike = 2;

    /// <summary>
    /// Only the ring is repeated: four swells of half a second, each fading to nothing, while the
    /// disc goes on wobbling for 3 seconds.
    /// </summary>
    private static readonly Clip Ringing = Clip.Of("Disc").Wobble(Dial.Roll, 24, 3, cycles: 4)
        .Wobble(Dial.Size, 0.1f, 1.5f, 12)
        .And("Frame").Wobble(Dial.Stretch, 0.03f, 1.2f, cycles: 9)
        .With(Clip.Of("Ring").Show().Size((0, 0.8), (0.5, 2.4, Out)).Alpha((0, 1), (0.5, 0, In)).Repeat(4));

    /// <summary>
    /// Keeps time with the arm in the last case of Story. Both lift by 0.95, swing down to Strike,
    /// and begin to lower at 4.3.
    /// </summary>
    private static readonly Clip Swinging = Clip.Of("Mallet")
        .Y((0.7, 0), (0.95, 0.9), (4.3, 0.9), (4.8, 0, In))
        .Roll((0.7, 0), (0.95, -15), (1.3, -15), (1.8, 12), (Strike, -60, In), (2.3, -15, Out), (4.3, -15), (4.8, 0))
        .At(Strike, Clip.Of("Mallet").Wobble(Dial.Roll, 9, 1.6f, cycles: 16));

    public override Site Site => Sites.Gong;

    protected override Vector3 Entry => new(-2.2f, 0, Footlights);

    /// <summary>
    /// For Fumla the disc trembles at 0.8, just as her own path takes her furthest forward, to 0.9.
    /// The ring starts inactive, and Ringing shows it.
    /// </summary>
    protected override Entity Prop(AnimationEvent show) => Standing(2,
        Partner(
            Clip.Of("Disc").Wave(Dial.Roll, 3, 3.2f), hero => Clip.Wait(Seconds).At(Strike, Ringing).With(hero switch
            {
                HeroTypes.Vud => Swinging,
                HeroTypes.Fumla => Clip.Rest.At(0.8f, Clip.Of("Disc").Wobble(Dial.Roll, 3, 0.6f)),
                _ => Clip.Rest,
            })),
        Piece("Gong/Frame", 1).At(0.5f, 0),
        Piece("Gong/Disc").At(0.5f, 3.25f),
        Piece("Gong/Ring", 2).At(0.5f, 1.8f).Inactive(),
        Piece("Gong/Mallet", 3).At(-0.65f, 0.05f).Turned(z: 10));

    /// <summary>
    /// Positions are offsets from Entry, so Borri's 1.7 at Strike puts him at x -0.5, just short of
    /// the disc's centre at 0.5. Fumla's sneeze draws its first breath 0.65 seconds before Strike,
    /// at 1.35, when her face changes too. The blow then throws each of these two back, and Vud
    /// shakes with the gong for 2 seconds instead.
    /// </summary>
    protected override Clip Story(HeroTypes hero) => Clip.Wait(Seconds).With(hero switch
    {
        HeroTypes.Borri => Clip.Rest
            .Across((0.5, 0), (1.1, -1.6), (1.7, 0.2, In), (Strike, 1.7, Linear), (2.5, -0.5, Out))
            .Up((1.7, 0), (Strike, 0.9, Out), (2.2, 1.3, Out), (2.5, 0, In))
            .Towards((0.2, 45), (Strike, 60), (2.5, 0))
            .Leaning((1.1, -12), (1.7, 18), (Strike, 35), (2.3, -20), (2.5, 0))
            .Bounce(0.5f, 0.4f, 0.28f).Bounce(0.8f, 0.4f, 0.28f).Stepping(1.1f, 3, 0.6f).Bump(Strike, 1.4f).Bump(2.5f)
            .At(2.3f, Moves.SitDown).At(2.7f, Moves.Dizzy).At(4.3f, Moves.Laugh.Lasting(1.2f))
            .Face((0.1, Mood.Excited), (1.1, Mood.Straining), (Strike, Mood.Amazed), (2.5, Mood.Dizzy),
                (4.3, Mood.Giggling)),
        HeroTypes.Fumla => Clip.Rest
            .Across(
                (0.7, 0.6), (0.8, 0.9, In), (1, 0.5), (Strike, 0.6), (2.4, -0.6, Out), (3.5, -1.8, Out), (4.2, -0.8))
            .Up((0.7, 0.9), (Strike, 0.8), (2.8, 2, Out), (3.5, 1.7), (4.2, 0))
            .Towards((0.3, 45), (1, 45), (1.15, 15), (1.7, 45), (2.4, 0))
            .At(0.55f, Clip.Of(LeftArm).Roll((0.25, 70), (0.5, 0)))
            .Fluttering(0, 4.2f).Sneeze(Strike).Somersault(2.15f, 1.2f, turns: -2).At(4.3f, Moves.Laugh.Lasting(1.2f))
            .Face((0, Mood.Happy), (1, Mood.Curious), (1.35, Mood.Singing), (Strike, Mood.Straining),
                (2.4, Mood.Excited), (4.3, Mood.Giggling)),
        _ => Clip.Rest
            .Across((0.6, 0.1)).Towards((0.2, 35), (2.2, 35), (2.4, 0))
            .Leaning((1.3, 0), (1.8, -14), (Strike, 14, In), (2.3, 0)).Stepping(0, 1, 0.6f)
            .With(Clip.Of(LeftArm).Roll((0.6, 0), (0.95, 40), (1.8, 75), (Strike, 35, In), (4.3, 40), (4.5, 0)))
            .At(Strike,
                Clip.Of(Figure).Wobble(Dial.X, 0.16f, 2, cycles: 20).And(Top).Wobble(Dial.Roll, 30, 2, cycles: 20))
            .At(3.8f, Clip.Of(Cap).Arc(Dial.Y, 1.1f, 0.4f).Arc(Dial.Roll, 20, 0.4f)).Bump(4.2f).TaDa(4.5f)
            .Face((0.9, Mood.Content), (1.3, Mood.Straining), (Strike, Mood.Dizzy), (3.8, Mood.Amazed),
                (4.5, Mood.Laughing)),
    });
}
