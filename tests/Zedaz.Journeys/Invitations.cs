/*
 * Calls the player to a friend's table without a second client, by having the server forward a
 * hand-built message as if the friend had sent it. To see what an inviter is told,
 * AcceptAndAwaitRefusal names the player as their own inviter, so the answer comes back to this
 * client, where a temporary receiver catches it.
 */
using System.Text;
using qzt.wjt.protocol.contents_to_contents;
using Zedaz.LocalServer.Gateway;

namespace Zedaz.Journeys;

static class Invitations
{
    /// <summary>Has a friend call the player to a two-seat table.</summary>
    public static void Invite(this Game game, long roomId, long minMoney = 0, long friend = 12_345)
    {
        var me = GameData.userInfo.gsn;
        var invitation = new FriendFightMessage(FriendFightMessageType.Invite, friend, key: 9, roomId)
        {
            nickName = "옆집타짜",
            gameType = eGAME_TYPE.ZEDAZ,
            minMoney = minMoney,
            maxMoney = long.MaxValue,
            targetGSN = me,
        };
        var message = Encoding.UTF8.GetBytes($$"""{"msg_type":10,"msg_body":{{invitation.MakeJson()}}}""");
        game.Server.Run(world => world.Get<Lines>().Forward(me, ObjectType.kUser, friend, message));
        // Gives the client a second to receive the message, so that callers can act on the
        // invitation at once.
        game.Advance(1);
    }

    /// <summary>Accepts an invitation that the player sent to themselves, so that the answer to the inviter comes back here.</summary>
    public static FriendFightMessageType AcceptAndAwaitRefusal(this Game game, long roomId)
    {
        game.Invite(roomId, friend: GameData.userInfo.gsn);
        var (messages, inviter) = (WJTUserContentsManager.Instance, new Inviter());
        // Inviter listens for the same message type as FriendFightManager, so it takes the
        // manager's place until the answer is in. The swap has to follow Invite: Inviter keeps
        // whatever message arrives and would otherwise take the invitation itself for the answer.
        messages.RemoveReceiver(FriendFightManager.Instance);
        messages.AddReceiver(inviter);
        game.Click("수락");
        game.WaitUntil(() => inviter.Answer is not null);
        messages.RemoveReceiver(inviter);
        messages.AddReceiver(FriendFightManager.Instance);
        return inviter.Answer!.command;
    }

    sealed class Inviter : IWJTUserContentsReceiver
    {
        public FriendFightMessage? Answer { get; private set; }

        public long WJTUserContentsMessageType => FriendFightManager.Instance.WJTUserContentsMessageType;

        public void ParseWJTUserContentMessage(long sourceGsn, JsonDictionary? json) => Answer = FriendFightMessage.Parse(json);
    }
}
