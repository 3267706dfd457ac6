/*
 * Runs the ranking popup's two views, monthly and total, and loads their data on demand. SetPopup
 * lays out the months and opens the first tab; from there a tab or month change clears the widgets
 * and calls UpdateRanking, which either draws stored data or sends a request. OnMonth and OnWhole
 * store a good answer and call UpdateRanking again, which now finds the data and draws it.
 * currentMonthIndex serves both as the position in the month list and as the number of months back
 * asked of the server. Failures open an error popup whose callback closes the ranking.
 */
using System.Globalization;

namespace Zedaz.Client.Tournaments;

/// <summary>
/// The tournament rankings: each month back to the first tournaments, and the whole of the last twelve months, each with its
/// podium, the ranks after it and the player's own line. A view asks the server the first time it is shown.
/// </summary>
public sealed partial class TournamentPrizeRankPopup : SimpleBasePopup
{
    public const string Key = "Popup/Tournament/PrizeRank";

    public enum PRIZE_RANK_POPUP_CONTENTS_TYPE { NONE, MONTHLY_RANK, TOTAL_RANK }

    /// <summary>
    /// The last month that still gets an earlier one added, so the oldest month listed is 202209,
    /// the month of TOURNAMENT_START_DATE.
    /// </summary>
    const int FirstRankedMonth = 202210;
    const string TermFormat = "{0}년 {1}월부터 현재까지 누적된 랭킹입니다.";

    /// <summary>
    /// Newest first and without gaps: index 0 is the month the popup opened with, index 3 is three
    /// months before it. Requests rely on this.
    /// </summary>
    readonly List<TournamentPrizeRankPopupData> monthlyRankPopupDataList = [];
    /// <summary>
    /// Made on first use, since a field initializer cannot pass this.
    /// </summary>
    WJTHandle _wjtHandle => field ??= new(this);

    /// <summary>
    /// Starts as NONE, so the first ChangeTo is not taken for a repeat of the view already open.
    /// </summary>
    public PRIZE_RANK_POPUP_CONTENTS_TYPE contetnsType { get; private set; }
    public TournamentPrizeRankPopupData? totalRankPopupData { get; private set; }
    public int currentMonthIndex { get; private set; }
    /// <summary>
    /// False from the sending of a request until its answer is handled; meanwhile the back key does
    /// nothing.
    /// </summary>
    public bool isAbleToClosePopup { get; private set; } = true;
    public string totalRankTermInfo { get; private set; } = TermFormat;

    public IReadOnlyList<TournamentPrizeRankPopupData> Months => monthlyRankPopupDataList;

    /// <summary>
    /// If the month already carries MY_RANK_INFO, it is drawn without a request. A date that is not
    /// a real "yyyyMM" month leaves the list empty, and the monthly view then draws nothing behind
    /// the error popup.
    /// </summary>
    public void SetPopup(OnPopupButtonClick? receiver, TournamentPrizeRankPopupData month)
    {
        SetPopup(receiver, "");
        monthlyRankPopupDataList.Clear();
        if (!IsMonth(month.CURRENT_DATE))
        {
            OpenAPIErrorPopup(CloseRanking, "MDP320");
        }
        else
        {
            monthlyRankPopupDataList.AddRange(MonthsBefore(month));
            currentMonthIndex = 0;
            ShowMonthTitle();
        }
        tabUI.OpenTab(0);
    }

