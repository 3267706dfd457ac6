/*
 * Keeps the three volumes and the chosen voice in step between the controls, the stored
 * preferences and the sound manager. UpdateInfo loads the stored values into the controls without
 * triggering the player's handlers. A slider move then goes through Changed, which rounds it,
 * ignores repeats, stores it and applies it. Row maps a channel to its slider, keys, label and off
 * mark, so both directions use the same set. A voice choice is saved at once and answered with a
 * spoken sample.
 */
namespace Zedaz.Client.MyInfo;

/// <summary>The sound pane: music, effect and voice volumes in steps of five, and the voice that calls the plays.</summary>
public sealed partial class SettingSound : Component
{
    /// <summary>The sample that a voice type plays when it is chosen.</summary>
    public sealed record VoiceSound(string name, string code);

    const float DimmedVoice = 0.4f;

    public Node titleObj { get; set; } = null!;
    public List<Node> aspectRatioUIList { get; } = [];
    /// <summary>
    /// The names must match those in voiceList, since OnVoiceChoice finds the sample by name; a
    /// voice without an entry is chosen silently.
    /// </summary>
    public List<VoiceSound> voiceSoundsList { get; } =
        [new(VoiceHelper.ToString(eMG_VOICE_TYPE.MALE), VoiceManager.DEFAULT_VOICE_MALE), new(VoiceHelper.ToString(eMG_VOICE_TYPE.FEMALE), VoiceManager.DEFAULT_VOICE_FEMALE)];

    Slider bgmGauge = null!, effectGauge = null!, voiceGauge = null!;
    Label bgmVolumeText = null!, effectVolumeText = null!, voiceVolumeText = null!;
    Node bgmOff = null!, effectOff = null!, voiceOff = null!, voiceChoiceCanvasGroup = null!;
    readonly List<(string Name, Toggle Toggle)> voiceList = [];
    string selectedVoiceName = "";
    /// <summary>
    /// Whether music was on when last shown or reported, kept so that tracking sends only real
    /// switches.
    /// </summary>
    bool beforeVolumeOn;
    /// <summary>
    /// The last volume shown for each channel, indexed by Channel. -1 lies outside 0 to 100, so
    /// until Show has run any slider value counts as a change.
    /// </summary>
    readonly int[] currentVolumes = [-1, -1, -1];

    enum Channel { Music, Effect, Voice }

    protected override void OnEnable() => titleObj.SetActive(true);

    protected override void OnDisable() => titleObj.SetActive(false);

    public void UpdateInfo()
    {
        SettingPanes.CheckAspectRatioUI(aspectRatioUIList);
        foreach (var channel in Enum.GetValues<Channel>())
            Show(channel);
        // Read after Show has set the sliders; before that the gauge would not yet hold the stored
        // volume.
        beforeVolumeOn = bgmGauge.Value > 0;
        selectedVoiceName = VoiceHelper.ToString(VoiceHelper.LoadUserDefault());
        foreach (var (name, toggle) in voiceList)
        {
            // Detached while the toggles are set, so that loading the pane neither saves a voice
            // nor plays its sample. It also prevents a double subscription when UpdateInfo runs
            // again.
            toggle.Changed -= OnVoiceChoice;
            toggle.IsOn = name == selectedVoiceName;
            toggle.Changed += OnVoiceChoice;
        }
        EnableVoiceUI(UserDefault.GetBool(eKEY_BOOL.VOICE));
    }

    /// <summary>
    /// Shows the stored volume, or 0 and the off mark for a channel that is off. The slider is set without its change, which is
    /// the player's: showing the pane stores, plays and reports nothing.
    /// </summary>
    void Show(Channel channel)
    {
        var (gauge, flag, key, label, off) = Row(channel);
        var volume = UserDefault.GetBool(flag) ? UserDefault.GetInt(key) : 0;
        gauge.SetSilently(volume / 100f);
        // The remembered volume is the rounded one, as Changed compares against rounded values. A
        // stored 72 becomes 0.72, then 14.4 twentieths, and is shown as 70; the stored 72 stays
        // until the player moves the slider.
        currentVolumes[(int)channel] = VolumeOf(gauge.Value);
        label.Text = $"{currentVolumes[(int)channel]}";
        off.SetActive(currentVolumes[(int)channel] == 0);
    }

    (Slider Gauge, eKEY_BOOL Flag, eKEY_INT Key, Label Label, Node Off) Row(Channel channel) => channel switch
    {
        Channel.Music => (bgmGauge, eKEY_BOOL.BGM, eKEY_INT.BGM_VOLUME, bgmVolumeText, bgmOff),
        Channel.Effect => (effectGauge, eKEY_BOOL.EFFECT, eKEY_INT.EFFECT_VOLUME, effectVolumeText, effectOff),
        _ => (voiceGauge, eKEY_BOOL.VOICE, eKEY_INT.VOICE_VOLUME, voiceVolumeText, voiceOff),
    };

