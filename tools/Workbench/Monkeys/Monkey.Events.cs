/*
 * Picks one random deed at a time and carries it out through the input feed, the clock, the screen
 * or a restart of the game. Fingers may stay down from one deed to the next, so that later moves
 * and lifts act on them, until the end of the bout calls LiftEveryFinger. Every choice is drawn
 * from _chance, so adding, dropping or reordering a draw changes what a given seed plays. Most
 * deeds write a note first, which leaves them in the trail if they make the game fail.
 */
using Stage.Input;
using Stage.Widgets;
using Tovi.UI;

namespace Workbench.Monkeys;

// What a toddler, and the computer under it, can do to a game.
public sealed partial class Monkey
{
    private const int Fingers = 5;
    private const float AimSlipPixels = 30;
    private const int LongestAbsenceSeconds = 3600;

    private static readonly (int Width, int Height)[] Shapes =
        [(1280, 720), (960, 720), (1680, 720), (1920, 1080), (2560, 1600), (640, 480), (1280, 1024)];

    private InputFeed Input => game.World.Input;

    private void DoSomething()
    {
        // Half the deeds get the mouse, the others one of the five fingers. It need not be down,
        // so a move or lift may concern a finger that touches nothing.
        int finger = _chance.Next(2) == 0 ? Finger.MouseId : _chance.Next(Fingers);
        // The cases are tried in order, so a deed's share is its limit less the one before: Resize
        // has 9994 - 9930 = 64 in 10,000, and each kind of restart has 3. Points are drawn only
        // when the chosen deed runs.
        Action deed = _chance.Next(10_000) switch
        {
            < 2400 => () => Tap(finger, AnyPoint()),
            < 4000 => () => Tap(finger, AnyControl()),
            < 4300 => TapTwoThingsAtOnce,
            < 5000 => () => Drag(finger, AnyPoint(), AnyPoint()),
            < 5700 => () => Drag(finger, AnyControl(), AnyControl()),
            < 6400 => () => Hold(finger, _chance.Next(2) == 0 ? AnyPoint() : AnyControl()),
            < 7900 => () => Move(finger),
            < 9000 => () => Lift(finger),
            < 9450 => LiftEveryFinger,
            < 9550 => Slap,
            < 9800 => PressBack,
            < 9930 => LeaveAndComeBack,
            < 9994 => Resize,
            < 9997 => () => Restart("quit and start again", game.Relaunch),
            _ => () => Restart("kill and start again", game.KillAndRelaunch),
        };
        deed();
    }

    private Vector2 AnyPoint() => new Vector2(_chance.NextSingle(), _chance.NextSingle()) * Screen.Size;

    /// <summary>Near a button, piece or slot, also one that is covered or still on its way in.</summary>
    private Vector2 AnyControl()
    {
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        // The type pattern binds before the &&, so buttons and touch areas alike need a WidgetRoot
        // above them. Only the control's own point has to be on the screen; the slip added later
        // can carry the aim past the edge.
        Vector2[] points =
        [
            .. Entity.Roots
                .Where(root => root.Get<Tovi.Mossle.EndlessLandscape>() is null)
                .SelectMany(root => root.AllInChildren<Component>())
                .Where(each => each is Button or TouchArea && each.GetInParents<WidgetRoot>() is not null)
                .Select(control => control.Entity.ScreenPoint())
                .Where(point => screen.Contains(point)),
        ];
        // Up to 30 pixels either way on each axis: a draw of 0.75 gives 0.25 * 2 * 30 = 15.
        Vector2 slip = new Vector2(_chance.NextSingle() - 0.5f, _chance.NextSingle() - 0.5f) * 2 * AimSlipPixels;
        // The fallback is needed because AnyOf cannot choose from an empty list.
        return points.Length > 0 ? AnyOf(points) + slip : AnyPoint();
    }

    private void Hold(int finger, Vector2 point)
    {
        Note($"finger {finger} down at {point:0} on {WidgetAim.TargetAt(point)?.Name ?? "the scene"}");
        Input.Press(finger, point);
    }

    private void Lift(int finger)
    {
        Note($"finger {finger} up");
        Input.Release(finger);
    }

    private void Tap(int finger, Vector2 point)
    {
        Hold(finger, point);
        // Zero to three frames; with zero, press and release come without a frame between them.
        game.Step(_chance.Next(4));
        Lift(finger);
    }

    private void TapTwoThingsAtOnce()
    {
        Hold(0, AnyControl());
        Hold(1, AnyControl());
        game.Step(_chance.Next(3));
        Lift(0);
        game.Step(_chance.Next(2));
        Lift(1);
    }

    private void Drag(int finger, Vector2 from, Vector2 to)
    {
        Hold(finger, from);
        int frames = _chance.Next(1, 10);
        for (int frame = 1; frame <= frames; frame++)
        {
            game.Step();
            // With four frames the finger goes to a quarter, half, three quarters and then exactly
            // to the end, where it is lifted without a further step.
            Input.Move(finger, from.LerpTo(to, (float)frame / frames));
        }

        Lift(finger);
    }

    /// <summary>A held mouse goes on reporting outside the window, so this overshoots the screen.</summary>
    private void Move(int finger)
    {
        // Each axis runs from -10% to 110% of the screen: a draw of 0 gives -0.1, a draw of 1
        // would give 1.1.
        Vector2 point = AnyPoint() * 1.2f - Screen.Size * 0.1f;
        Note($"finger {finger} to {point:0}");
        Input.Move(finger, point);
    }

    private void Slap()
    {
        // The fingers stay down, for later deeds or the end of the bout to lift.
        for (int finger = 0; finger < Fingers; finger++)
        {
            Hold(finger, AnyPoint());
        }
    }

    private void LiftEveryFinger()
    {
        Note("every finger up");
        for (int finger = 0; finger < Fingers; finger++)
        {
            Input.Release(finger);
        }
    }

    /// <summary>On the map the key ends the game. That is mostly spared, or little but the title would be played.</summary>
    private void PressBack()
    {
        const int SparedTimes = 30;
        bool wouldQuit = Entity.FindComponent<UIController>()?.CurrentPopup is MapPopup { IsActived: true };
        // The draw is made only when the key would quit. If the game does ask to quit, PlayBout
        // relaunches it.
        if (!wouldQuit || _chance.Next(SparedTimes) == 0)
        {
            Note("back key");
            Input.PressBack();
        }
    }

    private void LeaveAndComeBack()
    {
        // Nine absences in ten last one second, the others anything from 0 to 3,599.
        int seconds = _chance.Next(10) == 0 ? _chance.Next(LongestAbsenceSeconds) : 1;
        Note($"pause for {seconds} s");
        game.World.Pause(true);
        // The clock jumps while the world is paused, so the lost time is already there when play
        // resumes.
        Clock.Skip(seconds);
        game.World.Pause(false);
    }

    private void Resize()
    {
        (int width, int height) = AnyOf(Shapes);
        Note($"resize to {width}x{height}");
        Screen.Resize(width, height);
    }

    private void Restart(string how, Action restart)
    {
        Note(how);
        restart();
    }
}
