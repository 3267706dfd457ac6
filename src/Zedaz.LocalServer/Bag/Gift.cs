namespace Zedaz.LocalServer.Bag;

/// <summary>What a gift is, as the box shows it: by whom, with which picture, and the kind of reward by its icon.</summary>
public enum GiftIcon { Money = 0, Diamonds = 1, Marbles = 2, Lottery = 3, Item = 4, RandomBox = 6, Stars = 7, GoldLottery = 8, RandomProfile = 9, RandomCard = 10, Clovers = 11 }

/// <summary>One gift waiting in a player's box until it is received or runs out.</summary>
/// <param name="OwnType">"system", "friend" or "ad_gift", which is received by watching a video.</param>
/// <param name="SystemId">"sos" for money that the system relays from another player.</param>
/// <param name="Title">The line that names the gift.</param>
/// <param name="Reward">The line that names what it gives; for a lottery, the ticket's name.</param>
/// <param name="EffectCode">The item that it gives, for <paramref name="EffectDays"/>.</param>
public sealed record Gift(
    long Serial, string OwnType, GiftIcon Icon, string Title, string Reward, DateTimeOffset Expires,
    string SystemId = "", long Gifter = 0, string GifterNick = Gift.Admin, int GifterLevel = 0,
    long Money = 0, long Diamonds = 0, long Marbles = 0, long Stars = 0, long Clovers = 0,
    string EffectCode = "", int EffectDays = 0)
{
    /// <summary>The operator's own name as a sender.</summary>
    public const string Admin = "admin1";

    public bool IsAdGift => OwnType == "ad_gift";

    public bool IsLottery => Icon is GiftIcon.Lottery or GiftIcon.GoldLottery or GiftIcon.RandomBox or GiftIcon.RandomProfile or GiftIcon.RandomCard;

    /// <summary>An amount of one currency, which the client writes in its own units.</summary>
    bool IsAmount => Icon is GiftIcon.Money or GiftIcon.Diamonds or GiftIcon.Marbles or GiftIcon.Stars or GiftIcon.Clovers;

    public JsonObject ToJson(World world)
    {
        var left = Expires - world.Now;
        var entry = new JsonObject
        {
            ["giftbox_srl"] = Serial,
            ["own_type"] = OwnType,
            ["system_id"] = SystemId,
            ["remain_date"] = $"{left.Days}일 {left.Hours}시간 {left.Minutes}분",
            ["giftbox_img_url"] = OwnType == "system" && SystemId == "" ? world.PictureUrl("served/offer_chest") : "",
            ["gifter"] = Gifter,
            ["gifter_nick"] = GifterNick,
            ["goods_name"] = Reward,
            ["goods_descr"] = Title,
            ["gifter_lev"] = GifterLevel,
            ["reward_dia"] = Diamonds,
            ["reward_marble"] = Marbles,
            ["reward_clover"] = Clovers,
            ["reward_star"] = Stars,
            ["icon_type"] = $"{(int)Icon}",
            ["icon_descr"] = Reward,
            ["goods_path"] = Title,
            ["eff_code"] = EffectCode,
            ["eff_value"] = EffectDays,
        };
        // Money gifts are told apart by the key: the client then reads the title from the path and the reward from the icon's line.
        if (Icon == GiftIcon.Money)
            entry["reward_money"] = Money;
        if (IsAmount)
            entry["gift_box_type"] = "a";
        return entry;
    }
}
