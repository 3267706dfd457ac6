/*
 * Keeps the gifts that wait for an account and pays them out as money, currencies or items. The
 * handlers that read or hand out gifts fetch the box through Of, which first drops what has
 * expired, and Add numbers each new gift. Paying out runs in a fixed order: Fits tests for room,
 * the gift leaves the box, then Give or Scratch credits the account. An ad gift takes two calls:
 * BeforeVideo notes its serial in PendingAdGift, and the VideoWatched event later lets Watched pay
 * it.
 */
using Zedaz.LocalServer.Ads;
using Zedaz.LocalServer.Lobby;
using Zedaz.LocalServer.MyInfo;
using Zedaz.LocalServer.Purchases;
using Zedaz.LocalServer.Rewards;
using Zedaz.LocalServer.Startup;

namespace Zedaz.LocalServer.Bag;

/// <summary>
/// The gifts that wait for a player: from the operator, from friends, relayed support money, gifts behind a video, and
/// lottery tickets, whose prize is drawn when they are received. A received gift leaves the box.
/// </summary>
public sealed class GiftBox
{
    /// <summary>The gift that completing the profile gives, once an account.</summary>
    public const int ProfileCompleteGift = 26;

    /// <summary>
    /// ContactGift is the gift_type that Send hands on to the invite event. Days is how long a gift
    /// waits, counted from the moment Add makes it.
    /// </summary>
    const int ContactGift = 6, Days = 30;

    /// <summary>
    /// In the order of adding, which is also the order the client sees. Expired gifts may still be
    /// in it until Of is next called.
    /// </summary>
    public List<Gift> Gifts { get; set; } = [];

    /// <summary>
    /// The serial given out last. It starts at 0 and Add raises it first, so the first gift gets 1,
    /// and the serial of a gift that has left is not given to a later one.
    /// </summary>
    public long LastSerial { get; set; }

    /// <summary>The ad gift whose video the player has been shown, until the mediation reports it watched.</summary>
    public long PendingAdGift { get; set; }

    /// <summary>
    /// Stays true after the gift has been received or has expired, so it can't be read off the
    /// box's contents.
    /// </summary>
    public bool ProfileGiftGiven { get; set; }

    /// <summary>Where the empty box's button leads: "store", "marble_world" or "ad_service".</summary>
    public string EmptyButton { get; set; } = "store";

    /// <summary>
    /// Fetches the account's box ready for use. Callers change the returned box directly.
    /// </summary>
    static GiftBox Of(Account account)
    {
        var box = account.Record<GiftBox>();
        // No timer removes old gifts; this line does it on access. A gift whose end is exactly now
        // is already gone, so the rows that List writes have time left.
        box.Gifts.RemoveAll(gift => gift.Expires <= account.World.Now);
        return box;
    }

    /// <summary>
    /// The caller's function builds the gift, since only the box knows the serial and the end. With
    /// LastSerial at 7, it is called with 8 and the time 30 days from now. If it throws, nothing is
    /// added and that serial is skipped.
    /// </summary>
    public Gift Add(World world, Func<long, DateTimeOffset, Gift> make)
    {
        var gift = make(++LastSerial, world.Now.AddDays(Days));
        Gifts.Add(gift);
        return gift;
    }

    /// <summary>Until the completion gift is given, my info promises it beside the profile card.</summary>
    [ApiSection(IntroApi.Path)]
    static void AddToIntro(ApiCall call, JsonObject value) => value["profile_gift_info"] = call.Account.Record<GiftBox>().ProfileGiftGiven;

    /// <summary>
    /// Adds to the count rather than setting it, so gifts counted elsewhere are kept. Ad gifts
    /// count too.
    /// </summary>
    [LobbyMark]
    static void Waiting(Account account, LobbyMarks marks) => marks.Gifts += Of(account).Gifts.Count;

    /// <summary>
    /// Reading the list receives nothing. The item count comes from BagItems.Listed, so it covers
    /// waiting items as well as effects in force.
    /// </summary>
    [Api("content/api/giftbox/list", Key = "RES_GIFT_LIST")]
    static JsonObject List(ApiCall call)
    {
        var box = Of(call.Account);
        return new()
        {
            ["giftbox_list"] = new JsonObject { ["gift_info_list"] = Json.List(box.Gifts, gift => gift.ToJson(call.World)) },
            ["giftbox_ad_event"] = new JsonObject { ["btn_condition"] = box.EmptyButton },
            ["own_item_count"] = new JsonObject { ["cnt"] = BagItems.Listed(call.Account).Count() },
        };
    }

