/*
 * Checks clips by the offset they give one nested part from its rest position. Spawn builds a
 * thing with an arm and a ball resting at X 10 and adds a player for the clip, and Ball finds that
 * part again for the assertions. The composition theory sets the playback time and samples
 * directly, whereas the other player tests run frames of the shared test world at 60 a second. The
 * easing test needs neither a player nor the world.
 */
using Stage.Animation;
using Stage.Rendering;

namespace Stage.Tests.Animation;

public sealed class ClipTests : IDisposable
{
    /// <summary>
    /// Reaches offset 2 after one second at an even pace, so halfway it gives 1. Most expected
    /// numbers in this class follow from that.
    /// </summary>
    private static readonly Clip Out = Clip.Of("Ball").X((1, 2, Ease.Linear));

    private readonly TestWorld _world = new();

    /// <summary>
    /// Each row holds a clip, a time in seconds and the expected offset. A following clip starts
    /// from where the last one ended: from 2 towards 4, half a second in, gives 3. A wave adds to
    /// the held value instead: 2 plus its crest of 1 at a quarter second. Three hops of 2 stay at 6
    /// after their end.
    /// </summary>
    public static TheoryData<Clip, float, float> Compositions => new()
    {
        { Out, 0.5f, 1 },
        { Out.With(Out), 0.5f, 2 },
        { Out.At(0.5f, Out), 1, 3 },
        { Out.Then(Clip.Of("Ball").X((1, 4, Ease.Linear))), 1.5f, 3 },
        { Out.Then(Clip.Of("Ball").Wave(Dial.X, 1, 1)), 1.25f, 3 },
        { Clip.Of("Ball").Hop(1, x: 2).Repeat(3), 5, 6 },
        { Out.Settle(1), 1.5f, 1 },
        { Out.Faster(2).Stronger(-1), 0.25f, -1 },
        { Out.Reversed(), 0.25f, 1.5f },
        { Out.Looped(), 2.25f, 0.5f },
        { Out.LastPose(), 0, 2 },
        { Clip.Of().X((1, 2)).On("Arm/Ball"), 1, 2 },
    };

    public void Dispose() => _world.Dispose();

    [Theory]
    [MemberData(nameof(Compositions))]
    public void Composed_moves_offset_a_part_from_its_rest(Clip clip, float time, float offset)
    {
        var player = Spawn(clip);

        player.Playbacks[0].Time = time;
        player.Sample();

        Assert.Equal(10 + offset, Ball(player).LocalPosition.X, 0.001f);
    }

    /// <summary>
    /// The copy is made when the ball is near 11. Had it taken that as its rest it would end near
    /// 13, not 12. Writing 20 to the original's ball between frames makes 20 its new rest, hence
    /// 22.
    /// </summary>
    [Fact]
    public void A_copy_made_in_mid_move_keeps_the_rest_pose_and_a_script_can_give_a_new_one()
    {
        var original = Spawn(Out);
        _world.Step(30);

        var copy = original.Clone();
        Ball(original).LocalPosition = new Vector3(20, 0, 0);
        _world.StepSeconds(2);

        Assert.Equal(12, Ball(copy).LocalPosition.X, 0.001f);
        Assert.Equal(22, Ball(original).LocalPosition.X, 0.001f);
        Assert.False(copy.IsPlaying);
    }

    [Fact]
    public void Stepped_tracks_switch_at_their_moment_and_give_way_to_rest_in_a_clip_without_them()
    {
        var player = Spawn(Clip.Of("Ball").Picture((0.5, "Open")).Alpha((1, 0)).Hide(1)).Add("Rest", Clip.Rest);
        var look = Ball(player).Entity.Add<Look>();

        // Frame 29 comes just before the switch at half a second, and frame 62 just after the one
        // at a full second.
        _world.Step(29);
        Assert.Equal("Shut", look.PictureName);
        _world.Step(33);
        Assert.Equal(("Open", 0, false), (look.PictureName, look.Color.A, look.Entity.IsActive));

        player.Play("Rest");
        _world.Step();
        Assert.Equal(("Shut", 1, true), (look.PictureName, look.Color.A, look.Entity.IsActive));
    }

    /// <summary>
    /// The clip lasts one second and runs for 3.5. Looped, a call at 0 falls at 0, 1, 2 and 3
    /// seconds, and one at 1 falls at 1, 2 and 3, so a call on the very end is not lost when the
    /// round wraps.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(1, false, 1)]
    [InlineData(0, true, 4)]
    [InlineData(1, true, 3)]
    public void A_call_is_made_once_in_every_round(float moment, bool loops, int expected)
    {
        var calls = 0;
        var clip = Out.Call(moment, _ => calls++);
        Spawn(loops ? clip.Looped() : clip);

        _world.StepSeconds(3.5f);

        Assert.Equal(expected, calls);
    }

    [Fact]
    public void A_missing_part_is_reported_once_and_the_rest_plays()
    {
        var player = Spawn(Out.And("Tail").Y((1, 1)));

        _world.StepSeconds(2);

        Assert.Contains("Tail", Assert.Single(_world.Messages(LogLevel.Error)));
        Assert.Equal(12, Ball(player).LocalPosition.X, 0.001f);
    }

    [Fact]
    public void Scenery_out_of_view_is_seldom_posed_and_moves_smoothly_again_once_seen()
    {
        var camera = Entity.Create(Camera.MainName).Add<Camera>();
        var scenery = Spawn(Out.Looped());
        scenery.StartsAnywhere = true;
        int PosesInASecondFrom(Vector3 viewpoint)
        {
            camera.Transform.Position = viewpoint;
            // Lets the change of viewpoint take effect before poses are counted. A round lasts 60
            // frames, so no position recurs within the count, and 60 different ones mean a new
            // pose on every frame.
            _world.Step(20);
            HashSet<float> poses = [];
            for (var frame = 0; frame < 60; frame++)
            {
                _world.Step();
                poses.Add(Ball(scenery).LocalPosition.X);
            }

            return poses.Count;
        }

        Assert.InRange(PosesInASecondFrom(new Vector3(100, 0, -10)), 2, 6);
        Assert.Equal(60, PosesInASecondFrom(new Vector3(0, 0, -10)));
    }

    [Fact]
    public void No_easing_but_the_step_jumps()
    {
        // Compares neighbouring thousandths from 0 to 1. A difference above 0.02 counts as a jump.
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Step]))
        {
            var steps = Enumerable.Range(0, 1000);
            Assert.All(steps, i => Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.02f));
        }
    }

    private static Transform Ball(ClipPlayer player) => player.Transform.Find("Arm/Ball")!;

    private static ClipPlayer Spawn(Clip clip)
    {
        var (thing, arm, ball) = (Entity.Create("Thing"), new Entity("Arm"), new Entity("Ball"));
        arm.Transform.Parent = thing.Transform;
        ball.Transform.Parent = arm.Transform;
        // Must differ from zero, so that a clip which overwrites the position instead of
        // offsetting it is caught.
        ball.Transform.LocalPosition = new Vector3(10, 0, 0);
        return thing.Add(new ClipPlayer(clip));
    }

    private sealed class Look : Component, IPictured, ITinted
    {
        public string PictureName { get; set; } = "Shut";

        public Color Color { get; set; } = Color.White;
    }
}
