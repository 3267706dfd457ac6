using Zedaz.LocalServer.Family;
using Zedaz.LocalServer.Limits;
using Zedaz.LocalServer.Pushes;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.FamilyChat;

/// <summary>
/// The family chat server. A socket signs in with a token, joins its family's room, and then sends texts and emoticons and
/// pages the history. Every reply carries the request's "tid" at its top level; what others say comes as "message" pushes, and
/// what the player says only in the reply.
/// </summary>
static class FamilyChatRoute
{
    public const string Path = "/chat/";

    const int UnauthorizedToken = 1202;
    const int BadRoom = 1401;
    const int NotJoined = 1402;
    const int BadMessage = 1601;
    public const int NoLongerAllowed = 1602;
    const int NotInFamily = 1603;
    const int Banned = 1604;
    const int InvalidRequest = 1011;

    /// <summary>
    /// What the chat's guide tells the members: more than ten a minute closes the input for three minutes. The eleventh line is
    /// still said, and the game locks its input when it sees it; the server takes no more for as long.
    /// </summary>
    static readonly Rate Saying = Rate.PerMinute("family chat", 11, held: TimeSpan.FromMinutes(3));

    internal sealed class Seat
    {
        /// <summary>The token that the socket signed in with: one token holds one socket at a time.</summary>
        public string? Token { get; set; }

        public ChatPass? Pass { get; set; }
        public bool Joined { get; set; }
    }

    [SocketRoute(Path)]
    static void Serve(SocketCall call)
    {
        var request = call.Message ?? [];
        var name = request.Text("event");
        var data = request["data"] as JsonObject ?? [];
        var reply = new Reply(call, name, data.Text("tid"));
        var seat = call.Socket.Get<Seat>();
        switch (name)
        {
            case "authenticate":
                Authenticate(reply, seat, data.Text("token"));
                break;
            case "room-join":
                Join(reply, seat, data);
                break;
            case "room-leave":
                seat.Joined = false;
                reply.Ok("room-leaved", null);
                break;
            case "message" when Member(reply, seat) is { } pass:
                Say(call, reply, pass, data);
                break;
            case "message-history" when Member(reply, seat) is { } pass:
                var room = FamilyChatRoom.Of(call.World, pass.FamilyId);
                var page = room.ChatPage(long.TryParse(data.Text("id"), out var before) ? before : null);
                reply.Ok(name, History(call.World, pass, page, page.Count > 0 ? page[^1].SendAt : 0));
                break;
            case "system-history" when Member(reply, seat) is { } pass:
                Window(call, reply, pass, FamilyChatRoom.System, data);
                break;
            case "interaction-history" when Member(reply, seat) is { } pass:
                Window(call, reply, pass, FamilyChatRoom.Interaction, data);
                break;
            case "interaction-help-ask" when Member(reply, seat) is { } pass:
                FamilyChatHelp.Ask(call.World, reply, pass);
                break;
            case "interaction-help" when Member(reply, seat) is { } pass:
                FamilyChatHelp.Help(call.World, reply, pass, data.Long("targetGsn"));
                break;
            case "message" or "message-history" or "system-history" or "interaction-history" or "interaction-help-ask" or "interaction-help":
                break;
            default:
                reply.Fail(InvalidRequest, "not served here");
                break;
        }
    }

    /// <summary>
    /// Puts a line in a family's room and pushes it to every member there but <paramref name="sender"/>'s own sockets; gives what
    /// the sender's reply carries.
    /// </summary>
    public static JsonObject Post(World world, long familyId, string type, long sender, string nickname, string message, JsonObject? more = null)
    {
        var room = FamilyChatRoom.Of(world, familyId);
        var line = room.Add(type, sender, nickname, message, world.Now, more);
        if (type == FamilyChatRoom.Interaction)
            room.Asks.Add(new HelpAsk { Id = line.Id, Asker = sender, AskedAt = world.Now });
        var json = room.Json(line, familyId, world.Now);
        PushToRoom(world, familyId, json, except: sender);
        if (type is FamilyChatRoom.Text or FamilyChatRoom.Emoticon)
            world.Raise(new ChatSaid(familyId, sender, type));
        return json;
    }

    /// <summary>Pushes a line, new or changed, to every member in the room but the sockets of <paramref name="except"/>.</summary>
    public static void PushToRoom(World world, long familyId, JsonObject line, long except)
    {
        var push = Envelope("message", null, Ok(line.DeepClone())).ToText();
        world.Get<PushSockets>().Push(Path, push, to: socket =>
            socket.Get<Seat>() is { Joined: true, Pass: { } pass } && pass.FamilyId == familyId && pass.Gsn != except);
    }

    /// <summary>Tells a member's open chat sockets that they may no longer chat in the room, and lets them out of it.</summary>
    public static void Refuse(World world, long familyId, long gsn, int number)
    {
        foreach (var socket in world.Get<PushSockets>().On(Path).ToList())
        {
            if (socket.Get<Seat>() is not { Pass: { } pass } seat || pass.FamilyId != familyId || pass.Gsn != gsn)
                continue;
            seat.Joined = false;
            socket.Send(Failure("message", null, number, "no longer a member").ToText());
        }
    }

    [Switch("chat-ban", "lets a member read the family's chat but not write in it, or lifts that")]
    static void Ban(Account account, bool isOn = true)
    {
        if (Families.In(account.World).Of(account.Gsn) is not { } clan)
            throw new SwitchException("The player has no family.");
        var banned = FamilyChatRoom.Of(account.World, clan.Serial).Banned;
        if (isOn)
            banned.Add(account.Gsn);
        else
            banned.Remove(account.Gsn);
    }

