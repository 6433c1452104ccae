/*
 * Feeds raw presses, moves, releases and back keys into the world's input and checks what the game
 * sees on each frame. Input only queues between frames: a world step turns it into the state of
 * Touchscreen, which the tests then read. Phases and BackKeyFrames do the stepping and return one
 * entry a frame.
 */
using Stage.Input;

namespace Stage.Tests.Input;

public sealed class InputFeedTests : IDisposable
{
    private static readonly Vector2 Start = new(100, 100);

    private readonly TestWorld _world = new();

    private InputFeed Input => _world.World.Input;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Two_clicks_inside_one_frame_arrive_as_two_presses_and_two_releases()
    {
        for (int click = 0; click < 2; click++)
        {
            Input.Press(Finger.MouseId, Start);
            Input.Release(Finger.MouseId);
        }

        // A finger shows one phase a frame, so four events made at once take four frames, and the
        // fifth is empty.
        Assert.Equal(["Began", "Ended", "Began", "Ended", ""], Phases(5));
    }

    [Fact]
    public void A_finger_is_reported_where_it_is_however_little_it_moves_and_released_where_it_last_was()
    {
        Input.Press(1, Start);
        _world.Step();
        Input.Move(1, Start + new Vector2(4, 3));
        Assert.Equal(["Moved"], Phases(1));
        Finger moved = Touchscreen.Fingers[0];
        Assert.Equal((Start + new Vector2(4, 3), new Vector2(4, 3)), (moved.Position, moved.Delta));
        Assert.Equal(["Stationary"], Phases(1));

        // The move and the release come in the same frame but are reported on two, and the end
        // keeps the moved position.
        Input.Move(1, Start + new Vector2(50, 0));
        Input.Release(1);

        Assert.Equal(["Moved", "Ended"], Phases(2));
        Assert.Equal(Start + new Vector2(50, 0), Touchscreen.Fingers[0].Position);
    }

    [Fact]
    public void A_swallowed_finger_never_reaches_the_game_and_a_pause_cancels_the_others()
    {
        Input.Swallows = position => position == Start;
        Input.Press(1, Start);
        Input.Press(2, Vector2.Zero);
        Assert.Equal(["Began"], Phases(1));
        Assert.Equal(2, Touchscreen.AllFingers.Length);

        // Leaving the swallowed spot must not bring the finger into the game: the pause then
        // cancels one finger, not two.
        Input.Move(1, Vector2.Zero);
        _world.World.Pause(true);
        _world.World.Pause(false);

        Assert.Equal(["Canceled", ""], Phases(2));
    }

    [Fact]
    public void The_back_key_goes_to_the_last_layer_shown_alone_then_to_the_one_beneath_and_then_to_the_game()
    {
        Layer below = Entity.Create("Below").Add(new Layer());
        Layer above = Entity.Create("Above").Add(new Layer());
        Input.LayerShown(below);
        Input.LayerShown(above);
        // Showing a layer again moves it to the top without a second entry. Otherwise hiding the
        // upper layer once would leave it there to take the next key.
        Input.LayerShown(below);
        Input.LayerShown(above);

        Assert.Equal([false, false, false], [.. BackKeyFrames(3)]);
        Input.LayerHidden(above);
        Assert.Equal([false], [.. BackKeyFrames(1)]);
        // The layer is destroyed without being reported as hidden, and the key must still pass on
        // to the game.
        below.Entity.Destroy();
        _world.Step();
        Assert.Equal([true], [.. BackKeyFrames(1)]);

        Assert.Equal((3, 1), (above.Heard, below.Heard));
    }

    /// <summary>Whether the game saw the back key, one press a frame.</summary>
    private IEnumerable<bool> BackKeyFrames(int frames)
    {
        // Runs lazily: no key is pressed until the caller enumerates, which the spreads in the
        // assertions do.
        for (int frame = 0; frame < frames; frame++)
        {
            Input.PressBack();
            _world.Step();
            yield return Touchscreen.BackPressed;
        }
    }

    /// <summary>
    /// Builds the whole array before it returns, so Touchscreen afterwards holds the state of the
    /// last frame asked for.
    /// </summary>
    private string[] Phases(int frames) => [.. Enumerable.Range(0, frames).Select(_ =>
    {
        _world.Step();
        return string.Join(" ", Touchscreen.Fingers.ToArray().Select(finger => finger.Phase));
    })];

    private sealed class Layer : Component, IBackKeyLayer
    {
        public int Heard { get; private set; }

        public void OnBackKey() => Heard++;
    }
}
