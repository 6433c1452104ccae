/*
 * Opens the default playback device through SDL and lets it pull sound from one mixer. Open starts
 * the stream before it connects the mixer to the world's audio, so Feed may already be mixing on
 * SDL's thread by then. The handle carries the mixer to that static callback and must outlive the
 * stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Stage.Audio;
using static SDL.SDL3;

namespace Stage.Desktop.Sound;

/// <summary>The computer's loudspeakers. They draw on the game's mixer from a thread of their own.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const int ChunkFrames = 512;

    private readonly Mixer _mixer = new();
    private GCHandle<Mixer> _mixerHandle;
    private SDL_AudioStream* _stream;

    private SoundDevice() => _mixerHandle = new GCHandle<Mixer>(_mixer);

    /// <summary>Makes a game audible. Where there is no device this gives null, and the game runs silently.</summary>
    public static SoundDevice? Open(World world)
    {
        AlsaMessages.Silence();
        var device = new SoundDevice();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) || !device.TryStart())
        {
            // Logged before Dispose, whose own SDL calls could change the error text.
            Log.Warning($"No sound device, so the game is silent: {SDL_GetError()}");
            device.Dispose();
            return null;
        }

        world.Service<AudioManager>().Connect(device._mixer);
        return device;
    }

    public void Dispose()
    {
        // The handle also marks whether this was disposed, so a second call does nothing.
        if (!_mixerHandle.IsAllocated)
        {
            return;
        }

        // Destroying the stream waits for a running callback, so only then may the handle go.
        if (_stream is not null)
        {
            SDL_DestroyAudioStream(_stream);
        }

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixerHandle.Dispose();
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        const int FrameBytes = Mixer.Channels * sizeof(float);
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        var chunk = stackalloc float[ChunkFrames * Mixer.Channels];
        // Rounds up to whole frames, so a request that ends inside a frame is still met. 1,200
        // frames go out as 512, 512 and 176, which keeps the stack buffer at one fixed size.
        for (var framesLeft = (neededBytes + FrameBytes - 1) / FrameBytes; framesLeft > 0; framesLeft -= ChunkFrames)
        {
            var frames = Math.Min(framesLeft, ChunkFrames);
            mixer.Mix(new Span<float>(chunk, frames * Mixer.Channels));
            SDL_PutAudioStreamData(stream, (nint)chunk, frames * FrameBytes);
        }
    }

    private bool TryStart()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.Channels,
            freq = Waveform.SampleRate,
        };
        var handle = GCHandle<Mixer>.ToIntPtr(_mixerHandle);
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, handle);
        // SDL opens such a stream paused, so Feed is not called for playback until this resumes
        // it.
        return _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
    }
}
