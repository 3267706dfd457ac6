/*
 * Turns the ddakji event's server answers into typed state and answers lookups on it. ParsingInfo
 * refills the events, tickets, step goods, prices and mystery picture from an info answer and
 * passes the asset parts on to GameData.assetInfo. ParsingApply only translates the outcome of an
 * apply request and leaves the state alone. Both go through ValueOf, which checks the common
 * envelope and raises a code when it is broken. The lookups read the lists as last parsed, so
 * before the first ParsingInfo they find nothing.
 */
namespace Zedaz.Client.Events.DdakjiEvent;

/// <summary>
/// The ddakji screen's copy of the server's state: the four events with their steps, the prices of paid steps, the goods that
/// the event sells and the mystery ddakji's picture. One lives as long as its screen.
/// </summary>
public sealed class DdakjiEventContext
{
    /// <summary>
    /// The numbers are the server's event_id values, compared directly in IsEventType and
    /// DummyInfoChangeJson, so they must not be renumbered.
    /// </summary>
    public enum DdakjiEventType { None = -1, Normal = 5, Mystery = 6, Pro = 7, Master = 8 }

    public enum DdakjiStatus { LOCKED, ONGOING, REWARD, COMPLETE }

    public enum DdakjiResetType { DAILY, MONTHLY, REPROD }

    public enum DdakjiConditionType { EQ, GE }

    public enum PriceType { M, D, B, E, S, P, None }

    /// <summary>
    /// The numbers are the server's result codes, except None, which ParsingApply returns when the
    /// answer has no event_apply or an unlisted code.
    /// </summary>
    public enum DdakjiApplyResult
    {
        None = 999, Success = 1, Failed = 0, NotJoinEvent = -1, NotRewardEvent = -2, UnableToReward = -3, AlreadyRewarded = -4,
        InAppBuyFailed = -10, RewardParemeterError = -11, NotEnoughCurrency = -12, BuyCurrencyOver = -13, RemainCurrencyOver = -14,
    }

    public const string API_PATH_FOR_INFO = "content/api/event/ddakji/info";
    public const string API_PATH_FOR_APPLY = "content/api/event/ddakji/apply";
    public const string JSON_KEY_EVENT_INFO = "event_info";
    public const string JSON_KEY_EVENT_GOODS_INFO = "event_buy_goods_info";

    public List<DdakjiEventInfo> DdakjiInfoList { get; } = [];
    public DdakjiMysteryInfo MysterInfo { get; } = new();
    public List<DdakjiEventGoodsPrice> DdakjiGoodsPrice { get; private set; } = [];
    public List<DdakjiEventTicketInfo> DdakjITicketList { get; } = [];
    public DdakjiEventStepInfo DdakjiStepInfo { get; private set; } = new();
    public int DdakjiEventTypeCount { get; } = 4;
    /// <summary>
    /// The raw text of the latest info answer, empty until one arrives; DummyInfoChangeJson works
    /// from it.
    /// </summary>
    public string DummyRecentlyJson { get; private set; } = "";

    /// <summary>Reads an info answer; a broken one raises its code, which ends the screen's handling of it.</summary>
    public bool ParsingInfo(string text)
    {
        // Kept before any check, so it holds the text even of an answer that is then rejected. The
        // lists are refilled in place as parsing goes on, so a code raised midway leaves the
        // earlier parts already replaced.
        DummyRecentlyJson = text;
        var value = ValueOf(text, "DDAKJI_001");
        var events = value.GetListOrDefault(JSON_KEY_EVENT_INFO);
        GlobalPopup.AssertToChannel(events is not null, "DDAKJI_004", "event Info value is null");

        DdakjiInfoList.Clear();
        foreach (var element in events)
        {
            var info = new DdakjiEventInfo();
            GlobalPopup.AssertToChannel(element is JsonDictionary json && info.Parsing(json), "DDAKJI_005", "event Info Parsing Error !!");
            DdakjiInfoList.Add(info);
        }

        // Runs after the loop because it needs the finished step lists.
        CopyMysteryGoal();
        // Exactly four entries must have arrived; fewer or more raise the code.
        GlobalPopup.AssertToChannel(DdakjiInfoList.Count == DdakjiEventTypeCount, "DDAKJI_005", $"Event Type Error : {DdakjiInfoList.Count}");
        // Missing goods end in a KeyNotFoundException rather than a popup code.
        var goods = value.GetDictionaryOrDefault(JSON_KEY_EVENT_GOODS_INFO)
            ?? throw new KeyNotFoundException($"The key '{JSON_KEY_EVENT_GOODS_INFO}' was not found.");
        ParsingBuyGoodsInfo(goods);
        // Prices are optional: when the answer has no list, the earlier prices stay in use.
        if (value.GetListOrDefault("event_goods_price") is { } prices)
            DdakjiGoodsPrice = [.. prices.Objects.Select(DdakjiEventGoodsPrice.Parse)];
        var mystery = value.GetDictionaryOrDefault("mystery_ddakji_info");
        GlobalPopup.AssertToChannel(mystery is not null, "DDAKJI_006", "mystery value is null");
        ParsingMysteryDdakji(mystery);
        // Only the presence of the asset part is checked here; the two parsers below receive the
        // whole value.
        GlobalPopup.AssertToChannel(value.GetDictionaryOrDefault("simple_asset_info") is not null, "DDAKJI_007", "");
        GameData.assetInfo.ParsingSimpleAsetInfo(value);
        GameData.assetInfo.ParsingTambloCashInfo(value);
        return true;
    }

