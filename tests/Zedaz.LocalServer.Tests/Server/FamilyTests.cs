/*
 * Tests how a family is joined, founded, managed, ranked, left and dissolved, mainly through the
 * family paths of the content API. Open creates a guest and overwrites gsn, and Call, Grade and
 * Precondition act for whichever account gsn names, so a test with several accounts has to set gsn
 * back before it speaks for an earlier one. Code picks the result code out of the named part of an
 * answer; 1 is success and the negative codes are refusals. Waiting times, the family day and the
 * settlement are reached by advancing the test clock.
 */
using System.Text.Json.Nodes;
using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Api;
using Zedaz.LocalServer.Family;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tests.Server;

// The test clock starts on a Monday at noon, so the first week's settlement is six and a half days away.
public sealed class FamilyTests : TestServer
{
    long gsn;

    [Fact]
    public void An_application_waits_until_withdrawn_or_until_the_bot_leader_approves_it()
    {
        Open();
        var approving = Serial(joinType: 1);

        Assert.Equal(1, Code(Call("apply_join", new() { ["family_srl"] = approving }), "apply_join_result"));
        // A second application to the same family is refused with -23 while the first one waits,
        // and the list below must hold the family only once.
        Assert.Equal(-23, Code(Call("apply_join", new() { ["family_srl"] = approving }), "apply_join_result"));
        Assert.Equal([approving], Serials(Call("applied_join_list")["applied_join_list"]!));
        Assert.Equal(1, Code(Call("cancel_join", new() { ["family_srl"] = approving }), "apply_cancel_result"));
        Assert.Empty(Serials(Call("applied_join_list")["applied_join_list"]!));
        Assert.Equal(-3, Code(Call("cancel_join", new() { ["family_srl"] = approving }), "apply_cancel_result"));

        // Applying again works, so a withdrawn application leaves no bar behind. Once the bots'
        // delay has passed, my_status names the family and the list of applications is empty.
        Call("apply_join", new() { ["family_srl"] = approving });
        Time.Advance(FamilyBots.ApprovalDelay);
        Assert.Equal(approving, Call("my_status")["my_family_status"]!["family_srl"]!.GetValue<long>());
        Assert.Empty(Serials(Call("applied_join_list")["applied_join_list"]!));
    }

    [Fact]
    public void Joining_an_open_family_lists_the_player_and_leaving_makes_the_player_wait_a_day()
    {
        Open();
        var open = Serial(joinType: 0);

        Assert.Equal(1, Code(Call("apply_join", new() { ["family_srl"] = open }), "apply_join_result"));
        var info = Call("own/info");
        Assert.Contains(gsn, info["family_members"]!.AsArray().Select(member => member!["gsn"]!.GetValue<long>()));
        Assert.Equal(0, info["family_member_info"]!["grade"]!.GetValue<int>());

        Assert.Equal(1, Code(Call("own/leave"), "family_leave_result"));
        var refused = Call("apply_join", new() { ["family_srl"] = open });
        Assert.Equal(-6, Code(refused, "apply_join_result"));
        // The player left at noon on 2 March, so the wait ends at noon on 3 March. Advancing by
        // exactly one day reaches that moment, and the application must be accepted at it, not
        // only after it.
        Assert.Equal("20260303120000", refused["apply_join_result"]!["expired_time"]!.GetValue<string>());
        Time.Advance(TimeSpan.FromDays(1));
        Assert.Equal(1, Code(Call("apply_join", new() { ["family_srl"] = open }), "apply_join_result"));
    }

