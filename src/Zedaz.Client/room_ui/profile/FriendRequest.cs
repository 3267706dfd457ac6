/*
 * Holds a request button and a line of text in one widget, and SetMessage decides which of them
 * the player sees, while the button's action comes from the caller of Build.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>The foot of a profile card: the button that makes a friend, or the reason why there is none.</summary>
public sealed class FriendRequest : Component
{
    public enum eFRIEND_REQUEST_MESSAGE
    {
        NONE,
        REQUEST,
        ALREADY,
        OVER,
        REQUESTOK,
        ONLY_VIEW,
    }

    Node requestBtn = null!;
    Label note = null!;

    public static Node Build(Action request)
    {
        var widget = new FriendRequest();
        return new Node("FriendRequest").Sized(320, Theme.SmallButtonHeight).With(widget).With(
            Kit.SmallButton("친구 등록", request, ButtonTone.Green, "friends").Wide(220).Bind(out widget.requestBtn),
            Kit.Text("", TextLook.LightNote).OneLine().Bind(out widget.note));
    }

    /// <summary>
    /// NONE and ONLY_VIEW have no arm of their own and share the last text.
    /// </summary>
    public void SetMessage(eFRIEND_REQUEST_MESSAGE message)
    {
        // REQUEST alone shows the button, and its text is empty, so button and note never appear
        // together.
        requestBtn.SetActive(message == eFRIEND_REQUEST_MESSAGE.REQUEST);
        note.Text = message switch
        {
            eFRIEND_REQUEST_MESSAGE.REQUEST => "",
            eFRIEND_REQUEST_MESSAGE.ALREADY => "이미 게임친구입니다.",
            eFRIEND_REQUEST_MESSAGE.OVER => "친구 목록이 가득 찼습니다.",
            eFRIEND_REQUEST_MESSAGE.REQUESTOK => "게임친구로 등록했습니다!",
            _ => "프로필만 볼 수 있습니다.",
        };
    }
}
