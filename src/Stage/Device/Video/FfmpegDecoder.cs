/*
 * Has ffmpeg convert a clip to raw RGBA pictures and reads them from its standard output. Start
 * builds the command and launches the process; Decode cuts the stream into frames, yields them one
 * by one, and checks the exit code at the end. Cancelling kills the process.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using static Stage.Device.IVideoDecoder;

namespace Stage.Device;

/// <summary>Decodes in an ffmpeg child process. Where that program is missing, no video can be played.</summary>
public sealed class FfmpegDecoder(string program = "ffmpeg") : IVideoDecoder
{
    /// <summary>
    /// 800 × 450 × 4 = 1,440,000 bytes.
    /// </summary>
    private const int FrameBytes = Width * Height * sizeof(uint);

    public async IAsyncEnumerable<ReadOnlyMemory<byte>> Decode(
        string path,
        [EnumeratorCancellation] CancellationToken cancellation)
    {
        using Process decoder = Start(path);
        using CancellationTokenRegistration stop = cancellation.Register(decoder.Kill);
        Stream output = decoder.StandardOutput.BaseStream;
        byte[] frame = new byte[FrameBytes];
        // A pipe may deliver a frame in pieces, so this waits for a full one. A shorter count
        // means the stream has ended, and a partial frame is dropped.
        while (await output.ReadAtLeastAsync(frame, FrameBytes, throwOnEndOfStream: false, cancellation) == FrameBytes)
        {
            // The same buffer is refilled for the next frame.
            yield return frame;
        }

        await decoder.WaitForExitAsync(cancellation);
        if (decoder.ExitCode != 0)
        {
            throw new IOException($"{program} ended with code {decoder.ExitCode}");
        }
    }

    private Process Start(string path)
    {
        // Fits the picture inside the frame and centres it: a 400 × 400 clip becomes 450 × 450
        // with 175 pixels of padding on either side.
        string fitted = $"scale={Width}:{Height}:force_original_aspect_ratio=decrease,pad={Width}:{Height}:-1:-1";

        // The file comes from a server. A playlist in a clip's clothing must not reach other files or the network.
        string[] arguments =
        [
            "-nostdin", "-loglevel", "quiet",
            "-protocol_whitelist", "file",
            "-format_whitelist", "mov,mp4,matroska,webm",
            "-i", $"file:{path}",
            "-an", "-vf", $"fps={FramesPerSecond},{fitted},vflip",
            "-f", "rawvideo", "-pix_fmt", "rgba", "pipe:1",
        ];
        try
        {
            return Process.Start(new ProcessStartInfo(program, arguments)
            {
                RedirectStandardOutput = true,
                CreateNoWindow = true,
            })!;
        }
        catch (Win32Exception)
        {
            throw new IOException($"{program} is not installed");
        }
    }
}
