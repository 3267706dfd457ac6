/*
 * Loads a chat room's past records in two ways. After a join, RequestAllMessageHistory fetches a
 * page of chat, whose reply fixes the server time and the limit date and then sends the system and
 * interaction requests; once both are settled, RequestAllMessageHistoryPostProcess makes the room
 * ready and hands over the collected list. In a ready room, the three single requests each fetch
 * one more stretch and pass it straight on. These loads share isRequestingMessageHistory, so a
 * request made while another runs is dropped silently until ForgetHistoryRequest lifts the flag.
 */
using static Zedaz.Client.Families.Chat.ChattingResponseMessage;

namespace Zedaz.Client.Families.Chat;

/// <summary>
/// The room's three histories: after each join one page of chat messages, then the system and help lines of a time window that
/// follows from how far back that page reaches; later, page by page for the tab on screen, back to 25 days before the server's day.
/// </summary>
public sealed partial class ChattingWebSocketController
{
    public const int LIMIT_DAYS_VALUE = 25;
    /// <summary>
    /// A chat page with fewer messages than this is taken as the last one: 99 ends the chat
    /// history, while 100 leaves older messages possible.
    /// </summary>
    public const int MESSAGE_HISTORY_COUNT_CHECK_VALUE = 100;
    /// <summary>
    /// Days, used both as the span above which a page counts as long-term and as the step by which
    /// a window reaches back.
    /// </summary>
    public const int MESSAGE_HISTORY_LONG_TERM_CHECK_VALUE = 5;

    readonly Lock chattingMessagesInfoListLocker = new();
    /// <summary>
    /// Gathers the chat page, system lines and help records of a join's load, so that the window
    /// gets them in one event.
    /// </summary>
    readonly List<ChattingMessageInfo> chattingMessagesInfoList = [];
    /// <summary>
    /// Connecting and disconnecting set this to true, but a socket recovery does not, so the join
    /// after a drop continues from the session's stamps instead of taking a first window.
    /// </summary>
    bool isFirstLoad = true;
    bool isRequestingMessageHistory;
    bool isSystemHistoryLoaded;
    bool isInteractionHistoryLoaded;

    // The history requests in flight; a drop, a refusal or an unusable reply to any of them ends the loading it belongs to.
    readonly HashSet<string> historyRequestTids = [];

    public bool IsRequestingMessageHistory => isRequestingMessageHistory;

    /// <summary>
    /// True between the join and the ready state, when SendMessage lets only connection messages
    /// through; the join's own history requests would be refused without it.
    /// </summary>
    bool UsesConnection => ChattingConnectionState == CHATTING_CONNECTION_STATE.ROOM_JOINED;

    public void RequestAllMessageHistory(string targetMessageID)
    {
        if (isRequestingMessageHistory)
            return;
        (isSystemHistoryLoaded, isInteractionHistoryLoaded, isRequestingMessageHistory) = (false, false, true);
        // A load that a drop cut short may have left records here, which would otherwise be shown
        // again with the new ones.
        lock (chattingMessagesInfoListLocker)
            chattingMessagesInfoList.Clear();
        SendHistory(ChattingMessageGenerator.GetMessageHistoryMessage(targetMessageID), UsesConnection, OnReceiveAllMessageHistory);
    }

    public void RequestChattingMessageHistory(string targetMessageID)
    {
        if (isRequestingMessageHistory)
            return;
        isRequestingMessageHistory = true;
        // Sent as an ordinary message, so outside ROOM_READY the send is refused and SendHistory
        // lifts the flag again.
        SendHistory(ChattingMessageGenerator.GetMessageHistoryMessage(targetMessageID), false, reply =>
        {
            // A short page means nothing older is left, so the stamp jumps to the limit date. This
            // comes before the records are handed on, so that their handlers already see the new
            // stamp; a reply without a list leaves it alone.
            if (reply.GetMessageDatas() is { Count: < MESSAGE_HISTORY_COUNT_CHECK_VALUE })
                Session.OldestChatMessageTimeStamp = Session.MessageHistoryRequestLimitDate;
            OnReceiveNormalMessages(reply);
            ForgetHistoryRequest();
        });
    }

