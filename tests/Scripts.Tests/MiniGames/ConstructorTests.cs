/*
 * Plays the constructor minigame, in which pieces are dragged onto their slots, and checks
 * dragging, mistakes, highlights, the opening demonstration, head starts and the change from one
 * level to the next. The field _game opens the Car level for each test, since xUnit makes a new
 * instance of the class per test. Level, Pieces and Tutorial read through it on every use and so
 * follow a level that has been replaced. HoldInTheSky leaves a piece in the hand, Interrupt cuts
 * such a drag short, and Restart swaps in a level with a head start.
 */
using Stage.Input;
using Stage.Widgets;
using Tovi.Mossle;
using Tovi.Mossle.Config;
using Workbench.Play;

namespace Scripts.Tests.MiniGames;

public sealed class ConstructorTests : IDisposable
{
    private readonly Game _game = Game.InLevel(MiniGame.Constructor, "Car");

    private Constructor Level => (Constructor)_game.Level;

    private IReadOnlyList<PlacableObject> Pieces => Level.PlacableObjects;

    private ConstructorTutorial Tutorial => Level.Require<ConstructorTutorial>();

    private static Vector2 Sky => new(Screen.Width / 2f, Screen.Height - 40);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_dragged_piece_has_its_slots_size_and_keeps_the_others_from_being_taken()
    {
        PlacableObject piece = Pieces[1];
        Vector2 other = Pieces[0].Entity.ScreenPoint();

        HoldInTheSky(piece);
        // Finger 7 is a second finger, pressed while the first still holds its piece.
        _game.World.Input.Press(7, other);
        _game.Step();
        _game.World.Input.Move(7, Screen.Size / 2);
        _game.Step(3);

        Assert.Equal(Level.PlaceHolders[1].Sprite.Size, piece.Require<SpriteWidget>().Size);
        Assert.Equal(other, Pieces[0].Entity.ScreenPoint());
        Assert.Single(_game.Heard, "PieceGet");
    }

    [Fact]
    public void A_piece_dropped_on_another_slot_slides_home_and_the_second_mistake_lights_its_own()
    {
        PlacableObject piece = Pieces[3];
        Vector2 home = piece.Entity.ScreenPoint();
        Vector2 wrong = Level.PlaceHolders[2].Entity.ScreenPoint();
        List<bool> lit = [];

        for (int mistake = 0; mistake < 3; mistake++)
        {
            _game.Robot.Drag(home, wrong);
            lit.Add(IsLit(piece));
            float before = Vector2.Distance(piece.Transform.LocalPosition.XY, piece.InitialPosition);
            _game.Step();
            float after = Vector2.Distance(piece.Transform.LocalPosition.XY, piece.InitialPosition);
            // One frame leaves 0.7366 of the way home, so 100 units become 73.66. The slide slows
            // down as it nears its end.
            Assert.Equal(0.7366f, after / before, 0.001f);
            // The piece has to be home again before the next round, because each drag starts at
            // the same screen point.
            _game.StepSeconds(2.5f);
        }

        // The second mistake lights the slot and the third does not, so the count starts again
        // after a highlight.
        Assert.Equal([false, true, false], lit);
        Assert.Equal(home, piece.Entity.ScreenPoint());
        Assert.Equal(3, _game.Heard.Count(cue => cue == "PieceLose"));
        Assert.Equal(0, Level.PlacedObjectsCnt);
    }

