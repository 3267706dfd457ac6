/*
 * Draws one friend's row in the invite list and passes presses of its buttons on to the invite
 * layer. Build lays the nodes out once and binds them to the cell's fields. Show fills the whole
 * row for a friend and ends in UpdateState, which can also run alone to redraw just the presence
 * and the action box. The cell keeps no friend of its own: a press hands over itemIndex, and the
 * row is looked up from that.
 */
using static Zedaz.Client.RoomUI.eINGAME_INVITE_STATE;

namespace Zedaz.Client.RoomUI;

/// <summary>A friend in the invite list: who they are, where they are, and how to call them.</summary>
public sealed class InviteCell : ZKWTableViewItem
{
    public const float Width = 590;

    PlayerPortrait portrait = null!;
    Label nickName = null!, realName = null!, presence = null!, stateText = null!;
    Box presenceLamp = null!;
    Node inviteButton = null!, pushButton = null!;

    public static Node Build()
    {
        var cell = new InviteCell();
        return Kit.Row(
            PlayerPortrait.Build(58).Bind(out cell.portrait),
            Kit.Column(
                Kit.Text("", size: 24).Literal().Justified(Align.Left).Filling().Bind(out cell.nickName),
                Kit.Text("", TextLook.Note, Theme.Tiny).Literal().Justified(Align.Left).Filling().Bind(out cell.realName)).Gap(0).Growing(),
            Kit.Row(
                Kit.Box(Theme.Jade, 7).Sized(14).Bind(out cell.presenceLamp),
                Kit.Text("", TextLook.Note, 20).OneLine().Bind(out cell.presence))
                .Gap(5),
            new Node("Action").Sized(140, 60).With(
                Kit.SmallButton("초대하기", cell.OnClickInviteCellButton).Named("Invite").Bind(out cell.inviteButton),
                Kit.SmallButton("알림 보내기", cell.OnClickInviteCellButton, ButtonTone.Blue).Named("Push").Bind(out cell.pushButton),
                Kit.Text("", TextLook.Heading, 23).OneLine().Bind(out cell.stateText)))
            .Named("Friend").Pad((14, 0, 14, 2)).Sized(Width, 82).On("card").With(cell);
    }

    public void Show(FriendLocalInfo row)
    {
        // The emoji pass runs on whatever ReplaceRealName returned. The history text is added
        // afterwards and does not go through it.
        var name = FunctionUtil.ReplaceEmojiString(ExternFriendManager.ReplaceRealName(row.friend.email ?? "", row.friend.realName));
        portrait.Profile.Show(null, row.friend.profileURL);
        nickName.Text = row.friend.nickName;
        realName.Text = name + InGameHistory.Instance.GetHistoryString(row.gsn);
        UpdateState(row);
    }

    public void UpdateState(FriendLocalInfo row)
    {
        // Runs before the state is read, so that a change it makes to the row shows in this same
        // redraw.
        row.SettleCountdown();
        (presence.Text, presenceLamp.Color) = (row.state == TIMER_INVITE ? eINGAME_INVITE_ONLINE.INVITE : row.online) switch
        {
            eINGAME_INVITE_ONLINE.INVITE => ("초대중", Theme.Sky),
            eINGAME_INVITE_ONLINE.ON_LOBBY => ("접속중", Color.Hex(0x35B552)),
            eINGAME_INVITE_ONLINE.ON_ROOM => ("게임중", Color.Hex(0xF08A1E)),
            _ => ("미접속", Theme.FadedCream),
        };
        // The buttons and the text share one box. A row has a single state, so at most one button
        // is up at a time.
        inviteButton.SetActive(row.state == INVITE);
        pushButton.SetActive(row.state == PUSH);
        var left = row.timeOut - Time.Now;
        // The reasons are tested before the countdown, so a refused row shows its reason and not a
        // clock. With 75 seconds left a counting row reads 01:15, and a busy friend's has 바쁨 in
        // front.
        stateText.Text = row.state switch
        {
            DISABLE_REJECT => "초대거절",
            DISABLE_BLOCK => "초대차단",
            DISABLE_MIN_MONEY => InGameScene.Current.getCurrencyName + "부족",
            DISABLE_MAX_MONEY => InGameScene.Current.getCurrencyName + "초과",
            DISABLE_NOWAY => "입장불가",
            DISABLE_COMPLETE => "입장완료",
            _ when row.IsCountingDown => $"{(row.state == TIMER_BUSY ? "바쁨 " : "")}{left.Minutes:00}:{left.Seconds:00}",
            _ => "",
        };
    }

    void OnClickInviteCellButton() => InviteLayer.Current.OnClickInviteCellButton(itemIndex);
}
