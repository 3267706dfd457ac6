/*
 * Shows one opponent's result as a row with a win or lose stamp, a name, an amount and the penalty
 * marks. Build attaches the row to a new hidden node and returns the component, so the caller
 * reaches the node through it. SetInfo fills every part in and shows the row, and can be called
 * again for the next hand.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>How another player fared in a three-seat hand.</summary>
public sealed class ResultUserInfo : Component
{
    Node win = null!, lose = null!;
    Label nickname = null!, money = null!;
    ResultBakMarks marks = null!;

    public static ResultUserInfo Build()
    {
        var row = new ResultUserInfo();
        new Node("SeatRow").Sized(310, 84).On("panel_dark").Hidden().With(row).With(
            OverlayKit.Art("calls/win", 84).Dock(Align.BottomLeft, 4, 4).Bind(out row.win),
            OverlayKit.Art("calls/lose", 84).Dock(Align.BottomLeft, 4, 4).Bind(out row.lose),
            OverlayKit.Line("", 20, 130).Literal().Justified(Align.Left).Dock(Align.TopLeft, 14, -10).Bind(out row.nickname),
            OverlayKit.Line("", 22, 150).Justified(Align.Right).Dock(Align.TopRight, -14, -8).Bind(out row.money),
            ResultBakMarks.Build(52).Dock(Align.BottomRight, -10, 10).Bind(out row.marks));
        return row;
    }

    /// <param name="isDraw">Nobody won the hand, though the server still names a winner; the row then claims neither.</param>
    public void SetInfo(thResultData record, long winnerGsn, string name, bool isDraw)
    {
        var hasWon = record.Gsn == winnerGsn;
        // The loser's amount is negated before it is formatted, so a Resultmoney of 500 goes in as
        // 500 for the winner and as -500 for a loser. The colours below follow the same test.
        var amount = InGameScene.Current.GetMoneyString(hasWon ? record.Resultmoney : -record.Resultmoney, plusSign: true);
        Node.SetActive(true);
        win.SetActive(hasWon && !isDraw);
        lose.SetActive(!hasWon && !isDraw);
        money.Text = hasWon ? $"<color=#ff7336>{amount}</color>" : $"<color=#72b6f9>{amount}</color>";
        nickname.Text = name;
        marks.Show(record);
    }
}
