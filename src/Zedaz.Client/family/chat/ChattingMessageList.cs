/*
 * Stores the chat in four linked lists and gives the scrolling list a flat copy of the chosen one
 * to index. A new record first passes CheckInteractionUpdateMessage, which may swallow it; AddNew
 * then puts it at the front of the combined list and of its kind's list. Older history goes to the
 * back of the kind's list, after which the combined list is rebuilt by merging. The time and id of
 * the oldest chat message are kept in the session data, and that time limits how far back the
 * combined view reaches. Until InitializedListUI has run, messages are stored without touching the
 * screen.
 */
using HelpInfo = Zedaz.Client.Families.Chat.ChattingMessageInfo.InteractionInfo.HelpInfo;
using static Zedaz.Client.Families.Chat.ChattingResponseMessage;

namespace Zedaz.Client.Families.Chat;

/// <summary>
/// CategoryListOf turns each value into one of the four linked lists; a value it does not know
/// falls to the combined list, as ALL does.
/// </summary>
public enum CHATTING_CATEGORY_TYPE
{
    ALL,
    CHAT,
    INTERACTION,
    FAMILY_HISTORY,
}

/// <summary>
/// The room's messages, newest first: one list of all and one for each kind, each with a divider above every day and runs of one
/// member's messages sharing a bubble, a profile and a time. It shows the kind on screen in the scrolling list, follows new
/// messages unless the player has scrolled away, asks for older history at the top, and sends a member's help.
/// </summary>
public sealed partial class ChattingMessageList : Component
{
    /// <summary>
    /// Counts dividers as well as messages. A list may end up one above it, because the closing
    /// divider is added after the limit has been applied.
    /// </summary>
    public const int MESSAGE_LIST_COUNT_LIMIT = 300;
    public const int SCROLL_LIST_BUFFER_COUNT = 6;

    public delegate void ON_SCROLLED_END_POSITION();
    public delegate void ON_CLICKED_HELP_BUTTON(long targetGsn, Action<ChattingResponseMessage> callback);

    FlexibleScrollList scrollList = null!;
    ChattingMessageListItem dummyItemForSizeCalculating = null!;
    Node dummyItemRectForSizeCalculating = null!;
    Node moveToBottomButton = null!;
    Node emptyState = null!;
    Label emptyStateText = null!;
    public ChattingMessageNotices? chattingMessageNotices { get; set; }

    bool isUIInitialized;
    bool isInteractionInterrupted;
    CHATTING_CATEGORY_TYPE currentCategoryType = CHATTING_CATEGORY_TYPE.ALL;
    /// <summary>
    /// First is the newest entry and Last the divider of the oldest day, so a day's divider stands
    /// behind its messages in list order. Code that adds at the back relies on that closing
    /// divider.
    /// </summary>
    readonly LinkedList<ChattingMessageListInfo> allMessageInfos = new(), chatMessageInfos = new(),
        interactionMessageInfos = new(), familyHistoryMessageInfos = new();
    /// <summary>
    /// Row indexes of the scrolling list point into this copy, not into the linked lists, which can
    /// gain entries while rows still use the old numbering. The entries themselves are shared, so a
    /// changed flag or help state shows without a new copy.
    /// </summary>
    List<ChattingMessageListInfo> targetMessageInfoList = [];
    int toMoveItemIndex = -1;
    /// <summary>
    /// A number despite its name; setting the category or resetting the list puts it back to 0.
    /// </summary>
    int isDelayedUpdateMessageCount;

    public event ON_SCROLLED_END_POSITION? onScrolledEndPositionCallback;
    public event ON_CLICKED_HELP_BUTTON? onClickedHelpCallback;

    public CHATTING_CATEGORY_TYPE CurrentCategory => currentCategoryType;
    public bool IsUIInitialized => isUIInitialized;
    public bool isInteractionInterruptedFlag => isInteractionInterrupted;
    public IReadOnlyList<ChattingMessageListInfo> Snapshot => targetMessageInfoList;
    public FlexibleScrollList ScrollList => scrollList;

    /// <summary>
    /// Without current data each read makes a new ChattingData, so a method that reads and then
    /// writes must hold one in a local, as UpdateOldestMessageInfo does.
    /// </summary>
    static ChattingData Session => ChattingData.Current ?? new ChattingData();

