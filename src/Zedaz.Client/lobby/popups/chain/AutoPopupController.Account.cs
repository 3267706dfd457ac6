/*
 * Decides whether to open a notice about the player's limits, account, memberships or full purse.
 * RoutineOf wraps these steps and the chain runs them one at a time; each tests shared game state
 * and passes the answer to ShowIf, which opens the popup and halts the chain. Where a step limits
 * its own return, it does so with a flag that Take clears, a day kept by IsDue or IsFirstToday, or
 * a value kept by Store. Those helpers write as they answer, so they belong last in a condition.
 */
namespace Zedaz.Client.Lobby;

// The steps about the player's limits, account and memberships.
public sealed partial class AutoPopupController
{
    /// <summary>
    /// Handed to IsDue as the number of silent days after a showing: shown on the 10th with 4, the
    /// popup stays away through the 14th and may return on the 15th.
    /// </summary>
    const int RegularExtensionQuietDays = 4;
    const int ClassExtensionQuietDays = 6;
    const int SubscriptionQuietDays = 1;

    static bool HasClass => User.classType != eCLASS_TYPE.NONE;

    /// <summary>Whether the player holds that plus product and it is about to run out; without both counts of days it is not.</summary>
    internal static bool CheckPlusExtention(ePLUS_PERIOD_TYPE type) =>
        ChannelPopupList.PlusGoodsOf(type) is { } goods
        && goods.HasKey("remain_day") && goods.HasKey("renew_recommend_day")
        && goods.GetLongOrDefault("remain_day") <= goods.GetLongOrDefault("renew_recommend_day")
        && goods.GetLongOrDefault("goods_id") != 0;

    /// <summary>
    /// The product is tested first because IsFirstToday marks the day as used; in the other order,
    /// a product that is not running out would spend its day.
    /// </summary>
    static bool CheckPlusExtentionTodayShow(ePLUS_PERIOD_TYPE type, eKEY_DATE keyDate) => CheckPlusExtention(type) && IsFirstToday(keyDate);

    /// <summary>
    /// The floating item is added on each run while the block lasts, but the popup opens only when
    /// the end date differs from the stored one, so once for each new block.
    /// </summary>
    void IsSelfcareDMoneyBlock()
    {
        if (GameData.dMoneyInfo is not { isShowPop: true } limits)
            return;
        Float(eCHANNEL_FLOATING_TYPE.kBlockDmoney);
        ShowIf(Store(eKEY_STRING.SELFCARE_DMONEY_BLOCK_END_DATE, limits.blockEndDate));
    }

    /// <summary>
    /// Requires isShowPop to be false, so the money block goes first and the two notices cannot
    /// both open from the same state.
    /// </summary>
    void IsSelfcareUserPlayTimeBlock()
    {
        if (GameData.dMoneyInfo is not { isShowPop: false, showPlayTimePop: true } limits)
            return;
        Float(eCHANNEL_FLOATING_TYPE.kBlockUserPlayTime);
        ShowIf(Store(eKEY_STRING.SELFCARE_USER_PLAY_TIME_BLOCK_END_DATE, limits.playTimeBlockEndDate));
    }

    void IsLoadFailDbSelfCareInfo() => ShowIf(Take(ref LastGame.loadFailDbSelfCareInfo));

    void IsPersonCert() => ShowIf(Take(ref User.needPersonCert));

    /// <summary>
    /// Only reads isLevelUp, because TakeOfferSituations reads it too and IsBeginnerLevelEvent
    /// consumes it. With the flag left standing, showLevelupPopup is what prevents a second popup.
    /// </summary>
    void IsLevelUp()
    {
        var isNews = LastGame.isLevelUp && !Lobby.PopupData.showLevelupPopup;
        Lobby.PopupData.showLevelupPopup |= isNews;
        ShowIf(isNews);
    }

    // The stores that take no recommender's code pass the step by at once.
    IEnumerable<Wait> IsRecommendUser()
    {
        if (ZKW_Environment.GetStoreType() is not (eSTORE_TYPE.GOOGLE_PLAY or eSTORE_TYPE.T_STORE or eSTORE_TYPE.UNKNOWN))
            yield break;
        ShowIf(Lobby.PopupData.recommendPopupVisible);
        yield return Wait.NextFrame;
    }

    void IsRegularExtension()
    {
        if (HasClass || User.autoPaymentRunningEndDate == "" || !ChannelPopupList.SellsRegularPayment)
            return;
        // Added before the quiet days are checked, so the floating item remains available on days
        // when the popup stays away.
        Float(eCHANNEL_FLOATING_TYPE.kRegularPayment);
        ShowIf(IsDue(eKEY_DATE.REGULAR_EXTENSION, RegularExtensionQuietDays));
    }

    void IsRegularPaymentOK() => ShowIf(HasClass && User.isAutoPaymentPopup);

    void IsRemainClassMoneyGuide() => ShowIf(User.IsRemainClassMoneyGuidePopup);

    /// <summary>
    /// HasClass comes first, so the refill flag is not consumed while the player has no class.
    /// </summary>
    void IsClassRefill() => ShowIf(HasClass && Take(ref Lobby.PopupData.isClassRefillView));

