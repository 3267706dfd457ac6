/*
 * Loads the player's day list from the web API, shows it as a row of cards and sends the
 * attendance. Assigning State moves the screen on: the setter runs Act, whose cases assign the
 * next state themselves or leave that to a web callback, a coroutine, OnUpdate or a popup button.
 * The usual path is Init, InfoRequest, InfoResponse, MakeList, a wait of five frames and the
 * scroll; a successful attendance returns through Refresh to MakeList. The states pass data on in
 * _context, jsonString and marbleItemList.
 */
using System.Globalization;

namespace Zedaz.Client.Events;

/// <summary>
/// The marble challenge: fifteen reward days in a row, of which the player attends one a calendar day for marbles. A small
/// machine runs the screen: the request, the row, the current day's unlock and the scroll to it, the attendance, and an error
/// popup that starts it all again.
/// </summary>
public sealed partial class MarbleChallengeUI : TodayEventContents
{
    public enum UIState { None, Init, InfoRequest, InfoResponse, MakeList, MoveScrollStart, MoveScrolling, MoveScrollEnd, ApplyRequest, ApplyResponse, Refresh, Error }

    public const string EventKey = "marblechallenge";
    public const int MAX_ITEM = 15;

    public MarbleChallengeTopUI topUI = null!;
    public MarbleChallengePopup popupManager = null!;
    public List<MarbleChallengeItemData> templateList = [];
    public List<Node> listRoot = [];
    public ScrollView scrollView = null!;
    public ScrollRectItemCenter scrollRectCenter = null!;
    public Node scrollParent = null!;
    public MarbleChallengeItem itemsSecial = null!;
    /// <summary>
    /// Maps seconds to an eased fraction of the way: 0.4 s is half of ScrollSeconds and gives 0.5.
    /// The clamp holds times past the end at 1.
    /// </summary>
    public Func<float, float> scrollTimeCurve = time => Ease.InOutCubic.Apply(Math.Clamp(time / ScrollSeconds, 0, 1));
    public List<string?> spriteNumberList = [];

    const float ScrollSeconds = 0.8f;

    readonly List<MarbleChallengeItem> itemList = [];
    List<MarbleChallengeInfo> marbleItemList = [];
    MarbleChallengeContext? _context;
    /// <summary>
    /// Created on first use, because an initializer could not pass this.
    /// </summary>
    WJTHandle wjtHandle => field ??= new(this);
    /// <summary>
    /// InitDay is the day for which the opening slide was last prepared; at -1 it differs from any
    /// real day, so the first load gets the slide.
    /// </summary>
    int marbleChallengeDay = -1, targetItemIndex = -1, InitDay = -1;
    float scrollTime, targetScrollValue;
    string jsonString = "";
    /// <summary>
    /// SettingFlag tells UpdateCurrentDay that the row is complete and may scroll. ChangeInfoAPI
    /// records whether the last info reply differed from the stored text. InitFlag asks for the
    /// unlock animation and the slide; MakeList sets it and MoveScrollEnd clears it.
    /// </summary>
    bool SettingFlag, ChangeInfoAPI, InitFlag;
    MarbleChallengeInfo? selectInfo;
    MarbleChallengeContext.ExceptionErrorType exceptionErrorType;

    public IReadOnlyList<MarbleChallengeItem> Items => itemList;

    public int TargetItemIndex => targetItemIndex;

    public float TargetScrollValue => targetScrollValue;

    /// <summary>
    /// The value is stored before Act runs, and Act may assign State again. After an assignment
    /// State can therefore already hold a later value, and the rest of the outer case still runs
    /// after the nested one.
    /// </summary>
    public UIState State
    {
        get;
        set
        {
            field = value;
            Act(value);
        }
    }

    public override string GetThisEventTrackingName() => EventKey;

    public override bool OnClickBackKey() => popupManager.IsShowPopup() || base.OnClickBackKey();

    /// <summary>
    /// True without a context, with fewer than 100 marbles, or when IsUse is false; 99 marbles give
    /// true whatever IsUse says.
    /// </summary>
    public override bool IsThisEventNoMoreAction() =>
        _context?.GetMarbleChallengeUserInfo() is not { } user || user.MarbleCnt < 100 || !user.IsUse;

