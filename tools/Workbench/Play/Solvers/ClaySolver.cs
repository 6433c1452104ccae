/*
 * Shapes the clay by dragging loose elements to the middle of the form, then places each detail in
 * turn. Shape can be used alone; Solve calls it first and passes halfway on to it. Time is read
 * from the game's clock, and a TimeoutException ends the attempt if the clay is not shaped in 60
 * seconds.
 */
using Stage.Widgets;
using Tovi.Mossle;

namespace Workbench.Play.Solvers;

/// <summary>Pushes whatever sticks out farthest towards the middle of the form, and then puts the details on.</summary>
public sealed class ClaySolver : ISolver
{
    private const float PixelsPerSecond = 380;
    private const float PauseSeconds = 0.5f;
    private const float PatienceSeconds = 60;
    /// <summary>
    /// Strokes count from 0, so halfway runs in the second one; clay that is shaped after a single
    /// stroke never gets there.
    /// </summary>
    private const int TellingStroke = 1;
    /// <summary>
    /// About 137 degrees: with a miss of 40 pixels, detail 0 gets the offset (40, 0) and detail 1
    /// about (-29.5, 27).
    /// </summary>
    private const float TurnRadians = 2.4f;

    public IReadOnlyList<MiniGame> Kinds => [MiniGame.Plastic];

    /// <summary>How far from a slot's middle it lets a detail go, each time in another direction.</summary>
    public float MissPixels { get; init; }

    public static void Shape(Game game, PlasticMinigame level, Action? halfway = null)
    {
        Vector2 middle = level.GetInChildren<RequiredShape>()!.Entity.ScreenPoint();
        float deadline = Clock.Time + PatienceSeconds;
        for (int stroke = 0; !level.IsShaped; stroke++)
        {
            if (Clock.Time > deadline)
            {
                throw new TimeoutException("The clay did not fill its outline within a minute.");
            }

            // With nothing loose the stroke starts and ends at the middle, which only lets time
            // pass until the level notices.
            Vector2 from = level.GetInChildren<Mass>()!.Stuff
                .Where(element => !RequiredShape.Holds(element))
                .Select(element => element.ScreenPoint())
                .DefaultIfEmpty(middle)
                .MaxBy(point => Vector2.Distance(point, middle));
            // Time for each half of the stroke: from 760 pixels away it takes 1 second to the
            // midpoint and 1 more to the middle.
            float halfSeconds = Vector2.Distance(from, middle) / PixelsPerSecond / 2;
            game.Robot.PutDown(from);
            game.Robot.SlideTo((from + middle) / 2, halfSeconds);
            if (stroke == TellingStroke)
            {
                // The finger is still down here, at the midpoint of the stroke.
                halfway?.Invoke();
            }

            game.Robot.SlideTo(middle, halfSeconds);
            game.Robot.Lift();
            game.StepSeconds(PauseSeconds);
        }
    }

    public void Solve(Game game, MinigameBase level, Action halfway)
    {
        Shape(game, (PlasticMinigame)level, halfway);
        foreach ((int turn, PlacableObject detail) in level.AllInChildren<PlacableObject>().Index())
        {
            (float sine, float cosine) = MathF.SinCos(turn * TurnRadians);
            game.Robot.Place(detail, MissPixels * new Vector2(cosine, sine));
        }
    }
}
