namespace Zedaz.Client.UI;

/// <summary>Keeps one looping track going in the scenes outside the table.</summary>
public sealed class BGMPlayer : Component
{
    static BGMPlayer? _instance;

    AudioSource? currentBGM;
    Routine? volumeRoutine;

    static BGMPlayer() => ProcessState.OnReset(() => _instance = null);

    /// <summary>The player, made on first use; null once it has been destroyed.</summary>
    public static BGMPlayer? Instance
    {
        get
        {
            _instance ??= new Node(nameof(BGMPlayer)).KeepAcrossScenes().Add<BGMPlayer>();
            return _instance.IsDestroyed ? null : _instance;
        }
    }

    public void PlayIntroBGM() => Play(AudioClip.Load("sound/introBGM"));

    public void PlayChannelBGM() => Play(AudioClip.Load("sound/channelBGM"));

    public void PlayMarbleWorldBGM() => Play(AudioClip.Load("sound/marbleWorldBGM"));

    public void PlayTournamentLobbyBGM() => Play(AudioClip.Load("sound/tournamentLobbyBGM"));

    /// <summary>The track that is already playing goes on undisturbed.</summary>
    public void Play(AudioClip? clip) => ChangeTrack(clip);

    /// <summary>Fades the track in along the curve, whose last value is also the fade's length in seconds.</summary>
    public void Play(AudioClip? clip, Curve curve)
    {
        if (ChangeTrack(clip) is not { } source)
            return;
        volumeRoutine?.Stop();
        volumeRoutine = StartRoutine(FadeInVolume(source, curve));
    }

    /// <summary>Stops the whole music channel.</summary>
    public void Stop()
    {
        currentBGM = null;
        SoundManager.Instance.StopBGM();
    }

    static IEnumerable<Wait> FadeInVolume(AudioSource source, Curve curve)
    {
        source.Volume = 0;
        for (var elapsed = 0f; elapsed < curve.LastValue;)
        {
            elapsed += Time.Delta;
            source.Volume = curve.Evaluate(Math.Min(elapsed / curve.LastValue, 1));
            yield return Wait.NextFrame;
        }
        source.Volume = curve.Evaluate(1);
    }

    AudioSource? ChangeTrack(AudioClip? clip)
    {
        var playing = currentBGM is { IsPlaying: true } ? currentBGM.Clip : null;
        if (clip is null || clip.Name == playing?.Name)
            return null;
        if (playing is not null)
            Stop();
        return currentBGM = SoundManager.Instance.PlayBGM(clip, loop: true);
    }
}
