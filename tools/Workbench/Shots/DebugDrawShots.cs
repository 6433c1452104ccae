/*
 * Draws debug shapes into a meadow scene and takes one picture of them. The one DebugDraw keeps
 * its colour, depth test and renderer type from call to call, so the order of the lines decides
 * how each shape looks.
 */
using Tovi.Engine.DebugUtils;

namespace Workbench.Shots;

/// <summary>White and red among the scenery, yellow over it, and a star on the screen.</summary>
internal sealed class DebugDrawShots : IShotSet
{
    public IEnumerable<Shot> Shots => [new("stage-debug-drawing", Shapes)];

    private static void Shapes(Shoot shoot)
    {
        Meadow.Spawn(cardsInView: 60);
        Meadow.SpawnHeroes();
        shoot.Step(1);
        DebugDraw draw = DebugDraw.Instance;
        draw.SetRendererType(DebugDraw.RendererType.DEBUG);
        draw.Circle(Vector3.Zero, Quaternion.Euler(90, 0, 0), radius: 3);
        draw.Color = Color.Hex(0xe02020);
        draw.Box(new Vector3(-3, 1.5f, 0), Quaternion.Euler(0, 30, 0), new Bounds(default, new Vector3(3)));

        draw.Color = Color.Hex(0xffe000);
        // This stays off for the shapes that follow, so the capsule is not hidden by scenery
        // before it.
        draw.DepthTest = false;
        draw.Capsule(new Vector3(3, 2, 0), Quaternion.Identity, radius: 1, height: 4, direction: 1);
        draw.SetRendererType(DebugDraw.RendererType.GL2D);
        draw.StarFilled(new Vector3(100, 620, 0), Quaternion.Identity, minRadius: 35, maxRadius: 70);
        shoot.Snap();
    }
}
