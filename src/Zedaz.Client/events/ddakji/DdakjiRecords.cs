/*
 * Holds the ddakji data read from the server's JSON: events with their steps, the price of a step,
 * and the goods on sale. Static Parse methods build a new record, while the Parsing methods refill
 * an existing one. Numbers are mostly read with -1 as the default, and named values fall back to a
 * fixed enum member, so one odd field does not stop the reading. Only DdakjiEventInfo.Parsing can
 * turn an answer down, and it does so through its return value.
 */
namespace Zedaz.Client.Events.DdakjiEvent;

/// <summary>
/// The order and the names both matter: DdakjiPurchaseTicketWhich treats values above mystery as
/// invalid, so mystery must stay last, and it sends the member's name as a tracking value.
/// </summary>
public enum DdakjiChargeType { pro_ticket, master_ticket, mystery }

/// <summary>One ddakji event of the info answer, with its steps in the server's order.</summary>
public sealed class DdakjiEventInfo
{
    public DdakjiEventContext.DdakjiEventType EventId = DdakjiEventContext.DdakjiEventType.None;
    public string ProgressType = "";
    public List<DdkjiEventDetailInfo> DetailList = [];

    /// <summary>False for an event of no known type or without its steps.</summary>
    public bool Parsing(JsonDictionary json)
    {
        // The list is emptied before anything can fail, so parsing the same object again never
        // doubles the steps, and a rejected answer leaves no old ones.
        DetailList ??= [];
        DetailList.Clear();
        var id = json.GetLongOrDefault("event_id");
        // The id is checked as a long before the cast. Cast first, 4294967297 would wrap to 1 and
        // could pass for another event.
        if (!DdakjiEventContext.IsEventType(id))
            return false;
        EventId = (DdakjiEventContext.DdakjiEventType)(int)id;
        ProgressType = json.GetText("progress_type");
        // EventId and ProgressType are already overwritten here, so after false only the return
        // value tells that the record is incomplete. A list that is present but empty still counts
        // as success.
        if (json.GetListOrDefault("event_details") is not { } details)
            return false;
        foreach (var detail in details.Objects)
            DetailList.Add(DdkjiEventDetailInfo.Parse(detail));
        return true;
    }
}

/// <summary>One step of an event: the hands it needs, those played, and its state. Counting and resets are the server's.</summary>
public sealed class DdkjiEventDetailInfo
{
    /// <summary>
    /// GetRewardTryCountText takes DetailId - 1 as the flips done before this step, so the steps of
    /// an event with several must count from 1.
    /// </summary>
    public int DetailId = -1;
    public string RewardText = "";
    public string StatsCode1 = "";
    /// <summary>
    /// The hands needed, against those played in UserValue1; -1 in either means that the answer
    /// gave no number.
    /// </summary>
    public int GoalValue1 = -1;
    public int UserValue1 = -1;
    public DdakjiEventContext.DdakjiConditionType ConditionType1;
    public DdakjiEventContext.DdakjiResetType ResetType1;
    public DdakjiEventContext.DdakjiStatus Status;

    /// <summary>
    /// A status that matches no member falls back to LOCKED, and a missing price or goal is never
    /// invented here.
    /// </summary>
    public static DdkjiEventDetailInfo Parse(JsonDictionary json) => new()
    {
        DetailId = (int)json.GetLongOrDefault("detail_id", -1),
        RewardText = json.GetText("reward_text"),
        StatsCode1 = json.GetText("stats_code1"),
        GoalValue1 = (int)json.GetLongOrDefault("goal_value1", -1),
        UserValue1 = (int)json.GetLongOrDefault("user_value1", -1),
        ConditionType1 = DdakjiEventContext.NamedMember(json.GetText("condition_type1"), DdakjiEventContext.DdakjiConditionType.EQ),
        ResetType1 = DdakjiEventContext.NamedMember(json.GetText("reset_type1"), DdakjiEventContext.DdakjiResetType.DAILY),
        Status = DdakjiEventContext.NamedMember(json.GetText("status"), DdakjiEventContext.DdakjiStatus.LOCKED),
    };
}

/// <summary>What one priced step costs to flip.</summary>
public sealed class DdakjiEventGoodsPrice
{
    public DdakjiEventContext.DdakjiEventType EventType;
    public int DetailId = -1;
    public DdakjiEventContext.PriceType PriceType = DdakjiEventContext.PriceType.None;
    public int GoodsPrice = -1;

    public static DdakjiEventGoodsPrice Parse(JsonDictionary json)
    {
        // Unlike DdakjiEventInfo.Parsing, an unknown id does not reject the record: it is returned
        // with event type 0.
        var id = json.GetLongOrDefault("event_id");
        return new()
        {
            EventType = DdakjiEventContext.IsEventType(id) ? (DdakjiEventContext.DdakjiEventType)(int)id : 0,
            DetailId = (int)json.GetLongOrDefault("detail_id", -1),
            PriceType = DdakjiEventContext.NamedMember(json.GetText("price_type"), DdakjiEventContext.PriceType.None),
            GoodsPrice = (int)json.GetLongOrDefault("goods_price", -1),
        };
    }
}

/// <summary>Goods that the event sells: a channel ticket or the mystery top-up.</summary>
public class DdakjiEventInAppPurchaseInfo(DdakjiChargeType chargeType)
{
    public DdakjiChargeType chargeType = chargeType;
    /// <summary>
    /// Comes from the caller, not from the JSON; GetInAppPurchaseInfo finds the pro and master
    /// tickets by it.
    /// </summary>
    public DdakjiEventContext.DdakjiEventType EventType;
    public int GoodsID;
    public string GoodsName = "";
    public string PriceType = "";
    public int GoodsPrice;
    public string EffCode = "";
    public int EffectValue;

    // Money runs past 32 bits: a ticket may pay several billion.
    public long RewardMoney;
    /// <summary>
    /// Zero before parsing and -1 when the answer lacks the reward; TicketRewards lists only
    /// amounts above zero, so it leaves out both.
    /// </summary>
    public int RewardDia;
    public int RewardMarble;
    public int RewardStar;
    public string StoreGoodsID = "";

    /// <summary>
    /// Overwrites every field except chargeType, which the constructor fixed, so an object can be
    /// refilled without keeping old values.
    /// </summary>
    public void Parsing(DdakjiEventContext.DdakjiEventType type, JsonDictionary json)
    {
        EventType = type;
        GoodsID = (int)json.GetLongOrDefault("goods_id", -1);
        GoodsName = json.GetText("goods_name");
        PriceType = json.GetText("price_type");
        GoodsPrice = (int)json.GetLongOrDefault("goods_price", -1);
        EffCode = json.GetText("eff_code");
        EffectValue = (int)json.GetLongOrDefault("eff_value", -1);
        RewardMoney = json.GetLongOrDefault("reward_money", -1);
        RewardDia = (int)json.GetLongOrDefault("reward_dia", -1);
        RewardMarble = (int)json.GetLongOrDefault("reward_marble", -1);
        RewardStar = (int)json.GetLongOrDefault("reward_star", -1);
        StoreGoodsID = json.GetText("store_goods_id");
    }
}

/// <summary>The mystery top-up goods.</summary>
public sealed class DdakjiEventStepInfo() : DdakjiEventInAppPurchaseInfo(DdakjiChargeType.mystery);

/// <summary>A pro or master channel ticket.</summary>
public sealed class DdakjiEventTicketInfo(DdakjiChargeType chargeType) : DdakjiEventInAppPurchaseInfo(chargeType);

public sealed class DdakjiMysteryInfo
{
    public string Name = "";
    public string ImageURL = "";
}