    static long MyGsn => GameData.userInfo.gsn;

    /// <summary>
    /// An index outside the copy gives null, which a row answers by staying blank.
    /// </summary>
    public ChattingMessageListInfo? GetMessageInfoByIndex(int targetIndex) =>
        targetIndex >= 0 && targetIndex < targetMessageInfoList.Count ? targetMessageInfoList[targetIndex] : null;

    /// <summary>
    /// The copy is taken before its length goes to the scrolling list, and the flag is set last:
    /// from then on the Add methods also call the UI updates.
    /// </summary>
    public void InitializedListUI()
    {
        TakeSnapshot();
        scrollList.SetShowBufferCount(SCROLL_LIST_BUFFER_COUNT);
        scrollList.Clear();
        scrollList.AddCount(targetMessageInfoList.Count);
        scrollList.UpdateListAll();
        isUIInitialized = true;
    }

    /// <summary>
    /// The category must change before the snapshot, and the snapshot must precede the count, or
    /// the rows would be numbered for the previous kind. With isForced the same category is loaded
    /// again.
    /// </summary>
    public void SetChattingCategory(CHATTING_CATEGORY_TYPE categoryType, bool isForced)
    {
        if (!isForced && categoryType == currentCategoryType)
            return;
        currentCategoryType = categoryType;
        TakeSnapshot();
        isDelayedUpdateMessageCount = 0;
        scrollList.UpdateCount(targetMessageInfoList.Count);
        MoveToListBottom();
    }

    public void ResetList()
    {
        toMoveItemIndex = -1;
        isUIInitialized = false;
        isDelayedUpdateMessageCount = 0;
        scrollList.Clear();
        foreach (var list in Lists)
            list.Clear();
        // Assigning a new list rather than clearing the old one leaves a caller that holds
        // Snapshot with the entries it had.
        targetMessageInfoList = [];
        emptyState.SetActive(false);
    }

    /// <summary>
    /// Goes further than ResetList: it also drops the event subscribers, so whoever uses the list
    /// again must subscribe again.
    /// </summary>
    public void Clear()
    {
        ResetList();
        isInteractionInterrupted = false;
        (onScrolledEndPositionCallback, onClickedHelpCallback) = (null, null);
    }

    public void SetInteractionInterrupt(bool isInterrupted) => isInteractionInterrupted = isInterrupted;

    public void AddNewSingleMessage(ChattingMessageInfo? messageInfo)
    {
        if (messageInfo is null || CheckInteractionUpdateMessage(messageInfo))
            return;
        var shown = AddNew(messageInfo);
        if (isUIInitialized)
            UpdateNewMessageListUI(shown, messageInfo.SENDER_INFO.GSN == MyGsn);
    }

    /// <summary>
    /// Each record is put at the front, so the batch has to run from oldest to newest. The entries
    /// gained are summed and the UI is updated once, after the whole batch.
    /// </summary>
    public void AddNewMultiMessage(List<ChattingMessageInfo>? messageInfoList)
    {
        if (messageInfoList is not { Count: > 0 })
            return;
        var shown = 0;
        foreach (var messageInfo in messageInfoList)
        {
            if (!CheckInteractionUpdateMessage(messageInfo))
                shown += AddNew(messageInfo);
        }

        if (isUIInitialized)
            UpdateNewMessageListUI(shown, false);
    }

    /// <summary>
    /// Records of a kind without a list are skipped, and help requests are not checked against the
    /// latest one here. The combined list is rebuilt even before the UI is ready, since a page of
    /// one kind may belong between entries of the others.
    /// </summary>
    public void AddOldMultiMessage(List<ChattingMessageInfo>? messageInfoList)
    {
        if (messageInfoList is not { Count: > 0 })
            return;
        foreach (var messageInfo in messageInfoList)
        {
            if (CategoryListOf(messageInfo.COMMON_INFO.MESSAGE_TYPE) is { } list)
                AddOldMessage(list, messageInfo);
        }

        RebuildAllMessageInfos();
        if (isUIInitialized)
            UpdateOldMessageListUI();
    }

