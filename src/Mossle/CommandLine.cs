/*
 * Declares the options, parses the arguments and hands the game its Options. Run is the way in: it
 * parses, reports the first error and stops, or else invokes the chosen action, which is the game,
 * the help or the version. ParseSize and the validators report through the parse result, so a
 * wrong value is caught before Read runs or the game starts.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using Content;
using Content.MiniGames;

namespace Mossle;

/// <summary>The program's options. A wrong one gets a single line.</summary>
internal sealed class CommandLine
{
    private const int WrongOptionExitCode = 2;
    private const int SmallestSide = 240;
    private const int LargestSide = 8192;

    // Wide enough for an option and its words, narrow enough for a terminal of 100 columns.
    private const int HelpWidth = 100;

    private readonly Option<string> _data = new("--data")
    {
        HelpName = "DIR",
        Description = "The folder for saves and the log. [default: Mossle, in your application data]",
    };

    /// <summary>
    /// Nullable, so that an absent option reads as null and Read can put in the default. A plain
    /// tuple would read as (0, 0).
    /// </summary>
    private readonly Option<(int, int)?> _size = new("--size")
    {
        HelpName = "WxH",
        Description = "The size of the window. [default: 1280x720]",
        CustomParser = ParseSize,
    };

    private readonly Option<bool> _fullscreen = new("--fullscreen") { Description = "Fill the whole screen." };

    private readonly Option<string> _language = Choice(
        "--language", "The language of the parents' texts", ["English", "Russian", "en", "ru"], "the system's");

    /// <summary>
    /// Nullable, so that a seed of 0 differs from no seed at all.
    /// </summary>
    private readonly Option<int?> _seed = new("--seed") { HelpName = "N", Description = "Make chance repeatable." };

    private readonly Option<string> _edition = Choice(
        "--edition", "How the game starts", Edition.Offered.Select(each => each.Name), Edition.Default.Name);

    private readonly Option<string> _scene = SceneChoice();

    private readonly Option<string> _settings = new("--settings")
    {
        HelpName = "FILE",
        Description = "Servers, links and keys; see docs/settings.example.json.",
    };

    private readonly Option<string> _link = new("--link")
    {
        HelpName = "URL",
        Description = "Start as if a campaign's link had opened the game.",
    };

    /// <summary>Gives the exit code: the game's, or that of the help, the version or a wrong option.</summary>
    public int Run(string[] arguments, Func<Options, int> play)
    {
        var command = new RootCommand("Mossle, a touch game for children of two to six.")
        {
            _data, _size, _fullscreen, _language, _seed, _edition, _scene, _settings, _link,
        };
        command.SetAction(parsed => play(Read(parsed)));
        // The root command brings its own help option, so the action is looked up by type. The
        // width has to be set before Invoke prints the help.
        foreach (HelpAction help in command.Options.Select(option => option.Action).OfType<HelpAction>())
        {
            help.MaxWidth = HelpWidth;
        }

        ParseResult result = command.Parse(arguments);
        // Errors are handled before Invoke, which would otherwise print them in the library's own
        // way, with the help after them.
        if (result.Errors is [var first, ..])
        {
            // Line breaks become spaces and tabs go, so that a message of several lines still
            // fills just one.
            StandardError.WriteLine($"{first.Message.ReplaceLineEndings(" ").Replace("\t", "")} See --help.");
            return WrongOptionExitCode;
        }

        return result.Invoke();
    }

    /// <summary>An option that takes one of a few words, which its help names in full.</summary>
    private static Option<string> Choice(string name, string description, IEnumerable<string> values, string byDefault)
    {
        // The words are copied to an array because they are used twice, in the help and in the
        // check. The default goes into the help text only: the option itself has none, so it reads
        // as null when absent.
        string[] words = [.. values];
        var option = new Option<string>(name)
        {
            HelpName = "WORD",
            Description = $"{description}: {string.Join(", ", words)}. [default: {byDefault}]",
        };
        return option.AcceptOnlyFromAmong(words);
    }

    /// <summary>Listing the minigames takes a while, so it waits until a scene or the help is asked for.</summary>
    private static Option<string> SceneChoice()
    {
        var option = new Option<string>("--scene")
        {
            HelpName = "MINIGAME",
            Description = "Go straight into a minigame, such as Fishing. A wrong name lists them all.",
        };
        option.CompletionSources.Add(_ => Names());
        option.Validators.Add(given =>
        {
            // Only a single word is checked here; a missing one is left to the parser. The
            // comparison minds case, so "fishing" does not stand for "Fishing".
            if (given.Tokens is [var scene] && !Names().Contains(scene.Value))
            {
                given.AddError($"There is no minigame '{scene.Value}'. Try {string.Join(", ", Names())}.");
            }
        });
        return option;

        static IEnumerable<string> Names() => Minigames.All.Select(game => game.Name);
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        // A side that is not a number becomes 0, which is below the smallest side. The pattern
        // below also wants exactly two sides, so "1280", "1280x720x1" and "axb" all end in the
        // error.
        int[] sides = [.. argument.Tokens[0].Value.Split('x').Select(side => int.TryParse(side, out int n) ? n : 0)];
        if (sides is [>= SmallestSide and <= LargestSide, >= SmallestSide and <= LargestSide])
        {
            return (sides[0], sides[1]);
        }

        argument.AddError($"--size takes two sides from {SmallestSide} to {LargestSide}, such as 1280x720.");
        // The null is never used as a size: the error added above makes Run stop before Read.
        return null;
    }

    /// <summary>
    /// Runs as the command's action, after Run has found no errors. Absent options mostly pass on
    /// as null, and a null language goes through the last arm of its switch unchanged. Size and
    /// edition get their defaults here, so these must agree with the ones that the help names.
    /// </summary>
    private Options Read(ParseResult parsed) => new()
    {
        DataFolder = parsed.GetValue(_data),
        Size = parsed.GetValue(_size) ?? (1280, 720),
        IsFullscreen = parsed.GetValue(_fullscreen),
        Language = parsed.GetValue(_language) switch
        {
            "en" => "English",
            "ru" => "Russian",
            var name => name,
        },
        Seed = parsed.GetValue(_seed),
        Edition = Edition.Offered.FirstOrDefault(each => each.Name == parsed.GetValue(_edition)) ?? Edition.Default,
        Scene = parsed.GetValue(_scene),
        SettingsFile = parsed.GetValue(_settings),
        Link = parsed.GetValue(_link),
    };
}
