/*
 * Shows one friend as a table row and sends that friend the gift. Assigning CurrentInfo repaints
 * the texts, the presence mark, the picture, the gift marks and the star, so the same row can show
 * one friend after another. A tap sends the request through FriendManager; the answer is written
 * into the friend's data first, the gift marks are redrawn from there, and then either the list is
 * told or a popup gives the reason for the failure.
 */
using static Zedaz.Client.Social.FriendManager;

namespace Zedaz.Client.Lobby;

/// <summary>One friend of the lobby's list, with the button that sends them the day's gift.</summary>
public sealed class ChannelFriendItem : ZKWTableViewItem
{
    public const float Width = 718, Height = 80;
    const float NickNameWidth = 220, PresenceGap = 10;

    ProfileUI imageObj = null!;
    Label labelNickName = null!, labelRealName = null!;
    Node rootOnOffLine = null!, objOnline = null!, objOffline = null!;
    FriendFavoriteButton favoriteButton = null!;
    Node rootGiftSendable = null!, rootGiftSend = null!, rootGiftDisable = null!;
    readonly List<Image> giftIconList = [];
    ChannelFriendList? channelFriendList;
    Action? popupCloseAction;
    SortableFriendInfo? currentInfo;
    string giftPicture = "";
    /// <summary>
    /// Negative until the first friend is shown, which marks that the label's place has not been
    /// read yet.
    /// </summary>
    float originalLabelX = -1;

    /// <summary>Where the gift flies from when it is sent.</summary>
    public Node GiftButton => rootGiftSendable;

    public bool ShowsOnline => objOnline.IsActive;

    public float PresenceX => rootOnOffLine.AnchoredPosition.X;

    public SortableFriendInfo? CurrentInfo
    {
        get => currentInfo;
        set
        {
            // Null is ignored, so the row goes on showing the friend it had.
            if (value is not { } row)
                return;
            currentInfo = row;
            // Read only once, as the fixed start from which the presence mark is placed for each
            // name.
            if (originalLabelX < 0)
                originalLabelX = labelNickName.Node.AnchoredPosition.X;
            labelNickName.Text = row.info.nickName ?? "";
            labelRealName.Text = string.IsNullOrEmpty(row.info.realName) ? "" : $"({row.info.realName})";
            // The name's reach is capped at the label's width. With the label at 0, a name 90 wide
            // puts the mark at 90 + 10 = 100, and one 300 wide puts it at 220 + 10 = 230, which
            // still fits the group's 244.
            rootOnOffLine.At(originalLabelX + GetOffsetXfromNickName() + PresenceGap, rootOnOffLine.AnchoredPosition.Y);
            // Being in a room counts as online. The two marks are set separately, so a state that
            // is none of these three would show neither.
            objOnline.SetActive(row.state is FRIEND_STATE.OnLine or FRIEND_STATE.OnLineInRoom);
            objOffline.SetActive(row.state == FRIEND_STATE.OffLine);
            imageObj.Show(null, row.info.profileURL);
            UpdateGiftState();
            favoriteButton.Init(row.info.gsn);
        }
    }

    public static Node Build()
    {
        var c = new ChannelFriendItem();
        // The three nodes share one place, and UpdateGiftState leaves one of them active. The icon
        // is collected here so that SetFriendList can later replace its picture.
        var gift = Kit.Group(
            Kit.Row(
                    Kit.Icon("gift", 36).Do(node => c.giftIconList.Add(node.Get<Image>()!)),
                    Kit.SmallButton("선물하기", c.OnClickSendGift).Named("ChannelFriendGift").Wide(124))
                .Gap(4).Stretch().Bind(out c.rootGiftSendable),
            Kit.Row(Kit.Icon("check", 30), Kit.Text("선물완료", size: 22).OneLine()).Gap(4).Bind(out c.rootGiftSend),
            Kit.Text("내일 보내요", TextLook.Note).OneLine().Bind(out c.rootGiftDisable));
        var name = Kit.Group(
                Kit.Text().Literal().OneLine().Justified(Align.Left).Dock(Align.Left).Sized(NickNameWidth, 40).Bind(out c.labelNickName),
                Kit.Group(
                        Kit.Box(Color.Hex(0x35B84A), 7).Sized(14).Named("Online").Bind(out c.objOnline),
                        Kit.Box(Theme.FadedCream, 7).Sized(14).Named("Offline").Hidden().Bind(out c.objOffline))
                    .Dock(Align.Left).Sized(14).Named("Presence").Bind(out c.rootOnOffLine))
            .Sized(NickNameWidth + PresenceGap + 14, 40);
        return Kit.Row(
            Kit.Group(ProfileUI.Build(out c.imageObj).Scaled(60 / ProfileUI.NaturalSize),
                FriendFavoriteButton.Build(26).Pin(Align.TopLeft, -4, 4).Bind(out c.favoriteButton)).Sized(60),
            name,
            Kit.Text("", TextLook.Note).Literal().Justified(Align.Left).Growing().Tall(40).Bind(out c.labelRealName),
            gift.Sized(164, 52)).Pad((14, 0)).Sized(Width, Height).On("card").With(c);
    }

