/*
 * Moves a character among colliders and checks where it ends up and what it reports. Place puts an
 * obstacle on the ground plane, and Walk repeats a stride for a number of frames by calling Move
 * directly, so no world step is needed between moves. The tests go from single obstacles, through
 * gaps and overlaps, to random steering in a closed pen and a check that a crowded map costs no
 * allocations.
 */
using Stage.Physics;

namespace Stage.Tests.Physics;

public sealed class CharacterControllerTests : IDisposable
{
    /// <summary>
    /// Downward part of the moves, far more than the height to fall, so each one presses the
    /// character onto the ground at height 0.
    /// </summary>
    private const float Fall = -60;

    private readonly TestWorld _world = new();
    private readonly CharacterController _hero = Entity.Create("Hero").Add<CharacterController>();

    private Vector3 Position => _hero.Transform.Position;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void It_lands_on_the_ground_slides_along_a_wall_and_reports_it_once_a_move()
    {
        Bumps bumps = _hero.Entity.Add<Bumps>();
        _hero.Transform.Position = Vector3.Up;
        _hero.Transform.EulerAngles = new Vector3(18, 0, 0);
        Place(new BoxCollider { Size = new Vector3(100, 2, 0) }, 0, 2).Entity.Tag = "Tree";

        // The wall has no thickness and stands at Z 2, so the character stops its radius of 0.5
        // short of it, while the full 20 along X is kept. Its tilt must not matter.
        _hero.Move(new Vector3(20, Fall, 20));

        Assert.True(Vector3.Distance(new Vector3(20, 0, 1.5f), Position) < 0.01f, $"{Position}");
        Assert.Equal(["Tree"], bumps.Tags);
    }

    [Fact]
    public void Zones_floors_roofs_widgets_and_what_it_carries_are_not_in_its_way()
    {
        Place(new SphereCollider { IsTrigger = true }, 2, 0);
        Place(new BoxCollider { Size = new Vector3(50, 0.1f, 50) }, 0, 0);
        Place(new BoxCollider { Center = Vector3.Up * 3 }, 4, 0);
        Place(new BoxCollider(), 6, 0).Entity.Layer = Layers.Interface;
        Place(new SphereCollider(), 0.5f, 0).Transform.Parent = _hero.Transform;

        // Everything placed above lies on or over this path, so any obstacle wrongly counted would
        // alter the end point, which is compared exactly.
        _hero.Move(new Vector3(10, Fall, 0));

        Assert.Equal(new Vector3(10, 0, 0), Position);
    }

    [Fact]
    public void It_finds_its_way_round_a_trunk_met_head_on()
    {
        Place(new CapsuleCollider(), 2, 0);

        Walk(Vector2.UnitX * 0.08f, frames: 90);

        Assert.True(Position.X > 4, $"{Position}");
    }

    [Fact]
    public void A_gap_that_is_too_narrow_stops_it_without_trembling_and_lets_it_back_out()
    {
        // The spheres leave a gap of 0.9 for a character 1 wide. It touches both where their
        // centres are 1.5 away, at about X 2.6.
        Place(new SphereCollider { Radius = 1 }, 3, 1.45f);
        Place(new SphereCollider { Radius = 1 }, 3, -1.45f);

        Walk(Vector2.UnitX * 0.1f, frames: 60);
        Vector3 wedged = Position;
        Walk(Vector2.UnitX * 0.1f, frames: 1);
        Assert.InRange(wedged.X, 2.3f, 2.8f);
        Assert.True(Vector3.Distance(wedged, Position) < 0.005f);

        Walk(-Vector2.UnitX, frames: 1);
        Assert.Equal(wedged.X - 1, Position.X, precision: 1);
    }

