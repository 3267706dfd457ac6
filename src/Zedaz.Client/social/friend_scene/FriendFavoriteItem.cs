/*
 * Draws one row of the favourites pane and handles its clicks. The list calls UpdateListItem with
 * an index, the pane supplies the friend for it, and Redraw fills the widgets from that shared
 * object. A gift's outcome is written back to the same object and then reported to the pane, which
 * updates the count and plays the animation.
 */
using static Zedaz.Client.Social.FriendManager;

namespace Zedaz.Client.Social;

/// <summary>One favourite friend: picture, names, the day's gift and the star.</summary>
public sealed class FriendFavoriteItem : Component, IListItem
{
    ProfileUI imageDownloadObj = null!;
    Label nickNameLabel = null!, addressNameLabel = null!;
    Node giftBtn = null!;
    FriendGiftButton gift = null!;
    FriendFavoriteButton favoriteButton = null!;
    /// <summary>
    /// The same object as in the pane's sortInfoList, so a gift state changed on either side is
    /// seen by both. Null until the row is first bound, when clicks on the gift and the picture do
    /// no more than play their sound.
    /// </summary>
    SortableFriendInfo? currentInfo;

    public int index { get; set; } = -1;

    public Node GiftButton => giftBtn;

    public Node Star => favoriteButton.Node;

    static FriendFavoriteContents? Pane => FriendScene.Instance?.contents.GetFavoriteContents();

    public static Node Build()
    {
        var row = new FriendFavoriteItem();
        return Kit.Row(
                Kit.Clickable(row.OnClickFriendRankDetailProfile, ProfileUI.Build(out row.imageDownloadObj).Scaled(72 / ProfileUI.NaturalSize))
                    .Named("FavoriteProfile").Sized(72),
                Kit.Text("", TextLook.Body, 26).Literal().OneLine().Justified(Align.Left).Wide(300).Bind(out row.nickNameLabel),
                Kit.Text("", TextLook.Note).Literal().OneLine().Justified(Align.Left).Growing().Bind(out row.addressNameLabel),
                FriendGiftButton.Build(row.OnClickFriendRankSendGift, out row.gift).Bind(out row.giftBtn),
                Kit.Group(FriendFavoriteButton.Build().Stretch().Bind(out row.favoriteButton)).Sized(64))
            .Gap(14).Pad((14, 0)).Named("FavoriteRow").On("card").With(row);
    }

    public void UpdateListItem(int pIndex)
    {
        // An index past the rows, or no friend scene, hides the row. It must be shown again below,
        // since the same item can later be given a valid index.
        if (Pane?.RowAt(pIndex) is not { } row)
        {
            Node.SetActive(false);
            return;
        }
        Node.SetActive(true);
        currentInfo = row;
        Redraw();
    }

    public void Redraw()
    {
        if (currentInfo is not { } row)
            return;
        nickNameLabel.Text = row.info.nickName;
        // The real name goes in brackets, as in "(Kim)", and an empty one leaves no brackets
        // behind.
        addressNameLabel.Text = row.info.realName == "" ? "" : $"({row.info.realName})";
        imageDownloadObj.Show(null, row.info.profileURL);
        gift.Show(row.giftState);
        // Init binds the star to this friend before the callback is set. The callback gets the gsn
        // as an argument, so it does not depend on which friend the row shows later.
        favoriteButton.Init(row.info.gsn).CompleteAction((gsn, state) => Pane?.UpdateFriendFavorite(gsn, state));
    }

    public void UpdateGiftState()
    {
        if (currentInfo is { } row)
            gift.Show(row.giftState);
    }

    /// <summary>A failed gift turns the row to "선물불가" without a message.</summary>
    void OnClickFriendRankSendGift()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (currentInfo is not { } row)
            return;
        FriendManager.Instance.RequestFriendSendGift(row.info.gsn, result =>
        {
            // Written to the friend captured at the click, not to currentInfo, as the item may
            // show another friend by the time the answer comes. It precedes the IsDestroyed test
            // so that the outcome is recorded even when the row is gone.
            row.giftState = result == FRIEND_GIFT_RESULT.Success ? FRIEND_GIFT_STATE.SENT : FRIEND_GIFT_STATE.DISABLE;
            if (IsDestroyed)
                return;
            UpdateGiftState();
            // The pane looks the friend up by gsn, so the animation goes to the item that stands
            // for this friend now.
            Pane?.UpdateFavoriteItemGiftState(row.info.gsn, result == FRIEND_GIFT_RESULT.Success);
        });
    }

    void OnClickFriendRankDetailProfile()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // A missing email is passed as empty text.
        if (currentInfo is { } row)
            FriendScene.Instance?.popupList.OpenDetailProfilePopup(row.info.gsn, true, row.info.email ?? "", false);
    }
}
