/*
 * Checks what the content API answers about tournaments, in the lobby, in a player's own info and
 * in the rankings, for one guest account. A test opens the account with Open, which keeps its gsn
 * for later calls, builds up a past with Server.Switch commands and steps of the test clock, and
 * reads the JSON back through Call or Lobby. Order matters, because reading the tournament lobby
 * uses up its notices and pays the month's reward: balances are taken before it, and a second read
 * shows that nothing repeats.
 */
using System.Text.Json.Nodes;
using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Api;
using Zedaz.LocalServer.Switches;
using Zedaz.LocalServer.Tests.Server;
using Zedaz.LocalServer.Tournaments;

namespace Zedaz.LocalServer.Tests.Tournaments;

public sealed class TournamentLobbyTests : TestServer
{
    /// <summary>
    /// Set by Open and passed on by Call, so a test must open the account before it asks for
    /// anything; xUnit builds a new instance for each test, so no account carries over.
    /// </summary>
    long gsn;

    // 2026-03-02 is a Monday; the night channel opens at 20:00, the weekend one on days 6 and 7.
    [Theory]
    [InlineData(12, 30001, 1)]
    [InlineData(12, 30003, -1)]
    [InlineData(12, 30004, -2)]
    [InlineData(21, 30004, 1)]
    public void Each_channel_says_whether_it_is_open_by_its_days_and_hours(int hour, int channel, int openType)
    {
        // The clock starts at noon, so a row with 12 moves it by nothing and the row with 21 by
        // nine hours, past the opening of channel 30004 at 20:00.
        Time.Advance(TimeSpan.FromHours(hour - 12));
        Open();

        Assert.Equal(openType, ChannelOf(Lobby(), channel).Int("open_type"));
    }

    [Fact]
    public void The_assets_name_every_balance_and_limit_so_that_none_reads_as_zero()
    {
        Open();

        var assets = Lobby()["user_asset_info"]!.AsObject();

        // Only the presence of each key is checked, so a key that holds null or zero would still
        // pass.
        string[] keys = ["cur_money", "own_money_limit", "safe_money", "safe_money_limit", "extmoney", "marble_cnt", "own_marble_limit",
            "dia_cnt", "extmoneyenddate", "safebox_end_date", "safebox_remain_date", "max_safe_box_limit"];
        Assert.All(keys, key => Assert.True(assets.ContainsKey(key), key));
    }

    [Fact]
    public void A_channel_closed_for_a_span_names_the_span_and_the_days_left()
    {
        Open();
        Server.Switch("tnmt-close 30001 3");

        var channel = ChannelOf(Lobby(), 30001);

        Assert.Equal(-3, channel.Int("open_type"));
        var term = channel["tnmt_except_term"]!.AsObject();
        // The day of the closing counts as the first: three days from 2 March end on the 4th, with
        // 3 days left rather than 2.
        Assert.Equal(("20260302", "20260304", 3), (term.Text("start_day"), term.Text("end_day"), term.Int("remain_days")));
    }

    [Fact]
    public void Notices_of_a_finish_show_once_and_the_trophies_and_grade_follow_the_games_played()
    {
        Open();
        // A first place among eight with a prize of 300,000, the account's only finish, which is
        // enough for three bronze trophies and the step from grade 0 to grade 1.
        Server.Switch("tnmt-finish 1 8 300000");
        // Trophies are worn on the profile, whose items the intro lists; the bag holds none of them.
        Assert.Equal("N", Call("lobby")["user_info"]!["new_item_yn"]!.GetValue<string>());
        Assert.Contains("trophy_ssari_bronze",
            Call("intro")["user_profile_item_list"]!["trophy_list"]!.AsArray().Select(trophy => trophy!["eff_code"]!.GetValue<string>()));

        // The first read of the tournament lobby carries the notices and uses them up; the plain
        // lobby and intro calls before it leave them waiting.
        var first = Lobby();
        Assert.Equal(["trophy_ssari_bronze", "trophy_divozo_bronze", "trophy_dory_bronze"],
            first["tnmt_user_trophy_reward"]!.AsArray().Select(trophy => trophy!["eff_code"]!.GetValue<string>()));
        Assert.Equal(("tnmt_grade_0", "tnmt_grade_1"),
            (first["tnmt_user_upgrade_info"]!["before_grade_img"]!.GetValue<string>(), first["tnmt_user_upgrade_info"]!["grade_img"]!.GetValue<string>()));
        Assert.Equal("tnmt_grade_1", first["tnmt_user_simple_info"]!["grade_img"]!.GetValue<string>());

        var second = Lobby();
        Assert.False(second.ContainsKey("tnmt_user_trophy_reward"));
        Assert.False(second.ContainsKey("tnmt_user_upgrade_info"));
        Assert.Equal("N", Call("lobby")["user_info"]!["new_item_yn"]!.GetValue<string>());
    }

