/*
 * Shows the favourites as a list that grows page by page. OnEnable starts over and fetches the
 * friends if none are held yet; OnRecvFriendDictionary stores them and calls Refresh, which asks
 * for the gift states of the next page, adds its rows through TakePage and redraws. Dragging the
 * list calls Refresh again until no favourite is left to look up. Three collections must stay in
 * step: friendInfoList has the friends to draw from, loadedGSNs the favourites already tried, and
 * sortInfoList the rows in the order shown.
 */
using static Zedaz.Client.Social.FriendManager;

namespace Zedaz.Client.Social;

/// <summary>
/// The favourite friends, twenty at a time, each with the day's gift and the star. Rows are bound and found in the loaded
/// list, so a favourite who is no longer a friend has no row and takes no place.
/// </summary>
public sealed class FriendFavoriteContents : Component
{
    const int PageSize = 20;

    FriendFavoriteList friendFavoriteList = null!;
    Node friendFavoriteListEmptyUI = null!, giftInfoRoot = null!, giftInfoToolTip = null!;
    Label giftInfoText = null!;
    string? giftInfoString;
    FriendSendGiftResultUI giftResultUI = null!;
    FriendFavoriteResultUI favoriteResultUI = null!;
    /// <summary>
    /// Null until the first answer arrives, by which OnEnable tells whether to request the friends
    /// or to reuse them.
    /// </summary>
    List<SortableFriendInfo>? friendInfoList;

    /// <summary>The favourites that have been looked up, friends or not, so that paging goes past those who are not.</summary>
    readonly HashSet<long> loadedGSNs = [];

    public List<SortableFriendInfo> sortInfoList { get; } = [];

    public IReadOnlyList<long> FavoriteGSNList => FriendManager.Instance.LoadFavoriteGSNList();

    /// <summary>The next favourites to look up, at most twenty.</summary>
    public List<long> LoadGSNList => [.. FavoriteGSNList.Where(gsn => !loadedGSNs.Contains(gsn)).Take(PageSize)];

    /// <summary>
    /// True while favourites remain to be looked up. With 45 favourites the pages take 20, 20 and
    /// 5, and then this turns false.
    /// </summary>
    public bool isLoadRecordYet() => LoadGSNList.Count > 0;

    /// <summary>
    /// Null for an index outside the rows, on which the list item hides itself.
    /// </summary>
    public SortableFriendInfo? RowAt(int index) => index >= 0 && index < sortInfoList.Count ? sortInfoList[index] : null;

    public void OnRecvFriendDictionary(IReadOnlyDictionary<long, friendInfo> friends, FRIEND_ERROR error)
    {
        // The answer can come after the pane is gone, when its nodes must no longer be touched.
        if (IsDestroyed)
            return;
        friendInfoList = [];
        if (error == FRIEND_ERROR.None && friends.Count > 0)
            friendInfoList.AddRange(friends.Values.Select(friend => new SortableFriendInfo(friend, FriendManager.Instance.GetFriendState(friend.gsn))));
        else if (error is FRIEND_ERROR.None or FRIEND_ERROR.TambloNoAgreement)
            UpdateListTable();
        Refresh();
    }

    public void Refresh()
    {
        // With no friends held, or no favourite left to look up, there is nothing to request, and
        // the present rows are just redrawn.
        if (friendInfoList is { Count: > 0 } && isLoadRecordYet())
        {
            // Taken once, before the request, so that the callback marks the very favourites it
            // asked about. LoadGSNList is computed anew on each read and could differ by then.
            var page = LoadGSNList;
            FriendManager.Instance.RequestFriendGiftStatus(page, succeeded =>
            {
                GlobalPopup.AssertToChannel(succeeded, "FRIEND_GIFT_001", "value is null");
                TakePage(page);
                // Covers the rows of earlier pages too, so their gift states are also brought up
                // to date.
                sortInfoList.ForEach(row => row.giftState = FriendManager.Instance.GetFriendGiftState(row.info.gsn));
                ShowAll();
            });
            return;
        }
        ShowAll();
    }

    /// <summary>Rows for the page's favourites who are friends; the others are looked up once and skipped.</summary>
    internal void TakePage(IReadOnlyList<long> page)
    {
        // The whole page is marked, including favourites who are no longer friends. Otherwise
        // LoadGSNList would return those again each time, and twenty of them at the front would
        // keep paging from ever moving on.
        loadedGSNs.UnionWith(page);
        foreach (var gsn in page)
        {
            // The second test keeps a row from appearing twice when the same page is taken again.
            if (friendInfoList?.Find(row => row.info.gsn == gsn) is { } row && !sortInfoList.Contains(row))
                sortInfoList.Add(row);
        }
    }

    /// <summary>
    /// Replaces the friends that TakePage searches, and neither looks up a page nor redraws.
    /// </summary>
    internal void UseFriends(IEnumerable<SortableFriendInfo> friends) => friendInfoList = [.. friends];

