/*
 * Checks the channel list and the life of a room, from joining and searching to leaving and
 * closing. Apart from the channel list, each test calls UsePuppetTables before its first room is
 * made; where a test keeps the list it returns, tables[0] is the table behind the first room.
 * Peers send real requests, Server.Switch changes the server by a command line, and Server.Run
 * reaches into a table's host, so a test can set up one side and watch the other.
 */
using qzt.wjt.protocol;
using qzt.wjt.protocol.client_to_room;
using qzt.wjt.protocol.client_to_user_gateway;
using qzt.wjt.protocol.error;
using qzt.wjt.protocol.room_to_client;
using qzt.wjt.protocol.user_gateway_to_client;
using Zedaz.LocalServer.Channels;
using Zedaz.Protocol;
using Constants = Zedaz.Protocol.Constants;

namespace Zedaz.LocalServer.Tests.Server;

public sealed class RoomTests : TestServer
{
    const int Normal = 311;

    [Fact]
    public void Each_game_has_every_grade_under_ids_that_name_the_game()
    {
        foreach (var channels in ChannelList.Listed.GroupBy(channel => channel.Game))
        {
            // Six different labels are required for each game, while the FRIEND label may stand on
            // one channel or on three.
            Assert.Equal(6, channels.DistinctBy(channel => channel.Label).Count());
            Assert.True(channels.Count(channel => channel.Label == eLABEL_TYPE.FRIEND) is 1 or 3);
        }

        // A client that comes back to a room knows its game, and the tournament and betting modes, by the channel id alone.
        Assert.All(ChannelList.All, channel => Assert.Equal(AsTheClientReads(channel.Id), (channel.Game, ModeOf(channel))));
        // A client at version 0 is sent the version and the entries 1, 3 and 4; one that holds the
        // current version gets a single entry.
        Assert.Equal(["server_channel_version", "1", "3", "4"], ChannelList.ToJson(0).Select(entry => entry.Key));
        Assert.Single(ChannelList.ToJson(ChannelList.Version));
    }

    [Fact]
    public async Task Quick_joins_fill_a_room_before_opening_another()
    {
        UsePuppetTables();
        var (first, second, third) = (await PlayerAsync(), await PlayerAsync(overWebSocket: true), await PlayerAsync());

        // Two players fill a room. The third is therefore refused as Full when naming it, yet gets
        // another room when any will do, and the first, who already has a seat, cannot join again.
        var room = (await first.JoinAnyAsync(Normal)).Room_id;
        Assert.Equal(room, (await second.JoinAnyAsync(Normal)).Room_id);
        Assert.Equal((int)AddUserError.Full, (await third.JoinRoomAsync(room)).Contents_error_code);
        Assert.NotEqual(room, (await third.JoinAnyAsync(Normal)).Room_id);
        Assert.Equal(ErrorCode.kInvalidState, (await first.JoinAnyAsync(Normal)).Result!.Error_code);

        await first.SendAsync(new ForwardToRoomContents { Contents_message = [7] });
        Assert.Equal([7], (await second.ExpectAsync<ForwardFromRoomContents>()).Contents_message);
    }

    [Fact]
    public async Task A_search_finds_only_public_rooms_with_the_options_asked_for()
    {
        var tables = UsePuppetTables();
        var (maker, friend, seeker) = (await PlayerAsync(), await PlayerAsync(), await PlayerAsync());
        // The options arrive under short names and codes: rmm is the least money, gs 2 is FAST and
        // bear 3 is TEN, as the table's options show below.
        var room = (await maker.MakeRoomAsync(Normal, ""","rmm":500000,"gs":2,"bear":3""")).Room_id;
        await friend.MakeRoomAsync(350);
        Assert.True(tables[0].Options is { MinMoney: 500_000, Speed: eGAMESPEED.FAST, EatAndRun: eBLOCKEATANDRUN.TEN });

        (int, string)[] misses = [(Normal, "|game_speed=1"), (Normal, "|block_eat_and_run=5"), (Normal, "|min_money=1000000"), (350, "")];
        foreach (var (channel, terms) in misses)
        {
            Assert.Equal(ErrorCode.kNotExist, (await seeker.JoinAnyAsync(channel, terms, make: false)).Result!.Error_code);
        }

        // The least money is matched as a floor: 200,000 finds the room that asks for 500,000,
        // while 1,000,000 above did not.
        Assert.Equal(room, (await seeker.JoinAnyAsync(Normal, "|game_speed=0|block_eat_and_run=10|min_money=200000", make: false)).Room_id);
    }

