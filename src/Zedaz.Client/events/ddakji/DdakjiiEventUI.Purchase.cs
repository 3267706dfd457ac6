/*
 * Takes a purchase from its offer to its result. PurchaseTicketPopup offers the selected card's
 * ticket, ProcessCharge remembers the goods and opens the payment route of the running edition,
 * and that route gets this screen as its callback. OnPurchaseResult then sends the tracking event
 * and, on success, refreshes the player's assets and the event info. The steps share SelectItem,
 * SelectPurchaseInfo and the goods in _context, so ProcessCharge must have run for the result to
 * be tied to the right goods.
 */
using System.Globalization;
using static Zedaz.Client.Events.DdakjiEvent.DdakjiEventContext;

namespace Zedaz.Client.Events.DdakjiEvent;

/// <summary>The channel tickets and the mystery top-up, bought through the shop; the screen hears the outcome.</summary>
public sealed partial class DdakjiiEventUI : CallBackPurchaseResult
{
    /// <summary>
    /// Null when the context holds no such goods; callers must expect that. If two tickets had the
    /// same type, the first would win.
    /// </summary>
    public DdakjiEventInAppPurchaseInfo? GetInAppPurchaseInfo(DdakjiChargeType chargeType) => chargeType switch
    {
        DdakjiChargeType.mystery => _context.DdakjiStepInfo,
        DdakjiChargeType.master_ticket => _context.DdakjITicketList.FirstOrDefault(ticket => ticket.EventType == DdakjiEventType.Master),
        DdakjiChargeType.pro_ticket => _context.DdakjITicketList.FirstOrDefault(ticket => ticket.EventType == DdakjiEventType.Pro),
        _ => null,
    };

    /// <summary>
    /// Gives the member's name, such as "pro_ticket", and an empty text when no card is selected.
    /// </summary>
    public string DdakjiPurchaseTicketWhich(DdakjiChargeType chargeType) =>
        SelectItem is null || chargeType > DdakjiChargeType.mystery ? "" : chargeType.ToString();

