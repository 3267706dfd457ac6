/*
 * Loads the friends' leaderboard page by page into the shared list in GameData and drives the rows
 * that show it. A refresh first asks the scene for invite infos, then requests the first page if
 * the list is empty; each good answer is parsed and appended, gift states are fetched for the
 * loaded rows, and the list is redrawn. Further pages are requested from the list's paging
 * callback until the portal's total is reached. A name filter shows a second list picked from the
 * loaded rows, and the rows read their entries back from whichever list is in view.
 */
using static Zedaz.Client.Social.FriendManager;

namespace Zedaz.Client.Social;

/// <summary>
/// Ranks the player among their friends on the portal's leaderboard, twenty at a time, filters the loaded rows by a name,
/// and leads to the block list, contacts and suggestions.
/// </summary>
public sealed partial class FriendRankContents : Component
{
    /// <summary>
    /// PageSize goes out with each board request. NoAppFriendsBoard is the result code on which
    /// OnRecvRankList changes to the game friends' board.
    /// </summary>
    const int PageSize = 20, NoAppFriendsBoard = 700;

    FriendRankList friendRankList = null!;
    FriendRankNotificationBase friendRankListEmptyUI = null!;
    Node friendBlockButtonObj = null!, normalFriendFindBtnObj = null!, friendAddBtnObj = null!, rintoFriendSearchUI = null!;
    Node giftInfoRoot = null!, giftInfoToolTip = null!;
    Label giftInfoText = null!, filterText = null!;
    ZKWTouchScreenKeyboard filterKeyboard = null!;
    /// <summary>
    /// Null until the first counter update, which keeps the label's format here before numbers
    /// overwrite it.
    /// </summary>
    string? giftInfoString;
    FriendSendGiftResultUI giftResultUI = null!;
    FriendFavoriteResultUI favoriteResultUI = null!;
    /// <summary>
    /// Filled by SetTargetRankList while a filter is set, and read through GetViewRankList.
    /// </summary>
    readonly List<FriendRankInfo> viewRankList = [];
    /// <summary>
    /// The first flag lets one board request run at a time; the second tells OnEnable whether
    /// OnStart has run.
    /// </summary>
    bool isFriendRankListRequesting, hasStarted;
    /// <summary>
    /// The second count is of entries the portal has sent, including those the partner check skips,
    /// so it can serve as the start of the next page.
    /// </summary>
    int totalRankRecordCount, reponsedRankRecordCount;
    string rankFilter = "";

    /// <summary>The query that the leaderboard answered; paging keeps to it once the app friends' board was refused.</summary>
    bool pagesGameFriends;

    QXHandle qxHandle => field ??= new(this);

    static List<FriendRankInfo> RankList => GameData.friendData.friendRankList;

    /// <summary>
    /// Row indexes refer to this list, so the same index can mean another friend once the filter is
    /// set or cleared.
    /// </summary>
    public List<FriendRankInfo> GetViewRankList() => rankFilter == "" ? RankList : viewRankList;

    /// <summary>
    /// Empties the shared list and starts paging over from the app friends' board. The paging
    /// callback is enrolled again because OnRankingListDragPaging removes it at the end of the
    /// board. The filter is kept.
    /// </summary>
    public void Clear()
    {
        RankList.Clear();
        friendRankList.InitFriendRankList(GetViewRankList().Count);
        friendRankList.EnrollFriendRankPageCallback(OnRankingListDragPaging);
        (reponsedRankRecordCount, pagesGameFriends) = (0, false);
    }

    /// <summary>
    /// Clearing has to come first: Refresh requests a page when the list is empty and otherwise
    /// redraws what is loaded.
    /// </summary>
    public void ClearAndRefresh()
    {
        Clear();
        Refresh();
    }

    /// <summary>
    /// The ranking waits for the invite infos; without a scene to ask, it goes straight on.
    /// </summary>
    public void Refresh()
    {
        if (FriendScene.Instance is { } scene)
            scene.RequestFriendInviteInfos(OnRecvFriendInviteInfos);
        else
            OnRecvFriendInviteInfos();
    }