    public void UpdateListTable()
    {
        friendFavoriteListEmptyUI.SetActive(sortInfoList.Count == 0);
        friendFavoriteList.Node.SetActive(sortInfoList.Count > 0);
        friendFavoriteList.InitFriendFavoriteList(sortInfoList);
    }

    public void UpdateGiftInfoCount() => FriendGiftCounter.Update(giftInfoText, ref giftInfoString);

    /// <summary>
    /// The remaining count is refreshed even when the friend has no row. The animation needs both a
    /// success and an item returned by the list, to whose button it is attached.
    /// </summary>
    public void UpdateFavoriteItemGiftState(long gsn, bool success)
    {
        UpdateGiftInfoCount();
        var index = sortInfoList.FindIndex(row => row.info.gsn == gsn);
        if (friendFavoriteList.UpdateListItemGiftState(index) is { } item)
        {
            if (success)
            {
                giftResultUI.SetTargetObject(item.GiftButton);
                giftResultUI.SetAnimationAsync(FriendManager.Instance.giftColverPoint).Forget();
            }
        }
    }

    /// <summary>
    /// Removing the star leaves the row in sortInfoList, so it stays visible with an empty star
    /// until the pane is next enabled and rebuilds its rows.
    /// </summary>
    public void UpdateFriendFavorite(long gsn, FriendFavoriteState state)
    {
        var index = sortInfoList.FindIndex(row => row.info.gsn == gsn);
        if (friendFavoriteList.RowAt(index) is { } item)
        {
            item.Redraw();
            favoriteResultUI.SetTargetObject(item.Star);
            favoriteResultUI.SetAnimationAsync(state).Forget();
        }
    }

    public void OnClickGiftInfoToolTip()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        giftInfoToolTip.SetActive(!giftInfoToolTip.IsActive);
    }

    public static Node Build(out FriendFavoriteContents pane, float width, float height)
    {
        var p = pane = new FriendFavoriteContents();
        var list = p.friendFavoriteList = new FriendFavoriteList();
        // The list and the empty text get the height less 64, which is the gift row's 56 and the
        // gap of 8: a pane 600 high leaves them 536.
        return Kit.Column(
                Kit.Row(
                    FriendGiftCounter.Build(p.OnClickGiftInfoToolTip, out p.giftInfoText, out p.giftInfoToolTip).Bind(out p.giftInfoRoot),
                    Kit.Spring()).Filling().Tall(56),
                Kit.Group(
                    list.BuildView(width, height - 64, FriendFavoriteItem.Build),
                    Kit.EmptyState("즐겨찾기한 친구가 없습니다.\n내친구에서 별을 눌러 즐겨찾기에 추가해 보세요.", TextLook.Light).Bind(out p.friendFavoriteListEmptyUI)).Sized(width, height - 64),
                FriendSendGiftResultUI.Build().Bind(out p.giftResultUI),
                FriendFavoriteResultUI.Build().Bind(out p.favoriteResultUI))
            .Gap(8).Packed(Align.Top).Named("FavoritePane").Sized(width, height).With(p);
    }

    protected override void OnEnable()
    {
        // Lets FriendContents.OnFriendListChanged find this pane as the one to refresh.
        GameData.friendData.currentTab = FriendData.FRIEND_TAB.FAVORITE;
        if (!UserDefault.GetBool(eKEY_BOOL.IS_FRIEND_FAVORITE_TUTORIAL))
        {
            FriendScene.Instance?.popupList.OpenFriendFavoriteTutorialPopup();
            UserDefault.SetBool(eKEY_BOOL.IS_FRIEND_FAVORITE_TUTORIAL, true);
            UserDefault.Save();
        }
        // Enrolled on each enabling, because OnFavoriteListDragPaging drops the callback once all
        // favourites are looked up.
        friendFavoriteList.EnrollFriendFavoritePageCallback(OnFavoriteListDragPaging);
        UpdateGiftInfoCount();
        // Both are cleared together: if loadedGSNs kept its entries, the favourites in it would
        // not be looked up again and their rows would be missing.
        sortInfoList.Clear();
        loadedGSNs.Clear();
        if (friendInfoList is not null)
            Refresh();
        else
            FriendManager.Instance.StartUpdateFriendInfo(OnRecvFriendDictionary, true, true);
    }

    void ShowAll()
    {
        UpdateListTable();
        giftInfoRoot.SetActive(GameData.friendData.friendRankList.Count > 1);
        UpdateGiftInfoCount();
    }

    /// <summary>Loads the next twenty favourites; once all are looked up, the list stops asking.</summary>
    void OnFavoriteListDragPaging()
    {
        if (isLoadRecordYet())
            Refresh();
        else
            friendFavoriteList.ResetFriendFavoritePageCallback();
    }
}
