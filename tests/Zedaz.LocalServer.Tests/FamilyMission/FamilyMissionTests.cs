/*
 * Runs family missions through the content API on a clock the tests move by hand. A test calls
 * Join before it starts a mission, since Join sets gsn and rival and admits the guest to a family.
 * Start begins a mission, Settle stores hands that count towards it, and a later list call judges
 * it and carries the result once. Dot reads the progress mark by a separate call, so a test can
 * see the mark change before the list is asked for.
 */
using System.Text.Json.Nodes;
using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Api;
using Zedaz.LocalServer.Family;
using Zedaz.LocalServer.FamilyMission;
using Zedaz.LocalServer.Rooms;
using Zedaz.LocalServer.Tables;
using Zedaz.LocalServer.Tests.Server;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tests.FamilyMission;

// The test clock starts on a Monday at noon: the hour of settlement is over and the week's next one is days away.
public sealed class FamilyMissionTests : TestServer
{
    static readonly TableOptions Table = new(1, eGAME_TYPE.ZEDAZ, eLABEL_TYPE.NORMAL, Stake: 1_000);

    /// <summary>
    /// xUnit builds a new instance for each test, so both start at 0. Join takes a gsn of 0 to mean
    /// that no guest is open yet.
    /// </summary>
    long gsn, rival;

    [Fact]
    public void Hands_at_the_table_complete_a_started_mission_which_is_credited_and_reported_once()
    {
        Join();
        var clovers = Server.Run(world => world.Accounts[gsn].Clovers);
        Assert.Equal(1, Dot());
        Assert.Equal(MissionRules.StartOk, Start(101));
        Assert.Equal(0, Dot());
        var list = Call("list");
        var mine = list["ongoing_mission_list"]!.AsArray().Single(mission => mission!["gsn"]!.GetValue<long>() == gsn)!;
        Assert.Equal(2, mine["progress_status"]!.GetValue<int>());
        // Started at noon and due at 13:00: mission 101 runs for one hour.
        Assert.Equal("20260302130000", mine["due_date"]!.GetValue<string>());
        Assert.DoesNotContain(101, Serials(list["assigned_mission_list"]!));
        Assert.Equal(2, list["user_mission_info"]!["remain_try_count"]!.GetValue<int>());

        // Three wins and two losses give a finished count of 5, so this mission counts hands
        // played, not hands won.
        for (var hand = 0; hand < 5; hand++)
            Settle(won: hand % 2 == 0);

        // The mark is read before the list call, because that call hands out the result and the
        // mark then drops back to 0.
        Assert.Equal(2, Dot());
        var judged = Call("list");
        var finished = judged["mission_finish_result"]!;
        Assert.Equal((1, 5L), (finished["result_code"]!.GetValue<int>(), finished["user_mission_count"]!.GetValue<long>()));
        Assert.Equal(clovers + 10, judged["asset_info"]!["clover"]!.GetValue<long>());
        Assert.Equal(30, judged["user_mission_info"]!["weekly_family_score"]!.GetValue<long>());
        Assert.Null(Call("list")["mission_finish_result"]);
        Assert.Equal(0, Dot());
        var log = Call("logs")["mission_logs"]![0]!;
        Assert.Equal((1, 10L, 30L), (log["mission_result"]!.GetValue<int>(), log["reward_clover"]!.GetValue<long>(), log["reward_score"]!.GetValue<long>()));
        var stats = Call("stats")["mission_stats"]!.AsArray().Single(entry => entry!["gsn"]!.GetValue<long>() == gsn)!;
        Assert.Equal(1, stats["success_count"]!.GetValue<int>());
    }

    [Fact]
    public void A_mission_short_of_its_target_fails_at_its_due_time_on_the_server_clock()
    {
        Join();
        Start(102);
        Settle(won: true);
        // Mission 102 starts at noon and runs for 120 minutes, so at 119 the list still has no
        // result for it.
        Time.Advance(TimeSpan.FromMinutes(119));
        Assert.Null(Call("list")["mission_finish_result"]);
        Time.Advance(TimeSpan.FromMinutes(1));
        // This hand is stored at the due time itself, before a list call has judged the mission,
        // and still does not count: user_mission_count stays at 1.
        Settle(won: true);

        var finished = Call("list")["mission_finish_result"]!;
        Assert.Equal((2, 1L), (finished["result_code"]!.GetValue<int>(), finished["user_mission_count"]!.GetValue<long>()));
        Assert.Equal(2, Call("logs")["mission_logs"]![0]!["mission_result"]!.GetValue<int>());
    }

