namespace Zedaz.Client.DevTools;

/// <summary>The developer console. Until one has been created, every call here does nothing, so any build may make them.</summary>
public sealed partial class Console : Component
{
    static Console? instance;

    static UITheme? _theme;

    const float OpeningScale = 0.9f, OpeningSeconds = 0.15f;

    Node window = null!, animRoot = null!;
    Toggle commandTab = null!;
    CommandView commandView = null!;
    ConsoleView consoleView = null!;
    SystemView systemView = null!;

    static Console() => ProcessState.OnReset(() => (SoundCallback, ShareCallback) = (null, null));

    public static bool IsActive => Existing is not null;

    /// <summary>Plays the sound of the console's buttons.</summary>
    public static Action? SoundCallback { get; set; }

    /// <summary>What the log page's share button does; nothing until a scene sets it.</summary>
    public static Action? ShareCallback { get; set; }

    /// <summary>The icons and colours of the log page.</summary>
    public static UITheme Theme => _theme ??= new UITheme();

    static Console? Existing => instance.IsAlive() ? instance : null;

    /// <summary>The console, which is created closed if there is none.</summary>
    public static Console GetInstance() => Existing ?? BeginOrReset();

    /// <summary>
    /// Creates the console, closed, or closes the one there is, empties its log and shows its facts afresh. A development
    /// build's betting scene makes this call as it starts.
    /// </summary>
    public static Console BeginOrReset()
    {
        if (Existing is null)
            instance = Scenes.Find<Console>() ?? Templates.Instantiate<Console>(Template, Scenes.Persistent);
        var console = instance!;
        console.window.SetActive(false);
        console.Initialize();
        return console;
    }

    /// <summary>The log that the console captures into, kept under it once made.</summary>
    public static Log? CapturedLog => Existing?.Node.GetInChildren<Log>();

    void Initialize()
    {
        var log = Scenes.Find<Log>() ?? Node.AddChild(new Node("@Log")).Add<Log>();
        log.Clear();
        consoleView.Initialize(log);
        systemView.Initialize();
    }

    /// <summary>Shows the console at the root of its commands.</summary>
    public static void Open()
    {
        if (Existing is not { } console)
            return;
        console.window.SetActive(true);
        console.PopupAnimation(OpeningScale, OpeningScale, 1);
        MavuTween.scale(console.animRoot, 1f, OpeningSeconds).SetEase(MavuTween.EaseType.easeOutBack);
        console.commandTab.IsOn = true;
        console.commandView.ToRoot();
    }

    /// <summary>Scales the console's window, which pops as it opens.</summary>
    public void PopupAnimation(float x, float y, float z) => animRoot.Scale = new(x, y);

    public static void Close()
    {
        PlayButtonSound();
        Existing?.window.SetActive(false);
    }

    public static void AddCommand(string path, Action? action, bool refresh = false, bool autoClose = true) =>
        Existing?.commandView.Add(path, action, refresh, autoClose);

    public static void RemoveCommand(string path, bool refresh = false) => Existing?.commandView.Remove(path, refresh);

    public static void RefreshCommand() => Existing?.commandView.Refresh();

    /// <summary>Adds a fact to the system page, in a group of its own above the standard ones.</summary>
    public static void AddSystemInfo(string groupName, string key, string value) => Existing?.systemView.AppendExtra(groupName, key, value);

    public static void PlayButtonSound()
    {
        if (IsActive)
            SoundCallback?.Invoke();
    }
}
