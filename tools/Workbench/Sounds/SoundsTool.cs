/*
 * Exports the sound bank through one "sounds" command. Its action passes the folder to Write
 * inside Trial.Run, whose result becomes exit code 0 or 1. Take.AllOf has synthesised the samples
 * before the first file is written, and the WAV files, the sheet and the table all read those same
 * arrays.
 */
using System.CommandLine;
using Content.Sounds;
using Content.Sounds.Synthesis;
using SkiaSharp;

namespace Workbench.Sounds;

/// <summary>Writes every cue and playlist as a WAV file, with a sheet of spectrograms and a table of levels.</summary>
internal sealed class SoundsTool : ITool
{
    private const string SheetFile = "spectrograms.png";
    private const string TableFile = "levels.txt";

    public Command Describe()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the files go." };
        var command = new Command("sounds", "Write all sounds as WAV, with spectrograms and levels.") { folder };
        command.SetAction(given => Trial.Run("sounds", () => Write(given.GetRequiredValue(folder))) ? 0 : 1);
        return command;
    }

    private static void Write(DirectoryInfo folder)
    {
        string PathOf(string file) => Path.Combine(folder.FullName, file);

        folder.Create();
        var takes = Take.AllOf(SoundLibrary.Bank);
        foreach (var take in takes)
        {
            WavFile.Write(PathOf(take.Name + ".wav"), take.Samples);
        }

        using var face = SKTypeface.FromFile(Path.Combine(Resources.AssetsFolder, "fonts", "OpenSans-SemiBold.ttf"));
        // Only the first variation of a cue is drawn, while the WAV files and the table cover the
        // others too.
        SpectrogramSheet.Write(PathOf(SheetFile), [.. takes.Where(take => take.Variation == 0)], face);

        // The column widths must match those in Row; a negative width aligns to the left.
        string[] table = [$"{"name",-32}{"seconds",8}{"peak_dbfs",11}{"loudness_dbfs",15}  kind", .. takes.Select(Row)];
        File.WriteAllLines(PathOf(TableFile), table);
        Console.WriteLine(string.Join(Environment.NewLine, table));
    }

    private static string Row(Take take)
    {
        var (peak, loudness) = (Levels.Peak(take.Samples), Levels.Loudness(take.Samples));
        // Music is tested first because playlists also have Loops set and would otherwise be
        // listed as "loop".
        var kind = take.IsMusic ? "music" : take.Loops ? "loop" : "effect";
        return $"{take.Name,-32}{take.Seconds,8:0.00}{peak,11:0.0}{loudness,15:0.0}  {kind}";
    }
}
