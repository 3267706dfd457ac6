/*
 * Runs four events in which hands played open steps that the player then flips for money or stars.
 * Each settled hand raises counters in the player's DdakjiProgress; StatusOf turns those counters
 * and the set of flipped steps into a status, which the info call, the hub state and Flip share,
 * so what is shown and what is allowed agree. Flip checks everything before it takes the price,
 * pays the reward and records the step. Progress must be fetched through DdakjiProgress.Of, which
 * first clears whatever belongs to a past day or month.
 */
using Zedaz.LocalServer.Purchases;
using Zedaz.LocalServer.Rooms;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Events.Ddakji;

/// <summary>
/// The ddakji flips: four events whose steps open with the hands a player has played, the normal and mystery ones in any
/// channel today, the pro and master ones in their channels this month. A flip pays the step's reward (money or stars) and,
/// for a priced step, first takes its price. The pro and master channels' tickets and the mystery top-up are sold here.
/// </summary>
public static class Ddakji
{
    public const int Normal = 5, Mystery = 6, Pro = 7, Master = 8;

    /// <summary>
    /// Codes that Flip returns to the client as the result of the apply call; all but Success leave
    /// balances and flipped steps as they were.
    /// </summary>
    public const int Success = 1, NotJoinEvent = -1, UnableToReward = -3, AlreadyRewarded = -4, RewardParameterError = -11,
        NotEnoughCurrency = -12, RemainCurrencyOver = -14;

    /// <summary>
    /// The star balance that a flip's reward is checked against before any price is taken.
    /// </summary>
    const long StarLimit = 10_000;

    /// <summary>One step: the hands it needs, its reward, and its price ("" when the flip is free).</summary>
    public sealed record Step(int DetailId, int Goal, string RewardText, long Money, long Stars, string PriceType = "", int Price = 0);

    /// <summary>
    /// With StepByStep set, the order of Steps is the order of flipping, because StatusOf looks at
    /// the step one place earlier in the list.
    /// </summary>
    public sealed record Event(int Id, string ProgressType, string Reset, bool StepByStep, IReadOnlyList<Step> Steps);

    /// <summary>
    /// The event and detail ids form the keys kept in each player's Taken set, so renumbering a
    /// step detaches it from flips already recorded. Each step rewards either money or stars and
    /// leaves the other at 0, which lets Flip add both without choosing.
    /// </summary>
    public static readonly IReadOnlyList<Event> Events =
    [
        // Each normal step is a card of its own; the others are one card that flips step after step.
        new(Normal, "ALL_CHANNEL", "DAILY", false,
        [
            new(1, 3, "100만냥", 1_000_000, 0),
            new(2, 7, "스타 1개", 0, 1),
            new(3, 15, "500만냥", 5_000_000, 0),
        ]),
        new(Mystery, "ALL_CHANNEL", "DAILY", true,
        [
            new(1, 10, "스타 2개", 0, 2, "D", 10),
            new(2, 10, "스타 3개", 0, 3, "D", 20),
            new(3, 10, "1억냥", 100_000_000, 0, "D", 30),
        ]),
        new(Pro, "PRO_CHANNEL", "MONTHLY", true,
        [
            new(1, 5, "2000만냥", 20_000_000, 0),
            new(2, 10, "스타 2개", 0, 2, "B", 20),
            new(3, 20, "5000만냥", 50_000_000, 0, "B", 50),
        ]),
        new(Master, "MASTER_CHANNEL", "MONTHLY", true,
        [
            new(1, 5, "3억냥", 300_000_000, 0),
            new(2, 10, "스타 3개", 0, 3, "M", 1_000),
        ]),
    ];

    public static readonly Goods ProTicket = new(741, "프로 채널 입장권", 5_500, 10_000_000, "ticket_pro");
    public static readonly Goods MasterTicket = new(742, "마스터 채널 입장권", 33_000, 150_000_000, "ticket_master");
    public static readonly Goods MysteryTopUp = new(743, "미스터리 딱지 다이아 충전", 11_000, Picture: "dia_pile", Diamonds: 50);

    /// <summary>
    /// The same three goods are described in the info call, so a change to one shows in both
    /// places.
    /// </summary>
    [Sells]
    static IEnumerable<Goods> Sold() => [ProTicket, MasterTicket, MysteryTopUp];

