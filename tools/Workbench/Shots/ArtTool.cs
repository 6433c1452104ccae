/*
 * Draws one card again and again with different pictures, and collects the results in a contact
 * sheet. Describe declares the command and hands its parsed values to Write, which attaches the
 * surface before it makes the target, camera and card. The pictures all pass through the same
 * card, camera and target, so each must be read back before the next is drawn.
 */
using System.CommandLine;
using Stage.Desktop.Graphics;
using Stage.Rendering;

namespace Workbench.Shots;

/// <summary>Shows drawings as the game draws them, each fitted to a cell of a contact sheet.</summary>
internal sealed class ArtTool : ITool
{
    private const int SheetWidthPixels = 1900;
    private const float Margin = 1.04f;

    private static readonly Color Backdrop = Color.Hex(0xcfe6d0);

    public Command Describe()
    {
        var file = new Argument<FileInfo>("OUT") { Description = "The PNG file to write." };
        var prefix =
            new Argument<string>("PREFIX") { Description = "How the pictures' names start, such as Map/Meadow." };
        var cell =
            new Option<int>("--cell") { Description = "A cell's side in pixels.", DefaultValueFactory = _ => 230 };
        var command = new Command("art", "Make a contact sheet of drawings.") { file, prefix, cell };
        command.SetAction(given =>
        {
            string start = given.GetRequiredValue(prefix);
            return Trial.Run(start, () => Write(given.GetRequiredValue(file), start, given.GetValue(cell))) ? 0 : 1;
        });
        return command;
    }

    private static void Write(FileInfo file, string prefix, int cellPixels)
    {
        OffscreenSurface.Attach();
        var target = new RenderTarget(cellPixels, cellPixels);
        Camera camera =
            Entity.Create("Camera").Add(new Camera { IsOrthographic = true, Background = Backdrop, Target = target });
        Card card = Entity.Create("Card").Add<Card>();
        // At the default 230 pixels this gives 1900 / 230 = 8 columns, and a cell wider than 1900
        // still gets one.
        using var sheet = new ContactSheet(Math.Max(1, SheetWidthPixels / cellPixels), cellPixels);
        foreach (string name in Art.Names(prefix))
        {
            card.PictureName = name;
            camera.Transform.Position = card.Bounds.Center - Vector3.Forward;
            // The larger half-extent plus four percent fits a wide picture as well as a tall one,
            // because the target is square.
            camera.HalfHeight = Math.Max(card.Bounds.Extents.X, card.Bounds.Extents.Y) * Margin;
            camera.Render();
            sheet.Add(name, target.ReadBack());
        }

        if (sheet.Count == 0)
        {
            throw new FileNotFoundException($"No picture's name starts with '{prefix}'.");
        }

        File.WriteAllBytes(file.FullName, sheet.Compose().EncodePng());
    }
}
