/*
 * Fetches the spectator's betting statistics and shows them beside the profile, for today and for
 * all time. BMMyInfoPopupContextBuilder sends the request, and when the answer arrives Read fills
 * a BMMyInfoPopupContext and the outcome is reported through OnComplete. BMMyInfoPopup.SetData
 * then clears the view and writes the context into two matching columns, each with five figures
 * and three top places. Profile and clover balance come from GameData, not from the answer. Build
 * has to bind the labels before SetData runs.
 */
using System.Globalization;

namespace Zedaz.Client.Betting;

/// <summary>The spectator's betting statistics of today and of all time, as the server keeps them.</summary>
public sealed class BMMyInfoPopupContext : PopupContext
{
    /// <summary>
    /// Never null, only empty: figures stay 0 and the list has no entries until Read fills them.
    /// </summary>
    public MyInfoData TodayData { get; } = new();

    public MyInfoData TotalData { get; } = new();

    public sealed class MyInfoData
    {
        public int TotalCheerCount { get; set; }

        public int SuccessCheerCount { get; set; }

        public long BestClover { get; set; }

        public long GetClover { get; set; }

        public long LossClover { get; set; }

        /// <summary>
        /// The 3 is only the starting capacity and does not limit the list; the cut to three places
        /// happens in SetTop.
        /// </summary>
        public List<TopRankData> TopRankDatas { get; } = new(3);

        /// <summary>
        /// A percentage, not a fraction: 3 successes in 8 bets give 37.5. No successes returns 0 at
        /// once, which also keeps an account without bets from dividing 0 by 0.
        /// </summary>
        public float SuccessCheerRate => SuccessCheerCount < 1 ? 0 : (float)SuccessCheerCount / TotalCheerCount * 100;

        /// <param name="BettingTitleType">13 a win, 14 a big win, 4 to 8 the sets.</param>
        /// <param name="BettingPlayerSeat">"a" for the first seat, "b" for the second.</param>
        public sealed record TopRankData(int BettingTitleType = -1, long BettingCount = 0, string BettingPlayerSeat = "")
        {
            /// <summary>
            /// Turns the server's kind and seat into a box: 6 with "b" gives SECOND_JOKBO_HONGDAN.
            /// Any seat other than "a" counts as the second, so callers filter the seat first, as
            /// Read does. An unknown kind, such as the default -1, gives COUNT, which stands for no
            /// box.
            /// </summary>
            public eBTMG_BETBOX_TYPE GetBettingType()
            {
                var first = BettingPlayerSeat == "a";
                return BettingTitleType switch
                {
                    4 => first ? eBTMG_BETBOX_TYPE.FIRST_JOKBO_KWANG5 : eBTMG_BETBOX_TYPE.SECOND_JOKBO_KWANG5,
                    5 => first ? eBTMG_BETBOX_TYPE.FIRST_JOKBO_CHUNGDAN : eBTMG_BETBOX_TYPE.SECOND_JOKBO_CHUNGDAN,
                    6 => first ? eBTMG_BETBOX_TYPE.FIRST_JOKBO_HONGDAN : eBTMG_BETBOX_TYPE.SECOND_JOKBO_HONGDAN,
                    7 => first ? eBTMG_BETBOX_TYPE.FIRST_JOKBO_CHODAN : eBTMG_BETBOX_TYPE.SECOND_JOKBO_CHODAN,
                    8 => first ? eBTMG_BETBOX_TYPE.FIRST_JOKBO_GODORI : eBTMG_BETBOX_TYPE.SECOND_JOKBO_GODORI,
                    13 => first ? eBTMG_BETBOX_TYPE.FIRST_PLAYER_WIN : eBTMG_BETBOX_TYPE.SECOND_PLAYER_WIN,
                    14 => first ? eBTMG_BETBOX_TYPE.FIRST_PLAYER_WIN_BIG : eBTMG_BETBOX_TYPE.SECOND_PLAYER_WIN_BIG,
                    _ => eBTMG_BETBOX_TYPE.COUNT,
                };
            }
        }
    }
}

/// <summary>Asks the server for the spectator's betting statistics.</summary>
public sealed class BMMyInfoPopupContextBuilder : PopupContextBuilder<BMMyInfoPopupContext>
{
    public const string MYINFO_POPUP_API_CONTEXT = "content/api/cheer/my_info";

    /// <summary>
    /// The same kinds that GetBettingType maps, so an all-time entry that passes this filter has a
    /// real box. A kind added there has to be added here too, or Read drops it.
    /// </summary>
    static readonly int[] TotalKinds = [4, 5, 6, 7, 8, 13, 14];

