/*
 * Plays a slide ride as two clips on one clock: Prop moves the ice and Story moves the hero.
 * Neither reads the other, so they meet only through matching times, such as the ice's wobble at
 * 1.6 s, when the hero has reached the top. A time changed in one has to be changed in the other.
 */
using Content.Heroes;
using Stage.Animation;
using Tovi.Mossle;
using static Stage.Animation.Ease;

namespace Content.Map.Gags;

/// <summary>The slide of ice. Borri goes down it as a ball; Fumla forgets to stop at the end.</summary>
internal sealed class Slide : Gag
{
    private const float Seconds = 5;
    private const float Top = 2.6f;

    public override Site Site => Sites.Slide;

    /// <summary>
    /// Story tests only for Borri and takes anyone else for Fumla, so a third name here would get
    /// Fumla's ride.
    /// </summary>
    public override IReadOnlyList<HeroTypes> Cast => [HeroTypes.Borri, HeroTypes.Fumla];

    protected override Vector3 Entry => new(-2.7f, 0, Footlights);

    protected override float ExitX => 3.6f;

    protected override Entity Prop(AnimationEvent show) => Standing(2.6f,
        Partner(Clip.Wait(1), _ => Clip.Wait(Seconds).At(1.6f, Clip.Of("Slide").Wobble(Dial.Stretch, -0.03f, 0.6f))),
        Piece("Slide/Slide"))
        .With(Post(-1.5f, 0.8f), Post(1.4f, 0.7f));

    /// <summary>
    /// The closing moves fill the wait exactly: the cheer runs to 4.1 + 0.9 = 5 s and the laugh to
    /// 4.2 + 0.8 = 5 s. Across counts from Entry, so Fumla's last 6.3 gives -2.7 + 6.3 = 3.6, which
    /// is ExitX.
    /// </summary>
    protected override Clip Story(HeroTypes hero) => Clip.Wait(Seconds).With(hero == HeroTypes.Borri
        ? Clip.Rest
            .Across((1.5, 0.9, Linear), (1.7, 1.5), (2.3, 1.6), (3.3, 5.2, In), (4.2, 7, Out))
            .Up((1.5, Top, Linear), (2.6, Top), (3.3, 0.7), (3.4, 0, In))
            .Towards((0.15, 110), (1.5, 110), (1.7, 0)).Stepping(0.05f, 3, 1.45f)
            .At(0.1f, Clip.Of(Bones.Figure).Arc(Dial.Y, 0.15f, 1.5f, times: 5))
            .At(1.7f, Clip.Rest.Arms((0.15, 110, Overshoot), (0.6, 0))).Somersault(2.5f, 1.3f, turns: 3)
            .Bounce(3.4f, 0.9f, 0.4f).Bounce(3.8f, 0.4f, 0.25f).At(4.1f, Moves.Cheer.Lasting(0.9f))
            .Face((0, Mood.Straining), (1.7, Mood.Excited), (2.4, Mood.Laughing))
        : Clip.Rest
            .Across((1.5, 1.4), (2.3, 1.6), (3.3, 5.2, In), (3.6, 6.6, Out), (3.85, 5.4), (4.1, 6.3))
            .Up((1.3, Top + 0.6f), (1.6, Top), (2.6, Top), (3.3, 0.7), (3.7, 2.2, Out), (4.1, 0, In))
            .Towards((0.2, 35), (3.3, 35), (3.5, 0))
            .Leaning((1.7, 0), (1.9, 16), (2.3, 0), (2.7, -22), (3.3, -10), (3.5, 0))
            .Arms((2.3, 0), (2.6, 100), (4, 100), (4.2, 0))
            .Fluttering(0, 1.6f).Fluttering(3.3f, 0.8f).Somersault(3.3f, 0.75f, turns: -1).Bump(4.1f, 0.6f)
            .At(4.2f, Moves.Laugh.Lasting(0.8f))
            .Face((0, Mood.Happy), (1.7, Mood.Surprised), (2.5, Mood.Excited), (4.2, Mood.Giggling)));
}
