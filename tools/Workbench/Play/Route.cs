using Content.Map;
using Stage.Physics;
using Tovi.Mossle;

namespace Workbench.Play;

/// <summary>
/// The way to one place from anywhere on the tile, round solid things and round the zones that would start
/// something. The tile repeats, so the way may lead to any copy of the place.
/// </summary>
internal sealed class Route
{
    private const float CellUnits = 0.5f;
    private const int Side = (int)(Land.Size / CellUnits);
    private const float Berth = MapHero.Radius + 0.45f;

    /// <summary>A larger zone only wakes what is in it.</summary>
    private const float LargestTrap = 4;

    /// <summary>An obstacle is dear and not forbidden, so that there is a way even from inside one.</summary>
    private const float ObstacleCost = 60;

    private const int CellsAhead = 2;

    private static readonly (int X, int Y)[] Neighbours =
        [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private readonly bool[] _isObstacle = new bool[Side * Side];
    private readonly int[] _next = new int[Side * Side];

    public Route(Vector2 goal)
    {
        foreach (Collider collider in EndlessLandscape.Instance.AllInChildren<Collider>(includeInactive: true)
            .Where(each => each.IsEnabled))
        {
            (Vector2 middle, float radius) =
                (collider.Bounds.Center.XZ, collider.Bounds.Extents.XZ.Length() / MathF.Sqrt(2));
            bool isTrap = collider.Get<InteractiveZone>() is { } zone
                && zone.OnEnter.Count + zone.OnStand.Count > 0
                && radius < LargestTrap
                && Land.Between(middle, goal).Length() > radius;
            if (!collider.IsTrigger || isTrap)
            {
                Block(middle, radius + Berth);
            }
        }

        SpreadFrom(CellAt(goal));
    }

    /// <summary>Which way to go from a place; zero at the goal.</summary>
    public Vector2 HeadingAt(Vector2 place)
    {
        int cell = CellAt(place);
        for (int step = 0; step < CellsAhead; step++)
        {
            cell = _next[cell];
        }

        return Land.Between(place, new Vector2(cell % Side, cell / Side) * CellUnits).Normalized;
    }

    private static int Cell(int x, int y) => (x % Side + Side) % Side + (y % Side + Side) % Side * Side;

    private static int CellAt(Vector2 place) =>
        Cell((int)MathF.Round(place.X / CellUnits), (int)MathF.Round(place.Y / CellUnits));

    private void Block(Vector2 middle, float radius)
    {
        int reach = (int)MathF.Ceiling(radius / CellUnits);
        for (int y = -reach; y <= reach; y++)
        {
            for (int x = -reach; x <= reach; x++)
            {
                Vector2 offset = new Vector2(x, y) * CellUnits;
                _isObstacle[CellAt(middle + offset)] |= offset.Length() <= radius;
            }
        }
    }

    private void SpreadFrom(int goal)
    {
        float[] costs = new float[Side * Side];
        Array.Fill(costs, float.MaxValue);
        (costs[goal], _next[goal]) = (0, goal);
        var front = new PriorityQueue<int, float>([(goal, 0)]);
        while (front.TryDequeue(out int cell, out float cost))
        {
            foreach ((int x, int y) in cost > costs[cell] ? [] : Neighbours)
            {
                int other = Cell(cell % Side + x, cell / Side + y);
                float total = cost + MathF.Sqrt(x * x + y * y) * (_isObstacle[other] ? ObstacleCost : 1);
                if (total < costs[other])
                {
                    (costs[other], _next[other]) = (total, cell);
                    front.Enqueue(other, total);
                }
            }
        }
    }
}
