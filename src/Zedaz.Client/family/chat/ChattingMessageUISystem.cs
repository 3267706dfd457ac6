/*
 * Draws a date label of fixed size. SetMessage resets it, then fills and shows it if the record is
 * a DATE_TIME_STAMP; another type leaves it hidden. Build and ResetMessage both set the same size,
 * so GetMessageHeight returns 34 whether or not the label is shown.
 */
namespace Zedaz.Client.Families.Chat;

/// <summary>The divider above each day's messages.</summary>
public sealed class ChattingMessageUISystem : ChattingMessageUI
{
    public const float MESSAGE_WIDTH = 300, MESSAGE_HEIGHT = 34;

    Node systemMessageRect = null!;
    Label systemMessage = null!;

    public static Node Build()
    {
        var divider = new ChattingMessageUISystem();
        return new Node("ChattingMessageUISystem").Stretch().With(divider).With(
            Kit.Box(Theme.Night.WithAlpha(0.55f), 17).Named("Date").Dock(Align.Top).Sized(MESSAGE_WIDTH, MESSAGE_HEIGHT).Bind(out divider.systemMessageRect).Hidden()
                .With(Kit.Text("", TextLook.Light, 19).OneLine().Stretch().Bind(out divider.systemMessage)));
    }

    public override void ResetMessage()
    {
        // Disable and destroy in the base class also lead here, possibly when the component is not
        // attached.
        if (!IsAttached)
            return;
        systemMessageRect.SetActive(false);
        systemMessageRect.Size = new(MESSAGE_WIDTH, MESSAGE_HEIGHT);
        systemMessage.Text = "";
    }

    public override void SetMessage(ChattingMessageListInfo messageListInfo)
    {
        // Resetting before the type check keeps an earlier date from staying visible when the new
        // record is of another type.
        ResetMessage();
        if (messageListInfo.MESSAGE_INFO.COMMON_INFO.MESSAGE_TYPE != CHATTING_MESSAGE_UI_TYPE.DATE_TIME_STAMP)
            return;
        systemMessage.Text = messageListInfo.MESSAGE_INFO.COMMON_INFO.GetDateTimeStamp();
        systemMessageRect.SetActive(true);
    }

    public override float GetMessageHeight() => systemMessageRect.Size.Y;
}
