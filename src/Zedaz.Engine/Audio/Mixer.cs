namespace Zedaz.Engine;

/// <summary>Sums everything that plays. The host calls <see cref="Read"/> from its audio thread, or never when it has no device.</summary>
public static class Mixer
{
    public const int SampleRate = 48000;

    /// <summary>Output is interleaved stereo.</summary>
    public const int Channels = 2;

    const float MusicUnderVoice = 0.6f;
    const float LimiterKnee = 0.8f;

    /// <summary>How long past its end a playback waits for a device that lags behind the clock.</summary>
    const double DeviceLagSeconds = 1;

    static readonly Lock Gate = new();
    static readonly List<Playback> Playbacks = [];

    /// <summary>Raised on the main thread for every clip that starts, heard or not.</summary>
    public static event Action<AudioClip, AudioChannel>? Started;

    /// <summary>Silences the output, as while the window is minimised. Everything plays on unheard.</summary>
    public static bool Muted { get; set; }

    /// <summary>Fills <paramref name="output"/> with the next samples, between -1 and 1. Safe on any thread.</summary>
    public static void Read(Span<float> output)
    {
        output.Clear();
        lock (Gate)
        {
            var speaking = Playbacks.Exists(static playback => playback is { Channel: AudioChannel.Voice, IsAudible: true });
            for (var i = Playbacks.Count - 1; i >= 0; i--)
            {
                var channelLevel = speaking && Playbacks[i].Channel == AudioChannel.Music ? MusicUnderVoice : 1;
                if (!Playbacks[i].MixInto(output, Muted ? 0 : channelLevel))
                    Playbacks.RemoveAt(i);
            }
        }

        foreach (ref var sample in output)
            sample = Limit(sample);
    }

    internal static Playback Start(AudioSource source, AudioClip clip, float volumeScale, bool loops, float delay)
    {
        var started = new Playback(source, clip, volumeScale, loops, delay);
        lock (Gate)
        {
            Playbacks.RemoveAll(IsOver);
            Playbacks.Add(started);
        }

        Started?.Invoke(clip, source.Channel);
        return started;
    }

    /// <summary>
    /// Forgets the playbacks that are over, and with them their clips' samples. A device forgets them as it reads; without one
    /// this does, once a frame, or a stopped track would stay in memory until the next sound starts.
    /// </summary>
    internal static void ForgetWhatIsOver()
    {
        lock (Gate)
            Playbacks.RemoveAll(IsOver);
    }

    /// <summary>
    /// Forgets every playback as the app stops. Their sources are gone, and each would stay, with its clip and its source's
    /// whole tree, until the next start's clock, which begins again at nought, passed the end that the last one's clock gave it.
    /// </summary>
    internal static void Reset()
    {
        lock (Gate)
            Playbacks.Clear();
    }

    static bool IsOver(Playback playback) => playback.EndsAt + DeviceLagSeconds < Time.Real;

    /// <summary>Whether a playback of the clip is still going, such as music that plays on from one scene into the next.</summary>
    internal static bool IsPlaying(AudioClip clip)
    {
        lock (Gate)
            return Playbacks.Exists(playback => playback.Clip == clip && playback.IsGoing);
    }

    /// <summary>A bomb under a fanfare adds up to more than full scale; rounding it off sounds better than clipping.</summary>
    static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + (1 - LimiterKnee) * MathF.Tanh(excess / (1 - LimiterKnee)), sample);
    }
}