    /// <summary>
    /// An index outside the list in view gives null, on which a row hides itself.
    /// </summary>
    public FriendRankInfo? GetFriendRankInfoByIndex(int index) =>
        index >= 0 && index < GetViewRankList().Count ? GetViewRankList()[index] : null;

    /// <summary>
    /// The counter is refreshed whatever the outcome. The animation needs both a successful gift
    /// and a row returned for the index, since it starts from that row's gift button.
    /// </summary>
    public void UpdateRankItemGiftState(int index, bool success)
    {
        UpdateGiftInfoCount();
        if (friendRankList.UpdateListItemGiftState(index) is { } row && success)
        {
            giftResultUI.SetTargetObject(row.GiftButton);
            giftResultUI.SetAnimationAsync(FriendManager.Instance.giftColverPoint).Forget();
        }
    }

    /// <summary>
    /// Gets the row through the same call as the gift update and plays the result at its star;
    /// without a row nothing is animated.
    /// </summary>
    public void UpdateFriendFavorite(int index, FriendFavoriteState state)
    {
        if (friendRankList.UpdateListItemGiftState(index) is { } row)
        {
            favoriteResultUI.SetTargetObject(row.Star);
            favoriteResultUI.SetAnimationAsync(state).Forget();
        }
    }

    /// <summary>
    /// The view has to be rebuilt before it is drawn, because SetRankListUI takes the row count
    /// from it.
    /// </summary>
    public void UpdateOnlyUI()
    {
        SetTargetRankList();
        SetRankListUI();
    }

    public void UpdateGiftInfoCount() => FriendGiftCounter.Update(giftInfoText, ref giftInfoString);

    /// <summary>
    /// Opens with the current filter, not the label's text, which may be the placeholder.
    /// </summary>
    public void OnClickButtonSearchRank() => filterKeyboard.Run(rankFilter, OnFilterChanged);

    public void OnFilterChanged(string text)
    {
        if (text == rankFilter)
            return;
        rankFilter = text;
        (filterText.Text, filterText.Color) = text == "" ? (FilterPlaceholder, TextLook.Note.Color) : (text, TextLook.Body.Color);
        // A filter pages nothing; once it is cleared, the rest of the board can be paged in again.
        if (text == "")
            friendRankList.EnrollFriendRankPageCallback(OnRankingListDragPaging);
        UpdateOnlyUI();
    }

    public void OnClickFindFriendButton() => FriendScene.Instance?.friendConsent.StartRegistPhoneNumberProcess(ClearAndRefresh);

    public void OnClickRecommendFriend() => FriendScene.Instance?.OpenRecommendFriendTab();

