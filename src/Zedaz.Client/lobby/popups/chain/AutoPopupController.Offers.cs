/*
 * Chooses which purchase, chance or refill to propose on returning to the lobby. The steps are
 * linked through shared state: IsSpecialOffer sets IsTargetToShowChancePopup, which SecondsLeftOf
 * reads, so the chance steps depend on running after it. A chance that opens claims chanceOrder,
 * and IsDaebakChanceNew and IsSpeedRecovery hold back once that is taken.
 */
using static Zedaz.Client.Lobby.eCHANCE_SET_TYPE;
using static Zedaz.Client.Lobby.ProposedOfferContext;

namespace Zedaz.Client.Lobby;

// The steps that offer money. A special offer keeps the chances back, and one chance the others.
public sealed partial class AutoPopupController
{
    static LobbyData.Chance Chances => Lobby.ChanceData;
    static long TotalMoney => Owned.currMoney + Owned.safeBoxMoney;

    /// <summary>
    /// ALLIN is always included. The loss and the rank drop are consumed as they are read, but the
    /// level-up is only looked at, since other steps need it. Being lazy, the method clears those
    /// flags only as the caller enumerates it.
    /// </summary>
    static IEnumerable<OFFER_TYPE> TakeOfferSituations()
    {
        yield return OFFER_TYPE.ALLIN;
        if (Take(ref LastGame.isLastGameLose))
            yield return OFFER_TYPE.LOSE;
        if (LastGame.isLevelUp)
            yield return OFFER_TYPE.LEVEL;
        if (Take(ref GameData.gameInfo.isSeasonRaceRankDown))
            yield return OFFER_TYPE.RANKDROP;
    }

    /// <summary>
    /// The offer must exist, have a non-zero goods_id and fill all three texts; a store_goods_id is
    /// also needed, except on isTambloStorePC.
    /// </summary>
    static bool isSpecialOfferInfoValid(JsonDictionary value) =>
        value.GetDictionaryOrDefault("channel_offer_info") is { } offer
        && offer.GetLongOrDefault("goods_id") != 0
        && new[] { "price_type", "receiver_type", "img_url" }.All(key => offer.GetText(key) != "")
        && (ZKW_Environment.isTambloStorePC || offer.GetText("store_goods_id") != "");

    /// <summary>The seconds for which that chance may still be shown.</summary>
    static long SecondsLeftOf(eCHANCE_SET_TYPE type) =>
        Chances.IsTargetToShowChancePopup ? Chances.chanceInfo?.GetValueOrDefault(type)?.GetLongOrDefault("remain_time") ?? 0 : 0;

    /// <summary>
    /// The end moment as a number, which the chance steps store and later compare with Period.Now.
    /// </summary>
    static long MomentIn(long seconds) => UserDefault.GetSecondsAfter(seconds, FunctionUtil.MomentPattern);

    IEnumerable<Wait> IsProposedOffer()
    {
        var load = GameData.storeData.ProposedOfferContext.InitializeAsync([.. TakeOfferSituations()]);
        yield return Wait.For(load);
        ShowIf(load.Result);
        yield return Wait.NextFrame;
    }

    void IsSpecialOffer()
    {
        var offers = Lobby.SpecialOfferData;
        // Missing information becomes an empty dictionary, which fails the validity check like any
        // incomplete offer.
        var value = LobbyJson.ValueOf(offers.channelInfoString) ?? [];
        var isValid = isSpecialOfferInfoValid(value);
        offers.hasSpecialOffer = value.GetBoolOrDefault("shop_new_special_offer_info");
        Chances.IsTargetToShowChancePopup = !isValid;
        // A valid offer also cancels the all-in, which would otherwise let IsLuckyChanceNew ignore
        // its quiet time.
        LastGame.isAllIn &= !isValid;
        ShowIf(isValid, offers.channelInfoString);
    }

    void IsLuckyChanceNew()
    {
        // Taken once before the loop, so both lucky chances are judged by the same value.
        var wasAllIn = Take(ref LastGame.isAllIn);
        for (Chances.luckyChancePopup = kLuckyOne; Chances.luckyChancePopup < kDaebak && !isPopupView; Chances.luckyChancePopup++)
            OfferLuckyChance(Chances.luckyChancePopup, wasAllIn);
    }

    void OfferLuckyChance(eCHANCE_SET_TYPE type, bool wasAllIn)
    {
        if (SecondsLeftOf(type) is not (> 0 and var seconds))
            return;
        if (type == kLuckyOne)
            Float(eCHANNEL_FLOATING_TYPE.kLuckyChance, $"{seconds}");
        // Both lucky chances share this key. With 600 seconds left, the stored moment lies ten
        // minutes ahead and silences both until it has passed, unless the player has just lost
        // everything.
        if (UserDefault.GetLong(eKEY_LONG.CHANCE_LUCKY) >= Period.Now && !wasAllIn)
            return;
        Store(eKEY_LONG.CHANCE_LUCKY, MomentIn(seconds));
        if (Chances.chanceOrder is not (kNone or kLuckyOne or kLuckyTwo))
            return;
        Chances.chanceOrder = type;
        // With a minimum of 0, IsSpeedRecovery finds no shortage and makes no second offer for the
        // same return.
        GameData.categoryInfo.joinMinMoney = 0;
        ShowIf(true);
    }

    void IsDaebakChanceNew()
    {
        if (SecondsLeftOf(kDaebak) is not (> 0 and var seconds))
            return;
        // The entry must exist here, because SecondsLeftOf gives 0 when chanceInfo or the entry is
        // missing.
        var (chance, end) = (Chances.chanceInfo![kDaebak], MomentIn(seconds));
        var isDue = UserDefault.GetLong(eKEY_LONG.CHANCE_DAEBAK) < Period.Now;
        Chances.IsDaeBakChanceFloating = chance.GetYNOrDefault("enddate_use_yn", false);
        // Without a floating item, a changed end_date makes the popup due even before the stored
        // moment has passed; text that is not a number counts as 0.
        if (Chances.IsDaeBakChanceFloating)
            Float(eCHANNEL_FLOATING_TYPE.kDaebakChance, $"{Period.Now}", $"{end}");
        else
            isDue |= Store(eKEY_LONG.CHANCE_DAEBAK_NO_FLOATING, long.TryParse(chance.GetText("end_date"), out var period) ? period : 0);
        if (!isDue)
            return;
        Store(eKEY_LONG.CHANCE_DAEBAK, end);
        if (Chances.chanceOrder != kNone)
            return;
        Chances.chanceOrder = kDaebak;
        ShowIf(true);
    }

    void IsSafeAutoPopup() => ShowIf(Lobby.SafeBoxData.AutoInOutMoney != 0);

    void IsSpeedRecovery()
    {
        var channel = GameData.categoryInfo;
        // Money includes the safe box: with a minimum of 1000, 600 in hand and 300 in the box make
        // 900, which is short. Exactly 1000 is enough.
        var isShort = channel.moneyType switch
        {
            eMONEY_TYPE.MONEY => TotalMoney < channel.joinMinMoney,
            eMONEY_TYPE.MARBLE => Owned.marbleCnt < channel.joinMinMoney,
            _ => false,
        };
        // The offer belongs to one return from a room.
        channel.joinMinMoney = 0;
        ShowIf(isShort && Chances is { chargeInfo: not null, chanceOrder: kNone });
    }

    void IsFreeRefillNew() => ShowIf(TotalMoney < pConst.Channel.FREE_REFILL_MIN_MONEY);
}
