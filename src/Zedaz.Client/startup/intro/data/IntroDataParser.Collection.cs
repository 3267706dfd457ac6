/*
 * Fills the trophy and profile-item catalogues in GameData from the start-up data. Store calls
 * ReadTrophies and then ReadProfileItems with the server's value; the latter also sets the lobby's
 * new mark by comparing what the player owns with the cached record of what they have seen. Image,
 * frame and trophy lists each have a cache of their own, and ItemHistoryListParse counts one list
 * against one cache.
 */
namespace Zedaz.Client.Startup;

// The trophies and profile items that there are, and whether the player has any that they have not seen.
public sealed partial class IntroDataParser
{
    /// <summary>
    /// Joined to the server's items on each load, so that these codes are in the catalogue even if
    /// the server does not list them. Their orders are negative, with frm_empty at -2 below
    /// frm_default at -1.
    /// </summary>
    static readonly (string Code, string Name, string Group, int Order)[] BuiltInItems =
    [
        ("prof_default", "기본 프로필", "prof", -1),
        ("frm_default", "기본 액자", "frm", -1),
        ("frm_empty", "액자 없음", "frm", -2),
        ("trophy_empty", "트로피 없음", "trophy", -1),
    ];

    /// <summary>Counts the items that are owned and have not been seen, or whose period has been extended since.</summary>
    internal static int ItemHistoryListParse(FILE_CACHE_DATA_TYPE cacheType, JsonList? list)
    {
        var seen = FileCacheManager.Instance.GetCachedData(cacheType) ?? [];
        return list?.Objects.Count(IsNew) ?? 0;

        // A code in the cache is new only while its stored number is below that of the item's
        // current end: 500 against 600 counts, 600 against 600 does not. For a code that is not
        // there, own_yn decides.
        bool IsNew(JsonDictionary item) => item.GetText("eff_code") is var code && seen.HasKey(code)
            ? seen.GetLong(code) < FunctionUtil.ToNumber(EndOf(item), FunctionUtil.MomentPattern)
            : item.GetYN("own_yn");
    }

    /// <summary>
    /// A permanent item, or one with either date unreadable, gets the earliest date there is, which
    /// gives IsNew the lowest number to compare. The start date is only checked, not returned.
    /// </summary>
    static DateTime EndOf(JsonDictionary item) =>
        !item.GetYN("permanent_yn") && TryReadMoment(item, "start_date", out _) && TryReadMoment(item, "end_date", out var end)
            ? end
            : DateTime.MinValue;

    static bool TryReadMoment(JsonDictionary item, string key, out DateTime moment) =>
        FunctionUtil.TryParseMoment(item.GetText(key), out moment);

    static void ReadTrophies(JsonDictionary value)
    {
        // Returns before the reset, so a missing list keeps the trophies of the last load.
        if (value.GetListOrDefault("tnmt_trophy_info") is not { } trophies)
            return;
        GameData.trophyMetaDatas.ResetDatas();
        foreach (var trophy in trophies.Objects.Select(Trophy))
            GameData.trophyMetaDatas.AddTrophyMetaData(trophy.TROPHY_EFFECT_CODE, trophy);
    }

    static void ReadProfileItems(JsonDictionary value)
    {
        GameData.inventoryItemMetaDatas.ResetDatas();
        foreach (var item in value.ObjectsOf("profile_effect_info").Select(Item).Concat(BuiltInItems.Select(BuiltInItem)))
            GameData.inventoryItemMetaDatas.AddInventoryItemMetaData(item.EFFECT_CODE, item);

        // Without this section the mark keeps its earlier state.
        if (value.GetDictionaryOrDefault("user_profile_item_list") is { } owned)
            GameData.lobbyData.MenuData.IsChannelProfileItemNewMarkActive = CountNewItems(owned) > 0;
    }

    static int CountNewItems(JsonDictionary owned) =>
        ItemHistoryListParse(FILE_CACHE_DATA_TYPE.INVENTORY_PROFILE, owned.GetListOrDefault("image_list"))
        + ItemHistoryListParse(FILE_CACHE_DATA_TYPE.INVENTORY_FRAME, owned.GetListOrDefault("frame_list"))
        + ItemHistoryListParse(FILE_CACHE_DATA_TYPE.INVENTORY_TROPHY, owned.GetListOrDefault("trophy_list"));

    static Definition.TrophyInfo Trophy(JsonDictionary json) => new()
    {
        TROPHY_EFFECT_CODE = json.GetText("eff_code"),
        TROPHY_NAME = json.GetText("eff_name"),
        TROPHY_HOW_TO_GET = json.GetText("condition_text"),
        MAX_PROGRESS_COUNT = json.GetInt("condition_value"),
        TROPHY_DISPLAY_ORDER = json.GetInt("display_order"),
    };

    static Definition.InventroyItemMetaData Item(JsonDictionary json) => new()
    {
        EFFECT_CODE = json.GetText("eff_code"),
        NAME = json.GetText("eff_name"),
        IMAGE_URL = json.GetText("eff_img_url"),
        EFFECT_GROUP = json.GetText("eff_group"),
        WHERE_TO_GET = json.GetText("eff_give_path"),
        HOW_TO_GET = json.GetText("eff_give_condition"),
        DISPLAY_ORDER = json.GetInt("display_order"),
    };

    static Definition.InventroyItemMetaData BuiltInItem((string Code, string Name, string Group, int Order) item) => new()
    {
        EFFECT_CODE = item.Code,
        NAME = item.Name,
        EFFECT_GROUP = item.Group,
        WHERE_TO_GET = "기본",
        HOW_TO_GET = item.Name,
        DISPLAY_ORDER = item.Order,
    };
}
