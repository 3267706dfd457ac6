/*
 * Runs the ddakji tab from request to reward. OnEnable calls Show, which resets the cards and asks
 * for the info; the answer goes into the shared _context, and UpdateUI copies it from there onto
 * the cards and gives them their click actions. A click first stores the card in SelectItem, which
 * the popups and ReqApply then read. A successful apply opens the reward popup; closing it starts
 * the card's result animation, and that animation's finish action asks for the info again, so the
 * card moves on to its next open step.
 */
using static Zedaz.Client.Events.DdakjiEvent.DdakjiEventContext;

namespace Zedaz.Client.Events.DdakjiEvent;

/// <summary>
/// The ddakji tab: a card per ddakji whose steps open with hands played, flipped for a reward, some for a price. Its popups are
/// its own, over the cards.
/// </summary>
public sealed partial class DdakjiiEventUI : TodayEventContents
{
    public const string EventKey = "ddakji";
    public const string TrackingWhich = "ddakji", TrackingLocation = "today_event";

    public DdakjiEventUIData uidata = new();
    public DdakjiEventPopupManager popupManager = null!;
    public DdakjiEventTopUI topUI = null!;
    public DdakjiEventMyInfo myInfo = null!;
    public List<DdakjiEventItem> itemList = [];
    /// <summary>
    /// Made on first use, because a field initializer cannot pass this; later calls get the same
    /// handle.
    /// </summary>
    WJTHandle wjtHandle => field ??= new(this);
    readonly DdakjiEventContext _context = new();
    /// <summary>
    /// Null until the first Show, which builds the loader once and keeps it when the tab is enabled
    /// again.
    /// </summary>
    ImageDownload? mysteryDownloadObj;
    Sprite? mysteryTexture;
    public DdakjiEventConsoleMenu? Cheat;

    public DdakjiEventContext Context => _context;

    /// <summary>
    /// Null from Show until a card is clicked. The methods that act on a card take it from here and
    /// return without effect when it is null.
    /// </summary>
    public DdakjiEventItem? SelectItem { get; private set; }

    public DdakjiEventInAppPurchaseInfo? SelectPurchaseInfo { get; private set; }

    /// <summary>
    /// Setting it also hands the picture to the first mystery card. With no such card the sprite is
    /// only kept, and RewardPopup reads it later.
    /// </summary>
    public Sprite? MysteryTexture
    {
        get => mysteryTexture;
        set
        {
            mysteryTexture = value;
            itemList.FirstOrDefault(item => item.EventType == DdakjiEventType.Mystery)?.SetDownloadTexture(value).UpdateDownloadImage(false);
        }
    }

    public override string GetThisEventTrackingName() => TrackingWhich;

    /// <summary>The top bar of the screen shows the assets beside the star-limit button and refreshes them after each answer.</summary>
    public override bool ShowsOwnAssets => true;

    /// <summary>
    /// When IsShowPopup returns true the key counts as handled and the base class never gets it.
    /// </summary>
    public override bool OnClickBackKey() => popupManager.IsShowPopup() || base.OnClickBackKey();

    /// <summary>
    /// The first All protects the second from a null Info, so one card still without an answer
    /// makes this false. After that, a single card in REWARD is enough for false.
    /// </summary>
    public override bool IsThisEventNoMoreAction() =>
        itemList.All(item => item.Info is not null) && itemList.All(item => item.Info!.Status != DdakjiStatus.REWARD);

    protected override void OnEnable()
    {
        // This runs each time the tab is enabled, so the selection is dropped and the data is
        // asked for again each time.
        base.OnEnable();
        Show();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The console commands hold actions that point at this screen, so they must go when it
        // does.
        Cheat?.Clear();
    }

    void Show()
    {
        if (mysteryDownloadObj is null)
        {
            // The loader only fetches a sprite, which ReqInfo takes from its node's Image. The
            // node is offset by 999 both ways and scaled to a hundredth.
            var loader = new Node("[MysterDownloadObject]") { Offset = new(999, 999), Scale = new(0.01f) };
            Node.AddChild(loader);
            mysteryDownloadObj = loader.Add(new ImageDownload());
        }

        myInfo.Clear();
        topUI.Initialize(() => popupManager.StarLimitNotiPopup());
        popupManager.Initialize();
        // Refreshing with false keeps the step lists of the cards, so a refresh does not rebuild
        // them as opening the tab does.
        popupManager.SetRefreshAction(() => ReqInfo(false));
        itemList.ForEach(item => item.Initialize());
        // The selection is cleared before the request, so the first UpdateUI finds no card from an
        // earlier visit.
        SetSelectItem(null);
        ReqInfo(true);
    }

