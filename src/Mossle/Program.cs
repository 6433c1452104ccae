/*
 * Runs the launcher with the parsed options; a refused start becomes a one-line message and exit
 * code 1.
 */
using Content.Services;
using Mossle;
using Stage.Desktop;

return new CommandLine().Run(args, options =>
{
    try
    {
        Launcher.Play(options);
        return 0;
    }
    catch (Exception refusal) when (refusal is StartupException or SettingsException)
    {
        StandardError.WriteLine(refusal.Message.ReplaceLineEndings(" "));
        return 1;
    }
});
