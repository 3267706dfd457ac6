namespace Zedaz.Client.Startup;

/// <summary>The PC edition's dealings with the launcher that started it and with the embedded browser.</summary>
public sealed partial class StandAloneWinManager : SingletonMono<StandAloneWinManager>
{
    const string DefaultQmrCode = "1000";

    static readonly string[] QmrCodes = [DefaultQmrCode, "1100", "1700", "2500", "9200", "9400"];

    static readonly (string Key, bool IsRequired, Action<Definition.ArgsInfo, string> Store)[] LauncherKeys =
    [
        ("pstk", true, (args, value) => args.TsTokenForPC = value),
        ("ups1", true, (args, value) => args.MAC1ForPC = value),
        ("ups2", true, (args, value) => args.MAC2ForPC = value),
        ("usn", true, (args, value) => args.USNForPC = value),
        ("env", true, (args, value) => args.EnvInfo = value),
        ("qmrcode", true, (args, value) => args.QmrCode = value),
        ("channeling", false, (args, value) => args.Channeling = value),
        ("game_info_srl", false, (args, value) => args.GameInfoSrl = value),
    ];

    static IPcLauncher? launcher;

    static StandAloneWinManager() => ProcessState.OnReset(() => launcher = null);

    /// <summary>The host installs it in the PC edition.</summary>
    public static IPcLauncher Launcher
    {
        get => launcher ?? throw new InvalidOperationException("This edition has no PC launcher.");
        set => launcher = value;
    }

    /// <summary>Asking for it in any other edition quits the app.</summary>
    public static StandAloneWinManager? GetInstance()
    {
        if (ZKW_Environment.isTambloStorePC)
            return Instance;
        FunctionUtil.OnAppExit();
        return null;
    }

    public static void MessageBox(string message, string title) => AppWindow.Current.ShowMessage(title, message);

    public static void ShowLoading() => Loading.ShowLoading(Instance, onlyTimer: false, timeout: 0);

    public static void HideLoading() => Loading.HideLoading(Instance);

    /// <summary>Fills <see cref="GameData.argsInfo"/> from the launcher's argument, which has the form of a URL with a query.</summary>
    public async Task SetLauncherData()
    {
        if (!ZKW_Environment.isTambloStorePC)
            return;
        if (await Launcher.GetArgumentsAsync() is not [var argument, ..])
        {
            RefuseStartWithoutLauncher();
            return;
        }

        if (FunctionUtil.TryParseQuery(argument, out var query))
            ReadLauncherKeys(query);
        if (!QmrCodes.Contains(GameData.argsInfo.QmrCode))
            GameData.argsInfo.QmrCode = DefaultQmrCode;
    }

    protected override void OnCreate()
    {
        if (ZKW_Environment.isTambloStorePC && !BuildEnv.IsRelease)
            Diagnostics.Logged += OutputDebugString;
    }

    protected override void OnDestroy() => Diagnostics.Logged -= OutputDebugString;

    /// <summary>A launched game has no terminal, so its log goes to the system's debug output.</summary>
    static void OutputDebugString(LogEntry entry) => System.Diagnostics.Trace.WriteLine($"{ZKW_Environment.ProjectName} {entry.Message}");

    static void ReadLauncherKeys(Dictionary<string, string> query)
    {
        foreach (var (key, isRequired, store) in LauncherKeys)
        {
            if (query.TryGetValue(key, out var value))
                store(GameData.argsInfo, value);
            else if (isRequired && RefuseStartWithoutLauncher())
                return;
        }
    }

    /// <returns>False in a development build, which may be started directly.</returns>
    static bool RefuseStartWithoutLauncher()
    {
        if (!BuildEnv.IsRelease)
            return false;
        MessageBox("게임 홈페이지에서 실행해 주세요.", Global.WEB_TITLE);
        FunctionUtil.OnAppExit();
        return true;
    }
}
