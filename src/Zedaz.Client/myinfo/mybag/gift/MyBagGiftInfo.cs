/*
 * Holds one gift and turns an entry of the server's list into it. Parse settles the gift's kind
 * first, because the picture address and the profile request depend on it, then picks the texts by
 * whether the entry is money, and last may replace the reward text by a formatted amount. The
 * receiving code reads the type, amounts and identifiers from here, and calls MarkReceived when a
 * gift has been taken.
 */
using static Zedaz.Client.Connection.Global;

namespace Zedaz.Client.MyInfo;

/// <summary>One gift of the box, as the list's answer gave it; only <see cref="receive"/> and its button change afterwards.</summary>
public sealed class MyBagGiftInfo
{
    public enum GiftType { SYSTEM_GIFT = 0, FRIEND_GIFT = 1, SYSTEM_RELAYED_GIFT = 2 }

    /// <summary>
    /// Each waiting form has its own completed form, which MarkReceived relies on.
    /// </summary>
    public enum eBUTTON_TYPE { RECEIVE_REWARD = 0, COMPLETE_REWARD = 1, WATCHING_AD = 2, COMPLETE_WATCHING_AD = 3 }

    const string Admin = "admin1", RelayedId = "sos", AdGift = "ad_gift", AmountBox = "a";

    public string sender { get; set; } = "";
    public string photoURL { get; set; } = "";
    public string? level { get; set; }
    public int gifter_lev { get; set; }
    public string giftName { get; set; } = "";
    public eZKW_UI_REWARDTYPE rewardType { get; set; }
    public string reward { get; set; } = "";
    public string remain { get; set; } = "";
    /// <summary>
    /// A received gift can stay in the list, so sums over waiting gifts must leave it out.
    /// </summary>
    public bool receive { get; set; }
    /// <summary>
    /// Identifies the gift to the server in both the receive and the advertisement requests.
    /// </summary>
    public long giftBoxSrl { get; set; }
    public long gifterGSN { get; set; }
    public bool reqProfileURL { get; set; }
    public long rewardMoney { get; set; }
    public long rewardDia { get; set; }
    public long rewardMarble { get; set; }
    public long rewardStar { get; set; }
    public long rewardClover { get; set; }
    public GiftType giftType { get; set; }
    public eBUTTON_TYPE recvButtonType { get; set; }
    /// <summary>
    /// Sent back as "box_type" when the gift is received; stays empty when the entry has no
    /// "gift_box_type".
    /// </summary>
    public string giftboxType { get; set; } = "";

    /// <summary>
    /// These types are answered with a drawn prize, so receiving them goes through the lottery
    /// handler and opens a result popup.
    /// </summary>
    public bool IsLottery => rewardType is eZKW_UI_REWARDTYPE.BASIC_LOTTERY or eZKW_UI_REWARDTYPE.SILVER_LOTTERY
        or eZKW_UI_REWARDTYPE.GOLD_LOTTERY or eZKW_UI_REWARDTYPE.RANDOMBOX or eZKW_UI_REWARDTYPE.RANDOM_PROFILE_IMAGE
        or eZKW_UI_REWARDTYPE.RANDOM_CARD;

