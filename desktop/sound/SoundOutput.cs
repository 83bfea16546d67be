using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Bonkyard.Desktop;

/// <summary>Plays a world's sound on the default device. Without a device the game runs on in silence.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    private const int SamplesInBlock = 512;

    private readonly AudioMixer _mixer = new();
    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixerHandle;

    public SoundOutput(Logger log)
    {
        HushAlsa();
        _mixerHandle = GCHandle.Alloc(_mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mixerHandle));
        if (_stream is null || !SDL_ResumeAudioStreamDevice(_stream))
            log.Warning($"There is no sound device, so the game is silent ({SDL_GetError()}).");
    }

    /// <summary>Call after the world's frames, and while it is paused.</summary>
    public void Follow(World world)
    {
        if (_stream is not null)
            _mixer.Follow(world);
    }

    public void Dispose()
    {
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
        _mixerHandle.Free();
    }

    /// <summary>On a machine with no sound card, ALSA would fill the terminal with complaints. The log says it once.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint set))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    // Runs on the device's thread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int _)
    {
        var mixer = (AudioMixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        float* block = stackalloc float[SamplesInBlock];
        for (int wanted = bytesWanted / sizeof(float); wanted > 0; wanted -= SamplesInBlock)
        {
            int count = Math.Min(wanted, SamplesInBlock);
            mixer.Mix(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }
}
