/*
 * Turns an answer's json into the shared GoldCarData and returns a text that tells success, a
 * closed date or the reason of a failure. Both public entry points run through Parse, which checks
 * the outer result and the key before it reads the sections in turn. Sections are stored as they
 * are read, so those before a failing one are already updated when the failure is returned.
 */
namespace Zedaz.Client.Events;

/// <summary>Reads the gold car's two answers into the one <see cref="GoldCarData"/>, and tells the outcome as a short text.</summary>
public static class GoldCarJSONParser
{
    /// <summary>
    /// The key each answer must carry; it tells an info answer from an entry answer.
    /// </summary>
    const string InfoKey = "RES_GOLDEN_SHOP_INFO", EntryKey = "RES_GOLDEN_SHOP_REWARD_INFO";

    static GoldCarData Data => GameData.todayEventInfo.GoldCar;

    public static string ParseGoldCarInfo(string? json) => Parse(json, InfoKey, readsResultCode: false);

    public static string ParseGoldCarEntryRes(string? json) => Parse(json, EntryKey, readsResultCode: true);

    static string Parse(string? json, string key, bool readsResultCode)
    {
        // Callers get a text even when reading throws, because the catch below turns the exception
        // into a "Fail" message.
        try
        {
            if (string.IsNullOrEmpty(json))
                return "Fail = json is NullOrEmpty";
            if (Json.Deserialize(json) is not { } answer)
                return "Fail - Json.Deserialize";
            var result = answer.GetCodeOrDefault(Global.KEY_RESULT);
            // 0 and below are failures, 2 means the date does not allow it, and any other positive
            // number goes on to the content.
            if (result <= 0)
                return $"Fail - result {result}";
            // Tested before the key and the value, so this answer needs neither of them.
            if (result == 2)
                return GoldCarData.GC_LOADING_FAIL_DATE;
            var answerKey = answer.GetStringOrDefault("key") ?? "";
            if (answerKey != key)
                return $"Fail - key {answerKey}";
            if (answer.GetDictionaryOrDefault(Global.KEY_VALUE) is not { } value)
                return "Fail - value is null";
            // Read before the other sections, so the outcome of an entry is stored even if one of
            // those is missing.
            if (readsResultCode && !ParseResultCode(value.GetDictionaryOrDefault("result_code")))
                return "Fail - result_code";
            if (!ParseGoldenShopInfo(value.GetDictionaryOrDefault("golden_shop_info")))
                return "Fail - golden_shop_info";
            if (!ParseStarInfo(value.GetDictionaryOrDefault("star_info")))
                return "Fail - star_info";
            // The two lists are optional: when one is absent, the earlier list stays and the
            // answer still counts as a success.
            if (value.GetListOrDefault("golden_shop_reward_info") is { } goods)
                ParseGoldenShopRewardInfo(goods);
            if (value.GetListOrDefault("golden_apply_user_info") is { } entries)
                ParseGoldenApplyUserInfo(entries);
            return GoldCarData.GC_LOADING_SUCCESS;
        }
        catch (Exception exception)
        {
            return $"Fail - Exception {exception.Message}";
        }
    }

    public static bool ParseGoldenShopInfo(JsonDictionary? json)
    {
        if (json is null)
            return false;
        // The existing object is filled again rather than replaced, so whoever holds it sees the
        // new season.
        var info = Data.GoldCarInfo ??= new();
        info.seasonSrl = json.GetLongOrDefault("season_srl");
        info.seasonName = json.GetText("name");
        info.imgUrl = json.GetText("img_url");
        info.startDate = json.GetText("start_date");
        info.endDate = json.GetText("end_date");
        return true;
    }

    public static bool ParseStarInfo(JsonDictionary? json)
    {
        if (json is null)
            return false;
        // The stars go to the player's assets, not to the gold car's data.
        GameData.assetInfo.curStar = json.GetLongOrDefault("star_cnt");
        return true;
    }

    public static bool ParseResultCode(JsonDictionary? json)
    {
        if (json is null)
            return false;
        // Reset first, so that an exception while reading the code cannot leave the result of an
        // earlier entry behind.
        Data.GoldCarLastEntryResultCode = GoldCarData.eGC_ENTRY_RESULT.NONE;
        // A number outside the enum is kept as it is, since the cast does not check it.
        Data.GoldCarLastEntryResultCode = (GoldCarData.eGC_ENTRY_RESULT)json.GetCodeOrDefault("result_code");
        return true;
    }

    /// <summary>Goods whose entry window is open come first, then the others, each in the server's order.</summary>
    public static bool ParseGoldenShopRewardInfo(JsonList list)
    {
        // Taken once, so all the goods are judged by the same moment.
        var now = GoldCarData.Now;
        var goods = Data.GoldCarGoodsInfo ??= [];
        goods.Clear();
        // Closed goods wait here while open ones go straight into the list.
        List<GoldCarGoodsInfo> closed = [];
        foreach (var json in list.Objects)
        {
            var item = new GoldCarGoodsInfo
            {
                goodsSrl = json.GetLongOrDefault("reward_srl"),
                goodsName = json.GetText("reward_name"),
                goodsType = (eGC_GOODS_TYPE)json.GetLongOrDefault("type"),
                labelType = (eGC_GOODS_LABEL_TYPE)json.GetLongOrDefault("label"),
                closingInfo = json.GetText("closing_info"),
                winnerInfo = json.GetText("winner_info"),
                imgUrl = json.GetText("img_url"),
                detailUrl = json.GetText("detail_img_url"),
                orderNo = json.GetLongOrDefault("order_no"),
                prizeCnt = json.GetLongOrDefault("prize_cnt"),
                spendStar = json.GetLongOrDefault("spend_star"),
                applyCnt = json.GetLongOrDefault("apply_cnt"),
                maxApplyCnt = json.GetLongOrDefault("max_apply_cnt"),
                startDate = json.GetText("reward_start_date"),
                endDate = json.GetText("reward_end_date"),
                statusDate = json.GetText("reward_status"),
            };
            (item.CheckGoodsDate(now) ? goods : closed).Add(item);
        }

        // If the server sends A closed, B open, C closed and D open, the list becomes B, D, A, C.
        // The goods popups address items by this order, not by the server's.
        goods.AddRange(closed);
        return true;
    }

    public static bool ParseGoldenApplyUserInfo(JsonList list)
    {
        var entries = Data.GoldCarEntryInfo ??= [];
        // The list is emptied and refilled, so an empty answer leaves no entries, and otherwise
        // they stand in the server's order.
        entries.Clear();
        entries.AddRange(list.Objects.Select(json => new GoldCarEntryInfo
        {
            entryDate = json.GetText("regdate"),
            goodsName = json.GetText("reward_name"),
            spendStar = json.GetLongOrDefault("spend_star"),
            applyCnt = json.GetLongOrDefault("sum_apply_cnt"),
        }));
        return true;
    }
}
