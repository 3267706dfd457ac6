/*
 * Picks the template for a ticket type or a time bonus popup, opens it and fills it with the
 * prize. The prize popups all go through the private Open, which sets the texts and then the
 * balances that the popup reads at the reveal. The openers return null when no popup was opened,
 * so callers have to check.
 */
using static Zedaz.Client.MyInfo.Lottery;

namespace Zedaz.Client.MyInfo;

/// <summary>The two popups of the time bonus.</summary>
public enum UnlimitLotteryType { UnlimitLotteryPopup, UnlimitLotteryWaitNoticePopup }

/// <summary>Opens the popups that reveal a prize which the server has drawn already.</summary>
public sealed partial class LotteryPopupList : InstantPopupList<LotteryPopupList>
{
    /// <summary>
    /// The keys have to match the Template attributes. These four share one builder in
    /// LotteryPopup, which reads the ticket kind from the part after the slash.
    /// </summary>
    public readonly PopupTemplate lotteryBasicPopup = new("LotteryPopup/basic");
    public readonly PopupTemplate lotterySilverPopup = new("LotteryPopup/silver");
    public readonly PopupTemplate lotteryGoldPopup = new("LotteryPopup/gold");
    public readonly PopupTemplate lotteryUnlimitPopup = new("LotteryPopup/unlimit");
    public readonly PopupTemplate unlimitLotteryWaitNoticePopup = new(WaitNoticeKey);
    public readonly PopupTemplate randomBoxPopup = new(LotteryRandomPopup.TemplateKey);
    public readonly PopupTemplate randomProfilePopup = new(LotteryRandomProfilePopup.TemplateKey);

    const string WaitNoticeKey = "LotteryPopup/WaitNotice";

    /// <param name="parameters">For the lottery, the top prize and the prize won.</param>
    public Popup? OpenPopup(UnlimitLotteryType kind, params string[] parameters)
    {
        switch (kind)
        {
            case UnlimitLotteryType.UnlimitLotteryPopup:
                // At least two parameters are needed here, or the indexing throws. Without an
                // assetValue, UpdateAssetInfo returns early, so the reveal leaves the balances as
                // they are.
                return OpenLotteryPopup(LOTTERY_TYPE.UNLIMIT, parameters[0], parameters[1], newEffect: false, assetValue: null);
            case UnlimitLotteryType.UnlimitLotteryWaitNoticePopup:
                var notice = OpenPopup(unlimitLotteryWaitNoticePopup);
                notice?.SetPopup(null, parameters);
                return notice;
            default:
                return null;
        }
    }

    public LotteryCommon? OpenLotteryPopup(LOTTERY_TYPE type, string maxDesc, string winDesc, bool newEffect, JsonDictionary? assetValue)
    {
        // BASIC has no arm of its own and takes the default, as would a value outside the enum.
        var template = type switch
        {
            LOTTERY_TYPE.SILVER => lotterySilverPopup,
            LOTTERY_TYPE.GOLD => lotteryGoldPopup,
            LOTTERY_TYPE.UNLIMIT => lotteryUnlimitPopup,
            LOTTERY_TYPE.RANDOM => randomBoxPopup,
            _ => lotteryBasicPopup,
        };
        return Open(template, type, maxDesc, winDesc, newEffect, assetValue);
    }

    /// <summary>
    /// Shares the RANDOM type with the item box, so OpenLotteryPopup could not tell the two apart
    /// and the template is named here. A box has no top prize to show, hence the empty maxDesc.
    /// </summary>
    public LotteryCommon? OpenRandomProfilePopup(string winDesc, bool newEffect, JsonDictionary? assetValue) =>
        Open(randomProfilePopup, LOTTERY_TYPE.RANDOM, "", winDesc, newEffect, assetValue);

    LotteryCommon? Open(PopupTemplate template, LOTTERY_TYPE type, string maxDesc, string winDesc, bool newEffect, JsonDictionary? assets)
    {
        var popup = OpenPopup<LotteryCommon>(template);
        popup?.SetLotteryType(type, maxDesc, winDesc, newEffect);
        // Set before the caller gets the popup, so the answer is in place when the player's reveal
        // reads it.
        popup?.assetValue = assets;
        return popup;
    }

    [Template(WaitNoticeKey)]
    static Node WaitNotice() => Kit.MessageForm("무제한 복권", "아직 복권이 준비되지 않았어요.", "남은 시간이 지나면 무료로 긁을 수 있습니다.");
}
