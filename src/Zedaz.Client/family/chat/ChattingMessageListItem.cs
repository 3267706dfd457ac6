/*
 * Draws one entry of the chat list in a row that can be used again for another index.
 * UpdateListItem clears the row, asks the list above it for the entry at its index, turns on one
 * of four prepared views and takes the row's height from it. A click on a help button goes back
 * through the row to that same list, which all rows share in a static field.
 */
namespace Zedaz.Client.Families.Chat;

/// <summary>One row of the chat list: it shows its entry in the one view that fits the entry's kind and sender.</summary>
public sealed class ChattingMessageListItem : Component, IListItem
{
    public const string Key = "Family/ChattingMessageItem";
    public const float DEFAULT_WIDTH = 650, DEFAULT_HEIGHT = 34;

    /// <summary>
    /// Found by the first row that updates and then used by all rows, so only one chat list can be
    /// served at a time.
    /// </summary>
    static ChattingMessageList? chattingList;

    ChattingMessageUIMe chattingMessageMe = null!;
    ChattingMessageUIYou chattingMessageYou = null!;
    ChattingMessageUIFamilyHistory chattingMessageFamilyHistory = null!;
    ChattingMessageUISystem chattingMessageSystem = null!;

    static ChattingMessageListItem() => ProcessState.OnReset(() => chattingList = null);

    public int index { get; set; } = -1;

    public ChattingMessageListInfo? ChattingMessageListInfo { get; private set; }

    /// <summary>The view on screen, for those who look at what the row shows.</summary>
    public ChattingMessageUI? ShownView => Views.FirstOrDefault(view => view.Node.IsActive);

    IEnumerable<ChattingMessageUI> Views => [chattingMessageMe, chattingMessageYou, chattingMessageFamilyHistory, chattingMessageSystem];

    [Template(Key)]
    static Node Build(ChattingMessageListItem item)
    {
        var me = ChattingMessageUIMe.Build();
        var you = ChattingMessageUIYou.Build(item.OnClickHelpButton);
        var history = ChattingMessageUIFamilyHistory.Build();
        var divider = ChattingMessageUISystem.Build();
        (item.chattingMessageMe, item.chattingMessageYou, item.chattingMessageFamilyHistory, item.chattingMessageSystem) =
            (me.Get<ChattingMessageUIMe>()!, you.Get<ChattingMessageUIYou>()!, history.Get<ChattingMessageUIFamilyHistory>()!, divider.Get<ChattingMessageUISystem>()!);
        return new Node("ChattingMessageListItem").Sized(DEFAULT_WIDTH, DEFAULT_HEIGHT).With(item)
            .With(me.Hidden(), you.Hidden(), history.Hidden(), divider.Hidden());
    }

    /// <summary>
    /// The reset comes before the lookup, so an index without an entry leaves a blank row of
    /// default size and not the previous message.
    /// </summary>
    public void UpdateListItem(int pIndex)
    {
        index = pIndex;
        chattingList ??= ListAbove();
        ResetListItem();
        if (chattingList?.GetMessageInfoByIndex(index) is not { } entry)
            return;
        ChattingMessageListInfo = entry;
        var record = entry.MESSAGE_INFO;
        // A help request goes by IS_MY_HELP_REQUEST and not by its sender; texts and emoticons go
        // by the sender's GSN.
        ChattingMessageUI view = record.COMMON_INFO.MESSAGE_TYPE switch
        {
            CHATTING_MESSAGE_UI_TYPE.INTERACTION_HELP => record.INTERACTION_INFO?.HELP_INFO.IS_MY_HELP_REQUEST == true ? chattingMessageMe : chattingMessageYou,
            CHATTING_MESSAGE_UI_TYPE.FAMILY_HISTORY => chattingMessageFamilyHistory,
            CHATTING_MESSAGE_UI_TYPE.DATE_TIME_STAMP => chattingMessageSystem,
            _ => record.SENDER_INFO.GSN == GameData.userInfo.gsn ? chattingMessageMe : chattingMessageYou,
        };
        view.Node.SetActive(true);
        view.SetMessage(entry);
        // The height depends on the content, so it is read only after SetMessage.
        Node.Size = Node.Size with { Y = view.GetMessageHeight() };
    }

    /// <summary>
    /// Climbs from the parent to the root and gives the nearest list, or null when no ancestor has
    /// one.
    /// </summary>
    ChattingMessageList? ListAbove()
    {
        for (var node = Node.Parent; node is not null; node = node.Parent)
        {
            if (node.Get<ChattingMessageList>() is { } list)
                return list;
        }

        return null;
    }

    public void ResetListItem()
    {
        ChattingMessageListInfo = null;
        Node.Size = new(DEFAULT_WIDTH, DEFAULT_HEIGHT);
        foreach (var view in Views)
        {
            view.ResetMessage();
            view.Node.SetActive(false);
        }
    }

    public void OnClickHelpButton(Node buttonObj)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // Hidden before the request is passed on, so that the same button does not take a second
        // click.
        buttonObj.SetActive(false);
        chattingList?.OnClickHelpButton(this);
    }

    /// <summary>
    /// Destroying any one row clears the shared field for all; the next UpdateListItem looks the
    /// list up again.
    /// </summary>
    protected override void OnDestroy() => chattingList = null;
}
