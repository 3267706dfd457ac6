using System.Text.Json;
using System.Text.Json.Nodes;
using qzt.wjt.protocol.client_to_lobby;
using qzt.wjt.protocol.client_to_user_gateway;
using qzt.wjt.protocol.error;
using qzt.wjt.protocol.lobby_to_client;
using qzt.wjt.protocol.user_gateway_to_client;
using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Channels;
using Zedaz.LocalServer.Rooms;
using Zedaz.LocalServer.Tables;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tests.Server;

public sealed class ChannelTests : TestServer
{
    /// <summary>
    /// Ids from the server's own channel data; the tests rely on Normal admitting a fresh player
    /// and on KeenBetting asking for more clovers than one has.
    /// </summary>
    const int Normal = 311, Pro = 320, Betting = 40_001, KeenBetting = 40_002;

    const string Tournament = """
        [{ "id": 30001, "game": "VELOMAR", "label": "TNMT", "table": "tournament", "name": "전국맞고대회", "currency": "COIN",
           "min_money": 10000, "max_money": 2000000000, "entry_user_cnt": 2, "wait_seconds": 30, "open_week_days": "1,3,5" }]
        """;

    [Fact]
    public async Task Tournament_and_betting_channels_are_data_that_their_own_lobbies_list()
    {
        var tournament = Assert.Single(ChannelList.Read([Tournament]));
        Assert.Equal(
            ("tournament", eGAME_TYPE.VELOMAR, eMONEY_TYPE.COIN, 10_000L),
            (tournament.Table, tournament.Game, tournament.Currency, tournament.MinMoney));
        // Fields that the channel itself has no property for are read into a type that the caller
        // chooses. Record equality compares all three, so entry_user_cnt 2, wait_seconds 30 and
        // open_week_days "1,3,5" must each reach their property.
        Assert.Equal(new Terms(2, 30, "1,3,5"), tournament.DetailsAs<Terms>());

        var lobby = ChannelList.ToJson(0).ToJsonString();
        // Searches the whole JSON text for the digits 40001, so the id may not turn up in any
        // field of the general lobby.
        Assert.DoesNotContain($"{Betting}", lobby);
        var betting = await (await PlayerAsync()).CallAsync("content/api/cheer/channel_list");
        var first = betting["value"]!["cheer_channel_list"]![0]!;
        Assert.Equal((Betting, "새싹 응원석", 128, 10), ((int)first["cheer_channel_srl"]!, (string)first["cheer_channel_name"]!,
            (int)first["max_join_cnt"]!, (long)first["maintain_clover"]!));
    }

    /// <summary>
    /// The cases are an id used twice, even across different games, a label that is not known, and
    /// a missing game. IsType wants the exact exception type, so a subclass of the one named would
    /// fail.
    /// </summary>
    [Theory]
    [InlineData("""[{ "id": 7, "game": "VELOMAR", "label": "FREE" }, { "id": 7, "game": "ZEDAZ", "label": "HOGU" }]""",
        typeof(InvalidDataException))]
    [InlineData("""[{ "id": 8, "game": "VELOMAR", "label": "FESTIVAL" }]""", typeof(JsonException))]
    [InlineData("""[{ "id": 9, "label": "FREE" }]""", typeof(JsonException))]
    public void Broken_channel_data_stop_the_server_instead_of_a_lobby(string data, Type fault) =>
        Assert.IsType(fault, Record.Exception(() => ChannelList.Read([data])));

    [Fact]
    public async Task A_channel_puts_the_table_of_its_kind_behind_its_rooms()
    {
        var player = await PlayerAsync();
        // The betting rooms' own kind seats no one without the clovers that the channel asks for; the first asks for none.
        Assert.Equal(ErrorCode.kRejectByContents, (await player.JoinAnyAsync(KeenBetting)).Result!.Error_code);
        // The refusal must come before a room is opened, or an empty one would stay behind in the
        // directory.
        Assert.Empty(Server.Run(world => world.Get<RoomDirectory>().In(KeenBetting).ToList()));

        List<PuppetTable> watched = [];
        // Declared under the name that the betting channels' data carry, and before the join,
        // since the kind is looked up when a room is made. Joining the same channel now ends in
        // WatchingKind.Make, which fills the list.
        Server.Run(world => world.Get<TableKinds>().Declare("betting", new WatchingKind(watched)));
        var joined = await player.JoinAnyAsync(Betting);
        Assert.Equal(ErrorCode.kSuccess, joined.Result!.Error_code);
        // Single shows that one join made one table, and CLOVER shows that the channel's currency
        // passed through Read into the options.
        Assert.Equal(eMONEY_TYPE.CLOVER, Assert.Single(watched).Options.Currency);
        await player.AskAsync<AnsLeaveRoom>(new ReqLeaveRoom());

        var other = await PlayerAsync();
        var room = (await other.JoinAnyAsync(Normal)).Room_id;
        // A channel of another kind is untouched by the declaration and still gets the real Table.
        Assert.IsType<Table>(Server.Run(world => world.Get<RoomDirectory>().Find(room)!.Table));
    }

    [Fact]
    public async Task The_channel_list_counts_the_players_and_bots_at_each_channels_tables()
    {
        var tables = UsePuppetTables();
        var (player, onlooker) = (await PlayerAsync(), await PlayerAsync());
        // Asks anew on each call, through a player who never sits down, so the onlooker adds
        // nothing to any count.
        async Task<Dictionary<int, int>> CountsAsync() =>
            (await onlooker.AskAsync<AnsCategoryList>(new ReqCategoryList())).Categories!
                .ToDictionary(category => category.Category_id, category => category.Current_user_count);
        Assert.All(await CountsAsync(), count => Assert.Equal(0, count.Value));

        await player.JoinAnyAsync(Normal);
        // The puppet table exists only once the join above has made it, so the bot can't be hired
        // earlier.
        Server.Run(world => tables[0].Host.HireBot());
        var counts = await CountsAsync();
        Assert.Equal((2, 0), (counts[Normal], counts[Pro]));
        // The sum over all channels equals Normal's 2, so neither the player nor the bot is
        // counted a second time elsewhere.
        Assert.Equal(2, counts.Values.Sum());

        await player.AskAsync<AnsLeaveRoom>(new ReqLeaveRoom());
        // Drops from 2 to 0 although only the player left: a bot does not keep counting once the
        // last player is gone.
        Assert.Equal(0, (await CountsAsync())[Normal]);
    }

    sealed record Terms(int EntryUserCnt, int WaitSeconds, string OpenWeekDays);

    /// <summary>A kind that a feature of its own would declare: anyone may watch, at a table that plays nothing.</summary>
    sealed class WatchingKind(List<PuppetTable> made) : ITableKind
    {
        public AddUserError Admits(Account account, GameChannel channel, JsonObject userInfo) => AddUserError.Ok;

        /// <summary>
        /// Currency and stake come from the channel, while the game is fixed and the room option is
        /// ignored, so any request gives a table.
        /// </summary>
        public TableOptions? Read(long roomId, GameChannel channel, byte[]? roomOption) =>
            new(roomId, eGAME_TYPE.ZEDAZ, channel.Label, channel.Stake) { ChannelId = channel.Id, Currency = channel.Currency };

        public ITable Make(World world, TableOptions options, ITableHost host)
        {
            made.Add(new PuppetTable(options, host));
            return made[^1];
        }
    }
}
