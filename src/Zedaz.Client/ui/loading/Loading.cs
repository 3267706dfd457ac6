namespace Zedaz.Client.UI;

/// <summary>The busy overlay with its per-caller time-outs, the toasts and the refund-guide bar. They outlive the scenes.</summary>
public sealed partial class Loading : Component
{
    public static class Const
    {
        public const float SMALLTOAST_DEFAULT_DELAY = 5;
        public const float BIGTOAST_QMRCOMMAND_DELAY = 12;
        public const float LOADING_TIMEOUT_DELAY = 10;
    }

    /// <summary>One caller's request. The table never keeps a caller alive.</summary>
    sealed record callerInfo(WeakReference caller, bool onlyTimer)
    {
        /// <summary>Seconds left; 0 for a request that never runs out.</summary>
        public float timeout { get; set; }

        /// <summary>
        /// A component or node that has been destroyed has died as surely as one collected: the handle that it asked through drops
        /// the answer, so nothing will hide its request.
        /// </summary>
        public bool ReachesCaller => caller.Target switch
        {
            null => false,
            Component component => component.IsAlive(),
            Node node => node.IsAlive(),
            _ => true,
        };
    }

    const string FadeClip = "FadeoutLoading";

    static readonly OrderedDictionary<string, callerInfo> timeoutTable = [];
    static readonly Stack<string> refundGuideUIOpenStack = [];
    static readonly List<Node> coveringScreens = [];

    Node PopupLoading = null!;
    Node indicator = null!;
    Animator PopupLoadingAnim = null!;
    Node bottomRefundGuide = null!;

    static Loading() => ProcessState.OnReset(() =>
    {
        timeoutTable.Clear();
        refundGuideUIOpenStack.Clear();
        coveringScreens.Clear();
        LoadingEnable = SceneLoading = false;
        ForgetToasts();
    });

    public static Loading? Instance { get => field.IsAlive() ? field : null; private set; }

    public static Node? Root => Instance?.Node;

    public static bool LoadingEnable { get; private set; }

    public static bool SceneLoading { get; set; }

    public static bool bgVisible
    {
        get => Instance is { PopupLoading.IsActive: true };
        set => Instance?.PopupLoading.SetActive(value);
    }

    public static bool IsLoading() => LoadingEnable || SceneLoading;

    /// <summary>Makes the overlay under the connection manager, if that exists.</summary>
    public static void CheckRoot()
    {
        if (Instance is null && Scenes.Find<WJTManager>() is { } manager)
            Instance = Templates.Instantiate<Loading>(nameof(Loading), manager.Node);
    }

    /// <summary>Makes or replaces the caller's request. One that is not hidden within its time-out, unless 0, ends in the intro.</summary>
    public static void ShowLoading(object caller, bool onlyTimer = false, float timeout = Const.LOADING_TIMEOUT_DELAY)
    {
        var key = makeKey(caller);
        timeoutTable.Remove(key);
        timeoutTable.Add(key, new(new WeakReference(caller), onlyTimer) { timeout = timeout });
        UpdateLoading();
    }

    public static void HideLoading(object caller)
    {
        if (timeoutTable.Remove(makeKey(caller)))
            UpdateLoading();
    }

    /// <summary>Something is waited for, with the overlay or only with a time-out.</summary>
    public static bool HasRequests => timeoutTable.Count > 0;

    /// <summary>The caller's request is still waited for.</summary>
    public static bool HasRequestOf(object caller) => timeoutTable.ContainsKey(makeKey(caller));

    public static void Reset()
    {
        timeoutTable.Clear();
        UpdateLoading();
    }

    /// <summary>The frame step. It throws when a request runs out.</summary>
    public static void CheckTimeOut(float dt)
    {
        foreach (var (_, request) in timeoutTable)
        {
            if (request.timeout == 0)
                continue;
            if (request.timeout <= dt)
                Expire(request);
            request.timeout -= dt;
        }
        CountToastsDown(dt);
    }

    public static void OpenRefundGuide(string objName)
    {
        refundGuideUIOpenStack.Push(objName);
        Instance?.bottomRefundGuide.SetActive(true);
    }

    public static void CloseRefundGuide()
    {
        refundGuideUIOpenStack.TryPop(out _);
        if (refundGuideUIOpenStack.Count == 0)
            Instance?.bottomRefundGuide.SetActive(false);
    }

    public static bool CheckRefundGuide() => Instance is { bottomRefundGuide.IsActive: true };

    protected override void OnCreate() => Node.Size = Screen.Size;

    /// <summary>
    /// A screen of the platform's own, such as the store's payment sheet, covers the game and so its busy wheel too, for as long
    /// as the screen is shown: the wheel would only stand beside it as a stray box, while the screen waits for the player.
    /// </summary>
    public static void CoveredBy(Node screen)
    {
        coveringScreens.Add(screen);
        Instance?.ShowIndicatorUnlessCovered();
    }

    /// <summary>Whether a screen of the platform's own covers the game, so that a word of waiting beneath it would only stray.</summary>
    public static bool IsCoveredByPlatform => coveringScreens.Exists(screen => screen.IsAlive() && screen.IsActive);

    protected override void OnUpdate()
    {
        Node.Size = Screen.Size;
        ShowIndicatorUnlessCovered();
    }

    void ShowIndicatorUnlessCovered()
    {
        coveringScreens.RemoveAll(screen => !screen.IsAlive() || !screen.IsActive);
        indicator.SetActive(coveringScreens.Count == 0);
    }

    static string makeKey(object caller) => $"{caller.GetType().FullName}{caller.GetHashCode()}";

    static void UpdateLoading()
    {
        foreach (var (key, _) in timeoutTable.Where(entry => !entry.Value.ReachesCaller).ToArray())
            timeoutTable.Remove(key);
        SetRootFromLoading(timeoutTable.Values.Any(request => !request.onlyTimer));
        PopupManager.Instance?.UpdateLoading();
    }

    static void SetRootFromLoading(bool enable)
    {
        CheckRoot();
        if (Instance is not { } root)
            return;
        if (enable)
        {
            root.PopupLoadingAnim.Stop();
            root.PopupLoading.Faded(1).SetActive(true);
        }
        else if (LoadingEnable)
        {
            root.PopupLoadingAnim.Play(FadeClip);
        }
        LoadingEnable = enable;
        root.PopupLoading.IgnoresInput = !enable;
    }

    // A request that waits for the server is made in the name of the record of its receiver.
    static void Expire(callerInfo request)
    {
        var caller = request.caller.Target;
        GlobalPopup.AssertToIntro(false, caller is WeakDelegate ? "LO01" : "LO02", $"로딩 타임아웃 from {caller}");
    }

    static void OBB_GoRefundGuide() => SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, () =>
        MavuSceneManager.Instance.MoveTo(
            Move.WebView, false, $"{ZKW_Environment.GuideUrl}?go=refund", "kGuide", "", "MODALESS", "SHOP_INFO"));
}
