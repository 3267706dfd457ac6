/*
 * Turns the name of a gift kind into a finished Gift with sample titles, senders and amounts.
 * GiftBox supplies the serial and the end, and stores the result; nothing is kept here, so its
 * switch can call Make once just to learn whether a kind exists.
 */
using Zedaz.LocalServer.Purchases;

namespace Zedaz.LocalServer.Bag;

/// <summary>The gifts that the operator's tools put into a box, one of each kind that the box can show.</summary>
static class GiftKinds
{
    /// <summary>
    /// The sender's number in both the friend gift and the relayed support money.
    /// </summary>
    const long FriendGsn = 900_001;

    /// <summary>
    /// Gives null for an unknown kind, and leaves the error to the caller. Items and tickets ignore
    /// the amount.
    /// </summary>
    public static Gift? Make(string kind, long amount, long serial, DateTimeOffset expires)
    {
        // Leaves the amounts at 0; the kinds that carry one add it using "with".
        Gift System(GiftIcon icon, string title, string reward) => new(serial, "system", icon, title, reward, expires);
        // An amount of 0 or less means the kind's own default: "dia" gives 10 for 0 and 25 for 25.
        // Text and field both use it, so they agree.
        long Or(long fallback) => amount > 0 ? amount : fallback;
        return kind switch
        {
            "money" => System(GiftIcon.Money, "출석 보상", Goods.MoneyText(Or(1_000_000))) with { Money = Or(1_000_000) },
            "dia" => System(GiftIcon.Diamonds, "이벤트 보상", $"다이아 {Or(10)}개") with { Diamonds = Or(10) },
            "marble" => System(GiftIcon.Marbles, "구슬 선물", $"구슬 {Or(30)}개") with { Marbles = Or(30) },
            "star" => System(GiftIcon.Stars, "스타 선물", $"스타 {Or(5)}개") with { Stars = Or(5) },
            "clover" => System(GiftIcon.Clovers, "클로버 선물", $"클로버 {Or(20)}개") with { Clovers = Or(20) },
            "item" => System(GiftIcon.Item, "아이템 선물", "황금 화투패 (7일)") with { EffectCode = "card_gold", EffectDays = 7 },
            "basic" => System(GiftIcon.Lottery, "복권 선물", "행운복권"),
            "silver" => System(GiftIcon.Lottery, "복권 선물", "대박복권"),
            "gold" => System(GiftIcon.GoldLottery, "복권 선물", "초대박복권"),
            "randombox" => System(GiftIcon.RandomBox, "랜덤박스 선물", "랜덤박스"),
            "random-profile" => System(GiftIcon.RandomProfile, "랜덤 프로필 선물", "랜덤 프로필"),
            "random-card" => System(GiftIcon.RandomCard, "랜덤 화투패 선물", "랜덤 화투패"),
            "friend" => new Gift(serial, "friend", GiftIcon.Clovers, "친구 선물", $"클로버 {Or(10)}개", expires,
                Gifter: FriendGsn, GifterNick: "꽃놀이패고수", GifterLevel: 12, Clovers: Or(10)),
            "sos" => new Gift(serial, "system", GiftIcon.Money, "지원금", Goods.MoneyText(Or(300_000)), expires,
                SystemId: "sos", Gifter: FriendGsn, GifterNick: "흑싸리껍데기", GifterLevel: 7, Money: Or(300_000)),
            "ad" => new Gift(serial, "ad_gift", GiftIcon.Marbles, "영상 보고 받는 선물", $"구슬 {Or(20)}개", expires, Marbles: Or(20)),
            "ad-money" => new Gift(serial, "ad_gift", GiftIcon.Money, "영상 보고 받는 선물", Goods.MoneyText(Or(500_000)), expires,
                Money: Or(500_000)),
            _ => null,
        };
    }
}