    // How many entries the list of the kind on screen gained.
    int AddNew(ChattingMessageInfo messageInfo)
    {
        var toAll = AddNewMessage(allMessageInfos, messageInfo);
        var toCategory = AddNewMessageToCategoryList(messageInfo);
        // The two counts can differ: the first help request on a day that already has chat adds 1
        // entry to the combined list but 2, with the divider, to the interaction list.
        return currentCategoryType == CHATTING_CATEGORY_TYPE.ALL ? toAll : toCategory;
    }

    /// <summary>Adds a record to its kind's list; gives the entries that the list on screen gained by it.</summary>
    int AddNewMessageToCategoryList(ChattingMessageInfo messageInfo)
    {
        if (CategoryListOf(messageInfo.COMMON_INFO.MESSAGE_TYPE) is not { } categoryList)
            return 0;
        var added = AddNewMessage(categoryList, messageInfo);
        // For ALL the list on screen is the combined one, which is never a kind's list, so this
        // gives 0 and AddNew uses the other count.
        return categoryList == CategoryListOf(currentCategoryType) ? added : 0;
    }

    IEnumerable<LinkedList<ChattingMessageListInfo>> Lists => [allMessageInfos, chatMessageInfos, interactionMessageInfos, familyHistoryMessageInfos];

    LinkedList<ChattingMessageListInfo>? CategoryListOf(CHATTING_MESSAGE_UI_TYPE type) => type switch
    {
        CHATTING_MESSAGE_UI_TYPE.CHAT_MESSAGE or CHATTING_MESSAGE_UI_TYPE.CHAT_EMOTICON => chatMessageInfos,
        CHATTING_MESSAGE_UI_TYPE.INTERACTION_HELP => interactionMessageInfos,
        CHATTING_MESSAGE_UI_TYPE.FAMILY_HISTORY => familyHistoryMessageInfos,
        _ => null,
    };

    LinkedList<ChattingMessageListInfo> CategoryListOf(CHATTING_CATEGORY_TYPE category) => category switch
    {
        CHATTING_CATEGORY_TYPE.CHAT => chatMessageInfos,
        CHATTING_CATEGORY_TYPE.INTERACTION => interactionMessageInfos,
        CHATTING_CATEGORY_TYPE.FAMILY_HISTORY => familyHistoryMessageInfos,
        _ => allMessageInfos,
    };

    static bool IsDivider(ChattingMessageListInfo entry) => entry.MESSAGE_INFO.COMMON_INFO.MESSAGE_TYPE == CHATTING_MESSAGE_UI_TYPE.DATE_TIME_STAMP;

    /// <summary>
    /// Puts a record at the front and returns how many entries were put there, 1 or 2; entries
    /// trimmed from the back are not subtracted.
    /// </summary>
    int AddNewMessage(LinkedList<ChattingMessageListInfo> targetList, ChattingMessageInfo messageInfo)
    {
        var entry = new ChattingMessageListInfo(messageInfo);
        var isOthers = messageInfo.SENDER_INFO.GSN != MyGsn;
        if (entry.isAdditionalUIMessageType())
        {
            if (targetList.First is not { } newest)
            {
                entry.MESSAGE_UI_INFO.PROFILE_ACTIVE = isOthers;
            }
            else if (newest.Value.isContinuousMessage(entry))
            {
                (entry.MESSAGE_UI_INFO.IS_ROOT_MESSAGE, entry.MESSAGE_UI_INFO.PROFILE_ACTIVE) = (false, false);
                // The newer entry takes over the run's time. Two messages by one member at 10:05
                // leave the first with the profile, if it is another member's, and the second with
                // the time.
                newest.Value.MESSAGE_UI_INFO.TIMESTAMP_ACTIVE = false;
            }
            else
            {
                entry.MESSAGE_UI_INFO.PROFILE_ACTIVE = isOthers;
            }

            entry.MESSAGE_UI_INFO.TIMESTAMP_ACTIVE = true;
        }

        // A divider is needed for an empty list or when the newest entry's day is earlier. It is
        // added before the entry, so that it ends up behind it.
        var isNewDay = targetList.First is null || targetList.First.Value.MESSAGE_INFO.COMMON_INFO.GetDateTimeNum() < messageInfo.COMMON_INFO.GetDateTimeNum();
        if (isNewDay)
            targetList.AddFirst(ChattingMessageGenerator.GetDateTimeStampMessage(messageInfo.COMMON_INFO.DATETIME));
        targetList.AddFirst(entry);
        // A list of 301 that gains one entry has 302 and is cut to 300. If the cut leaves a
        // message at the back, a divider for its day closes the list again, making 301.
        if (targetList.Count > MESSAGE_LIST_COUNT_LIMIT + 1)
        {
            while (targetList.Count > MESSAGE_LIST_COUNT_LIMIT)
                targetList.RemoveLast();
            var oldest = targetList.Last!.Value;
            if (!IsDivider(oldest))
            {
                // The entry that opened this run may just have been cut off, so the oldest one
                // left has to show who is speaking.
                if (oldest.isAdditionalUIMessageType() && oldest.MESSAGE_INFO.SENDER_INFO.GSN != MyGsn)
                    oldest.MESSAGE_UI_INFO.PROFILE_ACTIVE = true;
                targetList.AddLast(ChattingMessageGenerator.GetDateTimeStampMessage(oldest.MESSAGE_INFO.COMMON_INFO.DATETIME));
                UpdateOldestMessageInfo(oldest.MESSAGE_INFO);
            }
        }

        return isNewDay ? 2 : 1;
    }

