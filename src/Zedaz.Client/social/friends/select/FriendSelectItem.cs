namespace Zedaz.Client.Social;

/// <summary>
/// A friend in a list where the player picks friends, such as those to invite or to unblock. The list recycles rows, and
/// decides what a click changes.
/// </summary>
public partial class FriendSelectItem : ZKWTableViewItem
{
    const float NickNameWidth = 200;

    ProfileUI profileImage = null!;
    Label NickName = null!;
    Node selectedMark = null!, disabledMark = null!;
    OnClickItem? mOnClickItemCallback;

    public delegate void OnClickItem(Node item);

    public enum eITEM_STATE { INIT, NORMAL, SELECTED, DISABLED, DONE }

    public eITEM_STATE currentState { get; private set; } = eITEM_STATE.INIT;

    public int currentIDX { get; private set; } = -1;

    /// <summary>A row without a photo shows the default one, not the photo of the friend it showed before.</summary>
    public void SetItem(int index, string imageUrl, string nickName, eITEM_STATE state, OnClickItem? callback)
    {
        currentIDX = index;
        profileImage.Show(null, imageUrl);
        UIUtil.LimitTextWidth(NickName, nickName, NickNameWidth);
        SetItemState(state);
        if (callback is not null)
            mOnClickItemCallback = callback;
    }

    /// <summary>The marks follow the state; the first state leaves them as they are.</summary>
    public void SetItemState(eITEM_STATE state)
    {
        if (state == currentState)
            return;
        if (state != eITEM_STATE.INIT)
        {
            selectedMark.SetActive(state == eITEM_STATE.SELECTED);
            disabledMark.SetActive(state is eITEM_STATE.DISABLED or eITEM_STATE.DONE);
        }
        currentState = state;
    }

    void OBB_ClickSelect()
    {
        if (currentState is eITEM_STATE.NORMAL or eITEM_STATE.SELECTED)
        {
            SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
            mOnClickItemCallback?.Invoke(Node);
        }
    }
}
