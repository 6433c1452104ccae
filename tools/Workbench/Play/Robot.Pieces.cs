using Stage.Widgets;
using Tovi.Mossle;

namespace Workbench.Play;

// Dragging pieces to their slots.
public sealed partial class Robot
{
    /// <summary>
    /// Waits for a piece to be within reach, carries it to its slot and lets go <paramref name="miss"/> pixels off
    /// the middle. Throws unless the slot takes it. <paramref name="onTheWay"/> is called with the finger down.
    /// </summary>
    public void Place(PlacableObject piece, Vector2 miss = default, Action? onTheWay = null)
    {
        Vector2 grip = Take(piece);
        Vector2 goal = piece.CorrespondingPlaceHolders[0].Entity.ScreenPoint() + miss;
        SlideTo(grip.LerpTo(goal, 0.55f), 0.4f);
        onTheWay?.Invoke();
        SlideTo(goal, 0.4f);
        Lift();
        if (!piece.IsPlaced)
        {
            throw new InvalidOperationException($"{piece.Entity.Name} did not go into its slot.");
        }

        game.StepSeconds(0.4f);
    }

    /// <summary>Waits for a piece to rest within reach, puts the finger on its middle and gives that point.</summary>
    public Vector2 Take(PlacableObject piece)
    {
        Vector2 grip = piece.Entity.ScreenPoint();
        game.StepUntil(() =>
        {
            Vector2 before = grip;
            grip = piece.Entity.ScreenPoint();
            return Vector2.Distance(before, grip) < 1 && WidgetAim.TargetAt(grip) == piece.Entity;
        });
        PutDown(grip);
        return grip;
    }
}
