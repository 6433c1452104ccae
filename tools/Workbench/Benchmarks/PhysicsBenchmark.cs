/*
 * Times four kinds of work on one crowded scene and reports the mean microseconds of each. The
 * steps, moves, rays and jumps run in that order on the same entities, so each starts from what
 * the one before left behind.
 */
using System.Diagnostics;
using Stage.Physics;
using static Content.Build;

namespace Workbench.Benchmarks;

/// <summary>A hero who walks among 2,000 colliders, a quarter of them zones, while twelve others stand about.</summary>
internal sealed class PhysicsBenchmark : IBenchmark
{
    private const int Rounds = 20_000;
    private const int Columns = 50;
    private const float Spacing = 3;

    public string Name => "physics";

    public void Run(Bench bench)
    {
        // Integer division fills rows of 50: index 120 is column 20 of row 2, so it stands at (60,
        // 0, 6).
        Transform tile = Entity("Tile", Enumerable.Range(0, 2000).Select(index =>
            Entity("Thing", new SphereCollider { IsTrigger = index % 4 == 0 })
                .At(index % Columns * Spacing, 0, index / Columns * Spacing))).Spawn().Transform;
        CharacterController[] characters = [.. Enumerable.Range(0, 13).Select(index =>
            Entity("Hero", new CharacterController()).At(index * 10, 0, 50).Spawn().Require<CharacterController>())];
        List<RayHit> hits = [];

        Report("step", Rounds, _ => World.Current.Step());
        Report("move", Rounds, round => characters[0].Move(new Vector3(Scalar.Sin(round) / 10, -1, 0)));
        Report("ray", Rounds, _ => Rays.Cast(new Ray(new Vector3(30, 10, 0), new Vector3(0.1f, -1, 2)), hits));
        // A move of the parent shifts all 2,000 colliders, and the ray then queries them at their
        // new places. A hundredth of the rounds, 200, is enough for such heavy work.
        Report("jump", Rounds / 100, round =>
        {
            tile.Position = Vector3.Right * round;
            Rays.Cast(new Ray(Vector3.Up, Vector3.Up), hits);
        });

        void Report(string what, int rounds, Action<int> work)
        {
            // The first run only gets the code compiled at its best.
            Microseconds(rounds, work);
            bench.Report($"{Name}_{what}_us", Microseconds(rounds, work));
        }
    }

    private static double Microseconds(int rounds, Action<int> work)
    {
        long start = Stopwatch.GetTimestamp();
        for (int round = 0; round < rounds; round++)
        {
            work(round);
        }

        // The mean includes the loop and the delegate call; rounds must be above zero.
        return Stopwatch.GetElapsedTime(start).TotalMicroseconds / rounds;
    }
}