    /// <summary>The month given and up to eleven before it, newest first, never before the first ranked months.</summary>
    public static IEnumerable<TournamentPrizeRankPopupData> MonthsBefore(TournamentPrizeRankPopupData month)
    {
        var months = new List<TournamentPrizeRankPopupData> { month };
        // A month before 202210 is returned alone. From 202211 the loop adds 202210 and 202209,
        // then stops.
        if (month.CURRENT_DATE >= FirstRankedMonth)
        {
            // Throws on a date that is not "yyyyMM", so callers check first, as SetPopup does with
            // IsMonth. Going through DateTime carries the year: 202301 steps back to 202212.
            var date = DateTime.ParseExact($"{month.CURRENT_DATE}", "yyyyMM", CultureInfo.InvariantCulture);
            for (var added = 0; added < TournamentCommonInfo.TOURNAMENT_RANK_MAX_RANGE - 1; added++)
            {
                date = date.AddMonths(-1);
                var earlier = int.Parse(date.ToString("yyyyMM", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
                months.Add(new(earlier));
                // Tested after the add, so the first month below the bound is still listed.
                if (earlier < FirstRankedMonth)
                    break;
            }
        }
        return months.OrderByDescending(each => each.CURRENT_DATE);
    }

    /// <summary>The first month of the whole ranking: eleven months before the date, but never before the first tournaments.</summary>
    public static DateTime TermStart(DateTime date)
    {
        // Eleven back, because the date's own month counts as the twelfth. 20230815 gives 15
        // September 2022; 20230620 would give 20 July 2022 and is raised to 1 September 2022.
        var start = date.AddMonths(-(TournamentCommonInfo.TOURNAMENT_RANK_MAX_RANGE - 1));
        var first = DateTime.ParseExact($"{TournamentCommonInfo.TOURNAMENT_START_DATE}", "yyyyMMdd", CultureInfo.InvariantCulture);
        return start < first ? first : start;
    }

    public void ChangeToMonthlyRank() => ChangeTo(PRIZE_RANK_POPUP_CONTENTS_TYPE.MONTHLY_RANK);

    public void ChangeToTotalRank() => ChangeTo(PRIZE_RANK_POPUP_CONTENTS_TYPE.TOTAL_RANK);

    public void OnClickMonthChangeButton(bool isNext)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // Later months have lower indexes: from index 3, next goes to 2 and before goes to 4. A
        // step outside the list keeps the month, and the view is merely redrawn.
        var index = currentMonthIndex + (isNext ? -1 : 1);
        if (index >= 0 && index < monthlyRankPopupDataList.Count)
        {
            currentMonthIndex = index;
            ShowMonthTitle();
        }
        ResetRanking();
        UpdateRanking();
    }

    public void OnClickRankingRewardGuide() =>
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, () => TournamentCommonInfo.OpenGuidePage("?go=tnmt_ranking"));

    /// <summary>
    /// At index 0 of twelve months only the earlier button works, at index 11 only the later one;
    /// with an empty list neither does.
    /// </summary>
    public void MonthButtonsUICheckProcess()
    {
        SetUsable(beforeMonthButton, currentMonthIndex + 1 < monthlyRankPopupDataList.Count);
        SetUsable(nextMonthButton, currentMonthIndex - 1 >= 0);
    }

    public void CallMonthlyRankAPI(int beforeMonthValue)
    {
        // Checked before the back key is locked, because no answer would come to unlock it. The
        // bound matches the twelve months of TOURNAMENT_RANK_MAX_RANGE.
        if (beforeMonthValue is < 0 or > 11)
            return;
        isAbleToClosePopup = false;
        _wjtHandle.ReqWebAPI(
            TournamentCommonInfo.PRIZE_RANK_POPUP_MONTH_API_CONTEXT, new() { ["before_month"] = beforeMonthValue }, (_, text) => OnMonth(text));
    }

    public void CallTotalRankAPI()
    {
        isAbleToClosePopup = false;
        _wjtHandle.ReqWebAPI(TournamentCommonInfo.PRIZE_RANK_POPUP_TOTAL_API_CONTEXT, [], (_, text) => OnWhole(text));
    }

    public void OpenAPIErrorPopup(OnPopupButtonClick? callback, string errorCode) =>
        TournamentPopupList.Instance?.OpenPrizeRankAPIFailPopup(callback, errorCode);

    public override void OnClickBackKey()
    {
        if (isAbleToClosePopup)
            base.OnClickBackKey();
    }

