/*
 * Opens popups from templates or bundles, keeps an entry for each and derives what is on screen
 * from that list. Both open methods end in Show, which adds the entry and calls ReorderPopup;
 * closing starts in ClosePopup, which lets a Popup animate first, and ends in ClosePopupReal. Code
 * that changes the entries must call ReorderPopup afterwards, because the sibling order, the
 * dimmer's place and the limit on visible popups are worked out there. A routine also sweeps out
 * popups that were destroyed without going through the manager.
 */
namespace Zedaz.Client.UI;

/// <summary>A scene's popups: it opens them, stacks them by layer over one dimmer, routes the back key and destroys them.</summary>
public sealed class PopupManager : GameBehaviour
{
    public sealed record PopupEntry(Node popupObj, ePOPUP_TYPE popupType, string originPopupTemplate, bool isBundleTemplate);

    /// <summary>The most popups on show at once.</summary>
    public const int cPOPUP_MAX = 4;

    public Node PopupsRoot = null!;
    public string popupBGTemplate = "PopupBG";
    public bool useCheckTimer = true;

    readonly List<PopupEntry> entries = [];
    Node? popupBG;

    public static PopupManager? Instance { get; private set; }

    /// <summary>
    /// A popup still counts while its close animation runs, since its entry goes only in
    /// ClosePopupReal.
    /// </summary>
    public static bool hasPopup => Instance is { entries.Count: > 0 };

    public static bool isPopupOrLoadingOpen => Instance is not null && (hasPopup || Loading.IsLoading());

    /// <summary>
    /// The setter acts on a dimmer that already exists and creates none; the next ReorderPopup may
    /// override it.
    /// </summary>
    public static bool bgVisible
    {
        get => Instance?.popupBG is { IsActive: true };
        set => Instance?.popupBG?.SetActive(value);
    }

    /// <summary>The open popups, in the order in which they were opened.</summary>
    public IReadOnlyList<PopupEntry> popupList => entries;

    /// <summary>The popups from the bottom of the stack to its top.</summary>
    IEnumerable<Node> Stack => entries.OrderBy(entry => entry.popupType).Select(entry => entry.popupObj).Where(node => !node.IsDestroyed);

    public Node? OpenPopupTemplate(PopupTemplate? template)
    {
        // Building comes last in the test, so a bad layer leaves no stray node behind.
        if (template is null || !Enum.IsDefined(template.popupType) || Templates.Build(template.popupTemplate) is not { } content)
            return null;
        var popup = content.TryGet(out BasePopupForm? form) ? Frame(form) : content;
        if (popup is null)
        {
            // The form was built but has no frame to live in, so it must be destroyed here.
            content.Destroy();
            return null;
        }
        return Show(new(popup, template.popupType, template.popupTemplate, isBundleTemplate: false));
    }

    public Node? OpenBundlePopupTemplate(string? key, ePOPUP_TYPE popupType)
    {
        if (string.IsNullOrEmpty(key) || !Enum.IsDefined(popupType) || ZKWAddressable.OnCreateInstance().Instantiate(key) is not { } popup)
            return null;
        return Show(new(popup, popupType, key, isBundleTemplate: true));
    }

    public Node? CheckExist(string? key) =>
        entries.Find(entry => entry.originPopupTemplate == key && !entry.popupObj.IsDestroyed)?.popupObj;

    public Node? CheckExist(PopupTemplate? template) => CheckExist(template?.popupTemplate);

    /// <summary>
    /// A node with a Popup component only starts its close animation here, and the animation's end
    /// calls ClosePopupReal; other nodes go at once.
    /// </summary>
    public void ClosePopup(Node popupObj)
    {
        if (popupObj.TryGet(out Popup? popup))
            popup.PopupCloseFromManager();
        else
            ClosePopupReal(popupObj);
    }

    public void ClosePopupReal(Node popupObj)
    {
        popupObj.Destroy();
        if (entries.RemoveAll(entry => entry.popupObj == popupObj) > 0)
            ReorderPopup();
    }

    /// <summary>
    /// Skips the close animations and tells no receiver.
    /// </summary>
    public void CloseAllPopup()
    {
        entries.ForEach(entry => entry.popupObj.Destroy());
        entries.Clear();
        ReorderPopup();
    }

    public void ReorderPopup()
    {
        // OrderBy is stable, so popups on the same layer keep their opening order and the newest
        // lies on top. Bringing each to the front from the bottom up turns that order into the
        // sibling order.
        Node[] stack = [.. Stack];
        foreach (var popup in stack)
            popup.BringToFront();
        PlaceDimmer(stack.LastOrDefault());
        // Hides all but the top cPOPUP_MAX: with six popups, i >= 2 leaves indexes 2 to 5 active
        // and hides 0 and 1. Hidden ones reappear as those above them close.
        for (var i = 0; i < stack.Length; i++)
            stack[i].SetActive(i >= stack.Length - cPOPUP_MAX);
    }

