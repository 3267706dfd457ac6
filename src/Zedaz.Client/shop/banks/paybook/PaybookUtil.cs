/*
 * Holds the bankbook's enums and the static helpers that turn server answers into figures, date
 * texts and error popups. ParsePaybookDetailData writes money, time left and the class code into
 * the shared GameData.assetInfo, and the lookups by ePAYBOOK_TYPE read them back from there.
 * PaybookWithdraw takes its balance and code from these lookups when its pad is set up, and has a
 * successful withdrawal's answer parsed here again.
 */
using System.Globalization;

namespace Zedaz.Client.Shop;

public enum ePAYBOOK_CALL_TYPE { ALL, NORMAL, CLASS }

/// <summary>
/// The server's result_code is cast to this enum, so the order is part of the protocol: 0 is FAIL,
/// 1 SUCCESS, 2 EXCEEDMONEY and 3 EXPIRED. Inserting a member would shift the meaning of those
/// after it.
/// </summary>
public enum ePAYBOOK_INFO_API_RESPONSE { FAIL, SUCCESS, EXCEEDMONEY, EXPIRED }

public enum ePAYBOOK_EFFECT_RESULT { NONE, OPEN_PAYBOOK, GOTO_STORE_ITEM, GOTO_STORE_CLASS, OPEN_FAIL_CLASS_PAYBOOK }

public enum ePAYBOOK_TYPE { NORMAL, CLASS }

public enum ePAYBOOK_DATE_TYPE { HISTORY_ITEM, SUCCESS_POPUP, TOP_CONTENTS }

public enum ePAYBOOK_POPUP_TYPE
{
    none, kPaybookSuccessPopup, kPaybookWithdrawCheckPopup, kPaybookFailPopup, kPaybookExpired, kPaybookOverMoneyPopup,
    kPaybookGuidePopupItem, kPaybookGuidePopupClass, kPaybookGuidePopupClassMall, kClassPaybookPopupOpenFail,
}

/// <summary>What the bankbook's parts share: its figures from the server, its validity, its dates and its errors.</summary>
public static class PaybookUtil
{
    public const string NormalCode = "paybook_b";

    static Definition.AssetInfo Owned => GameData.assetInfo;

    static bool InBag => MavuSceneManager.Instance.GetCurrentSceneType() is Move.MyBag or Move.MyBagItem;

    /// <summary>Shows the code where the bankbook was opened from, when the condition fails; the caller then stops.</summary>
    public static bool PaybookAssert(bool condition, string errorCode)
    {
        // In a scene that is neither the bag nor the channel no popup opens, yet the result is
        // still false, so a caller must go by the result and not by what is on screen.
        if (condition)
            return true;
        if (InBag)
            GlobalPopup.Temporary_Error(eZKW_POPUP_GOTO.MYBAG_ITEM, errorCode, "");
        else if (MavuSceneManager.Instance.GetCurrentSceneType() == Move.Channel)
            GlobalPopup.Temporary_Error(eZKW_POPUP_GOTO.CHANNEL, errorCode, "");
        return false;
    }

    public static string PaybookDateFormat(ePAYBOOK_DATE_TYPE type, string dateString)
    {
        // Empty or malformed text gives an empty string rather than an exception. The seconds must
        // be present to parse but are not shown, and D2 pads month 3 to 03.
        if (dateString == "" || !DateTime.TryParseExact(dateString, "yyyyMMddHHmmss", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
            return "";
        return type switch
        {
            ePAYBOOK_DATE_TYPE.HISTORY_ITEM => string.Format(CultureInfo.InvariantCulture, "{0}.{1,0:D2}.{2,0:D2} {3,0:D2}:{4,0:D2}", date.Year, date.Month, date.Day, date.Hour, date.Minute),
            ePAYBOOK_DATE_TYPE.SUCCESS_POPUP or ePAYBOOK_DATE_TYPE.TOP_CONTENTS =>
                string.Format(CultureInfo.InvariantCulture, "{0}년 {1,0:D2}월 {2,0:D2}일 {3,0:D2}:{4,0:D2}까지", date.Year, date.Month, date.Day, date.Hour, date.Minute),
            _ => "",
        };
    }

    /// <summary>Reads the money and the bankbooks of an answer; the end dates stay as the lobby gave them.</summary>
    public static void ParsePaybookDetailData(JsonDictionary paybookInfoDic)
    {
        (Owned.normalPaybookMoney, Owned.classPaybookMoney) = (0, 0);
        (Owned.normalPaybookRemainDate, Owned.classPaybookType, Owned.classPaybookRemainDate) = ("", "", "");
        (Owned.currMoney, Owned.limitMoney) = (paybookInfoDic.GetLong("cur_money"), paybookInfoDic.GetLong("own_money_limit"));
        // The fields were cleared above, so a bankbook absent from the list ends with zero money
        // and no time left, which CheckPaybookEffect takes as not valid. If two entries fall into
        // the same slot, the later one wins.
        foreach (var book in paybookInfoDic.ObjectsOf("paybook_dtls"))
        {
            var code = book.GetText("paybook_type");
            if (code.Contains(NormalCode, StringComparison.Ordinal))
            {
                (Owned.normalPaybookMoney, Owned.normalPaybookRemainDate) = (book.GetLong("paybook_money_dtl"), book.GetText("paybook_remain_date"));
            }
            else if (code.Contains("paybook_c", StringComparison.Ordinal) || code.Contains("paybook_o", StringComparison.Ordinal))
            {
                (Owned.classPaybookType, Owned.classPaybookMoney) = (code, book.GetLong("paybook_money_dtl"));
                Owned.classPaybookRemainDate = book.GetText("paybook_remain_date");
            }
        }
    }

    /// <summary>A bankbook is valid while the lobby gave it an end date and the server a time left that has not run out.</summary>
    public static bool CheckPaybookEffect(ePAYBOOK_TYPE type)
    {
        var (end, remain) = type == ePAYBOOK_TYPE.NORMAL
            ? (Owned.normalPaybookEndDate, Owned.normalPaybookRemainDate)
            : (Owned.classPaybookEndDate, Owned.classPaybookRemainDate);
        // A minus sign anywhere in the time left means it has run out: "-5" is not valid, while
        // "0" still is.
        return end != "" && remain != "" && !remain.Contains('-', StringComparison.Ordinal);
    }

    public static long MoneyOf(ePAYBOOK_TYPE type) => type == ePAYBOOK_TYPE.NORMAL ? Owned.normalPaybookMoney : Owned.classPaybookMoney;

    public static string EndDateOf(ePAYBOOK_TYPE type) => type == ePAYBOOK_TYPE.NORMAL ? Owned.normalPaybookEndDate : Owned.classPaybookEndDate;

    /// <summary>
    /// The class slot accepts more than one code, so the one the server sent is returned; it is
    /// empty when the last answer held no class bankbook.
    /// </summary>
    public static string CodeOf(ePAYBOOK_TYPE type) => type == ePAYBOOK_TYPE.NORMAL ? NormalCode : Owned.classPaybookType;

    public static void PlayTapPaybookSFX(bool bSfx)
    {
        if (bSfx)
            SFXPlayer.PlaySound(SFX_OUTGAME.TAB);
    }

    public static void PlayButtonPaybookSFX(bool bSfx)
    {
        if (bSfx)
            SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
    }
}
