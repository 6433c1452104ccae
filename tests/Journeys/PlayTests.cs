/*
 * Runs each round of Round.All as a case, found again by its text, which must therefore be unique.
 */
using Workbench.Play;

namespace Journeys;

/// <summary>The same table as the play command's.</summary>
public sealed class PlayTests
{
    public static TheoryData<string> Rounds => [.. Round.All.Select(round => round.ToString())];

    [Theory]
    [MemberData(nameof(Rounds))]
    public void The_robot_plays(string round) => Round.All.Single(each => each.ToString() == round).Run();
}
