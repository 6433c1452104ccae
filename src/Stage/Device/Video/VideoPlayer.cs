using System.Runtime.InteropServices;
using Stage.Rendering;

namespace Stage.Device;

/// <summary>Plays a video file into a texture, once, in real time and without sound.</summary>
public sealed class VideoPlayer : Component
{
    private const float StallLimitSeconds = 10;

    [NotCloned]
    private CancellationTokenSource? _playing;

    /// <summary>The clip has played to its end. Its last frame stays in the texture.</summary>
    public event Action? Ended;

    /// <summary>The clip cannot be played, or not to its end.</summary>
    public event Action? Failed;

    /// <summary>The path of the file that <see cref="Play"/> plays.</summary>
    public string Url { get; set; } = "";

    /// <summary>None before the first <see cref="Play"/>, and clear until a clip's first frame has come.</summary>
    [NotCloned]
    public Texture? Texture { get; private set; }

    /// <summary>Starts from the beginning, in place of whatever was playing. One of the two events follows.</summary>
    public void Play()
    {
        Stop();
        Texture ??= new Texture(IVideoDecoder.Width, IVideoDecoder.Height);
        Texture.Edit().Clear();
        _playing = CancellationTokenSource.CreateLinkedTokenSource(Transfers.Current.GameOver);
        Run(_playing).Forget();
    }

    /// <summary>Neither event follows.</summary>
    public void Stop()
    {
        _playing?.Cancel();
        _playing = null;
    }

    protected override void OnDestroyed() => Stop();

    private async Task Run(CancellationTokenSource playing)
    {
        try
        {
            await ShowFrames(Url, playing.Token);
            Ended?.Invoke();
        }
        catch (IOException error) when (!playing.IsCancellationRequested)
        {
            Log.Error($"The video '{Path.GetFileName(Url)}' cannot be played: {error.Message}.");
            Failed?.Invoke();
        }
        catch (IOException)
        {
            // Stopping ends the decoder abruptly.
        }
        finally
        {
            playing.Cancel();
        }
    }

    private async Task ShowFrames(string path, CancellationToken stop)
    {
        IAsyncEnumerator<ReadOnlyMemory<byte>> frames =
            DeviceServices.Current.Video.Decode(path, stop).GetAsyncEnumerator(stop);
        double due = 0;
        while (await Transfers.Current.RunOnFile(path, StallLimitSeconds, _ => frames.MoveNextAsync().AsTask()))
        {
            while (Clock.ExactRealTime < due)
            {
                await Frames.Next();
            }

            stop.ThrowIfCancellationRequested();
            Texture!.SetPixels(MemoryMarshal.Cast<byte, Rgba>(frames.Current.Span));

            // After a stall or a pause the clip goes on from where it was, and does not race to catch up.
            due = Math.Max(due, Clock.ExactRealTime - World.FrameSeconds) + 1.0 / IVideoDecoder.FramesPerSecond;
        }

        stop.ThrowIfCancellationRequested();
    }
}
