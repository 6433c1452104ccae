using System.CommandLine;

namespace Sandbox;

/// <summary>The sandbox's command line, to which each backend adds what it can be told.</summary>
public sealed class Switches(Command command)
{
    private readonly List<Action<ParseResult>> _appliers = [];

    /// <summary>Adds a switch. <paramref name="apply"/> runs only when it is given.</summary>
    public void Add<T>(string name, string description, Action<T> apply)
    {
        var option = new Option<T>(name) { Description = description };
        command.Options.Add(option);
        _appliers.Add(parsed =>
        {
            if (parsed.GetResult(option) is { Implicit: false })
            {
                apply(parsed.GetRequiredValue(option));
            }
        });
    }

    /// <summary>Adds a switch that takes "on" or "off".</summary>
    public void AddOnOff(string name, string description, Action<bool> apply) =>
        Add<OnOff>(name, description, value => apply(value == OnOff.On));

    internal void Apply(ParseResult parsed) => _appliers.ForEach(apply => apply(parsed));

    private enum OnOff
    {
        On,
        Off,
    }
}
