using Content.Heroes;
using Stage.Animation;
using Stage.Rendering;
using static Content.Build;

namespace Workbench;

/// <summary>A patch of bent, foggy landscape that uses each way of drawing, to look at and to time.</summary>
internal static class Meadow
{
    private const float Side = 96;
    private const int GroundCells = 64;

    private static readonly string[] Trees = ["Oak", "AppleTree", "CherryTree", "Poplar", "Birch"];
    private static readonly string[] Plants = ["Daisies", "Pinks", "Buttercups", "Tulips", "Grass", "Rock", "Bush"];

    /// <summary>Spawns it with so many cards in view of its camera, and hands back the camera.</summary>
    public static Camera Spawn(int cardsInView)
    {
        RenderGlobals.SetVector(RenderGlobals.Distortion, new Vector4(0.002f, 18, 0.012f, 0));
        var camera = new Camera { Background = Color.Hex(0xa5dcf2), FieldOfView = 36 };
        Entity(Camera.MainName, camera).At(0, 8, -16).Turned(x: 20).Spawn();
        var fog = new Fog { Color = Color.Hex(0xd9f0e2), Start = 20, End = 45 };
        Entity("Meadow", fog, Ground(), Scenery(cardsInView)).Spawn();
        return camera;
    }

    /// <summary>Adds the three heroes, running on the spot in three directions and tilted as on the map.</summary>
    public static void SpawnHeroes()
    {
        foreach (var (index, hero) in Hero.All.Index())
        {
            Entity puppet = hero.Puppet().With(new Animator(hero.Run)).Turned(y: 230 - (index * 60));
            Entity("Hero", puppet).At((index - 1) * 4, 0, -1).Turned(x: 18).Spawn();
        }
    }

    private static Entity Ground()
    {
        Mesh mesh = Mesh.Grid(Rect.Around(Vector2.Zero, new Vector2(Side)), GroundCells, GroundCells);
        mesh.Colors = [.. mesh.Vertices.Select(_ => Color.Hex(0x8fd068).LerpTo(Color.Hex(0x9fd872), Dice.Value))];
        return Entity(
            "Ground", new MeshView { Mesh = mesh, Material = new Material(Look.Solid), Queue = DrawQueue.Ground });
    }

    private static IEnumerable<Entity> Scenery(int cards)
    {
        const int PlantsPerTree = 10;
        for (int count = 0; count < cards; count++)
        {
            bool isTree = count % (PlantsPerTree + 2) == 0;
            float z = Dice.Range(isTree ? 4f : -4f, 22f);
            string[] kinds = isTree ? Trees : Plants;
            Entity thing = Entity("Thing", new Card($"Map/Meadow/{kinds[Dice.Range(0, kinds.Length)]}"));
            if (isTree)
            {
                thing.With(
                    new SortGroup(), Entity("Shadow", new Card("Map/Effects/Shadow") { Facing = Facing.Ground }));
                count++;
            }

            yield return thing.At(Dice.Range(-0.55f, 0.55f) * (z + 18), 0, z);
        }
    }
}
