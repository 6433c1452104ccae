using Tovi.Mossle;

namespace Workbench.Play;

/// <summary>How the robot plays the levels of some kinds of minigame. The <see cref="Registry"/> finds it.</summary>
public interface ISolver
{
    IReadOnlyList<MiniGame> Kinds { get; }

    /// <summary>
    /// Plays by touches alone, from the closed tutorial until the level is done, and calls
    /// <paramref name="halfway"/> once, at a moment that shows what the game is about.
    /// </summary>
    void Solve(Game game, MinigameBase level, Action halfway);
}
