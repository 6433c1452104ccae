/*
 * Serves a resource's text through a StringReader; when there is no text, TryOpenFile gives null
 * and OpenFile throws FileNotFoundException with the name.
 */
using Tovi.Generic;

namespace Tovi.Engine;

/// <summary>Reads the game's text resources.</summary>
public class ResourceReader : IFileReader
{
    public TextReader OpenFile(string filename) => TryOpenFile(filename)
        ?? throw new FileNotFoundException($"Text Asset didn't load properly! {filename}", filename);

    public TextReader? TryOpenFile(string filename) =>
        Resources.Text(filename) is { } text ? new StringReader(text) : null;
}
