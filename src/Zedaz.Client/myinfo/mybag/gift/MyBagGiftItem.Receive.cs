/*
 * Receives a single gift and checks the holdings' limits. A press on the cell refuses a gift that
 * would pass a limit, then either asks the server for it or has a rewarded video shown. Both ways
 * end in UpdateReceiveGift, which marks the gift's data first and then looks for a cell that shows
 * it. The handlers are static and carry the gift in their callbacks, so a recycled cell cannot
 * change which gift is marked. The limit checks read the balances in GameData.assetInfo and also
 * serve receive-all.
 */
using static Zedaz.Client.Connection.Global;
using static Zedaz.Client.MyInfo.MyBagGiftInfo;

namespace Zedaz.Client.MyInfo;

// Receiving. The answers name the gift that was asked for: the cell may show another one by the time they come back.
public sealed partial class MyBagGiftItem
{
    /// <summary>
    /// Looked up at each use, since the scene may be gone when an answer arrives.
    /// </summary>
    static MyBagScene? Scene => MyBagScene.Instance;

    public void OBB_ReceiveGift()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (giftInfo is not { } gift || Scene is not { } scene)
            return;
        if (GiftLimits.Exceeded(gift) is { } asset)
        {
            scene.myBagBoxPopup.OpenBasicPopup(MYBAG_POPUP_ID.GiftBoxAssetLimit, null, asset);
            return;
        }
        // Completed forms match no case, so pressing a received gift does nothing more; nor does
        // an ordinary gift while disconnected.
        switch (gift.recvButtonType)
        {
            case eBUTTON_TYPE.WATCHING_AD:
                ReqWatchingAd(scene, gift);
                break;
            case eBUTTON_TYPE.RECEIVE_REWARD when WJTHandle.IsConnected:
                ReqGiftRecv(scene, gift);
                break;
        }
    }

    static void ReqGiftRecv(MyBagScene scene, MyBagGiftInfo gift)
    {
        var parameters = new JsonDictionary { ["giftbox_srl"] = gift.giftBoxSrl, ["box_type"] = gift.giftboxType };
        scene.wjtHandle.ReqWebAPI("content/api/giftbox/receive", parameters, (_, text) =>
        {
            // Both kinds use the same request, so the gift's own type picks the handler that fits
            // the answer.
            if (gift.IsLottery)
                OnRecvMessageGiftBoxLotteryRecv(gift, text);
            else
                OnRecvMessageGiftBoxRecv(gift, text);
        });
    }

    static void OnRecvMessageGiftBoxRecv(MyBagGiftInfo gift, string text)
    {
        if (MyBagAnswer.Read(text, "IP003", "RES_GIFT_RECV") is not { } value)
            return;
        // The outcome may be nested under "gift_recv" or lie in the value itself; the balances are
        // read from the outer value either way.
        var outcome = value.GetDictionaryOrDefault("gift_recv") ?? value;
        // Codes 99 and 3 open the error popup and 0 fails the assertion, all leaving the gift
        // unreceived; other codes go on as received.
        switch (outcome.GetCodeOrDefault(KEY_RESULT_CODE))
        {
            case 99 or 3:
                GlobalPopup.GameInfo_Error(eZKW_POPUP_GOTO.CHANNEL, "");
                return;
            case 0:
                GlobalPopup.AssertToChannel(false, "IP002");
                return;
        }
        // The next limit check reads these balances, so they are brought up to date before the
        // gift is marked.
        GameData.assetInfo.ParsingSimpleAsetInfo(value);
        GameData.assetInfo.ParsingTambloCashInfo(value);
        OutGameTop.Instance?.setSimpleAssetInfo();
        if (outcome.GetBoolOrDefault("is_effect"))
            MarkNewItem();
        UpdateReceiveGift(gift);
    }

    static void OnRecvMessageGiftBoxLotteryRecv(MyBagGiftInfo gift, string text)
    {
        if (MyBagAnswer.Read(text, "IP004", "RES_GIFT_RECV") is not { } value)
            return;
        var outcome = value.GetDictionaryOrDefault("gift_recv") ?? value;
        var won = outcome.GetText("goods_descr");
        GlobalPopup.AssertToChannel(won != "", "RLT001", "당첨상품이 없다.");
        GlobalPopup.AssertToChannel(outcome.HasKey("max_descr"), "RLT002", "최대 당첨상품이 없다");
        if (outcome.GetBoolOrDefault("is_effect"))
            MarkNewItem();
        var isNew = outcome.GetBoolOrDefault("new_effect");
        // Marked before the result popup opens, so the gift already counts as received while the
        // popup is up. The balances are not parsed in this method; the whole value is passed to
        // the popup.
        UpdateReceiveGift(gift);
        GlobalPopup.AssertToChannel(Scene.IsAlive(), "");
        if (gift.rewardType == eZKW_UI_REWARDTYPE.RANDOM_PROFILE_IMAGE)
        {
            LotteryPopupList.Instance.OpenRandomProfilePopup(won, isNew, value);
            return;
        }
        // Gold tickets and random cards are known by their type; the rest, such as a basic or
        // silver ticket, are told apart by the reward's name.
        var kind = gift.rewardType switch
        {
            eZKW_UI_REWARDTYPE.GOLD_LOTTERY => Lottery.LOTTERY_TYPE.GOLD,
            eZKW_UI_REWARDTYPE.RANDOM_CARD => Lottery.LOTTERY_TYPE.RANDOM,
            _ => Lottery.GetLotteryTypeFromName(gift.reward),
        };
        LotteryPopupList.Instance.OpenLotteryPopup(kind, outcome.GetText("max_descr"), won, isNew, value);
    }

    static void MarkNewItem()
    {
        // The flags live in the bag's data, so they hold even when there is no scene left to
        // redraw the badge.
        Data.ItemData.HasNewItem = Data.ItemData.IsTargetToRequestNewItemInfo = true;
        Scene?.myBagContent.SetPost(MyBag.MYBAG_TAB.ItemBox);
    }

    /// <summary>Marks the gift received, and shows it so on the cell that shows it now, if any.</summary>
    public static void UpdateReceiveGift(MyBagGiftInfo gift)
    {
        // Comes before the scene check so that the gift is marked even when nothing can show it.
        gift.MarkReceived();
        if (Scene is not { } scene)
            return;
        scene.myBagContent.giftList.CellOf(gift)?.ShowReceived(gift);
        scene.myBagContent.SetPost(MyBag.MYBAG_TAB.GiftBox);
    }

    /// <summary>
    /// The server is told of the gift before the video starts, and a failed answer stops the video
    /// from being shown.
    /// </summary>
    static void ReqWatchingAd(MyBagScene scene, MyBagGiftInfo gift) =>
        scene.wjtHandle.ReqWebAPI("content/api/ad/before", new() { ["giftbox_srl"] = $"{gift.giftBoxSrl}" }, (_, text) =>
        {
            var answer = Json.Deserialize(text);
            GlobalPopup.AssertToChannel(answer is not null, "GB001");
            GlobalPopup.AssertToChannel(answer.GetCodeOrDefault(KEY_RESULT) == 1, "GB002");
            MavuAds_RewardedVideo.Instance.Show(RewardedVideoUnit.GiftBox, "", state => RewardedVideoCallback(gift, state));
        });

    static void RewardedVideoCallback(MyBagGiftInfo gift, RewardedVideoState state)
    {
        // Success marks the gift without a receive request from here; any other state leaves the
        // button as it was, so the player can try again.
        if (state == RewardedVideoState.Success)
            UpdateReceiveGift(gift);
    }
}

