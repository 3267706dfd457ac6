/*
 * Plays finished hands into Settlement.Store and checks what they leave behind: balances, win
 * records, result flags, play limits and the offer to buy back a loss. Most tests open two
 * accounts, settle hands through Settle and read the Result of seat 0, the winner, or seat 1, the
 * loser. The kill test instead starts this assembly as a second process, whose Main settles hands
 * on the same data folder until it is killed. Only one server may work on that folder at a time,
 * so the test stops its own first and restarts it afterwards.
 */
using System.Diagnostics;
using System.Globalization;
using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Progress;
using Zedaz.LocalServer.Rooms;
using Zedaz.LocalServer.SelfCare;
using Zedaz.LocalServer.Tables;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tests.Server;

public sealed class SettlementTests : TestServer
{
    const long Start = AccountBook.StartingMoney;

    static readonly TableOptions Table = new(1, eGAME_TYPE.ZEDAZ, eLABEL_TYPE.NORMAL, Stake: 1_000);

    /// <summary>The test assembly's entry point, for the process that gets killed: settles hands and prints each one's number.</summary>
    static async Task Main(string[] arguments)
    {
        // The one folder given serves as both of the server's folders.
        await using var server = await GameServer.StartAsync(new ServerOptions(arguments[0], arguments[0]));
        var winner = long.Parse(arguments[1], CultureInfo.InvariantCulture);
        var loser = long.Parse(arguments[2], CultureInfo.InvariantCulture);
        // Numbering goes on from the wins already stored, so a hand's number equals the winner's
        // total even after earlier kills. The loser pays 1 a hand, and stopping below Start leaves
        // them at least 1.
        for (var hand = server.Run(world => WinsOf(world.Accounts[winner])) + 1; hand < Start; hand++)
        {
            // Storing comes before printing, so a printed number stands for a hand already
            // settled. The other order could announce a hand that was lost.
            server.Run(world => Settlement.Store(world, PuppetTable.Hand(Table, winner, loser, 1), _ => TimeSpan.Zero));
            Console.WriteLine(hand);
        }
    }

    [Fact]
    public async Task A_killed_server_has_every_settled_hand_and_no_half_of_one()
    {
        var (winner, loser) = TwoAccounts();
        // The rounds share the accounts and data, so each later kill falls on a longer history.
        foreach (var handsBeforeKill in new[] { 1, 40, 300 })
        {
            // This stops the server alone; the test's own DisposeAsync would delete the folder
            // that the other process needs.
            await Server.DisposeAsync();
            var announced = await SettleUntilKilledAsync(handsBeforeKill, winner, loser);
            await RestartAsync();

            Server.Run(world =>
            {
                var hands = WinsOf(world.Accounts[winner]);
                // A kill between storing and printing leaves one hand unannounced, hence the one
                // extra. Announced 40 may mean 40 or 41 stored, but not 39.
                Assert.InRange(hands, announced, announced + 1);
                // Each hand moves 1, so after 41 hands the balances must be Start + 41 and Start -
                // 41. A hand stored for one side only would break this or the rivalry count below.
                Assert.Equal((Start + hands, Start - hands), (world.Accounts[winner].Money, world.Accounts[loser].Money));
                Assert.Equal(hands, world.Accounts[loser].Record<Rivalries>().Against[winner].Losses);
            });
        }
    }

    [Fact]
    public void A_hand_that_cannot_be_paid_leaves_no_trace()
    {
        var (winner, loser) = TwoAccounts();
        var before = Server.Switch("accounts");

        // The loser has exactly Start, so Start + 1 is the smallest amount they cannot pay.
        Server.Run(world => Assert.Throws<ArgumentOutOfRangeException>(
            () => Settlement.Store(world, PuppetTable.Hand(Table, winner, loser, Start + 1), _ => TimeSpan.Zero)));

        Assert.Equal(before, Server.Switch("accounts"));
    }

