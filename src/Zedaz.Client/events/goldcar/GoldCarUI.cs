/*
 * Runs the gold car event's view from first load to entry. OnCreate starts a load whose result
 * comes back to OnLoaded, which fills the star bar and the goods list or opens a popup that says
 * why not. A press on an entry button goes through OnClickEntryButton, a confirm popup, SendEntry
 * and OnEntered, and a success ends in Entered, which flies the stars and then updates the row.
 * Season, goods and the last entry's result are read from the GoldCarData in GameData, which
 * OnDestroy clears.
 */
namespace Zedaz.Client.Events;

/// <summary>
/// The gold car: a train of prizes, each entered for stars. It loads once, when it is made, and keeps its train while the player
/// looks at other tabs; it loads again only when an entry window turns out closed.
/// </summary>
public sealed partial class GoldCarUI : TodayEventContents
{
    public const string EventKey = "goldcar";
    const int MostFlyingStars = 10;

    public GoldCarLoading loading = null!;
    public GoldCarTop top = null!;
    public GoldCarContents contents = null!;
    public GoldCarContentPopupList popupList = null!;

    WJTHandle wjtHandle => field ??= new(this);
    /// <summary>
    /// Turns true when the view is first hidden, not when loading ends, so the first OnEnable skips
    /// the refresh and later ones do it.
    /// </summary>
    bool initialized;

    static GoldCarData Data => GameData.todayEventInfo.GoldCar;

    public override string GetThisEventTrackingName() => GoldCarData.EVENT_TRACKING_NAME;

    public override bool OnClickBackKey() => PopupController.OnClickBackKey();

    public override bool IsThisEventNoMoreAction() => GameData.assetInfo.curStar < 1 || !Data.IsNoEntry();

    protected override void OnCreate()
    {
        base.OnCreate();
        loading.LoadingUI(true);
        StartLoading(true);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (initialized)
            contents.Refresh();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        initialized = true;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Data.Clear();
    }

    public void StartLoading(bool loadingUI) => loading.StartLoading(result => OnLoaded(result, loadingUI));

    /// <summary>
    /// The date failure is tested before the assertion, so an ended season gets its own popup and
    /// not the GCS001 error. On the first load the early returns leave the loading cover up, as
    /// nothing behind it has been filled.
    /// </summary>
    void OnLoaded(string result, bool loadingUI)
    {
        if (result == GoldCarData.GC_LOADING_FAIL_DATE)
        {
            popupList.OpenEndPopup();
            return;
        }

        GlobalPopup.AssertToChannel(result == GoldCarData.GC_LOADING_SUCCESS, "GCS001", "황금마차 정보 처리 실패\n" + result);
        // Missing season info compares as null, which also counts as ended.
        if (Data.GoldCarInfo?.CheckSeasonDate(GoldCarData.Now) != true)
        {
            popupList.OpenEndPopup();
            return;
        }

        if (Data.GoldCarGoodsInfo is not { Count: > 0 })
        {
            GlobalPopup.MessageBox("황금마차 경품을 준비중입니다.\n새로운 경품을 기대해주세요.", eZKW_POPUP_GOTO.CHANNEL);
            return;
        }

        top.StarUpdate(false);
        contents.SetGoodsList();
        if (loadingUI)
            loading.LoadingUI(false);
        CheckEventNoMoreAction();
    }

    /// <summary>
    /// The first failing test picks the popup, so a lack of stars is told before a used-up entry
    /// count. With spendStar 5, a curStar of 4 stops here and 5 passes; applyCnt 3 of maxApplyCnt 3
    /// is over. The request goes out only from the confirm popup's second button.
    /// </summary>
    public void OnClickEntryButton(GoldCarGoodsInfo info, GoldCarListItem item)
    {
        var now = GoldCarData.Now;
        if (Data.GoldCarInfo?.CheckSeasonDate(now) != true)
            popupList.OpenEndPopup();
        else if (!info.CheckGoodsDate(now))
            OpenEntryEndPopup();
        else if (GameData.assetInfo.curStar < info.spendStar)
            popupList.OpenStarLackPopup();
        else if (info.applyCnt >= info.maxApplyCnt)
            popupList.OpenEntryOverPopup();
        else
            popupList.OpenEntryConfirmPopup(info.goodsName, $"{info.spendStar}")?.SetFirstButton("취소", null, true)
                .SetSecondButton("확인", () => SendEntry(info, item), true);
    }

    void OpenEntryEndPopup() => popupList.OpenEntryEndPopup()?.SetSecondButton("확인", () => StartLoading(false), true);

    void SendEntry(GoldCarGoodsInfo info, GoldCarListItem item)
    {
        var parameters = new JsonDictionary
        {
            ["season_srl"] = Data.GoldCarInfo?.seasonSrl ?? 0,
            ["reward_srl"] = info.goodsSrl,
            ["account_info"] = EventAccount.MaskedText(),
        };
        wjtHandle.ReqWebAPI("content/api/shop/golden_shop_reward", parameters, (_, json) => OnEntered(json, item));
    }

    /// <summary>
    /// Two results count here: the parser's says whether the answer can be used, and the code in
    /// Data then says how the entry itself went.
    /// </summary>
    public void OnEntered(string json, GoldCarListItem item)
    {
        var result = GoldCarJSONParser.ParseGoldCarEntryRes(json);
        if (result == GoldCarData.GC_LOADING_FAIL_DATE)
        {
            popupList.OpenEndPopup();
            return;
        }

        GlobalPopup.AssertToChannel(result == GoldCarData.GC_LOADING_SUCCESS, "GCS002", "황금마차 응모 처리 실패\n" + result);
        switch (Data.GoldCarLastEntryResultCode)
        {
            case GoldCarData.eGC_ENTRY_RESULT.SUCCESS:
                Entered(item);
                break;
            case GoldCarData.eGC_ENTRY_RESULT.LACKSTAR:
                popupList.OpenStarLackPopup();
                break;
            case GoldCarData.eGC_ENTRY_RESULT.ENTRYOVER:
                popupList.OpenEntryOverPopup();
                break;
            case GoldCarData.eGC_ENTRY_RESULT.DATEOVER:
                OpenEntryEndPopup();
                break;
            default:
                popupList.OpenEntryFailPopup(Data.GoldCarLastEntryResultCode.ToString());
                break;
        }
    }

    void Entered(GoldCarListItem item)
    {
        top.StarUpdate(true);
        contents.SetGoodsListScrollable(false);
        // Read now, so that the row entered is the one updated, whatever the item shows when the
        // stars arrive.
        var index = item.Index;
        // At most 10 stars fly: a cost of 3 gives 3, 25 gives 10, and missing goods info gives 0.
        var stars = (int)Math.Min(item.GoodsInfo?.spendStar ?? 0, MostFlyingStars);
        // Gives back the scrolling locked above, so both paths below have to lead here.
        void Arrived()
        {
            contents.SetGoodsListScrollable(true);
            contents.UpdateGoodsInfo(index, true);
        }

        // A free entry flies no star, and no star would ever arrive to finish it.
        if (stars <= 0)
            Arrived();
        else
            GoldCarStarEffect.Make(eGC_STAR_MOVE_TYPE.STRONG_2, item.GetEntryStar(), stars, 1.0f, Arrived);
        CheckEventNoMoreAction();
    }
}