    public void RequestSystemMessageHistory(long startTimeStamp, long endTimeStamp)
    {
        if (isRequestingMessageHistory)
            return;
        isRequestingMessageHistory = true;
        SendHistory(ChattingMessageGenerator.GetSystemHistoryMessage(startTimeStamp, endTimeStamp), false, reply =>
        {
            // A failed reply keeps the stamp, so the same stretch can be asked for again.
            if (reply.messageStatus == MESSAGE_STATUS.SUCCESS)
                Session.lastFamilyHistoryMessageLoadTimeStamp = MovedBack(Session.lastFamilyHistoryMessageLoadTimeStamp, reply);
            OnReceiveNormalMessages(reply);
            ForgetHistoryRequest();
        });
    }

    public void RequestInteractionMessageHistory(long startTimeStamp, long endTimeStamp)
    {
        if (isRequestingMessageHistory)
            return;
        isRequestingMessageHistory = true;
        SendHistory(ChattingMessageGenerator.GetInteractionHistoryMessage(startTimeStamp, endTimeStamp), false, reply =>
        {
            if (reply.messageStatus == MESSAGE_STATUS.SUCCESS)
                Session.lastInteractionHistoryMessageLoadTimeStamp = MovedBack(Session.lastInteractionHistoryMessageLoadTimeStamp, reply);
            OnReceiveInteractionHistory(reply);
            ForgetHistoryRequest();
        });
    }

    public void OnReceiveInteractionHistory(ChattingResponseMessage responseMessage)
    {
        if (ChattingConnectionState != CHATTING_CONNECTION_STATE.ROOM_READY || responseMessage.messageStatus != MESSAGE_STATUS.SUCCESS
            || responseMessage.GetMessageDatas() is not { } list)
            return;
        // Unlike the system lines, help records are filtered first, and no event is raised when
        // none is kept.
        var kept = KeepNewerHelp(ReadAll(list));
        if (kept.Count > 0)
            ReceivedMultipleMessageEvent?.Invoke(false, kept);
    }

    void OnReceiveAllMessageHistory(ChattingResponseMessage reply)
    {
        var serverTime = ChattingUtil.GetDateTimeFromUnixTime(reply.serverCurrentTime);
        // A server time of 0 or less would be converted to the limit date, not to a real clock
        // reading, so the load ends before any stamp is touched.
        if (reply.serverCurrentTime <= 0 || serverTime == DateTime.MinValue)
        {
            ForgetHistoryRequest();
            return;
        }

        // An unset limit date marks the session's first page, and both stamps then start at the
        // server's time. The test must come before the limit date is set below, or it would never
        // hold.
        if (Session.MessageHistoryRequestLimitDate == DateTime.MinValue)
            (Session.lastFamilyHistoryMessageLoadTimeStamp, Session.lastInteractionHistoryMessageLoadTimeStamp) = (serverTime, serverTime);
        Session.chattingServerCurrentTime = ZKWRemoteTime.FromRemoteTime(serverTime);
        // Counted from midnight: a server time of 14:00 on day 30 gives day 5 at 00:00.
        Session.MessageHistoryRequestLimitDate = serverTime.Date.AddDays(-LIMIT_DAYS_VALUE);
        if (reply.GetMessageDatas() is not { } list || reply.messageStatus != MESSAGE_STATUS.SUCCESS)
        {
            ForgetHistoryRequest();
            return;
        }

        List<ChattingMessageInfo> page;
        lock (chattingMessagesInfoListLocker)
        {
            chattingMessagesInfoList.AddRange(ReadAll(list));
            page = [.. chattingMessagesInfoList];
        }

        var isFirst = isFirstLoad;
        isFirstLoad = false;
        // The page is read as newest first, so its last entry is the oldest. A page from day 28
        // back to day 20 spans 8 days and is long-term.
        var isLongTerm = page.Count > 0
            && (page[0].COMMON_INFO.DATETIME - page[^1].COMMON_INFO.DATETIME).TotalDays > MESSAGE_HISTORY_LONG_TERM_CHECK_VALUE;
        // The minimum date for an empty page is never used as a bound, because such a page is also
        // under a hundred and Window then starts at the limit date.
        var oldest = page.Count > 0 ? page[^1].COMMON_INFO.DATETIME : DateTime.MinValue;
        var isUnderHundred = page.Count < MESSAGE_HISTORY_COUNT_CHECK_VALUE;
        if (isUnderHundred)
            Session.OldestChatMessageTimeStamp = Session.MessageHistoryRequestLimitDate;
        RequestAllMessageHistorySubProcess_System(isFirst, isLongTerm, isUnderHundred, serverTime, oldest);
        RequestAllMessageHistorySubProcess_Interation(isFirst, isLongTerm, isUnderHundred, serverTime, oldest);
    }

