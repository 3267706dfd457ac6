/*
 * Shows the room's statistics as small graphs, comparing the two seats against the number of games
 * played. SetPopup reads the current scene's figures at each opening and passes them to nine
 * BMGameStaticsItem objects, which turn counts into a bar length and a text. Those items belong to
 * the popup, and Build has to bind their sliders and labels before SetPopup can fill them.
 */
using System.Globalization;

namespace Zedaz.Client.Betting;

/// <summary>How often each seat has won, drawn and made each set in this room.</summary>
public sealed class BMGameStaticsPopup : SimpleBasePopup
{
    public const string Key = "Popup/Betting/GameStatics";

    /// <summary>
    /// The captions are fixed here, while the order on screen comes from the array in Build, so
    /// moving a field does not move its cell.
    /// </summary>
    readonly BMGameStaticsItem m_WinRate = new("승리"), m_tie = new("무승부", single: true), m_kwang5 = new("5광"), m_chungDan = new("청단"),
        m_hongDan = new("홍단"), m_choDan = new("초단"), m_godoriDan = new("고도리"), m_normalWin = new("일반 승리"), m_bigWin = new("30점 이상 승리");

    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        base.SetPopup(onClickReceiver, pParams);
        var statics = BettingZedazScene.Current.Data.GameStatics;
        var (games, left, right) = (statics.TotalGameCount, statics.LeftPlayerStatics, statics.RightPlayerStatics);
        m_WinRate.SetItem(games, left.WinCount, right.WinCount);
        // Draws belong to neither seat, so this uses the overload with one count, which writes the
        // top bar only.
        m_tie.SetItem(games, statics.TotalTieGameCount);
        m_kwang5.SetItem(games, left.Kwang5Count, right.Kwang5Count);
        m_chungDan.SetItem(games, left.ChungDanCount, right.ChungDanCount);
        m_hongDan.SetItem(games, left.HongDanCount, right.HongDanCount);
        m_choDan.SetItem(games, left.ChoDanCount, right.ChoDanCount);
        m_godoriDan.SetItem(games, left.GodoriCount, right.GodoriCount);
        m_normalWin.SetItem(games, left.NormalWinCount, right.NormalWinCount);
        m_bigWin.SetItem(games, left.BigWinCount, right.BigWinCount);
    }

    [Template(Key)]
    static Node Build(BMGameStaticsPopup popup) => Kit.DarkWindow("경기 통계", 1000,
        Kit.Row(
            Kit.Box(BMHistoryInfoItem.m_leftWinColor, 6).Sized(22), Kit.Text("왼쪽 선수", TextLook.Light, 20).OneLine(), Kit.Space(24),
            Kit.Box(BMHistoryInfoItem.m_rightWinColor, 6).Sized(22), Kit.Text("오른쪽 선수", TextLook.Light, 20).OneLine()).Gap(8),
        Kit.Grid(3, 310, 92, new[] { popup.m_WinRate, popup.m_normalWin, popup.m_bigWin, popup.m_tie, popup.m_kwang5, popup.m_hongDan,
            popup.m_chungDan, popup.m_choDan, popup.m_godoriDan }.Select(item => item.Build())),
        Kit.Buttons(Kit.OkButton("닫기")));
}

/// <summary>One figure of the statistics, measured against the games played: one row for draws, else a row a seat.</summary>
public sealed class BMGameStaticsItem(string title, bool single = false)
{
    const string VALUE_FORMAT = "{0}%({1}회)";

    Slider m_topGraph = null!, m_bottomGraph = null!;
    Label m_topGraphValue = null!, m_bottomGraphValue = null!;

    public string TopText => m_topGraphValue.Text;

    public float TopValue => m_topGraph.Value;

    public void SetItem(int games, int count)
    {
        // With no games yet the rate is 0, which avoids dividing by zero. The cast to float comes
        // before the division; as integers, 3 / 8 would give 0. The clamp holds the bar between
        // empty and full.
        var rate = games == 0 ? 0 : Math.Clamp((float)count / games, 0, 1);
        m_topGraph.Value = rate;
        m_topGraphValue.Text = Format(rate, count);
    }

    public void SetItem(int games, int count1, int count2)
    {
        // Both seats are measured against all games, not against each other, so with draws the two
        // win rates add up to less than 100%.
        float Rate(int count) => games == 0 ? 0 : (float)count / games;
        (m_topGraph.Value, m_topGraphValue.Text) = (Rate(count1), Format(Rate(count1), count1));
        (m_bottomGraph.Value, m_bottomGraphValue.Text) = (Rate(count2), Format(Rate(count2), count2));
    }

    /// <summary>
    /// The rate is a fraction from which the percentage is made here: 3 of 8 games is 0.375 and
    /// reads "37.5%(3회)". The invariant culture keeps the decimal point the same under any system
    /// language.
    /// </summary>
    static string Format(float rate, int count) =>
        string.Format(CultureInfo.InvariantCulture, VALUE_FORMAT, (rate * 100).ToString("N1", CultureInfo.InvariantCulture), count);

    /// <summary>
    /// Both bars are built even for draws, so all fields are bound; the bottom one is then just
    /// hidden, and the top one takes a neutral cream instead of the left seat's colour.
    /// </summary>
    public Node Build() => Kit.Column(
            Kit.Text(title, TextLook.Outlined, 22).OneLine(),
            Bar(BMHistoryInfoItem.m_leftWinColor, out m_topGraph, out m_topGraphValue, single ? Theme.Cream : null),
            Bar(BMHistoryInfoItem.m_rightWinColor, out m_bottomGraph, out m_bottomGraphValue).Hidden(single))
        .Gap(4).Wide(296).Named("Statistic");

    static Node Bar(Color tone, out Slider graph, out Label value, Color? single = null) => Kit.Row(
            Kit.Gauge(160, 18).Do(node => node.Get<Slider>()!.Fill!.Tint = single ?? tone).Bind(out graph),
            Kit.Text("", TextLook.Light, 18).OneLine().Bind(out value))
        .Gap(8);
}
