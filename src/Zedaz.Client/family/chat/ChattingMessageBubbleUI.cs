namespace Zedaz.Client.Families.Chat;

/// <summary>What the player's own view and another member's share: the text, help and emoticon bubbles and the time.</summary>
public abstract class ChattingMessageBubbleUI : ChattingMessageUI
{
    // The parts that both message views draw a bubble with; each view lays them out on its own side.
    protected Node chatObj = null!, nonContinuousChatBGObj = null!, continuousChatBGObj = null!;
    protected Node interactionObj = null!, nonContinuousInteractionBGObj = null!, continuousInteractionBGObj = null!;
    protected Node emoticonRootObj = null!, timeStampObj = null!;
    protected Label chatMessage = null!, interactionTopMessage = null!, timeStamp = null!;
    protected ChattingMessageProgressBar interactionProgressBar = null!;
    protected Node? emoticonObj;

    /// <summary>Empties and hides the text, help and emoticon bubbles and the time.</summary>
    protected void ResetBubbles()
    {
        chatObj.SetActive(false);
        chatMessage.Text = "";
        nonContinuousChatBGObj.SetActive(false);
        continuousChatBGObj.SetActive(false);
        interactionObj.SetActive(false);
        interactionTopMessage.Text = "";
        interactionProgressBar.ResetProgress();
        nonContinuousInteractionBGObj.SetActive(false);
        continuousInteractionBGObj.SetActive(false);
        ClearEmoticon(emoticonRootObj, ref emoticonObj);
        timeStampObj.SetActive(false);
        timeStamp.Text = "";
    }

    /// <summary>Shows a text in its bubble and gives the bubble's size, the time's area included.</summary>
    protected Vector2 ShowText(ChattingMessageInfo record, bool isRoot, float maxWidth, float minHeight, float margins)
    {
        chatObj.SetActive(true);
        chatMessage.Text = record.CHATTING_INFO?.MESSAGE ?? "";
        nonContinuousChatBGObj.SetActive(isRoot);
        continuousChatBGObj.SetActive(!isRoot);
        return TextBubble(chatMessage, maxWidth, minHeight, margins);
    }

    /// <summary>Shows a help request's bubble: its text and how many have helped.</summary>
    protected void ShowHelpBubble(ChattingMessageInfo.InteractionInfo.HelpInfo help, bool isRoot)
    {
        interactionObj.SetActive(true);
        nonContinuousInteractionBGObj.SetActive(isRoot);
        continuousInteractionBGObj.SetActive(!isRoot);
        interactionTopMessage.Text = help.INTERACTION_MESSAGE;
        interactionProgressBar.SetProgressBar(help.CURRENT_HELP_COUNT, ChattingMessageInfo.InteractionInfo.HelpInfo.MAX_HELP_COUNT);
    }

    protected void ShowEmoticon(ChattingMessageInfo record) => ShowEmoticon(emoticonRootObj, ref emoticonObj, record.CHATTING_INFO?.EMOTICON_CODE ?? "");

    protected void ShowTime(ChattingMessageListInfo entry)
    {
        if (!entry.MESSAGE_UI_INFO.TIMESTAMP_ACTIVE)
            return;
        timeStamp.Text = entry.MESSAGE_INFO.COMMON_INFO.GetMessageTimeStamp();
        timeStampObj.SetActive(true);
    }

    /// <summary>Gives the text and help bubbles the bubble's width less the time's area.</summary>
    protected void FitBubbles(float width)
    {
        var inner = Math.Max(0, width - TimeAreaWidth);
        chatObj.Size = chatObj.Size with { X = inner };
        interactionObj.Size = interactionObj.Size with { X = inner };
    }
}
