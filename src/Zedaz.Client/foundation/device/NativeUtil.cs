namespace Zedaz.Client.Foundation;

/// <summary>The phone as the game uses it: orientation, identity, sharing, other apps and vibration.</summary>
public static class NativeUtil
{
    static NativeUtil() => ProcessState.OnReset(() => haveEverPortrait = false);

    public static bool haveEverPortrait { get; private set; }

    static AndroidManager Bridge => AndroidManager.Instance;

    public static void SetLandScpae(bool isLandscape)
    {
        haveEverPortrait |= !isLandscape;
        Screen.Orientation = isLandscape ? Orientation.Landscape : Orientation.Portrait;
    }

    /// <summary>The number in its domestic form, without dashes; empty when there is none.</summary>
    public static string GetMyPhoneNumber() => Activity.Current?.Line1Number?.Replace("-", "").Replace("+82", "0") ?? "";

    public static string GetPackageName() => Activity.Current?.PackageName ?? "";

    public static string GetDevice() => BuildPlatformInfo.Current switch
    {
        BuildPlatformInfo.Platform.Android => "ANDROID",
        BuildPlatformInfo.Platform.iOS => "IPHONE",
        BuildPlatformInfo.Platform.PC => "WINPC",
        _ => "",
    };

    /// <summary>Reads the PC launcher's argument into the launch record again; a phone has no launcher.</summary>
    public static void GetLauncherData()
    {
        if (ZKW_Environment.isTambloStorePC)
            StandAloneWinManager.Instance.SetLauncherData().Forget();
    }

    public static void CopyTextToClipBoard(string text) => Activity.Current?.SetClipboardText(text);

    public static void ShareTextIntent(string text) => Activity.Current?.Share(new ShareRequest(Text: text));

    public static void ShareFileIntent(string filePath) =>
        Activity.Current?.Share(new ShareRequest(FilePath: filePath, Subject: filePath, Title: filePath));

    /// <summary>Asks the iOS host whether an app of this URL scheme is installed; it answers later through the bridge.</summary>
    public static void QueryAppInstalled(string scheme) => Activity.Current?.Call(ActivityMethods.CanOpenUrl, scheme);

    public static bool IsAppInstalled(string bundleID)
    {
        try
        {
            return Bridge.CallJavaFunc<bool>(ActivityMethods.CheckPackageInstalled, bundleID);
        }
        catch (Exception error)
        {
            Reporting.LogException(error);
            return false;
        }
    }

    /// <summary>
    /// Opens another app, or its store page. A third parameter asks to log out to the intro afterwards, so that the game starts
    /// afresh when the player comes back from the other app; where that app opens beside the game, the player never left, and
    /// stays where they are.
    /// </summary>
    /// <returns>"Intro" after such a logout, otherwise empty.</returns>
    public static string AppLink(string[] param)
    {
        // The link comes from the server: the activity gets it only as a web address or a store page.
        if (!ExternalLinks.MayOpenApp(param[1], out _))
            return "";
        // The bridge takes an empty first argument for no arguments at all.
        var link = param[0] == "" ? " " : param[0];
        var stillInFront = HandOverScreen(ActivityMethods.AppLink, link, param[1], ZKW_Environment.GetStoreType().ToString()) is true;
        if (param.Length != 3 || stillInFront)
            return "";
        FunctionUtil.OnLogout(Move.Intro, forced: false, qxLogout: false);
        return nameof(Move.Intro);
    }

    /// <param name="param">The store page's address and the referrer.</param>
    public static void GoMarket(string[] param)
    {
        var joint = ZKW_Environment.GetStoreType() == eSTORE_TYPE.STELMOR_STORE ? '?' : '&';
        HandOverScreen(ActivityMethods.OpenStore, $"{param[0]}{joint}referrer={param[1]}{Global.REFERRER_STRING}");
    }

    /// <param name="param">The address, the layout's name and the move to make when the page closes.</param>
    public static void OpenWebView(string[] param)
    {
        if (ZKW_Environment.isTambloStorePC)
        {
            StandAloneWinManager.Instance.OpenWebView(param);
            return;
        }

        GameData.gameInfo.isWebViewOpen = true;
        var back = AndroidManager.SetBackkey(param[0]);
        if (BuildEnv.isIOS)
            iOSManager.ShowLoading();
        else
            AndroidManager.ShowLoading();
        HandOverScreen(ActivityMethods.OpenWebView, param[0], param[1], param[2], back, ZKW_Environment.ProjectName);
    }

    /// <param name="strength">1 light, 2 medium, 3 heavy; nothing below that.</param>
    public static void DeviceVibrate(int strength)
    {
        if (MayVibrate(strength))
            NativeVibrate.Vibrate(strength);
    }

    public static void DeviceVibrate(int strength, int repeat, int delayms)
    {
        if (MayVibrate(strength))
            VibrateRepeatedly(strength, repeat, delayms / 1000f).Forget();
    }

    static bool MayVibrate(int strength) => strength > 0 && UserDefault.GetBool(eKEY_BOOL.VIBRATION);

    static async Task VibrateRepeatedly(int strength, int repeat, float pause)
    {
        DeviceVibrate(strength);
        for (var made = 1; made < repeat; made++)
        {
            await Wait.Seconds(pause);
            DeviceVibrate(strength);
        }
    }

    /// <returns>The activity's answer, if it gives one.</returns>
    static object? HandOverScreen(string method, params string[] arguments)
    {
        // The bridge that hears of the screen's return must be there to end the pause.
        if (BuildEnv.isIOS)
            iOSManager.SafeCreate();
        WJTHandle.Pause(WJTHandle.eWJT_PAUSE_TYPE.ALIVE_WEBVIEW);
        return Bridge.CallJavaFunc<object>(method, arguments);
    }
}
