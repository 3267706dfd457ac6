namespace Zedaz.Client.UI;

/// <summary>
/// The sources of one channel. One-shots overlap on the primary source; a looped or delayed sound gets a source of its own,
/// which goes when it stops.
/// </summary>
sealed class SoundChannel(Node owner, AudioChannel channel)
{
    const float DefaultVolume = 0.8f;

    readonly AudioSource primary = owner.Add(new AudioSource { Channel = channel, Volume = DefaultVolume });
    readonly List<AudioSource> extras = [];

    public float Volume
    {
        get;
        set
        {
            field = value;
            ApplyVolume();
        }
    } = DefaultVolume;

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            ApplyVolume();
        }
    }

    float EffectiveVolume => IsOn ? Volume : 0;

    /// <returns>The source that plays the clip, and the playback itself, whose end is the clip's own.</returns>
    public (AudioSource Source, Playback Playback)? Play(AudioClip? clip, float delay, bool loop)
    {
        if (clip is null)
            return null;
        if (delay == 0 && !loop)
        {
            primary.Volume = EffectiveVolume;
            return primary.PlayOneShot(clip, Volume) is { } shot ? (primary, shot) : null;
        }
        var source = owner.Add(new AudioSource { Channel = channel, Volume = EffectiveVolume, Loop = loop, Clip = clip });
        extras.Add(source);
        return source.PlayDelayed(delay) is { } playback ? (source, playback) : null;
    }

    /// <summary>Stops that source if it is this channel's, or with none the whole channel.</summary>
    public void Stop(AudioSource? source)
    {
        if (source is null || source == primary)
            primary.Stop();
        Release(extra => source is null || extra == source);
    }

    public void RemoveAudio() => Release(static extra => !extra.IsPlaying);

    void Release(Predicate<AudioSource> isDone)
    {
        for (var i = extras.Count - 1; i >= 0; i--)
        {
            if (!isDone(extras[i]))
                continue;
            extras[i].Stop();
            extras[i].DestroyComponent();
            extras.RemoveAt(i);
        }
    }

    void ApplyVolume()
    {
        foreach (var source in extras.Append(primary))
            source.Volume = EffectiveVolume;
    }
}