    [Fact]
    public void A_leader_manages_grades_applicants_and_settings_and_a_refused_change_changes_nothing()
    {
        Open(account => (account.Experience, account.Money) = (10_000_000, 20_000_000));
        var created = Call("open", new()
        {
            ["mark_srl"] = 3,
            ["background_srl"] = 4,
            ["family_name"] = "우리가족",
            ["family_notice"] = "반가워요",
            ["family_tag"] = "7,13",
            ["family_type"] = 1,
        });
        Assert.Equal(1, Code(created, "family_open_result"));
        Assert.Equal(10_000_000, created["user_asset_info"]!["cur_money"]!.GetValue<long>());
        var applicants = Call("own/waitings")["join_waiting_info"]!.AsArray().Select(a => a!["gsn"]!.GetValue<long>()).ToList();
        Assert.Equal(2, applicants.Count);

        Assert.Equal(1, Code(Call("manage/approve", new() { ["target_gsn"] = applicants[0] }), "family_approve_result"));
        Assert.Equal(1, Code(Call("manage/reject", new() { ["target_gsn"] = applicants[1] }), "family_reject_result"));
        Assert.Equal(-10, Code(Call("manage/approve", new() { ["target_gsn"] = applicants[1] }), "family_approve_result"));
        // One more bot applies. Both earlier applicants have left the list, one approved and one
        // rejected, so the newcomer is its first entry.
        Server.Run(world => FamilyBots.Apply(world, Families.In(world).Of(gsn)!, 1));
        var third = Call("own/waitings")["join_waiting_info"]![0]!["gsn"]!.GetValue<long>();
        Call("manage/approve", new() { ["target_gsn"] = third });

        Assert.Equal(1, Grade(applicants[0], 1));
        // Grade 1 is already held by the first member, so giving it to a second is refused with
        // -22, and giving it again to its holder with -21.
        Assert.Equal(-22, Grade(third, 1));
        Assert.Equal(-21, Grade(applicants[0], 1));
        // With other members in the family the leader can neither close nor leave it. Leaving
        // gives 1 only after the handover at the end of the test.
        Assert.Equal(-20, Code(Call("manage/close"), "family_close_result"));
        Assert.Equal(-20, Code(Call("own/leave"), "family_leave_result"));
        Assert.Equal(1, Code(Call("manage/kick", new() { ["target_gsn"] = third }), "family_kick_result"));

        // A join type of -1 and a null notice mean no change: the type 1 and the notice given at
        // the founding are still there below, while the tags are replaced.
        Assert.Equal(1, Code(Call("manage/setting", new() { ["join_type"] = "-1", ["notice"] = null, ["tags"] = "1,2,3" }), "family_change_setting_result"));
        Assert.Equal(-21, Code(Call("manage/setting", new() { ["tags"] = "1,2,3,4" }), "family_change_setting_result"));
        // Symbol 0 keeps the old symbol 3, while background 8 replaces 4. The tags read below are
        // still 1, 2 and 3, since the setting with four tags was refused as a whole.
        Assert.Equal(1, Code(Call("manage/mark", new() { ["symbol_srl"] = 0, ["background_srl"] = 8 }), "family_change_mark_result"));
        var setting = Call("own/setting")["family_setting"]!;
        Assert.Equal((1, "반가워요", "[1,2,3]", 3, 8), (setting["join_type"]!.GetValue<int>(), setting["notice"]!.GetValue<string>(),
            setting["tags"]!.ToJsonString(), setting["family_mark"]!["symbol_srl"]!.GetValue<int>(), setting["family_mark"]!["background_srl"]!.GetValue<int>()));

        Assert.Equal(1, Code(Call("manage/master", new() { ["target_gsn"] = applicants[0] }), "family_change_master_result"));
        Assert.Equal(1, Code(Call("own/leave"), "family_leave_result"));
    }

    [Fact]
    public void The_monday_settlement_pays_the_week_and_tells_it_once()
    {
        Open();
        Call("apply_join", new() { ["family_srl"] = Serial(joinType: 0) });
        Server.Run(world => Families.In(world).Of(gsn)!.Member(gsn)!.Weekly = 5_000);
        var diamonds = Server.Run(world => world.Accounts[gsn].Diamonds);

        Time.Advance(TimeSpan.FromDays(6.5));
        // The clock stands at Monday 00:00, so the rankings answer -23 for the settlement,
        // although own/info can already tell the reward of the finished week.
        Assert.Equal(-23, Call("rankings", new() { ["last_ranking"] = 0 })["family_ranking_info"]!["result"]!.GetValue<int>());
        // The first look carries the reward and uses it up, so the second gives null. Another
        // own/info call placed before this one would leave nothing to check.
        var reward = Call("own/info")["family_ranking_reward"]!;
        Assert.Null(Call("own/info")["family_ranking_reward"]);
        Assert.Equal((5_000, "20260302"), (reward["last_member_activity_score"]!.GetValue<long>(), reward["ranking_start_day"]!.GetValue<string>()));
        // The comparisons bind tighter than the equality, so this says that the diamonds have
        // risen exactly when the reward list is not empty. Both outcomes pass, since the test does
        // not fix the family's rank.
        Assert.True(Server.Run(world => world.Accounts[gsn].Diamonds) > diamonds == reward["rewards"]!.AsArray().Count > 0);

        Time.Advance(TimeSpan.FromHours(1));
        // last_ranking is the last place already shown: after 10 the page counts 10 places before
        // it and begins with place 11.
        var page = Call("rankings", new() { ["last_ranking"] = 10 });
        Assert.Equal((1, 10), (page["family_ranking_info"]!["result"]!.GetValue<int>(), page["family_ranking_info"]!["before_count"]!.GetValue<int>()));
        Assert.Equal(11, page["family_ranking_info"]!["rankings"]![0]!["ranking"]!.GetValue<int>());
        Assert.Equal("20260316000000", Call("ranking_setting")["aggregate_time"]!.GetValue<string>());
    }