    /// <summary>
    /// Adds a record at the back, just before or just after the closing divider. A full list takes
    /// no more history, so the caller's remaining records are passed over.
    /// </summary>
    void AddOldMessage(LinkedList<ChattingMessageListInfo> targetList, ChattingMessageInfo messageInfo)
    {
        if (targetList.Count >= MESSAGE_LIST_COUNT_LIMIT)
            return;
        var entry = new ChattingMessageListInfo(messageInfo);
        var isOthers = messageInfo.SENDER_INFO.GSN != MyGsn;
        if (entry.isAdditionalUIMessageType())
        {
            // The last entry is the closing divider, so the one before it is the oldest message
            // held, the only one the new record can form a run with.
            var beforeLast = targetList.Last?.Previous;
            if (targetList.Count < 2 || beforeLast is null || IsDivider(beforeLast.Value))
            {
                (entry.MESSAGE_UI_INFO.PROFILE_ACTIVE, entry.MESSAGE_UI_INFO.TIMESTAMP_ACTIVE) = (isOthers, true);
            }
            else
            {
                var older = beforeLast.Value;
                var continues = older.isContinuousMessage(entry);
                // The older record now opens the run, so root and profile move to it while the
                // time stays with the newer entry. When the run does not continue, the record
                // keeps its own time.
                if (continues)
                    older.MESSAGE_UI_INFO.IS_ROOT_MESSAGE = false;
                if (isOthers)
                {
                    if (continues)
                        older.MESSAGE_UI_INFO.PROFILE_ACTIVE = false;
                    entry.MESSAGE_UI_INFO.PROFILE_ACTIVE = true;
                }
                else
                {
                    entry.MESSAGE_UI_INFO.PROFILE_ACTIVE = false;
                }

                entry.MESSAGE_UI_INFO.TIMESTAMP_ACTIVE = !continues;
            }
        }

        var last = targetList.Last?.Value;
        var day = messageInfo.COMMON_INFO.GetDateTimeNum();
        // History comes newest first: a record of the oldest divider's day goes under it; any other day gets a divider of its own,
        // so that no day is shown twice.
        if (last is not null && IsDivider(last) && last.MESSAGE_INFO.COMMON_INFO.GetDateTimeNum() == day)
        {
            // The divider takes the time of its day's oldest record. [m3, m2, D] plus m1 of the
            // same day gives [m3, m2, m1, D]; with m1 of an earlier day it gives [m3, m2, D, m1,
            // D'].
            last.MESSAGE_INFO.COMMON_INFO.DATETIME = messageInfo.COMMON_INFO.DATETIME;
            targetList.AddBefore(targetList.Last!, entry);
        }
        else
        {
            targetList.AddLast(entry);
            targetList.AddLast(ChattingMessageGenerator.GetDateTimeStampMessage(messageInfo.COMMON_INFO.DATETIME));
        }

        UpdateOldestMessageInfo(messageInfo);
    }