    /// <summary>
    /// With first true the answer also rebuilds the step lists and loads the mystery picture. The
    /// callback runs after UpdateUI, so it sees the cards with their new Info.
    /// </summary>
    public void ReqInfo(bool first, Action? callback = null) =>
        wjtHandle.ReqWebAPI(API_PATH_FOR_INFO, null, (_, json) =>
        {
            _context.ParsingInfo(json);
            UpdateUI(first);
            if (first && _context.MysterInfo.ImageURL != "")
            {
                // The texture changes only when the load reports success; after a failed load the
                // earlier one stays.
                mysteryDownloadObj!.Load(_context.MysterInfo.ImageURL, loaded =>
                {
                    if (loaded)
                        MysteryTexture = mysteryDownloadObj.Node.Get<Image>()?.Sprite;
                });
            }

            callback?.Invoke();
        });

    /// <summary>The normal cards come first, one a step, numbered from one; each other card holds all the steps of its event.</summary>
    public void SettingItemDetailid()
    {
        // The number comes from the place in the whole list, not from a count of normal cards:
        // normal cards at 0, 1 and 2 get the steps 1, 2 and 3. They must therefore stay at the
        // front of itemList.
        for (var i = 0; i < itemList.Count; i++)
        {
            var item = itemList[i];
            // The ids are added again below, one call a step, so those of an earlier run have to
            // go first. A card whose event is missing from the answer stays empty, and UpdateUI
            // passes over it.
            item.detailIds.Clear();
            if (item.EventType == DdakjiEventType.Normal)
                item.UpdateDetail(i + 1);
            else
                _context.GetEventInfo(item.EventType)?.DetailList.ForEach(detail => item.UpdateDetail(detail.DetailId));
        }
    }

    public void UpdateUI(bool first)
    {
        // This has to come before the loop, which takes only cards that have step ids.
        if (first)
            SettingItemDetailid();
        topUI.UpdateCurrency();
        myInfo.SetPlayCount(_context.GetEventTypeMaxPlayCount(DdakjiEventType.Normal), _context.GetEventTypeMaxPlayCount(DdakjiEventType.Pro),
            _context.GetEventTypeMaxPlayCount(DdakjiEventType.Master));
        foreach (var item in itemList.Where(item => item.detailIds.Count > 0))
        {
            var step = _context.GetDetailInfo(item.EventType, item.DetailId);
            // Moves past finished steps: with three steps of which two are COMPLETE, the card
            // moves twice and stops at the third. The bound ends the loop when all three are
            // COMPLETE, and a missing step ends it at once.
            for (var tries = 0; step?.Status == DdakjiStatus.COMPLETE && tries < item.DetailIdCount; tries++)
            {
                item.UpdateNextDetailId();
                step = _context.GetDetailInfo(item.EventType, item.DetailId);
            }

            // A step that moved from a priced step to a free one must not keep the old price on show.
            var price = _context.GetGoodsPriceInfo(item.EventType, item.DetailId);
            item.SetCurrencyButton(price, price is null ? null : uidata.GetSpriteCurrency(price.PriceType));

            // A step that the answer lacks leaves the card empty rather than failing the screen.
            item.Info = step;
            // Without a step no trigger is sent, so the animator stays in the state it had.
            if (step is not null)
            {
                // A status other than COMPLETE and REWARD is shown as locked.
                item.SetAnimationTrigger(step.Status switch
                {
                    DdakjiStatus.COMPLETE => DdakjiEventItem.AnimationTriggerType.Complete,
                    DdakjiStatus.REWARD => DdakjiEventItem.AnimationTriggerType.Reward,
                    _ => DdakjiEventItem.AnimationTriggerType.Lock,
                });
            }

            item.UpdateDownloadImage(false);
            // The lock, reward and already-rewarded handlers select their card first, because
            // NoAchievePopup, ReqApply and RewardCurrencyPopup read SelectItem.
            item.SetItemClickAction(SetSelectItem)
                .SetLockClickAction(selected =>
                {
                    SetSelectItem(selected);
                    NoAchievePopup();
                })
                .SetRewardClickAction(selected =>
                {
                    // A step without a price is applied for at once. A priced one goes through
                    // RewardCurrencyPopup, where ReqApply runs only from the confirm button.
                    SetSelectItem(selected);
                    if (selected.priceInfo is null)
                        ReqApply();
                    else
                        RewardCurrencyPopup(selected.priceInfo);
                })
                .SetResultAnimationFinishAction(selected => ReqInfo(false, () => selected.SetAgainAnimation(selected.IsAgainAnimation())))
                .SetAlreadyRewardedAction(selected =>
                {
                    SetSelectItem(selected);
                    popupManager.ShowApplyResultPopup(DdakjiApplyResult.AlreadyRewarded);
                });
        }

        // The selected card may just have moved to another step, so its details are drawn again.
        if (SelectItem is not null)
            myInfo.SetDdakjiInfo(SelectItem);
        CheckEventNoMoreAction();
    }