    [Fact]
    public void A_long_drag_lights_the_slot()
    {
        HoldInTheSky(Pieces[0]);

        int frames = _game.StepUntil(() => IsLit(Pieces[0]));

        // The count of frames begins only after the piece has been taken and slid for 0.2 seconds,
        // hence the allowance of 0.3 below the full time.
        Assert.InRange(frames / (float)World.FramesPerSecond, Level.TimeToHighlight - 0.3f, Level.TimeToHighlight);
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("cancelled touch")]
    [InlineData("input off")]
    public void A_drag_that_is_cut_short_sends_the_piece_home_and_is_no_mistake(string cause)
    {
        PlacableObject piece = Pieces[1];
        SpriteWidget sprite = piece.Require<SpriteWidget>();
        var atRest = (piece.Transform.Parent, piece.Transform.LocalPosition, sprite.Depth, sprite.Size);
        int finishes = 0;
        piece.DragFinished += () => finishes++;
        // With the limit at one, a single counted mistake would light the slot, so an unlit slot
        // proves that none was counted.
        Level._numberOfMistakesToHighlight = 1;
        HoldInTheSky(piece);

        Interrupt(cause);
        // The finger lifts only after the drag has already ended, and this must not finish it a
        // second time.
        _game.Robot.Lift();

        Assert.Equal(atRest, (piece.Transform.Parent, piece.Transform.LocalPosition, sprite.Depth, sprite.Size));
        Assert.Equal(1, finishes);
        Assert.False(IsLit(piece));
        Assert.DoesNotContain("PieceLose", _game.Heard);
        _game.Robot.Solve();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_demonstration_is_silent_and_leaves_the_count_as_it_was(bool isInterrupted)
    {
        // The demonstration has put the first piece in its slot by now, so there is something to
        // undo. The second row also takes another piece in the middle of it.
        _game.StepUntil(() => Pieces[0].IsPlaced);
        if (isInterrupted)
        {
            HoldInTheSky(Pieces[1]);
            Assert.False(Pieces[0].BoxCollider.IsEnabled);
            _game.Robot.Lift();
        }

        _game.StepUntil(() => Tutorial.IsPassed);
        _game.StepSeconds(0.5f);

        Assert.Equal(0, Level.PlacedObjectsCnt);
        Assert.Equal(Pieces[0].InitialPosition, Pieces[0].Transform.LocalPosition.XY);
        Assert.True(Level.PlaceHolders[0] is { IsBusy: false, Sprite.IsEnabled: true });
        Assert.DoesNotContain("PieceIncert", _game.Heard);
        // Solving afterwards shows that the demonstrated piece and its slot can be used again.
        _game.Robot.Solve();
        Assert.All(Pieces, piece => Assert.True(piece.IsPlaced));
    }

    /// <summary>
    /// The level has four pieces: 2 or 3 placed leave work to do, 4 leave none, and 9 is cut to 4.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(9, true)]
    public void A_head_start_finishes_the_level_only_if_it_leaves_nothing_to_do(int headStart, bool isDone)
    {
        Restart(headStart);

        _game.StepUntil(() => Tutorial.IsPassed);

        Assert.Equal(isDone, Level.IsDone);
        Assert.Equal(Math.Min(headStart, 4), Pieces.Count(piece => piece.IsPlaced));
        Assert.DoesNotContain("PieceIncert", _game.Heard);
        _game.Robot.Solve();
    }

    [Fact]
    public void A_new_level_has_nothing_to_do_with_the_one_that_it_replaces()
    {
        // The old level is replaced while one of its pieces is in the hand, and the finger lifts
        // only in the new one.
        HoldInTheSky(Pieces[0]);

        Restart(headStart: 0);
        _game.Robot.Lift();

        Assert.Equal(Level.PlaceHolders, Pieces.Select(piece => Assert.Single(piece.CorrespondingPlaceHolders)));
        Assert.Equal(Pieces.Count, Entity.FindComponents<PlacableObject>().Count());
        _game.StepUntil(() => Tutorial.TutorialPlacableObject is not null);
        Assert.False(Level.TutorialNotClosed);
    }

    [Fact]
    public void Each_finished_machine_is_shown_and_counted_and_another_follows()
    {
        for (int built = 1; built <= 2; built++)
        {
            // Kept in a local because Level gives the next machine as soon as it has changed.
            Constructor level = Level;
            _game.Robot.Solve();
            var result = (ConstructorResultWnd)_game.Robot.WaitForResult();
            Assert.Equal(level._completeTextureName + "_Complete", result._uiSpiteDevice!.SpriteName);

            _game.StepUntil(() => Level != level);

            Assert.NotEqual(level._completeTextureName, Level._completeTextureName);
            Assert.Equal(built, MossleConfig.GetCompleteMinigame(MiniGame.Constructor));
        }
    }

    [Fact]
    public void On_a_narrow_screen_every_piece_comes_to_cover_its_outline_exactly()
    {
        Screen.Resize(960, 720);

        _game.Robot.Solve();

        Assert.All(Pieces, piece =>
        {
            Rect covered = piece.Require<SpriteWidget>().WorldArea, outline = piece.PlaceHolder!.Sprite.WorldArea;
            // Comparing both corners checks place and size at once.
            Assert.InRange(Vector2.Distance(covered.Min, outline.Min), 0, 0.02f);
            Assert.InRange(Vector2.Distance(covered.Max, outline.Max), 0, 0.02f);
        });
    }

    [Fact]
    public void No_piece_can_be_taken_on_the_way_back_to_the_map()
    {
        _game.Robot.Press("Back");

        Assert.All(Pieces, piece => Assert.False(piece.BoxCollider.IsEnabled));
    }

    /// <summary>
    /// A lit slot is known by its sprite's depth of 10.
    /// </summary>
    private static bool IsLit(PlacableObject piece) => piece.CorrespondingPlaceHolders[0].Sprite.Depth == 10;

    /// <summary>
    /// Returns with the finger still down; the caller decides how the drag ends.
    /// </summary>
    private void HoldInTheSky(PlacableObject piece)
    {
        _game.Robot.Take(piece);
        _game.Robot.SlideTo(Sky, 0.2f);
    }

    /// <summary>
    /// The template is changed before it is shown, so the new level starts with these values. The
    /// long delay keeps the result screen from coming up while a finished level is checked.
    /// </summary>
    private void Restart(int headStart)
    {
        Constructor template = Resources.Load<Constructor>("Levels/Constructor/Car")!;
        template.PlaceRandomObjectsToSlots = true;
        template._preinstalledItemsAmount = headStart;
        template._showResultScreenDelay = 60;
        _game.Loader.ShowMinigame(template);
    }

    private void Interrupt(string cause)
    {
        switch (cause)
        {
            case "pause":
                _game.World.Pause(true);
                _game.World.Pause(false);
                break;
            case "cancelled touch":
                _game.World.Input.Cancel(Finger.MouseId);
                break;
            default:
                // The controller stays off for a whole frame, so the drag meets a step without
                // input before it is turned on again.
                _game.Ui.InputController.IsEnabled = false;
                _game.Step();
                _game.Ui.InputController.IsEnabled = true;
                break;
        }

        _game.Step();
    }
}
