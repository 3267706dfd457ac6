namespace Zedaz.Client.Startup;

/// <summary>
/// The PC edition's window: its title, shape and cursor, and the refusal of a second running copy. In the other editions it is
/// never started. In every edition the window's close button acts as the back key.
/// </summary>
public sealed class WindowManager : SingletonMono<WindowManager>
{
    public const string WINDOW_NAME_UPDATER = "TambloWebboard";

    const float ratio = 1.78f;
    const int minWidth = 1024;
    const int minHeight = 576;
    const int defaultWidth = 1280;
    const int defaultHeight = 720;
    const string CrashReportAppId = "11003";

    IWindow? hookedWindow;

    public MouseCursorManager? mouseCursorManager { get; private set; }

    static IWindow Window => AppWindow.Current;

    static bool IsLiveService =>
        ZKW_Environment.GetServerType() == ServerInfo.ServerType.LIVE
        || ZKW_Environment.GetTargetQX() == Portal.Constants.TargetServer.REAL;

    /// <summary>Ends once the launcher's arguments have been read.</summary>
    public static Task InitManager()
    {
        // The close button closes what is open, and in the lobby asks whether to quit, as the back key does.
        Window.CloseHandler = ProcessWMCLOSE;
        return ZKW_Environment.isTambloStorePC ? Instance.Init() : Task.CompletedTask;
    }

    public static int GetDefaultWindowWidth() => defaultWidth;

    public static int GetDefaultWindowHeight() => defaultHeight;

    /// <summary>Brings the PC edition to the front, for something that the player should see.</summary>
    public static void NotifyTask() => Existing?.GetWindowHWND()?.BringToFront();

    /// <summary>The game's window, once the manager has taken it over.</summary>
    public IWindow? GetWindowHWND() => hookedWindow;

    /// <summary>Turns the size of a window's inside into that of the window.</summary>
    public void AddClientSize(ref int width, ref int height) =>
        (width, height) = (width + (int)Window.BorderSize.X, height + (int)Window.BorderSize.Y);

    public void GetWindowSize(out int width, out int height)
    {
        (width, height) = (Screen.PixelWidth, Screen.PixelHeight);
        AddClientSize(ref width, ref height);
    }

    public void SetWindowTitle(string text) => Window.Title = text;

    public void ShowWindow(bool maximized) => Window.IsMaximized = maximized;

    public void OnSceneChanged(string sceneName) => mouseCursorManager?.isInGame = sceneName is SceneNames.InGame or SceneNames.Dozuro;

    public void ProcessExit()
    {
        if (!ZKW_Environment.isTambloStorePC)
            return;
        Unhook();
        FunctionUtil.OnAppExit();
    }

    protected override void OnDestroy() => Unhook();

    // As the Escape key, the close button reaches the SDKs' screens first and then the scene's popups. Where the back key does
    // nothing, on a screen that must be waited out or left by its own button, a window that a desktop's player takes for the
    // game's would not close at all: outside the PC edition, whose close button is its back key alone, it asks to quit instead.
    static void ProcessWMCLOSE()
    {
        if (!ZKW_Environment.isTambloStorePC && !Input.IsBackCaught && WJTSceneBase.Instance is { IgnoresBackKey: true })
        {
            GlobalPopup.AskToQuit();
            return;
        }
        Input.PressKey(Key.Escape);
        Input.ReleaseKey(Key.Escape);
    }

    static void RememberMaximized(bool isMaximized) => UserDefault.SetBool(eKEY_BOOL.IS_MAXIMIZED, isMaximized);

    async Task Init()
    {
        mouseCursorManager = Templates.Instantiate<MouseCursorManager>(nameof(MouseCursorManager), Node);
        Hook();

        var launcher = StandAloneWinManager.Launcher;
        if (!launcher.TryClaimName(WINDOW_NAME_UPDATER) && IsLiveService)
        {
            Refuse("이미 실행 중인 게임이 있습니다.\n종료 후 다시 시도해 주세요.", "중복 접속 안내");
        }
        else if (!launcher.InitWebBrowser() && BuildEnv.IsRelease)
        {
            Refuse("TambloSDK 초기화 실패", Global.WEB_TITLE);
        }
        else
        {
            await StandAloneWinManager.Instance.SetLauncherData();
            launcher.InstallCrashReporter(CrashReportAppId);
        }
    }

    void Refuse(string message, string title)
    {
        StandAloneWinManager.MessageBox(message, title);
        if (BuildEnv.IsRelease)
            ProcessExit();
    }

    void Hook()
    {
        hookedWindow = Window;
        SetWindowTitle(Global.WEB_TITLE);
        hookedWindow.Constrain(minWidth, minHeight, ratio);
        if (UserDefault.GetBool(eKEY_BOOL.IS_MAXIMIZED))
            ShowWindow(maximized: true);
        hookedWindow.MaximizedChanged += RememberMaximized;
    }

    void Unhook()
    {
        hookedWindow?.CloseHandler = null;
        hookedWindow?.MaximizedChanged -= RememberMaximized;
        (hookedWindow, mouseCursorManager) = (null, null);
    }
}
