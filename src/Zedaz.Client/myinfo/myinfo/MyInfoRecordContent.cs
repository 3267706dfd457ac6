/*
 * Shows four game panels in a two-column grid, each with today's figures above the all-time ones.
 * MyInfoRecordContent builds the panels and keeps them in recordInfoList; its UpdateUI looks up
 * each panel's play info by GameType and passes it on. MyInfoRecordInfo then turns the raw counts
 * into text through the static RecordLine and WinRate, which touch no labels.
 */
namespace Zedaz.Client.MyInfo;

/// <summary>Today's and all-time results of each game.</summary>
public sealed class MyInfoRecordContent : MyInfoBaseContent
{
    readonly List<MyInfoRecordInfo> recordInfoList = [];

    public static Node Build(out MyInfoRecordContent content, float width, float height)
    {
        // The local copy c is needed because a lambda cannot capture the out parameter content,
        // and the one below adds panels to c's list.
        var c = content = new MyInfoRecordContent { contentType = MyInfoUI.MyInfoContentType.Record };
        (eGAME_TYPE Type, string Name)[] games = [(eGAME_TYPE.ZEDAZ, Global.ZEDAZ), (eGAME_TYPE.VELOMAR, Global.VELOMAR), (eGAME_TYPE.DOZURO, Global.DOZURO), (eGAME_TYPE.GOCHEER, "응원전")];
        // The 20 taken off is the space between two cells, and each panel is 10 smaller than its
        // cell. At 820 by 494 a cell is 400 by 237 and a panel 390 by 227. Select is lazy, so a
        // panel is built and listed only as the grid goes through the games.
        return Kit.Grid(2, (width - 20) / 2, (height - 20) / 2,
                games.Select(game => MyInfoRecordInfo.Build(game.Type, game.Name, out var panel, (width - 20) / 2 - 10, (height - 20) / 2 - 10)
                    .Do(_ => c.recordInfoList.Add(panel))))
            .Named("RecordContent").Sized(width, height).With(c);
    }

    protected override void OnShown() => TrackShown("game_history");

    public override void UpdateUI()
    {
        // Without a scene the context is null, and each panel then gets null and shows the figures
        // of an empty PlayInfo.
        var context = MyInfoScene.Instance?.myInfoData.Context;
        foreach (var panel in recordInfoList)
            panel.UpdateInfo(context?.GetGamePlayInfo(panel.GameType));
    }
}

/// <summary>One game's results.</summary>
public sealed class MyInfoRecordInfo : Component
{
    eGAME_TYPE type;
    Label todayRecord = null!, todayWinRate = null!, todayMaxWinMoney = null!, todayMaxWinPoint = null!, todayMaxWinningStreak = null!;
    Label totalRecord = null!, totalWinRate = null!, totalMaxWinMoney = null!, totalMaxWinPoint = null!, totalMaxWinningStreak = null!;

    public eGAME_TYPE GameType => type;

    public static Node Build(eGAME_TYPE type, string name, out MyInfoRecordInfo panel, float width, float height)
    {
        // The type is set here once and later serves as the key by which UpdateUI finds this
        // panel's results.
        var p = panel = new MyInfoRecordInfo { type = type };
        return Kit.Panel(
                Kit.Text(name, TextLook.Heading, 26).OneLine(),
                Kit.Row(Kit.Text("", TextLook.Body, 20).OneLine().Bind(out p.todayRecord), Kit.Text("", TextLook.Body, 20).OneLine().Bind(out p.todayWinRate)).Gap(6),
                Figures(out p.todayMaxWinMoney, out p.todayMaxWinPoint, out p.todayMaxWinningStreak),
                Kit.Divider(),
                Kit.Row(Kit.Text("", TextLook.Body, 20).OneLine().Bind(out p.totalRecord), Kit.Text("", TextLook.Body, 20).OneLine().Bind(out p.totalWinRate)).Gap(6),
                Figures(out p.totalMaxWinMoney, out p.totalMaxWinPoint, out p.totalMaxWinningStreak))
            .Gap(6).Pad(14).Named($"Record{type}").Sized(width, height).With(p);
    }

    static Node Figures(out Label money, out Label points, out Label streak) => Kit.Row(
        Figure("최고 획득", out money), Figure("최고 점수", out points), Figure("최다 연승", out streak)).Gap(10).Filling();

    static Node Figure(string caption, out Label value) =>
        Kit.Column(Kit.Text(caption, TextLook.Note, 18).OneLine(), Kit.Text("", TextLook.Body, 20).OneLine().Bind(out value)).Growing();

    /// <summary>A game the answer had no record of reads as never played.</summary>
    public void UpdateInfo(Definition.PlayInfo? info)
    {
        // The empty PlayInfo overwrites all ten labels, so figures from an earlier update cannot
        // stay behind.
        info ??= new Definition.PlayInfo();
        Fill(TodayRecord, info.todayWin, info.todayLose, info.todayMaxWinMoney, info.todayMaxWinPoint, info.todayWinningStreak,
            todayRecord, todayWinRate, todayMaxWinMoney, todayMaxWinPoint, todayMaxWinningStreak);
        Fill(TotalRecord, info.totalWin, info.totalLose, info.totalMaxWinMoney, info.totalMaxWinPoint, info.totalWinningStreak,
            totalRecord, totalWinRate, totalMaxWinMoney, totalMaxWinPoint, totalMaxWinningStreak);
    }

    /// <summary>
    /// Serves both halves of the panel, which differ only in the line format and the labels. The
    /// five labels are matched by position alone, so a swapped pair would compile and show figures
    /// under the wrong caption.
    /// </summary>
    static void Fill(string line, int wins, int losses, long money, int points, int streak, Label record, Label rate, Label best, Label score, Label run)
    {
        record.Text = RecordLine(line, wins, losses);
        rate.Text = $"(승률 {WinRate(wins, losses)})";
        best.Text = DivMoney.GetDivMoneyString(money, 2, true, MONEY_TYPE.NONE);
        score.Text = $"{points} 점";
        run.Text = $"{streak} 연승";
    }

    /// <summary>
    /// The placeholders are filled by RecordLine in the order games, wins, losses; a reworded line
    /// must keep those numbers.
    /// </summary>
    public const string TodayRecord = "오늘 전적 : 총 {0}전 {1}승 {2}패", TotalRecord = "누적 전적 : 총 {0}전 {1}승 {2}패";

    /// <summary>
    /// The total is worked out, not passed in: 3 wins and 1 loss with TodayRecord give "오늘 전적 : 총
    /// 4전 3승 1패".
    /// </summary>
    public static string RecordLine(string line, int wins, int losses) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, line, wins + losses, wins, losses);

    public static string WinRate(int wins, int losses)
    {
        var games = wins + losses;
        // Zero games would make 0 / 0, which is NaN in float, so that case is set to 0 and reads
        // "0.00%". The cast keeps the division from being done in whole numbers.
        var rate = games == 0 ? 0f : (float)wins / games;
        // P2 multiplies by 100 and the invariant culture puts a space before the sign, which is
        // taken out: 3 wins and 1 loss go from 0.75 to "75.00 %" to "75.00%".
        return rate.ToString("P2", System.Globalization.CultureInfo.InvariantCulture).Replace(" ", "", StringComparison.Ordinal);
    }
}