    readonly WJTHandle wjtHandle = new();

    public override void Build(Action<bool, BMMyInfoPopupContext>? completeCallback)
    {
        base.Build(completeCallback);
        // Returns before the answer is in; the context is filled only when OnRecvMyInfoPopupData
        // is called.
        wjtHandle.ReqWebAPI(MYINFO_POPUP_API_CONTEXT, null, OnRecvMyInfoPopupData);
    }

    /// <summary>
    /// OnComplete is called on failure too, with false, so whoever waits for the popup gets an
    /// answer either way.
    /// </summary>
    public void OnRecvMyInfoPopupData(string url, string json) => OnComplete(Read(json, _context));

    /// <summary>False when the answer holds no statistics.</summary>
    public static bool Read(string json, BMMyInfoPopupContext context)
    {
        // An empty answer is not parsed; it stays null and ends in the false below, before
        // anything is written to the context.
        var answer = string.IsNullOrEmpty(json) ? null : Json.Deserialize(json);
        if (Json.GetDictionary(Global.KEY_VALUE, answer)?.GetDictionary("cheer_my_info") is not { } info)
            return false;
        var today = info.GetDictionary("today");
        // The keys are matched by position: bets, successes, best reward, clover won, clover lost.
        // The names differ between the two periods, so each passes its own five.
        ReadFigures(today, context.TodayData, "today_cheer_cnt", "today_success_cnt", "today_max_success_clover", "today_success_clover",
            "today_fail_clover");
        foreach (var entry in Top(today, "today_top3", lowerCase: true))
        {
            // Today's entries are checked only for a kind other than 0 and a known seat, so a kind
            // without a box can get through; SetUI allows for that. Entries are added without
            // emptying the list, so reading twice into one context would hold both answers.
            if (entry.BettingTitleType != 0 && entry.BettingPlayerSeat is "a" or "b")
                context.TodayData.TopRankDatas.Add(entry);
        }
        // The all-time block is optional: without it TotalData keeps its zeros and Read still
        // returns true.
        if (info.GetDictionary("total") is { } total)
        {
            ReadFigures(total, context.TotalData, "total_cheer_cnt", "total_success_cnt", "max_success_clover", "total_success_clover",
                "total_fail_clover");
            foreach (var entry in Top(total, "total_top3", lowerCase: false))
            {
                if (TotalKinds.Contains(entry.BettingTitleType) && entry.BettingPlayerSeat is "a" or "b")
                    context.TotalData.TopRankDatas.Add(entry);
            }
        }
        return true;
    }

    /// <summary>
    /// Needs exactly the five keys in the order used here; fewer would throw. Counts are narrowed
    /// to int, while clover amounts stay long.
    /// </summary>
    static void ReadFigures(JsonDictionary? figures, BMMyInfoPopupContext.MyInfoData data, params string[] keys)
    {
        data.TotalCheerCount = (int)Json.GetLongOrDefault(keys[0], figures, 0);
        data.SuccessCheerCount = (int)Json.GetLongOrDefault(keys[1], figures, 0);
        data.BestClover = Json.GetLongOrDefault(keys[2], figures, 0);
        data.GetClover = Json.GetLongOrDefault(keys[3], figures, 0);
        data.LossClover = Json.GetLongOrDefault(keys[4], figures, 0);
    }

    /// <summary>
    /// A missing period or list gives an empty sequence, so the loops in Read need no null check.
    /// An entry without a kind gets 0, which both filters reject.
    /// </summary>
    static IEnumerable<BMMyInfoPopupContext.MyInfoData.TopRankData> Top(JsonDictionary? figures, string key, bool lowerCase) =>
        (figures?.GetListOrDefault(key)?.Objects ?? []).Select(entry => new BMMyInfoPopupContext.MyInfoData.TopRankData(
            (int)Json.GetLongOrDefault("type", entry, 0), Json.GetLongOrDefault("cnt", entry, 0), Team(entry, lowerCase)));

    /// <summary>
    /// A missing team becomes "", which the filters in Read drop. Only today's teams are
    /// lower-cased: there "A" is accepted as "a", while in the all-time list it stays "A" and is
    /// left out.
    /// </summary>
    static string Team(JsonDictionary entry, bool lowerCase)
    {
        var team = entry.ContainsKey("team") ? Json.GetString("team", entry) : "";
        return lowerCase ? team.ToLowerInvariant() : team;
    }
}

/// <summary>The spectator's own statistics of the betting mode.</summary>
public sealed class BMMyInfoPopup : SimpleBasePopup
{
    public const string Key = "Popup/Betting/MyInfo";

