/*
 * Opens the default playback device as a stereo float stream and lets SDL pull the sound: SDL
 * calls Feed when it wants more, and Feed has the SoundManager mix blocks until the request is
 * covered. A GCHandle carries the SoundManager through the native callback.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Munvel.Desktop;

/// <summary>Feeds the mixer's output to the sound device. Without a device the game plays silently.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int BlockSamples = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle source;

    public AudioOutput(SoundManager sound)
    {
        source = GCHandle.Alloc(sound);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = SoundManager.SampleRate };
        QuietAlsa.Hush();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(source));
            SDL_ResumeAudioStreamDevice(stream);
        }
    }

    public void Dispose()
    {
        // The stream goes first, since until then Feed may still run and look up the handle.
        SDL_DestroyAudioStream(stream);
        source.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint source, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var sound = (SoundManager)GCHandle.FromIntPtr(source).Target!;
        var block = stackalloc float[BlockSamples];
        // Only whole blocks are put, so a request is rounded up: 5000 bytes take two blocks of
        // 4096, and the surplus waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= BlockSamples * sizeof(float))
        {
            sound.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
