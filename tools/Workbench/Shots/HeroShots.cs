/*
 * Poses heroes on a grid and frames them with an orthographic camera that fits the whole grid.
 * Sheet does the layout and the snap for all the shots but the meadow's, while AllRound, Faces,
 * Slots and Strip give it the posed entities. Those sequences are lazy, so each figure is made
 * only when Sheet reaches it.
 */
using Content.Heroes;
using Stage.Animation;
using Stage.Rendering;
using static Content.Build;

namespace Workbench.Shots;

/// <summary>The heroes from every side, their faces, and a strip of each move.</summary>
internal sealed class HeroShots : IShotSet
{
    private const int Sides = 8;
    private const int StripFrames = 8;
    private const float CellWidth = 3.6f;
    private const float CellHeight = 3.7f;
    private const float Headroom = 1;

    public IEnumerable<Shot> Shots =>
    [
        new("hero-trio", shoot => Sheet(shoot, 3, 160, Hero.All.Select(hero => hero.OnShow(Clip.Rest)))),
        .. Hero.All.Select(hero => new Shot($"hero-sides-{hero.Name}", shoot => Sheet(shoot, 4, 120, AllRound(hero)))),
        new("hero-faces", shoot => Sheet(shoot, 6, 80, Faces())),
        new("hero-slots", shoot => Sheet(shoot, 7, 70, Slots())),
        new("hero-meadow", OnTheMeadow),
        new("hero-run", shoot => Strip(shoot, hero => hero.Run, heading: 115)),
        new("hero-run-away", shoot => Strip(shoot, hero => hero.Run, heading: 25)),
        new("hero-idle", shoot => Strip(shoot, hero => hero.Idle)),
        new("hero-fidget-1", shoot => Strip(shoot, hero => hero.Fidgets[0])),
        new("hero-fidget-2", shoot => Strip(shoot, hero => hero.Fidgets[1])),
        .. MovesOf(Hero.Borri).Keys.Select(name =>
            new Shot($"hero-move-{name}", shoot => Strip(shoot, hero => MovesOf(hero)[name]))),
    ];

    /// <summary>
    /// ToDictionary throws on a repeated key, so a hero's reactions and loops must not share a
    /// name. The shots are named after Borri's moves, and the lookup by name needs the other heroes
    /// to have them too.
    /// </summary>
    private static Dictionary<string, Clip> MovesOf(Hero hero) => hero.Reactions.Concat(hero.Loops).ToDictionary();

    /// <summary>
    /// Each side turns a further 45 degrees, so side 2 of 8 stands at -360 × 2 / 8 = -90.
    /// </summary>
    private static IEnumerable<Entity> AllRound(Hero hero) =>
        Enumerable.Range(0, Sides).Select(side => hero.OnShow(Clip.Of(Bones.Figure).Yaw((0, -360f * side / Sides))));

    /// <summary>
    /// Reads Mood's public fields by reflection, so a new mood gets its picture with no change
    /// here. GetValue(null) works for static fields only. The remainder deals the moods out to the
    /// heroes in turn.
    /// </summary>
    private static IEnumerable<Entity> Faces() => typeof(Mood).GetFields()
        .Select((field, index) => Hero.All[index % Hero.All.Count].OnShow(Clip.Rest.Face((Mood)field.GetValue(null)!)));

    private static IEnumerable<Entity> Slots()
    {
        string[] slots = [Bones.Hand, Bones.OtherHand, Bones.Lap, Bones.Hat, Bones.Glasses, Bones.Neck, Bones.Back];
        foreach (var (hero, slot) in Hero.All.SelectMany(hero => slots.Select(slot => (hero, slot))))
        {
            // For the back slot the figure turns half round, or its body would hide the posy.
            var shown = hero.OnShow(Clip.Of(Bones.Figure).Yaw((0, slot == Bones.Back ? 180 : 0)));
            shown.Bone(slot).With(Entity("Posy", new Card("Map/Meadow/Tulips")).Scaled(0.6f));
            yield return shown;
        }
    }

    private static void OnTheMeadow(Shoot shoot)
    {
        Meadow.Spawn(cardsInView: 120);
        Meadow.SpawnHeroes();
        shoot.Step(40);
        shoot.Snap();
    }

    // A row for each hero, and a column for each moment of the move.
    private static void Strip(Shoot shoot, Func<Hero, Clip> move, float heading = 180)
    {
        Entity Still(Hero hero, int moment)
        {
            var still = hero.OnShow(move(hero));
            still.Bone("Facing").Turned(y: heading);
            var animator = still.Require<Animator>();
            animator.Speed = 0;
            still.Spawn();
            // At speed 0 the animator holds the pose that Play sets. Moments 0 to 7 fall in the
            // middles of eight equal parts, from 0.5 / 8 = 0.0625 to 0.9375, so a loop does not
            // show the same pose at both ends.
            animator.Play("Idle", normalizedTime: (moment + 0.5f) / StripFrames);
            return still;
        }

        var stills = Hero.All.SelectMany(hero => Enumerable.Range(0, StripFrames).Select(at => Still(hero, at)));
        // The added unit of row height gives a move that rises some room below the row above.
        Sheet(shoot, StripFrames, 64, stills, CellHeight + Headroom);
    }

    private static void Sheet(
        Shoot shoot, int columns, int pixelsPerUnit, IEnumerable<Entity> heroes, float cellHeight = CellHeight)
    {
        var sheet = Entity("Sheet").Spawn();
        foreach (var (index, hero) in heroes.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            // Rows run downwards from zero. With cells 3.7 high the first row stands at 0.35 - 3.7
            // = -3.35, just above its cell's lower edge.
            sheet.With(hero.At((column + 0.5f) * CellWidth, 0.35f - (row + 1) * cellHeight));
        }

        // Rounds up, so 7 figures in 4 columns give (7 + 3) / 4 = 2 rows.
        var rows = (sheet.Transform.Children.Count + columns - 1) / columns;
        var size = new Vector2(columns * CellWidth, rows * cellHeight);
        var camera = new Camera { IsOrthographic = true, HalfHeight = size.Y / 2, Background = Color.Hex(0xfdf3df) };
        Entity(Camera.MainName, camera).At(size.X / 2, -size.Y / 2, -10).Spawn();
        // The picture takes the grid's own proportions, so the camera's half height alone makes
        // the width fit too.
        shoot.Resize((int)(size.X * pixelsPerUnit), (int)(size.Y * pixelsPerUnit));
        shoot.Snap();
    }
}
