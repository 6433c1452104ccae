/*
 * Checks the built heroes by stepping a test world frame by frame: that moves play without jumps
 * and return to idle, that moods have pictures, that open eyes blink, and that a hero stays
 * upright under a tilted root. Heroes are put into the world by OnShow, Spawn or Clone, and
 * nothing moves until _world.Step is called. Watch is the shared measure of smoothness: it steps
 * the world and compares bone positions from frame to frame.
 */
using Content.Heroes;
using Stage.Animation;
using Stage.Rendering;
using static Content.Build;

namespace Journeys.Heroes;

public sealed class HeroTests : IDisposable
{
    // No bone of a smooth move goes further than this in one frame, in world units.
    private const float LongestStep = 0.75f;

    /// <summary>
    /// xUnit makes a new instance for each case, so no case sees another's heroes or log messages;
    /// Dispose ends the world afterwards.
    /// </summary>
    private readonly TestWorld _world = new();

    /// <summary>
    /// Gives names rather than heroes, because xUnit can list and run string cases one by one;
    /// Hero.Named turns them back.
    /// </summary>
    public static TheoryData<string> Names => [.. Hero.All.Select(hero => hero.Name)];

    public void Dispose() => _world.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void A_copy_of_a_hero_on_show_plays_every_move_smoothly_and_comes_back_to_idle(string name)
    {
        var hero = Hero.Named(name);
        var animator = hero.OnShow().Clone().Require<Animator>();
        _world.Step();

        foreach (var (move, clip) in hero.Reactions.Concat(hero.Loops))
        {
            // A move has 0.3 seconds to take over from idle. It then plays for the length of its
            // clip, and 0.3 seconds after the trigger is cleared the animator must be idle again,
            // which is where the next move starts.
            animator.SetTrigger(move);
            Watch(animator, move, 0.3f);
            Assert.True(animator.CurrentState().IsName(move), move);

            Watch(animator, move, clip.Seconds);
            animator.ResetTrigger(move);
            Watch(animator, move, 0.3f);
            Assert.True(animator.CurrentState().IsName("Idle"), move);
        }

        // Half a minute with no trigger, to catch jumps in what the hero does on its own.
        Watch(animator, "fidgets", 30);
        Assert.Empty(_world.Messages(LogLevel.Error));
    }

    [Fact]
    public void Every_mood_has_its_pictures()
    {
        // Reads the public fields by reflection, so a mood added to the type is covered without a
        // change here. They must be static and of type Mood, or GetValue(null) or the cast throws.
        var moods = typeof(Mood).GetFields().Select(field => (Mood)field.GetValue(null)!);

        Assert.All(moods, mood => Assert.True(Art.Has(mood.EyesPicture) && Art.Has(mood.MouthPicture)));
    }

    [Theory]
    [InlineData("Open", true)]
    [InlineData("Happy", false)]
    public void Only_open_eyes_blink(string eyes, bool blinks)
    {
        var hero = Hero.Vud.OnShow(Clip.Rest.Face(new Mood(eyes, "Smile"))).Spawn();
        var lids = hero.Bone("Lids").Require<Marking>();
        var framesShut = 0;

        for (var frame = 0; frame < 600; frame++)
        {
            _world.Step();
            framesShut += lids.IsEnabled ? 1 : 0;
        }

        // Out of 600 frames, open eyes must be shut for 10 to 50; for other eyes the range is 0 to
        // 0, so a single shut frame fails.
        Assert.InRange(framesShut, blinks ? 10 : 0, blinks ? 50 : 0);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(200)]
    public void A_hero_under_a_tilted_root_stands_upright_and_runs_along_the_ground(float heading)
    {
        var puppet = Hero.Borri.Puppet().Turned(y: heading).With(new Animator(Hero.Borri.RunBy(0, 3)));
        Entity("Root", puppet).Turned(x: 18).Spawn();

        _world.StepSeconds(2);

        var figure = puppet.Bone(Bones.Figure).Transform;
        // If the root's tilt of 18 degrees reached the figure, this would be about 0.95, the
        // cosine of 18, and not 1.
        Assert.Equal(1, figure.Up.Y, 0.001f);
        // The goal is turned by the heading alone. With the tilt included, a run of 3 units would
        // end about 0.9 units off the ground.
        var goal = Quaternion.Euler(0, heading, 0) * new Vector3(0, 0, 3);
        Assert.Equal(0, Vector3.Distance(goal, figure.Position), 0.01f);
    }

    /// <summary>
    /// Steps the world for the given time and fails at the first frame in which some bone moves
    /// LongestStep or further.
    /// </summary>
    private void Watch(Animator hero, string move, float seconds)
    {
        var bones = hero.AllInChildren<Transform>();
        for (var frame = 0; frame < seconds * World.FramesPerSecond; frame++)
        {
            // Copies the positions first, because the transforms themselves change during the
            // step.
            var before = Array.ConvertAll(bones, bone => bone.Position);
            _world.Step();
            var step = bones.Zip(before).Max(pair => Vector3.Distance(pair.First.Position, pair.Second));
            Assert.True(step < LongestStep, $"{move} jumps by {step} at {hero.CurrentState().NormalizedTime}.");
        }
    }
}