    /// <summary>
    /// Receives one gift. Result 3 means that no such gift can be received here: it is unknown,
    /// expired or an ad gift, which only Watched pays. Result 0 means that the account has no room,
    /// and the gift stays in the box. Give and Scratch answer 1.
    /// </summary>
    [Api("content/api/giftbox/receive", Key = "RES_GIFT_RECV")]
    static JsonObject Receive(ApiCall call)
    {
        var box = Of(call.Account);
        var gift = box.Gifts.Find(each => each.Serial == call.Parameters.Long("giftbox_srl") && !each.IsAdGift);
        JsonObject outcome;
        if (gift is null)
            outcome = new() { ["result_code"] = 3 };
        else if (!Fits(call.Account, gift))
            outcome = new() { ["result_code"] = 0 };
        else
        {
            // Out of the box before it is paid, so a repeated request for the same serial gets
            // result 3.
            box.Gifts.Remove(gift);
            outcome = gift.IsLottery ? Scratch(call.Account, gift) : Give(call.Account, gift);
        }

        // Built after the payout, so that the balances sent along already include the gift.
        return new()
        {
            ["gift_recv"] = outcome,
            ["simple_asset_info"] = call.Account.SimpleAssetInfo(),
            ["asset_info"] = call.Account.AssetInfo(),
        };
    }

    /// <summary>
    /// Receives the marble or clover gifts together, all or none: the refusals come before the
    /// first gift is touched.
    /// </summary>
    [Api("content/api/giftbox/receive_all", Key = "RES_GIFT_RECVS")]
    static JsonObject ReceiveAll(ApiCall call)
    {
        // Here "eff_code" names a currency, not an item.
        var icon = call.Parameters.Text("eff_code") switch
        {
            "marble" => GiftIcon.Marbles,
            "clover" => GiftIcon.Clovers,
            _ => throw new ApiRefusal("only marbles and clovers are received together"),
        };
        var box = Of(call.Account);
        // ToList copies the selection; without it, the loop below would remove gifts from the list
        // it is still reading, which throws.
        var taken = box.Gifts.Where(gift => gift.Icon == icon && !gift.IsAdGift).ToList();
        // A gift made only for the check and never put in the box. Gifts that fit singly may not
        // fit together: with room for 50 marbles, two gifts of 30 pass one by one, but their sum
        // of 60 does not.
        var total = new Gift(0, "system", icon, "", "", call.World.Now,
            Marbles: taken.Sum(gift => gift.Marbles), Clovers: taken.Sum(gift => gift.Clovers));
        if (!Fits(call.Account, total))
            throw new ApiRefusal("the gifts would pass the limit");
        foreach (var gift in taken)
        {
            box.Gifts.Remove(gift);
            Give(call.Account, gift);
        }

        return new()
        {
            ["gift_recvs"] = new JsonObject { ["total_cnt"] = taken.Count },
            ["simple_asset_info"] = call.Account.SimpleAssetInfo(),
            ["asset_info"] = call.Account.AssetInfo(),
        };
    }

    /// <summary>The video of an ad gift is about to play; the gift is the player's once the mediation reports it watched.</summary>
    [Api("content/api/ad/before")]
    static JsonObject BeforeVideo(ApiCall call)
    {
        // Only an ad gift still in the box is accepted; anything else is refused and leaves the
        // pending serial as it was.
        var box = Of(call.Account);
        var serial = call.Parameters.Long("giftbox_srl");
        if (!box.Gifts.Exists(gift => gift.Serial == serial && gift.IsAdGift))
            throw new ApiRefusal("no such ad gift");
        // One serial is remembered at a time, so announcing a second video replaces the first.
        box.PendingAdGift = serial;
        return [];
    }

    /// <summary>
    /// Pays the pending ad gift when its video is reported as watched; reports for other placements
    /// are ignored.
    /// </summary>
    [On]
    static void Watched(World world, VideoWatched watched)
    {
        var box = Of(watched.Account);
        // A pending serial of 0 matches nothing, since serials start at 1. A gift that expired
        // during the video has been dropped by Of, so it isn't paid either.
        if (watched.Placement != "GIFT_BOX" || box.Gifts.Find(gift => gift.Serial == box.PendingAdGift) is not { } gift)
            return;
        // Cleared before the room check, so one announcement serves one report. If the gift
        // doesn't fit, it stays in the box and BeforeVideo must be called again.
        box.PendingAdGift = 0;
        if (!Fits(watched.Account, gift))
            return;
        box.Gifts.Remove(gift);
        Give(watched.Account, gift);
    }

