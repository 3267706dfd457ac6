/*
 * Exercises the content API and the text switches of a running test server. Some tests call
 * through a connected peer, others reach ContentApi and the accounts directly inside Server.Run,
 * and Server.Switch changes the state that later calls read. The API tests look at the answers
 * themselves and at what happens with unknown paths, broken text and random parameters, where a
 * result of 0 or 1 must still come back. The switch tests expect a SwitchException with a readable
 * message for a bad command, and unchanged accounts after it.
 */
using System.Text.Json.Nodes;
using Zedaz.LocalServer.Api;
using Zedaz.LocalServer.Switches;

namespace Zedaz.LocalServer.Tests.Server;

public sealed class ContentApiTests : TestServer
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task The_start_up_data_has_what_the_client_cannot_do_without(bool compress)
    {
        // The same assertions run with and without compression, so the flag may change how the
        // answer travels but not what it holds.
        var answer = await (await PlayerAsync()).CallAsync("content/api/intro", compress: compress);

        var value = answer["value"]!.AsObject();
        Assert.Equal(1, answer.Int("result"));
        // The indexer gives null both for a missing key and for a JSON null, so either one fails
        // here.
        Assert.All(["join_tamblo_info", "family_conf", "family_tags", "family_marks", "hci"], key => Assert.NotNull(value[key]));
        // Sorting first makes the order in the answer irrelevant, while a gap, a duplicate or an
        // id outside 1 to 24 still breaks the match.
        Assert.Equal(Enumerable.Range(1, 24), value["emoticon_info"]!.AsArray().Select(each => (int)each!["id"]!).Order());
    }

    [Fact]
    public async Task A_one_shot_flag_shows_once_and_is_not_spent_by_a_failed_call()
    {
        var player = await PlayerAsync();
        // The cast turns a missing member into null, which is how a failed call reads here. The
        // failed answer must still carry a value object, or the second indexer would throw.
        async Task<bool?> IsMigratedAsync() => (bool?)(await player.CallAsync("content/api/intro"))["value"]!["move_close_info"];
        // Both switches are set before any call. The first call fails and reads null, the second
        // delivers the waiting flag as false, and the third is back to true, so the failure
        // neither spent the flag nor lasted beyond one call.
        Server.Switch("flag migration-failed");
        Server.Switch("fail-api content/api/intro");

        Assert.Null(await IsMigratedAsync());
        Assert.False(await IsMigratedAsync());
        Assert.True(await IsMigratedAsync());
    }

    [Fact]
    public async Task The_lobby_marks_only_what_a_feature_holds_and_the_notices_of_the_board()
    {
        var (first, second) = (await PlayerAsync(), await PlayerAsync());
        static async Task<JsonObject> LobbyAsync(Peer player) => (await player.CallAsync("content/api/lobby"))["value"]!.AsObject();
        static IEnumerable<int> Notices(JsonObject lobby) => lobby["notice_no_list"]!.AsArray().Select(notice => (int)notice!["no"]!);

        // A new account must show no marks at all; comparing one tuple reports all six values
        // together if any differs.
        var fresh = await LobbyAsync(first);
        Assert.Empty(Notices(fresh));
        Assert.Equal(("N", 0, 0, false, 0, 0), ((string)fresh["user_info"]!["new_item_yn"]!, (int)fresh["my_bag_alarm_count"]!,
            (int)fresh["msg_count"]!, (bool)fresh["marble_tree_complete"]!, (int)fresh["family_puzzle_status"]!["status"]!,
            (int)fresh["today_event_notify_info"]!["status"]!));

        Server.Switch("board-notices 3");
        Assert.Equal([1, 2, 3], Notices(await LobbyAsync(second)));
        Server.Switch("board-notices 1");
        Server.Switch("board-notices 2");
        // Notice numbers are not reused. From 1, 2, 3 the board shrinks to 1, and growing back to
        // two adds 4 instead of a second notice numbered 2.
        Assert.Equal([1, 4], Notices(await LobbyAsync(first)));
    }

    [Fact]
    public async Task Unknown_paths_and_broken_parameters_get_a_failure_answer_and_a_log_line()
    {
        var player = await PlayerAsync();

        // The default of -1 keeps an answer without a result apart from a real failure, which is
        // 0.
        Assert.Equal(0, (await player.CallAsync("content/api/nothing")).Int("result", -1));
        Assert.Equal(0, (await player.CallAsync("content/api/intro", "{broken")).Int("result", -1));
        // Only the unknown path is recorded; broken parameters on a known path fail without being
        // listed.
        Assert.Equal(["content/api/nothing"], Server.Run(world => world.Get<ContentApi>().UnknownPaths));
        Assert.Contains(Logged, line => line.Contains("content/api/nothing", StringComparison.Ordinal));
    }

    /// <summary>Every handler, called with members of every kind under the names that handlers read, answers and stays well.</summary>
    [Fact]
    public async Task Any_parameters_get_an_answer_and_break_nothing()
    {
        string[] names =
        [
            "amt_total", "category", "code", "count", "depth", "event_code", "friend_gsn", "friends", "gsn", "id", "inapp_ids",
            "item_title", "kind", "message", "money", "news_seq", "nickname", "phone_number", "play_time", "product_id", "recommend_code",
            "score", "size", "ssn", "target_gsn", "target_ssn", "text", "type", "url", "use", "amount", "index", "step", "seq",
        ];
        // Covers null, negative, fractional, empty and wrongly typed values, and the text
        // 9223372036854775808, which is one more than a long can hold.
        JsonNode?[] values =
        [
            null, -1, 0, 1, long.MaxValue, -9_999_999_999, 1.5, "", "가", "Y", "-5", "9223372036854775808", true,
            new JsonArray(-1, "x"), new JsonObject(),
        ];
        // The fixed seed repeats the same draws on each run, so a failing combination can be
        // reproduced as long as the names, values and paths keep their order.
        var (random, gsn) = (new Random(11), (await PlayerAsync()).Gsn);
        // Paths come from the declared attributes, so a newly declared handler is tested without
        // being added here.
        var paths = Declared.With<ApiAttribute>().Select(declared => declared.Attribute.Path).ToList();
        Server.Switch("money 1000");

        foreach (var path in paths)
        {
            for (var round = 0; round < 30; round++)
            {
                var parameters = new JsonObject();
                // Each name is taken with a chance of one in three, about 11 of the 34 per call,
                // so handlers meet missing members as well as odd ones.
                foreach (var name in names.Where(_ => random.Next(3) == 0))
                    parameters[name] = values[random.Next(values.Length)]?.DeepClone();
                var answer = Server.Run(world => world.Get<ContentApi>().Call(gsn, path, parameters));
                Assert.InRange(answer.Int("result", -1), 0, 1);
            }
        }

        // The same account went through all the calls, so a spend below zero or a sum that
        // overflowed into the negative would show here.
        Server.Run(world => Assert.InRange(world.Accounts[gsn].Money, 0, long.MaxValue));
    }

    /// <summary>
    /// The cases mix unknown names, missing or surplus words, unreadable values, amounts out of
    /// range and account selectors that match nothing.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("no-such-switch")]
    [InlineData("money")]
    [InlineData("money lots")]
    [InlineData("money -5000")]
    [InlineData("money 9223372036854775807")]
    [InlineData("safe-money -1")]
    [InlineData("money-limit -1")]
    [InlineData("safe-limit 9223372036854775807")]
    [InlineData("robot-money -1")]
    [InlineData("class-leftover 9223372036854775807")]
    [InlineData("classbank 9223372036854775807")]
    [InlineData("classbank -1")]
    [InlineData("paybook paybook_b 9223372036854775807")]
    [InlineData("paybook paybook_b -1")]
    [InlineData("cash -1")]
    [InlineData("cash 9223372036854775807")]
    [InlineData("diamonds -1")]
    [InlineData("diamonds 9223372036854775807")]
    [InlineData("clovers 9223372036854775807")]
    [InlineData("clovers 1000001")]
    [InlineData("marbles -1")]
    [InlineData("goldcar-stars 10001")]
    [InlineData("loss-limit -1")]
    [InlineData("safe-auto -9223372036854775808")]
    [InlineData("clock 3651d")]
    [InlineData("date 9999-12-31")]
    [InlineData("gift money 9223372036854775807")]
    [InlineData("money 1 2")]
    [InlineData("@5 money 1")]
    [InlineData("class bronze")]
    [InlineData("clock soon")]
    [InlineData("nickname \"\"")]
    [InlineData("nickname a")]
    [InlineData("nickname <b>bold</b>")]
    [InlineData("@abc account")]
    [InlineData("@999999 money 1")]
    public async Task A_wrong_switch_says_so_and_changes_nothing(string command)
    {
        await NewTokenAsync();
        // The listing serves as a snapshot, taken after the token is made so that making it cannot
        // count as a change. It detects only changes that the listing shows.
        var before = Server.Switch("accounts");

        Assert.Throws<SwitchException>(() => Server.Switch(command));
        Assert.Equal(before, Server.Switch("accounts"));
        // The help must still answer after a refusal.
        Assert.Contains("money AMOUNT", Server.Switch("help"));
    }

    /// <summary>
    /// The two number ranges differ by switch: 3000000000 would fit a money amount but exceeds the
    /// 32-bit limit of 2147483647 that an effect code has.
    /// </summary>
    [Theory]
    [InlineData("money lots", "\"lots\" is not a whole number.")]
    [InlineData("money 99999999999999999999", "\"99999999999999999999\" is beyond the whole numbers taken here, -9223372036854775808 to 9223372036854775807.")]
    [InlineData("effect code soon", "\"soon\" is not a whole number.")]
    [InlineData("effect code 3000000000", "\"3000000000\" is beyond the whole numbers taken here, -2147483648 to 2147483647.")]
    [InlineData("clock soon", "\"soon\" is not a span such as 90s, 5m, 2h or 1d.")]
    [InlineData("delay 3ms", "\"3ms\" is not a span such as 90s, 5m, 2h or 1d.")]
    [InlineData("delay 2w", "\"2w\" is not a span such as 90s, 5m, 2h or 1d.")]
    [InlineData("bots maybe", "\"maybe\" is not on or off.")]
    [InlineData("class bronze", "\"bronze\" is not one of ")]
    [InlineData("@abc account", "\"@abc\" names no account; begin the line with @ and an account's number")]
    [InlineData("@999999 account", "\"@999999\" names no account")]
    [InlineData("nickname \"\"", "닉네임은 2~12자의 글자와 숫자로 입력해 주세요.")]
    public async Task A_switch_refusal_says_in_plain_words_what_is_wrong(string command, string refusal)
    {
        await NewTokenAsync();

        // Only the start is compared, because some refusals go on after the given text, such as
        // the list that follows "is not one of".
        Assert.StartsWith(refusal, Assert.Throws<SwitchException>(() => Server.Switch(command)).Message);
    }

    [Fact]
    public async Task The_nickname_switch_keeps_the_rules_of_a_players_rename()
    {
        var (first, second) = (await PlayerAsync(), await PlayerAsync());
        string NicknameOf(Peer player) => Server.Run(world => world.Accounts[player.Gsn].Nickname);
        var taken = NicknameOf(first);

        // Asks for the taken name in upper case, so a clash has to be found whatever the case of
        // the letters.
        var refused = Assert.Throws<SwitchException>(() => Server.Switch($"@{second.Gsn} nickname {taken.ToUpperInvariant()}"));
        Assert.Equal("이미 사용 중인 닉네임입니다. 다른 닉네임을 입력해 주세요.", refused.Message);
        Assert.NotEqual(taken, NicknameOf(second));

        Server.Switch($"@{second.Gsn} nickname 새이름");
        Assert.Equal("새이름", NicknameOf(second));
        // Setting the name the account already has must not count as a clash; a SwitchException
        // here would fail the test.
        Server.Switch($"@{second.Gsn} nickname 새이름");
    }
}