    [Api("content/api/event/ddakji/info")]
    static JsonObject Info(ApiCall call)
    {
        var progress = DdakjiProgress.Of(call.Account);
        var value = new JsonObject
        {
            ["event_info"] = new JsonArray([.. Events.Select(ev => EventJson(ev, progress))]),
            ["event_buy_goods_info"] = new JsonObject
            {
                ["master_channel_ticket"] = GoodsJson(MasterTicket),
                ["pro_channel_ticket"] = GoodsJson(ProTicket),
                ["normal_step_event_goods_info"] = GoodsJson(MysteryTopUp),
            },
            ["event_goods_price"] = new JsonArray([.. Events.SelectMany(ev => ev.Steps.Where(step => step.PriceType != "").Select(step =>
                (JsonNode)new JsonObject
                {
                    // Only priced steps are listed, so the free normal steps and the free first
                    // steps of the pro and master events have no entry here.
                    ["event_id"] = ev.Id,
                    ["detail_id"] = step.DetailId,
                    ["price_type"] = step.PriceType,
                    ["goods_price"] = step.Price,
                }))]),
            ["mystery_ddakji_info"] = new JsonObject
            {
                ["name"] = "미스터리 딱지",
                ["img_url"] = call.World.PictureUrl("served/event_ddakji_mystery"),
            },
            ["simple_asset_info"] = call.Account.SimpleAssetInfo(),
            ["tamblo_cash_info"] = PortalCash.CashInfo(call.Account),
        };
        return value;
    }

    [Api("content/api/event/ddakji/apply")]
    static JsonObject Apply(ApiCall call) => new() { ["event_apply"] = new JsonObject { ["result"] = Flip(call.Account, call.Parameters.Int("event_id"), call.Parameters.Int("detail_id")) } };

    /// <summary>Flips one step, and answers how it went; a refused flip changes nothing.</summary>
    public static int Flip(Account account, int eventId, int detailId)
    {
        if (Events.FirstOrDefault(ev => ev.Id == eventId) is not { } ev)
            return NotJoinEvent;
        if (ev.Steps.FirstOrDefault(step => step.DetailId == detailId) is not { } step)
            return RewardParameterError;
        var progress = DdakjiProgress.Of(account);
        // The status is worked out again from the stored progress, so a request for a step that is
        // not open is refused whatever the client shows. LOCKED and ONGOING both end in
        // UnableToReward.
        switch (StatusOf(ev, step, progress))
        {
            case "COMPLETE":
                return AlreadyRewarded;
            case not "REWARD":
                return UnableToReward;
        }

        // Room for the stars is checked before Pay, since Pay already takes the price; the other
        // way round, a player could be charged and then refused.
        if (!Account.Fits(account.Stars, step.Stars, StarLimit))
            return RemainCurrencyOver;
        if (!Pay(account, step))
            return NotEnoughCurrency;
        account.Gain(step.Money);
        account.Stars += step.Stars;
        // Recording the step makes its next status COMPLETE and, in a step-by-step event, unlocks
        // the one after it.
        progress.Taken.Add(Key(ev.Id, step.DetailId));
        return Success;
    }

