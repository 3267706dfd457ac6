/*
 * Lists the number of backers for each bet box. SetBettingBoard fills the rows without animation
 * from the room's list, and UpdateBettingBoard later rolls them to new counts, finding each row's
 * count by its box type. A row has two labels: the visible count, and the next value that slides
 * in over it and is copied into it when the clip ends.
 */
namespace Zedaz.Client.Betting;

/// <summary>How many spectators back each box, a row a box, rolling when a count changes.</summary>
public sealed class BMCurrentBettingBoardUI : Component
{
    public List<BMCurrentBettingBoardItem> m_bettingBoardItemList { get; } = [];

    /// <summary>Row i from box i and count i, in the order that the room listed them.</summary>
    public void SetBettingBoard(IReadOnlyList<thBTMG_BetBoxInfo> boxes, byte[] counts)
    {
        // Stops at the shorter of boxes and rows, and a box without a count shows 0: with six
        // boxes and four counts, the last two rows start at 0.
        for (var i = 0; i < boxes.Count && i < m_bettingBoardItemList.Count; i++)
            m_bettingBoardItemList[i].SetItem(boxes[i], i < counts.Length ? counts[i] : 0);
    }

    /// <summary>Counts by slot.</summary>
    public void UpdateBettingBoard(byte[] counts)
    {
        foreach (var item in m_bettingBoardItemList)
        {
            // Uses the slot of the row's box and not the row's position, since the rows follow the
            // order in which the room listed the boxes.
            if (BettingData.GetBettingIndexByType(item.GetBettingType) is >= 0 and var slot && slot < counts.Length)
                item.UpdateItemWithAnimation(counts[slot]);
        }
    }

    public void CleanUp() => m_bettingBoardItemList.ForEach(item => item.CleanUp());
}

/// <summary>One row of the board: the box's short title and how many back it.</summary>
public sealed class BMCurrentBettingBoardItem : Component
{
    public const string INCREASE_ANIMATION_KEY = "CountValueUp";
    public const string DECREASE_ANIMATION_KEY = "CountValueDown";
    const string COUNT_FORMAT = "{0}명";

    eBTMG_BETBOX_TYPE m_bettingType = eBTMG_BETBOX_TYPE.FIRST_JOKBO_CHODAN;
    /// <summary>
    /// The newest count received, which the visible label reaches only when the animation has
    /// ended.
    /// </summary>
    int m_currentCount;
    Label m_bettingTitle = null!, m_bettingCount = null!, m_nextCountValue = null!;
    Animator m_animator = null!;

    public eBTMG_BETBOX_TYPE GetBettingType => m_bettingType;

    public string CountText => m_bettingCount.Text;

    public void SetItem(thBTMG_BetBoxInfo box, int count)
    {
        m_bettingType = box.Type;
        m_bettingTitle.Text = BettingData.GetBettingTitleByType(box.Type, isShorter: true);
        m_currentCount = count;
        m_bettingCount.Text = string.Format(COUNT_FORMAT, count);
        // Puts the labels back in their resting state, with only the current count on show.
        m_nextCountValue.Node.SetActive(false);
        m_bettingCount.Node.SetActive(true);
    }

    public void UpdateItemWithAnimation(int count)
    {
        // A negative count is shown as 0.
        count = Math.Max(0, count);
        m_nextCountValue.Text = string.Format(COUNT_FORMAT, count);
        // Going from 3 to 5 plays the upward clip while the old label still reads 3; an equal
        // count plays nothing.
        if (count != m_currentCount)
            m_animator.Play(count < m_currentCount ? DECREASE_ANIMATION_KEY : INCREASE_ANIMATION_KEY);
        // Stored at once and not at the end of the clip, so a count that arrives during a roll is
        // compared with the latest one.
        m_currentCount = count;
    }

    public void OnCompleteAnimationCallback() => m_bettingCount.Text = m_nextCountValue.Text;

    public void CleanUp()
    {
        m_bettingTitle.Text = m_bettingCount.Text = m_nextCountValue.Text = "";
        m_animator.Stop();
    }

    public static Node Build(BMCurrentBettingBoardUI board)
    {
        var item = new BMCurrentBettingBoardItem();
        // The place in this list is the row index that SetBettingBoard fills.
        board.m_bettingBoardItemList.Add(item);
        var root = Kit.Row(
                Kit.Icon("people", 26),
                Kit.Text("", TextLook.LightNote, 20).OneLine().Bind(out item.m_bettingTitle),
                Kit.Group(
                        Kit.Text("", TextLook.Outlined, 22).OneLine().Bind(out item.m_bettingCount),
                        Kit.Text("", TextLook.Money, 22).OneLine().Hidden().Bind(out item.m_nextCountValue))
                    .Sized(60, 28))
            .Gap(6).Tall(32).Named("BoardRow");
        var count = item.m_bettingCount.Node;
        var next = item.m_nextCountValue.Node;
        // Both clips fade the old number out over 0.3 seconds as the new one moves into place.
        // They differ only in the side it comes from: -14 for a rise and 14 for a fall.
        item.m_animator = new Animator(
            new Clip(INCREASE_ANIMATION_KEY, 0.3f).Show(next, 0, 0.3f).MoveY(next, (0, -14), (0.3f, 0)).Fade(count, (0, 1), (0.3f, 0))
                .OnEnd(Finish(item, count, next)),
            new Clip(DECREASE_ANIMATION_KEY, 0.3f).Show(next, 0, 0.3f).MoveY(next, (0, 14), (0.3f, 0)).Fade(count, (0, 1), (0.3f, 0))
                .OnEnd(Finish(item, count, next)));
        return root.With(item).With(item.m_animator);
    }

    /// <summary>
    /// Gives each clip its closing action. The text is copied before the faded label is made opaque
    /// again, so the old number does not flash up, and the sliding label is hidden last.
    /// </summary>
    static Action Finish(BMCurrentBettingBoardItem item, Node count, Node next) => () =>
    {
        item.OnCompleteAnimationCallback();
        count.Alpha = 1;
        next.SetActive(false);
    };
}
