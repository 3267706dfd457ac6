/*
 * Holds the suggestions in recommendList, keyed by Gsn, while the rows read them back by index.
 * Enabling the pane calls Refresh, which runs Rebuild until one has finished and afterwards only
 * filters through UpdateOnlyUi. Adding or refusing a member changes the Status of the entry in
 * place, and the row takes its buttons from that. OnAddFriend only marks the entry and leaves the
 * redraw to others, while OnRefused redraws by itself.
 */
namespace Zedaz.Client.Social;

/// <summary>
/// Suggested friends: portal members who added the player, then recent opponents who are not friends yet. The list is
/// built once for the pane and then only filtered, so that what the player did here stays visible as a mark.
/// </summary>
public sealed class FriendRecommendContents : Component
{
    public const int MAX_KNOW_ME_SIZE = 10;

    FriendRecommendList friendRecommendList = null!;
    Node recommendlistEmpty = null!;
    readonly UniqueList<long, FriendRecommendInfo> recommendList = new();
    /// <summary>
    /// Turns false when a rebuild ends and is not set again here, so the entries and their marks
    /// last as long as the pane.
    /// </summary>
    bool isRecommendListOutOfDate = true;
    DateTime refreshTime = Time.Now;

    QXHandle qxHandle => field ??= new(this);

    public static Node Build(out FriendRecommendContents pane, float width, float height)
    {
        var p = pane = new FriendRecommendContents();
        var list = p.friendRecommendList = new FriendRecommendList();
        return Kit.Group(
                list.BuildView(width, height, FriendRecommendItem.Build),
                Kit.EmptyState("추천할 친구가 없습니다.\n함께 게임한 회원이 이곳에 나타나요.", TextLook.Light).Bind(out p.recommendlistEmpty))
            .Named("RecommendPane").Sized(width, height).With(p);
    }

    public void Refresh()
    {
        // One reference time for the whole list, so that rows drawn at different moments of
        // scrolling state their ages alike.
        refreshTime = Time.Now;
        if (isRecommendListOutOfDate)
            Rebuild();
        else
            UpdateOnlyUi();
    }

    public int GetRecommendFriendListCount() => recommendList.Count;

    /// <summary>
    /// Gives null outside the list, on which the row hides itself.
    /// </summary>
    public FriendRecommendInfo? GetRecommendFriendInfoByIndex(int index) =>
        index >= 0 && index < recommendList.Count ? recommendList[index] : null;

    public DateTime GetRefreshTime() => refreshTime;

    /// <summary>Drops what no longer matches the friend list, and redraws.</summary>
    public void UpdateOnlyUi()
    {
        // Runs backwards because a removal shifts the later entries down, which would make a
        // forward walk skip one.
        for (var index = recommendList.Count - 1; index >= 0; index--)
        {
            var info = recommendList[index];
            // An entry stays only while its mark and the friend manager agree. A member added here
            // is a friend in both and stays with the mark; one befriended elsewhere is still
            // Active here and goes. This also drops portal members who are friends already, which
            // AddKnowMe does not check.
            if (FriendManager.Instance.IsFriend(info.Gsn) != info.IsFriend)
                recommendList.RemoveAt(index, info.Gsn);
        }
        var hasAny = recommendList.Count > 0;
        recommendlistEmpty.SetActive(!hasAny);
        friendRecommendList.Node.SetActive(hasAny);
        friendRecommendList.InitFriendRecommendList(recommendList.Count);
    }

    public void OnAddFriend(long gsn, string nickname, string profileUrl, bool alreadyFriend)
    {
        // An entry already marked as a friend is left alone, so a repeated report cannot turn
        // AlreadyFriend back into NewFriend and play the animation again.
        if (recommendList.Find(gsn) is not { } info || info.IsFriend)
            return;
        info.Status = alreadyFriend ? eFRIEND_RECOMMEND_STATUS.AlreadyFriend : eFRIEND_RECOMMEND_STATUS.NewFriend;
        if (info.Source == eFRIEND_RECOMMEND_SOURCE.RecentPlayer)
            RecentPlayerManager.Instance.RemovePlayer(gsn);
    }

    /// <summary>Turns away a member who added the player. The row shows as refused only once the portal agreed.</summary>
    public void IgnoreFriendRecommend(long gsn, Action<bool>? callback = null) =>
        qxHandle.ReqRefuseKnowMeList(gsn, (json, success) =>
        {
            if (!success)
                GlobalPopup.MessageBox(FriendRankContents.PortalErrorText(json));
            OnRefused(gsn, RefusalAccepted(json, success), callback);
        });

    /// <summary>
    /// Takes both a successful request and a true value in the answer; an answer that reads as
    /// null, or lacks the value, counts as not refused.
    /// </summary>
    public static bool RefusalAccepted(string json, bool success) =>
        success && Json.Deserialize(json)?.GetBoolOrDefault(Global.KEY_VALUE, false) == true;

    internal void OnRefused(long gsn, bool refused, Action<bool>? callback)
    {
        // Only an Active entry becomes Deleted, so a refusal answered after the member became a
        // friend does not overwrite that mark.
        if (refused && recommendList.Find(gsn) is { Status: eFRIEND_RECOMMEND_STATUS.Active } info)
            info.Status = eFRIEND_RECOMMEND_STATUS.Deleted;
        // The answer can arrive after the pane is destroyed; the redraw is then skipped, but the
        // callback still hears the result.
        if (!IsDestroyed)
            UpdateOnlyUi();
        callback?.Invoke(refused);
    }

    internal void Suggest(FriendRecommendInfo info) => recommendList.Add(info.Gsn, info);

    protected override void OnEnable()
    {
        GameData.friendData.currentTab = FriendData.FRIEND_TAB.RECOMMEND;
        Refresh();
    }

    protected override void OnDestroy() => RecentPlayerManager.Instance.WriteCache(false);

    void Rebuild()
    {
        recommendList.Clear();
        new Waterfall().AddTask(AddKnowMe).AddTask(AddRecentPlayers).Start(_ =>
        {
            isRecommendListOutOfDate = false;
            if (!IsDestroyed)
                UpdateOnlyUi();
        });
    }

    void AddKnowMe(Action<Exception?> done) => qxHandle.ReqKnowMeList(0, MAX_KNOW_ME_SIZE, (json, success) =>
    {
        var list = success ? Json.Deserialize(json)?.GetDictionaryOrDefault(Global.KEY_VALUE)?.GetListOrDefault("list") : null;
        // A failed request or an answer without a list loops over nothing, and done still runs, so
        // the recent players are added all the same.
        foreach (var member in list?.Objects ?? [])
        {
            var info = new FriendRecommendInfo();
            if (info.SetAsKnowMe(member))
                recommendList.Add(info.Gsn, info);
        }
        done(null);
    });

    void AddRecentPlayers(Action<Exception?> done)
    {
        foreach (var player in RecentPlayerManager.Instance.GetPlayerListOrderByLatest())
        {
            var info = new FriendRecommendInfo();
            if (info.SetAsRecentPlayer(player) && !FriendManager.Instance.IsFriend(info.Gsn) && info.Gsn != GameData.userInfo.gsn)
                recommendList.Add(info.Gsn, info);
        }
        done(null);
    }
}
