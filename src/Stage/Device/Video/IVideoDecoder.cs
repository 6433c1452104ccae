namespace Stage.Device;

/// <summary>Turns a video file into pictures of one fixed size and rate. It works off the frame loop.</summary>
public interface IVideoDecoder
{
    const int Width = 800;
    const int Height = 450;
    const int FramesPerSecond = 24;

    /// <summary>The file's frames as RGBA bytes, bottom row first. Each is valid until the next is asked for.</summary>
    /// <exception cref="IOException">The file cannot be played, or not to its end.</exception>
    IAsyncEnumerable<ReadOnlyMemory<byte>> Decode(string path, CancellationToken cancellation);
}
