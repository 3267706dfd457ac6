namespace Zedaz.Client.Events;

/// <summary>
/// The event hub: asks the server which events run, shows a tab for each and the selected event's view beside them. A view is made
/// once a scene, from its event's template, and kept hidden with its state while another tab is selected.
/// </summary>
public sealed partial class TodayEventScene : WJTScene<TodayEventScene>
{
    public const string ListPath = "content/api/banner/today_event";

    WJTHandle wjtHandle => field ??= new(this);
    readonly Dictionary<string, TodayEventContents> eventContentsObjectCache = [];
    readonly Dictionary<string, Node> eventContentsBGObjectCache = [];

    public TodayEventPopupList popupList = null!;
    public TodayEventTapList tapList = null!;
    public Node contentsLoadingObj = null!;
    public Node contentsRoot = null!;
    public Node bgRoot = null!;
    OutGameTopUI topBar = null!;

    TodayEventContents? currentContents;
    Node? currentContentsBG;
    bool isEventLoading;
    int screenWidth, screenHeight;
    bool firstSkip = true;
    bool isUpdating;
    Routine? layoutRoutine;

    /// <summary>The shown event's view, if any.</summary>
    public TodayEventContents? CurrentContents => currentContents;

    public bool IsEventLoading => isEventLoading;

