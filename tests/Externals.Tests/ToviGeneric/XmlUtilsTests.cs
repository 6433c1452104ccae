/*
 * Checks saving and loading XML through real files in the data folder of a TestWorld, which is
 * disposed after each test. Jump is a record, so a loaded copy can be compared with the saved one
 * by value.
 */
using Tovi.Generic;

namespace Externals.Tests;

public sealed class XmlUtilsTests : IDisposable
{
    private readonly TestWorld _world = new();

    /// <summary>
    /// Neither level exists at the start, so the first save has to create both. The last test
    /// relies on a failed load creating nothing.
    /// </summary>
    private string Folder => Path.Join(_world.World.Options.DataFolder, "new", "folder");

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_file_saved_under_a_decimal_comma_loads_under_a_decimal_point()
    {
        var saved = new Jump { Height = new FloatRange(0.5f, 2), Note = "after the range" };
        using (new DecimalPoint(","))
        {
            XmlUtils.SaveFile(Folder, "jump", saved);
        }

        using var culture = new DecimalPoint(".");
        var loaded = XmlUtils.LoadFile<Jump>(Folder, "jump");

        Assert.Equal(saved, loaded);
        // The file keeps the comma of the culture that saved it, so loading has to accept either
        // separator.
        Assert.Matches(@"<Jump>\s*<Height>\(0,5;2\)</Height>", File.ReadAllText($"{Folder}/jump.xml"));
    }

    [Fact]
    public void A_failed_save_keeps_the_old_file()
    {
        var good = new Jump { Note = "good" };
        XmlUtils.SaveFile(Folder, "jump", good);

        // The serialiser was not told about the test class as a value of Note, so the save fails
        // after a good file is already in place.
        Assert.Throws<InvalidOperationException>(() => XmlUtils.SaveFile(Folder, "jump", new Jump { Note = this }));

        Assert.Equal(good, XmlUtils.LoadFile<Jump>(Folder, "jump"));
    }

    [Fact]
    public void A_missing_file_is_logged_and_an_unreadable_one_throws()
    {
        var stream = new MemoryStream("<Jump"u8.ToArray());

        Assert.Null(XmlUtils.LoadFile<Jump>(Folder, "jump"));
        Assert.Throws<InvalidOperationException>(() => XmlUtils.ReadFromStream<Jump>(stream));

        Assert.Equal([$"Couldn't find file \"jump.xml\" at \"{Folder}\"!"], _world.Messages(LogLevel.Error));
        // The stream is closed even though reading threw.
        Assert.False(stream.CanRead);
        Assert.Equal(_world.World.Options.DataFolder, PathUtils.GetExistingDirectoryName(Folder));
    }

    public sealed record Jump
    {
        public FloatRange? Height { get; set; }

        public object? Note { get; set; }
    }
}