    protected override void OnEnable()
    {
        base.OnEnable();
        State = UIState.Init;
    }

    /// <summary>
    /// MoveScrolling has no case here because OnUpdate drives it frame by frame.
    /// </summary>
    void Act(UIState state)
    {
        switch (state)
        {
            case UIState.Init:
                popupManager.Initialize();
                State = UIState.InfoRequest;
                foreach (var root in listRoot)
                    root.SetActive(false);
                break;
            case UIState.InfoRequest:
                wjtHandle.ReqWebAPI(MarbleChallengeContext.API_PATH_FOR_INFO, null, (_, json) => OnRecvInfo(json));
                break;
            case UIState.InfoResponse:
                _context = MarbleChallengeContext.Context(jsonString);
                UpdateUI();
                // MakeList indexes the list from 0 to 14, so any other count stops here with an
                // error popup.
                if (marbleItemList.Count == MAX_ITEM)
                    State = UIState.MakeList;
                else
                    Fail(MarbleChallengeContext.ExceptionErrorType.ClientDataIntegrationError);
                break;
            case UIState.MakeList:
                MakeList();
                StartRoutine(UpdateCurrentDay());
                foreach (var root in listRoot)
                    root.SetActive(true);
                // The opening slide needs both a changed reply and a new day. If day 3 was shown
                // and the screen is reopened on day 3, InitFlag stays false and the row jumps
                // straight to its place; on day 4 it goes back to the start and slides.
                if (ChangeInfoAPI && marbleChallengeDay != InitDay)
                {
                    InitFlag = true;
                    scrollView.Progress = scrollView.Progress with { X = 0 };
                    InitDay = marbleChallengeDay;
                }
                break;
            case UIState.MoveScrollStart:
                var user = _context!.GetMarbleChallengeUserInfo();
                UpdateScrollValue(user.IsUse ? marbleChallengeDay : marbleChallengeDay - 1);
                if (InitFlag)
                {
                    scrollTime = 0;
                    State = UIState.MoveScrolling;
                }
                else
                {
                    State = UIState.MoveScrollEnd;
                }

                break;
            case UIState.MoveScrollEnd:
                // Sets the exact target, both for a jump and at the end of a slide. Clearing
                // InitFlag afterwards makes GetItemState answer UnLock_Skip, so the unlock is not
                // replayed for the same day.
                scrollRectCenter.SetNormalizePosition(targetScrollValue);
                InitFlag = false;
                break;
            case UIState.ApplyRequest:
                wjtHandle.ReqWebAPI(MarbleChallengeContext.API_PATH_FOR_APPLY, new JsonDictionary { ["account_info"] = EventAccount.MaskedText() }, (_, json) =>
                {
                    jsonString = json;
                    State = UIState.ApplyResponse;
                });
                break;
            case UIState.ApplyResponse:
                OnApplied();
                break;
            case UIState.Refresh:
                UpdateUI();
                State = UIState.MakeList;
                break;
            case UIState.Error:
                ShowError();
                break;
        }
    }

    /// <summary>
    /// The comparison must come before jsonString is overwritten. An apply reply is stored in the
    /// same field, so the first info reply after an attendance is compared with that reply; the
    /// InitDay test in MakeList still prevents a second slide for the same day.
    /// </summary>
    public void OnRecvInfo(string json)
    {
        ChangeInfoAPI = json != jsonString;
        jsonString = json;
        State = UIState.InfoResponse;
    }

    void Fail(MarbleChallengeContext.ExceptionErrorType type)
    {
        exceptionErrorType = type;
        State = UIState.Error;
    }

    /// <summary>
    /// Reads from _context, which must be set, so that InfoResponse and Refresh can share it;
    /// Refresh sends no new info request.
    /// </summary>
    void UpdateUI()
    {
        marbleItemList.Clear();
        marbleItemList = _context!.GetMarbleChallengeInfoList();
        var user = _context.GetMarbleChallengeUserInfo();
        marbleChallengeDay = user.Day;
        topUI.UpdateMarble(user.MarbleCnt);
        CheckEventNoMoreAction();
    }

