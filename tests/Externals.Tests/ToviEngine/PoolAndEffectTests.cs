/*
 * Checks PoolManager, which parks and reuses clones of a template, and TemplateFX, which plays the
 * particle emitters and animators on its entity as one effect. Pop hands out a clone and Push
 * parks it again; an effect played with a pool pushes itself back once its parts have finished.
 * The shared template is created outside the scene, and each test adds the components it needs
 * before cloning. One second of play is about 60 steps.
 */
using Stage.Animation;
using Stage.Rendering;
using Tovi.Engine;
using Tovi.Engine.ObjectPool;

namespace Externals.Tests;

public sealed class PoolAndEffectTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly PoolManager _pool = new();
    private readonly Entity _template = new("Puff");

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Clones_come_back_last_in_first_out_with_their_placement_reset_and_their_hooks_run()
    {
        _template.Add<Hooks>();
        _template.Transform.LocalScale = new Vector3(3);
        Transform parent = Entity.Create("Parent").Transform;
        PoolObject first = _pool.Pop(_template);
        PoolObject second = _pool.Pop(_template);
        second.Instance.Transform.EulerAngles = new Vector3(0, 45, 0);

        _pool.Push(first);
        _pool.Push(second.Instance);
        // Pushing the same clone again, as wrapper or instance, changes nothing: the hooks record
        // a single "in", and the next two pops give two different clones.
        _pool.Push(second);
        Assert.False(second.Instance.IsActiveInWorld);

        Assert.Same(second, _pool.Pop(_template, Vector3.Up, parent));
        Assert.Same(first, _pool.Pop(_template));
        Transform placed = second.Instance.Transform;
        // Scale is reset to one, not to the template's 3, and the turn of 45 degrees is gone.
        Assert.Equal(
            (parent, Vector3.Up, Quaternion.Identity, Vector3.One),
            (placed.Parent, placed.LocalPosition, placed.LocalRotation, placed.LocalScale));
        Assert.True(first.Instance.IsActiveInWorld);
        Assert.Equal(["made", "out", "in", "out"], second.Instance.Require<Hooks>().Calls);
    }

    [Fact]
    public void A_clone_that_died_in_the_scrapyard_is_still_handed_out()
    {
        PoolObject clone = _pool.Pop(_template);
        // With moveToHeap off, the clone is set aside by position instead of being moved under the
        // heap.
        _pool.Push(clone, moveToHeap: false, moveToScrapyardLocation: true);
        Assert.Equal(PoolObjectStack.ScrapyardLocation, clone.Instance.Transform.LocalPosition);

        clone.Instance.DestroyNow();

        Assert.Same(clone, _pool.Pop(_template));
    }

    [Fact]
    public void Preloading_tops_up_an_entry_a_frame_and_clearing_forgets_everything()
    {
        // The heap exists as soon as the PoolManager does, before anything has been pushed.
        Transform heap = Entity.Roots.Single(root => root.Name == "PoolHeap").Transform;
        PoolObject handedOut = _pool.Pop(_template);
        PoolPreloadData[] entries =
            [.. new[] { 3, 2, 5 }.Select(count => new PoolPreloadData(_template) { ObjectCount = count })];
        List<int> parked = [];
        // Driving the routine by hand stops after each entry, so the heap can be counted in
        // between.
        for (IEnumerator routine = _pool.PreloadStacksAsync(entries); routine.MoveNext();)
        {
            parked.Add(heap.Children.Count);
        }

        _pool.Clear(destroyObjectsInHeap: true);
        _pool.Push(handedOut.Instance);
        _world.Step();

        // An entry asks for a total, not an addition: 3 parked clones already satisfy the 2, and 5
        // adds two more. The clone handed out is not counted.
        Assert.Equal([3, 3, 5], parked);
        Assert.Empty(heap.Children);
        // After Clear the pool no longer knows this clone, so Push warns and leaves it active.
        Assert.True(handedOut.Instance.IsActiveInWorld);
        Assert.Equal(["Object is not registered"], _world.Messages(LogLevel.Warning));
    }

    [Fact]
    public void An_effect_returns_to_its_pool_when_its_longest_part_ends_and_plays_again_from_there()
    {
        // The particles are over after at most 0.1 + 0.5 s, so the one-second clip decides when
        // the effect ends.
        _template.Add(new ParticleEmitter { Burst = 3, Duration = 0.1f, Life = 0.5f, PlaysOnEnable = false });
        _template.Add(new Animator(Clip.Wait(1)));
        TemplateFX original = _template.Add<TemplateFX>();
        TemplateFX effect = _pool.Pop(original, Vector3.Zero)!;
        int finishes = 0;
        effect.FinishedPlaying += _ => finishes++;

        for (int round = 1; round <= 2; round++)
        {
            effect.Play(_pool);
            Assert.Equal(2, effect.PlayingObjects.Count());
            Assert.InRange(_world.StepUntil(() => !effect.IsPlaying), 59, 63);
            Assert.Equal((round, false), (finishes, effect.Entity.IsActiveInWorld));
            // This pop also makes the clone active again for the next round.
            Assert.Same(effect, _pool.Pop(original, Vector3.Zero));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_stopped_effect_ends_at_once_only_when_its_particles_are_cleared(bool clear)
    {
        _template.Add(new ParticleEmitter { Rate = 60, Loops = true });
        // Ten seconds of clip outlast the two allowed below, so Stop has to end the animator's
        // part too. Without clearing, the effect lasts until the living particles have died.
        _template.Add(new Animator(Clip.Wait(10)));
        _template.Add(new TemplateFX { _autostart = true });
        TemplateFX effect = _template.Clone().Require<TemplateFX>();
        _world.Step(10);

        effect.Stop(clear);

        Assert.Equal(!clear, effect.IsPlaying);
        _world.StepUntil(() => !effect.IsPlaying, withinSeconds: 2);
    }

    [Fact]
    public void Speed_factors_build_on_each_other_and_a_destroyed_animator_counts_as_finished()
    {
        Animator animator = _template.Spawn().Add(new Animator(Clip.Wait(10)));
        TemplateFX effect = _template.Add<TemplateFX>();
        effect.Play(speedFactor: 2);
        effect.Play(speedFactor: 2);
        // Play multiplies the speed the animator has at that moment: 1 × 2 × 2 = 4.
        Assert.Equal(4, animator.Speed);

        animator.RemoveNow();
        _world.Step();

        Assert.False(effect.IsPlaying);
    }

    private sealed class Hooks : PoolBehaviour
    {
        public List<string> Calls { get; } = [];

        protected override void OnInitialize() => Calls.Add("made");

        /// <summary>
        /// Records whether the component is already enabled when the hook runs; "out" in the
        /// expected list depends on it.
        /// </summary>
        protected override void OnActivate() => Calls.Add(IsEnabled ? "out" : "out, but disabled");

        protected override void OnDeactivate() => Calls.Add("in");
    }
}
