/*
 * Brings apples down from a tree in a different way for each hero. Story moves the hero and Shaken
 * moves the crown and the apples; these clips are tied only by Loose, Lands and matching times, so
 * a blow, a tug or a landing has to be changed in both. Prop builds the tree and gives the show
 * its slot in the first apple, and AddPart registers the hero's state with the moment of picking
 * up.
 */
using Content.Heroes;
using Stage.Animation;
using Stage.Rendering;
using Tovi.Mossle;
using static Content.Heroes.Bones;
using static Stage.Animation.Ease;

namespace Content.Map.Gags;

/// <summary>Three ways to get an apple down from the sleepy old tree.</summary>
internal sealed class Tree : Gag
{
    private const float Seconds = 5;
    private const float Loose = 2.4f;
    private const float Lands = 2.9f;

    /// <summary>Borri has the apple in his hand from this moment, as a share of his state.</summary>
    private const float PicksUpAt = 0.6f;

    /// <summary>
    /// The x is the same as Entry's, so the first apple hangs right over the hero's starting place.
    /// </summary>
    private static readonly Vector3 Bough = new(-1.3f, 3.9f, 0);

    public override Site Site => Sites.Tree;

    protected override Vector3 Entry => new(-1.3f, 0, Footlights);

    protected override Entity Prop(AnimationEvent show)
    {
        // The same slot object goes to the show and into the First entity, so it has to be set
        // before the apples are built.
        show._theObjectInteractWithSlot =
            new MapSlot { _template = Entity("Fruit", new Card("Gags/Tree/Apple") { Bias = 0.6f }) };

        // The apples fall in front of the hero, so they are not part of the tree's own group.
        Entity tree = Entity("Standing", new SortGroup(), Piece("Tree/Trunk"), Piece("Tree/Crown", 1).At(0, 3.5f))
            .Fading(2.8f);
        Entity apples = Entity("Apples", new SortGroup { Bias = 1 },
            Entity("First", show._theObjectInteractWithSlot).At(Bough),
            Piece("Tree/Apple").Named("Second").At(Bough + new Vector3(-0.5f, 0.8f, 0)),
            Piece("Tree/Apple").Named("Third").At(Bough + new Vector3(0.6f, 1.3f, 0)));
        // The animator sits on the common parent, so that one clip can reach the tree and the
        // apples by name; a child renamed here must be renamed in the clips too.
        return Entity("Prop",
            new Animator(
                Partner(Clip.Of("Crown").Wave(Dial.Roll, 1.2f, 4.6f), hero => Shaken(hero).Settle(0.5f, Step))),
            tree.At(0.4f, 0),
            apples,
            Entity("Foot", Scenery.Shadow(2.6f), Scenery.Solid(0.6f)).At(0.4f, 0, 0.3f));
    }

    /// <summary>
    /// The share is of the clip that Leaving returns, so a change of its length moves the pick-up,
    /// while Borri's apple ends its fall at a fixed Loose + 0.9 = 3.3 s.
    /// </summary>
    protected override void AddPart(HeroTypes hero, StateMachine machine) =>
        machine.Act(Name, Leaving(Story(hero)), PicksUpAt);