    /// <summary>
    /// Opens when a positive excess differs from the last one stored: 500 shows, 500 again does
    /// not, 700 does. Zero never reaches Store, so 500, then 0, then 500 shows only once.
    /// </summary>
    void IsMoneyOver() => ShowIf(Owned.extMoney > 0 && Store(eKEY_LONG.CLASS_EXT_MONEY, Owned.extMoney));

    void IsMarbleOver() => ShowIf(Owned.marbleCnt >= Owned.marbleLimit);

    void IsDiaPlusExtension() => OfferRenewal(
        (ePLUS_PERIOD_TYPE.DIA, eKEY_DATE.CHANNEL_DIAPLUS_RECOMMEND),
        (ePLUS_PERIOD_TYPE.SUPER_DIA, eKEY_DATE.CHANNEL_SUPER_DIAPLUS_RECOMMEND));

    void IsLuckyPlusExtension() => OfferRenewal((ePLUS_PERIOD_TYPE.LUCKY, eKEY_DATE.CHANNEL_LUCKYPLUS_RECOMMEND));

    void IsMoneyPlusExtension() => OfferRenewal(
        (ePLUS_PERIOD_TYPE.MONEY, eKEY_DATE.CHANNEL_MONEYPLUS_RECOMMEND),
        (ePLUS_PERIOD_TYPE.SUPER_MONEY, eKEY_DATE.CHANNEL_SUPER_MONEYPLUS_RECOMMEND));

    /// <summary>
    /// Opens at most one renewal, the first in the given order that is due. Take(1) ends the lazy
    /// query there, so the later products are not tested and their day is not spent: after DIA has
    /// shown, a later run on the same day can still offer SUPER_DIA.
    /// </summary>
    void OfferRenewal(params (ePLUS_PERIOD_TYPE Type, eKEY_DATE Key)[] products)
    {
        foreach (var (type, _) in products.Where(product => CheckPlusExtentionTodayShow(product.Type, product.Key)).Take(1))
            ShowIf(true, $"{type}");
    }

    /// <summary>
    /// The pattern needs at least one entry; null and an empty list both fail it.
    /// </summary>
    void IsPlusMinReward() => ShowIf(Lobby.EventPromotionData.plusMinRewardInfo is [_, ..]);

    void IsPaybookMinReward() =>
        ShowIf(Lobby.EventPromotionData.paybookMinRewardEffectName != "" && IsFirstToday(eKEY_DATE.CHANNEL_PAYBOOK_MINREWARD));

    void IsClassExtension()
    {
        var isRunningOut = HasClass && User.classRemainDate <= pConst.Channel.PERIOD_LIMIT_DAY && !User.isAutoPayment;
        if (!isRunningOut || ZKW_Environment.GetStoreType() == eSTORE_TYPE.APPLE_STORE)
            return;
        Float(eCHANNEL_FLOATING_TYPE.kClassExtension);
        ShowIf(IsDue(eKEY_DATE.CLASS_EXTENSION, ClassExtensionQuietDays));
    }

    void IsGoogleSubscriptionGrace() =>
        ShowIf(User.isGoogleSubscriptionGrace && IsDue(eKEY_DATE.CHANNEL_GOOGLE_SUBSCRIPTION_GRACE, SubscriptionQuietDays));

    void IsGoogleSubscriptionHold() =>
        ShowIf(User.isGoogleSubscriptionHold && IsDue(eKEY_DATE.CHANNEL_GOOGLE_SUBSCRIPTION_HOLD, SubscriptionQuietDays));

    void IsChangeJoin()
    {
        if (User.isChangedJoin)
        {
            // Set by hand because this popup opens through ChangeJoinPopupList and not through
            // ShowIf; otherwise the chain would go straight on to the next step.
            isPopupView = true;
            ChangeJoinPopupList.Instance?.OnChangeJoinOKPopup();
            return;
        }
        // Level and money must both reach their minimum, and the money includes what lies in the
        // safe box.
        var isSettledGuest = User is { isAnonymous: true, level: >= pConst.Channel.CHANGE_JOIN_LEVEL }
            && TotalMoney >= pConst.Channel.CHANGE_JOIN_MONEY;
        if (!GameData.gameInfo.isChangeJoin || !isSettledGuest)
            return;
        Float(eCHANNEL_FLOATING_TYPE.kChangeJoin);
        isPopupView = IsFirstToday(eKEY_DATE.CHANGE_JOIN);
        if (isPopupView)
            ChangeJoinPopupList.Instance?.OnChangeJoinPopup(isAuto: true);
    }

    /// <summary>
    /// A set flag is consumed and is enough by itself. Otherwise the number of earlier frames must
    /// equal StepCount exactly.
    /// </summary>
    void IsFrameUpdate() => ShowIf(
        Take(ref GameData.gameInfo.isTargetDefaultFramePopup)
        || GameData.userProfileInfo.BeforeFrameInfo.frames.Count == Definition.FrameInfo.StepCount);
}
