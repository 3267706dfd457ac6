namespace Zedaz.Client.Lobby;

public sealed partial class ChannelFriendList
{
    const int RowGap = 6;

    [Template(Key)]
    static Node Build(ChannelFriendList p)
    {
        p.friendListTableView = new(p);
        // Three rows at a time keep the window, title and all, below the top bar: it opens over the lobby at the first start,
        // and the player's money should stay in sight.
        var table = p.friendListTableView.BuildView(ChannelFriendItem.Width + 14, 3 * ChannelFriendItem.Height + 2 * RowGap,
            ChannelFriendItem.Build, cellMargin: RowGap);
        return Kit.PopupWindow(
            "친구에게 선물하기", 840,
            Kit.Row(
                Kit.Plate(
                    Kit.Icon("clover", 34),
                    Kit.Text("오늘 보낼 수 있는 선물", TextLook.Light, 23).OneLine(),
                    Kit.Money(giftInfoEmpty, 23).Bind(out p.giftInfoText)).Bind(out p.giftInfo),
                Kit.Spring(),
                Kit.SmallButton("다른 친구", p.OnClickChannelFriendListRefresh, ButtonTone.Blue, "refresh").Wide(170)
                    .Bind(out p.refreshButton)).Filling(),
            Kit.Panel(
                table,
                Kit.EmptyState("아직 친구가 없어요.\n친구를 초대하고 매일 클로버를 주고받아 보세요.").Hidden().Bind(out p.objNoFriend),
                Kit.EmptyState("친구 목록을 불러오지 못했습니다.\n잠시 후 다시 시도해 주세요.").Hidden().Bind(out p.objErrorFriend)).Pad(10).Filling(),
            Kit.Button("친구 초대", () => MavuSceneManager.Instance.MoveTo(Move.FriendRank), ButtonTone.Green, "invite").Wide(260),
            FriendSendGiftResultUI.Build().Bind(out p.giftResultUI));
    }
}
