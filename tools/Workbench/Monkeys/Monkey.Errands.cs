/*
 * Sends the robot on a randomly chosen errand and cuts it off at a random frame, so that the next
 * bout starts in the middle of something. BreakInWithin sets _errandFramesLeft, AfterFrame counts
 * it down with each frame and throws OperationCanceledException at zero, and RunErrand catches
 * that. An errand may set the countdown anew as it goes; the last setting counts.
 */
using Content.Map;
using Content.Map.Gags;
using Content.MiniGames;
using Sandbox;
using Tovi.Mossle;
using Workbench.Play;

namespace Workbench.Monkeys;

// The robot's errands, which bring the monkey to places and moments that chance alone would never reach.
public sealed partial class Monkey
{
    private const float LongestErrandSeconds = 180;
    private const string Phone = "79161234567";

    private Robot Robot => game.Robot;

    /// <summary>An errand may go wrong, as when an advertisement covers it. Only the way back has to work.</summary>
    private void RunErrand()
    {
        // The upper limit for the whole errand, in force until a stage sets a shorter countdown.
        // Equal bounds are allowed, since Next then returns that bound.
        BreakInWithin(LongestErrandSeconds, LongestErrandSeconds);
        try
        {
            // Without Accounts a 0 falls through to the next case, so visits rise from five in ten
            // to six.
            Action errand = _chance.Next(10) switch
            {
                0 when Accounts is { } accounts => () => SignIn(accounts),
                < 6 => () => Visit(AnyOf(Minigames.All)),
                < 8 => () => Start(AnyOf([.. Gag.All.Select(gag => gag.Threshold), .. Balloon.Stops.Select(stop => stop.Position)])),
                < 9 => () => ChangeHero(AnyOf(Enum.GetValues<HeroTypes>())),
                _ => () => Robot.WalkTo(AnyOf(Sites.All).Position - Vector3.Forward * 3),
            };
            errand();
        }
        catch (Exception end) when (end is not GameFailure)
        {
            Note(end is OperationCanceledException ? "the monkey breaks in" : $"the errand fails: {end.Message}");
        }
        finally
        {
            // A countdown left running would throw during the recovery or the next bout, where
            // nothing catches it as the end of an errand.
            _errandFramesLeft = 0;
        }
    }

    private void Visit(Minigame minigame)
    {
        Note($"errand to {minigame.Name}");
        Robot.WalkToQuestion(minigame.Site.Position + Entrance.Doorstep);
        BreakInto(
            () => Robot.Press("Play"),
            Robot.CloseTutorial,
            () => Robot.ChooseLevel(AnyOf([.. minigame.Levels]).Name),
            () => Robot.Solve(),
            () => Robot.WaitForResult(),
            Robot.ReturnToMap);
    }

    private void SignIn(AccountBackend accounts)
    {
        Note("errand to sign in");
        BreakInto(
            Robot.OpenAccount,
            () => Robot.AskForCode(Phone),
            () => Robot.TypeCodeFrom(accounts),
            Robot.LeaveWelcome,
            Robot.OpenAccount);
    }

    /// <summary>Goes through some of the stages, and breaks off during the next.</summary>
    private void BreakInto(params Action[] stages)
    {
        // With six stages and last = 2, stages 0 and 1 run in full and the countdown starts just
        // before stage 2. If that stage ends first, the errand ends there and the later stages are
        // not played.
        int last = _chance.Next(stages.Length);
        Array.ForEach(stages[..last], stage => stage());
        BreakInWithin(0, _chance.Next(2) == 0 ? 1 : 8);
        stages[last]();
    }

    private void Start(Vector3 threshold)
    {
        Note($"errand to the gag at {threshold.XZ}");
        Robot.StartEvent(threshold);
        // Set only once the event has been started, so the break falls into the wait for control.
        BreakInWithin(0, _chance.Next(2) == 0 ? 1 : 8);
        Robot.WaitForControl();
    }

    private void ChangeHero(HeroTypes hero)
    {
        Note($"errand to {hero}");
        Robot.WalkToQuestion(Homes.MatOf(hero).OnGround);
        BreakInWithin(0, 3);
        Robot.Press("Play");
        Robot.WaitForControl();
    }

    /// <summary>
    /// The added 1 keeps the result above zero, which means that no countdown is running. At 60
    /// frames a second, bounds of 0 and 1 give 1 to 60 frames.
    /// </summary>
    private void BreakInWithin(float leastSeconds, float mostSeconds) => _errandFramesLeft =
        1 + _chance.Next((int)(leastSeconds * World.FramesPerSecond), (int)(mostSeconds * World.FramesPerSecond));
}
