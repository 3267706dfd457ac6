/*
 * Carries friend battle invitations in both directions over the user message channel that
 * Initialize registers with. Outgoing messages are built as FriendFightMessage records and leave
 * through Send. Incoming ones enter at ParseWJTUserContentMessage, which dispatches on the
 * command: an invitation goes to Consider, which either answers at once with a reason to refuse or
 * keeps it in recivedMessage and shows a toast. Closing that toast leads to the table or sends a
 * reply. The held invitation is the state shared by these steps, and the scene change reads its
 * room and stakes from it.
 */
using static Zedaz.Client.Social.FriendFightMessageType;

namespace Zedaz.Client.Social;

/// <summary>Sends invitations to my table, and holds the one that a friend has sent me until it is answered.</summary>
public sealed partial class FriendFightManager : SingletonMono<FriendFightManager>, IWJTUserContentsReceiver
{
    /// <summary>
    /// One slot: while it is filled, further invitations are answered with AutoBusy. A reply or a
    /// matching cancel empties it, but accepting does not, because GetRoomId and
    /// SetCategoryInfoForInvite still need it on the way to the table.
    /// </summary>
    FriendFightMessage? recivedMessage;

    public long WJTUserContentsMessageType => (long)WJTUserContentsManager.eUSER_MESSAGE_TYPE.FRIEND_FIGHT;

    static long MyGsn => GameData.userInfo.gsn;
    static MavuSceneManager Navigator => MavuSceneManager.Instance;

    /// <summary>
    /// False during intro scenes, loading, minigames and cheer battles. Sitting in a game is no
    /// obstacle in itself, unless the channel is a TNMT one.
    /// </summary>
    static bool IsAvailable =>
        Navigator.GetCurrentSceneType() is not (Move.Intro or Move.IntroAutoLogin or Move.IntroExternLogin or Move.IntroAfterLogout)
        && !Navigator.IsInGameLoading() && !Navigator.IsMinigameScene() && !Navigator.IsGoCheerBattle()
        && !(Navigator.IsInGame() && GameData.categoryInfo.channelType == eLABEL_TYPE.TNMT);

    /// <summary>An invitation to the table at which I sit.</summary>
    public static FriendFightMessage MakeInviteDataGame(long targetGsn, long roomID, bool useMarble, string channelName, int key) =>
        new(Invite, MyGsn, key, roomID)
        {
            nickName = GameData.userProfileInfo.NicknameFull,
            profileURL = GameData.userProfileInfo.ProfileImageURL,
            minMoney = GameData.categoryInfo.joinMinMoney,
            maxMoney = GameData.categoryInfo.joinMaxMoney,
            gameType = GameData.categoryInfo.gameType,
            useMarble = useMarble,
            channelName = channelName,
            targetGSN = targetGsn,
        };

    public override void Initialize()
    {
        WJTUserContentsManager.Instance.AddReceiver(this);
        ListenToAlarms(this);
        RemoveRecivedMessage();
    }

    public void SendInvite(FriendFightMessage invitation) => Send(invitation.targetGSN, invitation);

    /// <summary>
    /// Carries no terms, since the receiver finds the invitation by sender and key. The key must
    /// therefore be the one that the invitation was sent with.
    /// </summary>
    public void CancelInvite(long targetGsn, int key) => Send(targetGsn, new(InviteCancel, MyGsn, key));

    /// <summary>Turns down the invitation that I hold, if any.</summary>
    public void RespondToInvite(FriendFightMessageType command)
    {
        if (recivedMessage is { } invitation)
            FriendFightSendReply(command, invitation);
        RemoveRecivedMessage();
    }

    public void RemoveRecivedMessage() => recivedMessage = null;

    /// <summary>
    /// A target of 0 counts as addressed to this player. With no invitation held the answer is
    /// false.
    /// </summary>
    public bool IsValidInvite() => recivedMessage is { } invitation && (invitation.targetGSN == MyGsn || invitation.targetGSN == 0);

    /// <summary>
    /// Gives 0 both when nothing is held and when the invitation named no room.
    /// </summary>
    public long GetRoomId() => recivedMessage?.roomID ?? 0;

    public void SetCategoryInfoForInvite()
    {
        if (recivedMessage is not { } invitation)
            return;
        var category = GameData.categoryInfo;
        (category.gameType, category.joinMinMoney, category.joinMaxMoney) = (invitation.gameType, invitation.minMoney, invitation.maxMoney);
        category.moneyType = invitation.useMarble ? eMONEY_TYPE.MARBLE : eMONEY_TYPE.MONEY;
    }

