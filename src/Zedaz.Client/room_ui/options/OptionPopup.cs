namespace Zedaz.Client.RoomUI;

/// <summary>The room's rules, and my sound, speed and vibration settings, which take effect when it closes.</summary>
public sealed class OptionPopup : Component
{
    /// <summary>Every voice, and then none.</summary>
    static readonly eMG_VOICE_TYPE?[] voiceList = [.. Enum.GetValues<eMG_VOICE_TYPE>(), null];

    readonly Dictionary<eKEY_BOOL, OptionButtonBG> switches = [];
    readonly List<Toggle> voiceToggleList = [];
    readonly List<Label> voiceToggleTextList = [];

    // How the voice's toggles look while they may be chosen and while the voice switch holds them off.
    readonly Color colorToggleEnable = Color.White, colorToggleDisable = new(0.75f, 0.75f, 0.75f, 0.8f);
    readonly Color colorToggleTextEnable = Theme.Ink, colorToggleTextDisable = Theme.FadedCream;

    Label roomInfo = null!, getLimit = null!;
    Label? voiceString;
    ToggleGroup? voiceToggleGroup;
    OptionButtonBG? voiceSwitch;
    eMG_VOICE_TYPE? currentVoice;
    bool currentVoiceOn = true;

    static InGameScene Scene => InGameScene.Current;
    static eMG_VOICE_TYPE? SavedVoice => UserDefault.GetBool(eKEY_BOOL.VOICE) ? VoiceHelper.LoadUserDefault() : null;

    /// <param name="voiceByToggles">
    /// The voice is chosen among toggles, one for each voice and one for none, under a switch that holds them off, in place of
    /// the arrows that step through the voices.
    /// </param>
    public static Node Build(TableGeometry table, bool voiceByToggles = false)
    {
        var popup = new OptionPopup();
        var voice = Kit.Row(
            Kit.IconButton("arrow_left", popup.OnClickVoiceLeft, 50).Named("VoiceLeft"),
            Kit.Text().OneLine().Wide(96).Bind(out popup.voiceString),
            Kit.IconButton("arrow_right", popup.OnClickVoiceRight, 50).Named("VoiceRight"));
        return Kit.Window(
            "게임 설정",
            560,
            Kit.Panel(
                Kit.Text("", TextLook.Heading, 26).OneLine().Wide(430).Bind(out popup.roomInfo),
                Kit.Text("", TextLook.Note).OneLine().Bind(out popup.getLimit)).Gap(4).Pad(14).Filling(),
            Kit.Column(
                Setting("music", "배경음악", popup.Switch(eKEY_BOOL.BGM, "끄기", "켜기", table)),
                Setting("sound", "효과음", popup.Switch(eKEY_BOOL.EFFECT, "끄기", "켜기", table)),
                Setting("voice", "음성", voiceByToggles ? popup.VoiceSwitch(table) : voice),
                voiceByToggles ? popup.VoiceToggles() : null,
                Setting("fast", "패 속도", popup.Switch(eKEY_BOOL.SPEED, "보통", "빠름", table)),
                // A computer does not vibrate, so the PC edition offers no such switch, as its lobby's settings do not.
                ZKW_Environment.isTambloStorePC ? null : Setting("vibrate", "진동", popup.Switch(eKEY_BOOL.VIBRATION, "끄기", "켜기", table)))
                .Gap(8).Filling(),
            // Low enough that its title and close button clear the greetings beside the seats above, which stay on show under it.
            Kit.CloseButton(popup.OnClickClose)).Named("OptionPopup").At(table.Floor.Center.X, -30).Popping()
            .ClosesOnBack(popup.OnClickClose).With(popup);
    }

    public void SetRoomInfo(string rules, bool isLimited)
    {
        var currency = Scene.getCurrencyName;
        var winnings = isLimited ? $"자신의 소지{currency}까지 획득 가능"
            : Scene.IsHoguRobot ? $"획득{currency} 제한 없음"
            : Scene.useMarble ? $"상대의 소지{currency}을 모두 획득 가능"
            : $"상대의 소지{currency}를 모두 획득 가능";
        roomInfo.Text = rules;
        getLimit.Text = $"\"{winnings}\"";
        foreach (var (key, slider) in switches)
            slider.active = UserDefault.GetBool(key);
        ShowVoice(SavedVoice);
    }

    public void OnClickVoiceLeft() => StepVoice(-1);

    public void OnClickVoiceRight() => StepVoice(1);