    [Fact]
    public void The_family_day_turns_two_seconds_after_midnight_and_the_precondition_follows_family_and_week()
    {
        Open();
        Assert.Equal(-1, Precondition());
        Call("apply_join", new() { ["family_srl"] = Serial(joinType: 0) });
        Assert.Equal(1, Precondition());

        // From Monday noon to Sunday 23:59:59.
        Time.Advance(TimeSpan.FromDays(6.5) - TimeSpan.FromSeconds(1));
        // The counter is handed out and kept by the test, so the later reads show that its two
        // tries hold for the family day on which they were added and no longer.
        var (day, reset, count) = Server.Run(world =>
        {
            var tries = new DailyCount();
            tries.Add(world, 2);
            return (FamilyDay.Today(world), FamilyDay.NextReset(world) - world.Now, tries);
        });
        // One second is left until midnight and the family day ends two seconds after it, which
        // makes three.
        Assert.Equal((new DateOnly(2026, 3, 8), TimeSpan.FromSeconds(3)), (day, reset));
        // At 00:00:01 on Monday the family day is still Sunday with its two tries, while the
        // settlement has already begun. One second later the day is 9 March and the count is 0.
        Time.Advance(TimeSpan.FromSeconds(2));
        Assert.Equal((new DateOnly(2026, 3, 8), 2), Server.Run(world => (FamilyDay.Today(world), count.Today(world))));
        Assert.Equal(-2, Precondition());
        Time.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal((new DateOnly(2026, 3, 9), 0), Server.Run(world => (FamilyDay.Today(world), count.Today(world))));
        Time.Advance(TimeSpan.FromHours(1));
        Assert.Equal(1, Precondition());
    }

    /// <summary>
    /// Asks the rule itself instead of a path. The return value of Check is not used, because the
    /// code comes through the out parameter and Json wraps it as in an answer.
    /// </summary>
    int Precondition() => Server.Run(world =>
    {
        FamilyPrecondition.Check(world, world.Accounts[gsn], out var code);
        return FamilyPrecondition.Json(code)["result_code"]!.GetValue<int>();
    });

    // A member's records give each game's best win, score and streak as they were played, and a game never played as none.
    [Fact]
    public void A_member_profile_gives_each_games_records_as_played()
    {
        Open(account => Progress.PlayRecord.Of(account).Total[eGAME_TYPE.ZEDAZ] =
            new() { Wins = 3, Losses = 4, BestMoney = 12_000_000, BestPoints = 15, BestStreak = 2 });

        var stats = Call("own/member_profile", new() { ["member_gsn"] = gsn })["member_stat_info"]!["member_stats"]!;
        // Joins six figures of one game into a line. For ZEDAZ the 7 plays are the 3 wins plus the
        // 4 losses; DOZURO has no record and still gets an entry, all zeros.
        string Of(eGAME_TYPE game) => string.Join(' ', new[]
        {
            "total_play_count", "total_win_count", "total_lose_count", "max_win_money", "max_win_point", "max_continuous_win_count",
        }.Select(key => stats[$"{(int)game}"]![key]!.ToJsonString()));

        Assert.Equal(("7 3 4 12000000 15 2", "0 0 0 0 0 0"), (Of(eGAME_TYPE.ZEDAZ), Of(eGAME_TYPE.DOZURO)));
    }