    ProfileUI m_userProfile = null!;
    FrameBuilder m_userFrame = null!;
    TrophyUI m_userTrophy = null!;
    Label m_userNickName = null!, m_userClover = null!;
    /// <summary>
    /// Filled by Period while Build runs; until then every element is null. The position is the
    /// meaning, and the properties below only give names to the five slots.
    /// </summary>
    readonly Label[] today = new Label[5], total = new Label[5];

    Label m_todayBettingCount => today[0];
    Label m_todayBettingWinRate => today[1];
    Label m_todayGetCloverBest => today[2];
    Label m_todayGetClover => today[3];
    Label m_todayLossClover => today[4];
    Label m_totalBettingCount => total[0];
    Label m_totalBettingWinRate => total[1];
    Label m_totalGetCloverBest => total[2];
    Label m_totalGetClover => total[3];
    Label m_totalLossClover => total[4];
    readonly List<BMMyInfoTopRankUI> m_todayTop3List = [new(), new(), new()], m_totalTop3List = [new(), new(), new()];

    public string TodayWinText => m_todayBettingWinRate.Text;

    public TrophyUI Trophy => m_userTrophy;

    public IReadOnlyList<BMMyInfoTopRankUI> TodayTop => m_todayTop3List;

    public void SetData(BMMyInfoPopupContext context)
    {
        // Comes first because SetTop writes only the places it has entries for; without it, the
        // rest would keep what an earlier context left there.
        Clear();
        SetProfileUI();
        SetTodayStaticsUI(context.TodayData);
        SetTotalStaticsUI(context.TotalData);
        SetTodayRankTop3UI(context.TodayData.TopRankDatas);
        SetTotalRankTop3UI(context.TotalData.TopRankDatas);
    }

    public void Clear()
    {
        foreach (var text in today.Concat(total).Append(m_userNickName).Append(m_userClover))
            text.Text = "";
        m_todayTop3List.Concat(m_totalTop3List).ToList().ForEach(item => item.Clear());
    }

    public void SetProfileUI()
    {
        var profile = GameData.userProfileInfo;
        m_userProfile.Show(profile.ProfileEffect, profile.ProfileImageURL);
        m_userFrame.Show(profile);
        // The trophy is not waited for, so the name and the balance below are written without
        // delay.
        m_userTrophy.Show(profile.TrophyEffect, isOwn: true).Forget();
        m_userNickName.Text = profile.Nickname;
        // The balance is the one held locally at this moment, so it can be newer than the
        // statistics beside it.
        m_userClover.Text = $"{DivMoney.GetNumberSeparator(GameData.assetInfo.cloverPoint)}개";
    }

    public void SetTodayStaticsUI(BMMyInfoPopupContext.MyInfoData data) =>
        SetStaticsUI(m_todayBettingCount, m_todayBettingWinRate, m_todayGetCloverBest, m_todayGetClover, m_todayLossClover, data);

    public void SetTotalStaticsUI(BMMyInfoPopupContext.MyInfoData data) =>
        SetStaticsUI(m_totalBettingCount, m_totalBettingWinRate, m_totalGetCloverBest, m_totalGetClover, m_totalLossClover, data);

    public void SetTodayRankTop3UI(List<BMMyInfoPopupContext.MyInfoData.TopRankData> entries) => SetTop(m_todayTop3List, entries);

    public void SetTotalRankTop3UI(List<BMMyInfoPopupContext.MyInfoData.TopRankData> entries) => SetTop(m_totalTop3List, entries);

    /// <summary>
    /// With 3 successes in 8 bets it reads "3회 (37.5%)"; the invariant culture keeps the decimal
    /// point whatever the system language.
    /// </summary>
    public static string WinText(BMMyInfoPopupContext.MyInfoData data) =>
        $"{data.SuccessCheerCount}회 ({data.SuccessCheerRate.ToString("F1", CultureInfo.InvariantCulture)}%)";

    /// <summary>
    /// The plus and minus signs are put on here, so the loss is expected as an amount without a
    /// sign.
    /// </summary>
    static void SetStaticsUI(Label count, Label wins, Label best, Label won, Label lost, BMMyInfoPopupContext.MyInfoData data)
    {
        count.Text = $"{data.TotalCheerCount}회";
        wins.Text = WinText(data);
        best.Text = $"+{DivMoney.GetNumberSeparator(data.BestClover)}";
        won.Text = $"+{DivMoney.GetNumberSeparator(data.GetClover)}";
        lost.Text = $"-{DivMoney.GetNumberSeparator(data.LossClover)}";
    }