    /// <summary>A voice's toggle has been switched on: it is the voice from now on.</summary>
    public void OnToggleChanged(bool changed)
    {
        if (changed && voiceToggleGroup?.Selected is { } chosen)
            ShowVoice(voiceList[voiceToggleList.IndexOf(chosen)]);
    }

    /// <summary>
    /// Holds the voice's toggles off, or lets them be chosen again. It only shows so: what is stored and told is the voice
    /// chosen, and no voice is "꺼짐".
    /// </summary>
    public void OnClickVoiceOnOff()
    {
        currentVoiceOn = !currentVoiceOn;
        foreach (var toggle in voiceToggleList)
            (toggle.Interactable, toggle.Node.Tint) = (currentVoiceOn, currentVoiceOn ? colorToggleEnable : colorToggleDisable);
        voiceToggleTextList.ForEach(label => label.Color = currentVoiceOn ? colorToggleTextEnable : colorToggleTextDisable);
        voiceSwitch?.active = currentVoiceOn;
        OverlayKit.PlayClick();
    }

    /// <summary>Stores what has changed, tells the server of it, and closes.</summary>
    public void OnClickClose()
    {
        var (music, effects, speed, voice) = (Store(eKEY_BOOL.BGM), Store(eKEY_BOOL.EFFECT), Store(eKEY_BOOL.SPEED), StoreVoice());
        if (switches.ContainsKey(eKEY_BOOL.VIBRATION))
            Store(eKEY_BOOL.VIBRATION);
        if (speed != InGameToGRC.Unchanged)
            CardSpeed.isFast = speed == InGameToGRC.On;
        SoundManager.Instance.OnSettingChanged();
        if (voice != "" || new[] { music, effects, speed }.Any(change => change != InGameToGRC.Unchanged))
            Scene.toGRC.SendSetRoom(speed, music, effects, voice);
        OptionLayer.Current.CloseOption();
    }

    static Node Setting(string icon, string caption, Node control) =>
        Kit.Row(Kit.Icon(icon, 42), Kit.Text(caption).OneLine(), Kit.Spring(), control).Tall(54).Filling();

    Node Switch(eKEY_BOOL key, string offCaption, string onCaption, TableGeometry table) =>
        OptionButtonBG.Build(offCaption, onCaption, table).Named($"{key}").Set<OptionButtonBG>(slider => switches[key] = slider);

    Node VoiceSwitch(TableGeometry table) =>
        OptionButtonBG.Build("끄기", "켜기", table, OnClickVoiceOnOff).Named("VoiceOnOff")
            .Set<OptionButtonBG>(slider => (voiceSwitch = slider).active = true);

    Node VoiceToggles()
    {
        voiceToggleGroup = new ToggleGroup();
        var toggles = voiceList.Select(voice => Kit.Radio(VoiceName(voice), voiceToggleGroup, OnToggleChanged).Named($"Voice{voice?.ToString() ?? "Off"}")
            .Set<Toggle>(voiceToggleList.Add).Do(radio => voiceToggleTextList.Add(radio.GetInChildren<Label>()!)));
        return Kit.Row(toggles).Gap(28).Tall(48);
    }

    static string VoiceName(eMG_VOICE_TYPE? voice) => voice is { } type ? VoiceHelper.ToName(type) : "꺼짐";

    void StepVoice(int step)
    {
        ShowVoice(voiceList[(Array.IndexOf(voiceList, currentVoice) + step + voiceList.Length) % voiceList.Length]);
        OverlayKit.PlayClick();
    }

    void ShowVoice(eMG_VOICE_TYPE? voice)
    {
        currentVoice = voice;
        voiceString?.Text = VoiceName(voice);
        voiceToggleList.ElementAtOrDefault(Array.IndexOf(voiceList, voice))?.SetSilently(true);
    }

    /// <returns>What the server is to hear about this setting.</returns>
    int Store(eKEY_BOOL key)
    {
        var isOn = switches[key].active;
        if (isOn == UserDefault.GetBool(key))
            return InGameToGRC.Unchanged;
        UserDefault.SetBool(key, isOn);
        return isOn ? InGameToGRC.On : InGameToGRC.Off;
    }

    /// <returns>The new voice's name; empty if it is as it was.</returns>
    string StoreVoice()
    {
        if (currentVoice == SavedVoice)
            return "";
        UserDefault.SetBool(eKEY_BOOL.VOICE, currentVoice is not null);
        if (currentVoice is not { } voice)
            return "off";
        VoiceHelper.SaveUserDefault(voice);
        VoiceManager.Instance.SetVoiceForUser(eDISPLAY_TYPE.MY, voice);
        return VoiceHelper.ToString(voice);
    }
}
