namespace Tovi.Generic;

/// <summary>Opens texts by name, for reading from their beginning.</summary>
public interface IFileReader
{
    /// <summary>Throws when there is no such text.</summary>
    TextReader OpenFile(string filename);

    TextReader? TryOpenFile(string filename);
}
