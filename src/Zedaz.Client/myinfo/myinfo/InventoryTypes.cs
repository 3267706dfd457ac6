/*
 * Defines the categories, equip states, constants and item class that the inventory code shares.
 * EquippedCode and CacheSection map a category to the code worn in GameData and to its section of
 * the file cache. The initial values of an item describe one the player does not have, and
 * InventoryContext relies on them for missing trophies.
 */
namespace Zedaz.Client.MyInfo;

/// <summary>
/// END is no real category: it marks an item without a type yet, and the lookups below answer it
/// with an empty code or the END section.
/// </summary>
public enum INVENTORY_TYPE { PROFILE = 0, FRAME = 1, TROPHY = 2, END = 3 }

public enum INVENTORY_ITEM_EQUIP_STATE_TYPE { UNEQUIPABLE = 0, EQUIPABLE = 1, EQUIPPED = 2, END = 3 }

public static class InventoryConst
{
    public const string API_EQUIP_ITEM = "content/api/user/use_profile";
    public const string INVENTORY_DEFAULT_PROFILE_ITEM_CONTEXT = "prof_default";
    public const string INVENTORY_DEFAULT_FRAME_ITEM_CONTEXT = "frm_default";
    public const string INVENTORY_NO_FRAME_ITEM_CONTEXT = "frm_empty";
    public const string INVENTORY_NO_TROPHY_ITEM_CONTEXT = "trophy_empty";
    /// <summary>
    /// These negative markers share ITEM_DESC_REMAINING_TIME with real day counts, which start at
    /// 0, so test for them before showing the value as days.
    /// </summary>
    public const int INVENTORY_ITEM_TERM_NOT_OWNING = -1;
    public const int INVENTORY_ITEM_TERM_PERMANENT = -2;
    public const int INVENTORY_ITEM_TERM_ERROR = -3;
    /// <summary>
    /// Largest unit first with fixed widths, so dates written this way can be compared as numbers.
    /// </summary>
    public const string INVENTORY_DATE_FORMAT = "yyyyMMddHHmmss";

    /// <summary>The code worn in a category.</summary>
    public static string EquippedCode(INVENTORY_TYPE type) => type switch
    {
        INVENTORY_TYPE.PROFILE => GameData.userProfileInfo.ProfileEffect,
        INVENTORY_TYPE.FRAME => GameData.userProfileInfo.FrameEffect,
        INVENTORY_TYPE.TROPHY => GameData.userProfileInfo.TrophyEffect,
        _ => "",
    };

    public static FILE_CACHE_DATA_TYPE CacheSection(INVENTORY_TYPE type) => type switch
    {
        INVENTORY_TYPE.PROFILE => FILE_CACHE_DATA_TYPE.INVENTORY_PROFILE,
        INVENTORY_TYPE.FRAME => FILE_CACHE_DATA_TYPE.INVENTORY_FRAME,
        INVENTORY_TYPE.TROPHY => FILE_CACHE_DATA_TYPE.INVENTORY_TROPHY,
        _ => FILE_CACHE_DATA_TYPE.END,
    };
}

/// <summary>One item of a category as the inventory shows it.</summary>
public sealed class MyinfoInventoryItemUIData
{
    public INVENTORY_TYPE ITEM_TYPE = INVENTORY_TYPE.END;
    public string ITEM_EFFECT_CODE = "";
    public int ITEM_SORT_ORDER;
    public bool IS_OWNING;
    public bool IS_NEW_ITEM;
    public bool IS_PERMANENT_ITEM;
    public string ITEM_END_DATE = "미획득";
    /// <summary>
    /// Lower than any date converted to a number, so it cannot be mistaken for a real end date.
    /// </summary>
    public long LOCAL_SAVE_DATE = -1;
    public int ITEM_DESC_REMAINING_TIME = InventoryConst.INVENTORY_ITEM_TERM_NOT_OWNING;
    public INVENTORY_ITEM_EQUIP_STATE_TYPE ITEM_EQUIP_STATE = INVENTORY_ITEM_EQUIP_STATE_TYPE.UNEQUIPABLE;
}
