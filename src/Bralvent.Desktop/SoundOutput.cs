using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Bralvent.Desktop;

/// <summary>Feeds the mix to the default sound device. Without a device the game plays on in silence.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int SamplesPerBlock = 512;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixer;

    public SoundOutput(Mixer mixer)
    {
        _mixer = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        if (HasSoundSystem() && SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mixer));

        if (_stream is null)
            Log.Info("There is no sound device; playing silently.");
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    /// <summary>ALSA fills the terminal with complaints when asked for a card that is not there, so look first.</summary>
    private static bool HasSoundSystem() =>
        !OperatingSystem.IsLinux()
        || Directory.Exists("/dev/snd")
        || new[] { "SDL_AUDIO_DRIVER", "PULSE_SERVER", "XDG_RUNTIME_DIR" }.Any(name => Environment.GetEnvironmentVariable(name) is not null);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* block = stackalloc float[SamplesPerBlock];
        for (; bytesWanted > 0; bytesWanted -= SamplesPerBlock * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(block, SamplesPerBlock));
            SDL_PutAudioStreamData(stream, (nint)block, SamplesPerBlock * sizeof(float));
        }
    }
}
