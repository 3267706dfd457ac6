/*
 * Plays the mixer's output through an SDL audio stream bound to the default playback device. The
 * constructor opens the stream in the mixer's own sample format and starts it; from then on SDL
 * calls Refill whenever the stream wants data, and Refill pulls samples from the mixer until that
 * request is met.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zedaz.Desktop;

/// <summary>Feeds the mixer's output to the system's sound device. Without one the game is silent and otherwise the same.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    const int ChunkSamples = 1024 * Mixer.Channels;

    readonly SDL_AudioStream* stream;

    public AudioDevice()
    {
        // Without a sound card ALSA fills the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio"u8);

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, 0);

        // The stream stays null if either the audio subsystem or the device failed. An opened
        // device stream starts paused, so it has to be resumed before SDL asks for sound.
        if (stream is null)
            Diagnostics.Log(LogKind.Warning, $"There will be no sound: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Refill(IntPtr unused, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Rounds down to whole frames, so that no frame is split between channels: with two
        // channels, 20 bytes give 2 frames, or 4 samples.
        for (var left = bytesWanted / (sizeof(float) * Mixer.Channels) * Mixer.Channels; left > 0; left -= ChunkSamples)
        {
            var samples = Math.Min(left, ChunkSamples);
            Mixer.Read(new Span<float>(chunk, samples));
            SDL_PutAudioStreamData(stream, (IntPtr)chunk, samples * sizeof(float));
        }
    }
}