    /// <summary>Five times the slider's twentieths, halves going to the even neighbour: 0.125 gives 10 and 0.375 gives 40.</summary>
    public static int VolumeOf(float value) => 5 * (int)Math.Round(value * 20, MidpointRounding.ToEven);

    public void BGMGaugeChanged(float value) => Changed(Channel.Music, value);

    public void EffectGaugeChanged(float value) => Changed(Channel.Effect, value);

    public void VoiceGaugeChanged(float value) => Changed(Channel.Voice, value);

    void Changed(Channel channel, float value)
    {
        var volume = VolumeOf(value);
        // A drag reports many values within one step: 0.51 and 0.52 both give 50, and the second
        // stops here before anything is stored or played.
        if (volume == currentVolumes[(int)channel])
            return;
        currentVolumes[(int)channel] = volume;
        var (_, flag, key, label, off) = Row(channel);
        label.Text = $"{volume}";
        if (channel == Channel.Music)
            TrackingEvent(volume);
        var isOn = volume > 0;
        UserDefault.SetBool(flag, isOn);
        // Zero is stored as a cleared flag with the default volume beside it, so the volume key
        // never receives 0 from here and switching the flag back on gives an audible level.
        UserDefault.SetInt(key, isOn ? volume : UserDefault.Default.BGM_VOLUME);
        // The manager also gets the default volume at zero, so the off state is carried by the
        // flag and not by this number.
        SetVolume(channel, isOn ? volume / 100f : UserDefault.Default.BGM_VOLUME / 100f);
        off.SetActive(!isOn);
        if (channel == Channel.Voice)
            EnableVoiceUI(isOn);
        // Comes after the flag and the volume are stored, so that the manager and the music player
        // act on the new values.
        SoundManager.Instance.OnSettingChanged();
        if (channel == Channel.Music)
            BGMPlayer.Instance?.PlayChannelBGM();
        // On the disk at once: a game killed with the settings open keeps what the player heard.
        UserDefault.Save();
    }

    static void SetVolume(Channel channel, float volume)
    {
        switch (channel)
        {
            case Channel.Music: SoundManager.Instance.SetBGMVolume(volume); break;
            case Channel.Effect: SoundManager.Instance.SetSFXVolume(volume); break;
            default: SoundManager.Instance.SetVoiceVolume(volume); break;
        }
    }

    void TrackingEvent(int volume)
    {
        // Only crossing zero is reported. With music on, 40 to 20 gives null and 20 to 0 gives
        // "off"; a following move to 5 gives "on".
        string? word = (beforeVolumeOn, volume) switch { (true, 0) => "off", (false, >= 1) => "on", _ => null };
        if (word is null)
            return;
        beforeVolumeOn = word == "on";
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.SETTINGS, new Dictionary<string, string>
        {
            ["which"] = word,
            ["what"] = "null",
            ["location"] = "settings",
            ["how"] = "null",
        });
    }

    public void SliderPointUp() => SFXPlayer.PlaySound(SFX_OUTGAME.OPTION);

    public void EnableVoiceUI(bool enabled)
    {
        voiceChoiceCanvasGroup.Alpha = enabled ? 1 : DimmedVoice;
        voiceChoiceCanvasGroup.IgnoresInput = !enabled;
    }

    public void OnVoiceChoice(bool on)
    {
        // The toggle being switched off reports a change too and is ignored. The handler is shared
        // by all radios, so the choice is looked up in the list; if none is on, the default entry
        // has a null toggle and fails the pattern.
        if (!on || voiceList.FirstOrDefault(entry => entry.Toggle.IsOn) is not (var name, not null))
            return;
        // Choosing the current voice again neither saves nor replays the sample.
        if (name == selectedVoiceName)
            return;
        selectedVoiceName = name;
        VoiceHelper.SaveUserDefault(VoiceHelper.ToType(name));
        UserDefault.Save();
        SFXPlayer.PlaySound(SFX_OUTGAME.OPTION);
        if (voiceSoundsList.Find(sound => sound.name == name) is { } sample)
            PlaySample(sample.code).Forget();
    }

    async Task PlaySample(string code)
    {
        if (ZKWAddressable.Instance is not { } catalog)
            return;
        // A sample that fails to load is skipped without an error notice; the voice has already
        // been saved by then.
        if (await catalog.LoadAssetAsync<VoiceData>(code, errorNoti: false, Lifetime) is { IsValid: true, Result: { } pack })
            SoundManager.Instance.PlayVoice(pack.GetClip(VoiceType.GoodStart));
    }
}
