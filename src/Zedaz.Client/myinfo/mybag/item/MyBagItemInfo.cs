/*
 * Turns one entry of the server's item list into the texts, picture address and kind that a row
 * shows. Parse fills a new object and tells by its result whether the item belongs on the list.
 * The kind it settles on decides the row's buttons and, through IsSwitchable, whether the item can
 * be turned on and off.
 */
namespace Zedaz.Client.MyInfo;

/// <summary>How an item shows, and what its button does.</summary>
public enum MYBAG_ITEM_UI_TYPE { NONE = 0, USING = 1, EQUIP = 2, REGULAR = 3, CLASS_MONTH = 4, WITHDRAW = 5, WITHDRAW_DETAIL = 6, INGAME_ACTION_EFFECT = 7 }

/// <summary>One item of the box.</summary>
public sealed class MyBagItemInfo
{
    const string AllIn = "allin", ActionEffect = "8";

    public string _imageUrl { get; private set; } = "";
    public string _name { get; private set; } = "";
    public bool _isUsing { get; private set; }
    public string _remainedTime { get; private set; } = "";
    public string _effectCode { get; private set; } = "";
    public MYBAG_ITEM_UI_TYPE _uiType { get; private set; }

    /// <returns>False for an item that is not listed: an all-in item with none left.</returns>
    public bool Parse(JsonDictionary item)
    {
        var code = item.GetText("eff_code");
        var value = (int)item.GetLongOrDefault("eff_value");
        // Refused before any field is set. With a value of 3 the item is listed, and its name ends
        // in "X 3".
        if (code.Contains(AllIn, StringComparison.Ordinal) && value == 0)
            return false;
        var isUsing = item.GetYN("using_yn");
        var display = item.GetText("eff_display_type");
        // The display type counts in full only for an item in use: "3" then gives CLASS_MONTH, but
        // EQUIP when not in use. An action effect keeps its kind in both states, so its preview
        // stays on offer.
        _uiType = isUsing
            ? display switch
            {
                "1" => MYBAG_ITEM_UI_TYPE.USING,
                "2" => MYBAG_ITEM_UI_TYPE.EQUIP,
                "3" => MYBAG_ITEM_UI_TYPE.CLASS_MONTH,
                "4" => MYBAG_ITEM_UI_TYPE.WITHDRAW,
                "5" => MYBAG_ITEM_UI_TYPE.WITHDRAW_DETAIL,
                ActionEffect => MYBAG_ITEM_UI_TYPE.INGAME_ACTION_EFFECT,
                _ => MYBAG_ITEM_UI_TYPE.NONE,
            }
            : display == ActionEffect ? MYBAG_ITEM_UI_TYPE.INGAME_ACTION_EFFECT : MYBAG_ITEM_UI_TYPE.EQUIP;
        // Automatic payment overrides whatever kind was chosen above, so this has to stay after
        // it.
        if (item.GetYN("auto_payment_yn"))
            _uiType = MYBAG_ITEM_UI_TYPE.REGULAR;
        _imageUrl = item.GetText("eff_img_url");
        _isUsing = isUsing;
        _name = code.Contains(AllIn, StringComparison.Ordinal) ? $"{item.GetText("eff_name")} X {value}" : item.GetText("eff_name");
        _remainedTime = item.GetYN("permanent_yn") ? "유효기간 없음" : $"({FunctionUtil.GetSimpleRemainDate(item.GetText("remain_date"))} 남음)";
        _effectCode = code;
        return true;
    }

    public bool IsSwitchable => _uiType is MYBAG_ITEM_UI_TYPE.EQUIP or MYBAG_ITEM_UI_TYPE.INGAME_ACTION_EFFECT;
}