    [Fact]
    public void My_info_lists_every_trophy_even_before_any_tournament()
    {
        Open();

        var info = Call("tnmt/user_info", new() { ["target_gsn"] = gsn.ToString() });

        var trophies = info["tnmt_user_trophy_info"]!.AsArray();
        // The expected count comes from TournamentTrophies.All, so a new trophy needs no change
        // here.
        Assert.Equal(TournamentTrophies.All.Count, trophies.Count);
        Assert.All(trophies, trophy => Assert.Equal("N", trophy!["own_yn"]!.GetValue<string>()));
        Assert.Equal(0, info["tnmt_user_info"]!.AsObject().Int("month_ranking"));
    }

    [Fact]
    public void My_info_gives_the_prize_money_won_in_the_month_and_in_the_whole_term_beside_the_places_that_points_give()
    {
        Open();
        Server.Switch("tnmt-finish 1 8 300000");
        Server.Switch("tnmt-finish 3 8");
        // Moves from 2 March to 2 April, so the month counts only the 150,000 won afterwards,
        // while the whole term adds March's 300,000 for 450,000. The third place was given no
        // prize, which keeps prize_cnt at 2.
        Time.Advance(TimeSpan.FromDays(31));
        Server.Switch("tnmt-finish 2 8 150000");

        var info = Call("tnmt/user_info", new() { ["target_gsn"] = gsn.ToString() })["tnmt_user_info"]!.AsObject();

        Assert.Equal(
            (1L, 150_000L, 1L, 450_000L, 2),
            (info.Long("month_ranking"), info.Long("month_prize_money"), info.Long("whole_ranking"), info.Long("whole_prize_money"), info.Int("prize_cnt")));
    }

    [Theory]
    [InlineData("tnmt-finish 1 8")]
    [InlineData("tnmt-finish 2 8 -1")]
    public void The_switch_refuses_a_first_place_without_its_prize_and_a_prize_below_nothing(string finish)
    {
        Open();
        Assert.Throws<SwitchException>(() => Server.Switch(finish));
    }

    [Fact]
    public void Rankings_order_players_by_points_with_the_month_and_date_as_texts()
    {
        Open();
        var rival = Server.Run(world => world.Accounts.Open(AccountKind.Bot).Gsn);
        // Recorded directly, because the switch acts on the guest's account. The rival's first
        // place beats the guest's third in March; the guest's win among sixteen in April then
        // turns the order of the whole term, but not that of March.
        Server.Run(world => world.Accounts[rival].Record<TournamentStanding>().Finish(world.Today, 1, 8, prize: 300_000));
        Server.Switch("tnmt-finish 3 8");
        Time.Advance(TimeSpan.FromDays(31));
        Server.Switch("tnmt-finish 1 16 300000");

        // One month back from 2 April is March, hence the query_month of 202603.
        var lastMonth = Call("tnmt/ranking/month", new() { ["before_month"] = 1 })["tnmt_month_ranking_info"]!.AsObject();
        var whole = Call("tnmt/ranking/whole")["tnmt_whole_ranking_info"]!.AsObject();

        Assert.Equal("202603", lastMonth["query_month"]!.GetValue<string>());
        Assert.Equal([rival, gsn], Ranked(lastMonth));
        Assert.Equal("20260402", whole["query_date"]!.GetValue<string>());
        Assert.Equal([gsn, rival], Ranked(whole));
        Assert.Equal(1, whole["my_ranking"]!["ranking"]!.AsObject().Int("rank"));
    }

    [Fact]
    public void A_podium_place_last_month_pays_its_reward_once()
    {
        Open();
        Server.Switch("tnmt-finish 1 8 300000");
        Time.Advance(TimeSpan.FromDays(31));
        // Taken after the finish and before the lobby is read, so that the difference is the
        // reward for the month's first place alone.
        var before = Server.Run(world => world.Accounts[gsn].Money);

        var reward = Lobby()["tnmt_user_month_rank_reward"]!.AsObject();

        Assert.Equal((3, 1), (reward.Int("month"), reward.Int("rank")));
        Assert.Equal(before + 10_000_000, Server.Run(world => world.Accounts[gsn].Money));
        Assert.False(Lobby().ContainsKey("tnmt_user_month_rank_reward"));
    }

    static IEnumerable<long> Ranked(JsonObject info) =>
        info["top_ranking_list"]!.AsArray().Select(entry => entry!["ranking"]!.AsObject().Long("gsn"));

    /// <summary>
    /// Single throws when the channel is missing or listed twice, so a wrong list fails the test
    /// here.
    /// </summary>
    static JsonObject ChannelOf(JsonObject lobby, int id) =>
        lobby["tnmt_channel_info"]!.AsArray().Select(channel => channel!.AsObject()).Single(channel => channel.Int("tnmt_id") == id);

    // With nobody logged in, switches act on the newest player's account.
    void Open() => gsn = Server.Run(world => world.Accounts.Open(AccountKind.Guest).Gsn);

    JsonObject Lobby() => Call("tnmt/lobby");

    JsonObject Call(string path, JsonObject? parameters = null) =>
        Server.Run(world => world.Get<ContentApi>().Call(gsn, $"content/api/{path}", parameters))["value"]!.AsObject();
}