    /// <summary>
    /// The dimmer depends on the loading state, so a change of that state needs a new pass.
    /// </summary>
    public void UpdateLoading() => ReorderPopup();

    /// <summary>
    /// The first taker wins: QXHandle, then an open web view, then a running loading, which
    /// swallows the key, and only then the popups or the scene.
    /// </summary>
    public void OnClickBackKey()
    {
        if (QXHandle.NotifyKeyUpEvent(Key.Escape))
            return;
        if (GameData.gameInfo.isWebViewOpen)
        {
            if (BuildEnv.isANDROID && GameData.gameInfo.webViewType == Definition.GameInfo.WebViewType.NORMAL)
                CloseWebView();
        }
        else if (!Loading.IsLoading())
        {
            GoBack();
        }
    }

    public void TestGlobalNotification() => GlobalPopup.CenterNotify(CenterNotifyIconType.Caution, "Global notification test", 0);

    internal static void CloseWebView() => AndroidManager.Instance.CallJavaFunc("onWebViewClose", "");

    protected override void OnCreate()
    {
        Instance = this;
        GlobalPopup.SetPopupManager(this);
        WJTPopup.SetPopupManager(this);
        OutGameScaleController.SetScaleForPopupManager(PopupsRoot, MavuSceneManager.Instance.GetCurrentSceneName());
    }

    protected override void OnStart() => StartRoutine(SweepDestroyedPopups());

    protected override void OnUpdate()
    {
        if (Input.WasBackPressed)
            OnClickBackKey();
    }

    protected override void OnDestroy()
    {
        // Another manager may have become the Instance by now, and its registration must stay.
        if (Instance == this)
            Instance = null;
    }

    /// <summary>Puts a form into the frame that it names; a form whose frame is missing opens nothing, as a missing template does.</summary>
    static Node? Frame(BasePopupForm form)
    {
        if (Templates.Build(form.GetFrameTemplate()) is not { } built)
            return null;
        if (built.Get<BasePopup>() is not { } frame)
        {
            built.Destroy();
            return null;
        }
        frame.Node.Named(form.Node.Name).AddChild(form.Node.Dock(Align.Center));
        frame.SetForm(form);
        return frame.Node;
    }

    /// <summary>
    /// Parenting and adding the entry must precede ReorderPopup, which sorts only listed popups
    /// among their siblings. The start scale is set at once, so the popup doesn't appear at full
    /// size before its open animation.
    /// </summary>
    Node Show(PopupEntry entry)
    {
        var popup = entry.popupObj.Scaled(Popup.AnimConst.POPUP_OPEN_START_SCALE);
        popup.Get<Popup>()?.SetManager(this);
        // A popup is open over what the scene shows, as a drop-down panel is: the one shown last takes the back key first.
        Input.CatchBack(popup, OnClickBackKey);
        entries.Add(entry);
        popup.SetParent(PopupsRoot);
        popup.LocalPosition = Vector2.Zero;
        ReorderPopup();
        return popup;
    }

    void PlaceDimmer(Node? topPopup)
    {
        if (topPopup is null)
        {
            popupBG?.SetActive(false);
            return;
        }
        if (!Loading.IsLoading())
        {
            // Twice the size, so that it still covers the screen when the root is scaled down.
            popupBG ??= Templates.Instantiate(popupBGTemplate, PopupsRoot)?.Stretch().Scaled(2);
            popupBG?.SetActive(true);
        }
        // The dimmer goes to the front and then the top popup goes over it, so the lower popups
        // are dimmed too.
        popupBG?.BringToFront();
        topPopup.BringToFront();
    }

    void GoBack()
    {
        if (Stack.LastOrDefault() is { } top)
        {
            // A top popup without a Popup component still uses up the key, so the scene beneath
            // doesn't react.
            top.Get<Popup>()?.OnClickBackKey();
            return;
        }
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        WJTSceneBase.Instance?.OnClickBackKey();
    }

    IEnumerable<Wait> SweepDestroyedPopups()
    {
        // Clearing useCheckTimer ends the routine at its next check; setting it again doesn't
        // restart it.
        while (useCheckTimer)
        {
            if (entries.RemoveAll(entry => entry.popupObj.IsDestroyed) > 0)
                ReorderPopup();
            yield return Wait.Seconds(1);
        }
    }
}
