using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vantor.Desktop;

/// <summary>Feeds the default playback device from a mixer. On a machine without one, the game runs silently.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkLength = 512;

    private GCHandle _mixer;
    private SDL_AudioStream* _stream;

    public AudioDevice(Mixer mixer, ILogSink log)
    {
        Alsa.Hush();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            ReportSilence(log);
            return;
        }

        _mixer = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mixer));
        if (_stream is null || !SDL_ResumeAudioStreamDevice(_stream))
        {
            ReportSilence(log);
            Dispose();
        }
    }

    /// <summary>Closes the device. It must come before SDL itself is shut down.</summary>
    public void Dispose()
    {
        if (!_mixer.IsAllocated)
        {
            return;
        }

        // Destroying the stream waits for a running callback, so the handle is not freed under it.
        SDL_DestroyAudioStream(_stream);
        _stream = null;
        _mixer.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private static void ReportSilence(ILogSink log) =>
        log.Write(new LogEntry(LogLevel.Warning, $"No audio device, so the game is silent: {SDL_GetError()}"));

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(handle).Target!;
        var chunk = stackalloc float[ChunkLength];
        for (var needed = neededBytes / sizeof(float); needed > 0; needed -= ChunkLength)
        {
            var length = Math.Min(needed, ChunkLength);
            mixer.Mix(new Span<float>(chunk, length));
            SDL_PutAudioStreamData(stream, (nint)chunk, length * sizeof(float));
        }
    }
}
