using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace FenwaDrift.Desktop;

/// <summary>Plays the mixer on the default sound device. With no device it does nothing, and the game runs silently.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int ChunkFrames = 256;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<AudioMixer> _mixer;

    public SoundOutput(AudioMixer mixer)
    {
        // With no sound card, trying the kernel's driver only fills the terminal with its complaints.
        if (OperatingSystem.IsLinux() && !HasSoundCard())
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;
        _mixer = new GCHandle<AudioMixer>(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioMixer.Channels,
            freq = AudioMixer.SampleRate,
        };
        _stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &format,
            &Feed,
            GCHandle<AudioMixer>.ToIntPtr(_mixer)
        );
        mixer.HasOutput = _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    private static bool HasSoundCard() =>
        Directory.Exists("/dev/snd") && Directory.EnumerateFiles("/dev/snd", "pcm*").Any();

    // Runs on the device's own thread, so a slow frame never starves it.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int ChunkSamples = ChunkFrames * AudioMixer.Channels;
        const int ChunkBytes = ChunkSamples * sizeof(float);
        var mixer = GCHandle<AudioMixer>.FromIntPtr(mixerHandle).Target;
        var chunk = stackalloc float[ChunkSamples];
        for (; bytesWanted > 0; bytesWanted -= ChunkBytes)
        {
            mixer.Render(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkBytes);
        }
    }
}
