namespace Zedaz.Client.Families.Chat;

/// <summary>A line of the family's history, such as a member joining, in the middle of the list.</summary>
public sealed class ChattingMessageUIFamilyHistory : ChattingMessageUI
{
    public const float MESSAGE_WIDTH = 480, MESSAGE_ONE_LINE_HEIGHT = 36, MESSAGE_TWO_LINE_HEIGHT = 52;

    Node familyHistoryMessageRect = null!;
    Label familyHistoryMessage = null!;

    public static Node Build()
    {
        var line = new ChattingMessageUIFamilyHistory();
        return new Node("ChattingMessageUIFamilyHistory").Stretch().With(line).With(
            Kit.Box(Theme.Cream.WithAlpha(0.9f), 12).Named("History").Dock(Align.Top).Sized(MESSAGE_WIDTH, MESSAGE_ONE_LINE_HEIGHT)
                .Bind(out line.familyHistoryMessageRect).Hidden()
                .With(Kit.Text("", TextLook.Body, 19).Stretch((10, 2)).Bind(out line.familyHistoryMessage)));
    }

    public override void ResetMessage()
    {
        if (!IsAttached)
            return;
        familyHistoryMessageRect.SetActive(false);
        familyHistoryMessage.Text = "";
    }

    public override void SetMessage(ChattingMessageListInfo messageListInfo)
    {
        ResetMessage();
        if (messageListInfo.MESSAGE_INFO.SYSTEM_INFO is not { } system
            || messageListInfo.MESSAGE_INFO.COMMON_INFO.MESSAGE_TYPE != CHATTING_MESSAGE_UI_TYPE.FAMILY_HISTORY)
            return;
        // The record escaped what the server and the members wrote; only its own colour tags are markup.
        familyHistoryMessage.Text = system.SYSTEM_MESSAGE;
        familyHistoryMessageRect.Size = new(MESSAGE_WIDTH, system.SYSTEM_MESSAGE_LINE_COUNT == 2 ? MESSAGE_TWO_LINE_HEIGHT : MESSAGE_ONE_LINE_HEIGHT);
        familyHistoryMessageRect.SetActive(true);
    }

    public override float GetMessageHeight() => familyHistoryMessageRect.Size.Y;
}
