namespace Zedaz.Client.UI;

/// <summary>Plays all the game's sound on three channels, under the player's volumes and switches.</summary>
public sealed class SoundManager : SingletonMono<SoundManager>
{
    SoundChannel Music => field ??= new(Node, AudioChannel.Music);

    SoundChannel Effects => field ??= new(Node, AudioChannel.Effect);

    SoundChannel Voices => field ??= new(Node, AudioChannel.Voice);

    public AudioSource? PlayBGM(AudioClip? clip, float delay = 0, bool loop = false) => Music.Play(clip, delay, loop)?.Source;

    public AudioSource? PlaySfx(AudioClip? clip, float delay = 0, bool loop = false) => Effects.Play(clip, delay, loop)?.Source;

    public AudioSource? PlayVoice(AudioClip? clip, float delay = 0, bool loop = false) => Voices.Play(clip, delay, loop)?.Source;

    /// <summary>
    /// Plays an effect as <see cref="PlaySfx"/> does, and returns that one playback: a source plays many at once, and is busy until
    /// the last has ended.
    /// </summary>
    public Playback? StartSfx(AudioClip? clip, float delay = 0, bool loop = false) => Effects.Play(clip, delay, loop)?.Playback;

    /// <summary>Without a source, stops the whole channel.</summary>
    public void StopBGM(AudioSource? source = null) => Music.Stop(source);

    /// <inheritdoc cref="StopBGM"/>
    public void StopSfx(AudioSource? source = null) => Effects.Stop(source);

    /// <inheritdoc cref="StopBGM"/>
    public void StopVoice(AudioSource? source = null) => Voices.Stop(source);

    public void AllStop()
    {
        StopBGM();
        StopVoice();
        StopSfx();
    }

    public void SetBGMVolume(float volume) => Music.Volume = volume;

    public void SetSFXVolume(float volume) => Effects.Volume = volume;

    public void SetVoiceVolume(float volume) => Voices.Volume = volume;

    /// <summary>Reads the three switches again; the volumes are handed in by whoever changes them.</summary>
    public void OnSettingChanged()
    {
        Music.IsOn = UserDefault.GetBool(eKEY_BOOL.BGM);
        Effects.IsOn = UserDefault.GetBool(eKEY_BOOL.EFFECT);
        Voices.IsOn = UserDefault.GetBool(eKEY_BOOL.VOICE);
    }

    protected override void OnCreateInstance()
    {
        UserGameSetting.Instance.AddGameSettingHandler(OnSettingChanged);
        OnSettingChanged();
    }

    protected override void OnUpdate()
    {
        Music.RemoveAudio();
        Effects.RemoveAudio();
        Voices.RemoveAudio();
    }

    protected override void OnDestroy()
    {
        AllStop();
        if (UserGameSetting.IsActive)
            UserGameSetting.Instance.RemoveGameSettingHandler(OnSettingChanged);
        Destroy();
    }
}