    /// <summary>
    /// Once fifteen cards exist, later passes keep them and replace their Info. That goes by index,
    /// so the day list has to arrive in the same order as when the cards were made.
    /// </summary>
    void MakeList()
    {
        if (itemList.Count != MAX_ITEM)
        {
            foreach (var day in marbleItemList)
            {
                if (day.Day == MAX_ITEM)
                {
                    itemsSecial.Info = day;
                    itemsSecial.SetCallback(OnPressDay);
                    itemList.Add(itemsSecial);
                    continue;
                }

                if (templateList.FirstOrDefault(data => data.Type == day.RewardType) is not { } data)
                    continue;
                var node = data.Template();
                scrollParent.AddChild(node);
                (node.LocalPosition, node.Scale, node.Name) = (Vector2.Zero, Vector2.One, $"marbleChalengeItem_{day.Day}");
                var item = node.Get<MarbleChallengeItem>()!;
                item.SetCallback(OnPressDay);
                item.SetNumber(spriteNumberList.ElementAtOrDefault(day.Day));
                itemList.Add(item);
            }

            // The final card was in the row before the others were added, so it is moved to the
            // last place.
            itemsSecial.Node.BringToFront();
        }

        if (itemList.Count == MAX_ITEM)
        {
            for (var index = 0; index < MAX_ITEM; index++)
                itemList[index].Info = marbleItemList[index];
        }
        else
        {
            Fail(MarbleChallengeContext.ExceptionErrorType.ClientLogicError);
        }

        // When a card is missing this stays false, and UpdateCurrentDay then does not leave the
        // Error state for a scroll.
        SettingFlag = itemList.Count == MAX_ITEM;
    }

    /// <summary>
    /// The wait matters for order: the MakeList case sets InitFlag after starting this routine, and
    /// GetItemState reads it to choose between UnLock and UnLock_Skip.
    /// </summary>
    IEnumerable<Wait> UpdateCurrentDay()
    {
        for (var frame = 0; frame < 5; frame++)
            yield return Wait.NextFrame;
        if (State == UIState.Init || itemList.Count == 0)
            yield break;
        foreach (var item in itemList)
            item.SetState(GetItemState(item.Info?.Day ?? 0));
        if (SettingFlag)
            State = UIState.MoveScrollStart;
    }

    /// <summary>
    /// With day 5 current, day 4 is Complete and day 6 is Lock; day 5 is Complete if IsUse is
    /// false, else UnLock or UnLock_Skip by InitFlag. The enum is written Events.State because
    /// plain State in an expression means the property.
    /// </summary>
    public State GetItemState(int day)
    {
        var mayAttend = _context!.GetMarbleChallengeUserInfo().IsUse;
        if (day < marbleChallengeDay)
            return Events.State.Complete;
        if (day > marbleChallengeDay)
            return Events.State.Lock;
        return !mayAttend ? Events.State.Complete : InitFlag ? Events.State.UnLock : Events.State.UnLock_Skip;
    }

    /// <summary>Aims at the item of a position; the last day's item cannot be centred, so the one before it stands in.</summary>
    void UpdateScrollValue(int position)
    {
        // Position 14 or 15 gives index 13 in a full row, and a negative one gives 0. The inner
        // Max keeps the upper bound from falling below 0, on which Clamp would throw.
        // targetItemIndex keeps the position as passed in, not this index.
        var index = Math.Clamp(position < MAX_ITEM - 1 ? position : itemList.Count - 2, 0, Math.Max(0, itemList.Count - 1));
        if (itemList.Count > 0)
            targetScrollValue = scrollRectCenter.ScrollPosition(itemList[index].Node);
        targetItemIndex = position;
    }

    protected override void OnUpdate()
    {
        if (State != UIState.MoveScrolling)
            return;
        scrollTime += Time.Delta;
        var t = scrollTime;
        if (scrollTime >= ScrollSeconds)
        {
            // Ending the slide sets t to 1, which the curve clamps to 1, so the position written
            // below equals the target that MoveScrollEnd has just set.
            State = UIState.MoveScrollEnd;
            (scrollTime, t) = (1, 1);
        }

        scrollRectCenter.SetNormalizePosition(scrollTimeCurve(t) * targetScrollValue);
    }

    public void PrevMoveItem() => MoveTo(Math.Max(0, targetItemIndex - 1));

    public void NextMoveItem() => MoveTo(Math.Min(MAX_ITEM, targetItemIndex + 1));