    public void SetSelectItem(DdakjiEventItem? item)
    {
        // All marks are taken off before one is set, so at most one card looks selected. Null
        // leaves none marked and passes null to the info panel.
        itemList.ForEach(each => each.SetActiveSelect(false));
        SelectItem = item;
        item?.SetActiveSelect(true);
        myInfo.SetDdakjiInfo(item);
    }

    /// <summary>A pro or master card whose channel the player cannot afford offers the channel's ticket.</summary>
    public void NoAchievePopup()
    {
        // The pattern also fails on null, so this returns both for no selection and for the other
        // kinds of card.
        if (SelectItem is not { EventType: DdakjiEventType.Pro or DdakjiEventType.Master } item)
            return;
        // Carried money and safe box money count together: with a minimum of 1000, holding 300 and
        // keeping 700 in the box is enough, and no ticket is offered.
        var held = GameData.assetInfo.currMoney + GameData.assetInfo.safeBoxMoney;
        if (held >= DdakjiUtil.GetCheckMinMoney(item.EventType))
            return;
        popupManager.NoAchievePopup(item, PurchaseTicketPopup);
    }

    /// <summary>
    /// Decides between confirming the price, offering a charge and telling that the flip failed.
    /// </summary>
    public void RewardCurrencyPopup(DdakjiEventGoodsPrice? price)
    {
        if (SelectItem is not { } item)
            return;
        // True leads to the confirm popup, whose second button runs ReqApply; false falls through
        // to the popups for a shortage.
        if (_context.CheckNotEnoughGoodsPrice(item.EventType, item.DetailId))
        {
            popupManager.ShowSystemPopup(DdakjiUtil.GetRewardCurrencyPopupTitle(item.EventType), DdakjiUtil.GetUseCurrencyRewardString(price!),
                new(DdakjiEventSystemButton.ButtonIndex.Cancel, "취소"), new(DdakjiEventSystemButton.ButtonIndex.Buy, "확인", ReqApply));
            return;
        }

        if (price is null)
            return;
        // The pattern reads as "is (M or D)", so both letters count only on the mystery card.
        // Every other shortage ends in the plain notice below.
        if (item.EventType == DdakjiEventType.Mystery && price.PriceType is PriceType.M or PriceType.D)
        {
            popupManager.ShowSystemPopup("안내", "보유 재화가 부족합니다.\n충전 후 이용해 주세요.",
                    new(DdakjiEventSystemButton.ButtonIndex.Confirm, "충전하기", ChargeMystery), new(DdakjiEventSystemButton.ButtonIndex.Cancel, "취소"))
                ?.SetPayInformation(true, () => topUI.OBB_GoStoreGuide());
            return;
        }

        ShowFlipFailed(price.PriceType);
    }

    void ShowFlipFailed(PriceType letter) => popupManager.ShowSystemPopup("뒤집기 실패!",
        letter == PriceType.B ? "보유 구슬이 부족해요." : "보유 재화가 부족해요.", new(DdakjiEventSystemButton.ButtonIndex.Cancel, "확인"));

    // Without the top-up goods in the answer there is nothing to buy: the player hears that the flip failed.
    void ChargeMystery()
    {
        // A null DdakjiStepInfo or a GoodsID of 0 fails this pattern and leads to the notice.
        if (_context.DdakjiStepInfo is { GoodsID: > 0, StoreGoodsID: not "" } goods)
            ProcessCharge(goods, eBUY_PAGE.DDAKJI_OPEN);
        else
            ShowFlipFailed(PriceType.M);
    }

    public void ReqApply()
    {
        // The card is held in a local, so the tracking and the picture update in the answer go to
        // the card the request was made for.
        if (SelectItem is not { } item)
            return;
        var parameters = new JsonDictionary { ["detail_id"] = item.DetailId, ["event_id"] = (int)item.EventType };
        wjtHandle.ReqWebAPI(API_PATH_FOR_APPLY, parameters, (_, json) =>
        {
            var result = _context.ParsingApply(json);
            // A refusal ends here with its own popup: nothing is tracked and the card keeps its
            // picture.
            if (result != DdakjiApplyResult.Success)
            {
                popupManager.ShowApplyResultPopup(result);
                return;
            }

            // The step index is read before the next ReqInfo moves the card on, so the label names
            // the step just flipped.
            TodayEventTracking.Touch(TrackingWhich, DdakjiUtil.GetTrackingName(item.EventType) + "_" + DdakjiOrdinal.Of(item.DetailIdIndex));
            item.UpdateDownloadImage(true);
            RewardPopup();
        });
    }

