/*
 * Ties together the panes of the friend scene and the actions that change the friend list. Adding
 * a friend sends a portal request, turns the answer into a FriendInsertResult through Classify,
 * updates the lists in PostProcess, and then either calls back at once or first shows a message. A
 * changed list marks the friend manager's data dirty and refreshes the pane named by
 * GameData.friendData.currentTab, which the panes' own code has to keep up to date.
 */
namespace Zedaz.Client.Social;

public enum FriendInsertResult { SUCCESS, OVER_FRIEND_COUNT_MAX, ALREADY_FRIEND, UNREGIST_USER, BLOCKED_FRIEND, UNKNOWN_ERROR }

/// <summary>
/// The friend scene's three panes, with the two flows that several screens share: adding a friend through the portal, and
/// refreshing the pane that shows when the friend list has changed.
/// </summary>
public sealed class FriendContents : Component
{
    public FriendRankContents rankContents { get; set; } = null!;
    public FriendRecommendContents recommendContents { get; set; } = null!;
    public FriendFavoriteContents favoriteContents { get; set; } = null!;
    public Node friendInviteBtn { get; set; } = null!;

    /// <summary>
    /// Created on first use and then kept, so later requests from this component go through the
    /// same handle.
    /// </summary>
    QXHandle qxHandle => field ??= new(this);

    public FriendRankContents GetRankContents() => rankContents;

    public FriendRecommendContents GetRecommendContents() => recommendContents;

    public FriendFavoriteContents GetFavoriteContents() => favoriteContents;

    /// <summary>
    /// The same key holds a bool when the request succeeded and a dictionary with a result code
    /// when it failed. A failed answer with code 205 gives ALREADY_FRIEND. An answer without the
    /// dictionary gives null, which falls to UNKNOWN_ERROR just as an unlisted code does.
    /// </summary>
    public static FriendInsertResult Classify(string json, bool success)
    {
        var answer = Json.Deserialize(json);
        if (success)
            return answer?.GetBoolOrDefault(Global.KEY_VALUE, false) == true ? FriendInsertResult.SUCCESS : FriendInsertResult.UNKNOWN_ERROR;
        // The code comes as a number or as its digits.
        return answer?.GetDictionaryOrDefault(Global.KEY_VALUE)?.GetCodeOrDefault(Global.KEY_RESULT_CODE, -1) switch
        {
            110 => FriendInsertResult.UNREGIST_USER,
            205 => FriendInsertResult.ALREADY_FRIEND,
            210 => FriendInsertResult.OVER_FRIEND_COUNT_MAX,
            215 => FriendInsertResult.BLOCKED_FRIEND,
            _ => FriendInsertResult.UNKNOWN_ERROR,
        };
    }

    /// <summary>Follows the member on the portal. The callback hears true after a clean success, and false once the player has read why not.</summary>
    public void AddFriendRecommend(long gsn, string nickname, string profileUrl, Action<bool>? callback)
    {
        qxHandle.ReqRequest(pConst.TPlus.QX_REQ_MAKE_FRIEND_ONE_WAY(gsn), "", QXHandle.eQX_REQUEST_METHOD.POST, true, (json, success) =>
        {
            var result = Classify(json, success);
            // A member who is already a friend or is blocked still goes through PostProcess, so
            // that the recommendation pane learns of it, but is not added to the friend manager.
            // The other failures change no list.
            if (result == FriendInsertResult.SUCCESS)
                PostProcess(gsn, nickname, profileUrl, alreadyFriend: false);
            else if (result is FriendInsertResult.ALREADY_FRIEND or FriendInsertResult.BLOCKED_FRIEND)
                PostProcess(gsn, nickname, profileUrl, alreadyFriend: true);
            // Null stands for success and skips the message box. The check for the player's own
            // gsn is reached just for UNKNOWN_ERROR, since the arms above it match first: the own
            // gsn with code 205 still reads as already a friend.
            var message = result switch
            {
                FriendInsertResult.SUCCESS => null,
                FriendInsertResult.OVER_FRIEND_COUNT_MAX => "최대 보유 친구 수를 초과하여 추가 할 수 없습니다.",
                FriendInsertResult.ALREADY_FRIEND => "이미 친구인 회원입니다.",
                FriendInsertResult.UNREGIST_USER => "게임을 이용하지 않는 친구입니다.",
                FriendInsertResult.BLOCKED_FRIEND => "차단한 친구입니다.",
                _ when gsn == GameData.userInfo.gsn => "나를 친구로 추가할 수 없습니다.",
                _ => "친구 추가에 실패했습니다.\n잠시 후 다시 시도해 주세요.",
            };
            if (message is null)
            {
                callback?.Invoke(true);
                return;
            }
            // The callback waits for the box to be answered, so a caller that reacts to false does
            // so after the player has seen the reason.
            GlobalPopup.MessageBox(message, (_, _) =>
            {
                callback?.Invoke(false);
                return true;
            });
        });
    }

    public void OnFriendBlockChanged() => OnFriendListChanged();

    /// <summary>Has the friend manager reload its list, and refreshes the pane that shows.</summary>
    public void OnFriendListChanged()
    {
        // Set whichever tab shows, and before the pane refreshes. While the tab is still INIT
        // nothing matches below, and the flag is the sole effect.
        UserDefault.SetBool(eKEY_BOOL.IS_FRIENDMANAGER_DIRTY, true);
        switch (GameData.friendData.currentTab)
        {
            case FriendData.FRIEND_TAB.FAVORITE:
                favoriteContents?.Refresh();
                break;
            case FriendData.FRIEND_TAB.RECOMMEND:
                recommendContents?.Refresh();
                break;
            case FriendData.FRIEND_TAB.RANKING:
                rankContents?.ClearAndRefresh();
                break;
        }
    }

    public void OnClickSearchMember()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        FriendScene.Instance?.popupList.OpenMemberSearchPopup((_, _) => true);
    }

    public void OnClickFriendInviteBtn()
    {
        // The condition that showed the button at the start is checked again at the click.
        if (FriendScene.Instance is { } scene && scene.friendSceneContext.isFriendInvitationTarget())
            scene.OnClickFriendInviteBtn();
    }

    /// <summary>
    /// Without a friend scene the comparison with true fails, so the button is hidden.
    /// </summary>
    protected override void OnStart() =>
        friendInviteBtn.SetActive(FriendScene.Instance?.friendSceneContext.isFriendInvitationTarget() == true);

    /// <summary>
    /// The recommendation pane is told first in both cases. For a new friend, AddFriend must
    /// precede OnFriendListChanged, so that the refreshed pane can already find the friend. For an
    /// existing one the list is unchanged, and a redraw is enough, needed just while the
    /// recommendations show.
    /// </summary>
    void PostProcess(long gsn, string nickname, string profileUrl, bool alreadyFriend)
    {
        recommendContents?.OnAddFriend(gsn, nickname, profileUrl, alreadyFriend);
        if (!alreadyFriend)
        {
            FriendManager.Instance.AddFriend(gsn, nickname, profileUrl);
            OnFriendListChanged();
        }
        else if (GameData.friendData.currentTab == FriendData.FRIEND_TAB.RECOMMEND)
        {
            recommendContents?.UpdateOnlyUi();
        }
    }
}
