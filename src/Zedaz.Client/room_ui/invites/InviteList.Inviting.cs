/*
 * Carries an invitation from the press of a button to its answer. PreRequestInvite asks whether
 * the friend may be called, RequestInvite starts the row's countdown and checks the friend's alarm
 * option, and Deliver picks the channel from the row's state. Answers return through
 * RecvFriendFightCommand, which matches them to the invitation still running. Replies can arrive
 * after the list has stopped, so Change updates the row in any case but redraws only while the
 * list runs.
 */
using static Zedaz.Client.RoomUI.eINGAME_INVITE_STATE;

namespace Zedaz.Client.RoomUI;

// Calling a friend, and what they answer. Rows are held by reference, since a refresh may sort them while a request is out.
public sealed partial class InviteList
{
    QXHandle qxHandle => field ??= new(this);

    /// <summary>The table's stake in a few characters.</summary>
    public static string GetMPPChannelName()
    {
        // A stake of 3000 gives 점3천. 2500 is no whole thousand and 10000 is out of range, so both
        // are written out by GetMoneyString.
        var stake = Scene.moneyPerPoint;
        return Scene.useMarble ? Scene.getCurrencyName + Scene.GetMoneyString(stake)
            : stake is >= 1000 and <= 9999 && stake % 1000 == 0 ? $"점{stake / 1000}천"
            : "점" + Scene.GetMoneyString(stake, withUnit: false);
    }

    public void PreRequestInvite(int index)
    {
        // An index outside the list, as after rows were removed, does nothing.
        if (friendLocalList.ElementAtOrDefault(index) is not { } row)
            return;
        qxHandle.ReqFriendStatus(row.gsn, (json, success) =>
        {
            // A failed request, an unreadable reply and a missing value all end as null, and a
            // missing "blind" counts as true. Only a reply that clearly allows the call gets past
            // this; the rest mark the row as blocked.
            var status = success ? Json.Deserialize(json)?.GetDictionaryOrDefault("value") : null;
            if (status is not null && status.GetBoolOrDefault("friend") && !status.GetBoolOrDefault("blind", true))
                RequestInvite(row).Forget();
            else
                Change(row, DISABLE_BLOCK);
        });
    }

    public void RecvFriendFightCommand(FriendFightMessageType type, long sender, int key, long roomId)
    {
        // The key must match as well as the room and the sender, so a late answer to an earlier
        // invitation cannot end the present one.
        if (roomId != Scene.GetRoomID
            || friendLocalList.Find(row => row.gsn == sender) is not { state: TIMER_INVITE } invited || invited.key != key)
            return;
        invited.TakeAnswer(type, OnlineState(sender));
        if (type == FriendFightMessageType.Reflash)
            FriendManager.Instance.ReserveUpdateFriendInfo(pForced: true);
        UpdateAllCellPart();
    }

    static void WithdrawInvitations()
    {
        foreach (var row in friendLocalList.Where(row => row.state == TIMER_INVITE))
        {
            row.Become(INVITE);
            FriendFightManager.Instance.CancelInvite(row.gsn, row.key);
        }
    }

    void Change(FriendLocalInfo row, eINGAME_INVITE_STATE state)
    {
        row.Become(state);
        if (IsRunning)
            UpdateAllCellPart();
    }

    async Task RequestInvite(FriendLocalInfo row)
    {
        // Tested here and not at the press, because the status reply comes later: the row may have
        // moved on or the list may have stopped by then.
        if (row.state is not (INVITE or PUSH) || !IsRunning)
            return;
        // The countdown starts before the wait below, so a second press meanwhile finds neither
        // INVITE nor PUSH and is dropped.
        Change(row, row.state == INVITE ? TIMER_INVITE : TIMER_PUSH);
        var alarms = await NotificationManager.Instance.GetUserAlarmOptionAsync(row.gsn).WaitAsync(Lifetime);
        if (alarms is null)
            ShowOnly(errorView);
        else if (!alarms.FriendFightAlarm)
            Change(row, DISABLE_BLOCK);
        else
            Deliver(row);
    }

    void Deliver(FriendLocalInfo row)
    {
        var invitation = FriendFightManager.MakeInviteDataGame(row.gsn, Scene.GetRoomID, Scene.useMarble, GetMPPChannelName(), row.key);
        // The state is read afresh after the wait. A row that was withdrawn meanwhile is back at
        // INVITE, matches no branch, and nothing is sent.
        if (row.state == TIMER_INVITE)
            FriendFightManager.Instance.SendInvite(invitation);
        else if (row.state == TIMER_PUSH && ZKW_Environment.isRinto)
            RequestExternInvite(row, FriendFightManager.CreateInviteMessageForRinto(invitation));
        else if (row.state == TIMER_PUSH)
            qxHandle.ReqPublishPushToFriends(FriendFightManager.CreateInviteMessageForPush(invitation), OnAfterPush);
    }

    void OnAfterPush(string json, bool success)
    {
        // The request can succeed and still carry a refusal, so the code in the body must be 0. A
        // missing code reads as -1 and counts as failure.
        if (!success || Json.Deserialize(json)?.GetCodeOrDefault("response_code", -1) != 0)
            ShowOnly(errorView);
    }

    void RequestExternInvite(FriendLocalInfo row, Dictionary<string, object> message)
    {
        RintoPopupList.Instance.OpenRintoPopup<BasicPopup>(eRINTO_POPUP_LIST.INGAME_SEND_FRIENDFIGHT)?.SetPopup((button, _) =>
        {
            if (button == POPUP_BUTTON_TYPE.OK)
                ExternFriendManager.SendFightRoomMessage(
                    row.friend.email ?? "", FriendFightManager.FriendFightTemplateIDForRinto, message, OnSent);
            else
                Change(row, PUSH);
            return true;
        });

        // On success the row simply keeps its countdown; on failure it takes the state that the
        // sender reports.
        void OnSent(bool success, eINGAME_INVITE_STATE failure)
        {
            if (!success)
                Change(row, failure);
        }
    }
}
