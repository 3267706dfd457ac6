namespace Zedaz.Client.MyInfo;

/// <summary>
/// The settings: sound, game, notifications and customer support behind four tabs. Each option takes effect at once; the
/// friend alarms reach the server when the scene ends, and the preferences are saved then too.
/// </summary>
public sealed partial class SettingScene : WJTScene<SettingScene>
{
    public ZKWTab tab { get; } = new();
    public SettingSound settingSound { get; private set; } = null!;
    public SettingGame settingGame { get; private set; } = null!;
    public SettingNoti settingNoti { get; private set; } = null!;
    public SettingCustomerSupport settingCustomerSupport { get; private set; } = null!;
    public SettingPopupList PopupList { get; private set; } = null!;
    public WJTHandle wjtHandle => field ??= new(this);

    protected override void OnStart()
    {
        base.OnStart();
        StartAsync().Forget();
    }

    async Task StartAsync()
    {
        if (!BuildEnv.IsRelease)
            _ = new SettingConsoleMenu();
        tab.OpenTab(0);
        UpdateInfo();
        await NotificationManager.Instance.UpdateRemoteOptionAsync();
        if (!IsDestroyed)
            settingNoti.UpdateInfo();
    }

    public void UpdateInfo()
    {
        settingSound.UpdateInfo();
        settingGame.UpdateInfo();
        settingCustomerSupport.UpdateInfo();
    }

    // Volumes, the quality and the other switches reach the disk as they change; this saves whatever else the scene touched.
    protected override void OnDestroy()
    {
        NotificationManager.Instance.UpdateUserOption();
        settingGame.CancelPendingRevert();
        UserDefault.Save();
        base.OnDestroy();
    }

    public void AfterGraphicOptionChanged(bool ok) => settingGame.resultChangeGraphicOption(ok);

    public void OnClickFontInfoLinkBtn() => wjtHandle.ReqWebURLWithHashCode(ZKW_Environment.GetFileHost() + "/events/font-info/index.html",
        signed => MavuSceneManager.Instance.MoveTo(Move.WebView, false, signed, nameof(Global.eWEBVIEW_LAYOUT.kNoTopView), nameof(Move.Setting)));
}

/// <summary>Shows its objects with its toggle.</summary>
public sealed class SettingToggleExtend : Component
{
    public List<Node> activeObjectList { get; } = [];

    public void ToggleValueChanged(bool on) => activeObjectList.ForEach(shown => shown.SetActive(on));
}

/// <summary>The version line at the foot of the settings.</summary>
public sealed class SettingContents : Component
{
    public Label labelVer { get; set; } = null!;

    protected override void OnCreate() =>
        labelVer.Text = $"Ver{ZKW_Environment.InfoVersionMajor}.{ZKW_Environment.InfoVersionMinor} {ZKWAddressable.Version}";

    public void ShowQAInfo() { }
}
