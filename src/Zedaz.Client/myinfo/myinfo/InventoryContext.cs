/*
 * Builds the profile, frame and trophy categories from a my-info answer and applies the answer to
 * an equip request. ParsingInventoryInfo recreates the categories with their cached dates, reads
 * the server's item history into a lookup by code, and lets FillFromMeta walk the item table to
 * choose what each category holds before sorting and selecting. The table decides which items
 * exist, so a history entry without a table row is not shown. The worn codes live in
 * GameData.userProfileInfo: ParsingEquipItem writes them, and the next rebuild reads them through
 * EquippedCode.
 */
using System.Globalization;

namespace Zedaz.Client.MyInfo;

/// <summary>
/// The three categories of the inventory, rebuilt from each my-info answer: the item history merged with the item table, and
/// whether each item is owned, wearable, worn, timed and new to the player.
/// </summary>
public sealed class InventoryContext
{
    static readonly INVENTORY_TYPE[] Categories = [INVENTORY_TYPE.PROFILE, INVENTORY_TYPE.FRAME, INVENTORY_TYPE.TROPHY];

    /// <summary>
    /// Pairs each list name in the answer with its category; the order matters when a code occurs
    /// in more than one list.
    /// </summary>
    static readonly (string List, INVENTORY_TYPE Type)[] HistoryLists =
        [("image_list", INVENTORY_TYPE.PROFILE), ("frame_list", INVENTORY_TYPE.FRAME), ("trophy_list", INVENTORY_TYPE.TROPHY)];

    /// <summary>Items that every player owns, by category.</summary>
    static readonly (string Code, INVENTORY_TYPE Type)[] AlwaysOwned =
    [
        (InventoryConst.INVENTORY_DEFAULT_PROFILE_ITEM_CONTEXT, INVENTORY_TYPE.PROFILE),
        (InventoryConst.INVENTORY_DEFAULT_FRAME_ITEM_CONTEXT, INVENTORY_TYPE.FRAME),
        (InventoryConst.INVENTORY_NO_FRAME_ITEM_CONTEXT, INVENTORY_TYPE.FRAME),
        (InventoryConst.INVENTORY_NO_TROPHY_ITEM_CONTEXT, INVENTORY_TYPE.TROPHY),
    ];

    public Dictionary<INVENTORY_TYPE, MyInfoInventoryCategory> categoryDic { get; } = [];

    /// <summary>Called when the server refuses to put an item on; the screen shows why and reloads.</summary>
    public Action? equipRefused { get; set; }

    public bool ParsingInventoryInfo(string? text)
    {
        var value = MyInfoContext.ReadEnvelope(text, MyInfoContext.KEY_MY_INFO, "MFS001", "MFS002", "MFS003", "MFS004");
        // Terms are measured against the server's clock, not the device's, so a wrong device time
        // does not change what is wearable.
        var parsed = DateTime.TryParseExact(
            value.GetText("server_time"), InventoryConst.INVENTORY_DATE_FORMAT, CultureInfo.InvariantCulture, DateTimeStyles.None, out var now);
        GlobalPopup.AssertToChannel(parsed, "MIA000", "내정보 API Server Time Error");

        categoryDic.Clear();
        foreach (var type in Categories)
        {
            var cached = FileCacheManager.Instance.GetCachedData(InventoryConst.CacheSection(type));
            categoryDic[type] = new() { categoryType = type, cachedItemInfo = cached is null ? [] : new JsonDictionary(cached) };
        }

        var history = new Dictionary<string, MyinfoInventoryItemUIData>();
        if (value.GetDictionaryOrDefault("profile_item_list") is { } lists)
        {
            foreach (var (list, type) in HistoryLists)
            {
                foreach (var entry in lists.ObjectsOf(list))
                {
                    // TryAdd keeps the first entry of a code, even across lists. A code in both
                    // image_list and frame_list is kept as PROFILE, and FillFromMeta then passes
                    // it over for FRAME because the type differs.
                    if (ReadHistoryEntry(entry, type, now, categoryDic[type].cachedItemInfo) is { } item)
                        history.TryAdd(item.ITEM_EFFECT_CODE, item);
                }
            }
        }

        foreach (var type in Categories)
            FillFromMeta(categoryDic[type], history);
        foreach (var type in Categories)
        {
            var category = categoryDic[type];
            category.SortInventroyList();
            category.SetOnlyOwingItemModeIndexRange();
            category.SetFirstSelectedItem();
        }
        return true;
    }

