using static Zedaz.Client.RoomUI.eINGAME_INVITE_STATE;

namespace Zedaz.Client.RoomUI;

/// <summary>One friend's row in the invite list, and how far my invitation to them has come.</summary>
public sealed class FriendLocalInfo(friendInfo friend)
{
    const int InviteSeconds = 60, PushSeconds = 300, RetryDelaySeconds = 3;

    public friendInfo friend { get; private set; } = friend;
    public eINGAME_INVITE_ONLINE online { get; private set; }
    public eINGAME_INVITE_STATE state { get; private set; } = PUSH;

    /// <summary>When the countdown ends, in the states that have one.</summary>
    public DateTime timeOut { get; private set; }

    /// <summary>Names my invitations to this friend, whose answers must bring it back.</summary>
    public int key { get; } = Rng.Range(0, int.MaxValue);

    public long gsn => friend.gsn;
    public bool IsCountingDown => state is TIMER_INVITE or TIMER_PUSH or TIMER_BUSY;

    eINGAME_INVITE_STATE Button => online == eINGAME_INVITE_ONLINE.OFF ? PUSH : INVITE;

    /// <summary>
    /// Those in the lobby, then those in a room, then those away; each by name in the game's one order of names, and namesakes by
    /// number, since the list is sorted in place and would otherwise swap them at each refresh.
    /// </summary>
    public static int Compare(FriendLocalInfo a, FriendLocalInfo b) =>
        a.online != b.online ? b.online - a.online
        : NicknameOrder.Korean.Compare(a.friend.nickName, b.friend.nickName) is var byName and not 0 ? byName
        : a.gsn.CompareTo(b.gsn);

    /// <summary>Enters a state, and starts its countdown if it has one.</summary>
    public void Become(eINGAME_INVITE_STATE next)
    {
        state = next;
        timeOut = Time.Now.AddSeconds(next switch { TIMER_INVITE => InviteSeconds, TIMER_PUSH => PushSeconds, _ => RetryDelaySeconds });
    }

    /// <summary>A push's cooldown is all that carries over into another room.</summary>
    public void ResetForNewRoom()
    {
        if (state != TIMER_PUSH)
            (online, state) = (eINGAME_INVITE_ONLINE.OFF, PUSH);
    }

    public void Refresh(friendInfo latest, eINGAME_INVITE_ONLINE presence)
    {
        var (wasOnline, isOnline) = (online != eINGAME_INVITE_ONLINE.OFF, presence != eINGAME_INVITE_ONLINE.OFF);
        (friend, online) = (latest, presence);
        if (wasOnline != isOnline || (isOnline && state is DISABLE_MIN_MONEY or DISABLE_MAX_MONEY or DISABLE_NOWAY))
            state = Button;
    }

    public void SetSeated(bool isSeated)
    {
        if (isSeated)
            (online, state) = (eINGAME_INVITE_ONLINE.ON_ROOM, DISABLE_COMPLETE);
        else if (state == DISABLE_COMPLETE)
            (online, state) = (online == eINGAME_INVITE_ONLINE.OFF ? online : eINGAME_INVITE_ONLINE.ON_LOBBY, Button);
    }

    /// <summary>The friend has come, so there is no invitation left to withdraw.</summary>
    public void Arrive() => (online, state) = (eINGAME_INVITE_ONLINE.ON_ROOM, INVITE);

    public void TakeAnswer(FriendFightMessageType answer, eINGAME_INVITE_ONLINE presence)
    {
        online = presence;
        eINGAME_INVITE_STATE? next = answer switch
        {
            FriendFightMessageType.Reject => DISABLE_REJECT,
            FriendFightMessageType.MinMoney => DISABLE_MIN_MONEY,
            FriendFightMessageType.MaxMoney => DISABLE_MAX_MONEY,
            FriendFightMessageType.AutoBusy => TIMER_BUSY,
            FriendFightMessageType.AutoNoway => DISABLE_NOWAY,
            _ => null,
        };
        if (next is not null)
            Become(next.Value);
    }

    public void SettleCountdown()
    {
        if (IsCountingDown && timeOut < Time.Now)
            state = Button;
    }
}
