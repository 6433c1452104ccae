/*
 * Runs the sandbox's servers from the command line, alone or around a game process. Each backend
 * registers its switches before the arguments are parsed; Run then applies them, starts the
 * servers and prints their addresses. With a game, it passes on the settings path and unmatched
 * options, waits, and returns the game's exit code.
 */
using System.CommandLine;
using System.Diagnostics;
using Sandbox;

// Time for the game to save and close its window after the sandbox is told to stop.
TimeSpan graceTime = TimeSpan.FromSeconds(5);

using var servers = new SandboxServers();
var gamePath = new Option<string>("--game") { Description = "The program to run; without one, serve until Ctrl+C" };
var command = new RootCommand("Runs the game against local servers. Options not listed here go to the game.")
{
    Options = { gamePath },
    TreatUnmatchedTokensAsErrors = false,
};

var switches = new Switches(command);
switches.Add<float>(
    "--offline", "Seconds for which the game starts offline", time => servers.StartOfflineSeconds = time);
foreach (Backend backend in servers.Backends)
{
    backend.AddSwitches(switches);
}

command.SetAction(Run);
// Twice the grace time, 10 seconds, leaves Run room to wait 5 for the game and then kill it before
// the command line stops waiting for Run.
return await command.Parse(args).InvokeAsync(new InvocationConfiguration { ProcessTerminationTimeout = graceTime * 2 });

async Task<int> Run(ParseResult parsed, CancellationToken stop)
{
    try
    {
        servers.Account.KeepAccountsIn(Path.Combine(AppContext.BaseDirectory, "accounts.json"));
        switches.Apply(parsed);
    }
    catch (FormatException error)
    {
        // A bad accounts file or switch value ends here, before any server starts.
        Console.Error.WriteLine(error.Message);
        return 1;
    }

    servers.Account.SmsSent += sms => Console.WriteLine($"SMS to +{sms.Phone}: {sms.Text.ReplaceLineEndings(" ")}");
    servers.Start();
    foreach (Backend backend in servers.Backends)
    {
        Console.WriteLine($"{backend.Name}: https://{backend.Address}");
    }

    Console.WriteLine($"settings: {servers.SettingsPath}");
    if (parsed.GetValue(gamePath) is not { } program)
    {
        // Cancellation is the normal way out, so it must not throw.
        await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return 0;
    }

    using var game = Process.Start(program, ["--settings", servers.SettingsPath, .. parsed.UnmatchedTokens]);
    // Returns on the game's exit or on cancellation; the steps below handle both.
    await game.WaitForExitAsync(stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);

    // Ctrl+C reaches the game too, but a signal sent to the sandbox alone has to be passed on.
    if (!game.HasExited && !OperatingSystem.IsWindows())
    {
        using var signal = Process.Start("sh", ["-c", $"kill {game.Id} 2>/dev/null"]);
    }

    if (!game.WaitForExit(graceTime))
    {
        // Kill does not wait for the process to end, and ExitCode can be read only after it has.
        game.Kill();
        game.WaitForExit();
    }

    return game.ExitCode;
}