    /// <summary>A gift that the system sends to the player: the profile's completion gift once, the contacts' gift once.</summary>
    [Api(Global.GiftSend, Key = "RES_GIFT_SEND")]
    static JsonObject Send(ApiCall call)
    {
        // The target must be the caller's own number, whichever gift is asked for.
        if (call.Parameters.Long("target_gsn") != call.Account.Gsn)
            throw new ApiRefusal("a gift goes to oneself only");
        switch (call.Parameters.Int("gift_type"))
        {
            case ContactGift:
                return Friends.FriendInviteEvent.GiveContactGift(call.Account);
            case ProfileCompleteGift:
                var box = Of(call.Account);
                // A repeat is answered with an error code in the normal reply, not with a refusal.
                if (box.ProfileGiftGiven)
                    return new() { ["gift_result_info"] = new JsonObject { ["errCode"] = "ERR902" } };
                // Set when the gift enters the box, not when it is received. The 50 marbles are
                // credited only by a later receive.
                box.ProfileGiftGiven = true;
                box.Add(call.World, (serial, expires) =>
                    new Gift(serial, "system", GiftIcon.Marbles, "프로필 완성 선물", "구슬 50개", expires, Marbles: 50));
                return new() { ["gift_result_info"] = new JsonObject { ["errCode"] = "" } };
            default:
                throw new ApiRefusal("no such gift");
        }
    }

    /// <summary>
    /// All five amounts must fit, so one full currency holds back the whole gift and nothing is
    /// paid in part. An item in the gift is not looked at.
    /// </summary>
    static bool Fits(Account account, Gift gift) =>
        Account.Fits(account.Marbles, gift.Marbles, AccountJson.MarbleLimit)
        && account.HasRoomFor(gift.Money)
        && Account.Fits(account.Diamonds, gift.Diamonds, Account.MostMoney)
        && Account.Fits(account.Stars, gift.Stars, AccountJson.StarLimit)
        && Account.Fits(account.Clovers, gift.Clovers, AccountJson.CloverLimit);

    /// <summary>
    /// Credits what the gift holds. It needs no switch on the icon, because amounts that a gift
    /// lacks are 0. Callers test Fits and take the gift out of the box first.
    /// </summary>
    static JsonObject Give(Account account, Gift gift)
    {
        account.Gain(gift.Money);
        // An overflow throws here instead of wrapping round to a negative balance.
        account.Diamonds = checked(account.Diamonds + gift.Diamonds);
        account.Marbles = checked(account.Marbles + gift.Marbles);
        account.Stars = checked(account.Stars + gift.Stars);
        account.Clovers = checked(account.Clovers + gift.Clovers);
        // An empty code means that the gift holds no item. With a code, 0 days gives the item for
        // good.
        var isItem = gift.EffectCode != "";
        if (isItem)
            BagItems.Put(account, gift.EffectCode, gift.EffectDays);
        return new() { ["result_code"] = 1, ["is_effect"] = isItem };
    }

    /// <summary>
    /// Draws the ticket's prize. A money prize goes into the hand; a profile to wear into the profile items, held from now, since
    /// the random profile's popup leads there; any other item into the item box.
    /// </summary>
    static JsonObject Scratch(Account account, Gift gift)
    {
        var prizes = LotteryPrizes.Of(gift);
        // Next gives an index from 0 up to the length less one, so a table of four gives each
        // prize one chance in four. A table must not be empty.
        var won = prizes[account.World.Random.Next(prizes.Length)];
        var isWorn = ProfileItems.Find(won.EffectCode) is not null;
        // Must be worked out before the prize is handed over, since afterwards the item would
        // count as held. A money prize is never new.
        var isNew = won.EffectCode != "" && !(isWorn ? ProfileItems.IsHeld(account, won.EffectCode) : BagItems.Holds(account, won.EffectCode));
        account.Gain(won.Money);
        if (isWorn)
            account.Extend(won.EffectCode, won.Days);
        else if (won.EffectCode != "")
            BagItems.Put(account, won.EffectCode, won.Days);
        // The top prize shown beside the one won: money decides, then days. In Box both prizes
        // have no money, so the 7 days beat the 3.
        var best = prizes.MaxBy(prize => (prize.Money, prize.Days))!;
        return new()
        {
            ["result_code"] = 1,
            ["goods_descr"] = won.Text,
            ["max_descr"] = best.Text,
            ["is_effect"] = won.EffectCode != "",
            ["new_effect"] = isNew,
        };
    }

