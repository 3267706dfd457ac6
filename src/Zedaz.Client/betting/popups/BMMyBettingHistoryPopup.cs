/*
 * Lists the spectator's settled bets from the current scene's betting history. SetPopup takes the
 * count, swaps between the list and an empty notice, and tells the scroll list how many rows there
 * are. The list builds rows with BMMyBettingHistoryItem.Build and fills them through
 * UpdateListItem, where each row fetches its own entry by index. As rows are reused, every fill
 * has to set all that an earlier entry may have changed.
 */
namespace Zedaz.Client.Betting;

/// <summary>The spectator's own settled bets in this stay, newest first, in a recycling list.</summary>
public sealed class BMMyBettingHistoryPopup : SimpleBasePopup
{
    public const string Key = "Popup/Betting/MyBettingHistory";

    Node m_scrollListObj = null!, m_scrollListEmpty = null!;

    /// <summary>
    /// Becomes null in OnDestroy, hence the null checks; RowCount then reads 0.
    /// </summary>
    ScrollList? m_scrollList = new() { itemHeight = BMMyBettingHistoryItem.Height, itemSpace = new(0, 2), contentPadding = new(4, 4) };

    /// <summary>The rows that the list shows now.</summary>
    public int RowCount => m_scrollList?.totalCount ?? 0;

    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        base.SetPopup(onClickReceiver, pParams);
        var count = BettingZedazScene.Current.Data.BettingHistory.GetCount();
        m_scrollListObj.SetActive(count >= 1);
        m_scrollListEmpty.SetActive(count < 1);
        // Runs for an empty history too, so that a list filled at an earlier opening drops its old
        // rows.
        m_scrollList?.UpdateCount(Math.Max(0, count));
        // Refills the rows already made: the count alone may be unchanged while the entries behind
        // the indexes have moved.
        if (count >= 1)
            m_scrollList?.UpdateListAll();
    }

    protected override void OnDestroy()
    {
        m_scrollList?.Clear();
        m_scrollList = null;
        base.OnDestroy();
    }

    [Template(Key)]
    static Node Build(BMMyBettingHistoryPopup popup) => Kit.DarkWindow("나의 응원 기록", 860,
        Kit.Group(
                popup.m_scrollList!.BuildView(800, 380, BMMyBettingHistoryItem.Build).Bind(out popup.m_scrollListObj),
                Kit.EmptyState("아직 응원 기록이 없습니다.", TextLook.Light).Hidden().Bind(out popup.m_scrollListEmpty))
            .Sized(800, 380),
        Kit.Buttons(Kit.OkButton("닫기")));
}

/// <summary>One settled bet: when, on what, for how much, and what it brought. The first and last rows round the list's corners.</summary>
public sealed class BMMyBettingHistoryItem : Component, IListItem
{
    public const float Height = 52;
    const float Round = 16;

    /// <summary>
    /// Shared with the history and statistics views, so that a seat keeps one colour throughout.
    /// </summary>
    static readonly Color m_leftColor = BMHistoryInfoItem.m_leftWinColor, m_rightColor = BMHistoryInfoItem.m_rightWinColor;
    static readonly Color m_plusRewardColor = Color.Hex(0x37FE4E), m_minusRewardColor = Theme.FadedCream;
    static readonly Color Ground = Color.Hex(0x163A2C);

    Label m_bettingDate = null!, m_bettingType = null!, m_bettingClover = null!, m_bettingResult = null!;
    Box m_playerColor = null!;

    /// <summary>The squared halves over the rounded ends: hidden where an end is rounded.</summary>
    Node m_leftBgImage = null!, m_rightBgImage = null!;

    public int index { get; set; }

    /// <summary>Whether the row rounds the list's top corners, and its bottom ones.</summary>
    public (bool Top, bool Bottom) Rounded { get; private set; }

