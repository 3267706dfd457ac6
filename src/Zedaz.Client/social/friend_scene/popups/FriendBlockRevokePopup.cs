/*
 * Lets the player pick blocked members in a grid and sends the picked ids to the portal in one
 * request. `SetPopup` takes the list and the caller's callback; a click on a cell changes
 * `m_revokeList`, and the grid and the confirm button are redrawn from that set. The confirm
 * button does not reach the caller at once: the answer is read in `OnReqRevoke`, a message box
 * reports it, and closing that box starts the routine that calls the caller and closes the popup.
 */
using static Zedaz.Client.Social.FriendSelectItem;

namespace Zedaz.Client.Social;

/// <summary>The members the player blocked, up to five of whom can be unblocked at once; they become friends again.</summary>
public sealed partial class FriendBlockRevokePopup : SimpleBasePopup
{
    public const string Key = "FriendPopup/FriendBlockRevokePopup";
    public const int maxBlockRevokeCount = 5;

    JsonList m_blockList = [];
    OnPopupButtonClick? receiver;

    QXHandle m_qxHandle => field ??= new(this);

    /// <summary>
    /// The `member_id` values picked so far. It is the single source for the selected look of a
    /// cell, the state of the confirm button and the body of the request.
    /// </summary>
    public HashSet<long> m_revokeList { get; } = [];

    public JsonList BlockList => m_blockList;

    public void SetPopup(OnPopupButtonClick onClick, JsonList blockList)
    {
        m_blockList = blockList;
        m_revokeList.Clear();
        receiver = onClick;
        // Registers `OnButton` instead of the caller's callback, so that a confirm click can be
        // held back until the answer arrives. The list and the emptied selection are set before
        // `Show`, because drawing a cell reads both.
        SetPopup(OnButton);
        friendList.Show(m_blockList.Count);
        UpdateConfirmButtonActive();
    }

    public void UpdateConfirmButtonActive() => SetButtonEnabled(POPUP_BUTTON_TYPE.OK, m_revokeList.Count > 0);

    public void OnClickItem(Node cell)
    {
        // A slot beyond the list carries index -1, for which `MemberAt` returns null, so a click
        // on it ends here.
        if (cell.GetInChildren<FriendSelectItem>() is not { } item || MemberAt(item.currentIDX) is not { } gsn)
            return;
        if (item.currentState == eITEM_STATE.SELECTED)
            m_revokeList.Remove(gsn);
        else if (item.currentState == eITEM_STATE.NORMAL)
            AddRevokeList(gsn);
        UpdateConfirmButtonActive();
        // The cell is redrawn from `m_revokeList`, so a pick that `AddRevokeList` refused keeps
        // its normal look.
        friendList.UpdateCell(item.currentIDX);
    }

    /// <summary>Five at a time, and never past the friend limit.</summary>
    public void AddRevokeList(long gsn)
    {
        // Picks count as friends already. With two places left under `FriendLimits.MostFriends`,
        // the first and second pick pass, and the third is refused because friends plus picks have
        // reached the limit.
        if (m_revokeList.Count >= maxBlockRevokeCount)
            OpenExceedRequestCountErrorPopup();
        else if (FriendManager.Instance.GetFriendCount() + m_revokeList.Count >= FriendLimits.MostFriends)
            OpenExceedFriendCountErrorPopup();
        else
            m_revokeList.Add(gsn);
    }

    public static void OpenExceedRequestCountErrorPopup() => GlobalPopup.MessageBox("1회 5명의 친구까지\n차단 해제 가능합니다.");

    public static void OpenExceedFriendCountErrorPopup() => GlobalPopup.MessageBox("최대 보유 친구 수를 초과하여\n차단 해제를 할 수 없습니다.");

    public void OBB_OnConfirmButtonClick() => m_qxHandle.ReqRevokeFriendBlock([.. m_revokeList], OnReqRevoke);

    public void OnReqRevoke(string json, bool success)
    {
        var answer = success ? Json.Deserialize(json) : null;
        // Both the value flag and the response code must report success. A missing code reads as
        // -1, and an answer that could not be read as null, so either counts as a failure.
        var lifted = answer?.GetBoolOrDefault(Global.KEY_VALUE, false) == true && answer.GetCodeOrDefault("response_code", -1) == 0;
        if (!lifted)
        {
            m_revokeList.Clear();
            OpenRequestFailPopup();
            return;
        }
        // The friend list is updated locally from the entries of the block list, which hold the
        // name and picture that `AddFriend` needs.
        foreach (var member in m_blockList.Objects.Where(member => m_revokeList.Contains(member.GetLongOrDefault("member_id"))))
            FriendManager.Instance.AddFriend(member.GetLongOrDefault("member_id"), member.GetText("nickname"), member.GetText("profile_img_url"));
        FriendScene.Instance?.contents.OnFriendBlockChanged();
        OpenRequestDonePopup();
    }

    public void OpenRequestDonePopup() => GlobalPopup.MessageBox("차단 해제하였습니다.", (_, _) => LazyCloseAfterBox(true));

    public void OpenRequestFailPopup() => GlobalPopup.MessageBox("차단 해제를 실패하였습니다.", (_, _) => LazyCloseAfterBox(false));

    /// <summary>The confirm button sends the request and keeps the popup open until the answer has been read.</summary>
    bool OnButton(POPUP_BUTTON_TYPE button, Popup popup)
    {
        if (button != POPUP_BUTTON_TYPE.OK)
            return receiver?.Invoke(button, popup) ?? true;
        OBB_OnConfirmButtonClick();
        // False keeps the popup open while the request runs. Other buttons go straight to the
        // caller, whose result decides, with true when there is no caller.
        return false;
    }

    public long? MemberAt(int index) =>
        index >= 0 && index < m_blockList.Count && m_blockList[index] is JsonDictionary member ? member.GetLongOrDefault("member_id") : null;

    bool LazyCloseAfterBox(bool success)
    {
        // The popup may be gone by the time the box is closed, and then no routine is started on
        // it.
        if (!IsDestroyed)
            StartRoutine(LazyClose(success));
        return true;
    }

    IEnumerable<Wait> LazyClose(bool success)
    {
        yield return Wait.Seconds(0.1f);
        // The caller hears OK only after a successful request and CLOSE after a failed one; its
        // return value is ignored, as the popup closes either way.
        receiver?.Invoke(success ? POPUP_BUTTON_TYPE.OK : POPUP_BUTTON_TYPE.CLOSE, this);
        ClosePopup();
    }

    /// <summary>The grid of blocked members.</summary>
    public sealed class FriendBlockRevokePopupList(FriendBlockRevokePopup popup) : ZKWTableViewVH<BlockedFriendSelectItem>
    {
        public void Show(int count)
        {
            TableViewInit(0, eZKW_TABLEVIEW_TYPE.V_H);
            UpdateCount(0, checkDraggable: false);
            UpdateCount(count, checkDraggable: true);
            UpdateAllCell();
        }

        /// <summary>The grid's places beyond the list show as empty slots.</summary>
        public override void UpdateCell(int index, BlockedFriendSelectItem cell)
        {
            if (index < 0 || index >= popup.m_blockList.Count || popup.m_blockList[index] is not JsonDictionary member)
            {
                cell.SetEmpty();
                return;
            }
            var state = popup.m_revokeList.Contains(member.GetLongOrDefault("member_id")) ? eITEM_STATE.SELECTED : eITEM_STATE.NORMAL;
            cell.SetItem(index, member.GetText("profile_img_url"), member.GetText("nickname"), state, popup.OnClickItem);
        }
    }
}