    [Fact]
    public void Tries_run_out_and_come_back_two_seconds_after_midnight()
    {
        Join();
        // Retiring frees the place for the next mission but does not give the try back, so three
        // starts use up the day's three tries although nothing is left running.
        foreach (var serial in new[] { 101, 102, 103 })
        {
            Assert.Equal(MissionRules.StartOk, Start(serial));
            Assert.Equal(1, Code(Call("retire", new() { ["mission_srl"] = serial }), "mission_retire_result"));
        }

        Assert.Equal(MissionRules.NoTries, Start(105));
        // Mission 105 never started, so there is nothing to retire: the code is 0 and retire_count
        // stays at 3.
        Assert.Equal(0, Code(Call("retire", new() { ["mission_srl"] = 105 }), "mission_retire_result"));
        Assert.Equal(3, Call("stats")["mission_stats"]!.AsArray().Single(entry => entry!["gsn"]!.GetValue<long>() == gsn)!["retire_count"]!.GetValue<int>());

        // Twelve hours from noon is midnight exactly, when the tries are still 0. They are back
        // two seconds later.
        Time.Advance(TimeSpan.FromHours(12));
        Assert.Equal(0, Call("list")["user_mission_info"]!["remain_try_count"]!.GetValue<int>());
        Time.Advance(TimeSpan.FromSeconds(2));
        Assert.Equal(3, Call("list")["user_mission_info"]!["remain_try_count"]!.GetValue<int>());
    }

    [Fact]
    public void A_mission_taken_by_a_bot_or_not_yet_open_cannot_be_started()
    {
        Join();
        Server.Switch($"@{gsn} mission-bot 103");
        Assert.Equal(MissionRules.StartTakenByBot, Start(103));
        var later = Call("list")["assigned_mission_list"]!.AsArray().Single(mission => mission!["mission_srl"]!.GetValue<int>() == 106)!;
        Assert.Equal((2, "20260302180000"), (later["open_status"]!.GetValue<int>(), later["open_date"]!.GetValue<string>()));
        Assert.Equal(MissionRules.NotOpen, Start(106));
        // The refused starts of 103 and 106 leave nothing running, so 101 can start, and 102 is
        // then refused because of it.
        Assert.Equal(MissionRules.StartOk, Start(101));
        Assert.Equal(MissionRules.AlreadyRunning, Start(102));
    }

    [Fact]
    public void Without_a_family_or_during_the_settlement_the_precondition_refuses()
    {
        gsn = OpenGuest();
        Assert.Equal(-1, Code(Call("list"), "family_precondition"));
        // Join keeps the guest opened above because gsn is no longer 0, so the same account is
        // asked before and after it has a family.
        Join();
        // Monday noon plus 6.5 days is midnight at the start of the next Monday, within the
        // settlement. The list then reports it under mission_list_result, but a start under
        // family_precondition.
        Time.Advance(TimeSpan.FromDays(6.5));
        Assert.Equal(2, Code(Call("list"), "mission_list_result"));
        Assert.Equal(-2, Code(Call("start", new() { ["mission_srl"] = 101 }), "family_precondition"));
    }

    [Fact]
    public async Task The_family_rules_page_tells_the_day_s_missions_and_tries()
    {
        var page = await Http.GetStringAsync("/gamerule/family.html");
        Assert.Contains("하루에 3번 미션에 도전할 수 있습니다. 도전 횟수는 매일 자정에 다시 채워집니다.", page);
        Assert.Contains("맞고 5판 플레이하기", page);
    }

    /// <summary>
    /// The mark comes from a path outside the mission calls, so Call cannot fetch it. In these
    /// tests it is 1 before a start, 0 while a mission runs or once its result is reported, and 2
    /// when it is finished but not yet reported.
    /// </summary>
    int Dot() => Server.Run(world =>
        world.Get<ContentApi>().Call(gsn, "content/api/family/own/info", null))["value"]!["family_mission_progress"]!["result_code"]!.GetValue<int>();

    void Join()
    {
        if (gsn == 0)
            gsn = OpenGuest();
        rival = OpenGuest();
        Server.Run(world =>
        {
            // The family must have JoinType 0 and a free place; First throws if there is none. The
            // rival is not admitted.
            var clan = FamilyRules.Prepare(world).All.First(clan => clan.JoinType == 0 && clan.Members.Count < FamilyLimits.MostMembers);
            FamilyRules.Admit(world, clan, gsn);
        });
    }

    /// <summary>
    /// The winner is passed to the hand first, so a loss is the same hand with the two players
    /// swapped. Join must have set both.
    /// </summary>
    void Settle(bool won) => Server.Run(world =>
        Settlement.Store(world, won ? PuppetTable.Hand(Table, gsn, rival, 1_000) : PuppetTable.Hand(Table, rival, gsn, 1_000), _ => TimeSpan.Zero));

    int Start(int serial) => Code(Call("start", new() { ["mission_srl"] = serial }), "mission_start_result");

    static int Code(JsonObject value, string key) => value[key]!["result_code"]!.GetValue<int>();

    static List<int> Serials(JsonNode list) => [.. list.AsArray().Select(mission => mission!["mission_srl"]!.GetValue<int>())];

    JsonObject Call(string path, JsonObject? parameters = null) =>
        Server.Run(world => world.Get<ContentApi>().Call(gsn, $"content/api/family/mission/{path}", parameters))["value"]!.AsObject();
}
