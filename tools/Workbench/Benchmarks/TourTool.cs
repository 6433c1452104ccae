using System.CommandLine;
using System.Diagnostics;
using Content.MiniGames;
using Stage.Audio;
using Stage.Desktop;
using Stage.Desktop.Graphics;
using Workbench.Play;

namespace Workbench.Benchmarks;

/// <summary>
/// Plays one game from the title through a level of every minigame, drawn and with sound, and prints the most memory
/// that the process has held. The robot's own memory is part of the figure.
/// </summary>
internal sealed class TourTool : ITool
{
    public const string Name = "tour";

    // Six pictures a second ask for the same art as sixty, in a tenth of the time.
    private const int FramesPerPicture = 10;
    private const double BytesPerMebibyte = 1024 * 1024;

    public Command Describe()
    {
        var command = new Command(Name) { Hidden = true };
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        using Game game = Game.Launch(Bench.AsPlayed);
        using var mixer = new Mixer();
        AudioManager.Current.Connect(mixer);
        float[] sound = new float[Waveform.SampleRate / World.FramesPerSecond * Mixer.Channels];
        game.Stepped += () =>
        {
            mixer.Mix(sound);
            if (Clock.Frame % FramesPerPicture == 0)
            {
                OffscreenSurface.Attach().Show();
                OffscreenSurface.Attach().FinishArt();
            }
        };

        game.Robot.StartFreshGame();
        foreach (Minigame kind in Minigames.All)
        {
            game.Robot.Enter(kind.Kind);
            game.Robot.ChooseLevel(kind.Levels.First().Name);
            game.Robot.Solve();
            game.Robot.WaitForResult();
            game.Robot.ReturnToMap();
        }

        using Process process = Process.GetCurrentProcess();
        new Bench().Report("peak_rss_mib", process.PeakWorkingSet64 / BytesPerMebibyte);
    }
}
