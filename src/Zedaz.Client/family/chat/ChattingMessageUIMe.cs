/*
 * Draws the player's own entries inside one right-docked node whose size is also the entry's
 * height. Build lays out a text bubble, a help bubble, an emoticon holder and a time label, all
 * hidden. SetMessage resets, shows the part that fits the record's type, sizes the node and then
 * shows the time. GetMessageHeight reads the size left by the last SetMessage or reset, so it must
 * be asked after the message is set.
 */
namespace Zedaz.Client.Families.Chat;

/// <summary>The player's own texts, emoticons and help requests, on the right, with the time to their left.</summary>
public sealed class ChattingMessageUIMe : ChattingMessageBubbleUI
{
    public const float RIGHT_DEFAULT_WIDTH = 550, RIGHT_DEFAULT_HEIGHT = 180;
    public const float RIGHT_CHAT_MAX_WIDTH = 470, RIGHT_CHAT_MIN_HEIGHT = 40;
    public const float RIGHT_CHAT_MESSAGE_TOP_MARGIN = 10, RIGHT_CHAT_MESSAGE_BOTTOM_MARGIN = 10;
    public const float RIGHT_INTERACTION_WIDTH = 340, RIGHT_INTERACTION_HEIGHT = 80;
    public const float RIGHT_EMOTICON_WIDTH = 200, RIGHT_EMOTICON_HEIGHT = 100;

    Node rightRectTransform = null!, timeStampRectTransform = null!;

    public static Node Build()
    {
        var me = new ChattingMessageUIMe();
        // The text and help bubbles stretch to the height of the "Right" node, so resizing that
        // node in Size is what gives them their height.
        var content = (Node node) => node.Dock(Align.Right).StretchY().Wide(RIGHT_CHAT_MAX_WIDTH);
        return new Node("ChattingMessageUIMe").Stretch().With(me).With(
            new Node("Right").Dock(Align.TopRight).Sized(RIGHT_DEFAULT_WIDTH, RIGHT_DEFAULT_HEIGHT).Bind(out me.rightRectTransform).With(
                content(new Node("Chat")).Bind(out me.chatObj).Hidden().With(
                    Ground(MyBubble, true, true).Bind(out me.nonContinuousChatBGObj),
                    Ground(MyBubble, false, true).Bind(out me.continuousChatBGObj),
                    Kit.Text("", TextLook.Body, 22).Literal().Justified(Align.Left).Set<Label>(label => label.Wrap = true).Stretch((12, 9)).Bind(out me.chatMessage)),
                content(new Node("Interaction")).Bind(out me.interactionObj).Hidden().With(
                    Ground(MyBubble, true, true).Bind(out me.nonContinuousInteractionBGObj),
                    Ground(MyBubble, false, true).Bind(out me.continuousInteractionBGObj),
                    Kit.Icon("heart", 40).Dock(Align.Left, 12, 0),
                    Kit.Text("", TextLook.Body, 22).OneLine().Justified(Align.Left).Dock(Align.TopLeft, 60, -8).Sized(190, 32)
                        .Bind(out me.interactionTopMessage),
                    ChattingMessageProgressBar.Build(out me.interactionProgressBar, 126).Dock(Align.BottomLeft, 60, 10)),
                new Node("Emoticon").Dock(Align.Right).Sized(RIGHT_EMOTICON_WIDTH - TimeAreaWidth + 20, RIGHT_EMOTICON_HEIGHT)
                    .Bind(out me.emoticonRootObj).Hidden(),
                new Node("Time").Dock(Align.BottomLeft).Sized(TimeAreaWidth - 6, 28).Bind(out me.timeStampRectTransform).With(
                    TimeLabel(out me.timeStamp, true).Stretch()).Bind(out me.timeStampObj).Hidden()));
    }

    public override void ResetMessage()
    {
        // The base class also resets on disable and destroy, so this can be called while the
        // component is not attached; the nodes are then left alone.
        if (!IsAttached)
            return;
        Size(RIGHT_DEFAULT_WIDTH, RIGHT_DEFAULT_HEIGHT);
        ResetBubbles();
    }

    public override void SetMessage(ChattingMessageListInfo messageListInfo)
    {
        // The same component can be given one record after another, so the reset comes before the
        // type is looked at.
        ResetMessage();
        var record = messageListInfo.MESSAGE_INFO;
        var isRoot = messageListInfo.MESSAGE_UI_INFO.IS_ROOT_MESSAGE;
        switch (record.COMMON_INFO.MESSAGE_TYPE)
        {
            // A help record without HELP_INFO fails this guard and falls to the default case,
            // which returns with no time shown and the default size from the reset.
            case CHATTING_MESSAGE_UI_TYPE.INTERACTION_HELP when record.INTERACTION_INFO?.HELP_INFO is { } help:
                ShowHelpBubble(help, isRoot);
                Size(RIGHT_INTERACTION_WIDTH, RIGHT_INTERACTION_HEIGHT);
                break;
            case CHATTING_MESSAGE_UI_TYPE.CHAT_EMOTICON:
                ShowEmoticon(record);
                Size(RIGHT_EMOTICON_WIDTH, RIGHT_EMOTICON_HEIGHT);
                break;
            case CHATTING_MESSAGE_UI_TYPE.CHAT_MESSAGE:
                // Text is the one kind whose size depends on its content. The top and bottom
                // margins are passed as one sum, 20.
                var size = ShowText(record, isRoot, RIGHT_CHAT_MAX_WIDTH, RIGHT_CHAT_MIN_HEIGHT, RIGHT_CHAT_MESSAGE_TOP_MARGIN + RIGHT_CHAT_MESSAGE_BOTTOM_MARGIN);
                Size(size.X, size.Y);
                break;
            default:
                return;
        }

        ShowTime(messageListInfo);
    }

    public override float GetMessageHeight() => rightRectTransform.Size.Y;

    /// <summary>
    /// Resizing goes through here so that FitBubbles is given the same width as the node.
    /// </summary>
    void Size(float width, float height)
    {
        rightRectTransform.Size = new(width, height);
        FitBubbles(width);
    }
}
