/*
 * Checks the marble minigames and the hub that lists them. The info call takes a game's serial and
 * returns its two rules, and a play names one of those rules by the rule's own serial. A play
 * takes marbles, and dias too under some rules, draws a row and pays that row's money.
 * Server.Switch fixes the row where a test needs a known prize; elsewhere the draw is random. Each
 * test calls Open first, since Call and Money work on gsn.
 */
using System.Text.Json.Nodes;
using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Api;
using Zedaz.LocalServer.Minigames;
using Zedaz.LocalServer.Tests.Server;

namespace Zedaz.LocalServer.Tests.Minigames;

public sealed class MiniGamePlayTests : TestServer
{
    long gsn;

    /// <summary>
    /// The first number is the game asked about and the second the rule played. Game 6 under rule
    /// 13 with row 3 pays 3,000,000 and takes 3 of the 10 dias, leaving 7.
    /// </summary>
    [Theory]
    [InlineData(6, 6, 1, 30_000L, 0)]
    [InlineData(6, 13, 3, 3_000_000L, 3)]
    [InlineData(7, 11, 6, 3_000_000L, 3)]
    [InlineData(9, 9, 4, 200_000L, 0)]
    public void A_play_is_paid_by_the_rule_it_names_and_pays_the_fixed_row(long game, long serial, int row, long prize, long dias)
    {
        Open(account => (account.Marbles, account.Diamonds) = (50, 10));
        var rules = Call("minigame/info", new() { ["mini_game_srl"] = game })["mini_game_info"]!.AsArray();
        Assert.Equal(2, rules.Count);
        Assert.Contains(rules, rule => rule!["mini_game_srl"]!.GetValue<long>() == serial);
        var cost = MiniGameRules.Played(serial)!.Marbles;
        // Money is read before the play because the prize is checked as a difference from it.
        var before = Money();

        // The row must be fixed before the play, or the draw decides the prize.
        Server.Switch($"@{gsn} minigame-row {row}");
        var played = Call("minigame/play", new() { ["mini_game_srl"] = serial });

        var use = played["mini_game_use"]!.AsObject();
        Assert.Equal((1L, serial, (long)row), (use.Long("result_code"), use.Long("mini_game_srl"), use.Long("mini_game_d_srl")));
        var assets = played["asset_info"]!.AsObject();
        Assert.Equal((before + prize, 50 - cost, 10 - dias), (assets.Long("cur_money"), assets.Long("marble_cnt"), assets.Long("dia_cnt")));
    }

    [Fact]
    public void The_dia_chance_descriptor_names_its_cost_and_multiple_and_multiplies_the_table()
    {
        Open();
        var rules = Call("minigame/info", new() { ["mini_game_srl"] = 6 })["mini_game_info"]!.AsArray();
        // In "3,3" the first number is the cost in dias and the second the multiple, so each row
        // of the second rule pays three times the same row of the first.
        Assert.Equal(("", "3,3"), (rules[0]!["minigame_descr"]!.GetValue<string>(), rules[1]!["minigame_descr"]!.GetValue<string>()));
        var normal = rules[0]!["mini_game_d_info"]!.AsArray().Select(row => row!["money"]!.GetValue<long>() * 3);
        Assert.Equal(normal, rules[1]!["mini_game_d_info"]!.AsArray().Select(row => row!["money"]!.GetValue<long>()));
    }

    /// <summary>
    /// Each case fails for one reason: too few marbles, 2 dias where rule 13 takes 3, money too
    /// near the limit, and a serial that is refused although the account could pay.
    /// </summary>
    [Theory]
    [InlineData(4, 10, 0L, 6)]
    [InlineData(50, 2, 0L, 13)]
    [InlineData(50, 10, 99_999_900_000L, 6)]
    [InlineData(50, 10, 0L, 99)]
    public void A_play_that_cannot_be_paid_or_would_pass_the_limit_takes_nothing(long marbles, long dias, long money, long serial)
    {
        Open(account => (account.Marbles, account.Diamonds, account.Money) = (marbles, dias, money));

        // No row is fixed here, so the refusal near the money limit must come whichever row would
        // be drawn.
        var answer = Server.Run(world => world.Get<ContentApi>().Call(gsn, "content/api/minigame/play", new() { ["mini_game_srl"] = serial }));

        Assert.NotEqual(1, answer.Long("result"));
        Assert.Equal((marbles, dias, money), Server.Run(world => (world.Accounts[gsn].Marbles, world.Accounts[gsn].Diamonds, world.Accounts[gsn].Money)));
    }

    [Fact]
    public void Unfixed_plays_draw_every_row_by_the_weights()
    {
        // The marbles must last for all 400 plays, which allows up to 12 for each play.
        Open(account => account.Marbles = 5_000);
        // ToList is needed because the query is lazy: without it each check below would play
        // another 400 times and look at different rows.
        var rows = Enumerable.Range(0, 400).Select(_ =>
            Call("minigame/play", new() { ["mini_game_srl"] = 7 })["mini_game_use"]!.AsObject().Long("mini_game_d_srl")).ToList();

        Assert.Equal([1, 2, 3, 4, 5, 6], rows.Distinct().Order());
        // Only the order of the two counts is checked, as the draws are random: row 1 must weigh
        // clearly more than row 6 for this to hold.
        Assert.True(rows.Count(row => row == 1) > rows.Count(row => row == 6));
    }

    [Fact]
    public void The_hub_lists_the_contents_with_their_levels_and_the_tree()
    {
        Open();
        var world = Call("minigame/world");
        var serials = world["marble_product_list"]!.AsArray().Select(entry => entry!["mini_game_srl"]!.GetValue<long>()).ToList();

        // The order counts here as well as the content: the hub must list the serials just as
        // Contents does.
        Assert.Equal(MarbleWorldHub.Contents.Select(content => content.Serial), serials);
        Assert.Contains(world["marble_product_list"]!.AsArray(), entry => entry!["min_lev"]!.GetValue<int>() > 1);
        // The exchange's card shows what one exchange takes, not a free entry.
        Assert.Equal(MarbleExchange.SpentMarbles, world["marble_product_list"]!.AsArray()
            .Single(entry => entry!["mini_game_srl"]!.GetValue<long>() == MarbleWorldHub.Exchange)!["marble_cnt"]!.GetValue<long>());
        // A new account's tree is planted on first look and grows towards its first level.
        Assert.Equal((0, MarbleTreeInfo.Levels[0].Wait),
            (world["marble_tree_info"]!["now_tree_lev"]!.GetValue<int>(), world["marble_tree_info"]!["remain_time"]!.GetValue<long>()));
    }

    long Money() => Server.Run(world => world.Accounts[gsn].Money);

    void Open(Action<Account>? arrange = null) => gsn = OpenGuest(arrange);

    JsonObject Call(string path, JsonObject? parameters = null) => CallContent(gsn, path, parameters);
}
