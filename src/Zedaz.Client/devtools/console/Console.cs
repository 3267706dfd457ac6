namespace Zedaz.Client.DevTools;

/// <summary>The developer console. Until one has been created, every call here does nothing, so any build may make them.</summary>
public sealed partial class Console : Component
{
    static Console? instance;

    static UITheme? _theme;

    const float OpeningScale = 0.9f, OpeningSeconds = 0.15f;

    static readonly Vector2 portraitResolution = new(720, 1480), landscapeResolution = new(1280, 720);

    /// <summary>Holds every widget of the console; shown means open.</summary>
    Node _root = null!;
    CanvasViewportScaler _canvasScaler = null!;
    Node _animRoot = null!;
    Toggle commandTab = null!;
    ConsoleView _consoleView = null!;
    CommandView _commandView = null!;
    SystemView _systemView = null!;

    static Console() => ProcessState.OnReset(() => (SoundCallback, ShareCallback, OpenEvent) = (null, null, null));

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
    /// build's betting scene and lobby make this call as they start.
    /// </summary>
    public static Console BeginOrReset()
    {
        if (Existing is null)
            instance = Scenes.Find<Console>() ?? Templates.Instantiate<Console>(Template, Scenes.Persistent);
        var console = instance!;
        console._root.SetActive(false);
        console.Initialize();
        return console;
    }

    /// <summary>The log that the console captures into, kept under it once made.</summary>
    public static Log? CapturedLog => Existing?.Node.GetInChildren<Log>();

    void Initialize()
    {
        var log = Scenes.Find<Log>() ?? Node.AddChild(new Node("@Log")).Add<Log>();
        log.Clear();
        _consoleView.Initialize(log);
        _systemView.Initialize();
    }

    // It starts closed, stays across scenes, and is laid out for the way the screen was turned when it came.
    protected override void OnCreate()
    {
        _root.SetActive(false);
        OpenEvent = IsPressed;
        var isLandscape = Screen.PixelWidth / (float)Screen.PixelHeight >= 1;
        _canvasScaler = Node.Add(new CanvasViewportScaler
        {
            ReferenceResolution = isLandscape ? landscapeResolution : portraitResolution,
            MatchMode = CanvasViewportScaler.ScreenMatchMode.Expand,
        });
    }

    /// <summary>Shows the console at the root of its commands.</summary>
    public static void Open() => Existing?.OnOpen();

    /// <summary>Closes the console at once, without a sound.</summary>
    public static void Close() => Existing?.OnCloseAnimation();

    void OnOpen()
    {
        _root.SetActive(true);
        OnOpenAnimation();
        commandTab.IsOn = true;
        _commandView.ToRoot();
    }

    /// <summary>What the console's own close button does.</summary>
    void OnClose()
    {
        if (!IsActive)
            return;
        PlayButtonSound();
        OnCloseAnimation();
    }

    // The window pops as it opens; it closes at once.
    void OnOpenAnimation()
    {
        PopupAnimation(OpeningScale, OpeningScale, 1);
        MavuTween.scale(_animRoot, 1f, OpeningSeconds).SetEase(MavuTween.EaseType.easeOutBack);
    }

    void OnCloseAnimation() => PopupAnimationComplete();

    void PopupAnimationComplete() => _root.SetActive(false);

    /// <summary>Scales the console's window, which pops as it opens.</summary>
    public void PopupAnimation(float x, float y, float z) => _animRoot.Scale = new(x, y);

    public static void AddCommand(string path, Action? action, bool refresh = false, bool autoClose = true) =>
        Existing?._commandView.Add(path, action, refresh, autoClose);

    public static void RemoveCommand(string path, bool refresh = false) => Existing?._commandView.Remove(path, refresh);

    public static void RefreshCommand() => Existing?._commandView.Refresh();

    /// <summary>Adds a fact to the system page, in a group of its own above the standard ones.</summary>
    public static void AddSystemInfo(string groupName, string key, string value) => Existing?._systemView.AppendExtra(groupName, key, value);

    public static void PlayButtonSound()
    {
        if (IsActive)
            SoundCallback?.Invoke();
    }
}
