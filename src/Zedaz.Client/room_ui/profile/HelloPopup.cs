namespace Zedaz.Client.RoomUI;

/// <summary>The bubble beside a newcomer, which says that they are a friend or could become one.</summary>
public sealed class HelloPopup : Component
{
    const float INVOKE_FREE_TIME = 5;

    Node friendContainer = null!, friendRequestContainer = null!;

    public static Node Build(TableGeometry table, SeatGeometry seat)
    {
        var hello = new HelloPopup();
        var bubble = Kit.Row(
                Greeting("heart", "내 게임친구예요!").Bind(out hello.friendContainer),
                Greeting("friends", "사진을 눌러 친구 등록!").Bind(out hello.friendRequestContainer))
            .Named("Hello").Pad((16, 10, 18, 14)).On("bubble").Popping().Hidden().With(hello);

        // Clear of the first-player draw and of the emoticon picker, both of which open while it shows.
        return table.IsPortrait
            ? bubble.Pivoted(Align.TopLeft).At(seat.Panel.Left, seat.Panel.Bottom - 4)
            : bubble.Beside(seat, Align.Top, -48);

        static Node Greeting(string icon, string text) => Kit.Row(Kit.Icon(icon, 30), Kit.Text(text, size: 20).OneLine()).Gap(6);
    }

    public void SetHelloPopup(bool isFriend)
    {
        Node.SetActive(true);
        friendContainer.SetActive(isFriend);
        friendRequestContainer.SetActive(!isFriend);
        CancelDelayedCalls();
        After(INVOKE_FREE_TIME, OBB_OnHelloPopupClose);
    }

    public void OBB_OnHelloPopupClose()
    {
        CancelDelayedCalls();
        Node.SetActive(false);
    }
}
