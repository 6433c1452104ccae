/*
 * Covers camera projection, materials of cloned cards, the timing of particle emitters and the
 * memory cost of a frame. The first three tests need only a TestWorld, since nothing is drawn; the
 * last needs an Easel, as it measures stepping, showing and finishing art together.
 */
using Stage.Rendering;
using static Stage.Tests.Rendering.Easel;

namespace Stage.Tests.Rendering;

public sealed class CameraAndParticleTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_screen_point_leads_back_to_its_world_point(bool isOrthographic)
    {
        using var game = new TestWorld();
        Camera camera = Put(new Camera { IsOrthographic = isOrthographic }, 1, 8, -16);
        camera.Transform.EulerAngles = new Vector3(25, 10, 0);
        var world = new Vector3(5, 1, 3);

        Vector3 screen = camera.WorldToScreen(world);
        // The ray needs only X and Y, while ScreenToWorld also needs the depth that WorldToScreen
        // leaves in Z.
        Ray ray = camera.RayThrough(screen.XY);

        Assert.InRange(Vector3.Distance(world, camera.ScreenToWorld(screen)), 0, 1e-3f);
        // Going along the ray as far as the point lies from its origin ends at the point only if
        // the ray runs through it and its direction has length one. Measuring from ray.Origin
        // matters, as an orthographic ray need not start at the camera.
        Assert.InRange(Vector3.Distance(world, ray.PointAt(Vector3.Distance(ray.Origin, world))), 0, 1e-3f);
    }

    [Fact]
    public void A_clone_shares_a_material_until_it_asks_for_its_own()
    {
        using var game = new TestWorld();
        Card card = Put(new Card { Material = new Material { Name = "Sky" } }, 0, 0, 0);
        // The first use of OwnMaterial replaces the shared material with an instance. The clone
        // shares that instance until it asks for its own, and the suffix is not added a second
        // time.
        card.OwnMaterial.Color = Red;

        Card clone = card.Entity.Clone().Require<Card>();
        clone.OwnMaterial.Color = Blue;

        Assert.Equal(Red, card.OwnMaterial.Color);
        Assert.Equal("Sky (Instance)", clone.OwnMaterial.Name);
    }

    [Fact]
    public void Particles_wait_for_their_delay_and_play_on_after_a_stop_while_any_live()
    {
        using var game = new TestWorld();
        ParticleEmitter parent = Put(new ParticleEmitter { PlaysOnEnable = false }, 0, 0, 0);
        var emitter =
            new ParticleEmitter { PlaysOnEnable = false, StartDelay = 0.5f, Burst = 8, Rate = 10, Loops = true };
        Put(emitter, 0, 0, 0, parent);

        parent.Play();
        game.StepSeconds(0.4f);
        Assert.Equal(0, emitter.Count);
        game.StepSeconds(0.55f);
        // At 0.95 seconds the emitter is 0.45 past its delay: the burst of 8, plus 10 * 0.45 =
        // 4.5, of which 4 are whole.
        Assert.Equal(12, emitter.Count);

        emitter.MaxCount = 3;
        parent.Stop();
        game.Step();
        // The lower limit also cuts down particles that are already alive, and the stopped emitter
        // counts as playing until the last of them is gone.
        Assert.Equal((3, true), (emitter.Count, emitter.IsPlaying));
        game.StepSeconds(1);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        using var easel = new Easel();
        easel.LookDown();
        SortGroup group = Put(new SortGroup(), 0, 0, 0);
        Put(Square(Red), 0, 0, 0, group).Facing = Facing.Ground;
        Put(Square(Blue), 0, 0, 0, group);
        Put(new MeshView { Mesh = Mesh.Quad(new Rect(0, 0, 1, 1)) }, 0, 0, 0);
        long BytesOfFrame(int frame)
        {
            // Counts the allocations of this thread alone, so other threads don't disturb the
            // measure, and work they do isn't covered.
            long before = GC.GetAllocatedBytesForCurrentThread();
            easel.Game.Step();
            easel.Compositor.Show();
            easel.Compositor.FinishArt();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        long[] bytes = [.. Enumerable.Range(0, 100).Select(BytesOfFrame)];

        // The first ten frames may allocate while art is painted and buffers grow; after that a
        // single byte fails the test.
        Assert.Equal(0, bytes.Skip(10).Sum());
    }
}
