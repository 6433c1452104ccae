using Sandbox;
using Workbench.Play;

namespace Workbench.Monkeys;

/// <summary>
/// Plays as a toddler does, in bouts of random events. Between bouts the robot must be able to get back to the map
/// and walk; it then sets out on an errand, and the next bout breaks in at some frame of that.
/// </summary>
public sealed partial class Monkey(Game game, int seed)
{
    private const int LongestBoutEvents = 400;
    private const int TrailLines = 100;

    private readonly Random _chance = new(seed);
    private readonly Queue<string> _trail = new();
    private int _errandFramesLeft;
    private bool _isRecovering;

    /// <summary>With this, a parent now and then begins to sign in, and the monkey takes the game away.</summary>
    public AccountBackend? Accounts { get; init; }

    public int EventsPlayed { get; private set; }

    public long FramesPlayed { get; private set; }

    public SortedSet<string> ScenesSeen { get; } = [];

    /// <summary>The last things that were done and logged, oldest first.</summary>
    public IEnumerable<string> Trail => _trail;

    /// <summary>Throws at the first exception or unexpected error that the game logs, and when it is stuck.</summary>
    public void Play(int events)
    {
        game.Stepped += AfterFrame;
        try
        {
            while (EventsPlayed < events)
            {
                PlayBout(Math.Min(_chance.Next(1, LongestBoutEvents), events - EventsPlayed));
                Recover();
                if (EventsPlayed < events)
                {
                    RunErrand();
                }
            }
        }
        finally
        {
            game.Stepped -= AfterFrame;
        }
    }

    private void PlayBout(int events)
    {
        for (int played = 0; played < events; played++)
        {
            EventsPlayed++;
            DoSomething();
            game.Step(Pause());
            if (game.World.IsQuitRequested)
            {
                Note("start again after the game's own quit");
                game.Relaunch();
            }
        }

        LiftEveryFinger();
    }

    /// <summary>A game that is stuck goes on logging, which must not push the cause out of the trail.</summary>
    private void Recover()
    {
        Note($"the robot takes over in {game.Whereabouts()}");
        _isRecovering = true;
        game.Robot.GetBackAndWalk();
        _isRecovering = false;
    }

    /// <summary>Mostly a flurry, in which several events may share a frame; now and then a look at what happens.</summary>
    private int Pause() => _chance.Next(100) switch
    {
        < 25 => 0,
        < 80 => _chance.Next(1, 4),
        < 98 => _chance.Next(4, 20),
        _ => _chance.Next(20, 150),
    };

    private void AfterFrame()
    {
        FramesPlayed++;
        ScenesSeen.Add(SceneLoader.ActiveScene);
        if (game.Logs.Count > 0)
        {
            ReadLog();
        }

        if (_errandFramesLeft > 0 && --_errandFramesLeft == 0)
        {
            throw new OperationCanceledException();
        }
    }

    private void ReadLog()
    {
        if (!_isRecovering)
        {
            game.Logs.ForEach(entry => Note($"  log: {entry.Message}"));
        }

        Exception? exception = game.TakeExceptions().FirstOrDefault();
        string? error = game.UnexpectedErrors().FirstOrDefault();
        game.Logs.Clear();
        if ((exception?.ToString() ?? error) is { } complaint)
        {
            throw new GameFailure(complaint);
        }
    }

    private void Note(string line)
    {
        _trail.Enqueue($"frame {Clock.Frame}: {line}");
        if (_trail.Count > TrailLines)
        {
            _trail.Dequeue();
        }
    }

    private T AnyOf<T>(IReadOnlyList<T> choices) => choices[_chance.Next(choices.Count)];

    private sealed class GameFailure(string complaint) : Exception($"The game logged: {complaint}");
}