    public static MyBagGiftInfo Parse(JsonDictionary entry)
    {
        var level = (int)entry.GetLongOrDefault("gifter_lev");
        var nick = entry.GetText("gifter_nick");
        // The order matters: the relayed id wins whatever the nick and level are. After that a
        // friend needs both another nick than the admin's and a level, so a different nick with
        // level 0 still counts as a system gift.
        var kind = entry.GetText("system_id") == RelayedId ? GiftType.SYSTEM_RELAYED_GIFT
            : nick != Admin && level != 0 ? GiftType.FRIEND_GIFT
            : GiftType.SYSTEM_GIFT;
        // The key's presence decides, not its amount: an entry with "reward_money" of 0 still
        // takes its texts from "goods_path" and "icon_descr".
        var isMoney = entry.HasKey("reward_money");
        var gift = new MyBagGiftInfo
        {
            sender = nick,
            giftType = kind,
            photoURL = kind == GiftType.SYSTEM_GIFT ? entry.GetText("giftbox_img_url") : "",
            recvButtonType = entry.GetText("own_type") == AdGift ? eBUTTON_TYPE.WATCHING_AD : eBUTTON_TYPE.RECEIVE_REWARD,
            gifter_lev = level,
            level = LevelText(level),
            giftName = entry.GetText(isMoney ? "goods_path" : "goods_descr"),
            reward = entry.GetText(isMoney ? "icon_descr" : "goods_name"),
            remain = $"({FunctionUtil.GetSimpleRemainDate(entry.GetText("remain_date"))}남음)",
            giftBoxSrl = entry.GetLongOrDefault("giftbox_srl"),
            gifterGSN = entry.GetLongOrDefault("gifter"),
            rewardMoney = entry.GetLongOrDefault("reward_money"),
            rewardDia = entry.GetLongOrDefault("reward_dia"),
            rewardMarble = entry.GetLongOrDefault("reward_marble"),
            rewardStar = entry.GetLongOrDefault("reward_star"),
            rewardClover = entry.GetLongOrDefault("reward_clover"),
            rewardType = RewardTypeOf(entry.GetText("icon_type"), entry.GetText("icon_descr")),
        };
        // Parse leaves photoURL empty for friend and relayed gifts, so both kinds ask for the
        // sender's profile picture; a system gift without a picture does not.
        gift.reqProfileURL = gift.photoURL == "" && kind != GiftType.SYSTEM_GIFT;
        if (entry.HasKey("gift_box_type"))
        {
            gift.giftboxType = entry.GetText("gift_box_type");
            // Types without a countable amount give null here and keep the text chosen above.
            if (gift.giftboxType == AmountBox && gift.AmountText() is { } amount)
                gift.reward = amount;
        }
        return gift;
    }

    /// <summary>"Lv." and two digits up to 99; none for no level.</summary>
    public static string? LevelText(int level) => level switch
    {
        <= 0 => null,
        <= 99 => $"Lv.{level:00}",
        _ => $"Lv.{level}",
    };

    /// <summary>
    /// Type "3" covers several lotteries, so the description's name tells them apart. A code that
    /// is not listed, or an empty one, becomes ITEM.
    /// </summary>
    public static eZKW_UI_REWARDTYPE RewardTypeOf(string iconType, string iconDescr) => iconType switch
    {
        "0" => eZKW_UI_REWARDTYPE.GOLDMONEY,
        "1" => eZKW_UI_REWARDTYPE.DIA,
        "2" => eZKW_UI_REWARDTYPE.MARBLE,
        "3" => Lottery.GetLotteryRewardTypeFromName(iconDescr),
        "6" => eZKW_UI_REWARDTYPE.RANDOMBOX,
        "7" => eZKW_UI_REWARDTYPE.STAR,
        "8" => eZKW_UI_REWARDTYPE.GOLD_LOTTERY,
        "9" => eZKW_UI_REWARDTYPE.RANDOM_PROFILE_IMAGE,
        "10" => eZKW_UI_REWARDTYPE.RANDOM_CARD,
        "11" => eZKW_UI_REWARDTYPE.CLOVER,
        _ => eZKW_UI_REWARDTYPE.ITEM,
    };

    /// <summary>
    /// Gold is formatted as money and the other four as plain counts.
    /// </summary>
    string? AmountText() => rewardType switch
    {
        eZKW_UI_REWARDTYPE.MARBLE => DivMoney.GetDivMoneyString(rewardMarble, 2, false, MONEY_TYPE.COUNT),
        eZKW_UI_REWARDTYPE.DIA => DivMoney.GetDivMoneyString(rewardDia, 2, false, MONEY_TYPE.COUNT),
        eZKW_UI_REWARDTYPE.STAR => DivMoney.GetDivMoneyString(rewardStar, 2, false, MONEY_TYPE.COUNT),
        eZKW_UI_REWARDTYPE.CLOVER => DivMoney.GetDivMoneyString(rewardClover, 2, false, MONEY_TYPE.COUNT),
        eZKW_UI_REWARDTYPE.GOLDMONEY => DivMoney.GetDivMoneyString(rewardMoney, 2, false, MONEY_TYPE.GOLD),
        _ => null,
    };

    /// <summary>Moves the button on to its "완료" form.</summary>
    public void MarkReceived()
    {
        receive = true;
        // A completed form maps to itself, so a second call changes nothing: WATCHING_AD (2)
        // becomes COMPLETE_WATCHING_AD (3) and then stays there.
        recvButtonType = recvButtonType switch
        {
            eBUTTON_TYPE.RECEIVE_REWARD => eBUTTON_TYPE.COMPLETE_REWARD,
            eBUTTON_TYPE.WATCHING_AD => eBUTTON_TYPE.COMPLETE_WATCHING_AD,
            var other => other,
        };
    }
}