    /// <summary>Puts a gift of one of the kinds that the switch below names into the player's box, under its own title if given.</summary>
    public static Gift Put(Account account, string kind, string? title = null, long amount = 0) =>
        Of(account).Add(account.World, (serial, expires) => GiftKinds.Make(kind, amount, serial, expires) is { } gift
            ? gift with { Title = title ?? gift.Title }
            : throw new ArgumentException($"There is no gift of the kind {kind}.", nameof(kind)));

    [Switch("gift", "puts a gift in the box: money, dia, marble, star, clover, item, basic, silver, gold, randombox, "
        + "random-profile, random-card, friend, sos, ad or ad-money")]
    static string Put(World world, Account account, string kind, [Within(0, Account.MostMoney)] long amount = 0)
    {
        // A trial with serial 0, thrown away at once. It reports an unknown kind as a
        // SwitchException before the real Put uses up a serial.
        if (GiftKinds.Make(kind, amount, 0, world.Now) is null)
            throw new SwitchException($"There is no gift of the kind {kind}.");
        return $"{Put(account, kind, amount: amount).Serial}";
    }

    [Switch("gifts", "lists the gifts in the box")]
    static string Show(Account account) =>
        string.Join('\n', Of(account).Gifts.Select(gift => $"{gift.Serial} {gift.Icon} {gift.Title} {gift.Reward}"));

    [Switch("giftbox-empty-button", "sets where the empty gift box's button leads: store, marble_world or ad_service")]
    static void SetEmptyButton(Account account, string condition) => account.Record<GiftBox>().EmptyButton = condition;

    static class Global
    {
        public const string GiftSend = "content/api/giftbox/send";
    }

    /// <summary>What a ticket may give, each as likely as the others.</summary>
    sealed record LotteryPrize(string Text, long Money = 0, string EffectCode = "", int Days = 0)
    {
        /// <summary>
        /// The text and the payout come from the same amount, so they can't disagree.
        /// </summary>
        public static LotteryPrize Of(long money) => new(Goods.MoneyText(money), money);
    }

    static class LotteryPrizes
    {
        static readonly LotteryPrize[] Basic = [LotteryPrize.Of(10_000), LotteryPrize.Of(50_000), LotteryPrize.Of(100_000), LotteryPrize.Of(1_000_000)];
        static readonly LotteryPrize[] Silver = [LotteryPrize.Of(100_000), LotteryPrize.Of(500_000), LotteryPrize.Of(1_000_000), LotteryPrize.Of(10_000_000)];
        static readonly LotteryPrize[] Gold = [LotteryPrize.Of(1_000_000), LotteryPrize.Of(5_000_000), LotteryPrize.Of(10_000_000), LotteryPrize.Of(50_000_000)];
        static readonly LotteryPrize[] Box = [new("황금 화투패 (7일)", EffectCode: "card_gold", Days: 7), new("벚꽃 화투패 (3일)", EffectCode: "card_sakura", Days: 3)];
        const int ProfileDays = 7;

        /// <summary>
        /// Filled once from the catalogue's items of the Profile kind, each for the same 7 days.
        /// </summary>
        static readonly LotteryPrize[] Profile =
        [
            .. ProfileItems.Catalogue.Where(item => item.Kind == ProfileItems.Kind.Profile)
                .Select(item => new LotteryPrize($"{item.Name} ({ProfileDays}일)", EffectCode: item.Code, Days: ProfileDays)),
        ];

        /// <summary>
        /// The icon picks the table, except for plain lottery tickets, which share one icon and are
        /// told apart by their reward text. That text is therefore a key: a silver ticket whose
        /// reward is reworded would draw from Basic.
        /// </summary>
        public static LotteryPrize[] Of(Gift gift) => gift.Icon switch
        {
            GiftIcon.GoldLottery => Gold,
            GiftIcon.RandomBox or GiftIcon.RandomCard => Box,
            GiftIcon.RandomProfile => Profile,
            _ => gift.Reward switch { "대박복권" => Silver, "초대박복권" => Gold, "랜덤박스" => Box, _ => Basic },
        };
    }
}