    public static Node Build()
    {
        var row = new BMMyBettingHistoryItem();
        // The ground is a middle strip plus two ends 32 wide. The strip is inset by 31, so it
        // overlaps each end by 1 and leaves no seam. The ground comes first, with the texts laid
        // over it.
        return Kit.Group(
                Kit.Box(Ground).Stretch(new Insets(Round * 2 - 1, 0, Round * 2 - 1, 0)),
                End(Align.Left, out row.m_leftBgImage),
                End(Align.Right, out row.m_rightBgImage),
                Kit.Row(
                        Kit.Box(Color.White, 6).Sized(12, 40).Bind(out row.m_playerColor),
                        Kit.Text("", TextLook.LightNote, 20).OneLine().Wide(130).Bind(out row.m_bettingDate),
                        Kit.Text("", TextLook.Light, 22).OneLine().Wide(220).Bind(out row.m_bettingType),
                        Kit.Row(Kit.Icon("clover", 24), Kit.Text("", TextLook.Light, 22).OneLine().Bind(out row.m_bettingClover)).Gap(4).Wide(150),
                        Kit.Text("", TextLook.Outlined, 24).OneLine().Wide(150).Bind(out row.m_bettingResult))
                    .Gap(12).Pad((12, 0)).Stretch())
            .Sized(780, Height).Named("HistoryRow").With(row);

        // An end is a rounded box with a plain one of the same colour on top; wherever the plain
        // box lies, the corners look square.
        static Node End(Align side, out Node square) => Kit.Group(
                Kit.Box(Ground, Round).Stretch(),
                Kit.Box(Ground).Bind(out square))
            .Dock(side).Sized(Round * 2, Height);
    }

    public void UpdateListItem(int i)
    {
        index = i;
        var history = BettingZedazScene.Current.Data.BettingHistory;
        // The row hides itself when the history has no entry at this index or when SetItem refuses
        // the bet type.
        if (history.GetHistory(i) is not { } entry || !SetItem(entry))
        {
            Node.SetActive(false);
            return;
        }
        // Needed because a reused row may have been hidden by its previous entry.
        Node.SetActive(true);
        SetItemBG(i, history.GetCount());
        SetReward(entry.m_bettingResult);
    }

    /// <summary>False for a bet on no box.</summary>
    public bool SetItem(MyBettingHistoryData.MyBettingHistory entry)
    {
        // Checked before any label is written, so a refused entry leaves the row's contents
        // untouched.
        if (entry.m_bettingType is < eBTMG_BETBOX_TYPE.FIRST_PLAYER_WIN or >= eBTMG_BETBOX_TYPE.COUNT)
            return false;
        m_playerColor.Color = BettingData.IsLeft(entry.m_bettingType) ? m_leftColor : m_rightColor;
        m_bettingType.Text = BettingData.GetBettingTitleByType(entry.m_bettingType, isShorter: false);
        m_bettingDate.Text = entry.m_bettingDate;
        m_bettingClover.Text = DivMoney.GetNumberSeparator(entry.m_bettingClover);
        return true;
    }

    /// <summary>The newest row rounds the top corners and the oldest the bottom ones; a single row, none.</summary>
    public void SetItemBG(int i, int count)
    {
        // Of three rows, row 0 gives (true, false), row 1 (false, false) and row 2 (false, true).
        // Both are never true together, since a single row is handled first.
        var (top, bottom) = Rounded = count == 1 ? (false, false) : (i == 0, i == count - 1);
        // The squares stay active and only change size and side. For a rounded top they cover the
        // lower 26 of the 52, leaving the upper corners round; for a rounded bottom, the upper 26;
        // otherwise the full height, which squares all corners.
        foreach (var square in new[] { m_leftBgImage, m_rightBgImage })
            square.Dock(top ? Align.Bottom : bottom ? Align.Top : Align.Center).Sized(Round * 2, top == bottom ? Height : Height / 2);
    }

    /// <summary>
    /// Zero and negative amounts both read as a faded "0", so a lost stake is not shown as a minus.
    /// </summary>
    public void SetReward(long amount)
    {
        m_bettingResult.Text = amount <= 0 ? "0" : $"+{DivMoney.GetNumberSeparator(amount)}";
        m_bettingResult.Node.Tint = amount <= 0 ? m_minusRewardColor : m_plusRewardColor;
    }
}
