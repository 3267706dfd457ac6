/*
 * Draws another member's entry from two nodes beside a portrait: a "Top" header with the nickname
 * and a "Bottom" node with the bubble, emoticon or help request. SetMessage resets, fills and
 * sizes the bottom by the record's type, then adds the profile and header if the entry asks for
 * them, and lastly the time. Help requests pass through ShowHelp, which picks the button or an
 * outcome text and can change the record's state. GetMessageHeight depends on which nodes are
 * active, so it is meaningful after SetMessage.
 */
using HelpInfo = Zedaz.Client.Families.Chat.ChattingMessageInfo.InteractionInfo.HelpInfo;

namespace Zedaz.Client.Families.Chat;

/// <summary>
/// Another member's texts, emoticons and help requests, on the left: the profile and nickname open a run, the time closes it,
/// and a help request carries the help button and, once helped, its outcome.
/// </summary>
public sealed class ChattingMessageUIYou : ChattingMessageBubbleUI
{
    public const float BOTTOM_DEFAULT_WIDTH = 550, BOTTOM_DEFAULT_HEIGHT = 180;
    public const float BOTTOM_CHAT_MAX_WIDTH = 470, BOTTOM_CHAT_MIN_HEIGHT = 40;
    public const float BOTTOM_CHAT_TOP_MARGIN = 10, BOTTOM_CHAT_BOTTOM_MARGIN = 10;
    /// <summary>
    /// The disabled width is for requests that are expired or complete; the height is the same in
    /// both cases.
    /// </summary>
    public const float BOTTOM_INTERACTION_WIDTH = 540, BOTTOM_INTERACTION_HEIGHT = 80, BOTTOM_INTERACTION_DISABLED_WIDTH = 480;
    public const float BOTTOM_EMOTICON_WIDTH = 200, BOTTOM_EMOTICON_HEIGHT = 100;
    public const string HELPED_MESSAGE = "도와주기 완료";
    public const string CANT_HELP_MESSAGE = "도움 불가";
    /// <summary>
    /// Header and bubble both start ProfileWidth from the left, which leaves a column for the
    /// portrait. HeaderHeight is added to the entry's height when the header is shown.
    /// </summary>
    const float ProfileWidth = 70, HeaderHeight = 34;

    Node topRectTransform = null!, bottomRectTransform = null!, timeStampRectTransform = null!;
    PlayerPortrait portrait = null!;
    Node profileObj = null!;
    Label nickName = null!;
    Label interactionHelpCompleteText = null!;
    Node interactionHelpButton = null!, interactionHelpSuccessEffect = null!, interactionHelpCompleteObj = null!;
    ChattingMessageHelpRewradUI interactionHelpSuccessRewardActivityScore = null!, interactionHelpSuccessRewardClover = null!;

    /// <summary>
    /// These three reach into the portrait's parts; ShowProfile uses them to fill the parts one by
    /// one when there is no profile to show.
    /// </summary>
    public ProfileUI profileUI => portrait.Profile;
    public FrameBuilder frameUI => portrait.Frame;
    public TrophyUI trophyUI => portrait.Trophy;

