/*
 * Answers requests to create a room, to join one by number or to join any that suits. Each of the
 * three goes through Vet first, and a refusal from it ends the request. Otherwise a room is found
 * in the RoomDirectory or opened there, and Seat puts the account in it. Open and Seat rely on
 * what Vet has established: a channel with a kind of table, and user info that parses. Two
 * switches steer Vet: a rigged refusal that one request uses up, and a maintenance flag that stays
 * until it is switched off.
 */
using qzt.wjt.protocol.error;
using Zedaz.LocalServer.Channels;
using Zedaz.LocalServer.Gateway;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Rooms;

/// <summary>Decides who may sit where, and finds or makes the room. It goes by the account, never by what the client claims.</summary>
sealed class Matchmaker(World world)
{
    readonly RoomDirectory rooms = world.Get<RoomDirectory>();
    readonly TableKinds kinds = world.Get<TableKinds>();
    JoinResult? riggedRefusal;
    bool isUnderMaintenance;

    /// <summary>
    /// An unknown channel reaches Vet as null and is refused there, so the second lookup can count
    /// on a channel.
    /// </summary>
    public JoinResult Create(Account account, int channelId, byte[]? roomOption, byte[]? userInfo) =>
        Vet(account, ChannelList.Find(channelId), userInfo) ?? Open(account, ChannelList.Find(channelId)!, roomOption, userInfo);

    public JoinResult Join(Account account, long roomId, byte[]? userInfo)
    {
        var room = rooms.Find(roomId);
        return Vet(account, room?.Channel, userInfo) ?? Seat(account, room!, userInfo);
    }

    /// <param name="roomOption">What to make when no room suits; null to make none.</param>
    public JoinResult JoinAny(Account account, int channelId, string? condition, byte[]? roomOption, byte[]? userInfo)
    {
        var channel = ChannelList.Find(channelId);
        if (Vet(account, channel, userInfo) is { } refusal)
        {
            return refusal;
        }

        var search = RoomSearch.Parse(condition);
        // A room whose minimum the account cannot pay is passed over, so the search goes on
        // instead of ending in a MinMoney refusal.
        bool Suits(Room room) => search.Accepts(room) && account.Balance(room.Options.Currency) >= room.Options.MinMoney;
        if (rooms.In(channelId).FirstOrDefault(Suits) is { } found)
        {
            return Seat(account, found, userInfo);
        }

        return roomOption is null ? new JoinResult(ErrorCode.kNotExist) : Open(account, channel!, roomOption, userInfo);
    }

    /// <summary>
    /// A number becomes a game code under kRejectByContents, so "3" gives contents error 3; other
    /// text is read as the name of an ErrorCode.
    /// </summary>
    [Switch("refuse-join", "refuses the next join with a game code (1-15, 1000-1004) or a platform code such as kNotExist")]
    static void RefuseNext(World world, string code) => world.Get<Matchmaker>().riggedRefusal = int.TryParse(code, out var contents)
        ? new JoinResult(ErrorCode.kRejectByContents, contents)
        : new JoinResult(SwitchArguments.Read<ErrorCode>(code));

    [Switch("maintenance", "announces maintenance and lets nobody into a room, or ends that")]
    static void SetMaintenance(World world, bool isOn)
    {
        world.Get<Matchmaker>().isUnderMaintenance = isOn;
        world.Get<Lines>().Announce(isOn ? "S01$555$잠시 후 서버 점검이 시작됩니다.$게임방 입장이 제한됩니다." : "S01$000$");
    }

    static AddUserError CheckClient(JsonObject? info) => info switch
    {
        null => AddUserError.UserOption,
        _ when info.Int(nameof(eUSER_OPTION.majorversion)) != Constants.MajorVersion => AddUserError.AppVersion,
        _ => AddUserError.Ok,
    };

    static JoinResult? AsRefusal(AddUserError error) => error == AddUserError.Ok ? null : JoinResult.Refused(error);

    JoinResult? Vet(Account account, GameChannel? channel, byte[]? userInfo)
    {
        // Taken and cleared in one step, ahead of the other checks, so it answers one request
        // whatever that asks for.
        if (Interlocked.Exchange(ref riggedRefusal, null) is { } rigged)
        {
            return rigged;
        }

        // A channel whose kind of table no feature of this server declares is as good as none.
        if (channel is null || kinds.Of(channel) is not { } kind)
        {
            return new JoinResult(ErrorCode.kNotExist);
        }

        if (rooms.RoomOf(account.Gsn) is not null)
        {
            return new JoinResult(ErrorCode.kInvalidState);
        }

        if (isUnderMaintenance)
        {
            return JoinResult.Refused(CreateRoomError.Qmr555);
        }

        var client = Json.ParseObject(userInfo);
        // Admits runs only when CheckClient found no error, and null info is an error, so client
        // is not null there.
        return AsRefusal(CheckClient(client)) ?? AsRefusal(kind.Admits(account, channel, client!));
    }

    JoinResult Open(Account account, GameChannel channel, byte[]? roomOption, byte[]? userInfo)
    {
        // NextId advances only in rooms.Open, so a refused option uses up no room number.
        if (kinds.Of(channel)!.Read(rooms.NextId, channel, roomOption) is not { } options)
        {
            return JoinResult.Refused(CreateRoomError.RoomOption);
        }

        var room = rooms.Open(channel, options);
        var result = Seat(account, room, userInfo);
        // When Seat refuses, the new room has no user and would otherwise stay listed.
        rooms.CloseIfEmpty(room);
        return result;
    }

    static JoinResult Seat(Account account, Room room, byte[]? userInfo)
    {
        var voice = Json.ParseObject(userInfo)!.Text(nameof(eUSER_OPTION.voice));
        // A room may ask for more than its channel does, so passing Admits is not enough.
        var error = account.Balance(room.Options.Currency) < room.Options.MinMoney ? AddUserError.MinMoney : room.Seat(account.Gsn, voice);
        return AsRefusal(error) ?? JoinResult.Joined(room);
    }
}
