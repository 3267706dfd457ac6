namespace Zedaz.Engine;

/// <summary>
/// Plays its <see cref="Clip"/>, and any number of overlapping one-shots, until they end or it is disabled.
/// It never starts by itself.
/// </summary>
public sealed class AudioSource : Component
{
    const float LowestPitch = 0.1f;
    const float HighestPitch = 4;

    readonly List<Playback> oneShots = [];
    Playback? clipPlayback;

    public AudioChannel Channel { get; set; }

    public AudioClip? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play"/> repeats until it is stopped. One-shots never do.</summary>
    public bool Loop { get; set; }

    /// <summary>From 0 to 1; also changes what is already playing.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The speed of what is started from now on.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, LowestPitch, HighestPitch); } = 1;

    /// <summary>True from a play, through its delay, to the end of the last sound: by the clock, whether or not anyone hears it.</summary>
    public bool IsPlaying => clipPlayback?.EndsAt > Time.Real || oneShots.Exists(static shot => shot.EndsAt > Time.Real);

    /// <summary>Starts <see cref="Clip"/> from its beginning; without one, nothing plays.</summary>
    /// <returns>What plays, whose end can be waited for; null when nothing does.</returns>
    public Playback? Play() => PlayDelayed(0);

    /// <inheritdoc cref="Play"/>
    public Playback? PlayDelayed(float seconds)
    {
        clipPlayback?.Stop();
        clipPlayback = Clip is null || IsDestroyed ? null : Mixer.Start(this, Clip, 1, Loop, Math.Max(0, seconds));
        return clipPlayback;
    }

    /// <summary>Plays a clip over whatever else plays, at <see cref="Volume"/> times <paramref name="volumeScale"/>.</summary>
    /// <inheritdoc cref="Play"/>
    public Playback? PlayOneShot(AudioClip? clip, float volumeScale = 1)
    {
        oneShots.RemoveAll(static shot => shot.EndsAt <= Time.Real);
        if (clip is null || IsDestroyed)
            return null;
        var shot = Mixer.Start(this, clip, volumeScale, loops: false, delay: 0);
        oneShots.Add(shot);
        return shot;
    }

    /// <summary>Ends the clip and every one-shot.</summary>
    public void Stop()
    {
        clipPlayback?.Stop();
        clipPlayback = null;
        oneShots.ForEach(static shot => shot.Stop());
        oneShots.Clear();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy() => Stop();

    // What the original is playing stays the original's to stop.
    protected internal override void OnCloned(NodeCopy copy)
    {
        clipPlayback = null;
        oneShots.Clear();
    }
}
