/*
 * Builds one command line from the commands that the registry's tools describe, and returns the
 * invoked command's result as the exit code.
 */
using System.CommandLine;
using System.Globalization;
using Workbench;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

var root = new RootCommand("""
    Mossle's tools for developers. There are also "sandbox", the game with local servers, and
    "publish RID", an archive of the game for linux-x64, win-x64 or osx-arm64.
    """);
foreach (ITool tool in Registry.All<ITool>())
{
    root.Add(tool.Describe());
}

return root.Parse(args).Invoke();