    protected override void OnStart()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.OPEN_POPUP);
        wjtHandle.ReqWebAPI(ListPath, null, OnRecvTodayEventApi);
        TodayEventTracking.Impression("", "", GameData.lobbyData.PopupData.IsTodayEventOpenedByAutoPopup ? "a" : "m");
    }

    protected override void OnUpdate()
    {
        var (width, height) = (Screen.PixelWidth, Screen.PixelHeight);
        if ((width == screenWidth && height == screenHeight) || isUpdating)
            return;
        isUpdating = true;
        layoutRoutine?.Stop();
        layoutRoutine = StartRoutine(RelayOut());
    }

    /// <summary>Waits out two frames so that the layout has settled. The first run after the start only records the size.</summary>
    IEnumerable<Wait> RelayOut()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.NextFrame;
        yield return Wait.EndOfFrame;
        (screenWidth, screenHeight) = (Screen.PixelWidth, Screen.PixelHeight);
        try
        {
            if (firstSkip)
                firstSkip = false;
            else if (tapList.tapInfoList.Count > 0)
            {
                tapList.UpdateScrollList();
                currentContents?.OnScreenUpdate();
            }
        }
        finally
        {
            isUpdating = false;
        }
    }

    public void OnRecvTodayEventApi(string url, string jsonString)
    {
        GlobalPopup.AssertToChannel(!string.IsNullOrEmpty(jsonString), "TE001", "TodayEvent API isNullorEmpty");
        var answer = Json.Deserialize(jsonString);
        GlobalPopup.AssertToChannel(answer is not null, "TE002", "TodayEvent API Json Parsing Fail");
        GlobalPopup.AssertToChannel(answer.GetCodeOrDefault(Global.KEY_RESULT) == 1, "TE003", "TodayEvent API Fail");
        var value = answer.GetDictionaryOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToChannel(value is not null, "TE004", "TodayEvent API Json Value NULL");
        GlobalPopup.AssertToChannel(
            FunctionUtil.TryParseMoment(value.GetText("server_time"), out var serverTime), "TE005", "Server Current Time Error");

        var announcements = GameData.todayEventInfo.WAEventViewChecker;
        announcements.Init();
        announcements.Parse(value);

        var events = value.GetListOrDefault("today_event");
        GlobalPopup.AssertToChannel(events is not null, "TE006", "TodayEvent List NULL");
        GlobalPopup.AssertToChannel(events.Count > 0, "TE006", "TodayEvent List Empty");
        tapList.SetTapList([.. events.Objects.Select(entry => TodayEventTapInfo.Parse(entry, serverTime)).OfType<TodayEventTapInfo>()]);
    }

    /// <summary>Shows the event's view and background, making them the first time; false when they cannot be made.</summary>
    public bool OpenTodayEventContents(
        string eventKey, TodayEventContents.TodayEventTapNotiUpdatCallback? notiCallback, string eventIdList, bool openByEvnt)
    {
        contentsLoadingObj.SetActive(true);
        isEventLoading = true;
        try
        {
            if (eventKey == "" || Load(eventKey, notiCallback, eventIdList, openByEvnt) is not var (contents, background))
                return false;

            TodayEventContentPopupController.Instance.CloseAllPopup();
            if (currentContents is not null && currentContents != contents)
                currentContents.Node.SetActive(false);
            if (currentContentsBG is not null && currentContentsBG != background)
                currentContentsBG.SetActive(false);
            background.SetActive(true);
            currentContentsBG = background;
            currentContents = contents;
            topBar.SetAssetsShown(!contents.ShowsOwnAssets);
            if (contents.thisEventResourceName == "")
                contents.thisEventResourceName = eventKey;
            contents.CheckEventTapNewMark();
            contents.Node.SetActive(true);
            return true;
        }
        finally
        {
            contentsLoadingObj.SetActive(false);
            isEventLoading = false;
        }
    }

    /// <summary>
    /// The cached pair, or a new one. The background is made first and kept hidden, so that one whose view failed covers nothing
    /// and is taken up by the next try. A view is made shown, as every view expects: its show hook runs once, and showing it
    /// afterwards runs none again.
    /// </summary>
    (TodayEventContents, Node)? Load(string eventKey, TodayEventContents.TodayEventTapNotiUpdatCallback? notiCallback, string eventIdList, bool openByEvnt)
    {
        var store = ZKWAddressable.OnCreateInstance();
        // The server's name is only ever looked up among the declared events: made into a key, it could open any template.
        if (TodayEventTabs.Find(eventKey) is not { } tab)
        {
            store.FailUnknownKey(eventKey, AssetOperation.Instantiate.Location);
            return null;
        }

        if (!eventContentsBGObjectCache.TryGetValue(eventKey, out var background))
        {
            if (store.Instantiate(tab.BackgroundKey) is not { } made)
                return null;
            background = Place(made, bgRoot);
            background.SetActive(false);
            eventContentsBGObjectCache[eventKey] = background;
        }

        if (!eventContentsObjectCache.TryGetValue(eventKey, out var contents))
        {
            if (store.Instantiate(tab.ContentsKey) is not { } made)
                return null;
            if (made.GetInChildren<TodayEventContents>() is not { } view)
            {
                made.Destroy();
                return null;
            }

            Place(made, contentsRoot);
            eventContentsObjectCache[eventKey] = contents = view;
            view.Info.EventIDList = eventIdList;
            view.Info.OpenByEvent = openByEvnt;
            view.EnrollNotiEvent(notiCallback);
            view.RequestEventInfo();
        }

        return (contents, background);
    }

    static Node Place(Node node, Node parent)
    {
        parent.AddChild(node);
        (node.AnchoredPosition, node.Scale) = (Vector2.Zero, Vector2.One);
        return node.Stretch();
    }

    public override void OnClickBackKey()
    {
        if (isEventLoading)
            return;
        if (currentContents is not null && currentContents.OnClickBackKey())
            return;
        base.OnClickBackKey();
    }

    public void OnClickGoToMainButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (currentContents is not null && currentContents.OnClickGoToMainButton())
            return;
        MavuSceneManager.Instance.MoveTo(Move.Channel, forced: true);
    }

    protected override void OnDestroy()
    {
        (currentContents, currentContentsBG) = (null, null);
        foreach (var view in eventContentsObjectCache.Values)
            view.Node.Destroy();
        foreach (var background in eventContentsBGObjectCache.Values)
            background.Destroy();
        eventContentsObjectCache.Clear();
        eventContentsBGObjectCache.Clear();
        GameData.todayEventInfo.WAEventViewChecker.Clear();
        layoutRoutine?.Stop();
    }
}
