/*
 * Keeps the list on screen in step with the stored messages, index 0 lying at the bottom.
 * TakeSnapshot replaces the shown entries, and the update methods then tell the scroll list how
 * the count changed. Near the bottom new messages show at once; further up, other members'
 * messages are only counted in isDelayedUpdateMessageCount. Reaching the top records an anchor
 * item and asks for older history, after which UpdateOldMessageListUI measures the entries and
 * returns to the anchor. Help clicks go out through a callback whose reply updates the records and
 * then their rows.
 */
using static Zedaz.Client.Families.Chat.ChattingResponseMessage;

namespace Zedaz.Client.Families.Chat;

public sealed partial class ChattingMessageList
{
    public const float LIST_WIDTH = 680, LIST_HEIGHT = 372;
    const float ItemGap = 6, ListPadding = 10;

    // How far below the view's edge the anchored item lay when older history was asked for.
    float toMoveItemOffset;

    /// <summary>
    /// The distance the content can scroll, 0 when it fits: content of 1000 in a view of 372 gives
    /// 628.
    /// </summary>
    float ScrollRange => Math.Max(0, scrollList.contentSize - scrollList.Node.Size.Y);

    float CurrentOffset => scrollList.GetCurrentNormalizedPosition() * ScrollRange;

    /// <summary>
    /// An item's start, counted from the bottom of the content. Padding and gaps are added to the
    /// position the list reports: index 3 at 300 gives 10 + 300 + 18 = 328.
    /// </summary>
    float StartOf(int index) => ListPadding + scrollList.GetItemPositionByIndex(index) + ItemGap * index;

    /// <summary>The list, the move-to-bottom button and the hidden item that measures entries.</summary>
    public static Node Build(ChattingMessageList list)
    {
        list.scrollList = new FlexibleScrollList
        {
            direction = FlexibleScrollList.DIRECTION.VERTICAL_BOTTOM_TO_TOP,
            itemIntervalSpace = ItemGap,
            contentPadding = new(15, ListPadding),
        };
        var view = list.scrollList.BuildView(LIST_WIDTH, LIST_HEIGHT, () => Templates.Build(ChattingMessageListItem.Key)!).Named("MessageScroll");
        list.scrollList.onScrolledStartPosition += list.OnScrolledStartPosition;
        list.scrollList.onScrolledEndPosition += list.OnScrolledEndPosition;
        list.scrollList.onChangedHeaderIndex += list.OnChagedHeaderIndex;
        // Built from the same template as the rows, so that heights measured on it match theirs.
        var measuring = Templates.Build(ChattingMessageListItem.Key)!.Named("MeasuringItem");
        list.dummyItemForSizeCalculating = measuring.Get<ChattingMessageListItem>()!;
        list.dummyItemRectForSizeCalculating = measuring;
        var empty = Kit.EmptyState("", TextLook.Light).Named("ChattingEmpty").Hidden();
        list.emptyState = empty;
        list.emptyStateText = empty.GetInChildren<Label>()!;
        return new Node("ChattingMessageList").Sized(LIST_WIDTH, LIST_HEIGHT).With(list).With(
            view.Dock(Align.Center),
            new Node("Measuring").Sized(0).Dock(Align.TopLeft, -2000, 0).With(measuring.Hidden()),
            empty,
            Kit.IconButton("arrow_down", list.OnClickMoveToBottomPosition, 56).Named("MoveToBottom").Dock(Align.BottomRight, -16, 16)
                .Hidden().Bind(out list.moveToBottomButton));
    }

    /// <summary>
    /// Takes the kind on screen afresh. A kind without a message is one divider, the day since which it was kept; a line under it
    /// says there is nothing yet, rather than leaving the date alone.
    /// </summary>
    void TakeSnapshot()
    {
        targetMessageInfoList = GetTargetMessageInfoList();
        // All is also true of a list without entries, which therefore shows the empty state too.
        var isEmpty = targetMessageInfoList.All(IsDivider);
        if (isEmpty)
            emptyStateText.Text = EmptyTextOf(currentCategoryType);
        emptyState.SetActive(isEmpty);
    }