    /// <summary>
    /// Takes the price only if the balance covers it. A balance too small fails its case's
    /// condition and falls to the default, which takes nothing: at a price of 20 marbles, 20 are
    /// enough and 19 give false.
    /// </summary>
    static bool Pay(Account account, Step step)
    {
        switch (step.PriceType)
        {
            case "":
                return true;
            case "D" when account.Diamonds >= step.Price:
                account.Diamonds -= step.Price;
                return true;
            case "B" when account.Marbles >= step.Price:
                account.Marbles -= step.Price;
                return true;
            case "M" when account.Record<PortalCash>().Balance >= step.Price:
                account.Record<PortalCash>().Balance -= step.Price;
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// A normal step opens on its own count; a step of the other events waits for the one before it to be flipped. Every step
    /// of the mystery event needs its first step's hands.
    /// </summary>
    public static string StatusOf(Event ev, Step step, DdakjiProgress progress)
    {
        // Checked first, so a flipped step stays COMPLETE even if the hand count is later set
        // below its goal.
        if (progress.Taken.Contains(Key(ev.Id, step.DetailId)))
            return "COMPLETE";
        var index = ev.Steps.ToList().IndexOf(step);
        // In the pro event with 12 hands, step 2 (goal 10) is LOCKED until step 1 is flipped, then
        // REWARD; step 3 (goal 20) is LOCKED until step 2 is flipped, then ONGOING.
        if (ev.StepByStep && index > 0 && !progress.Taken.Contains(Key(ev.Id, ev.Steps[index - 1].DetailId)))
            return "LOCKED";
        // Hands are not used up by a flip, so 10 hands today are enough to flip all three mystery
        // steps in turn.
        var goal = ev.Id == Mystery ? ev.Steps[0].Goal : step.Goal;
        return progress.Hands(ev.Id) >= goal ? "REWARD" : "ONGOING";
    }

    static JsonNode EventJson(Event ev, DdakjiProgress progress) => new JsonObject
    {
        ["event_id"] = ev.Id,
        ["progress_type"] = ev.ProgressType,
        ["event_details"] = new JsonArray([.. ev.Steps.Select(step => (JsonNode)new JsonObject
        {
            ["detail_id"] = step.DetailId,
            ["reward_text"] = step.RewardText,
            ["stats_code1"] = "play_cnt",
            ["goal_value1"] = step.Goal,
            ["user_value1"] = progress.Hands(ev.Id),
            ["condition_type1"] = "GE",
            ["reset_type1"] = ev.Reset,
            ["status"] = StatusOf(ev, step, progress),
        })]),
    };

    static JsonObject GoodsJson(Goods goods)
    {
        var json = goods.AddTo(new JsonObject());
        json["eff_code"] = goods.EffectCode;
        json["eff_value"] = goods.EffectValue;
        json["reward_star"] = 0;
        return json;
    }

    /// <summary>
    /// Gives "7:2" for step 2 of the pro event. DdakjiProgress.Of clears flips by the part up to
    /// the colon, so the format must stay the same in both.
    /// </summary>
    static string Key(int eventId, int detailId) => $"{eventId}:{detailId}";

    [On]
    static void Count(World world, HandSettled settled)
    {
        var progress = DdakjiProgress.Of(settled.Account);
        progress.Today++;
        // A hand at a master table counts for the pro event too, so it raises all three counters;
        // one at a pro table raises two, and any other only today's.
        if (settled.Hand.Table.Label is eLABEL_TYPE.PRO or eLABEL_TYPE.MASTER)
            progress.ProMonth++;
        if (settled.Hand.Table.Label == eLABEL_TYPE.MASTER)
            progress.MasterMonth++;
    }

    [HubEventState("ddakji")]
    static HubEventState State(Account account)
    {
        var progress = DdakjiProgress.Of(account);
        // Only free steps count as something to do; an open step that costs something does not
        // raise the mark.
        var waiting = Events.Any(ev => ev.Steps.Any(step => StatusOf(ev, step, progress) == "REWARD" && step.PriceType == ""));
        var tomorrow = account.World.Today.AddDays(1).ToDateTime(TimeOnly.MinValue);
        return new(HasSomethingToDo: waiting, EndsAt: new DateTimeOffset(tomorrow, account.World.Now.Offset).AddSeconds(-1),
            EventIds: string.Join(',', Events.Select(ev => ev.Id)));
    }

    [Switch("ddakji-hands", "sets the ddakji's hand counts: today's in all channels, this month's in pro and in master channels")]
    static void SetHands(Account account, [Within(0, WithinAttribute.MostCount)] int today, [Within(0, WithinAttribute.MostCount)] int pro = 0, [Within(0, WithinAttribute.MostCount)] int master = 0)
    {
        // Fetching through Of first stamps the current day and month, so the numbers set here are
        // not cleared by the next read. Flipped steps stay flipped.
        var progress = DdakjiProgress.Of(account);
        (progress.Today, progress.ProMonth, progress.MasterMonth) = (today, pro, master);
    }
}

/// <summary>One player's ddakji: the hands counted and the steps flipped, the daily ones cleared each day, the rest each month.</summary>
public sealed class DdakjiProgress
{
    public int Day { get; set; }

    public int Month { get; set; }

    public int Today { get; set; }

    public int ProMonth { get; set; }

    public int MasterMonth { get; set; }

    /// <summary>
    /// Steps flipped in the current day or month, as "event:detail" keys made by Ddakji.Key.
    /// </summary>
    public SortedSet<string> Taken { get; set; } = [];

    /// <summary>
    /// The normal and mystery events share today's count: 7 hands open normal step 2 and are also 7
    /// of the 10 that the mystery event needs.
    /// </summary>
    public int Hands(int eventId) => eventId switch
    {
        Ddakji.Pro => ProMonth,
        Ddakji.Master => MasterMonth,
        _ => Today,
    };

    public static DdakjiProgress Of(Account account)
    {
        var progress = account.Record<DdakjiProgress>();
        var today = account.World.Today;
        // The dates become plain numbers to compare: 7 March 2025 gives day 20250307 and month
        // 202503. The year is part of both, so the same month a year later still counts as new.
        var (day, month) = (today.Year * 10_000 + today.Month * 100 + today.Day, today.Year * 100 + today.Month);
        if (progress.Month != month)
        {
            (progress.Month, progress.ProMonth, progress.MasterMonth) = (month, 0, 0);
            // The colon in the prefix keeps an id from matching a longer one that begins with the
            // same digit. Daily flips are left to the day check below, which also runs when the
            // month turns.
            progress.Taken.RemoveWhere(key => key.StartsWith($"{Ddakji.Pro}:", StringComparison.Ordinal) || key.StartsWith($"{Ddakji.Master}:", StringComparison.Ordinal));
        }

        // Clears only today's count and the normal and mystery flips, so the pro and master
        // progress lasts through the month.
        if (progress.Day != day)
        {
            (progress.Day, progress.Today) = (day, 0);
            progress.Taken.RemoveWhere(key => key.StartsWith($"{Ddakji.Normal}:", StringComparison.Ordinal) || key.StartsWith($"{Ddakji.Mystery}:", StringComparison.Ordinal));
        }

        return progress;
    }
}
