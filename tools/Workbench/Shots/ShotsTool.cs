using System.CommandLine;
using Stage.Rendering;

namespace Workbench.Shots;

/// <summary>Renders named screens of the game to PNG files, with a contact sheet of them all.</summary>
internal sealed class ShotsTool : ITool
{
    private const string SheetFile = "contact-sheet.png";
    private const int SheetColumns = 4;
    private const int SheetCellPixels = 480;

    public Command Describe()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var prefix = new Argument<string>("PREFIX") { Description = "Only these.", DefaultValueFactory = _ => "" };
        var command = new Command("shots", "Render named screens to PNG, with a contact sheet.") { folder, prefix };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetRequiredValue(prefix)));
        return command;
    }

    private static int Run(DirectoryInfo folder, string prefix)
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

        int failures = Registry.All<IShotSet>()
            .SelectMany(set => set.Shots)
            .Where(shot => Registry.Matches(shot.Name, prefix))
            .Count(shot => !Trial.Run(shot.Name, () => shot.Take(new Shoot(shot.Name, Save))));
        if (sheet.Count == 0)
        {
            Console.Error.WriteLine($"No picture was taken whose name starts with '{prefix}'.");
            return 1;
        }

        Write(Path.Combine(folder.FullName, SheetFile), sheet.Compose());
        return failures == 0 ? 0 : 1;
    }

    private static void Write(string path, Texture picture)
    {
        File.WriteAllBytes(path, picture.EncodePng());
        Console.WriteLine(path);
    }
}