    public static string EmptyTextOf(CHATTING_CATEGORY_TYPE category) => category switch
    {
        CHATTING_CATEGORY_TYPE.CHAT => "아직 나눈 이야기가 없어요.\n먼저 인사를 건네 보세요!",
        CHATTING_CATEGORY_TYPE.INTERACTION => "아직 도움 요청이 없어요.\n도움 요청 버튼으로 패밀리원에게 도움을 받아 보세요.",
        CHATTING_CATEGORY_TYPE.FAMILY_HISTORY => "아직 패밀리 소식이 없어요.",
        _ => "아직 메시지가 없어요.\n패밀리원에게 먼저 인사를 건네 보세요!",
    };

    void MoveToListBottom()
    {
        // Redraws even when the count is unchanged, since the entries behind the rows may differ.
        scrollList.UpdateListAll();
        scrollList.MoveByIndex(0);
        scrollList.RefreshPosition();
        moveToBottomButton.SetActive(false);
    }

    void UpdateScrollListNewMessageCount()
    {
        var before = targetMessageInfoList.Count;
        TakeSnapshot();
        var count = targetMessageInfoList.Count;
        if (count == before)
            return;
        // Growth is passed as a difference, 40 to 42 adding 2; a list at the limit, or one that
        // shrank, has its whole count set.
        if (count > MESSAGE_LIST_COUNT_LIMIT - 1 || count < before)
            scrollList.UpdateCount(count);
        else
            scrollList.AddCount(count - before);
    }

    void UpdateNewMessageListUI(int count, bool isMyMessage)
    {
        if (count <= 0)
            return;
        // Position 0 is the bottom, and the list follows new messages within half a view of it: a
        // view size of 0.2 gives a bound of 0.1. The player's own message scrolls down from
        // anywhere.
        if (isMyMessage || scrollList.GetCurrentNormalizedPosition() <= 0.5f * scrollList.GetViewPortNormalizedSize())
        {
            UpdateScrollListNewMessageCount();
            MoveToListBottom();
            return;
        }

        // The snapshot is left alone, so the rows being read do not move.
        isDelayedUpdateMessageCount += count;
    }

    void UpdateOldMessageListUI()
    {
        var before = targetMessageInfoList.Count;
        TakeSnapshot();
        var count = targetMessageInfoList.Count;
        if (count > MESSAGE_LIST_COUNT_LIMIT - 1)
        {
            if (count != before)
                scrollList.UpdateCount(count);
            scrollList.UpdateListAll();
            UpdateAllMessageListUISize();
        }
        else if (count != before)
        {
            if (count < before)
                scrollList.UpdateCount(count);
            else
                scrollList.AddCount(count - before);
            // Older entries go on top; the sizes of those before them must be known before the list can keep its place.
            UpdateAllMessageListUISize();
            scrollList.UpdateListAll();
        }

        // The item that was in view when the page was asked for stays where it was on the screen.
        if (toMoveItemIndex >= 0)
        {
            // Starts count from the bottom, so entries added above leave the anchor's start alone
            // while the range grows. A start of 900 with an offset of -272 gives 628, which in a
            // range of 1256 is position 0.5.
            var offset = StartOf(Math.Min(toMoveItemIndex, targetMessageInfoList.Count - 1)) + toMoveItemOffset;
            scrollList.MoveByNormalizedPosition(ScrollRange > 0 ? Math.Clamp(offset / ScrollRange, 0, 1) : 0);
            scrollList.RefreshPosition();
            toMoveItemIndex = -1;
        }
    }

    void UpdateAllMessageListUISize()
    {
        if (targetMessageInfoList.Count == 0)
            return;
        dummyItemRectForSizeCalculating.SetActive(true);
        // The layout is refreshed before the height is read, or the height could still be that of
        // the entry before.
        for (var index = 0; index < targetMessageInfoList.Count; index++)
        {
            dummyItemForSizeCalculating.UpdateListItem(index);
            Layout.Refresh(dummyItemRectForSizeCalculating);
            scrollList.OnUpdatedItemSize(index, dummyItemRectForSizeCalculating.Size.Y);
        }

        dummyItemRectForSizeCalculating.SetActive(false);
    }

    public void OnScrolledStartPosition()
    {
        if (isDelayedUpdateMessageCount < 1)
        {
            moveToBottomButton.SetActive(false);
            return;
        }

        // Arriving at the bottom brings in the messages counted while the player was further up.
        UpdateScrollListNewMessageCount();
        isDelayedUpdateMessageCount = 0;
        MoveToListBottom();
    }

    public void OnChagedHeaderIndex()
    {
        // The button appears once the list is at least one full view away from the bottom.
        if (scrollList.GetCurrentNormalizedPosition() >= scrollList.GetViewPortNormalizedSize() && !moveToBottomButton.IsActive)
            moveToBottomButton.SetActive(true);
    }