    [Fact]
    public void A_family_name_that_reads_as_a_taken_one_is_refused()
    {
        JsonObject Opening(string name) => new()
        {
            ["mark_srl"] = 1,
            ["background_srl"] = 1,
            ["family_name"] = name,
            ["family_notice"] = "",
            ["family_tag"] = "",
            ["family_type"] = 0,
        };
        Open(account => (account.Experience, account.Money) = (10_000_000, 20_000_000));
        Assert.Equal(1, Code(Call("open", Opening("Tigers")), "family_open_result"));

        // Besides letter case the names swap look-alikes: T1gers has the digit one and TlGERS a
        // small L where the taken name has an i.
        foreach (var name in new[] { "tigers", "TIGERS", "TigerS", "TIgers", "T1gers", "TlGERS" })
        {
            // Each name gets a new account with enough money, so that the refusal comes from the
            // name and not from a family the account already has.
            Open(account => (account.Experience, account.Money) = (10_000_000, 20_000_000));
            Assert.Equal(-24, Code(Call("open", Opening(name)), "family_open_result"));
        }
    }

    /// <summary>The founding and the settings hold to the lengths that the client's fields are given, and not a character less.</summary>
    [Theory]
    [InlineData(FamilyLimits.ShortestName, 0, 1)]
    [InlineData(FamilyLimits.ShortestName - 1, 0, -14)]
    [InlineData(FamilyLimits.LongestName, FamilyLimits.LongestNotice, 1)]
    [InlineData(FamilyLimits.LongestName + 1, 0, -14)]
    [InlineData(FamilyLimits.LongestName, FamilyLimits.LongestNotice + 1, -17)]
    public void A_family_is_founded_and_its_notice_set_within_the_shared_limits(int nameLength, int noticeLength, int code)
    {
        Open(account => (account.Experience, account.Money) = (10_000_000, 20_000_000));
        var opened = Call("open", new()
        {
            ["mark_srl"] = 1,
            ["background_srl"] = 1,
            ["family_name"] = new string('가', nameLength),
            ["family_notice"] = new string('공', noticeLength),
            ["family_tag"] = string.Join(',', Enumerable.Range(1, FamilyLimits.MostTags)),
            ["family_type"] = 0,
        });
        Assert.Equal(code, Code(opened, "family_open_result"));
        // A refused founding leaves no family whose settings could be changed, so those rows end
        // here.
        if (code != 1)
            return;

        // Select is lazy: these two calls run only when the sequence is spread into the list
        // below, after the call for the tags. The expected codes do not depend on that order.
        var changes = new[] { FamilyLimits.LongestNotice, FamilyLimits.LongestNotice + 1 }.Select(length =>
            Code(Call("manage/setting", new() { ["notice"] = new string('새', length) }), "family_change_setting_result"));
        var tags = Code(Call("manage/setting", new() { ["tags"] = string.Join(',', Enumerable.Range(1, FamilyLimits.MostTags + 1)) }),
            "family_change_setting_result");
        Assert.Equal([1, -17, -21], [.. changes, tags]);
    }

