/*
 * Requests the current month's ranking and fills a context with it before the popup opens. Build
 * sends the request, Read handles the answer, and ReadMonth does the checking for both this
 * builder and the popup's own month requests. The two callers pass different first codes, so an
 * error code tells which request failed.
 */
using System.Globalization;

namespace Zedaz.Client.Tournaments;

/// <summary>This month's ranking, which the ranking popup opens with.</summary>
public sealed class TournamentPrizeRankPopupContext : PopupContext
{
    /// <summary>
    /// Empty when the answer was read; otherwise the other properties keep their defaults.
    /// </summary>
    public string errorCode { get; internal set; } = "";
    public int queryMonthData { get; internal set; }
    public TournamentPrizeRankUserInfo? myMonthlyRank { get; internal set; }
    /// <summary>
    /// Sorted by rank; null when the answer has no list, which is not treated as an error.
    /// </summary>
    public List<TournamentPrizeRankUserInfo>? monthlyRankList { get; internal set; }
}

/// <summary>Fetches this month's ranking. It completes with true when the answer cannot be read.</summary>
public sealed class TournamentPrizeRankPopupContextBuilder(Component owner) : PopupContextBuilder<TournamentPrizeRankPopupContext>
{
    readonly WJTHandle _wjtHandle = new(owner);

    public override void Build(Action<bool, TournamentPrizeRankPopupContext>? completeCallback)
    {
        base.Build(completeCallback);
        // Zero months back is the current month; the popup sends 0 to 11 to the same address.
        _wjtHandle.ReqWebAPI(TournamentCommonInfo.PRIZE_RANK_POPUP_MONTH_API_CONTEXT, new() { ["before_month"] = 0 }, (_, text) => Read(text));
    }

    /// <summary>The month's block of an answer, or the code of the first check that fails, counting on from the first code.</summary>
    public static (JsonDictionary? Info, int Month, string Error) ReadMonth(string? text, int firstCode, string prefix = "MDP")
    {
        // With 200 as the first code, a missing month block is step 4 and gives "MDP204".
        string Code(int step) => $"{prefix}{firstCode + step}";
        if (string.IsNullOrEmpty(text))
            return (null, 0, Code(0));
        if (Json.Deserialize(text) is not { } answer)
            return (null, 0, Code(1));
        if (answer.GetCodeOrDefault(Global.KEY_RESULT) != 1)
            return (null, 0, Code(2));
        if (answer.GetDictionaryOrDefault(Global.KEY_VALUE) is not { } value)
            return (null, 0, Code(3));
        if (value.GetDictionaryOrDefault("tnmt_month_ranking_info") is not { } info)
            return (null, 0, Code(4));
        if (!int.TryParse(info.GetText("query_month"), CultureInfo.InvariantCulture, out var month) || month == 0)
            return (null, 0, Code(5));
        return (info, month, "");
    }

    void Read(string text)
    {
        var (info, month, error) = ReadMonth(text, 200);
        _context.errorCode = error;
        if (info is not null)
        {
            _context.queryMonthData = month;
            // Falls back to an unranked line with the player's own profile, so a readable answer
            // does not leave this null.
            _context.myMonthlyRank = info.GetDictionaryOrDefault("my_ranking") is { } mine
                ? TournamentPrizeRankUserInfo.ParseData(mine)
                : TournamentPrizeRankUserInfo.SetDefaultMyInfo();
            _context.monthlyRankList = TournamentPrizeRankUserInfo.ParseList(info);
        }
        // The flag means failure, so true goes with a filled errorCode. The context is complete by
        // this point.
        OnComplete(info is null);
    }
}