    public void RequestAllMessageHistorySubProcess_System(bool isFirst, bool isLongTerm, bool isUnderHundredChattingMessage, DateTime currentTime, DateTime oldestTimeStamp)
    {
        if (Window(isFirst, isLongTerm, isUnderHundredChattingMessage, currentTime, oldestTimeStamp, Session.lastFamilyHistoryMessageLoadTimeStamp) is not var (start, end))
        {
            // Without a window there is nothing to ask for, so this kind counts as loaded at once;
            // the post-process still waits for the other kind.
            isSystemHistoryLoaded = true;
            RequestAllMessageHistoryPostProcess();
            return;
        }

        SendHistory(ChattingMessageGenerator.GetSystemHistoryMessage(start, end), UsesConnection, reply =>
        {
            if (reply.messageStatus == MESSAGE_STATUS.SUCCESS && reply.GetMessageDatas() is { } list)
            {
                Session.lastFamilyHistoryMessageLoadTimeStamp = MovedBack(Session.lastFamilyHistoryMessageLoadTimeStamp, reply);
                lock (chattingMessagesInfoListLocker)
                    chattingMessagesInfoList.AddRange(ReadAll(list));
            }

            // Set after a failed reply too, since the room becomes ready only when both kinds are
            // settled.
            isSystemHistoryLoaded = true;
            RequestAllMessageHistoryPostProcess();
        });
    }

    public void RequestAllMessageHistorySubProcess_Interation(bool isFirst, bool isLongTerm, bool isUnderHundredChattingMessage, DateTime currentTime, DateTime oldestTimeStamp)
    {
        if (Window(isFirst, isLongTerm, isUnderHundredChattingMessage, currentTime, oldestTimeStamp, Session.lastInteractionHistoryMessageLoadTimeStamp) is not var (start, end))
        {
            isInteractionHistoryLoaded = true;
            RequestAllMessageHistoryPostProcess();
            return;
        }

        SendHistory(ChattingMessageGenerator.GetInteractionHistoryMessage(start, end), UsesConnection, reply =>
        {
            if (reply.messageStatus == MESSAGE_STATUS.SUCCESS && reply.GetMessageDatas() is { } list)
            {
                Session.lastInteractionHistoryMessageLoadTimeStamp = MovedBack(Session.lastInteractionHistoryMessageLoadTimeStamp, reply);
                // The filter looks senders up among the members that the join has just stored in
                // the session.
                var kept = KeepNewerHelp(ReadAll(list));
                lock (chattingMessagesInfoListLocker)
                    chattingMessagesInfoList.AddRange(kept);
            }

            isInteractionHistoryLoaded = true;
            RequestAllMessageHistoryPostProcess();
        });
    }

    public void RequestAllMessageHistoryPostProcess()
    {
        // Both kinds end here in either order, and the later one passes.
        if (!isSystemHistoryLoaded || !isInteractionHistoryLoaded)
            return;
        // Comes before the events below, so that their handlers can already send ordinary
        // messages, which SendMessage refuses until the room is ready.
        if (ChattingConnectionState == CHATTING_CONNECTION_STATE.ROOM_JOINED)
            ChattingConnectionState = CHATTING_CONNECTION_STATE.ROOM_READY;
        // The chat page comes first, then the other records in the order their replies arrived;
        // nothing is sorted here, and the handlers get the list itself, not a copy.
        if (chattingMessagesInfoList.Count > 0)
            ReceivedMultipleMessageEvent?.Invoke(false, chattingMessagesInfoList);
        // Cleared before the call, so that it runs once per connect and a callback set during the
        // call is not wiped.
        var connected = OnSocketConnectionComplete;
        OnSocketConnectionComplete = null;
        connected?.Invoke();
        ForgetHistoryRequest();
    }