    /// <summary>
    /// Runs after the list has changed, because it reads the back of the chat list. Other kinds
    /// return at once: only chat messages set the limit of the combined view.
    /// </summary>
    void UpdateOldestMessageInfo(ChattingMessageInfo messageInfo)
    {
        if (messageInfo.COMMON_INFO.MESSAGE_TYPE is not (CHATTING_MESSAGE_UI_TYPE.CHAT_MESSAGE or CHATTING_MESSAGE_UI_TYPE.CHAT_EMOTICON)
            || chatMessageInfos.Last is not { } last)
            return;
        var session = Session;
        var lastTime = last.Value.MESSAGE_INFO.COMMON_INFO.DATETIME;
        // MinValue stands for not yet set; after that the time only moves back.
        if (session.OldestChatMessageTimeStamp == DateTime.MinValue || session.OldestChatMessageTimeStamp > lastTime)
            session.OldestChatMessageTimeStamp = lastTime;
        ChattingMessageListInfo? oldest = null;
        // Dividers are passed over, as the id must be that of a chat message. On equal times the
        // entry nearer the front is kept.
        foreach (var entry in chatMessageInfos)
        {
            if (entry.MESSAGE_INFO.COMMON_INFO.MESSAGE_TYPE is CHATTING_MESSAGE_UI_TYPE.CHAT_MESSAGE or CHATTING_MESSAGE_UI_TYPE.CHAT_EMOTICON
                && (oldest is null || entry.MESSAGE_INFO.COMMON_INFO.DATETIME < oldest.MESSAGE_INFO.COMMON_INFO.DATETIME))
                oldest = entry;
        }

        if (oldest is not null)
            session.OldestChatMessageMessageId = oldest.MESSAGE_INFO.COMMON_INFO.MESSAGE_ID;
    }

    /// <summary>
    /// Merges the three lists by always taking the newest of their front records. On equal times
    /// chat goes before interaction and interaction before family history. Dividers are left out
    /// and display flags made anew, since AddOldMessage works out both for the mixed order.
    /// </summary>
    void RebuildAllMessageInfos()
    {
        allMessageInfos.Clear();
        var sources = new[] { chatMessageInfos, interactionMessageInfos, familyHistoryMessageInfos }
            .Select(list => new Queue<ChattingMessageInfo>(list.Where(entry => !IsDivider(entry)).Select(entry => entry.MESSAGE_INFO)))
            .ToArray();
        for (var merged = 0; merged < MESSAGE_LIST_COUNT_LIMIT; merged++)
        {
            Queue<ChattingMessageInfo>? pick = null;
            foreach (var source in sources)
            {
                if (source.Count > 0 && (pick is null || pick.Peek().COMMON_INFO.DATETIME < source.Peek().COMMON_INFO.DATETIME))
                    pick = source;
            }

            if (pick is null)
                break;
            AddOldMessage(allMessageInfos, pick.Dequeue());
        }
    }

    List<ChattingMessageListInfo> GetTargetMessageInfoList()
    {
        var session = Session;
        var source = CategoryListOf(currentCategoryType);
        // An empty list shows a lone divider with the later of the family's registration date and
        // the kind's start date; if both are MinValue, it shows nothing.
        if (source.Count == 0)
        {
            var start = currentCategoryType switch
            {
                CHATTING_CATEGORY_TYPE.INTERACTION => session.lastInteractionHistoryMessageLoadTimeStamp,
                CHATTING_CATEGORY_TYPE.FAMILY_HISTORY => session.lastFamilyHistoryMessageLoadTimeStamp,
                _ => session.MessageHistoryRequestLimitDate,
            };
            var date = session.FamilyRegDate > start ? session.FamilyRegDate : start;
            return date == DateTime.MinValue ? [] : [ChattingMessageGenerator.GetDateTimeStampMessage(date)];
        }

        var copy = source.ToList();
        if (currentCategoryType != CHATTING_CATEGORY_TYPE.ALL)
            return copy;
        // The combined view reaches no further back than the oldest chat message held.
        var cut = copy.FindIndex(entry => entry.MESSAGE_INFO.COMMON_INFO.DATETIME < session.OldestChatMessageTimeStamp && !IsDivider(entry));
        // Gives -1 when nothing is older than the limit, as while that time is still MinValue. At
        // 0 the cut would empty the copy, and copy[^1] below would throw.
        if (cut <= 0)
            return copy;
        copy.RemoveRange(cut, copy.Count - cut);
        if (!IsDivider(copy[^1]))
            copy.Add(ChattingMessageGenerator.GetDateTimeStampMessage(copy[^1].MESSAGE_INFO.COMMON_INFO.DATETIME));
        return copy;
    }

