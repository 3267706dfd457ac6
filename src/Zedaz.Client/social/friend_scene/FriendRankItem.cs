/*
 * Draws one row of the friends' ranking and handles its taps. The list calls UpdateListItem with
 * an index; the row fetches that entry from the ranking pane, keeps it as currentInfo and fills
 * its labels, pictures and buttons from it. Rows are reused for other friends, so each fill has to
 * set everything that an earlier friend may have left behind. A tap on the gift button changes the
 * entry's state and sends the gift through the entry, whose answer comes back by way of the pane.
 */
using static Zedaz.Client.Social.FriendManager;

namespace Zedaz.Client.Social;

/// <summary>One friend on the ranking: medal or place, picture, level, names, money, the day's gift and the star.</summary>
public sealed class FriendRankItem : Component, IListItem
{
    const int MostAddressLength = 9;

    Node rankObj = null!, newMark = null!, meMarkObj = null!, giftBtn = null!;
    Label rankLabel = null!, levelLabel = null!, nickNameLabel = null!, addressNameLabel = null!, goldLabel = null!;
    Image levelBG = null!, rankIcon = null!;
    ProfileUI imageDownloadObj = null!;
    FriendFavoriteButton favoriteButton = null!;
    FriendGiftButton gift = null!;
    /// <summary>
    /// Null until the first fill; the tap handlers and UpdateGiftState do nothing until then.
    /// </summary>
    FriendRankInfo? currentInfo;

    public int index { get; set; } = -1;

    public Node GiftButton => giftBtn;

    public Node Star => favoriteButton.Node;

    /// <summary>
    /// Looked up at each use and null without a friend scene, in which case UpdateListItem hides
    /// the row.
    /// </summary>
    static FriendRankContents? Pane => FriendScene.Instance?.contents.GetRankContents();

    public static Node Build()
    {
        var row = new FriendRankItem();
        return Kit.Row(
                Kit.Group(
                    Kit.Picture().Sized(58).Bind(out row.rankIcon),
                    Kit.Text("", TextLook.Heading, 30).OneLine().Stretch().Bind(out row.rankLabel).Bind(out row.rankObj)).Sized(66, 66),
                Kit.Group(
                    Kit.Clickable(row.OnClickFriendRankDetailProfile, ProfileUI.Build(out row.imageDownloadObj).Scaled(72 / ProfileUI.NaturalSize))
                        .Named("RankProfile").Sized(72),
                    Kit.Badge("N").Pin(Align.TopLeft, -6, 6).Bind(out row.newMark)).Sized(72),
                FriendLevel.Build(out row.levelBG, out row.levelLabel),
                Kit.Column(
                    Kit.Text("", TextLook.Body, 26).Literal().OneLine().Justified(Align.Left).Filling().Bind(out row.nickNameLabel),
                    Kit.Text("", TextLook.Note).Literal().OneLine().Justified(Align.Left).Filling().Bind(out row.addressNameLabel))
                    .Gap(2).Growing().Tall(72),
                Kit.Row(Kit.Icon("money", 30), Kit.Money("", 24).Bind(out row.goldLabel)).Gap(4).Wide(230),
                Kit.Group(
                    FriendGiftButton.Build(row.OnClickFriendRankSendGift, out row.gift).Bind(out row.giftBtn),
                    Kit.Group(Kit.Picture("kit/plate").Stretch(), Kit.Row(Kit.Icon("person", 30), Kit.Money("나", 26)).Gap(6).Stretch())
                        .Stretch().Bind(out row.meMarkObj)).Sized(170, 56),
                Kit.Group(FriendFavoriteButton.Build().Stretch().Bind(out row.favoriteButton)).Sized(64))
            .Gap(14).Pad((14, 0)).Named("RankRow").On("card").With(row);
    }

    public void UpdateListItem(int pIndex)
    {
        // The index can lie past the end of the list in view, for instance after a filter has
        // shortened it; the row then hides instead of showing an old friend.
        if (Pane?.GetFriendRankInfoByIndex(pIndex) is not { } entry)
        {
            Node.SetActive(false);
            return;
        }
        Node.SetActive(true);
        currentInfo = entry;
        newMark.SetActive(entry.newFriend);
        // Medal and number exclude each other: rank 3 shows a medal, rank 4 the text "4".
        rankObj.SetActive(entry.rank > 3);
        rankIcon.Node.SetActive(entry.rank <= 3);
        if (entry.rank > 3)
            rankLabel.Text = $"{entry.rank}";
        else
        {
            rankIcon.Show(FriendUIData.Instance.RankingMedal(entry.rank));
            // Has to follow Show, since the size is taken from the picture just set.
            rankIcon.SetNativeSize();
        }
        // A recycled row that is given no photo shows the default picture, not the face of the friend it showed before.
        imageDownloadObj.Show(null, entry.photoURL);
        FriendLevel.Show(entry.level, levelBG, levelLabel);
        nickNameLabel.Text = entry.nickName == "" ? "이름없음" : entry.nickName;
        goldLabel.Text = entry.active ? DivMoney.GetDivMoneyString(entry.gold, 2, true, MONEY_TYPE.GOLD) : "";
        // Emoji are replaced before cutting, so the limit applies to the text as shown:
        // "Christopher" becomes "(Christoph)". An empty name leaves out the brackets too.
        addressNameLabel.Text = entry.addressName == "" ? "" : $"({Cut(FunctionUtil.ReplaceEmojiString(entry.addressName))})";
        // With no gifts left today, a sendable entry is disabled before its state is drawn. The
        // change is made in the shared entry, so it outlasts this row's use for it.
        if (FriendManager.Instance.remainGiveCount == 0)
            entry.SetGiftStateDisable();
        SetGiftState(entry.state);
        favoriteButton.Node.SetActive(entry.state != FRIEND_GIFT_STATE.ME);
        if (entry.state != FRIEND_GIFT_STATE.ME)
            favoriteButton.Init(entry.gsn).CompleteAction((_, state) => Pane?.UpdateFriendFavorite(index, state));
    }

    /// <summary>
    /// Redraws the new mark and the gift part from the entry already held, without going back to
    /// the pane for it.
    /// </summary>
    public void UpdateGiftState()
    {
        if (currentInfo is null)
            return;
        newMark.SetActive(currentInfo.newFriend);
        SetGiftState(currentInfo.state);
    }

    /// <summary>
    /// Blanks the address name on the player's own row, so UpdateListItem has to call this after it
    /// has set that label.
    /// </summary>
    public void SetGiftState(FRIEND_GIFT_STATE state)
    {
        meMarkObj.SetActive(state == FRIEND_GIFT_STATE.ME);
        if (state == FRIEND_GIFT_STATE.ME)
        {
            addressNameLabel.Text = "";
            gift.ShowMe();
        }
        else
            gift.Show(state);
    }

    void OnClickFriendRankSendGift()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (currentInfo is not { state: FRIEND_GIFT_STATE.SENDABLE } entry)
            return;
        // Set before the request goes out: a second tap no longer finds SENDABLE and returns
        // above, so one gift is not sent twice while the answer is pending.
        entry.state = FRIEND_GIFT_STATE.SENDING;
        SetGiftState(entry.state);
        entry.SendGift();
    }

    void OnClickFriendRankDetailProfile()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (currentInfo is { } entry)
            FriendScene.Instance?.popupList.OpenDetailProfilePopup(entry.gsn, true, entry.externID, false);
    }

    /// <summary>
    /// Names of up to nine characters pass unchanged, which also keeps the range within the string.
    /// </summary>
    static string Cut(string name) => name.Length > MostAddressLength ? name[..MostAddressLength] : name;
}