    [Fact]
    public void Results_tell_of_levels_streaks_and_bests()
    {
        var (winner, loser) = TwoAccounts();
        thResultData Win(int score) => Settle(PuppetTable.Hand(Table, winner, loser, 7_000, score)).Seats[0].Result;

        Assert.True(Win(20) is { Level: 1, Exp_percent: 30, Contwin: false, Highscore: false });
        // A score of 9 stays below the 20 of the same day, so only the streak grows.
        Assert.True(Win(9) is { Contwin: true, Contcount: 2, Highscore: false, Highscore_today: false });
        Server.Switch("clock 1d");
        // The first win of the new day sets that day's best to 8, which the 10 below beats while
        // staying under the overall best of 20. The streak runs on across the day: this is win
        // three, the next is four.
        Win(8);
        Assert.True(Win(10) is { Level: 2, Levelup: true, Contcount: 4, Highscore: false, Highscore_today: true });
        Assert.True(Win(21) is { Levelup: false, Highscore: true });
        // The seats are swapped: the former winner now sits in seat 1 and loses, which sets the
        // streak to 0.
        Assert.Equal(0, Settle(PuppetTable.Hand(Table, loser, winner, 7_000)).Seats[1].Result.Contcount);
    }

    [Fact]
    public void Losses_warn_then_stop_and_the_block_runs_out()
    {
        var (winner, loser) = TwoAccounts();
        Server.Switch($"@{loser} loss-limit 100_000");
        thResultData Lose(long amount) => Settle(PuppetTable.Hand(Table, winner, loser, amount)).Seats[1].Result;
        bool IsBlocked() => Server.Run(world => world.Accounts[loser].PlayLimitsInfo().Flag("is_show_pop"));

        // The day's losses add up to 79_000, then 100_000, then 101_000. Reaching the limit
        // exactly only warns; passing it stops play.
        Assert.True(Lose(79_000) is { Dmoney_limit_warn: false, Kickout: false });
        Assert.True(Lose(21_000) is { Dmoney_limit_warn: true, Dmoney_limit_stop: false });
        Assert.True(Lose(1_000) is { Dmoney_limit_stop: true, Kickout: true, Dmoney: 101_000 });
        Assert.True(IsBlocked());
        // The block names no one game, since the limit counts the day's losses of all of them.
        var block = Server.Run(world => world.Accounts[loser].PlayLimitsInfo());
        Assert.DoesNotContain(block.Text("today_delta_name"),
            block["game_delta_money_list"]!.AsArray().Select(game => game!.AsObject().Text("game_delta_name")));
        Time.Advance(PlayLimits.LossBlock);
        Assert.False(IsBlocked());
    }

    /// <summary>A block set by a switch alone says what the game's own blocks say: a limit that the day's figures have passed.</summary>
    [Theory]
    [InlineData("", 24, 0, 1, 1)]
    [InlineData("play-time 3h 5", 5, 3, 5, 5)]
    [InlineData("play-time 150m", 24, 2, 3, 3)]
    public void A_block_for_play_time_set_alone_follows_a_limit_used_up(string setUp, long limitBefore, long playedBefore, long limit, long played)
    {
        var (_, player) = TwoAccounts();
        if (setUp != "")
            Server.Switch($"@{player} {setUp}");
        System.Text.Json.Nodes.JsonObject Figures() => Server.Run(world => world.Accounts[player].PlayLimitsInfo());
        Assert.Equal((limitBefore, playedBefore), (Figures().Long("play_time_limit"), Figures().Long("user_play_time")));

        // No hours are played here, so the figures must be made to fit the block. A limit of the
        // player's own stays and the played hours rise to it: 3 of 5 becomes 5 of 5. Otherwise the
        // limit comes down to the hours played, rounded up and at least 1: 150 minutes, shown as 2
        // before, gives 3 of 3, and none gives 1 of 1.
        Server.Switch($"@{player} time-block 1h");

        var block = Figures();
        Assert.True(block.Flag("show_play_time_pop"));
        Assert.Equal((limit, played), (block.Long("play_time_limit"), block.Long("user_play_time")));
        Assert.NotEqual((long)PlayLimits.UsualHoursLimit, block.Long("play_time_limit"));
    }