    // Every step of the mystery event asks for its first step's hands, whatever the server sent for the others.
    void CopyMysteryGoal()
    {
        foreach (var info in DdakjiInfoList.Where(info => info.EventId == DdakjiEventType.Mystery))
        {
            // The first step is found by its id, not its place in the list. With goals 10, 20 and
            // 30 for steps 1 to 3, all end at 10; without a step 1 the goals stay as sent.
            if (info.DetailList.FirstOrDefault(detail => detail.DetailId == 1) is not { } first)
                continue;
            foreach (var detail in info.DetailList.Where(detail => detail.DetailId != 1))
                detail.GoalValue1 = first.GoalValue1;
        }
    }

    void ParsingBuyGoodsInfo(JsonDictionary goods)
    {
        DdakjITicketList.Clear();
        // Both tickets must be in the answer, and they are listed with Master first and Pro
        // second.
        foreach (var (type, charge, key) in new[]
                 {
                     (DdakjiEventType.Master, DdakjiChargeType.master_ticket, "master_channel_ticket"),
                     (DdakjiEventType.Pro, DdakjiChargeType.pro_ticket, "pro_channel_ticket"),
                 })
        {
            var json = goods.GetDictionaryOrDefault(key);
            GlobalPopup.AssertToChannel(json is not null, "DDAKJI_010", "ticket value is null");
            var ticket = new DdakjiEventTicketInfo(charge);
            ticket.Parsing(type, json);
            DdakjITicketList.Add(ticket);
        }

        // Replaced by an empty one first, so an answer without step goods does not leave the
        // previous goods in place.
        DdakjiStepInfo = new DdakjiEventStepInfo();
        if (goods.GetDictionaryOrDefault("normal_step_event_goods_info") is { } step)
            DdakjiStepInfo.Parsing(DdakjiEventType.Mystery, step);
    }

    public void ParsingMysteryDdakji(JsonDictionary json)
    {
        MysterInfo.Name = json.GetText("name");
        MysterInfo.ImageURL = json.GetText("img_url");
    }

    public DdakjiApplyResult ParsingApply(string text)
    {
        // Two results are involved: ValueOf requires the outer one to be 1, while the one inside
        // event_apply tells how the apply went. An inner -12 gives NotEnoughCurrency, and an
        // unlisted 7 gives None.
        if (ValueOf(text, "DDAKJI_010").GetDictionaryOrDefault("event_apply") is not { } apply)
            return DdakjiApplyResult.None;
        // The cast to int is needed because Enum.IsDefined throws when the number's type differs
        // from the enum's underlying type.
        var code = (int)apply.GetCodeOrDefault(Global.KEY_RESULT);
        return Enum.IsDefined(typeof(DdakjiApplyResult), code) ? (DdakjiApplyResult)code : DdakjiApplyResult.None;
    }

    /// <summary>The answer's value; an answer that is no object, failed or has none raises its code.</summary>
    static JsonDictionary ValueOf(string text, string notAnObjectCode)
    {
        // Only the code for an unreadable answer is the caller's own; a failed result is
        // DDAKJI_002 and a missing value DDAKJI_003 for both callers.
        var answer = Json.Deserialize(text);
        GlobalPopup.AssertToChannel(answer is not null, notAnObjectCode, "Deserialize is null");
        var result = answer.GetCodeOrDefault(Global.KEY_RESULT);
        GlobalPopup.AssertToChannel(result == 1, "DDAKJI_002", $"result is not 1 - {result}");
        var value = answer.GetDictionaryOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToChannel(value is not null, "DDAKJI_003", "value is null");
        return value;
    }

    public static void ParsingTambloCashInfo(string text)
    {
        // Unlike ValueOf, this does not look at the result code, and a missing value goes to
        // AssertToIntro instead of AssertToChannel.
        var value = Json.Deserialize(text)?.GetDictionaryOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToIntro(value is not null, "", "");
        GameData.assetInfo.ParsingTambloCashInfo(value);
    }

