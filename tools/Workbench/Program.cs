using System.CommandLine;
using System.Globalization;
using Workbench;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

var root = new RootCommand("Mossle's tools for developers. There is also \"sandbox\": the game with local servers.");
foreach (ITool tool in Registry.All<ITool>())
{
    root.Add(tool.Describe());
}

return root.Parse(args).Invoke();
