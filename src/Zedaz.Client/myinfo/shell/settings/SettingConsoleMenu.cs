/*
 * Registers console commands that exercise device and SDK features by hand. The constructor names
 * the menu and ties each command to a method or a short lambda. The interstitial commands go
 * through LoadInterstitial, whose callback shows the ad or reports in a message box why it could
 * not.
 */
namespace Zedaz.Client.MyInfo;

/// <summary>Tries what the settings touch from the developer console: the app badge, vibration, interstitials, the PC cafe check.</summary>
public sealed class SettingConsoleMenu : ConsoleMenuBase
{
    const string InterstitialFailed = "Interstitial Failed!!";

    public string testUrl { get; set; } = "";

    public SettingConsoleMenu()
    {
        Initialize("Setting");
        AddCommand("뱃지/뱃지 등록", SetBadgeCount);
        AddCommand("뱃지/뱃지 초기화", SetBadgeClear);
        AddCommand("뱃지/뱃지 조회", GetBadgeCount);
        AddCommand("진동/진동1", () => NativeUtil.DeviceVibrate(1));
        AddCommand("진동/진동2", () => NativeUtil.DeviceVibrate(2));
        AddCommand("진동/진동3", () => NativeUtil.DeviceVibrate(3));
        AddCommand("진동/진동351", () => NativeUtil.DeviceVibrate(3, 5, 100));
        AddCommand("진동/진동3550", () => NativeUtil.DeviceVibrate(3, 5, 50));
        AddCommand("InterstitialAd/Show", ShowInterstitialAd);
        AddCommand("InterstitialAd/Timeout", TimeoutInterstitialAd);
        AddCommand("InterstitialAd/Error", ErrorInterstitialAd);
        AddCommand("누벨PC방 여부", IsNuvelPCBang);
        AddCommand("재접속", () => FunctionUtil.OnLogout(Move.Intro, forced: false, qxLogout: false));
        AddCommand("앱 종료", FunctionUtil.OnAppExit);
        AddCommand("디버그 UI On-Off", DebugUI);
        AddCommand("TambloSDK Native2 WindowSize", () => { });
        AddCommand("TambloSDK Native2 ClientSize", () => { });
    }

    /// <summary>
    /// Raises the current count by one, so repeated runs climb: a badge of 2 becomes 3, then 4.
    /// </summary>
    public static void SetBadgeCount() => QXHandle.SetBadgeCount(QXHandle.GetBadgeCount() + 1, 0);

    public static void SetBadgeClear() => QXHandle.SetBadgeCount(0, 0);

    public static void GetBadgeCount() => GlobalPopup.MessageBox("뱃지 갯수는 " + QXHandle.GetBadgeCount() + " 입니다", eZKW_POPUP_GOTO.NONE);

    /// <summary>
    /// Android has its own ad unit and everything else takes the second one, which in effect means
    /// iOS, since LoadInterstitial lets no other platform through.
    /// </summary>
    public static void ShowInterstitialAd() => LoadInterstitial(BuildEnv.isANDROID ? "ZIZU_I_QUIT" : "MVLMI_I_TEST");

    public static void TimeoutInterstitialAd() => ShowInterstitialAd();

    public static void ErrorInterstitialAd() => LoadInterstitial("error");

    /// <summary>
    /// Elsewhere than on Android and iOS nothing is loaded and the callback is not passed on, so
    /// the command ends without a message.
    /// </summary>
    static void LoadInterstitial(string unit)
    {
        if (BuildEnv.isANDROID || BuildEnv.isIOS)
            MavuAds_Interstitial.Instance.Load(unit, TestFunc_Callback);
    }

    /// <summary>
    /// A successful load does not settle the matter: CanShow is asked right before showing, and a
    /// refusal gets its own text, so the tester can tell it from a failed load, which prints the
    /// state.
    /// </summary>
    public static void TestFunc_Callback(InterstitialState state)
    {
        if (state != InterstitialState.Success)
        {
            GlobalPopup.MessageBox($"{InterstitialFailed}\n{state}\n[QA Message]", eZKW_POPUP_GOTO.NONE);
            return;
        }
        if (MavuAds_Interstitial.Instance.CanShow())
            MavuAds_Interstitial.Instance.Show(null);
        else
            GlobalPopup.MessageBox($"{InterstitialFailed}\nCan't show\n[QA Message]", eZKW_POPUP_GOTO.NONE);
    }

    static void IsNuvelPCBang()
    {
        Loading.ShowLoading(WJTManager.Instance, timeout: 10);
        // The check answers through a callback, so the loading screen stays up meanwhile, with a
        // timeout of 10. It is hidden under the same owner that it was shown with, and before the
        // result opens.
        WJTManager.Instance.IsNuvelPCBang((isCafe, text) =>
        {
            Loading.HideLoading(WJTManager.Instance);
            GlobalPopup.MessageBox($"누벨PC방 {isCafe}\n{text}", eZKW_POPUP_GOTO.NONE);
        });
    }

    static void DebugUI() => Debug.ToggleShowDebugUi();
}
