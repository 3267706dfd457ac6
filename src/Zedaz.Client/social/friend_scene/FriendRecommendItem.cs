/*
 * Draws one recycled row of the suggestions and passes its button presses on to the friend scene.
 * Build creates the nodes and binds them to the fields; UpdateListItem then fetches the entry for
 * an index from the pane, keeps it in info and fills the row. SetButtonStyle picks the buttons
 * from the entry's status. The click handlers act on info and do not change the row themselves, so
 * a new state shows only at the next draw.
 */
namespace Zedaz.Client.Social;

/// <summary>One suggestion: picture, level, name, where the member comes from, and the buttons to add or refuse.</summary>
public sealed class FriendRecommendItem : Component, IListItem
{
    static readonly Color descHighlightColor = Color.Bytes(158, 51, 0);

    ProfileUI profile = null!;
    Label nickname = null!, level = null!, desc = null!;
    Image levelBg = null!;
    Node addFriendButtonObj = null!, addFriendSuccessAnimator = null!, deleteButtonObj = null!, deletedButtonObj = null!, myFriendButtonObj = null!;
    FriendRecommendInfo? info;

    public int index { get; set; } = -1;

    /// <summary>
    /// Looked up at each use; without a friend scene it is null, so a row being drawn hides itself
    /// and a press on refuse does nothing more than sound.
    /// </summary>
    static FriendRecommendContents? Pane => FriendScene.Instance?.contents.GetRecommendContents();

    public static Node Build()
    {
        // The handlers below belong to the row and not to an entry, so after recycling a press
        // concerns the member shown last.
        var row = new FriendRecommendItem();
        return Kit.Row(
                Kit.Clickable(row.OnClickDetailProfileBtn, ProfileUI.Build(out row.profile).Scaled(72 / ProfileUI.NaturalSize))
                    .Named("RecommendProfile").Sized(72),
                FriendLevel.Build(out row.levelBg, out row.level),
                Kit.Column(
                    Kit.Text("", TextLook.Body, 26).Literal().OneLine().Justified(Align.Left).Filling().Bind(out row.nickname),
                    Kit.Text("", TextLook.Note).OneLine().Justified(Align.Left).Filling().Bind(out row.desc)).Gap(2).Growing().Tall(72),
                Kit.Row(
                    Kit.SmallButton("거절", row.OnClickDeleteBtn, ButtonTone.Tan).Named("Refuse").Bind(out row.deleteButtonObj),
                    Kit.SmallButton("친구추가", row.OnClickAddBtn, ButtonTone.Green, "add").Named("AddFriend").Bind(out row.addFriendButtonObj),
                    Kit.Text("거절함", TextLook.Note, 22).OneLine().Wide(140).Bind(out row.deletedButtonObj),
                    Kit.Group(
                        Kit.Row(Kit.Icon("check", 30), Kit.Text("내 친구", size: 22).OneLine()).Gap(4).Stretch(),
                        Kit.Bubble(Align.Right, Kit.Text("친구가 되었어요!", size: 20).OneLine()).Dock(Align.Left, -16).Pivoted(Align.Right)
                            .Playing(node => new Clip("AddFriendSuccessMsgAnimation").PopIn(node).Fade(node, (0, 1), (1.5f, 1), (2, 0)))
                            .Bind(out row.addFriendSuccessAnimator)).Sized(140, 52).Bind(out row.myFriendButtonObj)).Gap(10))
            .Gap(14).Pad((14, 0)).Named("RecommendRow").On("card").With(row);
    }

    public void UpdateListItem(int pIndex)
    {
        if (Pane?.GetRecommendFriendInfoByIndex(pIndex) is not { } entry)
        {
            Node.SetActive(false);
            return;
        }
        Node.SetActive(true);
        info = entry;
        profile.Show(null, entry.ProfileUrl);
        FriendLevel.Show(entry.Level, levelBg, level);
        nickname.Text = entry.Nickname == "" ? "이름없음" : entry.Nickname;
        // The age is measured from the pane's last refresh and not from now, so scrolling a row
        // out and back does not change its text.
        desc.Text = entry.Desc(Pane.GetRefreshTime(), FunctionUtil.ToRRGGBB(descHighlightColor));
        SetButtonStyle(entry);
    }

    public bool IsRecommendFriendActive() => info?.Status == eFRIEND_RECOMMEND_STATUS.Active;

    /// <summary>
    /// Gives 0 until the row has shown an entry.
    /// </summary>
    public long GetGsn() => info?.Gsn ?? 0;

    public FriendRecommendInfo? GetInfo() => info;

    void SetButtonStyle(FriendRecommendInfo entry)
    {
        // Everything goes off first, because a recycled row still shows the buttons of its
        // previous entry. It also lets the success bubble start from an inactive state when it is
        // switched on below.
        foreach (var node in (Node[])[addFriendButtonObj, deleteButtonObj, deletedButtonObj, myFriendButtonObj, addFriendSuccessAnimator])
            node.SetActive(false);
        switch (entry.Status)
        {
            case eFRIEND_RECOMMEND_STATUS.Active:
                addFriendButtonObj.SetActive(true);
                // Only a member who added the player can be refused; a recent opponent gets the
                // add button alone.
                deleteButtonObj.SetActive(entry.Source == eFRIEND_RECOMMEND_SOURCE.KnowMe);
                break;
            case eFRIEND_RECOMMEND_STATUS.NewFriend:
                myFriendButtonObj.SetActive(true);
                addFriendSuccessAnimator.SetActive(true);
                // Drawing uses up NewFriend: the first draw shows the bubble, and the next one
                // finds AlreadyFriend and shows only the friend mark. Drawing a row twice in one
                // update would therefore switch the bubble off as soon as it appeared.
                entry.Status = eFRIEND_RECOMMEND_STATUS.AlreadyFriend;
                break;
            case eFRIEND_RECOMMEND_STATUS.AlreadyFriend:
                myFriendButtonObj.SetActive(true);
                break;
            case eFRIEND_RECOMMEND_STATUS.Deleted:
                deletedButtonObj.SetActive(true);
                break;
        }
    }

    void OnClickAddBtn()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (info is { } entry)
            FriendScene.Instance?.contents.AddFriendRecommend(entry.Gsn, entry.Nickname, entry.ProfileUrl, null);
    }

    void OnClickDeleteBtn()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        Pane?.IgnoreFriendRecommend(GetGsn());
    }

    void OnClickDetailProfileBtn()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        FriendScene.Instance?.popupList.OpenDetailProfilePopup(GetGsn(), true, "", false);
    }
}