    [Fact]
    public void A_block_for_losses_set_alone_follows_losses_past_the_limit()
    {
        var (_, player) = TwoAccounts();
        Server.Switch($"@{player} loss-limit 100_000");

        Server.Switch($"@{player} loss-block 1h");

        var block = Server.Run(world => world.Accounts[player].PlayLimitsInfo());
        Assert.True(block.Flag("is_show_pop"));
        // Both figures are negative for losses, so they are negated to compare the loss with the
        // limit.
        Assert.True(-block.Long("today_delta_money") > -block.Long("current_grade_money"), block.ToJsonString());
        Server.Switch($"@{player} loss-block 0");
        Assert.False(Server.Run(world => world.Accounts[player].PlayLimitsInfo()).Flag("is_show_pop"));
    }

    [Fact]
    public void A_ruinous_loss_can_be_bought_back_by_who_has_the_diamonds()
    {
        var (winner, loser) = TwoAccounts();
        Server.Switch($"@{loser} class gold");
        Server.Switch($"@{loser} diamonds 9");

        Assert.False(Settle(PuppetTable.Hand(Table, winner, loser, 7_000)).Seats[1].Result.Money_refill);
        var ruin = PuppetTable.Hand(Table, winner, loser, 1_000_000);
        // The hand must carry this mark before it is settled, since Settle stores it as it stands.
        ruin.Seats[1].Result.Minmoney = true;
        var offer = Settle(ruin).Seats[1].Result;

        Assert.True(offer is { Money_refill: true, Money_refill_price: 8, Money_refill_discount: 20 });
        Assert.True(Server.Run(world => Refill.TryTake(world.Accounts[loser], offer)));
        Assert.False(Server.Run(world => Refill.TryTake(world.Accounts[loser], offer)));
        // Taking the offer undoes the 1_000_000 but not the earlier 7_000, and 9 diamonds less the
        // price of 8 leave 1. The second try changed neither.
        Assert.Equal((Start - 7_000, 1), Server.Run(world => (world.Accounts[loser].Money, world.Accounts[loser].Diamonds)));
    }

    /// <summary>
    /// An account without a record for this game counts as 0 wins, which makes Main's first hand
    /// number 1.
    /// </summary>
    static int WinsOf(Account account) => PlayRecord.Of(account).Total.GetValueOrDefault(Table.Game)?.Wins ?? 0;

    (long, long) TwoAccounts() =>
        Server.Run(world => (world.Accounts.Open(AccountKind.Member).Gsn, world.Accounts.Open(AccountKind.Member).Gsn));

    /// <summary>
    /// Returns the same hand, because settling writes the outcome into its seats' Result.
    /// </summary>
    FinishedHand Settle(FinishedHand hand)
    {
        Server.Run(world => Settlement.Store(world, hand, _ => TimeSpan.FromMinutes(2)));
        return hand;
    }

    /// <returns>The number of the last hand that the process reported as settled.</returns>
    async Task<int> SettleUntilKilledAsync(int hands, long winner, long loser)
    {
        string[] arguments = [typeof(SettlementTests).Assembly.Location, Options.DataDir, $"{winner}", $"{loser}"];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        var (read, last) = (0, "");
        while (await process.StandardOutput.ReadLineAsync() is { } line)
        {
            last = line;
            // The count matches once, so there is one kill. Reading goes on until the output ends,
            // because the process may have printed more hands before it died, and the last of them
            // is the number wanted.
            if (++read == hands)
            {
                process.Kill();
            }
        }

        await process.WaitForExitAsync();
        // A process that printed nothing leaves the text empty, and the parse then throws and
        // fails the test.
        return int.Parse(last, CultureInfo.InvariantCulture);
    }
}