    /// <summary>
    /// Returns null for an entry without a code and for a permanent item that is not owned. An
    /// entry with an unreadable date is kept, marked INVENTORY_ITEM_TERM_ERROR and not wearable
    /// unless it is the one worn.
    /// </summary>
    static MyinfoInventoryItemUIData? ReadHistoryEntry(JsonDictionary entry, INVENTORY_TYPE type, DateTime now, JsonDictionary cached)
    {
        var code = entry.GetText("eff_code");
        if (code == "")
            return null;
        var item = new MyinfoInventoryItemUIData
        {
            ITEM_EFFECT_CODE = code,
            IS_OWNING = entry.GetText("own_yn").ToLowerInvariant() == "y",
            IS_PERMANENT_ITEM = entry.GetText("permanent_yn").ToLowerInvariant() == "y",
        };
        // Set beforehand because || skips the second parse when start_date fails, and end is still
        // read further down.
        var end = DateTime.MinValue;
        if (!TryParse(entry.GetText("start_date"), out var start) || !TryParse(entry.GetText("end_date"), out end))
        {
            end = DateTime.MinValue;
            item.ITEM_DESC_REMAINING_TIME = InventoryConst.INVENTORY_ITEM_TERM_ERROR;
            item.ITEM_END_DATE = "";
        }
        else if (item.IS_PERMANENT_ITEM)
        {
            if (!item.IS_OWNING)
                return null;
            item.ITEM_END_DATE = "유효기간 없음";
            item.ITEM_DESC_REMAINING_TIME = InventoryConst.INVENTORY_ITEM_TERM_PERMANENT;
            item.ITEM_EQUIP_STATE = INVENTORY_ITEM_EQUIP_STATE_TYPE.EQUIPABLE;
        }
        else
        {
            // This text follows ownership, not the dates: an item not owned reads as expired even
            // if its term is still running.
            item.ITEM_END_DATE = item.IS_OWNING ? $"유효기간:{end:yyyy'/'MM'/'dd}" : "기간 만료";
            // Both ends of the term count as inside it. Outside it the item keeps its initial
            // values, UNEQUIPABLE and a remaining time of -1, even when owned.
            if (start <= now && now <= end)
            {
                // The cast drops the fraction: 36 hours left gives 1, and less than 24 hours gives
                // 0, which still means wearable.
                item.ITEM_DESC_REMAINING_TIME = (int)(end - now).TotalDays;
                item.ITEM_EQUIP_STATE = INVENTORY_ITEM_EQUIP_STATE_TYPE.EQUIPABLE;
            }
        }
        item.ITEM_TYPE = type;
        // Runs after the term checks so that the worn item shows as EQUIPPED even when its term is
        // over, and before the new-item test, which reads this state.
        if (code == InventoryConst.EquippedCode(type))
            item.ITEM_EQUIP_STATE = INVENTORY_ITEM_EQUIP_STATE_TYPE.EQUIPPED;
        // The end date becomes a number whose order is the order in time. A failed date,
        // DateTime.MinValue, is written as 00010101000000 and parses to 10101000000.
        item.LOCAL_SAVE_DATE = long.Parse(end.ToString(InventoryConst.INVENTORY_DATE_FORMAT, CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        // New means owned, not worn, and either missing from the cache or cached with an earlier
        // end date. An extended term therefore makes a known item new again, while an equal date
        // does not.
        item.IS_NEW_ITEM = item.ITEM_EQUIP_STATE != INVENTORY_ITEM_EQUIP_STATE_TYPE.EQUIPPED && item.IS_OWNING
            && (!cached.HasKey(code) || cached.GetLongOrDefault(code) < item.LOCAL_SAVE_DATE);
        return item;
    }

    static bool TryParse(string text, out DateTime moment) =>
        DateTime.TryParseExact(text, InventoryConst.INVENTORY_DATE_FORMAT, CultureInfo.InvariantCulture, DateTimeStyles.None, out moment);

    /// <summary>
    /// Goes through the item table once per category and stamps code, type and sort order on each
    /// item it takes, since an item made here for a missing trophy has none of them yet.
    /// </summary>
    static void FillFromMeta(MyInfoInventoryCategory category, Dictionary<string, MyinfoInventoryItemUIData> history)
    {
        var type = category.categoryType;
        foreach (var (_, meta) in GameData.inventoryItemMetaDatas)
        {
            var code = meta.EFFECT_CODE;
            // The first match wins. An always-owned item ignores its history entry, so server
            // dates cannot expire it. A trophy without history is still listed, as an item not
            // owned, whereas profiles and frames without history are left out.
            var item = AlwaysOwned.Contains((code, type)) ? OwnedByEveryone(code, type)
                : history.TryGetValue(code, out var held) && held.ITEM_TYPE == type ? held
                : type == INVENTORY_TYPE.TROPHY && code.Contains("trophy", StringComparison.Ordinal) ? new MyinfoInventoryItemUIData()
                : null;
            if (item is null)
                continue;
            (item.ITEM_EFFECT_CODE, item.ITEM_TYPE, item.ITEM_SORT_ORDER) = (code, type, meta.DISPLAY_ORDER);
            category.AddInventoryUIItem(item);
        }
    }

    /// <summary>
    /// IS_NEW_ITEM keeps its initial false, so these items do not raise the new mark when built.
    /// </summary>
    static MyinfoInventoryItemUIData OwnedByEveryone(string code, INVENTORY_TYPE type) => new()
    {
        IS_OWNING = true,
        ITEM_END_DATE = "유효기간 없음",
        ITEM_DESC_REMAINING_TIME = InventoryConst.INVENTORY_ITEM_TERM_PERMANENT,
        ITEM_EQUIP_STATE = code == InventoryConst.EquippedCode(type)
            ? INVENTORY_ITEM_EQUIP_STATE_TYPE.EQUIPPED
            : INVENTORY_ITEM_EQUIP_STATE_TYPE.EQUIPABLE,
    };

    /// <summary>The code now worn, or empty when the server refused (and the refusal has been shown).</summary>
    public string ParsingEquipItem(string? text, MyinfoInventoryItemUIData requested)
    {
        var value = MyInfoContext.ReadEnvelope(text, "RES_USE_PROFILE", "MFS011", "MFS012", "MFS013", "MFS014");
        // A result other than 0 passes the checks, but only 1 says that the item was put on.
        var isDone = Json.Deserialize(text)!.GetCodeOrDefault(Global.KEY_RESULT) == 1;
        var result = value.GetDictionaryOrDefault("use_profile_result");
        var code = result?.GetText("eff_code") ?? "";
        // A missing result also ends here, since null differs from 1. The code must equal the one
        // requested, so an answer that names another item is treated as a refusal and changes
        // nothing.
        if (!isDone || result?.GetCodeOrDefault(Global.KEY_RESULT_CODE) != 1 || code == "" || code != requested.ITEM_EFFECT_CODE)
        {
            equipRefused?.Invoke();
            return "";
        }
        // The worn code is stored before the category is told, so EquippedCode already gives the
        // new code during OnEquippedItem.
        switch (requested.ITEM_TYPE)
        {
            case INVENTORY_TYPE.PROFILE:
                GameData.userProfileInfo.ProfileEffect = code;
                break;
            case INVENTORY_TYPE.FRAME:
                GameData.userProfileInfo.FrameEffect = code;
                break;
            case INVENTORY_TYPE.TROPHY:
                GameData.userProfileInfo.TrophyEffect = code;
                break;
        }
        // The categories exist only after a my-info answer has been parsed; without them the worn
        // code is still stored and returned.
        if (categoryDic.TryGetValue(requested.ITEM_TYPE, out var category))
            category.OnEquippedItem(code);
        return code;
    }
}