    public void OnClickMoveToBottomPosition() => MoveToListBottom();

    public void OnScrolledEndPosition()
    {
        if (!CanAskForOlder())
            return;
        scrollList.RefreshPosition();
        toMoveItemIndex = scrollList.GetItemIndexByNormalizedPosition(1);
        // Negative when the item starts above the view's bottom edge: an offset of 628 and a start
        // of 900 give -272.
        toMoveItemOffset = CurrentOffset - StartOf(toMoveItemIndex);
        if (isDelayedUpdateMessageCount > 0)
        {
            // The next snapshot puts the waiting messages in below the anchor, so its index moves
            // up by their number: 20 with 3 waiting becomes 23. That snapshot takes them in, hence
            // the cleared count.
            toMoveItemIndex = Math.Min(toMoveItemIndex + isDelayedUpdateMessageCount, MESSAGE_LIST_COUNT_LIMIT);
            isDelayedUpdateMessageCount = 0;
        }

        onScrolledEndPositionCallback?.Invoke();
    }

    /// <summary>Whether the tab on screen has older history that may be asked for.</summary>
    public bool CanAskForOlder()
    {
        if (isInteractionInterrupted || targetMessageInfoList.Count >= MESSAGE_LIST_COUNT_LIMIT)
            return false;
        var session = Session;
        var limit = session.MessageHistoryRequestLimitDate;
        // A time equal to the limit ends the asking. The combined tab goes on while at least one
        // of the three kinds has history left.
        return currentCategoryType switch
        {
            CHATTING_CATEGORY_TYPE.CHAT => session.OldestChatMessageTimeStamp > limit,
            CHATTING_CATEGORY_TYPE.INTERACTION => session.lastInteractionHistoryMessageLoadTimeStamp > limit,
            CHATTING_CATEGORY_TYPE.FAMILY_HISTORY => session.lastFamilyHistoryMessageLoadTimeStamp > limit,
            _ => session.OldestChatMessageTimeStamp > limit || session.lastInteractionHistoryMessageLoadTimeStamp > limit
                || session.lastFamilyHistoryMessageLoadTimeStamp > limit,
        };
    }

    public void OnClickHelpButton(ChattingMessageListItem listItem)
    {
        if (isInteractionInterrupted)
        {
            chattingMessageNotices?.OpenHelpFailNotice();
            return;
        }

        if (listItem.ChattingMessageListInfo?.MESSAGE_INFO is not { INTERACTION_INFO.HELP_INFO: { } help } record)
            return;
        // Kept for the reply, because the row may show another entry by then.
        var targetId = record.COMMON_INFO.MESSAGE_ID;
        onClickedHelpCallback?.Invoke(help.ASK_GSN, reply => OnHelpReplied(targetId, reply));
    }

    void OnHelpReplied(string targetId, ChattingResponseMessage reply)
    {
        if (reply.errorCode != ERROR_CODE.NONE)
            chattingMessageNotices?.OpenHelpFailNotice();
        var data = reply.GetMessageData();
        // The records change first, as the rows below are redrawn from them.
        foreach (var help in HelpsOf(targetId))
            help.UpdateInfoByHelpApiResponse(reply.errorCode, data);
        for (var index = 0; index < targetMessageInfoList.Count; index++)
        {
            if (targetMessageInfoList[index].MESSAGE_INFO.INTERACTION_INFO?.HELP_INFO.HELP_MESSAGE_ID == targetId)
                scrollList.UpdateList(index);
        }

        if (reply.messageStatus != MESSAGE_STATUS.SUCCESS)
            return;
        var limit = GameData.assetInfo.cloverPointLimit;
        // Reaching the limit exactly is enough: with a limit of 100 and 98 held, a reward of 2
        // opens the notice.
        if (FamilyDefine.HelpRewardClover + GameData.assetInfo.cloverPoint >= limit)
        {
            FamilyPopupList.Instance?.ShowPopup<FamilyBasicPopup>(FamilyPopupType.Basic)
                ?.DefaultOneButton("클로버 획득 실패", "현재 보유 중인 클로버 갯수가\n보유 한도를 초과하여 더 획득할 수 없어요.\n클로버를 사용해 주세요!", "확인", null)
                .SetDescription2($"※ 최대 클로버 보유 가능량: {DivMoney.GetNumberSeparator(limit)}");
        }
    }
}
