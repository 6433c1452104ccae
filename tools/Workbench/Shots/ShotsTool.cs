using System.CommandLine;
using System.Globalization;
using Stage.Rendering;
using Workbench.Play;

namespace Workbench.Shots;

/// <summary>
/// Renders named screens of the game to PNG files, with a contact sheet of them all on numbered pages, since common
/// viewers refuse a picture tens of thousands of pixels tall. Without sizes, a shot is taken at 1280×720 and some of
/// its screens again at 4:3 and 21:9 of the same height; with sizes, the whole shot is played once at each.
/// </summary>
internal sealed class ShotsTool : ITool
{
    private const string SheetName = "contact-sheet";
    private const int SheetColumns = 4;
    private const int SheetCellPixels = 480;
    private const int SheetPagePixels = 8000;

    public Command Describe()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var prefix = new Argument<string>("PREFIX") { Description = "Only these.", DefaultValueFactory = _ => "" };
        var sizes = new Option<string>("--sizes")
        {
            HelpName = "WxH,...|all",
            Description = "Play each shot at these screen sizes, such as 800x600,2560x1080; "
                + $"'{ShotSizes.AllWord}' is {string.Join(", ", ShotSizes.All.Select(ShotSizes.Name))}.",
        };
        sizes.Validators.Add(result =>
        {
            try
            {
                ShotSizes.Parse(result.GetValueOrDefault<string>() ?? "");
            }
            catch (FormatException invalid)
            {
                result.AddError(invalid.Message);
            }
        });
        var command = new Command("shots", "Render named screens to PNG, with a contact sheet in pages.")
        {
            folder,
            prefix,
            sizes,
        };
        command.SetAction(given => Run(
            given.GetRequiredValue(folder),
            given.GetRequiredValue(prefix),
            given.GetValue(sizes) is { } asked ? ShotSizes.Parse(asked) : null));
        return command;
    }

    private static int Run(DirectoryInfo folder, string prefix, (int Width, int Height)[]? sizes)
    {
        folder.Create();
        using var sheet = new ContactSheet(SheetColumns, SheetCellPixels);
        void Save(string name, Texture picture)
        {
            if (name.StartsWith(prefix, StringComparison.Ordinal))
            {
                Write(Path.Combine(folder.FullName, name + ".png"), picture);
                sheet.Add(name, picture);
            }
        }

        (int Width, int Height)?[] screens =
            sizes is null ? [null] : [.. sizes.Select(size => ((int Width, int Height)?)size)];
        int failures = Registry.All<IShotSet>()
            .SelectMany(set => set.Shots)
            .Where(shot => Registry.Matches(shot.Name, prefix))
            .SelectMany(shot => screens.Select(size => (shot, size)))
            .Count(each => !Take(each.shot, each.size, Save));
        if (sheet.Count == 0)
        {
            Console.Error.WriteLine($"No picture was taken whose name starts with '{prefix}'.");
            return 1;
        }

        WriteSheet(folder, sheet.ComposePages(SheetPagePixels));
        return failures == 0 ? 0 : 1;
    }

    private static bool Take(Shot shot, (int Width, int Height)? size, Action<string, Texture> save)
    {
        if (size is not { } asked)
        {
            return Trial.Run(shot.Name, () => shot.Take(new Shoot(shot.Name, save)));
        }

        return Trial.Run(
            shot.Name + ShotSizes.Suffix(asked),
            () => GameSetup.StartingAt(asked, () => shot.Take(new Shoot(shot.Name, save, asked))),
            asked);
    }

    /// <summary>Writes contact-sheet-01.png and on, in order, in place of the pages of an earlier run.</summary>
    private static void WriteSheet(DirectoryInfo folder, IReadOnlyList<Texture> pages)
    {
        foreach (FileInfo earlier in folder.EnumerateFiles(SheetName + "*.png"))
        {
            earlier.Delete();
        }

        // Numbers of one width, so that the pages sort in order by name.
        int digits = Math.Max(2, pages.Count.ToString(CultureInfo.InvariantCulture).Length);
        foreach (var (index, page) in pages.Index())
        {
            string number = (index + 1).ToString(CultureInfo.InvariantCulture).PadLeft(digits, '0');
            Write(Path.Combine(folder.FullName, $"{SheetName}-{number}.png"), page);
        }
    }

    private static void Write(string path, Texture picture)
    {
        File.WriteAllBytes(path, picture.EncodePng());
        Console.WriteLine(path);
    }
}