/// <summary>The holdings that a gift may not push past their limits, by the name that the limit popup shows.</summary>
static class GiftLimits
{
    /// <returns>The asset's name when receiving would pass its limit, else null.</returns>
    public static string? Exceeded(MyBagGiftInfo gift)
    {
        var owned = GameData.assetInfo;
        // Reaching a limit exactly is allowed: with 90 marbles and a limit of 100, a gift of 10
        // passes and one of 11 is refused. Money counts the safe box too, and types not listed,
        // such as DIA, have no limit here.
        return gift.rewardType switch
        {
            eZKW_UI_REWARDTYPE.MARBLE when owned.marbleCnt + gift.rewardMarble > owned.marbleLimit => "구슬",
            eZKW_UI_REWARDTYPE.GOLDMONEY when owned.currMoney + owned.safeBoxMoney + gift.rewardMoney > owned.limitMoney => "머니",
            eZKW_UI_REWARDTYPE.STAR when owned.curStar + gift.rewardStar > owned.ownStarLimit => "스타",
            eZKW_UI_REWARDTYPE.CLOVER when owned.cloverPoint + gift.rewardClover > owned.cloverPointLimit => "클로버",
            _ => null,
        };
    }

    /// <returns>The asset's name when receiving all of them at once would pass its limit, else null.</returns>
    public static string? ExceededByAll(eZKW_UI_REWARDTYPE type, IEnumerable<MyBagGiftInfo> gifts)
    {
        var owned = GameData.assetInfo;
        // Received gifts are already in the balance and would count twice: with 80 of 100 owned, a
        // received 10 and a waiting 15 make 95, not 105.
        var waiting = gifts.Where(gift => gift.rewardType == type && !gift.receive).ToList();
        // Any type but MARBLE is summed as clover, so callers must pass one of those two.
        return type == eZKW_UI_REWARDTYPE.MARBLE
            ? owned.marbleCnt + waiting.Sum(gift => gift.rewardMarble) > owned.marbleLimit ? "구슬" : null
            : owned.cloverPoint + waiting.Sum(gift => gift.rewardClover) > owned.cloverPointLimit ? "클로버" : null;
    }
}
