using Stage.Input;
using Stage.Widgets;

namespace Support;

/// <summary>A game with one widget root, and a finger that is guided in the root's units.</summary>
public sealed class WidgetDesk : IDisposable
{
    public const string Sheet = "Workbench/Widgets";

    public WidgetDesk() => Root = Entity.Create("Root").Add<WidgetRoot>();

    public TestWorld World { get; } = new();

    public WidgetRoot Root { get; }

    private InputFeed Input => World.World.Input;

    /// <summary>A draft made of components and child entities.</summary>
    public static Entity Thing(string name, params object[] parts)
    {
        var entity = new Entity(name);
        foreach (object part in parts)
        {
            if (part is Entity child)
            {
                child.Transform.SetParent(entity.Transform, keepWorld: false);
            }
            else
            {
                entity.Add((Component)part);
            }
        }

        return entity;
    }

    public static Widget Box(int width = 200, int height = 200, int depth = 0) =>
        new() { Width = width, Height = height, Depth = depth };

    /// <summary>A draft row of named boxes, each 200 wide, with the components given.</summary>
    public static Entity Row(int count, params Component[] components) =>
        Thing("Row", [.. components, .. Enumerable.Range(0, count).Select(index => Thing($"Item{index}", Box()))]);

    /// <summary>Puts a new entity under the root and gives it its first frame.</summary>
    public Entity Put(params object[] parts) => PutAt(0, 0, parts);

    public Entity PutAt(float x, float y, params object[] parts)
    {
        Entity entity = Thing("Thing", parts);
        entity.Transform.LocalPosition = new Vector3(x, y, 0);
        entity.Transform.SetParent(Root.Transform, keepWorld: false);
        World.Step();
        return entity;
    }

    public void Press(float x, float y, int finger = 0)
    {
        Input.Press(finger, Root.Entity.ScreenPoint(new Vector2(x, y)));
        World.Step();
    }

    public void MoveTo(float x, float y, int finger = 0)
    {
        Input.Move(finger, Root.Entity.ScreenPoint(new Vector2(x, y)));
        World.Step();
    }

    public void Release(int finger = 0)
    {
        Input.Release(finger);
        World.Step();
    }

    public void Tap(float x = 0, float y = 0)
    {
        Press(x, y);
        Release();
    }

    /// <summary>
    /// Drags along the horizontal axis and comes to rest before letting go, so that nothing is flung.
    /// </summary>
    public void Drag(float fromX, float toX)
    {
        Press(fromX, 0);
        MoveTo(toX, 0);
        World.Step(frames: 30);
        Release();
    }

    public void Dispose() => World.Dispose();
}