    [Fact]
    public void Put_down_inside_obstacles_it_can_always_walk_out()
    {
        Place(new BoxCollider { Size = new Vector3(4, 4, 3) }, 0, 0.5f);
        Walk(Vector2.UnitX * 0.01f, frames: 1);
        // The box reaches from Z -1 to 2, so the nearest way out is at -1 less the radius of 0.5.
        Assert.Equal(-1.5f, Position.Z, precision: 2);

        _hero.Transform.Position = new Vector3(20, 0, 0);
        // The inner faces are 0.4 apart, so the character overlaps both walls at once and must
        // still get along between them, past their ends at Z 3.
        Place(new BoxCollider { Size = new Vector3(1, 2, 6) }, 19.3f, 0);
        Place(new BoxCollider { Size = new Vector3(1, 2, 6) }, 20.7f, 0);
        Walk(Vector2.UnitY * 0.1f, frames: 60);
        Assert.True(Position.Z > 5, $"{Position}");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3000)]
    public void Wild_steering_in_a_crowded_pen_never_gets_out_or_into_anything_or_stuck(float far)
    {
        const float PenRadius = 9;
        _hero.Transform.Position = new Vector3(far, 0, 0);
        // Five walls of length 14 at distance 9 overlap at the corners, since a closed pentagon
        // needs only about 13.1. The far case repeats this where floats are coarser.
        for (int side = 0; side < 5; side++)
        {
            Vector3 middle = Quaternion.Euler(0, side * 72, 0) * Vector3.Forward * PenRadius;
            Place(new BoxCollider { Size = new Vector3(14, 1, 0) }, far + middle.X, middle.Z)
                .Transform.EulerAngles = new Vector3(0, side * 72, 0);
        }

        SphereCollider[] rocks = [.. Enumerable.Range(0, 25).Select(_ =>
        {
            // At least 2.5 from the middle with a radius of at most 1.2, so no rock covers the
            // starting point.
            Vector3 spot = Quaternion.Euler(0, Dice.Range(0, 360f), 0) * Vector3.Forward * Dice.Range(2.5f, PenRadius);
            return Place(new SphereCollider { Radius = Dice.Range(0.2f, 1.2f) }, far + spot.X, spot.Z);
        })];

        int stalls = 0;
        for (int leg = 0; leg < 3000; leg++)
        {
            Vector3 start = Position;
            Vector3 heading = Quaternion.Euler(0, Dice.Range(0, 360f), 0) * Vector3.Forward;
            // Every tenth leg takes strides of 5, longer than any rock is wide, to catch a move
            // that jumps through rocks or the thin walls.
            Walk(heading.XZ * (leg % 10 == 0 ? 5 : 0.12f), frames: 12);

            // Counts legs in a row with hardly any progress. Some are expected when the heading
            // points into an obstacle, but not more than 25.
            stalls = Vector3.Distance(start, Position) < 0.1f ? stalls + 1 : 0;
            Assert.InRange(stalls, 0, 25);
            // The corners are the farthest points of the pen, at 9 divided by the cosine of 36
            // degrees, about 11.1.
            Assert.InRange(Vector2.Distance(Position.XZ, new Vector2(far, 0)), 0, PenRadius / Scalar.Cos(36));
            Assert.All(rocks, rock =>
                Assert.True(Vector3.Distance(rock.Transform.Position, Position) > rock.Radius + _hero.Radius - 0.01f));
        }
    }

    [Fact]
    public void Walking_sensing_and_casting_on_a_full_map_allocate_nothing()
    {
        Transform tile = Entity.Create("Tile").Transform;
        for (int index = 0; index < 2000; index++)
        {
            var collider = new SphereCollider { IsTrigger = index % 4 == 0 };
            Place(collider, index % 50 * 3, index / 50 * 3).Transform.Parent = tile;
        }

        List<RayHit> hits = new(capacity: 100);
        long AllocatedInRound()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            _hero.Transform.Position = Vector3.Zero;
            for (int frame = 0; frame < 200; frame++)
            {
                // Integer division gives 0 for the first hundred frames and 1 after, so the parent
                // carries all the colliders along once within a round.
                tile.Position = Vector3.Right * (frame / 100);
                _hero.Move(new Vector3(0.1f, Fall, 0.02f));
                Rays.Cast(new Ray(Position, Vector3.Right), hits);
                PhysicsWorld.Current.Run(FramePhase.Physics);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round is not measured: it lets one-time work such as compilation and growing
        // buffers happen before the count.
        AllocatedInRound();
        Assert.Equal(0, AllocatedInRound());
    }

    private static T Place<T>(T collider, float x, float z) where T : Collider
    {
        Entity entity = Entity.Create("Obstacle");
        entity.Transform.Position = new Vector3(x, 0, z);
        return entity.Add(collider);
    }

    private void Walk(Vector2 stride, int frames)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            _hero.Move(stride.OnGround.WithY(Fall));
        }
    }

    private sealed class Bumps : Component, IBumpListener
    {
        public List<string> Tags { get; } = [];

        /// <summary>
        /// Keeps repeats, so a bump reported twice in one move would show as a second tag.
        /// </summary>
        public void OnBump(Collider obstacle) => Tags.Add(obstacle.Entity.Tag);
    }
}