    /// <summary>
    /// The rows at 99,999 and 100,000 pin the channel's lowest balance. An rmm of 200,000 raises
    /// that floor above a balance of 150,000, while 123,456 is refused as an option although the
    /// balance would cover it.
    /// </summary>
    [Theory]
    [InlineData("money 99999", Normal, "", (int)AddUserError.MinMoney)]
    [InlineData("money 100000", Normal, "", 0)]
    [InlineData("money 20000000", Normal, "", (int)AddUserError.MaxMoney)]
    [InlineData("money 150000", Normal, ""","rmm":200000""", (int)AddUserError.MinMoney)]
    [InlineData("money 150000", Normal, ""","rmm":123456""", (int)CreateRoomError.RoomOption)]
    [InlineData("loss-block 1h", Normal, "", (int)AddUserError.DMoneyLimitStop)]
    [InlineData("time-block 1h", Normal, "", (int)AddUserError.PlayTimeLimitStop)]
    [InlineData("robot-money 0", 340, "", (int)AddUserError.EffCodeInValid)]
    [InlineData("robot-money 1000", 340, "", 0)]
    [InlineData("refuse-join 15", Normal, "", (int)AddUserError.AppVersion)]
    public async Task A_join_is_judged_by_the_account(string setUp, int channel, string options, int expected)
    {
        UsePuppetTables();
        var player = await PlayerAsync();
        // Thrown after the log-in, so the join must go by the account as it now stands, not as it
        // was when the player connected.
        Server.Switch(setUp);

        var answer = await player.MakeRoomAsync(channel, options);

        Assert.Equal(expected == 0 ? ErrorCode.kSuccess : ErrorCode.kRejectByContents, answer.Result!.Error_code);
        Assert.Equal(expected, answer.Contents_error_code);
        // A refused request must leave no room behind: the list of rooms is empty exactly when an
        // error is expected.
        Assert.Equal(expected != 0, Server.Switch("rooms") == "");
    }

    [Fact]
    public async Task A_seat_outlasts_the_line_and_the_room_closes_behind_the_last_user()
    {
        var tables = UsePuppetTables();
        var player = await PlayerAsync();
        var room = (await player.JoinAnyAsync(Normal)).Room_id;
        // While a hand is on, a request to leave is refused, which keeps the player seated for the
        // drop that follows.
        tables[0].IsInHand = true;
        Assert.Equal(ErrorCode.kRejectByContents, (await player.AskAsync<AnsLeaveRoom>(new ReqLeaveRoom())).Result!.Error_code);

        Server.Switch("drop");
        // The same token brings back the same account, and the welcome already names its room, so
        // no new join is needed.
        player = await PlayerAsync(player.Token);

        var location = player.Welcome.User_location!;
        Assert.True(player.Welcome.Is_attached);
        Assert.Equal((UserLocationType.kRoom, Normal, room), (location.Type, location.Category_id, location.Room_id));

        // The table gives up its only user, so the player is told to leave and the room is
        // disposed of. The number of the closed room then leads nowhere.
        Server.Run(_ => tables[0].Host.Evicted(player.Gsn));
        await player.ExpectAsync<NtfLeaveRoom>();
        Assert.Equal([$"dropped {player.Gsn}", $"back {player.Gsn}", "disposed"], tables[0].Heard);
        Assert.Equal(ErrorCode.kNotExist, (await player.JoinRoomAsync(room)).Result!.Error_code);
    }

    [Fact]
    public async Task Bots_can_afford_their_table_and_sit_at_one_at_a_time()
    {
        var tables = UsePuppetTables();
        await (await PlayerAsync()).MakeRoomAsync(Normal, ""","rmm":1000000""");
        var host = tables[0].Host;

        // HireBot gives null once no bot is free, and OfType drops the nulls, so 100 tries yield
        // 24. ToList makes the hiring happen inside Server.Run, as the query is lazy.
        var bots = Server.Run(_ => Enumerable.Range(0, 100).Select(_ => host.HireBot()).OfType<long>().Select(host.Profile).ToList());

        Assert.Equal(24, bots.DistinctBy(bot => bot.Gsn).Count());
        Assert.Equal(24, bots.Count);
        // The lower bound is the table's own rmm; the upper stays under the 20,000,000 at which a
        // player is refused for MaxMoney.
        Assert.All(bots, bot => Assert.InRange(bot.Balance, 1_000_000, 19_999_999));
        Server.Run(_ => host.DismissBot(bots[3].Gsn));
        // With the other 23 still hired, the bot just dismissed is the only one left to give.
        Assert.Equal(bots[3].Gsn, Server.Run(_ => host.HireBot()));
    }

    /// <summary>
    /// Null for the other labels, matching what AsTheClientReads returns for an id that names only
    /// a game.
    /// </summary>
    static eLABEL_TYPE? ModeOf(GameChannel channel) =>
        channel.Label is eLABEL_TYPE.TNMT or eLABEL_TYPE.BETTING_ZEDAZ ? channel.Label : null;

    /// <summary>
    /// The arms run from the highest ids down, so each needs only its lower bound and their order
    /// matters. Hundreds name the game: an id of 311 reaching the last arm gives 3, and a quotient
    /// of 0 is lifted to 1.
    /// </summary>
    static (eGAME_TYPE, eLABEL_TYPE?) AsTheClientReads(int id) => id switch
    {
        > Constants.GoCheer_CID_End => throw new ArgumentOutOfRangeException(nameof(id), id, "no client knows this channel"),
        >= Constants.GoCheer_CID_Start => (eGAME_TYPE.GOCHEER, eLABEL_TYPE.BETTING_ZEDAZ),
        >= Constants.Tnmt_Velomar_CID_Start => ((eGAME_TYPE)Math.Max(1, (id - Constants.Tnmt_Velomar_CID_Start) / 100), eLABEL_TYPE.TNMT),
        _ => ((eGAME_TYPE)Math.Max(1, id / 100), null),
    };
}
