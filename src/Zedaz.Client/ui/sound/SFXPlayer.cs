namespace Zedaz.Client.UI;

public delegate void SoundCallBack();

/// <summary>Plays the interface sounds by id. Until the connection manager exists, requests are dropped with their callbacks.</summary>
public sealed partial class SFXPlayer : Component
{
    const float PauseAfterSound = 0.2f;

    public static SFXPlayer? Instance { get => field.IsAlive() ? field : null; private set; }

    public static Node? Root => Instance?.Node;

    public static void CheckRoot()
    {
        if (Instance is null && Scenes.Find<WJTManager>() is { } manager)
            Instance = CreateSFXPlayer(manager.Node).Get<SFXPlayer>();
    }

    public static Node CreateSFXPlayer(Node parent) => parent.AddChild(new Node(nameof(SFXPlayer)).With(new SFXPlayer()));

    /// <summary>The callback runs shortly after the sound has ended; until then the loading overlay can hold the screen.</summary>
    public static void PlaySound(SFX_OUTGAME id, SoundCallBack? callBack = null, bool showLoading = true) =>
        PlaySoundDelay(id, 0, callBack, showLoading);

    /// <summary>Only the tournament's curtains and verdicts wait for the delay.</summary>
    public static void PlaySoundDelay(SFX_OUTGAME id, float delay, SoundCallBack? callBack = null, bool showLoading = true)
    {
        CheckRoot();
        if (Instance is not { } player || !ClipNames.TryGetValue(id, out var name))
            return;
        var playback = SoundManager.Instance.StartSfx(Load(name), Delayable.Contains(id) ? delay : 0, loop: id == SFX_OUTGAME.LOTTERY_DRAG);
        if (callBack is not null)
            player.StartRoutine(CallEndSound(playback, callBack, showLoading));
    }

    public static void PlayChannelSound(SFX_CHANNEL_TYPE kind)
    {
        CheckRoot();
        if (GetChannelSoundClip(kind) is { } clip)
            SoundManager.Instance.PlaySfx(clip);
    }

    public static AudioClip? GetChannelSoundClip(SFX_CHANNEL_TYPE kind) => Instance is null ? null : kind switch
    {
        SFX_CHANNEL_TYPE.CH_VELOMAR => Load(Rng.Pick(chVelomarList)),
        SFX_CHANNEL_TYPE.CH_ZEDAZ => Load(Rng.Pick(chZedazList)),
        SFX_CHANNEL_TYPE.CH_DOZURO => Load(Rng.Pick(chDozuroList)),
        _ => null,
    };

    static AudioClip? Load(string name) => AudioClip.Load($"sound/{name}");

    // Waits for this sound alone: the button clicks that overlap it on the shared source must not hold the callback back.
    static IEnumerable<Wait> CallEndSound(Playback? playback, SoundCallBack callBack, bool showLoading)
    {
        if (showLoading)
            Loading.ShowLoading(callBack, onlyTimer: false, Loading.Const.LOADING_TIMEOUT_DELAY);
        if (playback is not null)
            yield return playback.Ended;
        yield return Wait.Seconds(PauseAfterSound);
        if (showLoading)
            Loading.HideLoading(callBack);
        callBack();
    }
}
