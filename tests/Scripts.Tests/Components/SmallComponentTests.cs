/*
 * Checks small components one at a time: a texture cell chosen by a node's position, objects that
 * remove themselves, a widget that slides in from an edge, and a bar that shows loading progress.
 * Each test builds its entities in code, spawns them and reads the result from the component or
 * the screen, mostly after stepping the world.
 */
using Qel.FX;
using Stage.Rendering;
using Stage.Widgets;
using Tovi.Particles;
using Tovi.Tinkerlo;
using Tovi.Tinkerlo.ArtTools;
using Tovi.UI;
using static Content.Build;

namespace Scripts.Tests.Components;

public sealed class SmallComponentTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(-0.01f, 0.25f, 0)]
    [InlineData(-0.05f, 0.25f, 0.25f)]
    [InlineData(0.02f, -0.25f, 0)]
    public void A_moved_node_chooses_the_cell_of_a_texture(float x, float u, float v)
    {
        var view = new MeshView { Material = new Material() };
        Entity("Sheet", view, new UVAnimation { _animatedNode = Entity("Node").At(x, 0).Transform },
            new RenderOrder { IndexShift = 5 }).Spawn();

        _world.Step();

        // A scale of 0.25 shows a quarter of the texture each way, and the offsets move by whole
        // quarters. The IndexShift of 5 shows up in the queue as 2005.
        Assert.Equal((new Vector2(u, v), new Vector2(0.25f), 2005),
            (view.OwnMaterial.Offset, view.OwnMaterial.Scale, view.OwnMaterial.Queue));
    }

    [Fact]
    public void Timed_things_remove_themselves_on_their_frame()
    {
        Entity thinned = Entity("Thinned", new ParticleEmitter { MaxCount = 25 }, new SoftHideParticles()).Spawn();
        Entity spent = Entity(
            "Spent", new ParticleEmitter { StartDelay = 0.5f, Duration = 1 }, new AutoDestroyParticles()).Spawn();
        Entity brief = Entity("Brief", new DestroyWitDelay()).Spawn();

        // The counts follow on from one another: Brief is gone after 2 frames, Thinned after 4 and
        // Spent after 91. Reordering these lines would change the numbers.
        Assert.Equal(2, _world.StepUntil(() => !brief.IsAlive()));
        Assert.Equal(2, _world.StepUntil(() => !thinned.IsAlive()));
        Assert.Equal(87, _world.StepUntil(() => !spent.IsAlive()));
    }

    [Fact]
    public void A_sliding_widget_waits_beyond_its_edge_and_comes_in_by_its_own_width()
    {
        var slide = new PositionTweener { IsEnabled = false };
        var widget =
            new Widget { Size = new(200, 80), Anchors = new(new(0, 0), new(0.5f, -40), new(0, 200), new(0.5f, 40)) };
        Entity("Root", new WidgetRoot(),
            Entity("Drawer", widget, slide,
                new AutoSetTweenPosition { _locationState = AutoSetTweenPosition.LocationState.Left })).Spawn();
        _world.Step();
        // The widget is 200 wide, so a centre at -100 puts it just beyond the left edge; sliding
        // by its width brings the centre to 100.
        Assert.Equal(-100, widget.Entity.ScreenPoint().X, tolerance: 0.1f);

        slide.PlayForward();
        _world.StepSeconds(1);

        Assert.Equal(100, widget.Entity.ScreenPoint().X, tolerance: 0.1f);
    }

    [Fact]
    public void A_progress_bar_follows_the_load_while_it_lives()
    {
        var bar = new ProgressBar();
        Entity("Root", new WidgetRoot(), Entity("Bar", bar, new ProgressListener())).Spawn();

        ProgressNotifier.OnProgressChanged(0.4f);
        bar.Entity.DestroyNow();
        // The notifier is static and outlives the bar, so this call would change the value if the
        // listener were still attached.
        ProgressNotifier.OnProgressChanged(0.9f);

        Assert.Equal(0.4f, bar.Value);
    }
}
