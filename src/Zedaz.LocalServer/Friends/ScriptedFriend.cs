using System.Text;
using qzt.wjt.protocol.contents_to_contents;
using Zedaz.LocalServer.Gateway;
using Zedaz.LocalServer.Rooms;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Friends;

/// <summary>
/// A friend whom the server plays, for a player who has no second window: it answers an invitation to a table as it was told,
/// and calls the player to a room. Accepting, it takes the next free seat of that room as a bot would.
/// </summary>
public sealed class ScriptedFriend
{
    const int FriendFight = 10;

    enum Command { Invite = 100, Reject = 300, AutoBusy = 500 }

    public enum Reply { Accept = 1, Refuse, Busy }

    public Reply Answer { get; set; }

    [On]
    static void Hear(World world, Relayed relayed)
    {
        if (world.Accounts.Find(relayed.To) is not { } friend || !IsPlayed(world, friend.Gsn)
            || Json.ParseObject(relayed.Message) is not { } envelope || envelope.Int("msg_type") != FriendFight
            || envelope["msg_body"] is not JsonObject body || body.Int("command") != (int)Command.Invite)
        {
            return;
        }

        var answer = friend.Record<ScriptedFriend>().Answer switch
        {
            Reply.Accept when SitDown(world, friend, body.Long("room_id")) => (Command?)null,
            Reply.Refuse => Command.Reject,
            _ => Command.AutoBusy,
        };
        if (answer is { } refusal)
            Send(world, friend.Gsn, relayed.From, Answered(body, friend.Gsn, refusal));
    }

    /// <summary>Whether the server plays that account, which is then always in the lobby when it is not at a table.</summary>
    internal static bool IsPlayed(World world, long gsn) => world.Store.Find<ScriptedFriend>(gsn) is not null;

    // The friend sits down as the house's players do, and the table plays their seat; a full or vanished room is missed.
    static bool SitDown(World world, Account friend, long roomId)
    {
        if (world.Get<RoomDirectory>().Find(roomId) is not { Table: Tables.Table { HasRoom: true } table } || table.Seats.IsFull)
            return false;
        table.Admit(new Tables.Member(friend.Gsn, Tables.MemberKind.Bot));
        return true;
    }

    [Switch("scripted-friend", "makes that account a friend of the player whom the server plays, answering invitations: accept, refuse or busy")]
    static void Script(World world, Account account, long gsn, string answer)
    {
        var friend = world.Accounts[gsn];
        friend.Record<ScriptedFriend>().Answer = Enum.Parse<Reply>(answer, ignoreCase: true);
        account.Record<Portal.PortalFriends>().Members.Add(gsn);
        friend.Record<Portal.PortalFriends>().Members.Add(account.Gsn);
    }

    [Switch("friend-invites", "has that friend call the player to the room of that number")]
    static void Invite(World world, Account account, long gsn, long roomId)
    {
        var room = world.Get<RoomDirectory>().Find(roomId) ?? throw new ArgumentException($"There is no room {roomId}.");
        var friend = world.Accounts[gsn];
        var invitation = new JsonObject
        {
            ["command"] = (int)Command.Invite,
            ["sender"] = $"{friend.Gsn}",
            ["key"] = 1,
            ["room_id"] = room.Id,
            ["nickname"] = friend.Nickname,
            ["minMoney"] = room.Options.MinMoney,
            ["maxMoney"] = room.Channel.MaxMoney,
            ["useMarble"] = room.Options.Currency == eMONEY_TYPE.MARBLE,
            ["gameType"] = (int)room.Channel.Game,
            ["url"] = friend.PictureUrl,
            ["mpp"] = room.Channel.Name,
            ["targetGSN"] = $"{account.Gsn}",
        };
        Send(world, friend.Gsn, account.Gsn, invitation);
    }

    static JsonObject Answered(JsonObject invitation, long friend, Command command) => new()
    {
        ["command"] = (int)command,
        ["sender"] = $"{friend}",
        ["key"] = invitation.Long("key"),
        ["room_id"] = invitation.Long("room_id"),
    };

    static void Send(World world, long from, long to, JsonObject body)
    {
        var envelope = new JsonObject { ["msg_type"] = FriendFight, ["msg_body"] = body };
        world.Get<Lines>().Forward(to, ObjectType.kUser, from, Encoding.UTF8.GetBytes(envelope.ToJsonString()));
    }
}