    protected override void OnDestroy()
    {
        monthlyRankPopupDataList.Clear();
        totalRankPopupData = null;
        base.OnDestroy();
    }

    static bool IsMonth(int date) =>
        DateTime.TryParseExact($"{date}", "yyyyMM", CultureInfo.InvariantCulture, DateTimeStyles.None, out _);

    /// <summary>
    /// Needs currentMonthIndex to lie within the list. 202305 splits into 2023 and 5, so the month
    /// has no leading zero.
    /// </summary>
    void ShowMonthTitle()
    {
        var date = monthlyRankPopupDataList[currentMonthIndex].CURRENT_DATE;
        currentMonthText.Text = $"{date / 100}년 {date % 100}월";
    }

    void ChangeTo(PRIZE_RANK_POPUP_CONTENTS_TYPE type)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (contetnsType == type)
            return;
        // Set before the redraw, because UpdateRanking picks its data by this value.
        contetnsType = type;
        monthlyRankUI.SetActive(type == PRIZE_RANK_POPUP_CONTENTS_TYPE.MONTHLY_RANK);
        totalRankUI.SetActive(type == PRIZE_RANK_POPUP_CONTENTS_TYPE.TOTAL_RANK);
        ResetRanking();
        UpdateRanking();
    }

    /// <summary>
    /// Runs before each UpdateRanking, so the previous view's players do not stay on screen while a
    /// request is under way.
    /// </summary>
    void ResetRanking()
    {
        foreach (var user in new[] { firstRank, secondRank, thirddRank, myRank })
            user.ResetUserUI();
        otherRankList.ResetListUI();
    }

    /// <summary>
    /// Draws the current view, or asks for it and returns; the answer's handler calls this again. A
    /// filled MY_RANK_INFO marks a month as loaded, and a non-null totalRankPopupData the total.
    /// </summary>
    void UpdateRanking()
    {
        TournamentPrizeRankPopupData? view;
        switch (contetnsType)
        {
            case PRIZE_RANK_POPUP_CONTENTS_TYPE.MONTHLY_RANK:
                MonthButtonsUICheckProcess();
                if (monthlyRankPopupDataList.ElementAtOrDefault(currentMonthIndex) is not { } month)
                    return;
                if (month.MY_RANK_INFO is null)
                {
                    CallMonthlyRankAPI(currentMonthIndex);
                    return;
                }
                view = month;
                break;
            case PRIZE_RANK_POPUP_CONTENTS_TYPE.TOTAL_RANK:
                if (totalRankPopupData is null)
                {
                    CallTotalRankAPI();
                    return;
                }
                view = totalRankPopupData;
                break;
            default:
                OpenAPIErrorPopup(CloseRanking, "");
                return;
        }
        Show(view);
    }

    void Show(TournamentPrizeRankPopupData view)
    {
        if (view.MY_RANK_INFO is { } mine)
            myRank.SetUserUI(mine);
        var others = view.OTHER_RANK_INFO_LIST;
        // ParseList has sorted the players, so position decides the place, and two sharing rank 1
        // take first and second. Zip stops at the shorter side: with two players the third place
        // stays as reset.
        foreach (var (user, widget) in (others ?? []).Zip([firstRank, secondRank, thirddRank]))
            widget.SetUserUI(user);
        if (others is { Count: > TournamentPrizeRankList.RANKING_LIST_START_INDEX })
        {
            noOtherRankListObj.SetActive(false);
            otherRankList.Node.SetActive(true);
            // The list receives all the players, those on the podium included.
            otherRankList.SetPrizeRankListInfo(others);
        }
        else if (others is null or [])
        {
            otherRankList.Node.SetActive(false);
            noOtherRankListObj.SetActive(true);
        }
    }

    void OnMonth(string text)
    {
        isAbleToClosePopup = true;
        var (info, month, error) = TournamentPrizeRankPopupContextBuilder.ReadMonth(text, 300);
        var entry = monthlyRankPopupDataList.ElementAtOrDefault(currentMonthIndex);
        // The answer must belong to the month shown when it arrives, or it would be stored under
        // the wrong one. MDP306 follows the codes 300 to 305 that ReadMonth can give.
        if (info is not null && month != entry?.CURRENT_DATE)
            (info, error) = (null, "MDP306");
        if (info is null || entry is null)
        {
            OpenAPIErrorPopup(CloseRanking, error);
            return;
        }
        // MineOf gives an unranked line when the answer has none, so this is not null afterwards
        // and UpdateRanking draws instead of asking again.
        entry.MY_RANK_INFO = MineOf(info);
        entry.OTHER_RANK_INFO_LIST = TournamentPrizeRankUserInfo.ParseList(info) ?? entry.OTHER_RANK_INFO_LIST;
        ResetRanking();
        UpdateRanking();
    }

    void OnWhole(string text)
    {
        isAbleToClosePopup = true;
        var (info, date, error) = ReadWhole(text);
        if (info is null)
        {
            OpenAPIErrorPopup(CloseRanking, error);
            return;
        }
        totalRankPopupData = new(int.Parse(date.ToString("yyyyMMdd", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture))
        {
            MY_RANK_INFO = MineOf(info),
            OTHER_RANK_INFO_LIST = TournamentPrizeRankUserInfo.ParseList(info),
        };
        // The server's date, not the device's, sets the term. For 20230620 the text begins with 22
        // and 09.
        var start = TermStart(date);
        totalRankTermInfo = string.Format(CultureInfo.InvariantCulture, TermFormat, start.ToString("yy", CultureInfo.InvariantCulture),
            start.ToString("MM", CultureInfo.InvariantCulture));
        totalRankTermText.Text = totalRankTermInfo;
        ResetRanking();
        UpdateRanking();
    }

    /// <summary>
    /// Checks the answer from the outside in and returns the code of the first failure, MDP308 to
    /// MDP313. Info is null exactly when there is an error, so callers test that alone.
    /// </summary>
    internal static (JsonDictionary? Info, DateTime Date, string Error) ReadWhole(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return (null, default, "MDP308");
        if (Json.Deserialize(text) is not { } answer)
            return (null, default, "MDP309");
        if (answer.GetCodeOrDefault(Global.KEY_RESULT) != 1)
            return (null, default, "MDP310");
        if (answer.GetDictionaryOrDefault(Global.KEY_VALUE) is not { } value)
            return (null, default, "MDP311");
        if (value.GetDictionaryOrDefault("tnmt_whole_ranking_info") is not { } info)
            return (null, default, "MDP312");
        var dateText = info.GetText("query_date");
        if (!int.TryParse(dateText, CultureInfo.InvariantCulture, out var number) || number == 0
            || !DateTime.TryParseExact(dateText, "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
        {
            return (null, default, "MDP313");
        }
        return (info, date, "");
    }

    static TournamentPrizeRankUserInfo MineOf(JsonDictionary info) =>
        info.GetDictionaryOrDefault("my_ranking") is { } mine
            ? TournamentPrizeRankUserInfo.ParseData(mine)
            : TournamentPrizeRankUserInfo.SetDefaultMyInfo();

    /// <summary>
    /// Passed to the error popups as their button callback. It lifts the back key lock before
    /// closing.
    /// </summary>
    bool CloseRanking(POPUP_BUTTON_TYPE buttonType, Popup popup)
    {
        isAbleToClosePopup = true;
        ClosePopup();
        return true;
    }

    /// <summary>
    /// Greys the images as well as blocking the press; the node must carry a Button.
    /// </summary>
    void SetUsable(Node button, bool usable)
    {
        button.Get<Button>()!.Interactable = usable;
        foreach (var image in button.GetAllInChildren<Image>())
            image.IsGrey = !usable;
    }
}
