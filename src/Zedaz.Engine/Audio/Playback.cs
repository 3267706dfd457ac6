namespace Zedaz.Engine;

/// <summary>
/// One clip on its way to the speakers. The game reads its state from the clock, and the audio thread keeps its own place in
/// the samples, so a slow, muted or absent device never holds the game up, and the end of one playback is never held up by
/// another that shares its source.
/// </summary>
public sealed class Playback
{
    /// <summary>Level changes are spread over about 3 ms, since a step would click.</summary>
    const float LevelEasing = 0.007f;

    const float Inaudible = 0.0005f;

    readonly AudioSource source;
    readonly AudioClip clip;
    readonly float volumeScale;
    readonly bool loops;
    readonly double advance;
    volatile bool stopped;
    double position;
    float? level;

    internal Playback(AudioSource source, AudioClip clip, float volumeScale, bool loops, float delay)
    {
        this.source = source;
        this.clip = clip;
        this.volumeScale = volumeScale;
        this.loops = loops;
        advance = (double)source.Pitch * clip.SampleRate / Mixer.SampleRate;
        position = -delay * Mixer.SampleRate * advance;
        EndsAt = loops ? double.PositiveInfinity : Time.Real + delay + clip.Length / source.Pitch;
    }

    /// <summary>When it falls silent, in the engine's real time.</summary>
    internal double EndsAt { get; private set; }

    internal AudioChannel Channel => source.Channel;

    public AudioClip Clip => clip;

    /// <summary>Neither stopped nor over: it will still be heard.</summary>
    public bool IsGoing => !stopped && EndsAt >= Time.Real;

    /// <summary>
    /// Over when its clip has played to the end by the clock, heard or not, or when it was stopped, as its source is when disabled.
    /// A loop is over only when stopped.
    /// </summary>
    public Wait Ended => Wait.Until(() => !IsGoing);

    internal bool IsAudible => position >= 0 && level > Inaudible;

    public void Stop()
    {
        stopped = true;
        EndsAt = Time.Real;
    }

    /// <summary>Adds the next stretch to interleaved stereo output. False once there is nothing more to add.</summary>
    internal bool MixInto(Span<float> output, float channelLevel)
    {
        var samples = clip.Samples;
        var wanted = stopped ? 0 : source.Volume * volumeScale * channelLevel;
        var eased = level ?? wanted;
        for (var i = 0; i + 1 < output.Length && position < samples.Length; i += Mixer.Channels)
        {
            eased += (wanted - eased) * LevelEasing;
            var sample = position < 0 ? 0 : Interpolate(samples) * eased;
            output[i] += sample;
            output[i + 1] += sample;

            position += advance;
            if (loops && position >= samples.Length)
                position %= samples.Length;
        }

        level = eased;
        return position < samples.Length && !(stopped && eased < Inaudible);
    }

    /// <summary>A Catmull-Rom curve through the four nearest samples; a straight line would dull the slaps.</summary>
    float Interpolate(ReadOnlySpan<short> samples)
    {
        var index = (int)position;
        var t = (float)(position - index);
        var (a, b, c, d) = (At(samples, index - 1), At(samples, index), At(samples, index + 1), At(samples, index + 2));
        return (b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)))) / short.MaxValue;
    }

    float At(ReadOnlySpan<short> samples, int index) =>
        (uint)index < (uint)samples.Length ? samples[index]
        : loops ? samples[(index + samples.Length) % samples.Length]
        : 0;
}