    public DdakjiEventInfo? GetEventInfo(DdakjiEventType type) => DdakjiInfoList.FirstOrDefault(info => info.EventId == type);

    /// <summary>
    /// Null when either the event or the step is missing.
    /// </summary>
    public DdkjiEventDetailInfo? GetDetailInfo(DdakjiEventType type, int detailId) =>
        GetEventInfo(type)?.DetailList.FirstOrDefault(detail => detail.DetailId == detailId);

    public DdakjiEventGoodsPrice? GetGoodsPriceInfo(DdakjiEventType type, int detailId) =>
        DdakjiGoodsPrice.FirstOrDefault(price => price.EventType == type && price.DetailId == detailId);

    /// <summary>
    /// The highest UserValue1 among the type's steps: 3, 12 and 7 give 12. Max throws on an empty
    /// sequence of ints, so an event without steps counts as 0, and so does a type with no event.
    /// </summary>
    public int GetEventTypeMaxPlayCount(DdakjiEventType type) => DdakjiInfoList.Where(info => info.EventId == type)
        .Select(info => info.DetailList.Count == 0 ? 0 : info.DetailList.Max(detail => detail.UserValue1)).DefaultIfEmpty(0).Max();

    /// <summary>Whether the player holds at least the step's price. A currency that the client cannot count never suffices.</summary>
    public bool CheckNotEnoughGoodsPrice(DdakjiEventType type, int detailId)
    {
        if (GetGoodsPriceInfo(type, detailId) is not { } price)
            return false;
        var assets = GameData.assetInfo;
        // E and None have no counter here and give null; comparing null with >= is false, so such
        // a price is never met.
        long? held = price.PriceType switch
        {
            PriceType.M => assets.tambloCash,
            PriceType.D => assets.diaCnt,
            PriceType.B => assets.marbleCnt,
            PriceType.S => assets.curStar,
            PriceType.P => assets.cloverPoint,
            _ => null,
        };
        return held >= price.GoodsPrice;
    }

    /// <summary>The kept answer with hands added to every step still to reach, for trying the screen's states by hand.</summary>
    public string DummyInfoChangeJson(int fixValue)
    {
        if (DummyRecentlyJson == "" || Json.Deserialize(DummyRecentlyJson) is not { } answer)
            return "";
        // -1 draws a random number at each call; any other value, negative ones included, is used
        // as it is.
        int Draw() => fixValue == -1 ? Rng.Range(0, 100) : fixValue;
        // Drawn once per group before the loop, so Normal and Mystery advance by the same number
        // while Pro and Master have their own.
        var (common, pro, master) = (Draw(), Draw(), Draw());
        foreach (var info in answer.GetDictionaryOrDefault(Global.KEY_VALUE)?.ObjectsOf(JSON_KEY_EVENT_INFO) ?? [])
        {
            var id = info.GetLongOrDefault("event_id");
            var add = id switch
            {
                (int)DdakjiEventType.Normal or (int)DdakjiEventType.Mystery => common,
                (int)DdakjiEventType.Pro => pro,
                (int)DdakjiEventType.Master => master,
                _ => 0,
            };
            foreach (var step in info.ObjectsOf("event_details"))
            {
                // Steps already at REWARD or COMPLETE, or without a count, are left alone.
                if (!step.HasKey("user_value1") || step.GetText("status") is not (nameof(DdakjiStatus.LOCKED) or nameof(DdakjiStatus.ONGOING)))
                    continue;
                // Adding 5 to a count of 8 gives 13: with a goal of 12 the step becomes REWARD,
                // even from LOCKED, and with a goal of 20 it keeps its status.
                var count = step.GetLongOrDefault("user_value1") + add;
                step["user_value1"] = count;
                if (count >= step.GetLongOrDefault("goal_value1"))
                    step["status"] = nameof(DdakjiStatus.REWARD);
            }
        }

        // The changed text is only returned; neither the kept answer nor the parsed state is
        // touched.
        return Json.Serialize(answer);
    }

    /// <summary>
    /// Compares the long itself, since a cast to int could wrap: 4294967301 would become 5 and pass
    /// as Normal. None is not accepted.
    /// </summary>
    internal static bool IsEventType(long id) => id is (int)DdakjiEventType.Normal or (int)DdakjiEventType.Mystery
        or (int)DdakjiEventType.Pro or (int)DdakjiEventType.Master;

    /// <summary>The member whose exact name the text is, or the fallback; numbers and other cases name none.</summary>
    internal static T NamedMember<T>(string text, T fallback) where T : struct, Enum =>
        Enum.GetNames<T>().Contains(text, StringComparer.Ordinal) ? Enum.Parse<T>(text) : fallback;
}