    /// <summary>
    /// Sends nothing when the goods are not known, since the event needs their id. The invariant
    /// culture keeps the numbers the same on every device.
    /// </summary>
    public void AppTrackingGoods(eAPP_TRACKING_EVENT_NAME eventName, DdakjiChargeType chargeType)
    {
        if (GetInAppPurchaseInfo(chargeType) is not { } goods)
            return;
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eventName, new Dictionary<string, string>
        {
            ["which"] = DdakjiPurchaseTicketWhich(chargeType),
            ["what"] = goods.GoodsID.ToString(CultureInfo.InvariantCulture),
            ["location"] = TrackingLocation,
            ["cur_dia"] = GameData.assetInfo.diaCnt.ToString(CultureInfo.InvariantCulture),
            ["cur_safebox"] = GameData.assetInfo.safeBoxMoney.ToString(CultureInfo.InvariantCulture),
        });
    }

    /// <summary>
    /// Does nothing without a selected card, or when no ticket matches its type.
    /// </summary>
    public void PurchaseTicketPopup()
    {
        if (SelectItem is not { } item || _context.DdakjITicketList.FirstOrDefault(ticket => ticket.EventType == item.EventType) is not { } ticket)
            return;
        AppTrackingGoods(eAPP_TRACKING_EVENT_NAME.GOODS_IMP, ticket.EventType == DdakjiEventType.Pro ? DdakjiChargeType.pro_ticket : DdakjiChargeType.master_ticket);
        // The ticket is captured here, so confirming buys the one that was offered even if the
        // selection or the list has changed since.
        popupManager.PurchaseTicketPopup(item, ticket, () => ProcessCharge(ticket, eBUY_PAGE.TICKET), () => topUI.OBB_GoStoreGuide());
    }

    public void ProcessCharge(DdakjiEventInAppPurchaseInfo goods, eBUY_PAGE buyPage)
    {
        // Stored before the shop opens, because OnPurchaseResult reads it to learn which goods its
        // tracking event is about.
        SelectPurchaseInfo = goods;
        AppTrackingGoods(eAPP_TRACKING_EVENT_NAME.GOODS_TCH, goods.chargeType);
        if (!ZKW_Environment.isTambloStorePC)
        {
            new PurchaseDia(this, buyPage, goods.GoodsPrice, goods.StoreGoodsID, goods.GoodsName, "", "", "", "", eDETAIL_TYPE.NONE, "")
                .CheckDetailPopup(false);
            return;
        }

        // On the PC edition a ticket is bought directly with its goods data, while opening a
        // ddakji leads to charging cash and uses none of it. Any other page ends here with only
        // the touch event sent.
        switch (buyPage)
        {
            case eBUY_PAGE.TICKET:
                TambloCashManager.Instance.PurchaseGoods(this, eBUY_PAGE.TICKET, new StoreGoodsInfo
                {
                    goodsName = goods.GoodsName,
                    goodsID = goods.GoodsID,
                    effCode = goods.EffCode,
                    storeGoodsID = goods.StoreGoodsID,
                    price = goods.GoodsPrice,
                    rewardMoney = goods.RewardMoney,
                    priceType = goods.PriceType,
                    autoPaymentGoods = false,
                }, true);
                break;
            case eBUY_PAGE.DDAKJI_OPEN:
                TambloCashManager.Instance.ProcessTambloCashCharge(this);
                break;
        }
    }

    /// <summary>
    /// Judges the outcome by result alone. Whatever is not SUCCESS ends after one tracking event,
    /// cancel or fail, with no popup and no refresh.
    /// </summary>
    public void OnPurchaseResult(bool success, ePURCHASE_RESULT result, PurchaseBase purchase)
    {
        // Falls back to mystery when no purchase was remembered.
        var charge = SelectPurchaseInfo?.chargeType ?? DdakjiChargeType.mystery;
        if (result != ePURCHASE_RESULT.SUCCESS)
        {
            AppTrackingGoods(result == ePURCHASE_RESULT.CANCEL_USER ? eAPP_TRACKING_EVENT_NAME.GOODS_CANCEL : eAPP_TRACKING_EVENT_NAME.GOODS_FAIL, charge);
            return;
        }

        AppTrackingGoods(eAPP_TRACKING_EVENT_NAME.GOODS_SUCCESS, charge);
        if (purchase.infoBuyPage == eBUY_PAGE.TICKET)
            PurchaseCompleteTicketPopup();
        // The PC edition asks the server for its cash balance; the others let the current scene,
        // if there is one, update the assets.
        if (ZKW_Environment.isTambloStorePC)
            wjtHandle.ReqWebAPI("content/api/tamblocash/info", null, (_, json) => DdakjiEventContext.ParsingTambloCashInfo(json));
        else
            WJTSceneBase.Instance?.AssetUpdate();
        // Runs after each success, for tickets and top-ups in both editions.
        ReqInfo(false);
    }

    /// <summary>
    /// Uses the card selected when the result arrives, not the one at the time of the offer;
    /// without a selection or a matching ticket no popup appears.
    /// </summary>
    public void PurchaseCompleteTicketPopup()
    {
        if (SelectItem is not { } item || _context.DdakjITicketList.FirstOrDefault(ticket => ticket.EventType == item.EventType) is not { } ticket)
            return;
        var channel = DdakjiUtil.GetChannelName(item.EventType);
        var popup = popupManager.ShowSystemPopup("구매완료", "입장권 구매가 완료되었습니다.\n로비에서 " + channel + "에 입장하세요.",
            new(DdakjiEventSystemButton.ButtonIndex.XButton), new(DdakjiEventSystemButton.ButtonIndex.Confirm, "확인"));
        // ShowSystemPopup may return null, and then there is nothing to add the ticket's content
        // to.
        popup?.SetItemContent(channel + " 입장권(" + TicketRewards(ticket) + ")");
    }

    /// <summary>
    /// What a ticket gives besides entry, such as "스타 10개, 1000만냥": each kind is named, since stars, marbles and dias all
    /// count in 개, and they are set apart.
    /// </summary>
    public static string TicketRewards(DdakjiEventInAppPurchaseInfo ticket)
    {
        (string Name, long Amount, MONEY_TYPE Type)[] rewards =
        [
            ("스타 ", ticket.RewardStar, MONEY_TYPE.COUNT), ("", ticket.RewardMoney, MONEY_TYPE.GOLD),
            ("구슬 ", ticket.RewardMarble, MONEY_TYPE.COUNT), ("다이아 ", ticket.RewardDia, MONEY_TYPE.COUNT),
        ];
        // Drops rewards of 0 and the -1 of absent ones, then joins the rest, so no stray comma is
        // left: 10 stars, money -1, 5 marbles and 0 dias list only the stars and marbles.
        return string.Join(", ", rewards.Where(reward => reward.Amount > 0)
            .Select(reward => reward.Name + DivMoney.GetDivMoneyString(reward.Amount, 2, false, reward.Type)));
    }

    public void PurchaseLimitMonthPopup()
    {
        if (SelectItem is null || popupManager.ShowPopup<DdakjiEventSystemPopup>(DdakjiEventPopupManager.PopupType.System) is not { } popup)
            return;
        popup.SetTitle("구매 한도 초과").SetDescription("설정한 월 구매한도가 초과되어\n이용할 수 없습니다.");
        // The confirm action closes the popup by its type, the same System type that it was opened
        // with above.
        popup.SetButtonType(DdakjiEventSystemButton.ButtonIndex.Confirm, "확인", () => popupManager.ClosePopup(DdakjiEventPopupManager.PopupType.System));
    }
}