    public void OnClickGiftInfoToolTip()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        giftInfoToolTip.SetActive(!giftInfoToolTip.IsActive);
    }

    /// <summary>Blocked members also leave the local list whenever the block list is fetched.</summary>
    public void OnClickBlockedFriendListBtn()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        qxHandle.ReqFriendBlockList(OnRecvBlockedFriendList);
    }

    /// <summary>A failed fetch shows the portal's error: "no one blocked" would be a false answer.</summary>
    public void OnRecvBlockedFriendList(string json, bool success)
    {
        if (!success)
        {
            GlobalPopup.MessageBox(PortalErrorText(json));
            return;
        }
        // The blocked members are removed from the local friends before the popup opens. A missing
        // list is handled like an empty one: nothing is removed and the notice appears.
        var list = Json.Deserialize(json)?.GetDictionaryOrDefault(Global.KEY_VALUE)?.GetListOrDefault("list");
        foreach (var member in list?.Objects ?? [])
            FriendManager.Instance.RemoveFriend(member.GetLongOrDefault("member_id"));
        if (list is { Count: > 0 })
            FriendScene.Instance?.popupList.OpenFriendBlockRevokePopup(OnCloseBlockedFriendListPopup, list);
        else
            GlobalPopup.MessageBox("차단한 친구가 없습니다.");
    }

    /// <summary>The portal's own message for a refused request, with its code.</summary>
    public static string PortalErrorText(string json)
    {
        // An empty or missing result_msg falls back to the general text. With response code 1 and
        // result code 700 the last line reads "(Code : QX1.700)".
        var answer = Json.Deserialize(json);
        var value = answer?.GetDictionaryOrDefault(Global.KEY_VALUE);
        var message = value?.GetText("result_msg") is { Length: > 0 } text ? text : "일시적인 오류가 발생했습니다.\n잠시 후 다시 시도해 주세요.";
        return $"{message}\n(Code : QX{answer?.GetCodeOrDefault("response_code")}.{value?.GetCodeOrDefault(Global.KEY_RESULT_CODE)})";
    }

    /// <summary>
    /// OK marks the friend data dirty before reloading the board from its first page; other buttons
    /// leave the board as it is. The result is true either way.
    /// </summary>
    public bool OnCloseBlockedFriendListPopup(POPUP_BUTTON_TYPE button, Popup popup)
    {
        if (button == POPUP_BUTTON_TYPE.OK)
        {
            UserDefault.SetBool(eKEY_BOOL.IS_FRIENDMANAGER_DIRTY, true);
            ClearAndRefresh();
        }
        return true;
    }

    protected override void OnEnable()
    {
        GameData.friendData.currentTab = FriendData.FRIEND_TAB.RANKING;
        // On the first enabling OnStart has yet to run and will load the board itself; returning
        // here avoids loading it twice. Later enablings reload from the first page.
        if (!hasStarted)
            return;
        Clear();
        Refresh();
    }

    protected override void OnStart()
    {
        hasStarted = true;
        Clear();
        var isPartner = ZKW_Environment.isRinto;
        rintoFriendSearchUI.SetActive(isPartner);
        normalFriendFindBtnObj.SetActive(!isPartner);
        friendBlockButtonObj.SetActive(!isPartner);
        UpdateGiftInfoCount();
        Refresh();
    }

    /// <summary>
    /// Rows already loaded are redrawn without a new request.
    /// </summary>
    void OnRecvFriendInviteInfos()
    {
        if (RankList.Count == 0)
            GetFriendRankingList(pConst.TPlus.QX_REQ_RANK_LIST_PARAM(0, PageSize));
        else
            UpdateOnlyUI();
    }

    void GetFriendRankingList(string param)
    {
        // A request made while another is running is dropped, not queued.
        if (isFriendRankListRequesting)
            return;
        isFriendRankListRequesting = true;
        qxHandle.ReqRequest(pConst.TPlus.QX_REQ_RANK_LIST, param, QXHandle.eQX_REQUEST_METHOD.POST, true, OnRecvRankList);
    }

    /// <summary>
    /// With a total of 45, pages start at 0, 20 and 40. Once 45 entries have come in, the callback
    /// is taken off.
    /// </summary>
    void OnRankingListDragPaging()
    {
        if (reponsedRankRecordCount < totalRankRecordCount)
            GetFriendRankingList(PageParam(reponsedRankRecordCount));
        else
            friendRankList.ResetFriendRankPageCallback();
    }

    string PageParam(int start) => pagesGameFriends
        ? pConst.TPlus.QX_REQ_GAME_FRIEND_RANK_LIST_PARAM(start, PageSize)
        : pConst.TPlus.QX_REQ_RANK_LIST_PARAM(start, PageSize);

    void OnRecvRankList(string json, bool success)
    {
        // Reset before anything else, or the second request in the refused branch below would be
        // dropped by the guard in GetFriendRankingList.
        isFriendRankListRequesting = false;
        var answer = Json.Deserialize(json);
        GlobalPopup.AssertToChannel(answer is not null, "FS041", "");
        var value = answer.GetDictionaryOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToChannel(value is not null, "FS042", "");
        if (!success)
        {
            // The game friends' board stands in once for a refused app friends' board; a refusal of that one is an error.
            if (value.GetCodeOrDefault(Global.KEY_RESULT_CODE) == NoAppFriendsBoard && !pagesGameFriends)
            {
                // Rows and offset of the first board go, so that the two boards do not mix. The
                // flag must be set before PageParam(0), which picks the query by it.
                RankList.Clear();
                (reponsedRankRecordCount, pagesGameFriends) = (0, true);
                GetFriendRankingList(PageParam(0));
            }
            else
            {
                QXHandle.ShowErrorMessage(json, gotoInstro: true, isIntro: false);
            }
            return;
        }
        totalRankRecordCount = (int)value.GetLongOrDefault("total");
        var list = value.GetListOrDefault("list");
        GlobalPopup.AssertToChannel(list is not null, "FS043", "");
        // Counted before the partner check, because the next start refers to the portal's entries
        // and not to the rows kept.
        reponsedRankRecordCount += list.Count;
        var isPartner = ExternFriendManager.IsExternFriendManagerTarget();
        HashSet<string> seen = [];
        foreach (var entry in list.Objects)
        {
            // On a partner list an entry is skipped unless the partner's friend list knows it or
            // it is the player's own.
            if (isPartner && !ExternFriendManager.IsExist(entry.GetText("member_extern_srl"))
                && entry.GetLongOrDefault("member_id") != GameData.userInfo.gsn)
            {
                continue;
            }
            // The list's current length is the new row's index, so numbering runs on across pages
            // and skipped entries leave no gap: after 20 kept rows the next one gets 20.
            var info = FriendRankInfo.Parse(isPartner, entry, RankList.Count);
            RankList.Add(info);
            if (isPartner)
                seen.Add(info.externID);
        }
        if (isPartner)
            ExternFriendManager.CheckMissingFriend(seen);
        qxHandle.OpenCheckDeviceContacts(null);
        // Asks about all loaded rows, not just the new page. The rows are redrawn from this answer
        // even if it failed, in which case they keep the states they had.
        FriendManager.Instance.RequestFriendGiftStatus([.. RankList.Select(info => info.gsn)], succeeded =>
        {
            if (succeeded)
            {
                foreach (var info in RankList)
                    info.state = info.gsn == GameData.userInfo.gsn ? FRIEND_GIFT_STATE.ME : FriendManager.Instance.GetFriendGiftState(info.gsn);
                UpdateGiftInfoCount();
            }
            UpdateOnlyUI();
        });
    }

    /// <summary>
    /// Matching is by ordinal comparison, so "kim" does not find "Kim". The player's own row stays
    /// in view whatever the filter is.
    /// </summary>
    void SetTargetRankList()
    {
        if (rankFilter != "")
        {
            viewRankList.Clear();
            viewRankList.AddRange(RankList.Where(info =>
                info.nickName.Contains(rankFilter, StringComparison.Ordinal) || info.addressName.Contains(rankFilter, StringComparison.Ordinal)
                || info.state == FRIEND_GIFT_STATE.ME));
            friendRankList.ClearFriendRankList();
        }
        // The index follows the view, because gift answers find their row by it. A friend at 12 in
        // the full list who is the first match gets 0.
        foreach (var (index, info) in GetViewRankList().Index())
            info.index = index;
    }

    void SetRankListUI()
    {
        friendAddBtnObj.SetActive(false);
        giftInfoRoot.SetActive(RankList.Count > 1);
        var context = FriendScene.Instance?.friendSceneContext ?? new GenericFriendSceneContext();
        // Tests the loaded rows and not the view: a filter without matches keeps the list on
        // screen, while a board of one row or none brings up the notice.
        if (RankList.Count < 2)
        {
            friendRankList.ClearFriendRankList();
            friendRankList.Node.SetActive(false);
            friendRankListEmptyUI.ShowNotification(context);
            return;
        }
        friendRankList.Node.SetActive(true);
        friendRankListEmptyUI.CloseNotification();
        friendRankList.UpdateFriendRankList(GetViewRankList().Count);
        // Hidden at the start of the method, so the button appears below a shown list and only if
        // the context still needs contact access.
        friendAddBtnObj.SetActive(context.isContactAuthNeed());
    }
}