    // Entries beyond the three places are not shown.
    static void SetTop(List<BMMyInfoTopRankUI> items, List<BMMyInfoPopupContext.MyInfoData.TopRankData> entries)
    {
        // Zip stops at the shorter list, so with two entries the third place keeps the dash that
        // Clear gave it.
        foreach (var (entry, item) in entries.Zip(items))
            item.SetUI(entry);
    }

    [Template(Key)]
    static Node Build(BMMyInfoPopup popup) => Kit.DarkWindow("나의 응원 정보", 980,
        Kit.Row(
            Kit.Group(ProfileUI.Build(out popup.m_userProfile), FrameBuilder.Build(out popup.m_userFrame), TrophyUI.Build(out popup.m_userTrophy))
                .Sized(ProfileUI.NaturalSize)
                .Do(node => node.Scale = new(0.6f)).Sized(82),
            Kit.Column(
                Kit.Text("", TextLook.Outlined, 26).OneLine().Literal().Bind(out popup.m_userNickName),
                Kit.Row(Kit.Icon("clover", 28), Kit.Money("", 26).Bind(out popup.m_userClover)).Gap(4))).Gap(16),
        Kit.Row(Period("오늘", popup.today, popup.m_todayTop3List), Period("전체", popup.total, popup.m_totalTop3List)).Gap(24),
        Kit.Buttons(Kit.OkButton("닫기")));

    /// <summary>
    /// Builds one column and stores its labels in the array passed in, which is how today and total
    /// share the same layout.
    /// </summary>
    static Node Period(string title, Label[] texts, List<BMMyInfoTopRankUI> top)
    {
        // The order has to match the slots of the label arrays, since the index of a caption picks
        // the label bound to it. From index 2 on the figures are clover amounts and take the money
        // look.
        string[] captions = ["응원 횟수", "성공", "최고 보상", "받은 클로버", "잃은 클로버"];
        return Kit.DarkPanel(
                Kit.Text(title, TextLook.Outlined, 24).OneLine(),
                Kit.Column(captions.Select((caption, index) => Kit.Row(
                        Kit.Text(caption, TextLook.LightNote, 20).OneLine().Wide(140),
                        Kit.Text("", index >= 2 ? TextLook.Money : TextLook.Light, 22).OneLine().Wide(220).Bind(out texts[index]))
                    .Gap(8))).Gap(4),
                Kit.Text("많이 맞힌 응원", TextLook.LightNote, 20).OneLine(),
                Kit.Column(top.Select(item => item.Build())).Gap(4))
            .Gap(8).Wide(440);
    }
}

/// <summary>One of the kinds of bet that most often came true.</summary>
public sealed class BMMyInfoTopRankUI
{
    const string TOP_RANK_FORMAT = "{0} ({1}회)";

    Node m_emptyUIObj = null!, m_uiObj = null!, m_markImage = null!;
    Label m_bettingTitle = null!;

    public string TitleText => m_bettingTitle.Text;

    public Color MarkTint => m_markImage.Tint;

    /// <summary>
    /// Back to the state in which Build leaves the place: a white mark, no title, and the dash
    /// instead of the entry.
    /// </summary>
    public void Clear()
    {
        m_markImage.Tint = Color.White;
        m_bettingTitle.Text = "";
        m_uiObj.SetActive(false);
        m_emptyUIObj.SetActive(true);
    }

    public void SetUI(BMMyInfoPopupContext.MyInfoData.TopRankData entry)
    {
        var box = entry.GetBettingType();
        // A kind without a box has no seat colour and keeps the mark's present tint, which is
        // white after Clear.
        if (box != eBTMG_BETBOX_TYPE.COUNT)
            m_markImage.Tint = BettingData.IsLeft(box) ? BMHistoryInfoItem.m_leftWinColor : BMHistoryInfoItem.m_rightWinColor;
        m_bettingTitle.Text = string.Format(TOP_RANK_FORMAT, BettingData.GetBettingTitleByType(box, isShorter: false), entry.BettingCount);
        // The dash and the entry share one spot in the group, so one goes off as the other comes
        // on.
        m_emptyUIObj.SetActive(false);
        m_uiObj.SetActive(true);
    }

    public Node Build() => Kit.Group(
            Kit.Text("-", TextLook.LightNote, 20).OneLine().Bind(out m_emptyUIObj),
            Kit.Row(Kit.Box(Color.White, 10).Sized(20).Bind(out m_markImage), Kit.Text("", TextLook.Light, 20).OneLine().Bind(out m_bettingTitle))
                .Gap(8).Hidden().Bind(out m_uiObj))
        .Sized(400, 30);
}