    protected override Clip Story(HeroTypes hero) => Clip.Wait(Seconds).With(hero switch
    {
        HeroTypes.Borri => Clip.Rest
            .Across((0.4, -0.7), (0.6, 0.3, In), (1.05, -0.9, Out), (1.3, 0.3, In), (1.7, 0, Out))
            .Towards((0.2, 45), (1.6, 45), (1.9, 0)).Leaning((0.4, -12), (0.6, 14), (1.05, -14), (1.3, 16), (1.7, 0))
            .Bump(0.6f).Bump(1.3f).Bump(Lands, 1.4f)
            .With(Clip.Of(Head).Pitch((1.8, 0), (2.1, -13), (Lands, -13), (3, 0)))
            .At(3.2f, Clip.Of(RightArm).Roll((0.15, 40), (0.35, -110), (1.1, -110), (1.4, 0))
                .Pitch((0.35, -40), (1.1, -40), (1.4, 0))
                .And(Hand).Size((0.4, 1), (0.42, 0.8), (0.65, 0.8), (0.67, 0.55), (0.9, 0.55), (0.92, 0.01))
                .And(Body).Wave(Dial.Stretch, 0.05f, 1.25f, cycles: 5))
            .Face((0.1, Mood.Excited), (0.4, Mood.Straining), (1.9, Mood.Curious), (Lands, Mood.Dizzy),
                (3.3, Mood.Excited),
                (3.6, Mood.Content), (3.75, Mood.Singing), (3.85, Mood.Content), (4, Mood.Singing), (4.1, Mood.Content),
                (4.4, Mood.Happy)),
        HeroTypes.Fumla => Clip.Rest
            .Across((1, -1.1))
            .Up((1, 2), (1.3, 1.7), (1.55, 2), (1.85, 1.55), (2.15, 1.9), (Loose, 1.5), (Lands, 0, In))
            .With(Clip.Of(LeftArm).Roll((0.6, 0), (1, 100), (Loose, 100), (Lands, 40)))
            .Fluttering(0, Lands).Bump(Lands).At(2.75f, Moves.SitDown).At(4.1f, Moves.Laugh.Lasting(0.9f))
            .Face((0, Mood.Happy), (1.2, Mood.Straining), (Loose, Mood.Amazed), (3.2, Mood.Excited),
                (4.1, Mood.Giggling)),
        _ => Clip.Rest
            .Across((0.4, 0.2), (1.7, 0.2), (2, 0)).Towards((0.3, 50), (1.7, 50), (2, 0))
            .Reach((0.4, 80), (1.7, 80), (2, 0))
            .At(0.5f, Clip.Of(Body).Wave(Dial.Roll, 12, 1.2f, cycles: 3))
            .Bump(Lands, 0.5f).Bump(3.15f, 0.5f).Bump(3.4f, 0.5f)
            .At(3.5f, Clip.Of(Figure).Wobble(Dial.X, 0.3f, 0.7f, cycles: 2)).TaDa(3.5f)
            .Face((0.1, Mood.Content), (0.5, Mood.Straining), (1.9, Mood.Curious), (Lands, Mood.Amazed),
                (4.2, Mood.Laughing)),
    });

    /// <summary>
    /// Fumla's apple follows the hero's weight: until Loose its offsets are Story's heights less 2,
    /// as in 1.55 - 2 = -0.45 at 1.85 s.
    /// </summary>
    private static Clip Shaken(HeroTypes hero) => Clip.Wait(Seconds).With(hero switch
    {
        HeroTypes.Borri => Shudders(0.6f, 1.3f)
            .At(Loose, Clip.Of("First").Y((0.5, -1.1, In), (0.7, -0.5, Out), (0.9, -2.9, In))
                .X((0.5, 0), (0.9, -1.3, Linear))),
        HeroTypes.Fumla => Shudders(1, 1.3f, 1.85f, Loose)
            .And("First")
            .Y((1, 0), (1.3, -0.3), (1.55, 0), (1.85, -0.45), (2.15, -0.1), (Loose, -0.5), (Lands, -3.1, In)),
        _ => Shudders(0.6f, 1, 1.4f)
            .At(Loose, Stacking("First", 0, -0.85f)).At(Loose + 0.25f, Stacking("Second", 0.5f, -1.1f))
            .At(Loose + 0.5f, Stacking("Third", -0.6f, -1.05f))
            .At(3.5f, Clip.Of("Apples").Wobble(Dial.X, -0.4f, 0.7f, cycles: 2)),
    });

    /// <summary>
    /// Folds the times into one clip, adding a wobble of crown and tree at each; with no times it
    /// is just Rest.
    /// </summary>
    private static Clip Shudders(params float[] times) => times.Aggregate(Clip.Rest, (clip, time) =>
        clip.At(time, Clip.Of("Crown").Wobble(Dial.Roll, 5, 0.7f).And("Standing").Wobble(Dial.Stretch, 0.04f, 0.5f)));

    /// <summary>
    /// Offsets count from where the apple hangs, and are chosen to make a pile at x = -1.3: First
    /// ends at 3.9 - 0.85 = 3.05, Second at 4.7 - 1.1 = 3.6 and Third at 5.2 - 1.05 = 4.15, each
    /// 0.55 above the last. Each lands 0.5 s after its start, which is why the hero bumps at 2.9,
    /// 3.15 and 3.4 s.
    /// </summary>
    private static Clip Stacking(string apple, float x, float y) =>
        Clip.Of(apple).X((0.4, x)).Y((0.2, 0.4, Out), (0.5, y, In));
}
