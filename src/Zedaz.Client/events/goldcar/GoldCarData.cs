/*
 * Holds what the gold car knows: the season, the goods, the player's entries and the result of the
 * last entry. One GoldCarData hangs on TodayEventData; the parser writes into it and the popups
 * read from it. Dates are kept as text and compared as fourteen-digit numbers through IsWithin.
 */
using System.Globalization;

namespace Zedaz.Client.Events;

/// <summary>
/// The parser casts the server's number straight to this enum, so the values must stay as they are.
/// </summary>
public enum eGC_GOODS_TYPE { HIGH = 1, NORMAL = 2 }

/// <summary>
/// Also cast from the server's number. GoldCarUIData.LabelOf takes it together with the goods type
/// to find the picture.
/// </summary>
public enum eGC_GOODS_LABEL_TYPE { NORMAL_HIGH = 1, POPULAR_PREMIUM = 2, NEW_SPECIAL = 3 }

/// <summary>The gold car's season, its goods and the player's entries, as the last answer left them.</summary>
public sealed class GoldCarData
{
    /// <summary>
    /// SUCCESS and the refusals are the server's numbers; NONE marks that no entry has been
    /// answered yet.
    /// </summary>
    public enum eGC_ENTRY_RESULT { NONE = -1, ERROR = 0, SUCCESS = 1, LACKSTAR = 2, ENTRYOVER = 3, DATEOVER = 4 }

    public const string EVENT_TRACKING_NAME = "goldcar";
    public const int COMPLETE_IMAGEDOWNLOAD = 9999;
    public const string GC_LOADING_SUCCESS = "Success";
    public const string GC_LOADING_FAIL_DATE = "Fail_Date";

    public readonly Color CLOSED_GOODS_NAME = new(0.6901961f, 0.6901961f, 0.6901961f, 1);

    /// <summary>
    /// This and the two lists are null after Clear and empty after Init. The parser creates what is
    /// missing, so it works from either state.
    /// </summary>
    public GoldCarInfo? GoldCarInfo { get; set; }
    public List<GoldCarGoodsInfo>? GoldCarGoodsInfo { get; set; }
    public List<GoldCarEntryInfo>? GoldCarEntryInfo { get; set; }
    public eGC_ENTRY_RESULT GoldCarLastEntryResultCode { get; set; } = eGC_ENTRY_RESULT.NONE;

    public void Init()
    {
        // Clear also puts the last entry result back to NONE, which the line below does not do.
        Clear();
        (GoldCarInfo, GoldCarGoodsInfo, GoldCarEntryInfo) = (new(), [], []);
    }

    public void Clear()
    {
        (GoldCarInfo, GoldCarGoodsInfo, GoldCarEntryInfo) = (null, null, null);
        GoldCarLastEntryResultCode = eGC_ENTRY_RESULT.NONE;
    }

    /// <summary>
    /// True for null, for an empty list, and when no entry has a count above 0.
    /// </summary>
    public bool IsNoEntry() => GoldCarEntryInfo is not { } entries || entries.All(entry => entry.applyCnt <= 0);

    /// <summary>Whether now lies in the window; a bound that is missing or no number closes it.</summary>
    internal static bool IsWithin(string start, string end, long today) =>
        long.TryParse(start, NumberStyles.Integer, CultureInfo.InvariantCulture, out var from)
        && long.TryParse(end, NumberStyles.Integer, CultureInfo.InvariantCulture, out var to)
        && from <= today && today <= to;

    /// <summary>
    /// The digits run from year to second, so a later time is always the larger number and plain
    /// comparison works.
    /// </summary>
    public static long Now => FunctionUtil.GetDateTime("yyyyMMddHHmmss");
}

public sealed class GoldCarInfo
{
    public long seasonSrl;
    public string seasonName = "", imgUrl = "", startDate = "", endDate = "";

    /// <summary>
    /// Both bounds belong to the window: from 100 to 200, the values 100 and 200 are inside and 201
    /// is not. Empty dates, as in a new object, are never inside.
    /// </summary>
    public bool CheckSeasonDate(long today) => GoldCarData.IsWithin(startDate, endDate, today);

    public void Clear() => (seasonSrl, seasonName, imgUrl, startDate, endDate) = (0, "", "", "", "");

    public override string ToString() =>
        $"GoldCarInfo: seasonSrl: {seasonSrl} seasonName: {seasonName} imgUrl: {imgUrl} startDate: {startDate} endDate: {endDate} ";
}

public sealed class GoldCarGoodsInfo
{
    public long goodsSrl;
    public string goodsName = "";
    public eGC_GOODS_TYPE goodsType = eGC_GOODS_TYPE.NORMAL;
    public eGC_GOODS_LABEL_TYPE labelType = eGC_GOODS_LABEL_TYPE.NORMAL_HIGH;
    public string closingInfo = "", winnerInfo = "", imgUrl = "", detailUrl = "";
    public long orderNo, prizeCnt, spendStar, applyCnt, maxApplyCnt;
    public string startDate = "", endDate = "", statusDate = "";

    /// <summary>
    /// Tests the item's own window, apart from that of the season.
    /// </summary>
    public bool CheckGoodsDate(long today) => GoldCarData.IsWithin(startDate, endDate, today);

    public void Clear()
    {
        // The defaults of the first four fields are taken from a new object, so they are written
        // only once, in the initializers.
        var fresh = new GoldCarGoodsInfo();
        (goodsSrl, goodsName, goodsType, labelType, closingInfo, winnerInfo, imgUrl, detailUrl) =
            (fresh.goodsSrl, fresh.goodsName, fresh.goodsType, fresh.labelType, "", "", "", "");
        (orderNo, prizeCnt, spendStar, applyCnt, maxApplyCnt, startDate, endDate, statusDate) = (0, 0, 0, 0, 0, "", "", "");
    }

    public override string ToString() =>
        $"GoldCarGoodsInfo: goodsSrl: {goodsSrl} goodsName: {goodsName} goodsType: {goodsType} labelType: {labelType} closingInfo: {closingInfo} "
        + $"winnerInfo: {winnerInfo} imgUrl: {imgUrl} detailUrl: {detailUrl} orderNo: {orderNo} prizeCnt: {prizeCnt} spendStar: {spendStar} "
        + $"applyCnt: {applyCnt} maxApplyCnt: {maxApplyCnt} startDate: {startDate} endDate: {endDate} statusDate: {statusDate} ";
}

public sealed class GoldCarEntryInfo
{
    /// <summary>
    /// The date stays as the server sent it; the row of the entry list parses it when it is shown.
    /// </summary>
    public string entryDate = "", goodsName = "";
    public long spendStar, applyCnt;

    public void Clear() => (entryDate, goodsName, spendStar, applyCnt) = ("", "", 0, 0);

    public override string ToString() => $"GoldCarEntryInfo: entryDate: {entryDate} goodsName: {goodsName} spendStar: {spendStar} applyCnt: {applyCnt} ";
}

public sealed partial class TodayEventData
{
    /// <summary>
    /// Has no setter, so parser and popups share this one object; only its content is replaced.
    /// </summary>
    public GoldCarData GoldCar { get; } = new();
}
