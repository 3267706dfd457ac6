/*
 * Lists the tournament's rounds in rows that are kept and reused. ForceUpdate hides all rows, then
 * fills and shows one for each round, adding a row when the kept ones run out. CleanUp hides the
 * rows without destroying them.
 */
namespace Zedaz.Client.Tournaments;

/// <summary>The rounds: their coins a point, their length, and how many go on.</summary>
public sealed class TournamentInfoRoundTab : Component
{
    readonly List<(Node Row, Label Round, Label Coin, Label Time, Label Next, Node Div)> rows = [];
    Node content = null!;

    public static Node Build(float width, float height)
    {
        var tab = new TournamentInfoRoundTab();
        var header = Kit.Row(Heading("라운드"), Heading("점당 코인"), Heading("라운드 시간"), Heading("진출 인원")).Gap(10);
        return Kit.Column(header, Kit.ScrollList(width, height - 50, out tab.content)).Gap(6).Sized(width, height).Named("RoundTab").With(tab);
    }

    static Node Heading(string text) => Kit.Text(text, TextLook.LightNote, 22).OneLine().Wide(220);

    static Node Cell(out Label label) => Kit.Text("", TextLook.Light, 24).OneLine().Wide(220).Bind(out label);

    public void ForceUpdate(TournamentRoundList roundList)
    {
        // Without this a shorter list would leave old rows showing: after five rounds, a list of
        // three keeps the last two hidden.
        CleanUp();
        var index = 0;
        foreach (var round in roundList)
        {
            // The index rises by one a round, so at most one row is missing at a time.
            if (index == rows.Count)
            {
                var row = Kit.Column(Kit.Row(Cell(out var r), Cell(out var c), Cell(out var t), Cell(out var n)).Gap(10).Tall(48),
                    Kit.Divider().Bind(out Node div)).Named("RoundRow");
                content.AddChild(row);
                rows.Add((row, r, c, t, n, div));
            }
            var (node, roundLabel, coin, time, next, divider) = rows[index];
            node.SetActive(true);
            roundLabel.Text = $"{round.round}라운드";
            coin.Text = $"{DivMoney.GetDivMoneyString(round.coin, 2, false, MONEY_TYPE.NONE)}코인";
            // Minutes and seconds: 125 becomes 02:05.
            time.Text = $"{round.roundTime / 60:00}:{round.roundTime % 60:00}";
            next.Text = round.nextRoundUserCount < 1 ? "없음" : $"{round.nextRoundUserCount}명";
            // The last round gets no line beneath it. This is set on each pass, since a reused row
            // may have been last before.
            divider.SetActive(index < roundList.Count() - 1);
            index++;
        }
    }

    public void CleanUp() => rows.ForEach(row => row.Row.SetActive(false));
}
