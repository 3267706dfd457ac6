/*
 * Describes a hub content and turns a dictionary entry into that description. Parse keeps the
 * serial, and ContentType works the type out from it on each read through TypeOf.
 * MarbleWorldScene.ReadWorld sends both the server's entries and ComingSoon through Parse.
 */
namespace Zedaz.Client.Minigames;

public enum eCONTENT_TYPE { FORTUNE, MARBLE_TREE, MARBLE_EXCHANGE, CHOICE_3KWANG, DORIDORI_BANGBNAG, COMING_SOON, HWATOOFORTUNE }

/// <summary>
/// The order matters: Parse casts the server's number straight to this enum, so 1 is NEW and 2 is
/// HOT.
/// </summary>
public enum eCONTENT_LABEL_TYPE { NONE, NEW, HOT, UPDATE, EVENT }

public enum eCONTENT_DESIGN_TYPE { NORMAL, SPECIAL }

public enum eMARBLE_WORLD_POPUP_ID { LACK_MARBLE }

/// <summary>One content of the marble world as the server lists it: what it is, for whom, and what it costs.</summary>
public sealed record MarbleWorldContentsInfo(
    int ContentSrl, eCONTENT_LABEL_TYPE ContentLabelType, eCONTENT_DESIGN_TYPE ContentDesignType,
    int TargetMinLevel, int TargetMaxLevel, int ReqMarbleCount, long MaxRewardMoney)
{
    /// <summary>The cell that always closes the strip.</summary>
    public static readonly JsonDictionary ComingSoon = new()
    {
        ["mini_game_srl"] = -1L,
        ["label_type"] = 0L,
        ["design"] = 0L,
        ["min_lev"] = 1L,
        ["max_lev"] = 999L,
        ["marble_cnt"] = 0L,
        ["money"] = 0L,
    };

    public eCONTENT_TYPE ContentType => TypeOf(ContentSrl);

    /// <summary>
    /// Serials 6 and 8 share one type, as do 7 and 9; any serial not named here, such as the -1 of
    /// ComingSoon, gives COMING_SOON.
    /// </summary>
    public static eCONTENT_TYPE TypeOf(long serial) => serial switch
    {
        -2 => eCONTENT_TYPE.HWATOOFORTUNE,
        6 or 8 => eCONTENT_TYPE.CHOICE_3KWANG,
        7 or 9 => eCONTENT_TYPE.DORIDORI_BANGBNAG,
        10 => eCONTENT_TYPE.FORTUNE,
        15 => eCONTENT_TYPE.MARBLE_TREE,
        16 => eCONTENT_TYPE.MARBLE_EXCHANGE,
        _ => eCONTENT_TYPE.COMING_SOON,
    };

    /// <summary>
    /// Both ends count: with limits 5 and 10, levels 5 and 10 are open, 4 and 11 are not.
    /// </summary>
    public bool IsOpenTo(int level) => level >= TargetMinLevel && level <= TargetMaxLevel;

    public static MarbleWorldContentsInfo Parse(JsonDictionary entry)
    {
        var label = entry.GetLongOrDefault("label_type");
        return new(
            entry.GetInt("mini_game_srl"),
            label is >= 1 and <= 4 ? (eCONTENT_LABEL_TYPE)label : eCONTENT_LABEL_TYPE.NONE,
            entry.GetLongOrDefault("design") == 1 ? eCONTENT_DESIGN_TYPE.SPECIAL : eCONTENT_DESIGN_TYPE.NORMAL,
            entry.GetInt("min_lev"), entry.GetInt("max_lev"), entry.GetInt("marble_cnt"), entry.GetLong("money"));
    }
}