    /// <summary>The Unix bounds of a window; null when the window would start after it ends, and that kind is loaded.</summary>
    (long Start, long End)? Window(bool isFirst, bool isLongTerm, bool isUnderHundred, DateTime now, DateTime oldest, DateTime stamp)
    {
        // A first load ends at the minimum date, which becomes 0 in Unix time. It starts at the
        // limit date for a short page, at the oldest message for a long-term one, and otherwise 5
        // days before now. Later loads end at the stamp, where the loaded part begins.
        var limit = Session.MessageHistoryRequestLimitDate;
        DateTime start, end;
        if (isFirst)
        {
            (start, end) = (isUnderHundred ? limit : isLongTerm ? oldest : now.AddDays(-MESSAGE_HISTORY_LONG_TERM_CHECK_VALUE), DateTime.MinValue);
        }
        else if (isUnderHundred)
        {
            (start, end) = (limit, stamp);
        }
        else
        {
            // With the oldest message on day 20 and the limit on day 5, the start is day 15. A
            // stamp on day 18 gives the window 15 to 18; a stamp on day 12 is already further
            // back, so the result is null.
            var stepBack = oldest.AddDays(-MESSAGE_HISTORY_LONG_TERM_CHECK_VALUE);
            (start, end) = (stepBack > limit ? stepBack : limit, stamp);
            if (start > end)
                return null;
        }

        return (ChattingUtil.GetUnixTimeStampFromDateTime(start), ChattingUtil.GetUnixTimeStampFromDateTime(end));
    }

    /// <summary>A stamp moves back to the reply's "lastDate", or, when that is no earlier, to the limit date: that kind is done.</summary>
    DateTime MovedBack(DateTime stamp, ChattingResponseMessage reply)
    {
        // With the stamp on day 20, a last date of day 17 moves it to day 17, while day 20 or
        // later sends it to the limit date, so a reply that makes no progress cannot repeat the
        // same window.
        var last = ChattingUtil.GetDateTimeFromUnixTime(reply.lastLoadTime);
        return stamp > last ? last : Session.MessageHistoryRequestLimitDate;
    }

    List<ChattingMessageInfo> KeepNewerHelp(List<ChattingMessageInfo> records)
    {
        var kept = new List<ChattingMessageInfo>();
        foreach (var record in records)
        {
            // Records from senders who are not among the session's members are dropped, as are
            // those that the sender's own check turns down.
            if (Session.GetTargetFamilyChattingUserInfo(record.SENDER_INFO.GSN) is not { } sender || !sender.CheckToAddInteracionHelpMessageInfo(record))
                continue;
            record.INTERACTION_INFO?.HELP_INFO.UpdateUIInfo();
            kept.Add(record);
        }

        return kept;
    }

    void SendHistory(ChattingRequestMessage request, bool isConnectionMessage, Action<ChattingResponseMessage> callback)
    {
        // Registered before the send, because Handle passes an invalid reply on to its callback
        // only when the id is found here.
        historyRequestTids.Add(request.messageTidString);
        if (!SendMessage(request, isConnectionMessage, reply =>
            {
                // Removed before the callback runs, since the callback may send further history
                // requests or clear the whole set.
                historyRequestTids.Remove(request.messageTidString);
                callback(reply);
            }))
            ForgetHistoryRequest();
    }

    /// <summary>Lets history be asked for again: after its reply, a refused send, a drop, a close or a new join.</summary>
    void ForgetHistoryRequest()
    {
        // Waiting callbacks stay in messageCallbackDic; the socket's own handlers clear those.
        isRequestingMessageHistory = false;
        historyRequestTids.Clear();
    }
}