    /// <summary>Loads the server's gift picture into the gift marks, once for each picture.</summary>
    public ChannelFriendItem SetFriendList(ChannelFriendList list)
    {
        channelFriendList = list;
        // With no address from the server the built-in gift icon stays.
        if (FriendManager.Instance.giftImgURL is { Length: > 0 } url && url != giftPicture)
        {
            giftPicture = url;
            foreach (var icon in giftIconList)
                DownLoadCachedImage.Create().SetURL(url).SetTo(icon).Load();
        }
        return this;
    }

    public ChannelFriendItem SetClosePopup(Action close)
    {
        popupCloseAction = close;
        return this;
    }

    public ChannelFriendItem? SetChannelFriendItemInfo(SortableFriendInfo? row)
    {
        // Null is passed back without touching the row, so the caller can tell that there was
        // nothing to show.
        if (row is null)
            return null;
        CurrentInfo = row;
        return this;
    }

    /// <summary>How far the nickname reaches, so that the presence mark follows it.</summary>
    public float GetOffsetXfromNickName() =>
        labelNickName.Text == "" ? 0 : Math.Min(labelNickName.PreferredWidth, labelNickName.Node.Width);

    public void UpdateGiftState()
    {
        rootGiftSendable.SetActive(currentInfo?.giftState == FRIEND_GIFT_STATE.SENDABLE);
        rootGiftSend.SetActive(currentInfo?.giftState == FRIEND_GIFT_STATE.SENT);
        // Stands for whatever is neither sendable nor sent, which includes a row that has no
        // friend yet.
        rootGiftDisable.SetActive(!rootGiftSendable.IsActive && !rootGiftSend.IsActive);
    }

    /// <summary>The star only shows whether the friend is a favourite.</summary>
    protected override void OnStart() => favoriteButton.SetEnableButton(false);

    void OnClickSendGift()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // The friend is captured at the tap, so the answer is booked to that friend even if the
        // row shows another by then.
        if (currentInfo is { } row)
            FriendManager.Instance.RequestFriendSendGift(row.info.gsn, result => OnGiftAnswered(row, result).Forget());
    }

    async Task OnGiftAnswered(SortableFriendInfo row, FRIEND_GIFT_RESULT result)
    {
        // Where isRinto is set, the gift counts as sent only if the messenger message goes out
        // too. The message is tried only after the gift request has succeeded, and its failure
        // turns the whole result into Failed.
        if (result == FRIEND_GIFT_RESULT.Success && ZKW_Environment.isRinto
            && !await RintoManager.Instance.SendGiftMessage(ExternFriendManager.MessengerUserId(row.info.email ?? "")))
            result = FRIEND_GIFT_RESULT.Failed;
        // A failure of whatever kind disables the button for this friend rather than leaving it
        // ready for another tap.
        row.giftState = result == FRIEND_GIFT_RESULT.Success ? FRIEND_GIFT_STATE.SENT : FRIEND_GIFT_STATE.DISABLE;
        // The row may be gone by the time the answer comes; the friend's data is updated even so,
        // and only the redraw is skipped.
        if (!IsDestroyed)
            UpdateGiftState();
        if (result == FRIEND_GIFT_RESULT.Success)
        {
            // The list may never have been set or may have closed meanwhile, and then there is no
            // counter to update and no flight to play.
            if (channelFriendList.IsAlive())
                channelFriendList.UpdateFriendSendGift(rootGiftSendable);
            return;
        }
        FriendManager.Instance.ShowFriendSendGiftPopup(result, _ =>
        {
            // Only the limit on the player's own sending runs the close action, from the popup's
            // callback; after other failures the list stays open.
            if (result == FRIEND_GIFT_RESULT.SelfGiftSendLimitExceeded)
                popupCloseAction?.Invoke();
        });
    }
}