    /// <summary>
    /// A member who leaves the portal leaves the family as by its own leave, and no longer holds a place in it or a request to
    /// another. A leader with members hands the family over first, to the sub-leader if there is one, else to the longest
    /// member; a leader alone dissolves it.
    /// </summary>
    [Theory]
    [InlineData("member")]
    [InlineData("leader")]
    [InlineData("leader and sub-leader")]
    [InlineData("alone")]
    public async Task A_withdrawal_takes_the_member_out_of_the_family_and_a_leader_hands_it_over_or_dissolves_it(string who)
    {
        long serial;
        List<long> others = [];
        if (who == "member")
        {
            Open();
            serial = Serial(joinType: 0);
            Assert.Equal(1, Code(Call("apply_join", new() { ["family_srl"] = serial }), "apply_join_result"));
            others = Server.Run(world => Families.In(world).Find(serial)!.Members.Select(member => member.Gsn).Where(member => member != gsn).ToList());
        }
        else
        {
            Open(account => (account.Experience, account.Money) = (10_000_000, 20_000_000));
            // Kept because each Open in the loop below puts a new guest into gsn.
            var leader = gsn;
            Assert.Equal(1, Code(Call("open", new()
            {
                ["mark_srl"] = 1,
                ["background_srl"] = 1,
                ["family_name"] = "떠나는대장",
                ["family_notice"] = "",
                ["family_tag"] = "",
                ["family_type"] = 0,
            }), "family_open_result"));
            serial = Server.Run(world => Families.In(world).Of(leader)!.Serial);
            if (who != "alone")
            {
                foreach (var _ in Enumerable.Range(0, 3))
                {
                    Open();
                    Assert.Equal(1, Code(Call("apply_join", new() { ["family_srl"] = serial }), "apply_join_result"));
                    others.Add(gsn);
                    // A minute between the joins gives each member a different length of
                    // membership, so others[0] is clearly the longest.
                    Time.Advance(TimeSpan.FromMinutes(1));
                }

                gsn = leader;
                // The second to join is promoted, not the longest member, so that a handover by
                // grade can be told from one by time.
                if (who == "leader and sub-leader")
                    Assert.Equal(1, Grade(others[1], FamilyGrade.SubLeader));
            }

            gsn = leader;
        }

        // A request to another family goes with the member too.
        var approving = Serial(joinType: 1);
        // The request is written straight into the other family's list, so the withdrawal meets an
        // account that is a member here and an applicant there.
        Server.Run(world => Families.In(world).Find(approving)!.Applicants.Add(new Applicant(gsn, world.Now)));
        var count = Server.Run(world => Families.In(world).Count);

        Assert.True(await WithdrawAsync(Server.Run(world => Zedaz.LocalServer.Portal.Credentials.IssueToken(world.Accounts[gsn]))));

        Assert.Equal(0, Call("my_status")["my_family_status"]!["family_srl"]!.GetValue<long>());
        Assert.Empty(Server.Run(world => Families.In(world).AppliedBy(gsn)));
        if (who == "alone")
        {
            Assert.Null(Server.Run(world => Families.In(world).Find(serial)));
            Assert.Equal(count - 1, Server.Run(world => Families.In(world).Count));
            return;
        }

        // The new leader is told once, at the first look.
        var heir = who == "leader and sub-leader" ? 1 : 0;
        // This look has to come before the next one, which may be by the same player, because the
        // popup is shown only once. For a withdrawn plain member index 0 is just somebody to ask,
        // who must see no popup.
        Assert.Equal(who != "member", CallContent(others[heir], "family/own/info")["family_member_info"]!["need_popup"]!.GetValue<bool>());
        var seen = CallContent(others[0], "family/own/info");
        var listed = seen["family_members"]!.AsArray().Select(member => member!["gsn"]!.GetValue<long>()).ToList();
        Assert.Equal(others.Order(), listed.Order());
        Assert.Equal(others.Count, seen["family_own_info"]!["member_count"]!.GetValue<int>());
        Assert.Equal(count, Server.Run(world => Families.In(world).Count));
        if (who != "member")
        {
            var grades = seen["family_members"]!.AsArray().ToDictionary(member => member!["gsn"]!.GetValue<long>(), member => member!["grade"]!.GetValue<int>());
            // The grades are compared in the order of others: the heir has to be the leader and
            // each of the rest a normal member.
            Assert.Equal(others.Select((_, index) => index == heir ? FamilyGrade.Leader : FamilyGrade.Normal), others.Select(member => grades[member]));
        }
    }

    void Open(Action<Account>? arrange = null) => gsn = Server.Run(world =>
    {
        var account = world.Accounts.Open(AccountKind.Guest);
        arrange?.Invoke(account);
        return account.Gsn;
    });

    /// <summary>
    /// Takes the first family of the join type that still has room, and throws if there is none.
    /// Type 0 admits an applicant at once, type 1 keeps the application waiting.
    /// </summary>
    long Serial(int joinType) => Server.Run(world =>
        FamilyRules.Prepare(world).All.First(clan => clan.JoinType == joinType && clan.Members.Count < FamilyLimits.MostMembers).Serial);

    int Grade(long target, int grade) =>
        Code(Call("manage/grade", new() { ["target_gsn"] = target, ["member_grade"] = grade }), "family_change_member_grade_result");

    static int Code(JsonObject value, string key) => value[key]!["result_code"]!.GetValue<int>();

    static List<long> Serials(JsonNode list) => [.. list.AsArray().Select(family => family!["family_srl"]!.GetValue<long>())];

    JsonObject Call(string path, JsonObject? parameters = null) =>
        Server.Run(world => world.Get<ContentApi>().Call(gsn, $"content/api/family/{path}", parameters))["value"]!.AsObject();
}
