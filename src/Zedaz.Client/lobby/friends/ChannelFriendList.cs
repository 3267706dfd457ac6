using static Zedaz.Client.Social.FriendManager;

namespace Zedaz.Client.Lobby;

/// <summary>A page of the player's friends, to send each the day's gift.</summary>
public sealed partial class ChannelFriendList : SimpleBasePopup
{
    public const string Key = "Popup/Lobby/FriendList";

    const string giftInfoString = "{0}/{1}", giftInfoEmpty = "-";

    ChannelFriendListTableView friendListTableView = null!;
    Node objNoFriend = null!, objErrorFriend = null!, giftInfo = null!;
    Label giftInfoText = null!;
    FriendSendGiftResultUI giftResultUI = null!;
    Button refreshButton = null!;
    Dictionary<long, SortableFriendInfo> friendInfoList = [];
    int pageIndex;

    public IReadOnlyList<SortableFriendInfo> SortInfoList { get; private set; } = [];

    static FriendManager Friends => FriendManager.Instance;

    /// <summary>Favourites first, then those who can still get a gift, then by name in the game's one order of names.</summary>
    public static List<SortableFriendInfo> Sort(IEnumerable<SortableFriendInfo> rows) =>
        [.. rows.OrderByDescending(row => IsFavorite(row.info.gsn)).ThenBy(row => row.giftState)
            .ThenBy(row => row.info.nickName, NicknameOrder.Korean)];

    public void OnRecvFriendDictionary(IReadOnlyDictionary<long, friendInfo> friends, FRIEND_ERROR error)
    {
        if (IsDestroyed || error >= FRIEND_ERROR.WjtDisconnect)
            return;
        objErrorFriend.SetActive(error is not (FRIEND_ERROR.None or FRIEND_ERROR.TambloNoAgreement));
        friendInfoList = friends.Values.ToDictionary(
            friend => friend.gsn, friend => new SortableFriendInfo(friend, Friends.GetFriendState(friend.gsn)));
        if (error == FRIEND_ERROR.None && friends.Count > 0)
            RequestFriendGSNList(pageIndex);
        else
            UpdateListTable([]);
    }

    public void UpdateListTable(IReadOnlyList<SortableFriendInfo> rows)
    {
        SortInfoList = rows;
        objNoFriend.SetActive(rows.Count == 0 && !objErrorFriend.IsActive);
        refreshButton.Node.SetActive(rows.Count > 0);
        UpdateGiftInfoCount();
        friendListTableView.Show(rows.Count);
    }

    /// <param name="target">The button of the row whose gift has gone out.</param>
    public void UpdateFriendSendGift(Node target)
    {
        UpdateGiftInfoCount();
        giftResultUI.SetTargetObject(target);
        giftResultUI.SetAnimationAsync(Friends.giftColverPoint).Forget();
    }

    /// <summary>Closes as the cross does, so that the entry popups go on.</summary>
    public void CloseChannelFriendPopup() => OnClickBackKey();

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(EnableRefreshEverySecond());
        Friends.StartUpdateFriendInfo(OnRecvFriendDictionary, showLoading: true, needUpdateState: true);
    }

    IEnumerable<Wait> EnableRefreshEverySecond()
    {
        for (refreshButton.Interactable = false; ; refreshButton.Interactable = true)
            yield return Wait.Seconds(1);
    }

    void RequestFriendGSNList(int page)
    {
        if (Friends.GetPageGSNList(page) is not { } pageGSNList)
            return;
        Friends.RequestFriendGiftStatus(pageGSNList, _ =>
        {
            var rows = pageGSNList.Select(friendInfoList.GetValueOrDefault).OfType<SortableFriendInfo>().ToList();
            rows.ForEach(row => row.giftState = Friends.GetFriendGiftState(row.info.gsn));
            if (!IsDestroyed)
                UpdateListTable(Sort(rows));
        });
    }

    /// <summary>
    /// Without a friend on the page there is nothing to count: the counter reads "-", and its line stands aside rather than
    /// tell the player of "-" gifts left today.
    /// </summary>
    void UpdateGiftInfoCount()
    {
        giftInfoText.Text = SortInfoList.Count == 0
            ? giftInfoEmpty
            : string.Format(giftInfoString, Friends.remainGiveCount, Friends.sendGiftTotalCount);
        giftInfo.SetActive(giftInfoText.Text != giftInfoEmpty);
    }

    void OnClickChannelFriendListRefresh()
    {
        giftResultUI.StopAnimation();
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        refreshButton.Interactable = false;
        pageIndex = Friends.CheckPageGSNList(pageIndex + 1) ? pageIndex + 1 : 0;
        RequestFriendGSNList(pageIndex);
    }
}