    public static Node Build(Action<Node> onHelp)
    {
        var you = new ChattingMessageUIYou();
        var content = (Node node) => node.Dock(Align.Left).StretchY().Wide(BOTTOM_CHAT_MAX_WIDTH);
        // Declared before it is assigned because the click handler captures the variable: when the
        // button is pressed, onHelp receives the finished button node.
        Node helpButton = null!;
        helpButton = Kit.SmallButton("도와주기", () => onHelp(helpButton), ButtonTone.Green).Named("HelpButton").Sized(116, 44);
        // The node goes into the tree, while the component taken from it is kept for the later
        // calls to Show and Clear.
        var portraitNode = PlayerPortrait.Build(56);
        you.portrait = portraitNode.Get<PlayerPortrait>()!;
        return new Node("ChattingMessageUIYou").Stretch().With(you).With(
            portraitNode.Dock(Align.TopLeft, 4, -2).Bind(out you.profileObj).Hidden(),
            new Node("Top").Dock(Align.TopLeft, ProfileWidth, 0).Sized(BOTTOM_DEFAULT_WIDTH, HeaderHeight).Bind(out you.topRectTransform).Hidden().With(
                Kit.Text("", TextLook.Light, 20).Literal().OneLine().Justified(Align.Left).Stretch()
                    .Set<Label>(label => (label.Outline, label.Overflow) = (new TextOutline(Theme.Night, 2), TextOverflow.Ellipsis))
                    .Bind(out you.nickName)),
            new Node("Bottom").Dock(Align.BottomLeft, ProfileWidth, 0).Sized(BOTTOM_DEFAULT_WIDTH, BOTTOM_DEFAULT_HEIGHT).Bind(out you.bottomRectTransform).With(
                content(new Node("Chat")).Bind(out you.chatObj).Hidden().With(
                    Ground(TheirBubble, true, false).Bind(out you.nonContinuousChatBGObj),
                    Ground(TheirBubble, false, false).Bind(out you.continuousChatBGObj),
                    Kit.Text("", TextLook.Body, 22).Literal().Justified(Align.Left).Set<Label>(label => label.Wrap = true).Stretch((12, 9)).Bind(out you.chatMessage)),
                content(new Node("Interaction")).Bind(out you.interactionObj).Hidden().With(
                    Ground(TheirBubble, true, false).Bind(out you.nonContinuousInteractionBGObj),
                    Ground(TheirBubble, false, false).Bind(out you.continuousInteractionBGObj),
                    Kit.Icon("heart", 40).Dock(Align.Left, 12, 0),
                    Kit.Text("", TextLook.Body, 21).OneLine().Justified(Align.Left).Dock(Align.TopLeft, 60, -6).Sized(370, 30)
                        .Set<Label>(label => label.Overflow = TextOverflow.Shrink).Bind(out you.interactionTopMessage),
                    ChattingMessageProgressBar.Build(out you.interactionProgressBar, 150).Dock(Align.BottomLeft, 60, 12),
                    helpButton.Dock(Align.BottomRight, -10, 4).Bind(out you.interactionHelpButton).Hidden(),
                    Kit.Glow(120, Theme.Gold).Dock(Align.BottomRight, 10, -30).Bind(out you.interactionHelpSuccessEffect).Hidden(),
                    Kit.Row(
                            ChattingMessageHelpRewradUI.Build("family", out you.interactionHelpSuccessRewardActivityScore),
                            ChattingMessageHelpRewradUI.Build("clover", out you.interactionHelpSuccessRewardClover))
                        .Gap(4).Dock(Align.TopRight, -10, 30),
                    Kit.Text("", TextLook.Note, 20).OneLine().Justified(Align.Right).Dock(Align.BottomRight, -14, 8).Sized(130, 30)
                        .Bind(out you.interactionHelpCompleteText).Bind(out you.interactionHelpCompleteObj).Hidden()),
                new Node("Emoticon").Dock(Align.Left).Sized(BOTTOM_EMOTICON_WIDTH - TimeAreaWidth + 20, BOTTOM_EMOTICON_HEIGHT)
                    .Bind(out you.emoticonRootObj).Hidden(),
                new Node("Time").Dock(Align.BottomRight).Sized(TimeAreaWidth - 6, 28).Bind(out you.timeStampRectTransform).With(
                    TimeLabel(out you.timeStamp, false).Stretch()).Bind(out you.timeStampObj).Hidden()));
    }

    public override void ResetMessage()
    {
        // The base class calls this on disable and destroy too, when the component may not be
        // attached.
        if (!IsAttached)
            return;
        Size(BOTTOM_DEFAULT_WIDTH, BOTTOM_DEFAULT_HEIGHT);
        ResetBubbles();
        portrait.Clear();
        profileObj.SetActive(false);
        nickName.Text = "";
        // Hiding the header also takes its 34 out of GetMessageHeight.
        topRectTransform.SetActive(false);
        // The help parts are hidden one by one because ShowHelp only switches parts on; a button
        // or reward left from an earlier record would otherwise stay beside the new outcome.
        interactionHelpButton.SetActive(false);
        interactionHelpSuccessEffect.SetActive(false);
        interactionHelpSuccessRewardActivityScore.SetActive(false);
        interactionHelpSuccessRewardClover.SetActive(false);
        interactionHelpCompleteText.Text = "";
        interactionHelpCompleteObj.SetActive(false);
    }

