namespace Zedaz.Client.Betting;

/// <summary>The spectator's own settled bets in this stay, newest first.</summary>
public sealed class BMMyBettingHistoryPopup : SimpleBasePopup
{
    public const string Key = "Popup/Betting/MyBettingHistory";

    Node m_scrollListObj = null!, m_scrollListEmpty = null!, rows = null!;

    public int RowCount => rows.Children.Count;

    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        base.SetPopup(onClickReceiver, pParams);
        var history = BettingZedazScene.Current.Data.BettingHistory;
        var count = history.GetCount();
        m_scrollListObj.SetActive(count >= 1);
        m_scrollListEmpty.SetActive(count < 1);
        foreach (var child in rows.Children.ToList())
            child.DestroyNow();
        for (var index = 0; index < count; index++)
        {
            if (history.GetHistory(index) is { } entry && BMMyBettingHistoryItem.Build(entry, index, count) is { } row)
                rows.AddChild(row);
        }
    }

    [Template(Key)]
    static Node Build(BMMyBettingHistoryPopup popup) => Kit.DarkWindow("나의 응원 기록", 860,
        Kit.Group(
                Kit.ScrollList(800, 380, out popup.rows).Bind(out popup.m_scrollListObj),
                Kit.EmptyState("아직 응원 기록이 없습니다.", TextLook.Light).Hidden().Bind(out popup.m_scrollListEmpty))
            .Sized(800, 380),
        Kit.Buttons(Kit.OkButton("닫기")));
}

/// <summary>One settled bet: when, on what, for how much, and what it brought.</summary>
public static class BMMyBettingHistoryItem
{
    static readonly Color m_plusRewardColor = Color.Hex(0x37FE4E), m_minusRewardColor = Theme.FadedCream;

    /// <summary>Null for a bet on no box.</summary>
    public static Node? Build(MyBettingHistoryData.MyBettingHistory entry, int index, int count)
    {
        if (entry.m_bettingType is < eBTMG_BETBOX_TYPE.FIRST_PLAYER_WIN or >= eBTMG_BETBOX_TYPE.COUNT)
            return null;
        var side = BettingData.IsLeft(entry.m_bettingType) ? BMHistoryInfoItem.m_leftWinColor : BMHistoryInfoItem.m_rightWinColor;
        var won = entry.m_bettingResult > 0;
        var corners = count == 1 ? 0 : index == 0 ? 18 : index == count - 1 ? 18 : 4;
        return Kit.Group(
                Kit.Box(Color.Black.WithAlpha(0.3f), corners).Stretch(),
                Kit.Row(
                        Kit.Box(side, 6).Sized(12, 44),
                        Kit.Text(entry.m_bettingDate, TextLook.LightNote, 20).OneLine().Wide(130),
                        Kit.Text(BettingData.GetBettingTitleByType(entry.m_bettingType, isShorter: false), TextLook.Light, 22).OneLine().Wide(220),
                        Kit.Row(Kit.Icon("clover", 24), Kit.Text(DivMoney.GetNumberSeparator(entry.m_bettingClover), TextLook.Light, 22).OneLine())
                            .Gap(4).Wide(150),
                        Kit.Text(won ? $"+{DivMoney.GetNumberSeparator(entry.m_bettingResult)}" : "0", TextLook.Outlined, 24).OneLine().Wide(150)
                            .Do(node => node.Tint = won ? m_plusRewardColor : m_minusRewardColor))
                    .Gap(12).Pad((12, 0)))
            .Sized(780, 52).Named("HistoryRow");
    }
}