    /// <summary>
    /// Enters MoveScrolling directly, so the slide runs whatever InitFlag says; resetting
    /// scrollTime also restarts a slide that is under way.
    /// </summary>
    void MoveTo(int index)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        scrollTime = 0;
        UpdateScrollValue(index);
        State = UIState.MoveScrolling;
    }

    void OnPressDay(MarbleChallengeInfo day)
    {
        TodayEventTracking.Touch(EventKey, day.RewardType == MarbleChallengeRewardType.Normal ? "reward" : "enter_prize");
        // Holding exactly the price is enough: at a price of 50, 49 marbles open the shortage
        // popup and 50 the confirmation.
        if (GameData.assetInfo.marbleCnt < day.MarbleCount)
        {
            popupManager.ShowPopup<MarbleChallengeShortagePopup>(MarbleChallengePopup.PopupType.Shortage)
                ?.SetConfirmCallback(() => popupManager.ClosePopup(MarbleChallengePopup.PopupType.Shortage));
            return;
        }

        popupManager.ShowPopup<MarbleChallengeUsageConfirmPopup>(MarbleChallengePopup.PopupType.UsageConfirm)?.SetMarbleItemInfo(day)
            .SetCancelCallback(() => popupManager.ClosePopup(MarbleChallengePopup.PopupType.UsageConfirm))
            .SetOKCallback(chosen =>
            {
                // Kept for OnApplied, which picks the reward popup by it once the reply is in.
                selectInfo = chosen;
                State = UIState.ApplyRequest;
            });
    }

    /// <summary>
    /// A result of 1 means success; any other is cast to the error type, and its number appears in
    /// the error popup. The reward popup opens before Refresh redraws the row.
    /// </summary>
    void OnApplied()
    {
        var result = _context!.ApplyResponse(jsonString);
        if (result != 1)
        {
            Fail((MarbleChallengeContext.ExceptionErrorType)result);
            return;
        }

        WJTSceneBase.Instance?.AssetUpdate();
        switch (selectInfo?.RewardType)
        {
            case MarbleChallengeRewardType.Normal:
                popupManager.ShowPopup<MarbleChallengeUsageNormalPopup>(MarbleChallengePopup.PopupType.UsageRewardNormal)?.SetInfo(selectInfo)
                    .SetConfirmCallback(() => popupManager.ClosePopup(MarbleChallengePopup.PopupType.UsageRewardNormal));
                break;
            case MarbleChallengeRewardType.Special or MarbleChallengeRewardType.Final:
                popupManager.ShowPopup<MarbleChallengeUsageNotNormalPopup>(MarbleChallengePopup.PopupType.UsageRewardNotNormal)?.SetInfo(selectInfo)
                    .SetEndDate(_context.eventExitDateTime)
                    .SetConfirmCallback(() => popupManager.ClosePopup(MarbleChallengePopup.PopupType.UsageRewardNotNormal));
                break;
        }

        State = UIState.Refresh;
    }

    /// <summary>
    /// Pads to three digits with the sign in front: 12 gives MARBLE_ERROR_012, -7 gives
    /// MARBLE_ERROR_-007.
    /// </summary>
    public static string ErrorText(int code) =>
        "MARBLE_ERROR_" + (code < 0 ? "-" + (-code).ToString("000", CultureInfo.InvariantCulture) : code.ToString("000", CultureInfo.InvariantCulture));

    /// <summary>
    /// Confirming goes back to Init, so the day list is requested anew.
    /// </summary>
    void ShowError() =>
        popupManager.ShowPopup<MarbleChallengeCommonPopup>(MarbleChallengePopup.PopupType.Common)?.SetTitle("Error").SetDescription(ErrorText((int)exceptionErrorType))
            .SetConfirmCallback(() =>
            {
                popupManager.ClosePopup(MarbleChallengePopup.PopupType.Common);
                State = UIState.Init;
            });

    public void OnInfomation()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // Until the first info reply there is no end date to show, so the press only makes its
        // sound.
        if (_context is null)
            return;
        popupManager.ShowPopup<MarbleChallengeInfoPopup>(MarbleChallengePopup.PopupType.Information)?.SetEndDate(_context.eventExitDateTime)
            .SetConfirmCallback(() => popupManager.ClosePopup(MarbleChallengePopup.PopupType.Information));
    }
}