    public override void SetMessage(ChattingMessageListInfo messageListInfo)
    {
        ResetMessage();
        var record = messageListInfo.MESSAGE_INFO;
        var isRoot = messageListInfo.MESSAGE_UI_INFO.IS_ROOT_MESSAGE;
        switch (record.COMMON_INFO.MESSAGE_TYPE)
        {
            // Without HELP_INFO the record goes to the default case, just like an unknown type.
            case CHATTING_MESSAGE_UI_TYPE.INTERACTION_HELP when record.INTERACTION_INFO?.HELP_INFO is { } help:
                ShowHelp(help, isRoot);
                // The width follows the UI state, while the button or outcome text chosen in
                // ShowHelp follows the separate button state.
                var isOver = help.CURRENT_HELP_UI_STATE is HelpInfo.HELP_UI_STATE.EXPIRED or HelpInfo.HELP_UI_STATE.COMPLETE;
                Size(isOver ? BOTTOM_INTERACTION_DISABLED_WIDTH : BOTTOM_INTERACTION_WIDTH, BOTTOM_INTERACTION_HEIGHT);
                break;
            case CHATTING_MESSAGE_UI_TYPE.CHAT_EMOTICON:
                ShowEmoticon(record);
                Size(BOTTOM_EMOTICON_WIDTH, BOTTOM_EMOTICON_HEIGHT);
                break;
            case CHATTING_MESSAGE_UI_TYPE.CHAT_MESSAGE:
                var size = ShowText(record, isRoot, BOTTOM_CHAT_MAX_WIDTH, BOTTOM_CHAT_MIN_HEIGHT, BOTTOM_CHAT_TOP_MARGIN + BOTTOM_CHAT_BOTTOM_MARGIN);
                Size(size.X, size.Y);
                break;
            // Nothing is drawn for other types: returning here skips the profile and the time, and
            // the bottom keeps its default height of 180 from the reset.
            default:
                return;
        }

        // The header and portrait appear together, under a flag separate from IS_ROOT_MESSAGE,
        // which is handed to the bubble drawing instead.
        if (messageListInfo.MESSAGE_UI_INFO.PROFILE_ACTIVE)
        {
            ShowProfile(record.SENDER_INFO.USER_PROFILE_INFO);
            nickName.Text = record.SENDER_INFO.FULL_NICKNAME;
            topRectTransform.SetActive(true);
        }

        ShowTime(messageListInfo);
    }

    /// <summary>
    /// The header counts only while it is active: a help request is 80 + 34 = 114 high with it and
    /// 80 without.
    /// </summary>
    public override float GetMessageHeight() =>
        bottomRectTransform.Size.Y + (topRectTransform.IsActive ? topRectTransform.Size.Y : 0);

    void ShowHelp(HelpInfo help, bool isRoot)
    {
        ShowHelpBubble(help, isRoot);
        // The cases decide what stands in the bottom right corner: the button for HELP, otherwise
        // an outcome text. A state not listed here reads as unable to help.
        switch (help.CURRENT_HELP_BUTTON_STATE)
        {
            case HelpInfo.HELP_BUTTON_STATE.HELP:
                interactionHelpButton.SetActive(true);
                break;
            case HelpInfo.HELP_BUTTON_STATE.HELPED:
                Outcome(HELPED_MESSAGE);
                break;
            // Drawing this state moves the record on to HELPED, so the next drawing of the same
            // record takes the case above and shows the text alone.
            case HelpInfo.HELP_BUTTON_STATE.HELPED_SUCCESS:
                // The rewards show on the first drawing after the help, and never again.
                help.CURRENT_HELP_BUTTON_STATE = HelpInfo.HELP_BUTTON_STATE.HELPED;
                interactionHelpSuccessEffect.SetActive(true);
                interactionHelpSuccessRewardActivityScore.SetValue(FamilyDefine.HelpRewardActivityScore);
                interactionHelpSuccessRewardClover.SetValue(FamilyDefine.HelpRewardClover);
                Outcome(HELPED_MESSAGE);
                break;
            default:
                Outcome(CANT_HELP_MESSAGE);
                break;
        }
    }

    /// <summary>
    /// The text shares its corner with the help button, so a case should show one or the other;
    /// ResetMessage hides both beforehand.
    /// </summary>
    void Outcome(string text)
    {
        interactionHelpCompleteText.Text = text;
        interactionHelpCompleteObj.SetActive(true);
    }

    /// <summary>
    /// A missing profile still gets a visible portrait, with the default frame and no trophy, so
    /// the entry keeps its usual layout.
    /// </summary>
    void ShowProfile(Definition.UserProfileInfo? profile)
    {
        profileObj.SetActive(true);
        if (profile is not null)
        {
            portrait.Show(profile);
            return;
        }

        profileUI.Show("", "");
        frameUI.ShowDefaultFrame("");
        trophyUI.Clear();
    }

    /// <summary>
    /// Sizes the bottom node alone; the header keeps the size given in Build. FitBubbles gets the
    /// same width, so the two stay in step.
    /// </summary>
    void Size(float width, float height)
    {
        bottomRectTransform.Size = new(width, height);
        FitBubbles(width);
    }
}
