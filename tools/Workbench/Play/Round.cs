namespace Workbench.Play;

/// <summary>
/// Some rounds of play. The <see cref="Registry"/> finds every set; listing its rounds must cost nothing.
/// </summary>
public interface IRoundSet
{
    IEnumerable<Round> Rounds { get; }
}

/// <summary>One thing that the robot does in a game of its own. It fails by throwing.</summary>
/// <param name="Group">A kind of minigame, or "map".</param>
/// <param name="Name">What sets it apart within its group.</param>
/// <param name="Start">Launches the game.</param>
/// <param name="Play">Plays it.</param>
public sealed record Round(string Group, string Name, Func<Game> Start, Action<Game> Play)
{
    /// <summary>The table that both the play command and the tests go through.</summary>
    public static IEnumerable<Round> All => Registry.All<IRoundSet>().SelectMany(set => set.Rounds);

    /// <summary>Gives the game seconds that it took and the cues that were heard.</summary>
    public (float Seconds, IReadOnlyList<string> Heard) Run()
    {
        using Game game = Start();
        float start = Clock.Time;
        Play(game);
        return (Clock.Time - start, game.Heard);
    }

    public override string ToString() => $"{Group} {Name}";
}
