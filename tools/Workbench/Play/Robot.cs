using Stage.Canvas;
using Stage.Input;
using Stage.Widgets;
using Tovi.UI;

namespace Workbench.Play;

/// <summary>
/// Plays the game with what a child has: fingers and the back key. It reads the scene to aim, and changes nothing
/// in it. Points are pixels of the screen.
/// </summary>
public sealed partial class Robot(Game game)
{
    private const float PatienceSeconds = 10;
    private const int TapFrames = 4;

    private Vector2 _finger;

    private InputFeed Input => game.World.Input;

    public void PutDown(Vector2 point)
    {
        _finger = point;
        Input.Press(Finger.MouseId, point);
        game.Step();
    }

    /// <summary>Slides the finger in a straight line; with no time given, within one frame.</summary>
    public void SlideTo(Vector2 point, float seconds = 0)
    {
        Vector2 start = _finger;
        int frames = Math.Max((int)(seconds * World.FramesPerSecond), 1);
        for (int frame = 1; frame <= frames; frame++)
        {
            _finger = start.LerpTo(point, (float)frame / frames);
            Input.Move(Finger.MouseId, _finger);
            game.Step();
        }
    }

    public void Lift()
    {
        Input.Release(Finger.MouseId);
        game.Step(2);
    }

    public void Tap(Vector2 point)
    {
        PutDown(point);
        game.Step(TapFrames);
        Lift();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.5f)
    {
        PutDown(from);
        SlideTo(to, seconds);
        Lift();
    }

    public void PressBackKey()
    {
        Input.PressBack();
        game.Step();
    }

    /// <summary>Waits for a button of that name to come to rest within reach, and taps it.</summary>
    public void Press(string buttonName) =>
        Press(buttonName, () => Entity.FindComponents<Button>().Where(button => button.Entity.Name == buttonName));

    public void Press(Button button) => Press(button.Entity.Name, () => [button]);

    /// <summary>Whether a tap on the middle of the button would reach it just now.</summary>
    public static bool CanPress(Button button) =>
        button.IsAlive()
        && button.IsActiveAndEnabled
        && button.Answers
        && (button.GetInParents<CanvasRoot>() is not null || Entity.FindComponent<UIController>()?.IsUiEnabled != false)
        && new Rect(0, 0, Screen.Width, Screen.Height).Contains(button.Entity.ScreenPoint())
        && WidgetAim.TargetAt(button.Entity.ScreenPoint()) == button.Entity;

    private void Press(string name, Func<IEnumerable<Button>> candidates)
    {
        const float StillPixels = 1;
        Vector2? before = null;
        for (int frame = 0; frame < PatienceSeconds * World.FramesPerSecond; frame++)
        {
            Vector2? now = candidates().FirstOrDefault(CanPress)?.Entity.ScreenPoint();
            if (now is { } point && before is { } earlier && Vector2.Distance(point, earlier) < StillPixels)
            {
                Tap(point);
                return;
            }

            before = now;
            game.Step();
        }

        throw new TimeoutException($"No button \"{name}\" came within reach.");
    }
}