    // A new copy of a member's current help request changes the entry already held; a newer request expires the older.
    bool CheckInteractionUpdateMessage(ChattingMessageInfo messageInfo)
    {
        // True means the record is used up and must not be added; false lets the caller add it.
        if (messageInfo.INTERACTION_INFO?.HELP_INFO is not { } help || messageInfo.COMMON_INFO.MESSAGE_TYPE != CHATTING_MESSAGE_UI_TYPE.INTERACTION_HELP)
            return false;
        // If the session has no user for the asker, the request is dropped, as there is nowhere to
        // keep its latest id and time.
        if (Session.GetTargetFamilyChattingUserInfo(help.ASK_GSN) is not { } asker || help.HELP_MESSAGE_ID == "")
            return true;
        var sentAt = messageInfo.COMMON_INFO.DATETIME;
        if (help.HELP_MESSAGE_ID == asker.LatestInteractionHelpMessageId)
        {
            if (asker.LatestInteractionHelpMessageTime < sentAt)
                asker.LatestInteractionHelpMessageTime = sentAt;
            foreach (var held in HelpsOf(help.HELP_MESSAGE_ID))
            {
                (held.CURRENT_HELP_COUNT, held.CURRENT_HELP_UI_STATE) = (help.CURRENT_HELP_COUNT, help.CURRENT_HELP_UI_STATE);
                held.CURRENT_HELP_MESSAGE_STATE = help.CURRENT_HELP_MESSAGE_STATE;
            }

            UpdateShownHelp(help.HELP_MESSAGE_ID);
            // A copy that changes nothing is consumed all the same: the request is held once.
            return true;
        }

        // With a latest request of 10:00, a different one sent at 9:55 or at 10:00 is dropped,
        // while one sent at 10:05 goes on to replace it.
        if (asker.LatestInteractionHelpMessageTime >= sentAt)
            return true;
        var oldId = asker.LatestInteractionHelpMessageId;
        (asker.LatestInteractionHelpMessageTime, asker.LatestInteractionHelpMessageId) = (sentAt, help.HELP_MESSAGE_ID);
        foreach (var entry in interactionMessageInfos)
        {
            if (entry.MESSAGE_INFO.INTERACTION_INFO?.HELP_INFO is { } older && older.ASK_GSN == help.ASK_GSN
                && older.HELP_MESSAGE_ID != help.HELP_MESSAGE_ID && older.CURRENT_HELP_UI_STATE == HelpInfo.HELP_UI_STATE.ASKING)
                older.ExpireInfo();
        }

        // The former request was expired above, so its row is redrawn; the new one gets its row
        // when the caller adds it.
        UpdateShownHelp(oldId);
        return false;
    }

    /// <summary>
    /// Searching the interaction list is enough, because the combined list holds the same records
    /// and sees the change too.
    /// </summary>
    IEnumerable<HelpInfo> HelpsOf(string helpId) => interactionMessageInfos
        .Select(entry => entry.MESSAGE_INFO.INTERACTION_INFO?.HELP_INFO)
        .OfType<HelpInfo>()
        .Where(help => help.HELP_MESSAGE_ID == helpId);

    /// <summary>
    /// Redraws only rows the scrolling list reports as in focus; other rows read the changed record
    /// when they are next updated.
    /// </summary>
    void UpdateShownHelp(string helpId)
    {
        if (!isUIInitialized || helpId == "" || currentCategoryType is not (CHATTING_CATEGORY_TYPE.ALL or CHATTING_CATEGORY_TYPE.INTERACTION))
            return;
        for (var index = 0; index < targetMessageInfoList.Count; index++)
        {
            if (targetMessageInfoList[index].MESSAGE_INFO.INTERACTION_INFO?.HELP_INFO.HELP_MESSAGE_ID == helpId && scrollList.GetOnFocusedTargetIndex(index))
                scrollList.UpdateList(index);
        }
    }
}