    [Switch("chat-say", "has a member of a family say a text in its chat room")]
    static void SayAs(World world, long familyId, long gsn, string nickname, params string[] words) =>
        Post(world, familyId, FamilyChatRoom.Text, gsn, nickname, string.Join(' ', words));

    [Switch("chat-system", "puts a line of the family's history in its chat room, naming a member")]
    static void Announce(World world, long familyId, string nickname, params string[] words) =>
        Post(world, familyId, FamilyChatRoom.System, 0, "", string.Join(' ', words), new JsonObject { ["nickname"] = nickname });

    static void Authenticate(Reply reply, Seat seat, string token)
    {
        if (reply.World.Get<ChatTokens>().Find(token) is not { } pass)
        {
            reply.Fail(UnauthorizedToken, "unknown token");
            return;
        }

        // A client that reconnects signs in with the token that it holds; the socket it had before is done with.
        foreach (var other in reply.World.Get<PushSockets>().On(Path).ToList())
        {
            if (other != reply.Call.Socket && other.Get<Seat>().Token == token)
                other.Close(1008, "signed in again");
        }

        seat.Token = token;
        seat.Pass = pass;
        seat.Joined = false;
        reply.Call.Socket.SignIn(pass.Gsn);
        reply.Ok("authenticated", null);
    }

    // The room must be the one that the token names: a token of one family opens no other family's room.
    static void Join(Reply reply, Seat seat, JsonObject data)
    {
        if (seat.Pass is not { } pass || reply.World.Get<ChatTokens>().Find(data.Text("token")) != pass)
        {
            reply.Fail(UnauthorizedToken, "not signed in");
            return;
        }

        if (data.Text("channel") != "FAMILY" || data.Text("roomId") != pass.RoomId)
        {
            reply.Fail(BadRoom, "no such room");
            return;
        }

        seat.Joined = true;
        reply.Ok("room-joined", null);
    }

    // A token outlives a membership: one who has left or been kicked is turned away at the next request.
    static ChatPass? Member(Reply reply, Seat seat)
    {
        if (seat is not { Joined: true, Pass: { } pass })
        {
            reply.Fail(NotJoined, "not in the room");
            return null;
        }

        if (Families.In(reply.World).Find(pass.FamilyId) is { } clan && clan.Member(pass.Gsn) is null)
        {
            seat.Joined = false;
            reply.Fail(NotInFamily, "not a member of the family");
            return null;
        }

        return pass;
    }

    static void Say(SocketCall call, Reply reply, ChatPass pass, JsonObject data)
    {
        var type = data.Text("type");
        var message = data.Text("message");
        if (type is not (FamilyChatRoom.Text or FamilyChatRoom.Emoticon) || message.Trim() == "" || message.Length > FamilyLimits.LongestChatLine)
        {
            reply.Fail(BadMessage, "no such message");
            return;
        }

        if (FamilyChatRoom.Of(call.World, pass.FamilyId).Banned.Contains(pass.Gsn))
        {
            reply.Fail(Banned, "banned from writing");
            return;
        }

        if (!call.World.Get<CallRates>().Allow((Saying, CallRates.Player(pass.Gsn))))
        {
            reply.Fail(Banned, "writing too often");
            return;
        }

        reply.Ok("message", Post(call.World, pass.FamilyId, type, pass.Gsn, NicknameOf(call.World, pass.Gsn, (data["userInfo"] as JsonObject)?.Text("nickname") ?? ""), message));
    }

    static void Window(SocketCall call, Reply reply, ChatPass pass, string type, JsonObject data)
    {
        var room = FamilyChatRoom.Of(call.World, pass.FamilyId);
        var (lines, start) = room.Window(type, data.Long("startDate"), data.Long("endDate"));
        reply.Ok(reply.Event, History(call.World, pass, lines, start));
    }

    /// <summary>The name that a member goes by, from the account rather than from what the client claims.</summary>
    public static string NicknameOf(World world, long gsn, string claimed = "") => world.Accounts.Find(gsn)?.Nickname ?? claimed;

    static JsonObject History(World world, ChatPass pass, IReadOnlyList<ChatLine> lines, long lastDate)
    {
        var room = FamilyChatRoom.Of(world, pass.FamilyId);
        return new()
        {
            ["lastDate"] = lastDate,
            ["curDate"] = world.Now.ToUnixTimeSeconds(),
            ["histories"] = Json.List(lines, line => room.Json(line, pass.FamilyId, world.Now)),
        };
    }

    static JsonObject Failure(string name, string? tid, int number, string reason)
    {
        var error = new JsonObject { ["no"] = number, ["reason"] = reason, ["requestId"] = tid };
        var data = new JsonObject { ["code"] = "FAIL", ["message"] = reason, ["data"] = new JsonObject { ["error"] = error } };
        return Envelope(name == "" ? "error" : name, tid, data);
    }

    static JsonObject Ok(JsonNode? payload) => new() { ["code"] = "OK", ["message"] = "", ["data"] = payload };

    static JsonObject Envelope(string name, string? tid, JsonObject data)
    {
        var envelope = new JsonObject { ["event"] = name };
        if (tid is not null)
        {
            envelope["tid"] = tid;
        }

        envelope["data"] = data;
        return envelope;
    }

    internal sealed record Reply(SocketCall Call, string Event, string Tid)
    {
        public World World => Call.World;

        public void Ok(string name, JsonNode? payload) => Call.Reply(Envelope(name, Tid, FamilyChatRoute.Ok(payload)).ToText());

        public void Fail(int number, string reason) => Call.Reply(Failure(Event, Tid, number, reason).ToText());
    }
}
