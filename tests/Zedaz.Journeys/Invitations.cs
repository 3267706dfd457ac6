using System.Text;
using qzt.wjt.protocol.contents_to_contents;
using Zedaz.LocalServer.Gateway;

namespace Zedaz.Journeys;

static class Invitations
{
    /// <summary>Has a friend call the player to a two-seat table.</summary>
    public static void Invite(this Game game, long roomId, long minMoney = 0)
    {
        var (friend, me) = (12_345L, GameData.userInfo.gsn);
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
        game.Advance(1);
    }
}