    public void ParseWJTUserContentMessage(long sourceGsn, JsonDictionary? json)
    {
        // Parse gives null for a message it cannot use. Null and unknown commands match no case
        // and are ignored.
        switch (FriendFightMessage.Parse(json))
        {
            case { command: Invite } invitation:
                Consider(invitation);
                break;
            // Sender and key must both match, so a late cancel for key 1 leaves a held invitation
            // with key 2 alone. With nothing held, the sender comparison is already false and the
            // key is not read.
            case { command: InviteCancel } cancel when cancel.sender == recivedMessage?.sender && cancel.key == recivedMessage.key:
                RemoveRecivedMessage();
                SmallToastItemFriend.RemoveFriendToast();
                break;
            case { command: Reject or MinMoney or MaxMoney or AutoBusy or AutoNoway } answer:
                // The invite layer hears AutoBusy for both automatic refusals, so it never
                // receives AutoNoway from here.
                var command = answer.command == AutoNoway ? AutoBusy : answer.command;
                InviteLayer.Instance?.RecvFriendFightCommand(command, answer.sender, answer.key, answer.roomID);
                break;
            case { command: Reflash }:
                UserDefault.SetBool(eKEY_BOOL.IS_FRIENDMANAGER_DIRTY, true);
                break;
        }
    }

    /// <summary>
    /// Null means that the invitation may be shown. The order matters: an unreadable invitation has
    /// both limits at 0 and must be caught before the stakes are compared. The minimum is inclusive
    /// and the maximum exclusive: with limits 100 and 500, holdings of 99 give MinMoney, 100 and
    /// 499 pass, and 500 gives MaxMoney.
    /// </summary>
    FriendFightMessageType? ReasonToRefuse(FriendFightMessage invitation)
    {
        var holdings = invitation.useMarble ? GameData.assetInfo.marbleCnt : GameData.assetInfo.currMoney;
        return recivedMessage is not null || !IsAvailable || invitation.IsUnreadable ? AutoBusy
            : !invitation.useMarble && (GameData.dMoneyInfo.isShowPop || GameData.dMoneyInfo.showPlayTimePop) ? AutoNoway
            : holdings < invitation.minMoney ? MinMoney
            : holdings >= invitation.maxMoney ? MaxMoney
            : null;
    }

    void Consider(FriendFightMessage invitation)
    {
        if (ReasonToRefuse(invitation) is { } refusal)
        {
            FriendFightSendReply(refusal, invitation);
            return;
        }
        // Stored before the toast goes up, because OnToastClosed does nothing when no invitation
        // is held.
        recivedMessage = invitation;
        SmallToastItemFriend.Push(
            Util.GetGameName(invitation.gameType), invitation.roomID, invitation.profileURL, invitation.nickName, invitation.channelName,
            OnToastClosed);
    }

    /// <summary>
    /// A cancel from the inviter empties the slot before it removes the toast, so a close reported
    /// after that sends no reply. CANCEL becomes Reject, and a close that is neither OK, CANCEL nor
    /// NONE becomes AutoBusy.
    /// </summary>
    void OnToastClosed(Loading.SmallToastCloseType how)
    {
        if (recivedMessage is null || how == Loading.SmallToastCloseType.NONE)
            return;
        if (how == Loading.SmallToastCloseType.OK)
            OnConfirmInvite();
        else
            RespondToInvite(how == Loading.SmallToastCloseType.CANCEL ? Reject : AutoBusy);
    }

    void OnConfirmInvite()
    {
        if (InGameScene.Instance is { } table)
        {
            table.TryGoInviteRoom();
        }
        else if (GameData.userInfo.IsPersonCert)
        {
            Navigator.MoveTo(Move.Loading_InGameInvite);
        }
        else
        {
            // Without the certification the player cannot go to the table from outside a game, so
            // the inviter is answered and the slot freed before the popup opens.
            RespondToInvite(AutoBusy);
            GlobalPopup.OpenFriendCertPopup();
        }
    }

    /// <summary>
    /// The copy keeps the invitation's key and room, by which the inviter can match the answer. The
    /// terms stay in the record but are not sent, as MakeJson writes them just for Invite.
    /// </summary>
    void FriendFightSendReply(FriendFightMessageType command, FriendFightMessage invitation) =>
        Send(invitation.sender, invitation with { command = command, sender = MyGsn });

    void Send(long targetGsn, FriendFightMessage message) =>
        WJTUserContentsManager.Instance.SendFowardFromUser(targetGsn, WJTUserContentsMessageType, message.MakeJson());
}
