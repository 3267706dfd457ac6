/*
 * Lays out the window of the block list, with the grid of members above a cancel and a confirm
 * button, and creates the list object that `SetPopup` fills later.
 */
namespace Zedaz.Client.Social;

public sealed partial class FriendBlockRevokePopup
{
    FriendBlockRevokePopupList friendList = null!;

    [Template(Key), ListedIn<FriendPopupList>]
    static Node Build(FriendBlockRevokePopup p)
    {
        p.friendList = new(p);
        return Kit.PopupWindow(
            "차단 목록",
            1000,
            Kit.Text("차단을 해제할 친구를 골라 주세요. (한 번에 5명까지)", TextLook.Note),
            Kit.Panel(p.friendList.BuildView(930, 330, BlockedFriendSelectItem.Build, cellMargin: 12)).Pad(10),
            Kit.Buttons(Kit.CancelButton("닫기"), Kit.OkButton("차단 해제").Named("Revoke")));
    }
}
