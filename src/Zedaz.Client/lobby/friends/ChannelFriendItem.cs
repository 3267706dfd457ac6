using static Zedaz.Client.Social.FriendManager;

namespace Zedaz.Client.Lobby;

/// <summary>One friend of the lobby's list, with the button that sends them the day's gift.</summary>
public sealed class ChannelFriendItem : ZKWTableViewItem
{
    public const float Width = 718;

    ProfileUI picture = null!;
    Label labelNickName = null!, labelRealName = null!;
    Box presence = null!;
    FriendFavoriteButton favoriteButton = null!;
    Node rootGiftSendable = null!, rootGiftSend = null!, rootGiftDisable = null!;
    ChannelFriendList? channelFriendList;
    SortableFriendInfo? currentInfo;

    public static Node Build()
    {
        var c = new ChannelFriendItem();
        var gift = Kit.Group(
            Kit.SmallButton("선물하기", c.OnClickSendGift, icon: "clover").Named("ChannelFriendGift").Stretch().Bind(out c.rootGiftSendable),
            Kit.Row(Kit.Icon("check", 30), Kit.Text("선물완료", size: 22).OneLine()).Gap(4).Bind(out c.rootGiftSend),
            Kit.Text("내일 보내요", TextLook.Note).OneLine().Bind(out c.rootGiftDisable));
        return Kit.Row(
            Kit.Group(ProfileUI.Build(out c.picture).Scaled(60 / ProfileUI.NaturalSize),
                FriendFavoriteButton.Build(26).Pin(Align.TopLeft, -4, 4).Bind(out c.favoriteButton)).Sized(60),
            Kit.Box(Color.Grey, 7).Sized(14).Bind(out c.presence),
            Kit.Text().Literal().Justified(Align.Left).Sized(220, 40).Bind(out c.labelNickName),
            Kit.Text("", TextLook.Note).Literal().Justified(Align.Left).Growing().Tall(40).Bind(out c.labelRealName),
            gift.Sized(164, 52)).Pad((14, 0)).Sized(Width, 80).On("card").With(c);
    }

    public void Show(SortableFriendInfo row, ChannelFriendList list)
    {
        (currentInfo, channelFriendList) = (row, list);
        labelNickName.Text = row.info.nickName;
        labelRealName.Text = row.info.realName == "" ? "" : $"({row.info.realName})";
        presence.Color = row.state == FRIEND_STATE.OffLine ? Theme.FadedCream : Color.Hex(0x35B84A);
        favoriteButton.SetEnableButton(false).Init(row.info.gsn);
        picture.Show(null, row.info.profileURL);
        UpdateGiftState();
    }

    void UpdateGiftState()
    {
        rootGiftSendable.SetActive(currentInfo?.giftState == FRIEND_GIFT_STATE.SENDABLE);
        rootGiftSend.SetActive(currentInfo?.giftState == FRIEND_GIFT_STATE.SENT);
        rootGiftDisable.SetActive(!rootGiftSendable.IsActive && !rootGiftSend.IsActive);
    }

    void OnClickSendGift()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (currentInfo is { } row)
            FriendManager.Instance.RequestFriendSendGift(row.info.gsn, result => OnGiftAnswered(row, result).Forget());
    }

    async Task OnGiftAnswered(SortableFriendInfo row, FRIEND_GIFT_RESULT result)
    {
        if (result == FRIEND_GIFT_RESULT.Success && ZKW_Environment.isRinto && !await RintoManager.Instance.SendGiftMessage(row.info.email))
            result = FRIEND_GIFT_RESULT.Failed;
        if (!channelFriendList.IsAlive())
            return;
        row.giftState = result == FRIEND_GIFT_RESULT.Success ? FRIEND_GIFT_STATE.SENT : FRIEND_GIFT_STATE.DISABLE;
        UpdateGiftState();
        if (result == FRIEND_GIFT_RESULT.Success)
        {
            channelFriendList.UpdateFriendSendGift(rootGiftSendable);
            return;
        }
        FriendManager.Instance.ShowFriendSendGiftPopup(result, _ =>
        {
            if (result == FRIEND_GIFT_RESULT.SelfGiftSendLimitExceeded)
                channelFriendList.CloseChannelFriendPopup();
        });
    }
}
