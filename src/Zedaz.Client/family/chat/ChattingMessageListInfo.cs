namespace Zedaz.Client.Families.Chat;

/// <summary>
/// One entry of a chat list: a message record, which the combined list and its kind's list share, and this list's own display
/// flags for it.
/// </summary>
public sealed class ChattingMessageListInfo(ChattingMessageInfo messageInfo)
{
    public ChattingMessageInfo MESSAGE_INFO { get; set; } = messageInfo;

    public ChattingMessageUIInfo MESSAGE_UI_INFO { get; set; } = new();

    /// <summary>Texts, emoticons and help requests: the kinds that are grouped into runs.</summary>
    public bool isAdditionalUIMessageType() => MESSAGE_INFO.COMMON_INFO.MESSAGE_TYPE < CHATTING_MESSAGE_UI_TYPE.FAMILY_HISTORY;

    /// <summary>Whether both were sent by one member in one minute, whatever their kinds.</summary>
    public bool isContinuousMessage(ChattingMessageListInfo checkMessageInfo)
    {
        var (mine, theirs) = (MESSAGE_INFO, checkMessageInfo.MESSAGE_INFO);
        return mine.SENDER_INFO.GSN != 0 && mine.SENDER_INFO.GSN == theirs.SENDER_INFO.GSN
            && mine.COMMON_INFO.GetMessageTimeNum() == theirs.COMMON_INFO.GetMessageTimeNum();
    }
}

/// <summary>How an entry is drawn within its run of messages.</summary>
public sealed class ChattingMessageUIInfo
{
    /// <summary>The entry opens a run: the oldest of one member's messages in a minute.</summary>
    public bool IS_ROOT_MESSAGE { get; set; } = true;

    /// <summary>Shows the sender's picture and nickname: only where another member's run opens.</summary>
    public bool PROFILE_ACTIVE { get; set; }

    /// <summary>Shows the send time: only on a run's newest entry.</summary>
    public bool TIMESTAMP_ACTIVE { get; set; }
}