    public void RewardPopup()
    {
        if (SelectItem is not { } item || popupManager.ShowPopup<DdakjiEventRewardPopup>(DdakjiEventPopupManager.PopupType.Reward) is not { } popup)
            return;
        // The mystery picture is downloaded, so the popup is given it here; it is null while no
        // load has succeeded.
        if (item.EventType == DdakjiEventType.Mystery)
            popup.SetMysteryTexture(MysteryTexture);
        popup.SetReward(item);
        popup.SetPopupClose(() => popupManager.ClosePopup(DdakjiEventPopupManager.PopupType.Reward));
        // Closing only sends the trigger. The new info is asked for by the result animation's
        // finish action, which UpdateUI set.
        popup.SetCloseAction(() => item.SetAnimationTrigger(DdakjiEventItem.AnimationTriggerType.ResultPopup));
    }

    public void OnClickInformationPopup()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (popupManager.ShowPopup<DdakjiEventInfomationPopup>(DdakjiEventPopupManager.PopupType.Information) is not { } popup)
            return;
        // Counted only when the popup really opened.
        TodayEventTracking.Touch(TrackingWhich, "help");
        popup.LinkAction(() => topUI.OBB_GoDdakjiGuide());
        popup.SetPopupClose(() => popupManager.ClosePopup(DdakjiEventPopupManager.PopupType.Information));
    }

    public void OnClickPercentInfoPopup()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        topUI.GoGovPercentage();
    }

    /// <summary>
    /// Registers the test commands and does nothing without a console menu. The commands look up
    /// SelectItem when they are run, not when they are registered.
    /// </summary>
    public void InsertCheatAction()
    {
        if (Cheat is null)
            return;
        Cheat.Insert("Popup/스타 한도초과", popupManager.StarLimitNotiPopup);
        Cheat.Insert("Popup/조건 달성 못함(일반)", () => { if (SelectItem is { } item) popupManager.NoAchievePopup(item, PurchaseTicketPopup); });
        Cheat.Insert("Popup/이미 받은 보상", () => popupManager.ShowApplyResultPopup(DdakjiApplyResult.AlreadyRewarded));
        Cheat.Insert("Popup/입장권 구매", PurchaseTicketPopup);
        Cheat.Insert("Popup/입장권 구매 완료", PurchaseCompleteTicketPopup);
        Cheat.Insert("Popup/구매 한도 초과", PurchaseLimitMonthPopup);
        Cheat.Insert("PlayPanCount/판수추가(누적랜덤)", () => AddDummyHands(-1));
        Cheat.Insert("PlayPanCount/판수추가(최대치)", () => AddDummyHands(999));
        // Each pass of the loop has its own variable, so each command keeps the result it was made
        // for.
        foreach (var result in new[] { DdakjiApplyResult.Failed, DdakjiApplyResult.NotJoinEvent, DdakjiApplyResult.NotRewardEvent, DdakjiApplyResult.AlreadyRewarded })
            Cheat.Insert($"API-Error/DdakjiApplyResult.{result}", () => popupManager.ShowApplyResultPopup(result));
        Cheat.Insert("RewardPopup/RewardPopup", RewardPopup);
        foreach (var trigger in new[] { DdakjiEventItem.AnimationTriggerType.Lock, DdakjiEventItem.AnimationTriggerType.Reward, DdakjiEventItem.AnimationTriggerType.Complete })
            Cheat.Insert($"Animation/Animation/{trigger}", () => SelectItem?.SetAnimationTrigger(trigger));
    }

    void AddDummyHands(int value)
    {
        // The changed json takes the same way as a server answer, through ParsingInfo and
        // UpdateUI, but without a request. An empty string means there is nothing to apply.
        var changed = _context.DummyInfoChangeJson(value);
        if (changed == "")
            return;
        _context.ParsingInfo(changed);
        UpdateUI(true);
    }
}

/// <summary>The developer's commands of the ddakji screen.</summary>
public sealed class DdakjiEventConsoleMenu : ConsoleMenuBase
{
    public const string Title = "DdakjiEvent";

    public sealed record DdakjiEventConsoleInfo(string Name, Action Action);

    /// <summary>
    /// Keeps the full path of each command, which Clear needs to remove it.
    /// </summary>
    public List<DdakjiEventConsoleInfo> consoleList { get; } = [];

    public DdakjiEventConsoleMenu() => Initialize(Title);

    public void Insert(string name, Action action)
    {
        // The title goes in front, so "RewardPopup/RewardPopup" is registered as
        // "DdakjiEvent/RewardPopup/RewardPopup".
        var path = Title + "/" + name;
        consoleList.Add(new(path, action));
        Zedaz.Client.DevTools.Console.AddCommand(path, action, refresh: false, autoClose: true);
    }

    public void Clear() => consoleList.ForEach(info => Zedaz.Client.DevTools.Console.RemoveCommand(info.Name));
}
